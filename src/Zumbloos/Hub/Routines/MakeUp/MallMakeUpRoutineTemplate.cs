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
        var area = _parent.AddChild("MakeUpRoutine");
        var (plan, points, returnPoint) = RoutineAreaPlan<MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>.Lay(
            area, _x, _z, _plan,
            _row => new MakeUpRoutineAction { type = _row.Type, duration = _row.Duration },
            (_row, _position, _actions) => new MallMakeUpRoutinePoint
            {
                pointType = _row.Type,
                pointPosition = _position,
                pointReachRype = _row.Reach,
                routineActions = _actions,
            },
            (_point, _links) => _point.connectingPoints.AddRange(_links));
        return area.Add(new MallMakeUpAnimalRoutine
        {
            routinePoints = [.. plan.WithRole(points, RoutinePointRole.Always)],
            makeUpToyPoints = [.. plan.WithRole(points, RoutinePointRole.WithToy)],
            dressUpAreaPoint = plan.WithRole(points, RoutinePointRole.Meeting).Single(),
            areaPointToReturnTo = returnPoint,
        });
    }
}
