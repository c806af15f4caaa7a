using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines;

/// <summary>The choices that the house's routines share.</summary>
public static class RoutineChoices
{
    /// <summary>A random action of the point, another than the last one where the point offers more.</summary>
    public static T PickAction<T>(IReadOnlyList<T> _actions, T? _lastAction) where T : class
    {
        var fresh = _actions.Where(_action => _action != _lastAction).ToList();
        return (fresh.Count > 0 ? fresh : _actions).GetRandomItemFromList();
    }

    /// <summary>The side on which the nearest other creature stands, or the right with nobody about.</summary>
    public static Direction TowardsNeighbour(AnimalBehaviour _animal)
    {
        var others = Stage.Current.FindAll<AnimalBehaviour>().Where(_other => _other != _animal).ToList();
        if (others.Count == 0) return Direction.Right;

        var nearest = others.MinBy(_other => Vector3.DistanceSquared(_other.Position, _animal.Position))!;
        return nearest.Position.X < _animal.Position.X ? Direction.Left : Direction.Right;
    }

    public static void SettleFace(AnimalBehaviour? _animal)
    {
        if (_animal is null) return;
        _animal.PlayAnimation(_animal.AnimationsList.AnimalAnimationsData.Neutral, true);
    }
}
