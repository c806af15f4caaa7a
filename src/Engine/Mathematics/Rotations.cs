namespace Engine.Mathematics;

/// <summary>Between quaternions and degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngle(float _degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _degrees * Maths.DEG_TO_RAD);

    public static Quaternion FromEuler(Vector3 _degrees) =>
        Quaternion.CreateFromYawPitchRoll(_degrees.Y * Maths.DEG_TO_RAD, _degrees.X * Maths.DEG_TO_RAD, _degrees.Z * Maths.DEG_TO_RAD);

    /// <summary>The turn about z, from -180 to 180.</summary>
    public static float AngleOf(Quaternion _q) => Atan2(2 * (_q.X * _q.Y + _q.W * _q.Z), 1 - 2 * (_q.X * _q.X + _q.Z * _q.Z));

    /// <summary>Each from 0 to 360.</summary>
    public static Vector3 EulerOf(Quaternion _q)
    {
        float x = MathF.Asin(Maths.Clamp(2 * (_q.W * _q.X - _q.Y * _q.Z), -1, 1)) * Maths.RAD_TO_DEG;
        float y = Atan2(2 * (_q.X * _q.Z + _q.W * _q.Y), 1 - 2 * (_q.X * _q.X + _q.Y * _q.Y));
        return new Vector3(Maths.Repeat(x, 360), Maths.Repeat(y, 360), Maths.Repeat(AngleOf(_q), 360));
    }

    private static float Atan2(float _y, float _x) => MathF.Atan2(_y, _x) * Maths.RAD_TO_DEG;
}
