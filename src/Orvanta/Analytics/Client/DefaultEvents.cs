using System.Globalization;
using Orvanta.Utils;

namespace Orvanta.RadoRovezPackage;

/// <summary>Names the client's events and lays out their parameters.</summary>
public static class DefaultEvents
{
    public const string EVENT_NAME_FIRST_OPEN = "first_open";
    public const string EVENT_NAME_APP_OPEN = "app_open";
    public const string EVENT_NAME_SESSION_START = "session_start";
    public const string EVENT_NAME_FIRST_SESSION_30_MINUTE = "first_session_30min";
    public const string EVENT_NAME_GAMEPLAY_TIME = "gameplay_time";
    public const string EVENT_NAME_PING = "ping";
    public const string EVENT_NAME_RADOROVEZ_CONFIG = "radorovez_config";
    public const string EVENT_NAME_CONFIG_LOADED = "app_config";
    public const string EVENT_NAME_FPS = "fps";
    public const string EVENT_NAME_FPS_LOCATION = "fps_location";
    public const string EVENT_NAME_PAGE_VIEW = "page_view";
    public const string EVENT_NAME_AD_LOADED = "ad_load";
    public const string EVENT_NAME_TRACK_INSTALL = "crosspromo_install";
    public const string EVENT_NAME_AD_FINISHED = "ad_finished";
    public const string EVENT_NAME_AD_CLICK = "ad_click";
    public const string EVENT_NAME_AD_MISCONFIGURATION = "ad_misconfiguration";
    public const string EVENT_NAME_AD_IMPRESSION = "ad_impression";
    public const string EVENT_NAME_AD_REVENUE = "ad_revenue";

    private static readonly Dictionary<string, string?> reusedDictionary = new(16);

    private static float lastPageViewEventTime;

    private static int TotalPlayTime => (int)SavedData.total_play_time;
    private static int SessionPlaytime => (int)TimeUtils.SessionPlaytime;

    public static void TrackCustomEvent(
        string _eventName, string? _category, string? _action, string? _label, double? _value, Action<SendResult>? _callback = null) =>
        TrackCustom(new CustomEventData(_eventName, _category, _action, _label, _value, _callback), _addToCacheOnly: false);

    /// <summary>Sends them all in one batch.</summary>
    public static void TrackCustomEvents(params CustomEventData[] _events)
    {
        foreach (var data in _events) TrackCustom(data, _addToCacheOnly: true);
        RadoRovezWrapper.TrySendCachedEvents();
    }

    public static void TrackFirstOpen(Action<SendResult> _callback) =>
        RadoRovezWrapper.TryTrackEvent(EVENT_NAME_FIRST_OPEN, _callback: _callback, _mandatory: true);

    public static void TrackAppOpen() => Track(EVENT_NAME_APP_OPEN);

    public static void TrackSessionStart() => Track(EVENT_NAME_SESSION_START);

    public static void TrackFirstSession30Minute() => Track(EVENT_NAME_FIRST_SESSION_30_MINUTE);

    public static void TrackGameplayTime(double _sessionTime) =>
        Track(EVENT_NAME_GAMEPLAY_TIME, ("t", TotalPlayTime), ("c", (int)_sessionTime));

    public static void TrackPingEvent(double _sessionTime) => Track(EVENT_NAME_PING, ("t", TotalPlayTime), ("c", (int)_sessionTime));

    public static void TrackRadorovezConfigLoaded(string _url, int _time) => Track(EVENT_NAME_RADOROVEZ_CONFIG, ("u", _url), ("t", _time));

    public static void TrackConfigLoaded(string _source, int _loadTime) =>
        Track(EVENT_NAME_CONFIG_LOADED, ("u", _source), ("t", _loadTime));

    public static void TrackFPS(int _seconds, int _fpsTotal, int _fpsMinute) =>
        Track(EVENT_NAME_FPS, ("t", _seconds), ("sf", _fpsTotal), ("mf", _fpsMinute));

    public static void TrackLocationFPS(string _source, int _fps) => Track(EVENT_NAME_FPS_LOCATION, ("n", _source), ("f", _fps));

    /// <summary>Without a time, the seconds since the last such page view are sent.</summary>
    public static void TrackPageView(string _label, int? _timeSpent = null)
    {
        var now = RadoRovezWrapper.RealtimeSinceStartup;
        Track(EVENT_NAME_PAGE_VIEW, ("l", _label), ("t", _timeSpent ?? Math.Max(0, (int)(now - lastPageViewEventTime))));
        if (_timeSpent is null) lastPageViewEventTime = now;
    }

