namespace Zumbloos.Hub.Routines;

/// <summary>An authored place of a routine's area: where it is, how it is reached, what can be done there and where one goes next.</summary>
public abstract class AnimalRoutinePoint<T, Te, Tt>
    where T : AnimalRoutineAction<Te>
    where Te : struct, Enum
    where Tt : struct, Enum
{
    /// <summary>In world units.</summary>
    public required Vector3 pointPosition;

    public required PointReachRype pointReachRype;

    public Vector3 PointPosition => pointPosition;

    public PointReachRype ReachType => pointReachRype;

    /// <summary>The action under way at the point; it stays set after it has ended, until the point is reset.</summary>
    public T? CurrentAction { get; private set; }

    public Te CurrentActionType => CurrentAction?.Type ?? default;

    public abstract Tt PointType { get; }

    public abstract IReadOnlyList<T> RoutineActions { get; }

    public abstract IReadOnlyList<AnimalRoutinePoint<T, Te, Tt>> ConnectingPoints { get; }

    public void StartInteraction(T _action)
    {
        CurrentAction = _action;
        _action.InvokeStartAction();
    }

    public void EndPointInteraction() => CurrentAction?.InvokeEndAction();

    public void ResetPoint()
    {
        foreach (var action in RoutineActions) action.ClearListeners();
        CurrentAction = null;
    }
}
