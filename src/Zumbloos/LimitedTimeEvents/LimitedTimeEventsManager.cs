using Orvanta;
using Orvanta.ServerTimePackage;
using Zumbloos.Core.Registry;
using Zumbloos.Data;
using Zumbloos.Services;

namespace Zumbloos.LTE;

/// <summary>Decides which limited-time event runs, and keeps a manager for it, or for the absence of one.</summary>
public sealed class LimitedTimeEventsManager : SingletonComponent<LimitedTimeEventsManager>, ILimitedTimeEventsManager
{
    // The end is checked more and more often as it comes nearer.
    private static readonly float[] checkIntervals = [18000, 3600, 60];

    /// <summary>A template for each kind of event, and one for <see cref="LimitedTimeEventsType.None"/>.</summary>
    public required IReadOnlyList<EventManagerByType> eventManagerPrefabs;

    private LimitedTimeEventsType? debugEventType;
    private bool isCheckingTimer;
    private float updateTimer;
    private double secondsLeft;
    private bool appConfigLateLoad;
    private bool serverTimeUpdated;

    /// <summary>Raised once when the window closes; the ended event stays active until the next <see cref="CheckEventStatus"/>.</summary>
    public event Action? EventEnded;

    public EventManagerBase ActiveEventManager { get; private set; } = null!;

    public LimitedTimeEventsType ActiveEventType => ActiveEventManager.EventType;
    public bool IsEventActive => ActiveEventType != LimitedTimeEventsType.None;
    public GamesList ActiveEventReskinType => IsEventActive ? ActiveEventManager.ReskinGameType : GamesList.None;
    public bool IsActiveEventAreaShownInstantly => IsEventActive && ActiveEventManager.IsFullOnboardingTutorialIgnored;

    public static string GetDebugLabel(string _message) => $"[LTE MANAGER]: {_message}";

    /// <summary>
    /// Whether the running kind of event adds the given piece to the house, as its definition says; false with no event, or before
    /// the service starts.
    /// </summary>
    public static bool ActiveEventAdds(EventPieces _piece)
    {
        if (!Exists || Instance.ActiveEventManager is null || !Instance.IsEventActive) return false;

        foreach (var running in LimitedTimeEventsTemplate.Definitions)
        {
            if (running.Kind == Instance.ActiveEventType) return running.Pieces.HasFlag(_piece);
        }

        return false;
    }

    /// <summary>The kinds of event that add the given piece to the house and are not running now; every such kind with no event.</summary>
    public static IEnumerable<LimitedTimeEventsType> IdleEventsAdding(EventPieces _piece)
    {
        var running = Exists && Instance.ActiveEventManager is not null ? Instance.ActiveEventType : LimitedTimeEventsType.None;
        return LimitedTimeEventsTemplate.Definitions.Where(_event => _event.Pieces.HasFlag(_piece) && _event.Kind != running).Select(static _event => _event.Kind);
    }

    /// <summary>The settings of every kind of event the game has, from the templates (not the live managers); each kind once.</summary>
    public IReadOnlyDictionary<LimitedTimeEventsType, EventDataHolderBase> GetEventsData()
    {
        var data = new Dictionary<LimitedTimeEventsType, EventDataHolderBase>();
        foreach (var entry in eventManagerPrefabs)
        {
            if (entry.Template.Data is not { } holder) continue;
            if (!data.TryAdd(entry.Type, holder)) Log.Error(GetDebugLabel($"Event manager template for type '{entry.Type}' is listed twice!"));
        }

        return data;
    }

    /// <summary>Chooses the event again if anything has changed; scenes ask as they start, so none changes under the player.</summary>
    public void CheckEventStatus()
    {
        if ((IsEventActive && IsEventTimerOver()) || appConfigLateLoad || serverTimeUpdated) ResetEventManager();
    }

    public void ResetEventManager()
    {
        // Left alive, the dropped manager would go on ticking and writing to the save.
        ActiveEventManager.Owner.DestroyNow();
        appConfigLateLoad = serverTimeUpdated = false;
        InitializeEvent();
    }

