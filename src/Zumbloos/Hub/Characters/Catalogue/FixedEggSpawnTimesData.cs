namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>The kinds whose eggs have a time of their own.</summary>
public sealed class FixedEggSpawnTimesData(IEnumerable<FixedEggTime> _fixedEggsTime)
{
    public IReadOnlyDictionary<AnimalTypes, FixedEggTime> FixedEggTimes { get; } = _fixedEggsTime.ToDictionary(_entry => _entry.Type);

    public static FixedEggSpawnTimesData Load() => new(ContentBundle.BuiltIn.Table<FixedEggTime[]>("characters/fixed-egg-times"));
}
