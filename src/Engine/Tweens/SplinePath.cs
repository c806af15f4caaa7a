namespace Engine.Tweens;

/// <summary>A smooth path through points given in its object's space, which moves with the object.</summary>
public sealed class SplinePath : Component
{
    private BezierPath? local;

    public required IReadOnlyList<Vector3> Knots { get; init; }

    /// <summary>The path through the knots, each segment's controls set by its neighbours and the ends held straight.</summary>
    public BezierPath Local => local ??= Smooth(Knots);

    public Vector3 PointAt(float _progress) => Transform.TransformPoint(Local.PointAt(Math.Clamp(_progress, 0, 1)));

    public static BezierPath Smooth(IReadOnlyList<Vector3> _knots)
    {
        if (_knots.Count < 2) return new BezierPath(_knots.Count == 0 ? [default, default, default, default] : [.. Enumerable.Repeat(_knots[0], 4)]);

        List<Vector3> points = [];
        for (var i = 0; i < _knots.Count - 1; i++)
        {
            var (before, from, to, after) = (_knots[Math.Max(i - 1, 0)], _knots[i], _knots[i + 1], _knots[Math.Min(i + 2, _knots.Count - 1)]);
            points.AddRange([from, from + (to - before) / 6, to - (after - from) / 6, to]);
        }
        return new BezierPath([.. points]);
    }
}
