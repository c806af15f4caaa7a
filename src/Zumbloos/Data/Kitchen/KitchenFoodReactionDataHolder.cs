using Zumbloos.Hub.Toys.Kitchen.Food;

namespace Zumbloos.Data.Kitchen;

/// <summary>How a creature reacts after eating, and the particles of each taste. It stays with the second room.</summary>
public sealed class KitchenFoodReactionDataHolder(
    IReadOnlyList<ReactionParticlesSystem> _reactionParticles,
    IReadOnlyList<AnimalFoodReaction> _reactionAnimations,
    IReadOnlyList<AnimalFoodReaction> _wantedReactionAnimations)
{
    public const string PATH = "toys/kitchen/food/reactions";

    private Dictionary<FoodTasteType, Func<SceneObject>>? particlesDictionary;
    private Dictionary<FoodTasteType, Vector3>? particlePositionsDictionary;

    public IReadOnlyList<ReactionParticlesSystem> ReactionParticles => _reactionParticles;
    public IReadOnlyList<AnimalFoodReaction> AnimalFoodReactionAnimations => _reactionAnimations;
    public IReadOnlyList<AnimalFoodReaction> AnimalWantedReactionAnimations => _wantedReactionAnimations;

    /// <summary>The table's reactions, with particles for every taste that a creature can show.</summary>
    public static KitchenFoodReactionDataHolder Load()
    {
        var table = ContentBundle.BuiltIn.Table<KitchenReactionTable>(PATH);
        var tastes = Enum.GetValues<FoodTasteType>().Where(_taste => _taste != FoodTasteType.None).ToList();
        if (tastes.FirstOrDefault(_taste => !table.ParticlePositions.ContainsKey(_taste)) is var missing && missing != FoodTasteType.None)
            throw new ContentException(PATH, $"The taste {missing} has no place for its particles.");
        if (table.ReactionAnimations.Count == 0 || table.WantedReactionAnimations.Count == 0)
            throw new ContentException(PATH, "A creature needs reactions to a dish and to the dish it wished for.");

        return new(
            [.. tastes.Select(_taste => new ReactionParticlesSystem(_taste, () => KitchenTasteParticles.Build(_taste), table.ParticlePositions[_taste]))],
            table.ReactionAnimations,
            table.WantedReactionAnimations);
    }

    /// <summary>
    /// The particles of a taste and their offset; none for a taste that has none. The first entry of a taste counts.
    /// </summary>
    public (Func<SceneObject>? ParticleSystem, Vector3 Position) GetParticleSystem(FoodTasteType _taste)
    {
        if (particlesDictionary is null || particlePositionsDictionary is null)
        {
            (particlesDictionary, particlePositionsDictionary) = ([], []);
            foreach (var entry in _reactionParticles)
            {
                particlesDictionary.TryAdd(entry.Type, entry.ParticleSystem);
                particlePositionsDictionary.TryAdd(entry.Type, entry.Position);
            }
        }

        return (particlesDictionary.GetValueOrDefault(_taste), particlePositionsDictionary.GetValueOrDefault(_taste));
    }
}
