using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Transitions;
using Zumbloos.Transitions.CarTransition;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE;

/// <summary>One event as the scenes see it: each hands it a settings record and gets the event's controller for that scene.</summary>
public abstract class EventManagerBase : Component
{
    public required LoadableAssetsManager assetsManager;

    /// <summary>The main room gets a controller of the event's room collectables.</summary>
    public bool hasCollectablesController = true;

    public Func<EventCollectablesController>? collectablesControllerPrefab;

    /// <summary>The event's window; null when no event runs.</summary>
    public TimeRangeHandler? TimeRangeHandler { get; private set; }

    public abstract LimitedTimeEventsType EventType { get; }

    /// <summary>The event as the game knows it; none for the absence of an event.</summary>
    public virtual EventDefinition? Definition => null;
    public virtual EventDataHolderBase? Data => null;
    public abstract bool IsFullOnboardingTutorialIgnored { get; }
    public abstract GamesList ReskinGameType { get; }
    public virtual EventCollectablesDataHandler? CollectablesDataHandler => null;
    public abstract IEventSavedData? InternalSaveDataManager { get; }

    public bool IsIncludedInBuild => assetsManager.IsIncludedInBuild(EventType);
    public ILoadableAssetsManager LoadableAssetsManager => assetsManager;

    /// <summary>The map's controller of the event, or with no event the one that only dresses the map; it is initialised here.</summary>
    public virtual void TryInstantiateOverworldController(OverworldEventControllerSettings _settings)
    {
    }

    public abstract void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings);

    public abstract bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings);

    public abstract void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings);

    /// <summary>An event may add its own layers and sky to the car ride between the house and the mall; most decline.</summary>
    public virtual bool TryInstantiateCarTransitionSceneController(CarTransitionEventControllerSettings _settings) => false;

    /// <summary>An event that takes part in the chosen minigame calls back with its controller for it, before returning.</summary>
    public virtual void InitializeMinigameController(
        Minigames.EventControllerSettings _settings, Action<Minigames.IEventStatesHandler> _onEventInitialized)
    {
    }

    /// <summary>An event may dress a customisation activity's background in its own pictures.</summary>
    public virtual void InitializeActivityController(object? _backgroundLoader)
    {
    }

    public abstract void CompleteEventDebug();

    public abstract void CompleteEventOneRewardDebug();

    public abstract void ResetEventProgressDebug();

    public virtual void Initialize(TimeRangeHandler? _timeRangeHandler)
    {
        SceneTransitionController.Instance.SetEventAssetsManager(Data is { overridesLoadingBackground: true } ? assetsManager : null);
        TimeRangeHandler = _timeRangeHandler;
        assetsManager.SetEventType(EventType);
    }

    protected bool TryLoadAndInstantiateController<T>(out T? _controller, string _controllerAssetTag, Transform? _parent) where T : class
    {
        _controller = assetsManager.LoadAndInstantiateAsset<T>(_controllerAssetTag, _parent);
        return _controller is not null;
    }

    /// <summary>None when the event keeps no collectables in the room.</summary>
    protected bool TryInstantiateCollectablesController(out EventCollectablesController? _controller, Transform? _parent)
    {
        _controller = null;
        if (!hasCollectablesController || collectablesControllerPrefab is null) return false;

        _controller = collectablesControllerPrefab();
        _controller.Owner.Spawn(_parent?.Owner);
        return true;
    }
}

