namespace Zumbloos.Data.Rewards.FoodGame;

/// <summary>The looks of all locked reward eggs, by creature kind.</summary>
public sealed class EggRewardLocksData(IEnumerable<EggRewardLockData> _lockedAnimals)
{
    public IReadOnlyDictionary<AnimalTypes, EggRewardLockData> LockedAnimals { get; } = _lockedAnimals.ToDictionary(_lock => _lock.Type);
}
