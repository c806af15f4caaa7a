namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>A place of the make-up area, with the actions it offers and the places one may go on to.</summary>
public sealed class MallMakeUpRoutinePoint : AnimalRoutinePoint<MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>
{
    public required MakeUpAreaRoutinePoints pointType;
    public required IReadOnlyList<MakeUpRoutineAction> routineActions;

    /// <summary>Filled once all the area's points exist, since they name each other.</summary>
    public List<MallMakeUpRoutinePoint> connectingPoints = [];

    public override MakeUpAreaRoutinePoints PointType => pointType;

    public override IReadOnlyList<MakeUpRoutineAction> RoutineActions => routineActions;

    public override IReadOnlyList<AnimalRoutinePoint<MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>> ConnectingPoints =>
        connectingPoints;
}
