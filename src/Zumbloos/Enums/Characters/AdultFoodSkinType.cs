namespace Zumbloos.Enums;

/// <summary>The treats that an adult creature can hold.</summary>
public enum AdultFoodSkinType
{
    CottonCandy,
    Cupcake01,
    Cupcake02,
    Cupcake03,
    Cupcake04,
    Cupcake05,
    IceCream01,
    IceCream02,
    IceCream03,
    IceCream04,
    StrawberryFood,
}
