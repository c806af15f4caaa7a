using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.PortalEvent;

/// <summary>The spring portal event: a portal that rests between jumper runs, a spaceship ride, and the midnight egg for twelve stars.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Portal;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.PortalEvent;

    /// <summary>The portal jumper, the colouring game and basketball each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.JumperPortal => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Drawing => new ColoringEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
