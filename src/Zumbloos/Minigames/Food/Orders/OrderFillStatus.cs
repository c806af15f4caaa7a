namespace MiniGames.Food;

/// <summary>What one served ingredient did to the order.</summary>
public enum OrderFillStatus
{
    CorrectIngredientAdded = 0,
    OrderCompleted = 1,
    WrongIngredientIgnored = 2,
    OrderFailed = 3,
}
