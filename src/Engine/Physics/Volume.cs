/*
 * Describes a solid as a box core swept by a sphere, and answers the collision library's support
 * queries from that formula alone. Capsule builds one from a segment, PlacedAt and SeenFrom carry
 * it between a body's space and the world, and IsWithin hands two of them to the narrow phase.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A box with rounded edges, which covers every solid: a sphere has no core, a capsule a line, a box no radius.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    /// <summary>
    /// Also bounds the difference of quaternion components, where 0.001 is a turn of about 0.002
    /// radians.
    /// </summary>
    private const float TOLERANCE = 0.001f;

    /// <summary>Half the size of the upright box that holds the volume.</summary>
    public Vector3 Extents =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX * Core.X, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY * Core.Y, Rotation))
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * Core.Z, Rotation))
        + new Vector3(Radius);

    public static Volume Capsule(Vector3 _from, Vector3 _to, float _radius)
    {
        var axis = _to - _from;
        var hinge = Vector3.Cross(Vector3.UnitY, axis);
        // The half-way quaternion turns Y onto the axis: (2, 0, 0) gives (0, 0, -2, 2), a quarter
        // turn about Z. A zero hinge means a vertical or empty axis, and a core along Y needs no
        // turn even when it points down.
        var turn = hinge == Vector3.Zero ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(hinge, axis.Length() + axis.Y));
        return new((_from + _to) / 2, turn, new Vector3(0, axis.Length() / 2, 0), _radius);
    }

    public Volume PlacedAt(Vector3 _position, Quaternion _rotation) =>
        this with { Center = _position + Vector3.Transform(Center, _rotation), Rotation = _rotation * Rotation };

    /// <summary>
    /// Undoes PlacedAt for the same pose; the conjugate is the inverse only of a unit quaternion.
    /// </summary>
    public Volume SeenFrom(Vector3 _position, Quaternion _rotation)
    {
        var back = Quaternion.Conjugate(_rotation);
        return this with { Center = Vector3.Transform(Center - _position, back), Rotation = back * Rotation };
    }

    /// <summary>Equality that forgives the rounding of a trip through world space.</summary>
    public bool Resembles(in Volume _other) =>
        Vector3.Distance(Center, _other.Center) < TOLERANCE
        && (Rotation - _other.Rotation).Length() < TOLERANCE
        && Vector3.Distance(Core, _other.Core) < TOLERANCE
        && MathF.Abs(Radius - _other.Radius) < TOLERANCE;

    public bool IsWithin(float _margin, in Volume _other)
    {
        var grown = this with { Radius = Radius + _margin };
        // Both volumes must share one space, hence no relative turn or offset.
        return NarrowPhase.Overlap(grown, _other, JQuaternion.Identity, JVector.Zero);
    }

    public void SupportMap(in JVector _direction, out JVector _result)
    {
        Vector3 direction = _direction;
        var corner = Vector3.CopySign(Core, Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
        var length = direction.Length();
        // A zero direction has no length to divide by, so it yields a bare core corner instead of
        // NaN.
        _result = Center + Vector3.Transform(corner, Rotation) + (length > 0 ? direction * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector _point) => _point = Center;
}
