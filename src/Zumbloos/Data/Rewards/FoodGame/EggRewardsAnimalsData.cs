/*
 * Loads the egg reward table and indexes it by creature kind and by reward tag, so that lookups
 * need no scan.
 */
namespace Zumbloos.Data.Rewards.FoodGame;

/// <summary>The table of the creature kinds that the food game's egg rewards unlock.</summary>
public sealed class EggRewardsAnimalsData(IReadOnlyList<EggRewardsAnimalData> _lockedAnimals)
{
    private const string RESOURCE_PATH = "rewards/egg-reward-animals";

    public IReadOnlyList<EggRewardsAnimalData> LockedAnimals { get; } = _lockedAnimals;

    /// <summary>
    /// ToDictionary throws on a repeated key, so a creature kind may appear only once in the table.
    /// </summary>
    public IReadOnlyDictionary<AnimalTypes, EggRewardsAnimalData> LockedEggRewardAnimals { get; } =
        _lockedAnimals.ToDictionary(_animal => _animal.Type);

    /// <summary>
    /// Tags must be unique too, or construction fails.
    /// </summary>
    public IReadOnlyDictionary<CollectableRewardTag, AnimalTypes> AnimalTypeByRewardTag { get; } =
        _lockedAnimals.ToDictionary(_animal => _animal.RewardTag, _animal => _animal.Type);

    public static EggRewardsAnimalsData Load() => new(ContentBundle.BuiltIn.Table<EggRewardsAnimalData[]>(RESOURCE_PATH));
}
