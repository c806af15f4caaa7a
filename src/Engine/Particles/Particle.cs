namespace Engine.Particles;

/// <summary>One live particle, in the world or in its emitter's own space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Sprite Sprite;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Where its swaying and tumbling start, in radians.</summary>
    public float Phase;

    /// <summary>How large its emitter was at its birth, for one that lives in the world.</summary>
    public float Scale;

    public readonly float Progress => Age / Lifetime;
}
