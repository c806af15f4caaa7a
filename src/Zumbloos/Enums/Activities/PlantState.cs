namespace Zumbloos.Enums;

/// <summary>The growth stages of a plant.</summary>
public enum PlantState
{
    Empty = -1,
    Seed = 0,
    Sprout = 1,
    Plant = 2,
    Bloom = 3,
    Harvest = 4,
    Withered = 5,
}
