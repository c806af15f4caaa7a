namespace Zumbloos.Customization;

/// <summary>
/// One button of a panel's collection strip: its background and icon change while it is the selected one, and it dims while
/// it cannot be pressed. A derived button knows its kind of collection and when it listens to its clicks.
/// </summary>
public abstract class CustomizationCollectionButtonBase<TSelf> : Component where TSelf : CustomizationCollectionButtonBase<TSelf>
{
    public static readonly Color DISABLED_COLOR = new(1, 1, 1, 0.5f);

    public required UiButton button;
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required Sprite defaultBackground;
    public required Sprite selectedBackground;
    public Sprite? defaultIcon;
    public Sprite? selectedIcon;

    public event Action<TSelf>? OnButtonSelected;

    public Sprite? DefaultIcon => defaultIcon;

    public UiRect Rectangle => backgroundImage.Rect;

    public void SetSelected(bool _selected)
    {
        backgroundImage.Sprite = _selected ? selectedBackground : defaultBackground;
        iconImage.Sprite = _selected ? selectedIcon : defaultIcon;
    }

    public void SetInteractable(bool _enable)
    {
        button.Interactable = _enable;
        iconImage.Color = _enable ? Color.White : DISABLED_COLOR;
    }

    public void OnButtonClicked()
    {
        OnButtonSelected?.Invoke((TSelf)this);
        SetSelected(true);
    }
}
