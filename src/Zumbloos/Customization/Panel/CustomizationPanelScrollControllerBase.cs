namespace Zumbloos.Customization;

/// <summary>A vertical strip of category buttons that can glide the selected button to its middle.</summary>
public abstract class CustomizationPanelScrollControllerBase : Component
{
    public const float SCROLL_ANIMATION_DURATION = 0.4f;

    public required UiRect content;
    public required ScrollView scrollRect;

    protected int scrollTweenId;

    public ScrollView ScrollRect => scrollRect;

    /// <summary>The vertical position that puts a point of the content, given by its y below the content's top, in the view's middle.</summary>
    public static float CentredPosition(float _y, float _contentHeight, float _viewportHeight) =>
        1 - Math.Clamp((-_viewportHeight / 2 - _y) / (_contentHeight - _viewportHeight), 0, 1);

    public void ToggleScroll(bool _isEnabled) => scrollRect.Vertical = _isEnabled;

    public void ScrollSelectedButtonToCenter(UiRect _button)
    {
        float viewportHeight = scrollRect.Viewport.Height;
        if (content.Height <= viewportHeight) return;

        StopScrollAnimation();
        scrollRect.StopMovement();
        float y = ContentLocalY(content, _button);
        float target = CentredPosition(y, content.Height, viewportHeight);
        scrollTweenId = Tween.Value(this, scrollRect.VerticalPosition, target, SCROLL_ANIMATION_DURATION, _value => scrollRect.VerticalPosition = _value)
            .Ease(Ease.InOutSine)
            .Id;
    }

    public void StopScrollAnimation() => Tween.Cancel(scrollTweenId);

    /// <summary>The y of a rectangle's centre, measured from the content's origin at its top.</summary>
    internal static float ContentLocalY(UiRect _content, UiRect _rect) =>
        _content.Transform.InverseTransformPoint(_rect.Transform.TransformPoint(_rect.LocalRect.Center.WithZ(0))).Y;
}
