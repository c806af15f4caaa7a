using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.Minigames;
using Zumbloos.LTE.UglyEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.UglyEvent;

/// <summary>The spooky autumn event: a hungry plant to feed with slime, a bubbling cauldron, coins and the Durori egg.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Ugly;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.UglyEvent;

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
