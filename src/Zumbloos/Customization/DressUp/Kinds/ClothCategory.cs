/*
 * Names the groups into which ToClothCategory sorts cloth types; Other, the zero value, takes the
 * types it does not list.
 */
namespace Zumbloos.Customization.DressUp;

/// <summary>The coarse category of a cloth type.</summary>
public enum ClothCategory
{
    Other = 0,
    Bows = 1,
    Dresses = 2,
    Glasses = 3,
    Hats = 4,
    Sweaters = 5,
    Bags = 6,
    Wings = 7,
    Tiaras = 8,
    Shirt = 9,
    Shoes = 10,
    Mittens = 11,
    Pants = 12,
    Skirts = 13,
    TankShirts = 14,
    Scarfs = 15,
}
