namespace Zumbloos.Data.Rewards.LTE;

/// <summary>An event's reward and the collectables that earn it.</summary>
public interface IEventRewardData
{
    bool IsEggReward { get; }
    int RequiredCollectablesCount { get; }
    CollectableRewardTag CollectableRewardTag { get; }
    CollectableTypes CollectableType { get; }
}
