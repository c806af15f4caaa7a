/*
 * Interpolates a value between keys sorted by time, with a cubic shaped by the slopes they hold.
 * Flat, Linear and Smooth differ only in how they turn the slopes on either side of a point into
 * its own. Evaluate finds the two keys around a time and Between blends them.
 */
namespace Engine.Tweens;

/// <summary>A value over time that passes through keys, and rests at the first and the last beyond them.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] _keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(_keys.Length);
        keys = [.. _keys.OrderBy(_key => _key.Time)];
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float _value) => new(new CurveKey(0, _value));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Flat(params (float Time, float Value)[] _points) => WithSlopes(_points, (_, _) => (0, 0));

    /// <summary>Runs straight from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] _points) => WithSlopes(_points, (_before, _after) => (_before, _after));

    /// <summary>Flows through the points and never overshoots a peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] _points) => WithSlopes(_points, (_before, _after) =>
    {
        // Slopes 1 and 3 give 1.5, their harmonic mean; opposite signs or a flat side give 0,
        // which also avoids dividing by zero.
        var slope = _before * _after <= 0 ? 0 : 2 * _before * _after / (_before + _after);
        return (slope, slope);
    });

    public float Evaluate(float _time)
    {
        if (_time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            // The strict test passes over keys that share a time, so Between never gets a span of
            // zero.
            if (_time < keys[i].Time) return Between(keys[i - 1], keys[i], _time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey _from, CurveKey _to, float _time)
    {
        var span = _to.Time - _from.Time;
        var t = (_time - _from.Time) / span;
        var rest = 1 - t;
        // Slopes are value per time, so span scales them to t; the bend vanishes at both keys.
        var bend = span * t * rest * (rest * _from.OutSlope - t * _to.InSlope);
        return _from.Value + (_to.Value - _from.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>
    /// Expects points in time order, since slopes are taken between neighbours as given, before the
    /// constructor sorts.
    /// </summary>
    private static Curve WithSlopes((float Time, float Value)[] _points, Func<float, float, (float In, float Out)> _choose)
    {
        return new Curve([.. _points.Select((_point, _index) =>
        {
            var slopes = _choose(SlopeAfter(_index - 1), SlopeAfter(_index));
            return new CurveKey(_point.Time, _point.Value, slopes.In, slopes.Out);
        })]);

        float SlopeAfter(int _index)
        {
            if (_points.Length < 2) return 0;

            // Clamping gives the first and last points their only segment's slope on both sides.
            var i = Math.Clamp(_index, 0, _points.Length - 2);
            var span = _points[i + 1].Time - _points[i].Time;
            return span > 0 ? (_points[i + 1].Value - _points[i].Value) / span : 0;
        }
    }
}
