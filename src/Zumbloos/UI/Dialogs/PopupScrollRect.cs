namespace Zumbloos.UI.Dialogs;

/// <summary>A popup's list: still while the popup scales in, and able to bring an item into view.</summary>
public sealed class PopupScrollRect : Component
{
    private const float SCROLLBAR_SCALE_TIME = 0.35f;

    public required ScrollView scrollView;

    public void OnScaledIn()
    {
        scrollView.Enabled = true;
        if (scrollView.VerticalScrollbar is not { Owner.IsActive: false } scrollbar) return;

        scrollbar.Owner.SetActive(true);
        Tween.Scale(scrollbar.Scaled(0), 1, SCROLLBAR_SCALE_TIME).Unscaled();
    }

    /// <summary>
    /// The view position is the item's distance from the top of the content, of either sign. An item already in view stays where
    /// it is, unless <paramref name="_settle"/> asks the list to move to its place anyway (a list left off its stops by hand).
    /// </summary>
    public void ScrollTo(float _viewPosition, float _itemHeight, float _offsetY, float _duration, Action? _onComplete, bool _settle = false)
    {
        var content = scrollView.Content;
        float half = _itemHeight / 2;
        float scrolled = content.AnchoredPosition.Y;
        float item = MathF.Abs(_viewPosition);
        float height = scrollView.Viewport.Height;
        float target = MathF.Max(0, MathF.Min(item - height / 2 + _offsetY, content.Height - height));
        bool inView = MathF.Abs(scrolled - item) == half || (item >= scrolled + half && item < scrolled + height - half);
        if (inView && (!_settle || MathF.Abs(target - scrolled) < 0.5f))
        {
            _onComplete?.Invoke();
            return;
        }

        scrollView.Enabled = false;
        Tween.Value(this, scrolled, target, _duration, _y => content.AnchoredPosition = content.AnchoredPosition.WithY(_y))
            .Ease(Ease.OutQuad)
            .OnComplete(() => scrollView.Enabled = true)
            .OnComplete(_onComplete);
    }

    protected override void OnEnable()
    {
        scrollView.Enabled = false;
        scrollView.VerticalScrollbar?.Owner.SetActive(false);
    }
}
