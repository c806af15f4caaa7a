/*
 * Turns the category, action, label and value given by a derived tracker into an EventData and
 * hands it to the tracking manager. Both TrackEvent forms and TrackFirstTime meet in the overload
 * with a unique key type, which adds the event name. TrackFirstTime itself doesn't check for
 * repeats; it only passes the key type along.
 */
using Orvanta;

namespace Zumbloos.Services.Tracking;

/// <summary>Words the analytics events of one topic.</summary>
public abstract class EventTrackerBase(ITrackingManager _trackingManager)
{
    protected abstract string EventName { get; }
    protected virtual int Version => 0;

    protected void TrackEvent(string? _category, string? _action, string? _label, double? _value) =>
        TrackEvent(TrackingUniqueKeyType.None, _category, _action, _label, _value);

    protected void TrackEvent(TrackingUniqueKeyType _uniqueKey, string? _category, string? _action, string? _label, double? _value) =>
        _trackingManager.TrackEvent(new EventData(_uniqueKey, FormEventName(), _category, _action, _label, _value));

    /// <summary>Reports that something happened for the first time, and how long the player had played by then.</summary>
    protected void TrackFirstTime(TrackingUniqueKeyType _uniqueKey, string _category, string? _action) =>
        TrackEvent(_uniqueKey, _category, _action, TimeTrackingHelper.GetPlaytimeGroup(), (int)SavedData.total_play_time);

    protected void Log(string _message, bool _forceInBuild = false) => _trackingManager.Log(_message, _forceInBuild);

    protected void LogError(string _message) => _trackingManager.LogError(_message);

    /// <summary>
    /// For the name Coins, version 0 gives "Coins" and version 2 gives "Coins v2".
    /// </summary>
    private string FormEventName() => Version < 1 ? EventName : $"{EventName} v{Version}";
}
