using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.Minigames;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.HugeEggEvent;

/// <summary>The spring event of mystery packs: candies found about the house buy a creature's egg, its pet and its clothes.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.HugeEgg;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.HugeEggEvent;

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
