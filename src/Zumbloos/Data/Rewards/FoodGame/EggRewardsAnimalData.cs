namespace Zumbloos.Data.Rewards.FoodGame;

/// <summary>How many stickers free one reward egg.</summary>
public sealed record EggRewardsAnimalData(AnimalTypes Type, CollectableRewardTag RewardTag, int RequiredStickersCount);
