/*
 * Numbers the category buttons: 0 to 13 are kinds of clothing, while 20 to 24 are sets and event
 * collections.
 */
namespace Zumbloos.Customization.DressUp;

/// <summary>A category button of the clothes panel.</summary>
public enum DressUpCategoryType
{
    Glasses = 0,
    Hair = 1,
    Hat = 2,
    Pants = 3,
    Shoes = 4,
    Skirt = 5,
    TankShirt = 6,
    Dress = 7,
    Shirt = 8,
    Sweater = 9,
    Scarf = 10,
    Mitten = 11,
    Bag = 12,
    Wings = 13,
    Sets = 20,
    Portal = 21,
    Kawaii = 22,
    Christmas = 23,
    HugeEgg = 24,
}
