namespace Zumbloos.Customization.MakeUp;

/// <summary>The button of one tool collection; it jumps the grid to that collection's section.</summary>
public sealed class MakeUpCollectionButton : CustomizationCollectionButtonBase<MakeUpCollectionButton>
{
    public MakeUpActivityTypes CollectionType { get; private set; }

    public void Initialize(MakeUpCollectionButtonData _collectionData)
    {
        CollectionType = _collectionData.CollectionType;
        Owner.Name = $"{CollectionType}Collection";
        defaultIcon = _collectionData.DefaultIcon;
        selectedIcon = _collectionData.SelectedIcon;
        SetSelected(false);
    }

    protected override void OnCreate() => button.Clicked += OnButtonClicked;
}
