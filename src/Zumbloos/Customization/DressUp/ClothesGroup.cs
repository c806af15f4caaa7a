namespace Zumbloos.Customization.DressUp;

/// <summary>Clothes and outfits that come together, as a pack or a scene's stock.</summary>
public sealed class ClothesGroup
{
    public IReadOnlyList<ClothData> Items { private get; init; } = [];
    public IReadOnlyList<FXClothData> ItemsWithEffects { private get; init; } = [];
    public IReadOnlyList<ClothSetData> ClothSets { get; init; } = [];

    public IReadOnlyList<ClothData> Clothes => field ??= [.. Items, .. ItemsWithEffects];
}
