namespace Engine.Skeletons;

/// <summary>A run of keys. Left to itself it flows through them and rests only where it turns.</summary>
internal sealed class KeyedSignal(KeyedSignal.Key[] _keys)
{
    public const char SMOOTH = 's';
    public const char HOLD = 'h';
    public const string EASES = "sliobeh";

    /// <summary>A value at a time, with the letter of the ease that leads into it.</summary>
    public readonly record struct Key(float Time, float Value, char Ease);

    public float At(float _time)
    {
        if (_time <= _keys[0].Time) return _keys[0].Value;
        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= _time) next++;
        if (next == _keys.Length) return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (_time - from.Time) / span;
        var value = float.Lerp(from.Value, to.Value, Ease(to.Ease, t));
        return to.Ease == SMOOTH ? value + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) : value;
    }

    // The harmonic mean of the slopes on both sides never carries the curve past a key.
    private float SlopeAt(int _index)
    {
        if (_index == 0 || _index == _keys.Length - 1) return 0;
        var (before, after) = (SlopeInto(_index), SlopeInto(_index + 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int _index) =>
        (_keys[_index].Value - _keys[_index - 1].Value) / MathF.Max(_keys[_index].Time - _keys[_index - 1].Time, 0.0001f);

    private static float Ease(char _letter, float _t) => _letter switch
    {
        'l' => _t,
        'i' => _t * _t,
        'o' => _t * (2 - _t),
        'b' => 1 + (_t - 1) * (_t - 1) * (3.2f * (_t - 1) + 2.2f),
        'e' => 1 - (1 - _t) * MathF.Exp(-4 * _t) * MathF.Cos(_t * MathF.Tau * 2.5f),
        HOLD => 0,
        _ => _t * _t * (3 - 2 * _t),
    };
}
