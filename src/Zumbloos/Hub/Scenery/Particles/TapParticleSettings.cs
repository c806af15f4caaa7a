namespace Zumbloos.Hub.Scenery.Particles;

/// <summary>All the bursts of one tapped thing.</summary>
public sealed record TapParticleSettings(IReadOnlyList<TapParticle> Particles);
