using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.Minigames;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BrilloraEvent;

/// <summary>The early-summer jewel-box event: Dotwing's Nibbets in the event's jumper, a jewel car, and Vendrelsie's egg in the Glintbox.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Brillora;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.BrilloraEvent;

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

    /// <summary>The event's jumper, basketball and the swipe game each get their controller; any other game runs without the event.</summary>
    public override void InitializeMinigameController(MinigameSettings _settings, Action<Zumbloos.LTE.Minigames.IEventStatesHandler> _onEventInitialized)
    {
        Zumbloos.LTE.Minigames.IEventStatesHandler? controller = NavigationCache.CurrentActivity switch
        {
            GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.JumperBrillora => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
            _ => null,
        };
        if (controller is not null) _onEventInitialized?.Invoke(controller);
    }
}
