using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines;

/// <summary>
/// A routine of one of the mall's corners: from each point the creature goes on to one that it connects to, and takes up one of
/// the point's actions. The corner's routine says which, and plays what the actions mean.
/// </summary>
public abstract class MallAreaRoutine<T, Tr, Te, Tt> : AnimalRoutineController<T, Tr, Te, Tt>
    where T : AnimalRoutinePoint<Tr, Te, Tt>
    where Tr : AnimalRoutineAction<Te>
    where Te : struct, Enum
    where Tt : struct, Enum
{
    public required IReadOnlyList<T> routinePoints;

    /// <summary>The points in use: the corner's own, and those that join it when what they need is there.</summary>
    protected readonly List<T> activePoints = [];

    public override IReadOnlyList<T> RoutinePoints => activePoints.Count > 0 ? activePoints : routinePoints;

    /// <summary>The action under way, while its time runs.</summary>
    public Te? RunningAction => ActionTimer > 0 && lastAction is { } action ? action.Type : null;

    /// <summary>A random point that is walked to, for a creature that has no point yet.</summary>
    protected T? RandomWalkPoint() =>
        RoutinePoints.Where(_point => _point.ReachType == PointReachRype.Walk).ToList() is { Count: > 0 } walks
            ? walks.GetRandomItemFromList()
            : null;

    /// <summary>A random one of the actions, leaving out those excluded, unless nothing else is left.</summary>
    protected static Tr PickAction(IReadOnlyList<Tr> _actions, Func<Tr, bool> _excluded)
    {
        var fresh = _actions.Where(_action => !_excluded(_action)).ToList();
        return (fresh.Count > 0 ? fresh : _actions).GetRandomItemFromList();
    }

    /// <summary>Starts the action at the point and answers how long it lasts.</summary>
    protected float Start(T _point, Tr _action)
    {
        lastAction = _action;
        _point.StartInteraction(_action);
        return _action.Duration;
    }

    /// <summary>The corners' sounds come from where the creature stands.</summary>
    protected void PlaySound(MallSounds _sound, float _delay = 0)
    {
        if (Animal is { } creature) SoundController.Instance.PlayMallSound(_sound, 1, true, creature.Position.X, _delay);
    }

    /// <summary>Stops where it is, closes the action of the point it was at, and walks on to a new point.</summary>
    protected void MoveOn()
    {
        CancelRoutine();
        GoToRoutinePointAndPerformAction(true);
    }
}
