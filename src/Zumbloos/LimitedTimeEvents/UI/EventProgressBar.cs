namespace Zumbloos.LTE;

/// <summary>How many of the collectables a reward wants are in: a filling bar with the collectable riding its end, and the count.</summary>
public sealed class EventProgressBar : Component
{
    private const float FILL_TIME = 0.4f;

    public required UiImage fillImage;
    public required UiImage handleImage;
    public required UiText countText;
    public required float width;

    public float Progress { get; private set; }

    public void SetProgress(int _current, int _required, Sprite? _handleIcon)
    {
        Progress = _required <= 0 ? 1 : Math.Clamp(_current / (float)_required, 0, 1);
        countText.Text = $"{Math.Min(_current, _required)}/{_required}";
        if (_handleIcon is not null) handleImage.Sprite = _handleIcon;
        Tween.Cancel(fillImage);
        var from = fillImage.FillAmount;
        Tween.Value(fillImage, from, Progress, FILL_TIME, _share =>
        {
            fillImage.FillAmount = _share;
            handleImage.Rect.AnchoredPosition = new Vector2((_share - 0.5f) * width, handleImage.Rect.AnchoredPosition.Y);
        }).Ease(Ease.OutCubic);
    }
}
