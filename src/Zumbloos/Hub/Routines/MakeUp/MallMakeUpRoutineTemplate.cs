namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>
/// Builds the make-up area's routine from its table, its points laid out from the area's origin, a point on the floor: the chair's
/// points join when the make-up table is there, and the meeting point is where it goes to meet the dress-up area's creature.
/// </summary>
public static class MallMakeUpRoutineTemplate
{
    public const string PLAN = "routines/make-up";

    public static MallMakeUpAnimalRoutine Build(SceneObject _parent, float _x, float _z, string _plan = PLAN)
    {
        var (plan, points, returnPoint, area) = MallRoutinePoint<MallMakeUpRoutinePoint, MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>.Lay(
            _parent, "MakeUpRoutine", _x, _z, _plan,
            static _row => new MakeUpRoutineAction { type = _row.Type, duration = _row.Duration },
            static (_row, _position, _actions) => new MallMakeUpRoutinePoint(_row, _position, _actions));
        return area.Add(new MallMakeUpAnimalRoutine
        {
            routinePoints = [.. plan.WithRole(points, RoutinePointRole.Always)],
            makeUpToyPoints = [.. plan.WithRole(points, RoutinePointRole.WithToy)],
            dressUpAreaPoint = plan.WithRole(points, RoutinePointRole.Meeting).Single(),
            areaPointToReturnTo = returnPoint,
        });
    }
}
