namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>The settings that a shower of confetti had in its template.</summary>
public sealed record ParticleData(Spread InitialSpeed, Spread StartTime, float EmissionRate);
