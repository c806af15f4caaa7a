namespace Engine.Skeletons;

/// <summary>A channel's distance from rest at a time of its clip.</summary>
internal delegate float Signal(float _time);

/// <summary>The state that a slot shows at a time of its clip; null leaves the slot alone.</summary>
internal delegate string? StateSignal(float _time);

/// <summary>The building blocks from which a line of a clip is put together, once, when it is read.</summary>
internal static class Signals
{
    public static Signal Constant(float _value) => _ => _value;

    public static Signal Swing(float _amplitude, float _period, float _phase) =>
        _time => _amplitude * MathF.Sin(MathF.Tau * (_time / _period + _phase));

    public static Signal Hops(float _height, float _period, float _phase) =>
        _time => _height * MathF.Abs(MathF.Sin(MathF.PI * (_time / _period + _phase)));

    public static Signal Plus(this Signal? _first, Signal _second) => _first is null ? _second : _time => _first(_time) + _second(_time);

    public static Signal Times(this Signal _first, Signal _second) => _time => _first(_time) * _second(_time);

    public static Signal Negated(this Signal _signal) => _time => -_signal(_time);

    public static StateSignal Under(this StateSignal? _lower, StateSignal _upper) =>
        _lower is null ? _upper : _time => _upper(_time) ?? _lower(_time);

    /// <summary>The signal some seconds late. One that ends where it began wraps round, so that a loop stays seamless.</summary>
    public static Signal Delayed(this Signal _signal, float _seconds, float _duration) =>
        MathF.Abs(_signal(0) - _signal(_duration)) < 0.001f
            ? _time => _signal(Wrap(_time - _seconds + _duration, _duration))
            : _time => _signal(_time - _seconds);

    /// <summary>The time within a repeating clip; the very end of a round still belongs to that round.</summary>
    public static float Wrap(float _time, float _duration) =>
        _time <= _duration ? _time : _time - _duration * (MathF.Ceiling(_time / _duration - 0.0001f) - 1);
}
