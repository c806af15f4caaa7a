namespace Zumbloos.Enums;

/// <summary>How a clothing item, creature kind, pet or plush toy becomes available.</summary>
public enum CustomizationItemUnlockType
{
    Unlocked = 0,
    Coins = 1,
    Ad = 2,
    Special = 3,
    FlyGame = 6,
    FoodGame = 7,
    FindObjectGame = 8,
}
