namespace Zumbloos.Enums;

/// <summary>The dishes of the food game.</summary>
public enum FoodGameFoodType
{
    Burger,
    Hotdog,
    Taco,
    Pizza,
    Pancake,
    Pasta,
    Salad,
    Cake,
    MainCourse,
}
