namespace MiniGames.Food;

/// <summary>An order as the bubble and the serving game see it.</summary>
public interface IOrder
{
    float BetweenHintTime { get; }
    float BaseWaitTime { get; }
    int Attempts { get; }

    float GetTotalWaitTime();

    /// <summary>The food ingredients still to serve, in serving order.</summary>
    IReadOnlyCollection<IngredientData> GetIngredients();

    /// <summary>The drinks still to serve.</summary>
    IReadOnlyList<IngredientData> GetDrinks();
}
