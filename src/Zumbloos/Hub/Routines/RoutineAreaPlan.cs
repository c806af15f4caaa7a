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

    /// <summary>Makes each action once, each point with its own actions, and then links the points.</summary>
    public List<TPoint> BuildPoints<TAction, TPoint>(
        Vector3 _origin,
        Func<RoutineActionRow<Te>, TAction> _makeAction,
        Func<RoutinePointRow<Te, Tt>, Vector3, IReadOnlyList<TAction>, TPoint> _makePoint,
        Action<TPoint, IEnumerable<TPoint>> _connect)
    {
        var actions = Actions.ToDictionary(_row => _row.Type, _makeAction);
        var points = Points
            .Select(_row => _makePoint(_row, OnFloor(_origin, _row.Position, _row.Height), [.. _row.Actions.Select(_type => actions[_type])]))
            .ToList();
        foreach (var (row, point) in Points.Zip(points)) _connect(point, row.Connections.Select(_index => points[_index]));
        return points;
    }
}

public sealed record RoutineActionRow<Te>(Te Type, float Duration) where Te : struct, Enum;

public sealed record RoutinePointRow<Te, Tt>(
    Tt Type, Vector2 Position, PointReachRype Reach, Te[] Actions, int[] Connections, float Height = 0)
    where Te : struct, Enum
    where Tt : struct, Enum;
