/*
 * Sorts its colour keys by time once, then answers a time by blending between the two keys around
 * it, or with the nearest end colour outside them.
 */
namespace Engine.Tweens;

/// <summary>Colours blended along a line from 0 to 1.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] keys;

    public Gradient(params (float Time, Color Color)[] _keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(_keys.Length);
        keys = [.. _keys.OrderBy(_key => _key.Time)];
    }

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    /// <summary>
    /// Three colours land at 0, 0.5 and 1; the Max spares a lone colour a division by zero.
    /// </summary>
    public static Gradient Even(params Color[] _colors) =>
        new([.. _colors.Select((_color, _index) => (_index / Math.Max(1f, _colors.Length - 1), _color))]);

    public Color Evaluate(float _time)
    {
        if (_time <= keys[0].Time) return keys[0].Color;

        for (var i = 1; i < keys.Length; i++)
        {
            var from = keys[i - 1];
            var to = keys[i];
            // Two keys at one time make a hard edge, as no time reaches this line between them.
            if (_time < to.Time) return Color.Lerp(from.Color, to.Color, (_time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Color;
    }
}
