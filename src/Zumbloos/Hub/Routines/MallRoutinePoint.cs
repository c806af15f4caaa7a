using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Routines;

/// <summary>A place of one of the mall's corners, laid out from its row of the corner's plan, linked to points of its own kind.</summary>
public abstract class MallRoutinePoint<TSelf, T, Te, Tt> : AnimalRoutinePoint<T, Te, Tt>
    where TSelf : MallRoutinePoint<TSelf, T, Te, Tt>
    where T : AnimalRoutineAction<Te>
    where Te : struct, Enum
    where Tt : struct, Enum
{
    public required Tt pointType;
    public required IReadOnlyList<T> routineActions;

    /// <summary>Filled once all the area's points exist, since they name each other.</summary>
    public List<TSelf> connectingPoints = [];

    [SetsRequiredMembers]
    protected MallRoutinePoint(RoutinePointRow<Te, Tt> _row, Vector3 _position, IReadOnlyList<T> _actions)
    {
        pointType = _row.Type;
        pointPosition = _position;
        pointReachRype = _row.Reach;
        routineActions = _actions;
    }

    public override Tt PointType => pointType;

    public override IReadOnlyList<T> RoutineActions => routineActions;

    public override IReadOnlyList<AnimalRoutinePoint<T, Te, Tt>> ConnectingPoints => connectingPoints;

    /// <summary>
    /// Reads the corner's plan and lays its points out from the corner's origin under a new child of that name, as
    /// <see cref="RoutineAreaPlan{Te,Tt}.Lay"/> does, each linked to the points its row names.
    /// </summary>
    public static (RoutineAreaPlan<Te, Tt> Plan, List<TSelf> Points, Transform ReturnPoint, SceneObject Area) Lay(
        SceneObject _parent, string _name, float _x, float _z, string _plan,
        Func<RoutineActionRow<Te>, T> _makeAction, Func<RoutinePointRow<Te, Tt>, Vector3, IReadOnlyList<T>, TSelf> _makePoint)
    {
        var area = _parent.AddChild(_name);
        var (plan, points, returnPoint) = RoutineAreaPlan<Te, Tt>.Lay(
            area, _x, _z, _plan, _makeAction, _makePoint, static (_point, _links) => _point.connectingPoints.AddRange(_links));
        return (plan, points, returnPoint, area);
    }
}
