namespace Zumbloos.Optimisation;

/// <summary>Takes a body out of the simulation once it has come to rest far from the camera.</summary>
public sealed class RigidbodyObjectOptimiser : GameObjectOptimiserBase
{
    private const float VELOCITY_THRESHOLD = 0.1f;

    public required Body rb;

    protected override void Apply()
    {
        if (InCameraView)
        {
            if (rb.IsKinematic) rb.IsKinematic = false;
        }
        else if (!rb.IsKinematic && rb.Velocity.Length() < VELOCITY_THRESHOLD)
        {
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            rb.IsKinematic = true;
        }
    }
}
