namespace Zumbloos.Utilities;

/// <summary>The floor projection that gives the flat rooms their depth, and a few curves.</summary>
public static class MathHelper
{
    // A point of the floor is drawn one unit higher for every this many units that it lies further back.
    private const float DEPTH_PER_HEIGHT = 2.7475f;

    public static int RandomSign => Rng.Value > 0.5f ? 1 : -1;

    public static float GetYFromZ(float _z) => _z / DEPTH_PER_HEIGHT;

    public static float GetZFromY(float _y) => _y * DEPTH_PER_HEIGHT;

    /// <summary>The point of the floor at an x and a depth.</summary>
    public static Vector3 OnFloor(float _x, float _z) => new(_x, GetYFromZ(_z), _z);

    /// <summary>A point of a jump; past the end it stays over the end point and keeps falling.</summary>
    public static Vector3 Parabola(Vector3 _start, Vector3 _end, float _height, float _t) =>
        Vector3.Lerp(_start, _end, Math.Clamp(_t, 0, 1)) + Vector3.UnitY * ParabolaHelper(_t, _height);

    public static float ParabolaHelper(float _x, float _height) => 4 * _height * _x - 4 * _height * _x * _x;

    public static bool IsInAreaBounds(Vector2 _bounds, float _pos) => _bounds.X <= _pos && _pos <= _bounds.Y;

    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) / (_to1 - _from1) * (_to2 - _from2) + _from2;

    /// <summary>A scale that pulses between 1 and 1 + the wave size.</summary>
    public static float GetSinewaveCurve(float _frequency, float _waveSize) =>
        (MathF.Sin((Time.Now - 0.5f) * MathF.PI / 2 * _frequency) + 1) * 0.5f * _waveSize + 1;

    public static bool EqualsFloat(float _value, float _compareValue, float _precision) => MathF.Abs(_value - _compareValue) < _precision;
}
