using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider as the solver sees it, measured from the centre of mass of whatever carries it.</summary>
internal sealed class SolverShape(Collider _collider) : RigidBodyShape
{
    /// <summary>Null once the collider is destroyed: the solver may keep a removed shape for a while, and must not keep its scene.</summary>
    public Collider? Collider { get; private set; } = _collider;

    public void Forget() => Collider = null;

    public Volume Volume { get; set; }

    public override void SupportMap(in JVector _direction, out JVector _result) => Volume.SupportMap(_direction, out _result);

    public override void GetCenter(out JVector _point) => Volume.GetCenter(out _point);

    public override void CalculateBoundingBox(in JQuaternion _orientation, in JVector _position, out JBoundingBox _box)
    {
        var placed = Volume.PlacedAt(_position, _orientation);
        var extents = placed.Extents;
        _box = new JBoundingBox(placed.Center - extents, placed.Center + extents);
    }
}