    public static void TrackInstall(InstallTrackerData _data)
    {
        List<(string, object?)> pairs =
            [("t", _data.Timestamp), ("k", _data.Keyword), ("sa", _data.SourceBundleId), ("ta", _data.Target), ("r", _data.Referrer)];
        if (_data.SourceABTestId != 0) pairs.Add(("sabid", _data.SourceABTestId));
        if (_data.SourceABTestVariantId != 0) pairs.Add(("sabv", _data.SourceABTestVariantId));
        if (_data.SourceVersion != 0) pairs.Add(("sv", _data.SourceVersion));
        if (_data.SourceIconId >= 0) pairs.Add(("ic", _data.SourceIconId));
        Track(EVENT_NAME_TRACK_INSTALL, [.. pairs]);
    }

    public static void TrackAdLoaded(int _loadTime, bool _success, string? _failReason, int _attempt, string? _network, string? _format) =>
        Track(
            EVENT_NAME_AD_LOADED,
            ("t", _loadTime), ("s", _success ? 1 : 0), ("e", _failReason), ("a", _attempt), ("n", _network), ("f", _format));

    public static void TrackAdFinishedEvent(string _network, string? _source, string _format, string? _location) =>
        Track(EVENT_NAME_AD_FINISHED, ("n", _network), ("s", _source), ("f", _format), ("l", _location));

    public static void TrackAdClickEvent(string _network, string? _source, string _format, string? _location) =>
        Track(EVENT_NAME_AD_CLICK, ("n", _network), ("s", _source), ("f", _format), ("l", _location));

    public static void TrackAdMisconfigurationEvent(string _location, IReadOnlyList<AppConfigAd?> _ads)
    {
        var hasMetNull = false;
        var campaigns = "";
        foreach (var ad in _ads)
        {
            if (ad is not null) campaigns += $"{ad.campaign_id};";
            else if (!hasMetNull) campaigns += "hasNullCampaign;";
            hasMetNull |= ad is null;
        }

        Track(EVENT_NAME_AD_MISCONFIGURATION, ("l", _location), ("ta", _ads.Count), ("acd", campaigns.Length > 0 ? campaigns : null));
    }

    public static void TrackAdImpression(string _network, string _format, int _inSession, string? _lifetime, string? _location) =>
        Track(EVENT_NAME_AD_IMPRESSION, [("n", _network), .. Impression(_format, _inSession, _lifetime, _location)]);

    public static void TrackAdImpression(
        string _network, string _format, int _inSession, string? _lifetime, string? _location, ImpressionData _data) =>
        TrackEarning(EVENT_NAME_AD_IMPRESSION, _network, Impression(_format, _inSession, _lifetime, _location), _data);

    public static void TrackAdRevenue(
        string _network, string _format, int _inSession, string? _lifetime, string? _location, ImpressionData _data) =>
        TrackEarning(EVENT_NAME_AD_REVENUE, _network, Impression(_format, _inSession, _lifetime, _location), _data);

    private static (string, object?)[] Impression(string _format, int _inSession, string? _lifetime, string? _location) =>
        [("f", _format), ("i", _inSession), ("t", _lifetime), ("st", SessionPlaytime), ("tt", TotalPlayTime), ("l", _location)];

    private static void TrackEarning(string _name, string _network, (string, object?)[] _impression, ImpressionData _data)
    {
        var revenue = RadoRovezWrapper.FormatDouble(_data.value);
        Track(_name, [("n", _network), ("s", _data.ad_source), .. _impression, ("r", revenue), ("c", _data.currency)]);
    }

    private static void Track(string _name, params ReadOnlySpan<(string Key, object? Value)> _pairs)
    {
        reusedDictionary.Clear();
        foreach (var (key, value) in _pairs)
        {
            reusedDictionary[key] = value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
        }

        RadoRovezWrapper.TryTrackEvent(_name, reusedDictionary);
    }

    private static void TrackCustom(CustomEventData _data, bool _addToCacheOnly)
    {
        reusedDictionary.Clear();
        _data.PopulateDictionary(reusedDictionary, out var trimmed);
        RadoRovezWrapper.TryTrackEvent(
            _data.eventName, reusedDictionary, EventType.customEvent, _data.callback, trimmed, _addToCacheOnly: _addToCacheOnly);
    }
}
