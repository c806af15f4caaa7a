using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.EventArea;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.LTE.PortalEvent.Sequences;
using Zumbloos.LTE.PortalEvent.UI;

namespace Zumbloos.LTE.PortalEvent.HubControllers;

/// <summary>The portal event in the main room: the portal, the spaceship ride and the bed, the stars in the room, and the egg's show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    public override void Initialize(
        ILoadableAssetsManager _assetsManager, MainRoomEventControllerSettings _settings, EventProgressManager _progressManager,
        Utilities.Dates.TimeRangeHandler? _timeRange, EventDataHolder _eventData, LimitedTimeEventsType _eventType,
        Collectables.EventCollectablesController? _collectablesController)
    {
        base.Initialize(_assetsManager, _settings, _progressManager, _timeRange, _eventData, _eventType, _collectablesController);
        if (TryGetRewardClaimSequence(out var sequence) && sequence is PortalEggRewardClaimSequence eggShow
            && animalsManager is not null && roomUiManager is not null && fxReferenceData is not null)
        {
            eggShow.SetupLockedEgg(
                progressManager, CollectableSprite, animalsManager, roomUiManager, fxReferenceData, _settings.CameraMovement,
                LimitedTimeEventCache.PendingEventRewardData is not null);
        }
    }

    /// <summary>Claims the egg and plays its show; a refused claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId)
    {
        if (!progressManager.ClaimReward(_rewardId, false)) return;

        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(progressManager.GetRewardDataOfType<EventRewardDataBase>(_rewardId), LimitedTimeEventsType.Portal);
        PlayRewardClaimSequenceFromManager();
    }

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupPortal(progressManager);
        base.InitializeHubArea();
    }
}

/// <summary>The portal event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The portal event on the map: its island, which opens the popup.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The portal event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
