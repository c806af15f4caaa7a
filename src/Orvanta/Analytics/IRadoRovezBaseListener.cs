namespace Orvanta;

/// <summary>Takes the reports of the kit and the game to the analytics client; a listener answers those that concern it.</summary>
public interface IRadoRovezBaseListener
{
    void TrackConfigLoaded(string _source, int _loadTime) { }

    void TrackFPS(int _seconds, int _fpsTotal, int _fpsMinute) { }

    void TrackLocationFPS(string _source, int _fps) { }

    void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<int>? _actionOnSent);

    void TrackPageView(string _label, int? _timeSpent);

    void TrackAdLoaded(int _loadTime, bool _success, string? _failReason, int _attempt, string? _network, string? _format) { }

    void TrackInstall(InstallTrackerData _data) { }

    void TrackAdFinished(string _network, string? _source, string _format, string? _location) { }

    void TrackAdClick(string _network, string? _source, string _format, string? _location) { }

    void TrackAdMisconfiguration(string _location, IReadOnlyList<AppConfigAd?> _locationAds) { }
}
