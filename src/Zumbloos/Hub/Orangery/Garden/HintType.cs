namespace Zumbloos.Area.Orangery;

/// <summary>What a pot's hint bubble asks for; the values index the bubble's pictures.</summary>
public enum HintType
{
    None = -1,
    ItemWateringCan = 0,
    ItemShovel = 1,
    ItemFertilizerSpeed = 2,
    ItemFertilizerQuality = 3,
    PlantSeeds = 4,
}
