/*
 * Reads a whole vector from the transform, replaces one component in the copy and assigns the copy
 * back, since changing the copy alone would not move anything. The SetPos methods go through
 * Position and the SetLocalPos methods through LocalPosition, so the two families are not
 * interchangeable under a parent.
 */
namespace Zumbloos.Utilities;

/// <summary>Changes one coordinate of a transform and keeps the others.</summary>
public static class TransformExtensions
{
    public static void SetPosX(this Transform _transform, float _x) => _transform.Position = _transform.Position.WithX(_x);

    public static void SetPosY(this Transform _transform, float _y) => _transform.Position = _transform.Position.WithY(_y);

    public static void SetPosZ(this Transform _transform, float _z) => _transform.Position = _transform.Position.WithZ(_z);

    public static void SetLocalPosX(this Transform _transform, float _x) => _transform.LocalPosition = _transform.LocalPosition.WithX(_x);

    public static void SetLocalPosY(this Transform _transform, float _y) => _transform.LocalPosition = _transform.LocalPosition.WithY(_y);

    public static void SetLocalPosZ(this Transform _transform, float _z) => _transform.LocalPosition = _transform.LocalPosition.WithZ(_z);

    /// <summary>
    /// Adds to the present X instead of replacing it: from 2, an increment of -0.5 gives 1.5.
    /// </summary>
    public static void AddPosX(this Transform _transform, float _xIncrement) => _transform.Position += Vector3.UnitX * _xIncrement;

    /// <summary>
    /// X and Y make the round trip through Euler angles along with the new Z.
    /// </summary>
    public static void SetLocalRotationZ(this Transform _transform, float _z) =>
        _transform.LocalEulerAngles = _transform.LocalEulerAngles.WithZ(_z);

    public static (float x, float y, float z) GetPositionValues(this Transform _transform) =>
        (_transform.Position.X, _transform.Position.Y, _transform.Position.Z);
}
