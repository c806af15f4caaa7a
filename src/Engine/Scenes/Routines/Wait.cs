using System.Collections.Concurrent;

namespace Engine.Scenes;

/// <summary>
/// What a routine can yield besides null (one frame), a nested routine or an <see cref="IWaitable"/>. Waits are reusable.
/// </summary>
public sealed class Wait
{
    /// <summary>
    /// Routines wait the same few lengths over and over, and a wait is only ever read, so each length is made once. Lengths worked
    /// out as the game runs have no end, so the cache stops growing at a size that the game's own constants stay far below.
    /// </summary>
    private const int MOST_KEPT_LENGTHS = 512;

    private static readonly ConcurrentDictionary<(float Seconds, bool IsUnscaled), Wait> lengths = new();

    private Wait(WaitKind _kind) => Kind = _kind;

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float _seconds) => Lasting(_seconds, false);

    /// <summary>Goes on running while the time scale is 0.</summary>
    public static Wait RealSeconds(float _seconds) => Lasting(_seconds, true);

    public static Wait Until(Func<bool> _condition) => new(WaitKind.Frame) { Condition = _condition };

    public static Wait While(Func<bool> _condition) => Until(() => !_condition());

    private static Wait Lasting(float _seconds, bool _isUnscaled)
    {
        var key = (_seconds, _isUnscaled);
        if (lengths.TryGetValue(key, out var kept)) return kept;

        var wait = new Wait(WaitKind.Frame) { Duration = _seconds, IsUnscaled = _isUnscaled };
        return lengths.Count < MOST_KEPT_LENGTHS ? lengths.GetOrAdd(key, wait) : wait;
    }
}
