/*
 * Holds a single static listener and forwards each report to it with the arguments unchanged.
 * SetListener has to run first: nothing is queued, so earlier reports are lost. Calls run directly
 * on the caller's thread, and an exception from the listener reaches the caller.
 */
namespace Orvanta;

/// <summary>Passes reports to the one listener, and drops them while there is none.</summary>
public static class RadoRovezListener
{
    private static IRadoRovezBaseListener? radoRovezListener;

    /// <summary>
    /// Replaces the previous listener instead of adding a second one.
    /// </summary>
    public static void SetListener(IRadoRovezBaseListener _listener) => radoRovezListener = _listener;

    public static void TrackConfigLoaded(string _source, int _loadTime) => radoRovezListener?.TrackConfigLoaded(_source, _loadTime);

    /// <summary>
    /// The order is elapsed seconds, the whole run's average, then the last minute's. All three are
    /// int, so the compiler will not notice a swap.
    /// </summary>
    public static void TrackFPS(int _seconds, int _fpsTotal, int _fpsMinute) =>
        radoRovezListener?.TrackFPS(_seconds, _fpsTotal, _fpsMinute);

    public static void TrackLocationFPS(string _source, int _fps) => radoRovezListener?.TrackLocationFPS(_source, _fps);

    /// <summary>
    /// Without a listener _actionOnSent is never invoked, so callers must not wait for it.
    /// </summary>
    public static void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<int>? _actionOnSent) =>
        radoRovezListener?.TrackCustomEvent(_eventName, _category, _action, _label, _value, _actionOnSent);

    public static void TrackPageView(string _label, int? _timeSpent) => radoRovezListener?.TrackPageView(_label, _timeSpent);

    public static void TrackAdLoaded(
        int _loadTime, bool _success, string? _failReason, int _attempt, string? _network, string? _format) =>
        radoRovezListener?.TrackAdLoaded(_loadTime, _success, _failReason, _attempt, _network, _format);

    public static void TrackInstall(InstallTrackerData _data) => radoRovezListener?.TrackInstall(_data);

    public static void TrackAdFinished(string _network, string? _source, string _format, string? _location) =>
        radoRovezListener?.TrackAdFinished(_network, _source, _format, _location);

    public static void TrackAdClick(string _network, string? _source, string _format, string? _location) =>
        radoRovezListener?.TrackAdClick(_network, _source, _format, _location);

    /// <summary>
    /// The list may hold null entries, which are passed on as they are.
    /// </summary>
    public static void TrackAdMisconfiguration(string _location, IReadOnlyList<AppConfigAd?> _locationAds) =>
        radoRovezListener?.TrackAdMisconfiguration(_location, _locationAds);
}