/// <summary>
/// The base of every real event: it holds the event's settings and progress, starts the progress over when a new window of the
/// event has begun, ticks its timers, and makes each scene's controller from the event's assets.
/// </summary>
public abstract class EventManagerBase<TEventData, TProgressManager> : EventManagerBase
    where TEventData : EventDataHolderBase
    where TProgressManager : EventProgressManagerBase<TEventData>, new()
{
    public required TEventData eventData;

    private readonly TProgressManager progressManager = new();

    public TEventData EventData => eventData;
    public TProgressManager ProgressManager => progressManager;

    public override EventDataHolderBase Data => eventData;
    public override bool IsFullOnboardingTutorialIgnored => eventData.ignoreOnboardingTutorial;
    public override GamesList ReskinGameType => eventData.reskinGameType;
    public override EventCollectablesDataHandler? CollectablesDataHandler => progressManager.CollectablesDataHandler;

    public override void Initialize(TimeRangeHandler? _timeRangeHandler)
    {
        base.Initialize(_timeRangeHandler);
        var saved = InternalSaveDataManager!;
        var start = _timeRangeHandler?.StartDateTime ?? DateTime.MinValue;

        // A player who already played in this window keeps the progress; a new window of the event starts it over.
        if (saved.LastEventStartTime < start)
        {
            saved.ResetProgress();
            saved.LastEventStartTime = ServerTimeWrapper.GetCurrentLocalDateTime();
        }

        progressManager.Initialize(EventType, saved, eventData, start);
    }

    public override void CompleteEventDebug()
    {
        progressManager.ClaimAllRewardsDebug();
        progressManager.ResetCollectablesCountDebug();
    }

    public override void CompleteEventOneRewardDebug()
    {
        progressManager.ClaimOneRewardDebug();
        progressManager.ResetCollectablesCountDebug();
    }

    public override void ResetEventProgressDebug() => progressManager.ResetProgressDebug();

    /// <summary>How the event's controllers make its popup's handler; none for an event whose controllers make their own.</summary>
    protected virtual EventPopupHandlerFactory<TProgressManager, TEventData>? PopupHandler => null;

    protected override void Update() => progressManager.CheckTimers();

    protected void TryInstantiateOverworldController<T>(OverworldEventControllerSettings _settings)
        where T : Overworld.OverworldEventControllerBase<TProgressManager, TEventData>
    {
        if (TryLoadAndInstantiateController<T>(out var controller, LoadableAssetTags.OVERWORLD_CONTROLLER, _settings.ControllerParentTransform))
        {
            controller!.PopupHandlerFactory = PopupHandler;
            controller.Initialize(assetsManager, _settings, progressManager, TimeRangeHandler, eventData);
        }
    }

    protected bool TryInstantiateRoomController<T>(out T? _controller, RoomEventControllerSettings _settings)
        where T : RoomEventControllerBase<TProgressManager, TEventData>
    {
        _controller = null;
        if (GetRoomControllerTag(_settings.RoomID) is not { } tag) return false;
        if (!TryLoadAndInstantiateController(out _controller, tag, _settings.ControllerParentTransform)) return false;

        _controller!.PopupHandlerFactory = PopupHandler;
        _controller.Initialize(assetsManager, _settings, progressManager, TimeRangeHandler, eventData);
        return true;
    }

    protected bool TryInstantiateMainRoomController<T>(out T? _controller, MainRoomEventControllerSettings _settings)
        where T : MainRoomEventControllerBase<TProgressManager, TEventData>
    {
        if (!TryLoadAndInstantiateController(out _controller, LoadableAssetTags.MAIN_ROOM_CONTROLLER, _settings.ControllerParentTransform))
            return false;

        TryInstantiateCollectablesController(out var collectables, _settings.CollectablesManager.Parent);
        _controller!.PopupHandlerFactory = PopupHandler;
        _controller.Initialize(assetsManager, _settings, progressManager, TimeRangeHandler, eventData, EventType, collectables);
        return true;
    }

    protected void TryInstantiateIntroSceneController<T>(IntroEventControllerSettings _settings)
        where T : IntroSceneEventControllerBase<TProgressManager, TEventData>
    {
        if (TryLoadAndInstantiateController<T>(out var controller, LoadableAssetTags.INTRO_CONTROLLER, _settings.ControllerParentTransform))
        {
            controller!.PopupHandlerFactory = PopupHandler;
            controller.Initialize(assetsManager, _settings, progressManager, TimeRangeHandler, eventData);
        }
    }

    private static string? GetRoomControllerTag(RoomID _roomId)
    {
        if (Hub.Rooms.HubRooms.Of(_roomId)?.EventControllerTag is { } tag) return tag;

        Log.Error("No event room controller tag for room: " + _roomId);
        return null;
    }
}

/// <summary>
/// The base of an event with a controller of its own for the map, the other rooms, the main room and the start menu: it makes
/// each of them, and in a minigame the controller that the event gives that game, if any.
/// </summary>
public abstract class EventManagerBase<TEventData, TProgressManager, TOverworldController, TRoomController, TMainRoomController, TIntroController>(
    EventDefinition<TEventData, TProgressManager> _definition)
    : EventManagerBase<TEventData, TProgressManager>
    where TEventData : EventDataHolderBase
    where TProgressManager : EventProgressManagerBase<TEventData>, new()
    where TOverworldController : Overworld.OverworldEventControllerBase<TProgressManager, TEventData>
    where TRoomController : RoomEventControllerBase<TProgressManager, TEventData>
    where TMainRoomController : MainRoomEventControllerBase<TProgressManager, TEventData>
    where TIntroController : IntroSceneEventControllerBase<TProgressManager, TEventData>
{
    private readonly EventDefinition<TEventData, TProgressManager> definition = _definition;

    public override EventDefinition Definition => definition;
    public override LimitedTimeEventsType EventType => definition.Kind;
    public override IEventSavedData InternalSaveDataManager => definition.SavedData();

    protected override EventPopupHandlerFactory<TProgressManager, TEventData>? PopupHandler => definition.PopupHandler;

    public override void TryInstantiateOverworldController(OverworldEventControllerSettings _settings) =>
        TryInstantiateOverworldController<TOverworldController>(_settings);

    public override void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings)
    {
        TryInstantiateRoomController<TRoomController>(out var controller, _settings);
        _controller = controller;
    }

    public override bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings)
    {
        var made = TryInstantiateMainRoomController<TMainRoomController>(out var controller, _settings);
        _controller = controller;
        return made;
    }

    public override void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings) =>
        TryInstantiateIntroSceneController<TIntroController>(_settings);

    /// <summary>The game gets its controller, also when its preset failed to load; a game the event takes no part in gets none.</summary>
    public override void InitializeMinigameController(
        Minigames.EventControllerSettings _settings, Action<Minigames.IEventStatesHandler> _onEventInitialized)
    {
        var controller = CreateMinigameController(Zumbloos.Data.RuntimeCache.NavigationCache.CurrentActivity, _settings);
        if (controller is not null) _onEventInitialized?.Invoke(controller);
    }

    /// <summary>The event's controller of the given game, or none when the event takes no part in it.</summary>
    protected virtual Minigames.IEventStatesHandler? CreateMinigameController(GamesList _game, Minigames.EventControllerSettings _settings) =>
        definition.CreateGameController(_game, assetsManager, ProgressManager, _settings, eventData);
}
