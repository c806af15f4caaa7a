using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.Minigames;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.SlimeEvent;

/// <summary>The winter slime event: a robot that brews slime cubes into reward packs, a slimy octopus to sit in, and a capsule bed.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Slime;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.SlimeEvent;

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
