using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.Minigames;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.SlimeEvent;

/// <summary>The winter slime event: a robot that brews slime cubes into reward packs, a slimy octopus to sit in, and a capsule bed.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Slime;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.SlimeEvent;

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

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    public override void InitializeMinigameController(MinigameSettings _settings, Action<Zumbloos.LTE.Minigames.IEventStatesHandler> _onEventInitialized)
    {
        Zumbloos.LTE.Minigames.IEventStatesHandler? controller = NavigationCache.CurrentActivity switch
        {
            GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
            GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
            _ => null,
        };
        if (controller is not null) _onEventInitialized?.Invoke(controller);
    }
}
