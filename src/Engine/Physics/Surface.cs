namespace Engine.Physics;

/// <summary>How a collider grips and rebounds; where two meet, the rougher and the bouncier one decide.</summary>
public sealed record Surface(float Friction = 0.6f, float Bounce = 0f)
{
    public static readonly Surface Plain = new();

    public static readonly Surface Slippery = new(Friction: 0f);
}
