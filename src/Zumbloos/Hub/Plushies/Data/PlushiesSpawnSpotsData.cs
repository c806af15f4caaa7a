namespace Zumbloos.Data.Plushies;

/// <summary>Where plush toys lie in the main room, as pairs of x and depth.</summary>
public sealed record PlushiesSpawnSpotsData(IReadOnlyList<Vector2> SpawnPoints, IReadOnlyList<Vector2> EventSpawnPoints)
{
    public IReadOnlyList<Vector2> AllSpawnPoints => [.. EventSpawnPoints, .. SpawnPoints];

    public static PlushiesSpawnSpotsData Load() => ContentBundle.BuiltIn.Table<PlushiesSpawnSpotsData>("plushies/spots");
}
