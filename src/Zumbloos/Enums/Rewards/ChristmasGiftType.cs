namespace Zumbloos.Enums;

/// <summary>The contents of the advent calendar's gifts.</summary>
public enum ChristmasGiftType
{
    GiftBox,
    Coins,
    Cloth,
    Egg,
    Decoration,
    CoinsBag,
}
