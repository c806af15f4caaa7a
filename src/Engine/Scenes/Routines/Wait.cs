namespace Engine.Scenes;

/// <summary>
/// What a routine can yield besides null (one frame), a nested routine or an <see cref="IWaitable"/>. Waits are reusable.
/// </summary>
public sealed class Wait
{
    private Wait(WaitKind _kind) => Kind = _kind;

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float _seconds) => new(WaitKind.Frame) { Duration = _seconds };

    /// <summary>Goes on running while the time scale is 0.</summary>
    public static Wait RealSeconds(float _seconds) => new(WaitKind.Frame) { Duration = _seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> _condition) => new(WaitKind.Frame) { Condition = _condition };

    public static Wait While(Func<bool> _condition) => Until(() => !_condition());
}
