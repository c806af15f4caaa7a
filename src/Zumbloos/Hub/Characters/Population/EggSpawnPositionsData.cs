namespace Zumbloos.Hub.Characters.Population;

/// <summary>Where an area's eggs lie: the x of each slot in order of preference, and their range of depths.</summary>
public sealed record EggSpawnPositionsData(IReadOnlyList<float> Positions, float MinZ, float MaxZ)
{
    public static readonly EggSpawnPositionsData None = new([], 0, 0);
}
