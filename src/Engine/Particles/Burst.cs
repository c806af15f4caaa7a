namespace Engine.Particles;

/// <summary>A number of particles sent out together, some seconds into each run of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);
