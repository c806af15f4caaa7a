namespace Zumbloos.Customization.DressUp;

/// <summary>A collection by which the clothes panel filters.</summary>
public enum ClothesCollectionType
{
    All = 0,
    Beach = 1,
    HugeEgg = 2,
    Kawaii = 3,
    Mall = 4,
    Portal = 5,
    Spring = 6,
    Christmas = 7,
    Minigame = 8,
}
