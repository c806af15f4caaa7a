namespace Zumbloos.QuickActions;

/// <summary>Why a game is recommended, from the best reason to the last resort.</summary>
public enum QuickActionTier
{
    NewUnplayedActivity,
    MilestoneUnlockableWithCoins,
    RewardInCurrentScene,
    RewardInOtherScene,
    CustomizationItemOrCharacter,
    RandomCoinsFallback,
}
