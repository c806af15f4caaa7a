namespace Zumbloos.Hub.Routines.DressUp;

/// <summary>
/// Builds the dress-up area's routine from its table, its points laid out from the area's origin, a point on the floor; the border
/// towards the make-up area is the point that joins when that area's creature is there.
/// </summary>
public static class MallDressUpRoutineTemplate
{
    public const string PLAN = "routines/dress-up";

    public static MallDressUpAnimalRoutine Build(SceneObject _parent, float _x, float _z, string _plan = PLAN)
    {
        var (plan, points, returnPoint, area) = MallRoutinePoint<MallDressUpRoutinePoint, DressUpRoutineAction, DressUpAreaRoutineActions, DressUpAreaRoutinePoints>.Lay(
            _parent, "DressUpRoutine", _x, _z, _plan,
            static _row => new DressUpRoutineAction { type = _row.Type, duration = _row.Duration },
            static (_row, _position, _actions) => new MallDressUpRoutinePoint(_row, _position, _actions));
        return area.Add(new MallDressUpAnimalRoutine
        {
            routinePoints = [.. plan.WithRole(points, RoutinePointRole.Always)],
            makeUpAreaPoint = plan.WithRole(points, RoutinePointRole.WithNeighbour).Single(),
            areaPointToReturnTo = returnPoint,
        });
    }
}
