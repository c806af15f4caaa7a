namespace Zumbloos.Area.Orangery;

/// <summary>The stage times of one kind of growable, one entry for each of its stages, the empty one too.</summary>
public abstract class GrowableStateTimers<TStateTime>
{
    public required IReadOnlyList<TStateTime> Times { get; init; }
}
