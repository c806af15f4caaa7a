using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Minigames;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BubbleTeaEvent;

/// <summary>
/// The summer event of the tea machine: tea capsules found about the house and in the games buy a creature's egg and its pop
/// plushie, a jelly seat to sit in, and a tea shelf.
/// </summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.BubbleTea;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.BubbleTeaEvent;

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
