namespace Zumbloos.Enums;

/// <summary>How a creature kind is obtained.</summary>
public enum CharacterPurchaseType
{
    NonPurchasable = 0,
    Coins = 1,
    Toy = 2,
}
