using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.LTE.BrilloraEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;

namespace Zumbloos.LTE.BrilloraEvent.HubControllers;

/// <summary>The jewel-box event in the main room: the Glintbox, the jewel car and the bed, the tokens in the room, and the egg's show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>Claims the egg and plays its show from the Glintbox; a refused claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId)
    {
        if (!progressManager.ClaimReward(_rewardId, false)) return;

        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(progressManager.GetRewardDataOfType<EventRewardDataBase>(_rewardId), LimitedTimeEventsType.Brillora);
        PlayRewardClaimSequenceFromManager();
    }

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupGlintbox(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The jewel-box event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The jewel-box event on the map: its island, which opens the popup; its pin moves aside once every token is found.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>
{
    public Vector3 completedEventPinPosition = new(-1.6f, 2.1f, 0);

    public override void InitializeEventObjects()
    {
        base.InitializeEventObjects();
        bool isDone = progressManager.CollectablesDataHandler is { HasCollectablesToCollect: false };
        eventPinsController?.TryOverridePinPosition(isDone, completedEventPinPosition);
    }
}

/// <summary>The jewel-box event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
