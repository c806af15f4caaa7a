/*
 * Numbers each source of coins explicitly, so reordering members changes no value; 8 is skipped,
 * and renaming a member changes the text that analytics get.
 */
namespace Zumbloos.Services.Tracking.Placements;

/// <summary>Where coins were gained; the names are what analytics receive.</summary>
public enum CoinsPlacement
{
    None = 0,
    FoodGameReward = 1,
    FindObjectReward = 2,
    FlyingGameReward = 3,
    BasketballCollectCoins = 4,
    JumperCollectCoin = 5,
    SwipeGameReward = 6,
    MergeGameBreakObstacle = 7,
    WinterLTEEggFallbackGift = 9,
    WinterLTEGift = 10,
    UglyLTEReward = 11,
    WatchAdCoinsPopup = 12,
    Debug = 13,
    CollectTrash = 14,
    CoinsGift = 15,
    ShoppingBag = 16,
}
