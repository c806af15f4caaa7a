namespace Zumbloos.GrowingSystem;

/// <summary>The colour of a crop's seed bag.</summary>
public enum SeedBagType
{
    Blue = 0,
    Green = 1,
    Purple = 2,
}
