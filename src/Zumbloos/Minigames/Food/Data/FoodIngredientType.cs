namespace MiniGames.Food;

/// <summary>An ingredient's part in a dish: the first layer, a layer on it, the lid, an underlay, or a drink beside it.</summary>
public enum FoodIngredientType
{
    Top = 0,
    Bottom = 1,
    Drink = 2,
    Fill = 3,
    Base = 4,
}
