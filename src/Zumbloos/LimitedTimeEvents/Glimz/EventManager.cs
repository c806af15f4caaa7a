using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Minigames;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.GlimzEvent;

/// <summary>The summer band event: discs to find, a DJ pad that plays out packs of an egg and a doll, and a drum kit that starts a band.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Glimz;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.GlimzEvent;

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
