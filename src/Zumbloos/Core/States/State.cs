namespace Zumbloos.Core.States;

/// <summary>One state of a <see cref="StateHandler{TState}"/>, which ends itself after its duration if it has one.</summary>
public abstract class State<TState> where TState : struct, Enum
{
    public float StateTimer { get; set; }
    public bool Paused { get; set; }

    public abstract TState Type { get; }
    public abstract StateUpdateType UpdateType { get; }

    /// <summary>Seconds until the state ends itself; zero or less means never.</summary>
    public abstract float DefaultDuration { get; }

    public abstract IReadOnlyList<TState> AllowedTransitions { get; }

    internal bool IsTimed => DefaultDuration > 0;

    public virtual void OnStateStart() => StateTimer = 0;

    public virtual void OnStateEnd()
    {
    }

    public virtual void OnStateUpdate(float _time)
    {
        if (Paused) return;

        StateTimer += _time;
        if (IsTimed && StateTimer >= DefaultDuration) OnStateEnd();
    }

    public void SetStateProgress(float _progress) => StateTimer = DefaultDuration * _progress;
}
