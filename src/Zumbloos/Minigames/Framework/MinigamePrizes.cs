using Zumbloos.Data.RuntimeCache;

namespace Zumbloos.Minigames.Framework;

/// <summary>Prizes that are waiting to be shown, and so decide which room a minigame leads back to.</summary>
internal static class MinigamePrizes
{
    public static RoomID? WaitingIn =>
        LimitedTimeEventCache.IsLTEStickerCollected || ActivitiesCache.IsFoodGameEggReceived ? RoomID.Main
        : CollectablesCache.IsBeachShellStickerCollected ? RoomID.Second
        : null;

    public static void Forget()
    {
        LimitedTimeEventCache.IsLTEStickerCollected = false;
        ActivitiesCache.IsFoodGameEggReceived = false;
        CollectablesCache.IsBeachShellStickerCollected = false;
    }
}
