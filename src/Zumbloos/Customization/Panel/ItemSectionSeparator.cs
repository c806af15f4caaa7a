using Zumbloos.Customization.DressUp;

namespace Zumbloos.Customization;

/// <summary>A section separator of the clothes grids.</summary>
public sealed class ItemSectionSeparator : ItemSectionSeparatorBase<ClothesCollectionType>;
