namespace Zumbloos.Customization.MakeUp;

/// <summary>The button of one tool collection; it jumps the grid to that collection's section.</summary>
public sealed class MakeUpCollectionButton : Component
{
    public static readonly Color DISABLED_COLOR = new(1, 1, 1, 0.5f);

    public required UiButton button;
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required Sprite defaultBackground;
    public required Sprite selectedBackground;

    private Sprite? defaultIcon;
    private Sprite? selectedIcon;

    public event Action<MakeUpCollectionButton>? OnButtonSelected;

    public MakeUpActivityTypes CollectionType { get; private set; }

    public UiRect Rectangle => backgroundImage.Rect;

    public Sprite? DefaultIcon => defaultIcon;

    public void Initialize(MakeUpCollectionButtonData _collectionData)
    {
        CollectionType = _collectionData.CollectionType;
        Owner.Name = $"{CollectionType}Collection";
        defaultIcon = _collectionData.DefaultIcon;
        selectedIcon = _collectionData.SelectedIcon;
        SetSelected(false);
    }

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
        OnButtonSelected?.Invoke(this);
        SetSelected(true);
    }

    protected override void OnCreate() => button.Clicked += OnButtonClicked;
}
