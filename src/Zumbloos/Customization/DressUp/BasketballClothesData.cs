/*
 * Holds separate clothes lists for players, cheerleaders and referee, which ClothesCollectionSO
 * flattens in that order; a list left out is empty and adds nothing.
 */
namespace Zumbloos.Customization.DressUp;

/// <summary>What the figures of the basketball game wear.</summary>
public sealed class BasketballClothesData
{
    public sealed record BasketballPlayerClothes(string Name, IReadOnlyList<ClothData> PlayerClothes);

    public IReadOnlyList<BasketballPlayerClothes> BasketballPlayersClothes { get; init; } = [];
    public IReadOnlyList<ClothData> CheerleadersClothes { get; init; } = [];
    public IReadOnlyList<ClothData> RefereeClothes { get; init; } = [];
}
