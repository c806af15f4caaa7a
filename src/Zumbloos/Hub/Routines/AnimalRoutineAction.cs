namespace Zumbloos.Hub.Routines;

/// <summary>
/// Something a creature does at a routine point for a while. Actions are shared by the points that offer them, so the routine that
/// listens to them must clear its listeners when it stops.
/// </summary>
public abstract class AnimalRoutineAction<T> where T : struct, Enum
{
    public required T type;

    /// <summary>Seconds.</summary>
    public required float duration;

    public event Action<T>? RoutineStartAction;
    public event Action<T>? RoutineEndAction;

    public float Duration => duration;

    public T Type => type;

    public void InvokeStartAction() => RoutineStartAction?.Invoke(type);

    public void InvokeEndAction() => RoutineEndAction?.Invoke(type);

    public void ClearListeners()
    {
        RoutineStartAction = null;
        RoutineEndAction = null;
    }
}
