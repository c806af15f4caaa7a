namespace Zumbloos.Area.CatRoom;

/// <summary>What a cat food item is; each is eaten with its own clip and sound.</summary>
public enum CatFoodType
{
    Food = 0,
    Water = 1,
    Snack = 2,
}
