using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines;

/// <summary>
/// An area's authored routine, read from a table: its actions with their seconds, its points as (x, z) from the area's origin and
/// an optional height above the floor, the points each leads on to by their place in the list, and where a lost creature walks back to.
/// </summary>
public sealed record RoutineAreaPlan<Te, Tt>(Vector2 ReturnPoint, RoutineActionRow<Te>[] Actions, RoutinePointRow<Te, Tt>[] Points)
    where Te : struct, Enum
    where Tt : struct, Enum
{
    public static Vector3 OnFloor(Vector3 _origin, Vector2 _offset, float _height = 0) =>
        MathHelper.OnFloor(_origin.X + _offset.X, _origin.Z + _offset.Y) + Vector3.UnitY * _height;

    /// <summary>
    /// Reads the plan of that name and lays it out from the area's origin, a point on the floor: its points, made and linked as
    /// <see cref="BuildPoints"/> does, and the point a lost creature walks back to, under the area's object.
    /// </summary>
    public static (RoutineAreaPlan<Te, Tt> Plan, List<TPoint> Points, Transform ReturnPoint) Lay<TAction, TPoint>(
        SceneObject _area,
        float _x,
        float _z,
        string _plan,
        Func<RoutineActionRow<Te>, TAction> _makeAction,
        Func<RoutinePointRow<Te, Tt>, Vector3, IReadOnlyList<TAction>, TPoint> _makePoint,
        Action<TPoint, IEnumerable<TPoint>> _connect)
    {
        var origin = MathHelper.OnFloor(_x, _z);
        var plan = ContentBundle.BuiltIn.Table<RoutineAreaPlan<Te, Tt>>(_plan);
        var points = plan.BuildPoints(origin, _makeAction, _makePoint, _connect);
        var returnPoint = _area.AddPoint("ReturnPoint").Transform;
        returnPoint.Position = OnFloor(origin, plan.ReturnPoint);
        return (plan, points, returnPoint);
    }

    /// <summary>
    /// Makes each action once, shared by the points that offer it, and then links the points. A meeting point, which belongs to no
    /// routine of its own, has actions of its own, so that no routine hears them twice.
    /// </summary>
    public List<TPoint> BuildPoints<TAction, TPoint>(
        Vector3 _origin,
        Func<RoutineActionRow<Te>, TAction> _makeAction,
        Func<RoutinePointRow<Te, Tt>, Vector3, IReadOnlyList<TAction>, TPoint> _makePoint,
        Action<TPoint, IEnumerable<TPoint>> _connect)
    {
        var actions = Actions.ToDictionary(_row => _row.Type, _makeAction);
        var points = Points
            .Select(_row => _makePoint(_row, OnFloor(_origin, _row.Position, _row.Height), [.. _row.Actions.Select(_type => ActionFor(_row, _type))]))
            .ToList();
        foreach (var (row, point) in Points.Zip(points)) _connect(point, row.Connections.Select(_index => points[_index]));
        return points;

        TAction ActionFor(RoutinePointRow<Te, Tt> _row, Te _type) =>
            _row.Role == RoutinePointRole.Meeting ? _makeAction(Actions.First(_action => _action.Type.Equals(_type))) : actions[_type];
    }

    /// <summary>The points of the plan that have the role, in the plan's order.</summary>
    public IEnumerable<TPoint> WithRole<TPoint>(IReadOnlyList<TPoint> _points, RoutinePointRole _role) =>
        Points.Zip(_points).Where(_pair => _pair.First.Role == _role).Select(_pair => _pair.Second);
}

public sealed record RoutineActionRow<Te>(Te Type, float Duration) where Te : struct, Enum;

public sealed record RoutinePointRow<Te, Tt>(
    Tt Type, Vector2 Position, PointReachRype Reach, Te[] Actions, int[] Connections, float Height = 0,
    RoutinePointRole Role = RoutinePointRole.Always)
    where Te : struct, Enum
    where Tt : struct, Enum;

/// <summary>When a point is part of its area's routine.</summary>
public enum RoutinePointRole
{
    Always,

    /// <summary>Only while the area's toy is there, such as the places at a chair.</summary>
    WithToy,

    /// <summary>Only while the creature of the next area is there to meet, such as the border between them.</summary>
    WithNeighbour,

    /// <summary>No point of this routine, but the place where the creature goes to meet the next area's one.</summary>
    Meeting,
}
