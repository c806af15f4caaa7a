namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>The seconds planned for the player's first, second, third... ordinary egg.</summary>
public sealed record EggSpawnTimesData(IReadOnlyList<float> HatchTimes)
{
    public static EggSpawnTimesData Load() => ContentBundle.BuiltIn.Table<EggSpawnTimesData>("characters/egg-times");
}
