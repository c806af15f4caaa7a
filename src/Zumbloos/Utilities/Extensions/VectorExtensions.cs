/*
 * Each method gets its vector by value and returns a changed copy, so the caller must use the
 * result: SetY(5) on (1, 2, 3) returns (1, 5, 3).
 */
namespace Zumbloos.Utilities;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 _vector, float _x) => _vector with { X = _x };

    public static Vector3 SetY(this Vector3 _vector, float _y) => _vector with { Y = _y };

    public static Vector3 SetZ(this Vector3 _vector, float _z) => _vector with { Z = _z };

    public static Vector2 SetX(this Vector2 _vector, float _x) => _vector with { X = _x };

    public static Vector2 SetY(this Vector2 _vector, float _y) => _vector with { Y = _y };
}
