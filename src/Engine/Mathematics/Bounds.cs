/*
 * Keeps an axis-aligned box as centre and full size and derives its corners from them; Contains
 * accepts a point that clamping leaves unmoved, so faces count as inside.
 */
namespace Engine.Mathematics;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 _min, Vector3 _max) => new((_min + _max) / 2, _max - _min);

    public bool Contains(Vector3 _point) => ClosestPoint(_point) == _point;

    public Vector3 ClosestPoint(Vector3 _point) => Vector3.Clamp(_point, Min, Max);
}
