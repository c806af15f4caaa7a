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

    /// <summary>The view position is the item's distance from the top of the content, of either sign.</summary>
    public void ScrollTo(float _viewPosition, float _itemHeight, float _offsetY, float _duration, Action? _onComplete)
    {
        var content = scrollView.Content;
        float half = _itemHeight / 2;
        float scrolled = content.AnchoredPosition.Y;
        float item = MathF.Abs(_viewPosition);
        float height = scrollView.Viewport.Height;
        if (MathF.Abs(scrolled - item) == half || (item >= scrolled + half && item < scrolled + height - half))
        {
            _onComplete?.Invoke();
            return;
        }

        float target = MathF.Max(0, MathF.Min(item - height / 2 + _offsetY, content.Height - height));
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
