/*
 * Turns the table of moves, read from built-in content, into one weighted set per kind of party,
 * built once at construction, so repeated lookups share the same set.
 */
namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>The moves of every kind of party.</summary>
public sealed class CelebrationAnimationData(IReadOnlyDictionary<CelebrationTypes, CelebrationAnimation[]> _animationsData)
{
    public IReadOnlyDictionary<CelebrationTypes, CelebrationWeightedAnimations> CelebrationAnimations { get; } =
        _animationsData.ToDictionary(_kind => _kind.Key, _kind => new CelebrationWeightedAnimations(_kind.Value));

    public static CelebrationAnimationData Load() =>
        new(ContentBundle.BuiltIn.Table<Dictionary<CelebrationTypes, CelebrationAnimation[]>>("parties/moves"));
}
