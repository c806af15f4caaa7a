namespace Zumbloos.Data.Kitchen;

/// <summary>The particles of one taste, made fresh for each bite, and where they appear from the creature's particle pivot.</summary>
public sealed record ReactionParticlesSystem(FoodTasteType Type, Func<SceneObject> ParticleSystem, Vector3 Position);
