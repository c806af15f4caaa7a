namespace Zumbloos.Core.States;

/// <summary>
/// A state machine that starts in the enumeration's zero value, unless told otherwise, and moves along the transitions its states allow.
/// </summary>
public abstract class StateHandler<TState>(IReadOnlyCollection<State<TState>> _states) where TState : struct, Enum
{
    private State<TState>? nextState;

    /// <summary>A machine that starts in a state of its own choosing, such as an empty one below zero.</summary>
    protected StateHandler(IReadOnlyCollection<State<TState>> _states, TState _initial) : this(_states) => ActiveStateID = _initial;

    public IReadOnlyDictionary<TState, State<TState>> StateMap { get; } = _states.ToDictionary(_state => _state.Type);
    public TState ActiveStateID { get; private set; }

    public bool IsStatePaused => Active.Paused;
    public float ActiveStateTime => Active.StateTimer;
    public float ActiveStateDuration => Active.DefaultDuration;
    public StateUpdateType ActiveStateUpdateType => Active.UpdateType;

    /// <summary>The share of a timed state that has passed, or -1 in a state without a duration.</summary>
    public float ActiveStateProgress => Active.IsTimed ? Active.StateTimer / Active.DefaultDuration : -1;

    private State<TState> Active => StateMap[ActiveStateID];

    public void Update(float _time) => Active.OnStateUpdate(_time);

    public void SetStatePaused(bool _isPaused) => Active.Paused = _isPaused;

    public void SetStateProgress(float _progress) => Active.SetStateProgress(_progress);

    public bool CanSwitchToState(TState _current, TState _next) => StateMap[_current].AllowedTransitions.Contains(_next);

    public void TrySwitchState(TState _state)
    {
        if (!CanSwitchToState(ActiveStateID, _state)) return;

        QueueState(_state);
        TrySwitchToQueuedState();
    }

    /// <summary>Chooses the state that <see cref="TrySwitchToQueuedState"/> enters, whatever the active one allows.</summary>
    public void QueueState(TState _state) => nextState = StateMap.GetValueOrDefault(_state) ?? nextState;

    public bool TrySwitchToQueuedState()
    {
        if (nextState is null) return false;

        SwitchState();
        return true;
    }

    private void SwitchState()
    {
        // A timed state ends itself from its update, which is usually what has led here.
        if (!Active.IsTimed) Active.OnStateEnd();

        // The ending state may have queued another one, or switched already.
        if (nextState is null) return;

        ActiveStateID = nextState.Type;
        Active.OnStateStart();
        nextState = null;
    }
}
