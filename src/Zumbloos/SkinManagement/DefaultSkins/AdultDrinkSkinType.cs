namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>The drinks that a creature can hold.</summary>
public enum AdultDrinkSkinType
{
    None = 0,
    SodaCan01 = 1,
    SodaCan02 = 2,
    SodaCan03 = 3,
    BubbleTea = 4,
    JuiceGlass = 5,
    CoffeeCup = 6,
}
