using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines;

/// <summary>
/// A routine of one of the mall's areas: from each point the creature goes on to one that it connects to, or anywhere if none,
/// and takes up an action there other than the one it has just done. The area plays what the actions mean.
/// </summary>
public abstract class MallAreaRoutine<T, Tr, Te, Tt> : AnimalRoutineController<T, Tr, Te, Tt>
    where T : AnimalRoutinePoint<Tr, Te, Tt>
    where Tr : AnimalRoutineAction<Te>
    where Te : struct, Enum
    where Tt : struct, Enum
{
    public required IReadOnlyList<T> routinePoints;

    public override IReadOnlyList<T> RoutinePoints => routinePoints;

    protected override void SelectNewPoint()
    {
        lastActivePoint = activePoint;
        animalSentToReact = false;
        activePoint = activePoint is { ConnectingPoints.Count: > 0 } point
            ? (T)point.ConnectingPoints.GetRandomItemFromList()
            : routinePoints.GetRandomItemFromList();
    }

    protected override float SelectAndStartInteraction()
    {
        var point = activePoint!;
        lastAction = RoutineChoices.PickAction(point.RoutineActions, lastAction);
        point.StartInteraction(lastAction);
        return lastAction.Duration;
    }

    protected override void OnActionEnd(Te _actionType) => RoutineChoices.SettleFace(Animal);
}
