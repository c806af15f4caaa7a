using Zumbloos.Data;

namespace MiniGames.Food;

/// <summary>One dish: every ingredient it can use, by part, and how it is laid on the counter.</summary>
public sealed class FoodData
{
    public FoodGameFoodType Type { get; init; }
    public IReadOnlyList<IngredientData> Fills { get; init; } = [];
    public IReadOnlyList<IngredientData> Drinks { get; init; } = [];
    public IReadOnlyList<IngredientData> Tops { get; init; } = [];
    public IReadOnlyList<IngredientData> Bottoms { get; init; } = [];
    public IReadOnlyList<IngredientData> Bases { get; init; } = [];

    /// <summary>The offer board's picture.</summary>
    public string OfferImagePath { get; init; } = "";

    /// <summary>Fills are spread over the dish in layers of set places, as on a pizza, instead of being stacked.</summary>
    public bool IsHorizontalPlacement { get; init; }

    public bool AllowMultipleTops { get; init; }

    /// <summary>Every order starts with the level's first fill instead of a bottom.</summary>
    public bool UseFirstFillAsBase { get; init; }

    /// <summary>For a flat dish: per layer, the places of its pieces relative to the dish, in units.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> HorizontalPlacements { get; init; } = [];

    public IEnumerable<IngredientData> All => Bottoms.Concat(Bases).Concat(Fills).Concat(Tops).Concat(Drinks);
}
