namespace Zumbloos.QuickActions.UI;

/// <summary>The button in a corner that shows the recommended game's icon and starts it.</summary>
public sealed class QuickActionButton : Component
{
    public required UiRect rect;
    public required UiButton button;
    public required UiImage buttonGraphic;
    public required UiImage activityGraphic;

    public event Action ButtonClickedEvent
    {
        add => button.Clicked += value;
        remove => button.Clicked -= value;
    }

    public void SetActivityGraphicSprite(Sprite _sprite)
    {
        activityGraphic.Sprite = _sprite;
        activityGraphic.Owner.SetActive(true);
    }

    public void HideActivityGraphic() => activityGraphic.Owner.SetActive(false);

    public void SetSize(Vector2 _size) => rect.Size = _size;

    public void SetButtonGraphicSprite(Sprite _sprite) => buttonGraphic.Sprite = _sprite;

    /// <summary>Keeps the button as far from the side as it was, at the bottom left or the bottom right.</summary>
    public void SetCornerAnchor(bool _isLeftSide)
    {
        var corner = _isLeftSide ? Vector2.Zero : Vector2.UnitX;
        var x = MathF.Abs(rect.AnchoredPosition.X);
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = corner;
        rect.AnchoredPosition = new(_isLeftSide ? x : -x, rect.AnchoredPosition.Y);
    }
}
