namespace Zumbloos.Customization.DressUp;

/// <summary>One collection of the clothes panel's collection strip; dimmed while its collection has nothing of the category on show.</summary>
public sealed class DressUpCollectionButton : CustomizationCollectionButtonBase<DressUpCollectionButton>
{
    public ClothesCollectionType CollectionType { get; set; }

    public void Initialize(ClothesCollectionData _collectionData)
    {
        defaultIcon = _collectionData.DefaultIcon;
        selectedIcon = _collectionData.SelectedIcon;
        CollectionType = _collectionData.ClothesCollectionType;
        SetSelected(false);
    }

    protected override void OnEnable() => button.Clicked += OnButtonClicked;

    protected override void OnDisable() => button.Clicked -= OnButtonClicked;
}
