namespace Zumbloos.Customization;

/// <summary>The band that opens one collection's section of an item grid: the collection's icon across the grid's width.</summary>
public abstract class ItemSectionSeparatorBase<TCollectionType> : Component where TCollectionType : struct, Enum
{
    public required UiRect rectangle;
    public required UiImage iconImage;

    public UiRect Rectangle => rectangle;

    public TCollectionType CollectionType { get; set; }

    public void SetUp(TCollectionType _collectionType, Sprite? _iconSprite, float _separatorWidth)
    {
        CollectionType = _collectionType;
        iconImage.Sprite = _iconSprite;
        iconImage.Enabled = _iconSprite is not null;
        rectangle.Width = _separatorWidth;
    }
}
