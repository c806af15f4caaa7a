/*
 * Gives the collectables fixed numbers in which None is 2, so an unset value reads as PortalStar
 * and not as None.
 */
namespace Zumbloos.Enums;

/// <summary>The collectable items.</summary>
public enum CollectableTypes
{
    PortalStar = 0,
    BeachShell = 1,
    None = 2,
    MallGiftBoxStars = 3,
    KawaiiHeart = 4,
    UglySlime = 5,
    HugeEggCandy = 6,
    BrilloraToken = 7,
    FoodGame_Lily = 8,
    FoodGame_AngelHeart = 9,
    FoodGame_Butterfly = 10,
    SlimeCube = 11,
    BubbleTea = 12,
    GlimzDisc = 13,
}
