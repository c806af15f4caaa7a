using Zumbloos.Data.Collectables;

namespace Zumbloos.Data.RuntimeCache;

/// <summary>The collectables and rewards that wait for a room to show them; never saved.</summary>
public static class CollectablesCache
{
    public static CollectableSpawnMode CollectablesSpawnMode { get; set; }
    public static CollectableRewardData? PendingCollectablesReward { get; set; }
    public static CollectableTypes PendingCollectableClaim { get; set; } = CollectableTypes.None;
    public static bool IsBeachShellStickerCollected { get; set; }
    public static int FlyingSunCount { get; set; }
}
