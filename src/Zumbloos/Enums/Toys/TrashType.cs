namespace Zumbloos.Enums;

/// <summary>The litter found in rooms.</summary>
public enum TrashType
{
    Poop,
    Candy,
    Can,
    Coin,
    Watermelon,
    Carrot,
    Cup,
}