    public void SetActiveEventDebug(bool _active, LimitedTimeEventsType _eventType)
    {
        debugEventType = _active ? _eventType : null;
        ResetEventManager();
    }

    public void CompleteEventDebug()
    {
        if (IsEventActive) ActiveEventManager.CompleteEventDebug();
    }

    public void CompleteEventOneRewardDebug()
    {
        if (IsEventActive) ActiveEventManager.CompleteEventOneRewardDebug();
    }

    public void ResetEventProgressDebug()
    {
        if (IsEventActive) ActiveEventManager.ResetEventProgressDebug();
    }

    protected override void InitializeInternal()
    {
        if (AppConfig.settings is null) AppConfig.OnConfigInitialized += OnConfigLoaded;
        if (ServerTime.TimeSource == TimeSource.None) ServerTime.OnRequestFinished += OnUpdatedTimeFromServer;
        InitializeEvent();
    }

    protected override void Update()
    {
        if (!isCheckingTimer) return;

        updateTimer += Time.Delta;
        if (updateTimer < GetTimeCheckInterval()) return;

        updateTimer = 0;
        CheckEventTimer();
    }

    protected override void OnDestroy()
    {
        AppConfig.OnConfigInitialized -= OnConfigLoaded;
        ServerTime.OnRequestFinished -= OnUpdatedTimeFromServer;
    }

    private void InitializeEvent()
    {
        var timer = debugEventType is { } forced ? new EventTimer(forced) : GameConfig.Instance.GetActiveEvent();
        var type = timer?.Type ?? LimitedTimeEventsType.None;
        var manager = TryGetManagerByType(type);
        if (manager is null) Log.Error(GetDebugLabel($"Event manager prefab for type '{type}' not found or it was excluded from build!"));

        ActiveEventManager = Owner.AddChild(manager ?? TryGetManagerByType(LimitedTimeEventsType.None)!);
        ActiveEventManager.Initialize(IsEventActive ? timer?.TimeRangeHandler : null);
        Log.Info(GetDebugLabel(IsEventActive ? $"'{type}' event is active." : "No event mode is active."));
        secondsLeft = ActiveEventManager.TimeRangeHandler?.GetTimeLeftInSeconds() ?? 0;
        isCheckingTimer = IsEventActive;
    }

    private EventManagerBase? TryGetManagerByType(LimitedTimeEventsType _type) => eventManagerPrefabs
        .Where(_entry => _entry.Type == _type)
        .Select(_entry => _entry.ManagerPrefab())
        .FirstOrDefault(_manager => _manager.IsIncludedInBuild);

    private float GetTimeCheckInterval()
    {
        foreach (var interval in checkIntervals)
        {
            if (secondsLeft > interval) return interval;
        }

        return 1;
    }

    private void CheckEventTimer()
    {
        if (IsEventTimerOver()) EndEvent();
    }

    private bool IsEventTimerOver()
    {
        secondsLeft = ActiveEventManager.TimeRangeHandler?.GetTimeLeftInSeconds() ?? 0;
        return secondsLeft <= 0;
    }

    private void EndEvent()
    {
        isCheckingTimer = false;
        Log.Warning(GetDebugLabel("Active event ended!"));
        EventEnded?.Invoke();
    }

    private void OnConfigLoaded()
    {
        AppConfig.OnConfigInitialized -= OnConfigLoaded;
        appConfigLateLoad = true;
    }

    private void OnUpdatedTimeFromServer(bool _success) => serverTimeUpdated |= _success;

    /// <summary>A kind of event and the template of its manager.</summary>
    public sealed record EventManagerByType(LimitedTimeEventsType Type, Func<EventManagerBase> ManagerPrefab)
    {
        /// <summary>One copy that is never spawned, to read the event's settings from.</summary>
        public EventManagerBase Template => field ??= ManagerPrefab();
    }
}
