namespace Orvanta.RadoRovezPackage;

/// <summary>Turns the reports of the kit and the game into the client's events.</summary>
public sealed class BasePackageConnector : IRadoRovezBaseListener
{
    public static void Init() => RadoRovezListener.SetListener(new BasePackageConnector());

    public void TrackConfigLoaded(string _source, int _loadTime) => DefaultEvents.TrackConfigLoaded(_source, _loadTime);

    public void TrackFPS(int _seconds, int _fpsTotal, int _fpsMinute) => DefaultEvents.TrackFPS(_seconds, _fpsTotal, _fpsMinute);

    public void TrackLocationFPS(string _source, int _fps) => DefaultEvents.TrackLocationFPS(_source, _fps);

    public void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<int>? _actionOnSent) =>
        DefaultEvents.TrackCustomEvent(_eventName, _category, _action, _label, _value, _result => _actionOnSent?.Invoke((int)_result));

    public void TrackPageView(string _label, int? _timeSpent) => DefaultEvents.TrackPageView(_label, _timeSpent);

    public void TrackAdLoaded(int _loadTime, bool _success, string? _failReason, int _attempt, string? _network, string? _format) =>
        DefaultEvents.TrackAdLoaded(_loadTime, _success, _failReason, _attempt, _network, _format);

    public void TrackInstall(InstallTrackerData _data) => DefaultEvents.TrackInstall(_data);

    public void TrackAdFinished(string _network, string? _source, string _format, string? _location) =>
        DefaultEvents.TrackAdFinishedEvent(_network, _source, _format, _location);

    public void TrackAdClick(string _network, string? _source, string _format, string? _location) =>
        DefaultEvents.TrackAdClickEvent(_network, _source, _format, _location);

    public void TrackAdMisconfiguration(string _location, IReadOnlyList<AppConfigAd?> _locationAds) =>
        DefaultEvents.TrackAdMisconfigurationEvent(_location, _locationAds);
}
