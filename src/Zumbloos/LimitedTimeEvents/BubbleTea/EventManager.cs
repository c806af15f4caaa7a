using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Minigames;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Transitions.CarTransition;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BubbleTeaEvent;

/// <summary>The summer event of the tea machine: tea capsules found about the house and in the games buy a creature's egg and its pop plushie.</summary>
public sealed class EventManager : EventManagerBase<EventDataHolder, EventProgressManager>
{
    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.BubbleTea;
    public override IEventSavedData InternalSaveDataManager => EventSavedDataModule.BubbleTeaEvent;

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

    /// <summary>The event has no car-ride scenery.</summary>
    public override bool TryInstantiateCarTransitionSceneController(CarTransitionEventControllerSettings _settings) => false;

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

    /// <summary>The event leaves the activities' backgrounds as they are.</summary>
    public override void InitializeActivityController(object? _backgroundLoader)
    {
    }
}
