namespace Zumbloos.Enums;

/// <summary>The looks of the egg gift box.</summary>
public enum FoodGameGiftBoxSkin
{
    Blue,
    Pink,
    Purple,
}
