namespace MiniGames.Basketball;

/// <summary>
/// Holds the rim on a stiff spring under its basket: a knock pushes it as an explosion would, and it wobbles back to its place.
/// The rim's body is carried, so it stays as firm as the board for whatever bounces off it.
/// </summary>
public sealed class RimSpring : Component
{
    public required Body body;
    public required Transform anchor;
    public float mass = 3;
    public float stiffness = 650;
    public float damping = 9;
    public float maxOffset = 0.35f;

    private Vector3 offset;
    private Vector3 velocity;

    public Vector3 Offset => offset;

    /// <summary>A push that fades to nothing at the radius, from the point of the blow outwards, over one physics step.</summary>
    public void AddExplosionForce(float _force, Vector3 _from, float _radius)
    {
        var away = body.Position - _from;
        float distance = away.Length();
        if (distance >= _radius) return;
        var direction = distance > 1e-4f ? away / distance : -Vector3.UnitY;
        velocity += direction with { Z = 0 } * (_force * (1 - distance / _radius) * Time.PHYSICS_STEP / mass);
    }

    protected override void PhysicsUpdate()
    {
        velocity += (-stiffness * offset - damping * velocity) / mass * Time.PHYSICS_STEP;
        offset += velocity * Time.PHYSICS_STEP;
        if (offset.Length() > maxOffset) offset = Vector3.Normalize(offset) * maxOffset;
        body.Position = anchor.Position + offset;
    }
}
