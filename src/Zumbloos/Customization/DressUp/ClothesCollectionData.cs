namespace Zumbloos.Customization.DressUp;

/// <summary>One collection button of the clothes panel.</summary>
public sealed record ClothesCollectionData(ClothesCollectionType ClothesCollectionType, Sprite DefaultIcon, Sprite SelectedIcon);
