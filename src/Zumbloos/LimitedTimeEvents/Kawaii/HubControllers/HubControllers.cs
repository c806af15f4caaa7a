using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.Progression;
using Zumbloos.LTE.KawaiiEvent.Sequences;
using Zumbloos.LTE.KawaiiEvent.UI;
using Zumbloos.LTE.Overworld;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.KawaiiEvent.HubControllers;

/// <summary>The plush-toy event in the main room: the cat box, the speaker and the heart bed, the hearts in the room, and the box's show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>The dance party that the speaker starts; the room's sequences learn of it before they are set up.</summary>
    public KawaiiSpeakerPlaySequence? speakerParty;

    public override void Initialize(
        ILoadableAssetsManager _assetsManager, MainRoomEventControllerSettings _settings, EventProgressManager _progressManager,
        TimeRangeHandler? _timeRange, EventDataHolder _eventData, LimitedTimeEventsType _eventType, EventCollectablesController? _collectablesController)
    {
        if (speakerParty is not null) _settings.SequenceManager.AddNewSequenceReference(Hub.Sequences.SequenceType.KawaiiSpeakerParty, speakerParty);
        base.Initialize(_assetsManager, _settings, _progressManager, _timeRange, _eventData, _eventType, _collectablesController);
    }

    /// <summary>Claims the reward and plays the cat box's show of it; a failed claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId)
    {
        if (!progressManager.ClaimReward(_rewardId, false)) return;

        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(progressManager.GetRewardDataOfType<PlushieRewardData>(_rewardId), LimitedTimeEventsType.Kawaii);
        PlayRewardClaimSequenceFromManager();
    }

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupCatBox(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The plush-toy event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The plush-toy event on the map: its island, which opens the popup and shows whether hearts are left to find.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The plush-toy event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
