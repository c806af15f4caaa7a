/*
 * Finds points along a chain of curves by the share of its length travelled. The constructor
 * copies the points and measures each segment once. PointAt then uses those lengths to pick a
 * segment and evaluates its four points.
 */
namespace Engine.Tweens;

/// <summary>A chain of cubic curves, each given as its start, two control points and its end, in the order of travel.</summary>
public sealed class BezierPath
{
    private const int MEASURING_STEPS = 16;

    private readonly Vector3[] points;
    private readonly float[] segmentLengths;

    public BezierPath(params Vector3[] _points)
    {
        if (_points.Length == 0 || _points.Length % 4 != 0)
        {
            throw new ArgumentException("A path needs four points for each of its segments.", nameof(_points));
        }

        points = [.. _points];
        // Needs the points to be set already, since Measure reads them.
        segmentLengths = [.. Enumerable.Range(0, points.Length / 4).Select(Measure)];
        Length = segmentLengths.Sum();
    }

    public float Length { get; }

    public static Vector3 Evaluate(Vector3 _start, Vector3 _nearStart, Vector3 _nearEnd, Vector3 _end, float _t)
    {
        var rest = 1 - _t;
        return rest * rest * rest * _start + 3 * rest * _t * (rest * _nearStart + _t * _nearEnd) + _t * _t * _t * _end;
    }

    /// <summary>Each segment takes a share of the progress in proportion to its length.</summary>
    public Vector3 PointAt(float _progress)
    {
        if (_progress == 1 || Length == 0) return points[^1];

        var distance = _progress * Length;
        var segment = 0;
        // With lengths 3 and 1, progress 0.875 gives distance 3.5, so segment 1 at t 0.5. The last
        // segment takes whatever is left, so progress above 1 runs on past its end.
        while (segment < segmentLengths.Length - 1 && distance > segmentLengths[segment])
        {
            distance -= segmentLengths[segment++];
        }

        return PointOf(segment, segmentLengths[segment] > 0 ? distance / segmentLengths[segment] : 1);
    }

    private Vector3 PointOf(int _segment, float _t) =>
        Evaluate(points[_segment * 4], points[_segment * 4 + 1], points[_segment * 4 + 2], points[_segment * 4 + 3], _t);

    /// <summary>
    /// Adds up straight chords between evenly spaced t, so a bent segment measures slightly short.
    /// </summary>
    private float Measure(int _segment) => Enumerable.Range(0, MEASURING_STEPS).Sum(_step =>
        Vector3.Distance(PointOf(_segment, (float)_step / MEASURING_STEPS), PointOf(_segment, (_step + 1f) / MEASURING_STEPS)));
}
