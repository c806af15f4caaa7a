namespace Zumbloos.Hub.Scenery.Particles;

/// <summary>Keeps particles level while they are near their emitter, as if rolling along a shelf, and lets them fall beyond it.</summary>
public sealed class ParticleRestrictZVelocity : Component
{
    private const float DISTANCE = 3.5f;

    public required ParticleEmitter system;

    protected override void Update()
    {
        float origin = system.WorldSpace ? Transform.Position.X : 0;
        foreach (ref var particle in system.Particles)
        {
            if (MathF.Abs(particle.Position.X - origin) <= DISTANCE) particle.Velocity.Y = 0;
        }
    }
}
