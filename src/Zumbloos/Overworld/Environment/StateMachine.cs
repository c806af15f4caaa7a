namespace Zumbloos.Overworld;

/// <summary>
/// Steps one state at a time. Transitions out of a state are kept by the state's class, so two states of one class share them,
/// and the transitions from any state are looked at first.
/// </summary>
public class StateMachine : Component
{
    private static readonly List<Transition> emptyTransitions = [];

    private readonly Dictionary<Type, List<Transition>> transitions = [];
    private readonly List<Transition> anyTransitions = [];
    private List<Transition> currentTransitions = emptyTransitions;
    private IState? currentState;
    private IState? oldState;

    public IState? CurrentState => currentState;
    public IState? OldState => oldState;

    public void SetState(IState _state)
    {
        if (_state == currentState) return;

        oldState = currentState;
        currentState?.Exit();
        currentState = _state;
        currentTransitions = transitions.GetValueOrDefault(_state.GetType()) ?? emptyTransitions;
        currentState.Enter();
    }

    public void AddTransition(IState _from, IState _to, Func<bool> _condition)
    {
        if (!transitions.TryGetValue(_from.GetType(), out var list)) transitions[_from.GetType()] = list = [];
        list.Add(new Transition(_to, _condition));
        if (_from.GetType() == currentState?.GetType()) currentTransitions = list;
    }

    public void AddAnyTransition(IState _to, Func<bool> _condition) => anyTransitions.Add(new Transition(_to, _condition));

    /// <summary>One step, which the owner takes from its own update.</summary>
    public void UpdateManually()
    {
        if (FindTransition() is { } transition && transition.To != currentState) SetState(transition.To);
        currentState?.Execute();
    }

    private Transition? FindTransition() =>
        anyTransitions.FirstOrDefault(static _transition => _transition.Condition())
        ?? currentTransitions.FirstOrDefault(static _transition => _transition.Condition());

    /// <summary>Where to go, and when.</summary>
    public sealed record Transition(IState To, Func<bool> Condition);
}
