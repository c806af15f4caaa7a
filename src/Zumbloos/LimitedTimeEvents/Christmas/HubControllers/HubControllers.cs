using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.ChristmasEvent.Sequences;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.LTE.ChristmasEvent.Utilities;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Utilities.Dates;
using ChristmasTags = Zumbloos.LTE.ChristmasEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.ChristmasEvent.HubControllers;

/// <summary>
/// The Christmas event in the main room. Every gift claimed in the calendar that the room must show waits in the pending queue,
/// and the room's advent show plays them once the calendar closes.
/// </summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>The Christmas party that the tree starts.</summary>
    public Zumbloos.Hub.Sequences.Christmas.ChristmasCelebrationSequenceController? christmasCelebrationSequenceController;

    /// <summary>The unwrapping party that the tree starts once a gift box stands in the room.</summary>
    public Party.ConsumableGiftSequenceController? consumableGiftSequenceController;

    public override void Initialize(
        ILoadableAssetsManager _assetsManager, MainRoomEventControllerSettings _settings, EventProgressManager _progressManager,
        TimeRangeHandler? _timeRange, EventDataHolder _eventData, LimitedTimeEventsType _eventType,
        Collectables.EventCollectablesController? _collectablesController)
    {
        base.Initialize(_assetsManager, _settings, _progressManager, _timeRange, _eventData, _eventType, _collectablesController);
        if (rewardClaimSequence is AdventRewardClaimSequenceController advent && eventItemsHolder is not null)
            advent.SetEventItemsHolder(eventItemsHolder);
        if (christmasCelebrationSequenceController is not null)
            sequenceManager?.AddNewSequenceReference(Zumbloos.Hub.Sequences.SequenceType.ChristmasParty, christmasCelebrationSequenceController);
        if (consumableGiftSequenceController is not null)
            sequenceManager?.AddNewSequenceReference(Zumbloos.Hub.Sequences.SequenceType.GiftUnwrapParty, consumableGiftSequenceController);
    }

    /// <summary>The gift was claimed in the calendar; the room shows it when the calendar closes.</summary>
    public override void PlayRewardClaimSequence(string _rewardId)
    {
    }

    protected override IEventPopupHandler CreatePopupHandler() =>
        new EventPopupHandler(popupsManager!, timeRangeHandler, sceneLoader, progressManager, LoadIcons(loadableAssetsManager), PlayRewardClaimSequenceFromManager);

    /// <summary>The tree gets the room's party makers; the house gets the calendar and thinks of the boombox gift.</summary>
    protected override void InitializeHubArea()
    {
        if (eventArea is EventArea.EventRoomArea area)
        {
            area.SetupEventToy(progressManager, eventItemsHolder, consumableGiftSequenceController, cameraMovement, sequenceManager);
            var hint = LoadIcons(loadableAssetsManager)?.RewardSprites.GetValueOrDefault(Rewards.EventRewardTags.CONSUMABLE_GIFT_BOOMBOX);
            area.SetupEventObject(progressManager, hint);
        }

        base.InitializeHubArea();
    }

    protected override void OnRewardClaimed(string _rewardId) => EventHubControllerUtilities.SetPendingRewardData(progressManager, _rewardId);

    internal static AdventCalendarIconsHolder? LoadIcons(ILoadableAssetsManager? _assetsManager) =>
        _assetsManager?.LoadAsset<AdventCalendarIconsHolder>(ChristmasTags.ADVENT_CALENDAR_ICONS);
}

/// <summary>The Christmas event in the other rooms: its calendar, after which the main room shows what waits there.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    protected override IEventPopupHandler CreatePopupHandler() =>
        new EventPopupHandler(
            popupsManager!, timeRangeHandler, sceneLoader, progressManager, MainRoomEventController.LoadIcons(loadableAssetsManager),
            () => EventHubControllerUtilities.TryLoadMainRoomScene(sceneLoader));

    protected override void OnRewardClaimed(string _rewardId) => EventHubControllerUtilities.SetPendingRewardData(progressManager, _rewardId);
}

/// <summary>The Christmas event on the map: its island opens the calendar; a gift for the main room takes the player there.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>
{
    protected override IEventPopupHandler CreatePopupHandler() =>
        new EventPopupHandler(
            popupsManager!, timeRangeHandler, sceneLoader, progressManager, MainRoomEventController.LoadIcons(loadableAssetsManager),
            () => EventHubControllerUtilities.TryLoadMainRoomScene(sceneLoader));

    protected override void OnRewardClaimed(string _rewardId) => EventHubControllerUtilities.SetPendingRewardData(progressManager, _rewardId);
}

/// <summary>The Christmas event on the start menu: its own picture behind the menu; nothing there opens the calendar.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>
{
    protected override IEventPopupHandler CreatePopupHandler() =>
        new EventPopupHandler(popupsManager!, timeRangeHandler, sceneLoader, progressManager, null, null);
}
