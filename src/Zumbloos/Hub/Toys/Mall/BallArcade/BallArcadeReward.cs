namespace Zumbloos.Area.Mall;

/// <summary>The prize that drops out of the arcade's chute, a body with its collider.</summary>
public sealed class BallArcadeReward : Component
{
    public required Body rb;
    public required Collider col;

    public Body Rigidbody => rb;

    public Collider Col => col;
}
