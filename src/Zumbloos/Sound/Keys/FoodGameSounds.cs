namespace Zumbloos.Sound;

/// <summary>The sounds of the restaurant game.</summary>
public enum FoodGameSounds
{
    Approve = 0,
    Disapprove = 1,
    Sad = 2,
    IngredientPlaced = 3,
    Sauce = 4,
    OrderMove = 5,
    OrderComplete = 6,
    Tips = 7,
    OrderFailed = 8,
    Lose = 9,
    Win = 10,
}
