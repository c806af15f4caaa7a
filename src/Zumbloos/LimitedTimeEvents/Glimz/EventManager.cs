using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Minigames;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.GlimzEvent;

/// <summary>The summer band event: discs to find, a DJ pad that plays out packs of an egg and a doll, and a drum kit that starts a band.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Glimz;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.GlimzEvent;

    /// <summary>The jumping, basketball and swipe games each get their controller; any other game runs without the event.</summary>
    protected override LTE.Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, MinigameSettings _settings) => _game switch
    {
        GamesList.Jumper => new JumperEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Basketball => new BasketballEventController(assetsManager, ProgressManager, _settings, eventData),
        GamesList.Swipe => new SwipeEventController(assetsManager, ProgressManager, _settings, eventData),
        _ => null,
    };
}
