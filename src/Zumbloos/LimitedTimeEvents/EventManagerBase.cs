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

    /// <summary>The event's window; null when no event runs.</summary>
    public TimeRangeHandler? TimeRangeHandler { get; private set; }

    public abstract LimitedTimeEventsType EventType { get; }
    public abstract bool IsFullOnboardingTutorialIgnored { get; }
    public abstract GamesList ReskinGameType { get; }
    public abstract IEventSavedData? InternalSaveDataManager { get; }

    public bool IsIncludedInBuild => assetsManager.IsIncludedInBuild(EventType);
    public ILoadableAssetsManager LoadableAssetsManager => assetsManager;

    protected virtual bool OverridesLoadingBackground => false;

    /// <summary>The map's controller of the event, or with no event the one that only dresses the map; it is initialised here.</summary>
    public virtual void TryInstantiateOverworldController(OverworldEventControllerSettings _settings)
    {
    }

    /// <summary>An event may add its own layers and sky to the car ride between the house and the mall.</summary>
    public virtual void TryInstantiateCarTransitionController(CarTransitionEventControllerSettings _settings)
    {
    }

    public abstract void TryInstantiateRoomController(out IRoomEventController? _controller, RoomEventControllerSettings _settings);

    public abstract bool TryInstantiateMainRoomController(out IRoomEventController? _controller, MainRoomEventControllerSettings _settings);

    public abstract void TryInstantiateIntroSceneController(IntroEventControllerSettings _settings);

    public abstract void CompleteEventDebug();

    public abstract void CompleteEventOneRewardDebug();

    public abstract void ResetEventProgressDebug();

    /// <summary>An event that takes part in the chosen minigame calls back with its controller for it, before returning.</summary>
    public virtual void InitializeMinigameController(
        Minigames.EventControllerSettings _settings, Action<Minigames.IEventStatesHandler> _onEventInitialized)
    {
    }

    public virtual void Initialize(TimeRangeHandler? _timeRangeHandler)
    {
        SceneTransitionController.Instance.SetEventAssetsManager(OverridesLoadingBackground ? assetsManager : null);
        TimeRangeHandler = _timeRangeHandler;
        assetsManager.SetEventType(EventType);
    }

    protected bool TryLoadAndInstantiateController<T>(out T? _controller, string _controllerAssetTag, Transform? _parent) where T : class
    {
        _controller = assetsManager.LoadAndInstantiateAsset<T>(_controllerAssetTag, _parent);
        return _controller is not null;
    }
}
