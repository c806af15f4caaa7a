namespace MiniGames.SwipeAndShoot;

/// <summary>Turns about the depth axis at a steady speed, through its body when it has one.</summary>
public sealed class RotatingObstacle : Component
{
    public float rotationSpeed;
    public Body? rb;

    protected override void PhysicsUpdate()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Time.PHYSICS_STEP * rotationSpeed * Maths.DEG_TO_RAD);
        if (rb is not null) rb.Rotation = Quaternion.Normalize(rb.Rotation * turn);
        else Transform.Rotation = Quaternion.Normalize(Transform.Rotation * turn);
    }
}
