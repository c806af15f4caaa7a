/*
 * Creates the trackers, gives itself to them as their ITrackingManager and receives their events
 * in TrackEvent, which sends them to the analytics client. An event with a unique key goes out
 * only if the saved tracking data does not hold that key yet. InitializeInternal builds the
 * trackers, InjectDependencies then hands the limited-time event manager to those that need it,
 * and Update drives the play-time tracker. GetTracker hands out a tracker by its type.
 */
using System.Globalization;
using Orvanta;
using Zumbloos.Core.Registry;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Utilities;

namespace Zumbloos.Services.Tracking;

/// <summary>Owns the game's trackers and sends their reports on, the unique ones only once for each save.</summary>
public sealed class TrackingManager : SingletonComponent<TrackingManager>, ISingletonComponentWithDependencies, ITrackingManager
{
    private const string KEY_PREFIX = "Tracked ";

    private EventTrackerBase[] trackers = [];
    private PlaytimeTracker? playtimeTracker;
    private double sessionStartTime;

    public bool DependenciesInjected { get; private set; }

    private static ITrackingSavedData Saved => PlayerSavedDataModule.Tracking;

    /// <summary>
    /// Gives null without a word while no manager exists, but logs an error when the manager has no
    /// such tracker.
    /// </summary>
    public static T? GetTracker<T>() where T : EventTrackerBase
    {
        if (Instance is not { } manager) return null;

        var tracker = manager.trackers.OfType<T>().FirstOrDefault();
        if (tracker is null) manager.LogError($"Tracker of type {typeof(T).Name} not found.");
        return tracker;
    }

    /// <summary>
    /// Whole seconds, cut off rather than rounded: from 100 to 160.9 gives 60.
    /// </summary>
    public static int GetCurrentSessionTime() => Instance is { } manager ? (int)(SavedData.total_play_time - manager.sessionStartTime) : 0;

    public static void SaveSessionTrackingData()
    {
        Saved.PreviousSessionDuration = GetCurrentSessionTime();
        Saved.IsTrackingDataSaved = true;
    }

    public void InjectDependencies(ISingletonProvider _provider)
    {
        if (!_provider.TryGetSingleton(out ILimitedTimeEventsManager? events))
        {
            Log("ILimitedTimeEventsManager component not found.");
            return;
        }

        DependenciesInjected = true;
        // Reaches only trackers already in the array, so InitializeInternal has to run first.
        foreach (var tracker in trackers.OfType<LTEEventTrackerBase>()) tracker.SetLimitedTimeEventsManager(events);
    }

    public void TrackEvent(EventData _event)
    {
        if (_event.UniqueKey != TrackingUniqueKeyType.None && !IsFirstTime(_event)) return;

        RadoRovez.TrackEvent(_event.EventName, _event.Category, _event.Action, _event.Label, _event.Value);
        Log($"Tracked event: {_event.EventName} | {_event.Category} | {_event.Action} | {_event.Label} | {_event.Value}.");
    }

    public void Log(string _message, bool _forceInBuild = false)
    {
        if (_forceInBuild) Engine.Platform.Log.Info(LogFormater.FormatLog<TrackingManager>(_message));
    }

    public void LogError(string _message) => Engine.Platform.Log.Error(LogFormater.FormatLog<TrackingManager>(_message));

    protected override void InitializeInternal()
    {
        playtimeTracker = new PlaytimeTracker(this);
        trackers =
        [
            new LTEMilestoneTracker(this), new MilestonesTracker(this), new AdsTracker(this), new ZumbloosTracker(this),
            playtimeTracker, new ToysTracker(this), new AreasTracker(this), new DressUpTracker(this), new MakeUpTracker(this),
            new ScreenTracker(this), new CoinsTracker(this), new PromotionTracker(this),
        ];
        playtimeTracker.Initialize();

        if (Saved.IsTrackingDataSaved) Saved.IsTrackingDataSaved = false;
        // The saved length starts again from 0 and stays there until SaveSessionTrackingData
        // writes it.
        Saved.PreviousSessionDuration = 0;
        sessionStartTime = SavedData.total_play_time;
    }

    protected override void Update() => playtimeTracker?.UpdateTracker(Time.Delta);

    protected override void OnDestroy()
    {
        foreach (var tracker in trackers.OfType<IDisposable>()) tracker.Dispose();
        base.OnDestroy();
    }

    private static string GetUniqueKey(EventData _event)
    {
        // Invariant culture keeps the key the same whatever the device's language.
        var value = _event.Value?.ToString(CultureInfo.InvariantCulture);
        string?[] parts = [_event.EventName, _event.Category, _event.Action, _event.Label, value];
        // The key type's number is the count of parts taken: Category is 2, so a toy named Ball
        // gives "Tracked Toy UnlocksBall". Renumbering the enum or renaming an event changes the
        // keys, and events already sent could go out again.
        return KEY_PREFIX + string.Concat(parts[..(int)_event.UniqueKey]);
    }

    /// <summary>Remembers a unique event, and answers whether this save has never sent it.</summary>
    private bool IsFirstTime(EventData _event)
    {
        var key = GetUniqueKey(_event);
        if (Saved.IsEventTracked(key))
        {
            Log($"Ignored unique event: {key}.");
            return false;
        }

        // A key of category and action alone, without the event name, also counts as sent. The new
        // key is stored even then, so the first check catches the event next time.
        var oldKey = KEY_PREFIX + _event.Category + _event.Action;
        var wasSent = Saved.IsEventTracked(oldKey);
        if (wasSent) Log($"Ignored unique event (old format): {oldKey}.");
        Saved.SetEventTracked(key);
        return !wasSent;
    }
}
