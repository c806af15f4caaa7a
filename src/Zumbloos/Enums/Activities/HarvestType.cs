/*
 * Numbers the crops implicitly, Strawberry 0 to Apple 16, so inserting one shifts those after it.
 */
namespace Zumbloos.Enums;

/// <summary>The greenhouse's crops.</summary>
public enum HarvestType
{
    Strawberry,
    Carrot,
    Potato,
    Tomato,
    Corn,
    Blueberry,
    Pineapple,
    Bellpepper,
    Watermelon,
    Onion,
    Cucumber,
    Blackberry,
    DragonFruit,
    Starfruit,
    Coconut,
    Lemon,
    Apple,
}
