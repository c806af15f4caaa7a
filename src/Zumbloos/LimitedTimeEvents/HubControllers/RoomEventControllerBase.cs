/*
 * Prepares a room for the active event and later claims the reward objects in it. Initialize must
 * run first: it passes the loader and progress manager to the room's display, background and
 * animals, and ties item updates to the display's reskinning. A claim then goes from a reward id,
 * through the items holder's lookup, to each matching item.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.HubControllers;

/// <summary>Marks the controller that an event puts into a room.</summary>
public interface IRoomEventController;

/// <summary>
/// An event's controller of a room: it restyles the room's items and background in the event's look, shows the event's reward
/// objects once their rewards are unlocked, and lets the event follow the room's new grown-ups.
/// </summary>
public abstract class RoomEventControllerBase<TProgressManager, TEventData> : EventControllerBase<TProgressManager, TEventData>, IRoomEventController
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    /// <summary>
    /// Only read here, so it has to be set before Initialize; while it is null, item set-up is
    /// skipped and reward lookups come back empty.
    /// </summary>
    public EventItemsHolderBase? eventItemsHolder;

    protected EventItemsDisplayHandler? eventItemsDisplayHandler;
    protected CameraMovement cameraMovement = null!;

    public EventItemsHolderBase? EventItemsHolder => eventItemsHolder;

    protected override CameraMovement? PopupCamera => cameraMovement;

    public virtual void Initialize(
        ILoadableAssetsManager _assetsManager, RoomEventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        // Set before the base set-up so that PopupCamera no longer returns null if that set-up
        // reads it.
        cameraMovement = _settings.CameraMovement;
        // The cast selects the inherited overload; without it this method would call itself
        // endlessly. The steps below use the inherited progressManager, so they come after.
        Initialize(_assetsManager, (EventControllerSettings)_settings, _progressManager, _timeRange, _eventData);
        // Without a display the handler is not kept and the holder stays uninitialised, but
        // background and animals are still set up.
        if (_settings.ItemsDisplay is { } display)
        {
            display.SetLoadableAssetsManager(_assetsManager);
            eventItemsDisplayHandler = _settings.EventItemsDisplayHandler;
            if (eventItemsDisplayHandler is not null)
            {
                // Subscribed before the handler's Initialize, so updates raised during it already
                // reach the display.
                eventItemsDisplayHandler.SpecialItemsUpdated += display.ApplyCustomSkinToSpecialItems;
                eventItemsDisplayHandler.CoinLockedItemsUpdated += display.ApplyCustomSkinToCoinItems;
                eventItemsHolder?.Initialize(eventItemsDisplayHandler);
                eventItemsDisplayHandler.Initialize(progressManager);
            }
        }

        _settings.BackgroundLoader?.SetLoader(_assetsManager);
        progressManager.InjectAnimalsManager(_settings.AnimalsManager);
    }

    public virtual void SetNonLoadableAssetsToObjects(
        EventRoomAreaAssetsData _roomAssetsData, EventBasePopupGraphicsData _popupGraphicsData, EventRewardSequenceGraphicsData _rewardSequenceGraphicsData) =>
        eventItemsHolder?.SetNonLoadableAssetsToItems(_roomAssetsData);

    public virtual void PlayRewardClaimSequence(string _rewardId)
    {
        if (TryGetEventRewardItems(_rewardId, out var items)) ClaimRewardItems(items);
    }

    public virtual void ClaimRewardItems(IReadOnlyList<EventRewardItem> _rewardItems)
    {
        foreach (var item in _rewardItems) item.Claim();
    }

    /// <summary>
    /// On false the list is empty, not null, whether the holder is missing or the id matches
    /// nothing.
    /// </summary>
    protected bool TryGetEventRewardItems(string _rewardId, out IReadOnlyList<EventRewardItem> _rewardItems)
    {
        _rewardItems = eventItemsHolder?.GetEventRewardItems(_rewardId) ?? [];
        if (_rewardItems.Count > 0) return true;

        Log.Warning("Failed to play ('" + _rewardId + "') reward claim sequence!");
        return false;
    }
}
