namespace Zumbloos.Customization.DressUp;

/// <summary>The collection buttons of the clothes panel.</summary>
public sealed record ClothesCollectionsDataSO(IReadOnlyList<ClothesCollectionData> ClothesCollectionData);
