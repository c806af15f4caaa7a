using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.PortalEvent;

/// <summary>The spring portal event: a portal that rests between jumper runs, a spaceship ride, and the midnight egg for twelve stars.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Portal;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.PortalEvent;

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

    /// <summary>The portal jumper, the colouring game and basketball each get their controller; any other game runs without the event.</summary>
    public override void InitializeMinigameController(MinigameSettings _settings, Action<Zumbloos.LTE.Minigames.IEventStatesHandler> _onEventInitialized)
    {
        Zumbloos.LTE.Minigames.IEventStatesHandler? controller = NavigationCache.CurrentActivity switch
        {
            GamesList.JumperPortal => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.Drawing => new ColoringEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
            _ => null,
        };
        if (controller is not null) _onEventInitialized?.Invoke(controller);
    }
}
