namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>One section of the set grid: a collection, the icon on its separator and its sets.</summary>
public sealed class SetsCollectionData(ClothesCollectionType _collectionType, Sprite? _collectionIconSprite, IEnumerable<ClothSetData> _clothSets)
{
    private List<ClothSetData> clothSets = [.. _clothSets];

    public ClothesCollectionType CollectionType { get; } = _collectionType;

    public Sprite? CollectionIconSprite { get; } = _collectionIconSprite;

    public IReadOnlyList<ClothSetData> ClothSets => clothSets;

    public void SetClothSetsDataList(List<ClothSetData> _clothSets) => clothSets = [.. _clothSets];
}
