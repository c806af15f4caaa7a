using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.LTE.UglyEvent.Progression;
using Zumbloos.LTE.UglyEvent.Sequences;
using Zumbloos.LTE.UglyEvent.UI;

namespace Zumbloos.LTE.UglyEvent.HubControllers;

/// <summary>The spooky event in the main room: the plant, the cauldron and the bed, the slime in the room, and the plant's show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    public override void SetNonLoadableAssetsToObjects(
        EventRoomAreaAssetsData _roomAssetsData, EventBasePopupGraphicsData _popupGraphicsData, EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
        base.SetNonLoadableAssetsToObjects(_roomAssetsData, _popupGraphicsData, _rewardSequenceGraphicsData);
        if (TryGetRewardClaimSequence(out var sequence) && sequence is UglyPlantRewardClaimSequence plantShow)
            plantShow.giftbox.SetCoinBoxSpine(_roomAssetsData.coinGiftBox);
    }

    /// <summary>Claims the reward and plays the plant's show of it; a failed claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId)
    {
        if (!progressManager.ClaimReward(_rewardId, false)) return;

        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(progressManager.GetRewardDataOfType<EventRewardDataBase>(_rewardId), LimitedTimeEventsType.Ugly);
        PlayRewardClaimSequenceFromManager();
    }

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupEventObject(progressManager, CollectableSprite, LimitedTimeEventCache.PendingEventRewardData is not null);
        base.InitializeHubArea();
    }
}

/// <summary>The spooky event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The spooky event on the map: its island, which opens the popup and shows whether slime is left to find.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The spooky event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
