namespace Engine.Mathematics;

/// <summary>The small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    public static float Clamp01(float _value) => Clamp(_value, 0, 1);

    /// <summary>Crossed limits are tolerated: the lower one is tested first.</summary>
    public static float Clamp(float _value, float _min, float _max) => _value < _min ? _min : _value > _max ? _max : _value;

    /// <summary>The share is held between 0 and 1; <see cref="float.Lerp"/> lets it overshoot.</summary>
    public static float Lerp(float _from, float _to, float _share) => _from + (_to - _from) * Clamp01(_share);

    public static Vector2 Lerp(Vector2 _from, Vector2 _to, float _share) => Vector2.Lerp(_from, _to, Clamp01(_share));

    public static Vector3 Lerp(Vector3 _from, Vector3 _to, float _share) => Vector3.Lerp(_from, _to, Clamp01(_share));

    public static float InverseLerp(float _from, float _to, float _value) => _from == _to ? 0 : Clamp01((_value - _from) / (_to - _from));

    public static float SmoothStep(float _from, float _to, float _share)
    {
        float t = Clamp01(_share);
        return _from + (_to - _from) * t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float _from, float _to, float _maxStep) =>
        MathF.Abs(_to - _from) <= _maxStep ? _to : _from + MathF.CopySign(1, _to - _from) * _maxStep;

    public static Vector2 MoveTowards(Vector2 _from, Vector2 _to, float _maxStep) => MoveTowards(_from.WithZ(0), _to.WithZ(0), _maxStep).XY;

    public static Vector3 MoveTowards(Vector3 _from, Vector3 _to, float _maxStep) =>
        Vector3.Distance(_from, _to) <= _maxStep ? _to : _from + (_to - _from).Normalized * _maxStep;

    /// <summary>Wraps into the range from 0 up to the length, also from below.</summary>
    public static float Repeat(float _value, float _length) => _value - MathF.Floor(_value / _length) * _length;

    public static float PingPong(float _value, float _length) => _length - MathF.Abs(Repeat(_value, _length * 2) - _length);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float DeltaAngle(float _from, float _to) => Repeat(_to - _from + 180, 360) - 180;

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(float _value) => _value < 0 ? -1 : 1;

    public static bool Approximately(float _a, float _b) =>
        MathF.Abs(_a - _b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(_a), MathF.Abs(_b)));

    public static int RoundToInt(float _value) => (int)MathF.Round(_value);

    public static int FloorToInt(float _value) => (int)MathF.Floor(_value);

    public static int CeilToInt(float _value) => (int)MathF.Ceiling(_value);

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float _degrees) => new(MathF.Cos(_degrees * DEG_TO_RAD), MathF.Sin(_degrees * DEG_TO_RAD));

    /// <summary>Follows a target like a critically damped spring, arriving in about the given time.</summary>
    public static float SmoothDamp(float _current, float _target, ref float _velocity, float _smoothTime)
    {
        float omega = 2 / MathF.Max(_smoothTime, 1e-4f);
        float decay = MathF.Exp(-omega * Time.Delta);
        float offset = _current - _target;
        float pull = (_velocity + omega * offset) * Time.Delta;
        _velocity = (_velocity - omega * pull) * decay;
        return _target + (offset + pull) * decay;
    }

    public static Vector3 SmoothDamp(Vector3 _current, Vector3 _target, ref Vector3 _velocity, float _smoothTime) => new(
        SmoothDamp(_current.X, _target.X, ref _velocity.X, _smoothTime),
        SmoothDamp(_current.Y, _target.Y, ref _velocity.Y, _smoothTime),
        SmoothDamp(_current.Z, _target.Z, ref _velocity.Z, _smoothTime));
}
