using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;

namespace Zumbloos.LTE.ChristmasEvent.Utilities;

/// <summary>What every scene's controller of the Christmas event does with a claimed gift.</summary>
public static class EventHubControllerUtilities
{
    /// <summary>A gift the main room must show waits for it: gift boxes, decorations and the creature (also as its coin bag).</summary>
    public static void SetPendingRewardData(EventProgressManager _progressManager, string _rewardId)
    {
        var gift = _progressManager.GetRewardDataOfType<GiftDataBase>(_rewardId);
        if (gift.Type is ChristmasGiftType.Coins or ChristmasGiftType.CoinsBag or ChristmasGiftType.Cloth) return;

        LimitedTimeEventCache.PendingChristmasEventGiftsData.Enqueue(gift);
    }

    /// <summary>Goes to the main room when a gift waits there to be shown.</summary>
    public static void TryLoadMainRoomScene(SceneLoader? _sceneLoader)
    {
        if (LimitedTimeEventCache.PendingChristmasEventGiftsData.Count == 0) return;

        _sceneLoader?.LoadRoom((RoomID.Main, RoomAreas.Room));
    }
}
