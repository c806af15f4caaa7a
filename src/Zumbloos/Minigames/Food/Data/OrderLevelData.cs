namespace MiniGames.Food;

/// <summary>One order of a level, as written in the level table.</summary>
public sealed class OrderLevelData
{
    /// <summary>The order's places in the middle: fills, where a drink, a base and every top past the first take one each.</summary>
    public int FillIngredientsCount { get; init; }

    /// <summary>Seconds of patience per ingredient, at the middle step of difficulty.</summary>
    public float HungerTimeMultiplier { get; init; }

    /// <summary>Seconds between two ingredients appearing in the bubble.</summary>
    public float TimeBetweenIngredientHints { get; init; }

    /// <summary>Wrong ingredients that fail the order, at the middle step; below 1, wrong ingredients never fail it.</summary>
    public int MaxFailedAttempts { get; init; }
}
