namespace Engine.Mathematics;

/// <summary>
/// A flat shape given by closed rings of points. A point lies inside when it is inside an odd number of rings, so a ring within
/// another is a hole, as a mask's eye holes are.
/// </summary>
public sealed class Outline
{
    private readonly Vector2[][] rings;

    public Outline(IEnumerable<Vector2[]> _rings)
    {
        rings = [.. _rings.Where(static _ring => _ring.Length >= 3)];
        Bounds = rings.Length == 0
            ? default
            : Rect.FromMinMax(
                rings.Aggregate(new Vector2(float.MaxValue), static (_min, _ring) => Vector2.Min(_min, _ring.Aggregate(Vector2.Min))),
                rings.Aggregate(new Vector2(float.MinValue), static (_max, _ring) => Vector2.Max(_max, _ring.Aggregate(Vector2.Max))));
    }

    public static Outline Empty { get; } = new([]);

    public IReadOnlyList<IReadOnlyList<Vector2>> Rings => rings;

    /// <summary>The upright box around every ring.</summary>
    public Rect Bounds { get; }

    public bool IsEmpty => rings.Length == 0;

    public static Outline Box(Rect _box) =>
        new([[_box.Min, new Vector2(_box.XMax, _box.Y), _box.Max, new Vector2(_box.X, _box.YMax)]]);

    public bool Contains(Vector2 _point) => Bounds.Contains(_point) && Contains(rings, _point);

    /// <summary>
    /// Whether the area of a closed ring, given in the outline's own coordinates (a box of the world brought into a picture's, say),
    /// shares a point with the outline's.
    /// </summary>
    public bool Meets(Vector2[] _ring)
    {
        if (IsEmpty || _ring.Length < 3) return false;
        var box = Rect.FromMinMax(_ring.Aggregate(Vector2.Min), _ring.Aggregate(Vector2.Max));
        return Bounds.Overlaps(box) && Meet(rings, [_ring]);
    }

    /// <summary>Whether a point lies inside an odd number of the rings.</summary>
    internal static bool Contains(Vector2[][] _rings, Vector2 _point)
    {
        bool inside = false;
        foreach (var ring in _rings)
        {
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            {
                var (a, b) = (ring[i], ring[j]);
                if ((a.Y > _point.Y) != (b.Y > _point.Y) && _point.X < a.X + (_point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Whether the areas of two sets of rings share a point: their edges cross, or one lies within the other.</summary>
    internal static bool Meet(Vector2[][] _rings, Vector2[][] _others)
    {
        foreach (var ring in _rings)
        {
            foreach (var other in _others)
            {
                for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
                {
                    for (int k = 0, l = other.Length - 1; k < other.Length; l = k++)
                    {
                        if (SegmentsCross(ring[j], ring[i], other[l], other[k])) return true;
                    }
                }
            }
        }

        // With no edges crossing, each ring lies wholly inside the other area or wholly outside it.
        return _rings.Any(_ring => Contains(_others, _ring[0])) || _others.Any(_ring => Contains(_rings, _ring[0]));
    }

    private static bool SegmentsCross(Vector2 _a, Vector2 _b, Vector2 _c, Vector2 _d)
    {
        float abc = Cross(_b - _a, _c - _a), abd = Cross(_b - _a, _d - _a), cda = Cross(_d - _c, _a - _c), cdb = Cross(_d - _c, _b - _c);
        if (((abc > 0 && abd < 0) || (abc < 0 && abd > 0)) && ((cda > 0 && cdb < 0) || (cda < 0 && cdb > 0))) return true;

        // Touching ends or lying along each other.
        return (abc == 0 && Within(_a, _b, _c)) || (abd == 0 && Within(_a, _b, _d)) || (cda == 0 && Within(_c, _d, _a))
            || (cdb == 0 && Within(_c, _d, _b));
    }

    private static float Cross(Vector2 _u, Vector2 _v) => _u.X * _v.Y - _u.Y * _v.X;

    private static bool Within(Vector2 _a, Vector2 _b, Vector2 _point) =>
        Vector2.Clamp(_point, Vector2.Min(_a, _b), Vector2.Max(_a, _b)) == _point;
}
