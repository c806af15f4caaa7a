using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>The bubbles that rise out of one brew, and the burst it makes.</summary>
public sealed record UglyCauldronParticlesData(UglyCauldronType Type, ParticlesController? BubblesParticles, ParticlesController? ExplosionParticles);

/// <summary>The cauldron's particles, one entry for each brew.</summary>
public sealed record ParticlesListUglyCauldron(IReadOnlyList<UglyCauldronParticlesData> Particles)
{
    public UglyCauldronParticlesData? For(UglyCauldronType _type) => Particles.FirstOrDefault(_entry => _entry.Type == _type);
}
