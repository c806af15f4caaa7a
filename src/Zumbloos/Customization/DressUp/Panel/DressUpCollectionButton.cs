namespace Zumbloos.Customization.DressUp;

/// <summary>One collection of the clothes panel's collection strip; dimmed while its collection has nothing of the category on show.</summary>
public sealed class DressUpCollectionButton : Component
{
    public static readonly Color DISABLED_COLOR = new(1, 1, 1, 0.5f);

    public required UiButton button;
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required Sprite defaultBackground;
    public required Sprite selectedBackground;
    public Sprite? defaultIcon;
    public Sprite? selectedIcon;

    public event Action<DressUpCollectionButton>? OnButtonSelected;

    public ClothesCollectionType CollectionType { get; set; }

    public Sprite? DefaultIcon => defaultIcon;

    public UiRect Rectangle => backgroundImage.Rect;

    public void Initialize(ClothesCollectionData _collectionData)
    {
        defaultIcon = _collectionData.DefaultIcon;
        selectedIcon = _collectionData.SelectedIcon;
        CollectionType = _collectionData.ClothesCollectionType;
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

    protected override void OnEnable() => button.Clicked += OnButtonClicked;

    protected override void OnDisable() => button.Clicked -= OnButtonClicked;
}
