namespace Zumbloos.Customization.DressUp;

/// <summary>What is worn, and won, in one restaurant.</summary>
public sealed class RestaurantClothesData
{
    public IReadOnlyList<ClothData> BonusUnlockClothNames { get; init; } = [];
    public IReadOnlyList<ClothData> ChefClothes { get; init; } = [];
    public IReadOnlyList<ClothData> OrderingAnimalClothes { get; init; } = [];
}
