namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>One section of the item grid: a collection, the icon on its separator and its clothes.</summary>
public sealed class ClothesCollectionData(ClothesCollectionType _collectionType, Sprite? _collectionIconSprite, IEnumerable<ClothData> _clothes)
{
    private List<ClothData> clothes = [.. _clothes];

    public ClothesCollectionType CollectionType { get; } = _collectionType;

    public Sprite? CollectionIconSprite { get; } = _collectionIconSprite;

    public IReadOnlyList<ClothData> Clothes => clothes;

    public void SetClothesDataList(List<ClothData> _clothes) => clothes = [.. _clothes];
}
