using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.Minigames;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BrilloraEvent;

/// <summary>The early-summer jewel-box event: Dotwing's Nibbets in the event's jumper, a jewel car, and Vendrelsie's egg in the Glintbox.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Brillora;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.BrilloraEvent;

    /// <summary>The event's jumper, basketball and the swipe game each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.JumperBrillora => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
