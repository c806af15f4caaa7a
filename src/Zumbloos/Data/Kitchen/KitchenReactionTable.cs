namespace Zumbloos.Data.Kitchen;

/// <summary>The reactions after a dish and after the wished dish, and where each taste's particles appear.</summary>
public sealed record KitchenReactionTable(
    IReadOnlyList<AnimalFoodReaction> ReactionAnimations,
    IReadOnlyList<AnimalFoodReaction> WantedReactionAnimations,
    IReadOnlyDictionary<FoodTasteType, Vector3> ParticlePositions);
