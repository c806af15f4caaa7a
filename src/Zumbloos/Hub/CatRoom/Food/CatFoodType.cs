namespace Zumbloos.Area.CatRoom;

/// <summary>What a cat-room food item holds.</summary>
public enum CatFoodType
{
    Food,
    Water,
    Snack,
}
