/*
 * Answers where a point lies relative to a polygon given as an ordered list of corners, the last
 * joined back to the first. ClosestPoint asks Contains first and walks the edges only for a point
 * outside.
 */
namespace Zumbloos.Overworld.Picnic;

/// <summary>Points of a flat area bounded by a closed line.</summary>
public static class Polygon
{
    public static bool Contains(IReadOnlyList<Vector2> _corners, Vector2 _point)
    {
        var isInside = false;
        for (int i = 0, j = _corners.Count - 1; i < _corners.Count; j = i++)
        {
            var (a, b) = (_corners[i], _corners[j]);
            // Counts edges crossed going right from the point; an odd count means inside. For the
            // square (0,0), (4,0), (4,4), (0,4) and point (1,2), only the edge at X 4 counts,
            // giving true. The first test also rules out level edges, so the division never meets
            // a zero height.
            if ((a.Y > _point.Y) != (b.Y > _point.Y) && _point.X < (b.X - a.X) * (_point.Y - a.Y) / (b.Y - a.Y) + a.X) isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>The point itself when it lies inside, else the nearest point of the outline.</summary>
    public static Vector2 ClosestPoint(IReadOnlyList<Vector2> _corners, Vector2 _point)
    {
        if (_corners.Count == 0 || Contains(_corners, _point)) return _point;

        var best = _corners[0];
        for (int i = 0, j = _corners.Count - 1; i < _corners.Count; j = i++)
        {
            var onEdge = ClosestOnSegment(_corners[j], _corners[i], _point);
            if (Vector2.DistanceSquared(onEdge, _point) < Vector2.DistanceSquared(best, _point)) best = onEdge;
        }
        return best;
    }

    public static Vector2 RandomPointInBox(IReadOnlyList<Vector2> _corners)
    {
        if (_corners.Count == 0) return Vector2.Zero;
        // This is the bounding box, so the result can fall outside the polygon itself.
        var (min, max) = (_corners.Aggregate(Vector2.Min), _corners.Aggregate(Vector2.Max));
        return new Vector2(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));
    }

    private static Vector2 ClosestOnSegment(Vector2 _from, Vector2 _to, Vector2 _point)
    {
        var along = _to - _from;
        var length = along.LengthSquared();
        // Clamping keeps the result between the ends: from (0,0) to (4,0), point (6,3) gives 24 /
        // 16 = 1.5, cut to 1, so (4,0). Equal ends give share 0.
        var share = length > 0 ? Math.Clamp(Vector2.Dot(_point - _from, along) / length, 0, 1) : 0;
        return _from + along * share;
    }
}
