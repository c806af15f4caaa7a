/*
 * Packs and gifts wait in first-in, first-out queues, while the collectable reward has a single
 * slot that a new one overwrites.
 */
using Zumbloos.Data.Rewards.LTE;

namespace Zumbloos.Data.RuntimeCache;

/// <summary>The event rewards that wait to be claimed; never saved.</summary>
public static class LimitedTimeEventCache
{
    public static MinigameActiveReward EventMinigameRewardState { get; set; } = MinigameActiveReward.Coins;
    public static DateTime EventMinigameCooldownTime { get; set; }
    /// <summary>
    /// LimitedTimeEventsCacheHelper filters by assigning a new queue, so a reference kept from
    /// before then is stale.
    /// </summary>
    public static Queue<EventRewardPackContentData> PendingEventRewardPacksData { get; internal set; } = [];
    public static Queue<IChristmasEventGiftData> PendingChristmasEventGiftsData { get; } = [];
    public static IEventRewardData? PendingEventRewardData { get; internal set; }
    public static bool IsLTEStickerCollected { get; set; }
}
