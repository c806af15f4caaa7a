/*
 * Maps the detailed cloth types onto the coarser categories with a single switch, which
 * ClothData.Category evaluates on each read.
 */
namespace Zumbloos.Customization.DressUp;

/// <summary>Sorts cloth types into their categories.</summary>
public static class ClothTypeExtensions
{
    /// <summary>
    /// Several types share a category, and some land where the name does not suggest: Bow,
    /// Headphones and EyeMask give Tiaras, Hoop gives Wings, Bracelets give Mittens and Collar
    /// gives Scarfs. A type without an arm gives Other instead of throwing, so a newly added type
    /// silently becomes Other until it is listed here.
    /// </summary>
    public static ClothCategory ToClothCategory(this ClothType _type) => _type switch
    {
        ClothType.Dress or ClothType.DressWide => ClothCategory.Dresses,
        ClothType.Glasses or ClothType.DivingMask => ClothCategory.Glasses,
        ClothType.Beanie or ClothType.Helmet or ClothType.Hood or ClothType.HatReplacement or ClothType.PartyHat or ClothType.Beret
            or ClothType.Cap or ClothType.ChefHat or ClothType.UniqueHat or ClothType.Visor or ClothType.WavyHat => ClothCategory.Hats,
        ClothType.Sweater or ClothType.HoodedSweater or ClothType.LongSleeveSweater
            or ClothType.WideSleeveSweater => ClothCategory.Sweaters,
        ClothType.Bag or ClothType.BagHorizontal => ClothCategory.Bags,
        ClothType.Hoop or ClothType.Wings or ClothType.WingsBottom => ClothCategory.Wings,
        ClothType.Bow or ClothType.Clipper or ClothType.BunnyEars or ClothType.Bow2 or ClothType.Headphones or ClothType.TiaraReplacement
            or ClothType.Crown or ClothType.EyeMask or ClothType.Hairband or ClothType.Headband
            or ClothType.TiaraMask => ClothCategory.Tiaras,
        ClothType.Shirt => ClothCategory.Shirt,
        ClothType.ShortShoes or ClothType.LongShoes => ClothCategory.Shoes,
        ClothType.Mittens or ClothType.Bracelets => ClothCategory.Mittens,
        ClothType.Pants => ClothCategory.Pants,
        ClothType.Skirt => ClothCategory.Skirts,
        ClothType.TankShirt => ClothCategory.TankShirts,
        ClothType.Scarf or ClothType.Collar => ClothCategory.Scarfs,
        _ => ClothCategory.Other,
    };
}
