namespace Zumbloos.Enums;

/// <summary>The growth stages of a tree.</summary>
public enum TreeState
{
    None = -1,
    Sprout = 0,
    GrownUpFirstTime = 1,
    Bloom = 2,
    Harvest = 3,
    Withered = 4,
    GrownUp = 5,
}
