namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>A place of the dress-up area, with the actions it offers and the places one may go on to.</summary>
public sealed class MallDressUpRoutinePoint : AnimalRoutinePoint<DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>
{
    public required DressUpAreaRoutinePoints pointType;
    public required IReadOnlyList<DressUpRoutineAction> routineActions;

    /// <summary>Filled once all the area's points exist, since they name each other.</summary>
    public List<MallDressUpRoutinePoint> connectingPoints = [];

    public override DressUpAreaRoutinePoints PointType => pointType;

    public override IReadOnlyList<DressUpRoutineAction> RoutineActions => routineActions;

    public override IReadOnlyList<AnimalRoutinePoint<DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>> ConnectingPoints =>
        connectingPoints;
}
