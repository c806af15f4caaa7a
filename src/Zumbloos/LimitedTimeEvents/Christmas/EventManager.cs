using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.ChristmasEvent;

/// <summary>The winter event: an advent calendar with a gift for every day from the first of December to Christmas Eve.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    private EventControllerForActivity? activityController;

    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Christmas;

    public EventControllerForActivity? ActivityController => activityController;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.ChristmasEvent;

    public override void TryInstantiateOverworldController(OverworldEventControllerSettings _settings) =>
        TryInstantiateOverworldController<HubControllers.OverworldEventController>(_settings);

    public override void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings)
    {
        TryInstantiateRoomController<HubControllers.RoomEventController>(out var controller, _settings);
        _controller = controller;
    }

    public override bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings)
    {
        var made = TryInstantiateMainRoomController<HubControllers.MainRoomEventController>(out var controller, _settings);
        _controller = controller;
        return made;
    }

    public override void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings) =>
        TryInstantiateIntroSceneController<HubControllers.IntroSceneEventController>(_settings);

    /// <summary>The car ride wears the winter sky.</summary>
    public override bool TryInstantiateCarTransitionSceneController(Transitions.CarTransition.CarTransitionEventControllerSettings _settings)
    {
        if (!TryLoadAndInstantiateController<HubControllers.CarTransitionSceneEventController>(out var controller, LoadableAssetTags.CAR_TRANSITION_CONTROLLER, null))
            return false;

        controller!.Initialize(assetsManager, _settings, ProgressManager, TimeRangeHandler, eventData);
        return true;
    }

    /// <summary>The beach dress-up wears the winter beach; no other activity has a look of this event.</summary>
    public override void InitializeActivityController(object? _backgroundLoader)
    {
        if (Zumbloos.Data.RuntimeCache.NavigationCache.CurrentActivity != GamesList.DressUpBeach) return;

        activityController = new EventControllerForActivity(assetsManager, _backgroundLoader as Action<Optimisation.Backgrounds.IBackgroundSpriteLoader>);
    }

    /// <summary>The calendar has no minigame of its own.</summary>
    public override void InitializeMinigameController(MinigameSettings _settings, Action<Zumbloos.LTE.Minigames.IEventStatesHandler> _onEventInitialized)
    {
    }
}
