namespace Zumbloos.Data.Collectables;

/// <summary>The reward that a completed set of collectables earns; the rooms' own collectables have no event.</summary>
public sealed record CollectableRewardData(
    CollectableRewardTag RewardTag,
    CollectableTypes CollectablesType,
    int RequiredCollectableCount,
    bool IsEggReward,
    LimitedTimeEventsType EventType = LimitedTimeEventsType.None);
