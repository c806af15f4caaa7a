/*
 * Carries coin amounts, prices and factors as plain values, with no logic of its own. Some are
 * floats and can hold fractions, which matters wherever they are turned into whole coins. A value
 * that is not set stays 0.
 */
namespace Zumbloos.Data.Rewards;

/// <summary>How many coins the minigames pay.</summary>
public sealed class CoinRewardsData
{
    public int DailyCoinsReward { get; init; }
    public float JumperCoinsSpawnCof { get; init; }
    public float FoodCoinsCof { get; init; }
    public float FindObjectCoinRewardPerPetFirstTime { get; init; }
    public int MergeCoinGain { get; init; }
    public int MergeObstacleBreakCoinGain { get; init; }
    public int MergePowerUpInitialPrice { get; init; }
    public int MergePowerUpMaxPrice { get; init; }
    public float FindObjectCoinRewardPerPetEndlessMode { get; init; }
    public int SwipeGameEndlessModeReward { get; init; }
    public int JumperEndlessModeCoins { get; init; }
    public int BasketballEndlessModeReward { get; init; }
}
