using Zumbloos.Data.Rewards.LTE;

namespace Zumbloos.LTE;

/// <summary>One reward of an event's ordered list, and the collectables that unlock it.</summary>
public abstract class EventRewardDataBase : IEventRewardData
{
    public required string rewardId;
    public bool isLockedByCollectables;
    public int requiredCollectablesCount;
    public CollectableRewardTag collectableRewardTag;
    public CollectableTypes collectableType = CollectableTypes.None;

    public virtual bool IsEggReward => false;
    public virtual int RequiredCollectablesCount => requiredCollectablesCount;
    public virtual CollectableRewardTag CollectableRewardTag => collectableRewardTag;
    public virtual CollectableTypes CollectableType => collectableType;
    public virtual string RewardId => rewardId;

    /// <summary>The id that the milestones report.</summary>
    public virtual string TrackedRewardId => rewardId;

    public bool IsLockedByCollectables => isLockedByCollectables;
}

/// <summary>A reward of coins.</summary>
public sealed class CoinsRewardsData : EventRewardDataBase
{
    public int coinsCount;
}

/// <summary>A reward that is a kind of creature.</summary>
public interface IEggRewardData : IEventRewardData
{
    AnimalTypes AnimalType { get; }
}

/// <summary>A reward of a creature's egg.</summary>
public sealed class EggRewardData : EventRewardDataBase, IEggRewardData
{
    public AnimalTypes animalType;

    public override bool IsEggReward => true;
    public AnimalTypes AnimalType => animalType;
}

/// <summary>An event's rewards in the order in which they are earned.</summary>
public sealed record EventRewardsData(IReadOnlyList<EventRewardDataBase> Rewards);
