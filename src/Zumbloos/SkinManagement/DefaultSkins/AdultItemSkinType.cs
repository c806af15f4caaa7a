namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>The things that a creature can carry.</summary>
public enum AdultItemSkinType
{
    FishingRodBamboo = 0,
    FishingRodBlue = 1,
    FishingRodPink = 2,
    ShoppingBag = 3,
    ShoppingBasket = 4,
}
