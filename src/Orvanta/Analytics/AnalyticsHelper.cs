namespace Orvanta;

/// <summary>Counts the adverts shown over all runs, and passes advert and play-time events to the destinations that listen.</summary>
public static class AnalyticsHelper
{
    public const Trackers ALL_TRACKERS = Trackers.analyticsKit | Trackers.attributionKit | Trackers.radorovez;
    public const string TOTAL_ADS_SHOWED_SAVE_KEY = "total_ads_finished";

    private const double SECONDS_IN_DAY = 86400;

    /// <summary>The destinations of analytics events.</summary>
    [Flags]
    public enum Trackers
    {
        analyticsKit = 1,
        attributionKit = 2,
        radorovez = 4,
    }

    public static List<IOnTrackAdImpressionEvent> onTrackAdImpressionEvents { get; } = [];
    public static List<IOnTrackAdRevenueEvent> onTrackAdRevenueEvents { get; } = [];
    public static List<IOnFirst30MinutesGameplayEvent> onTrackFirst30GameplayTimeEvents { get; } = [];
    public static List<IOnTrackAdDayImpressionEvents> onTrackAdDayImpressionEvents { get; } = [];

    public static void IncreaseAdImpressionCounter() =>
        SavedData.SetInt(TOTAL_ADS_SHOWED_SAVE_KEY, SavedData.GetInt(TOTAL_ADS_SHOWED_SAVE_KEY) + 1);

    public static bool CheckAdType(string _adType) =>
        _adType is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO or AdData.TYPE_PLAYABLE;

    public static void TrackAdImpressions(
        string _network, string _eventType, AdLocation? _location, string _adType, ImpressionData? _impression, Trackers _trackers)
    {
        if (_adType == AdData.TYPE_PANEL || _eventType != AdService.EVENT_SHOW) return;

        var count = $"{SavedData.GetInt(TOTAL_ADS_SHOWED_SAVE_KEY)}";
        TrackAdImpressionEvent(_network, _adType, count, _location?.keyword.keyword, _trackers, _impression);
        TrackAdDayImpressionEvents(_network, _adType, count, _trackers);
    }

    public static void TrackAdImpressionEvent(
        string _network, string _adType, string _count, string? _keyword, Trackers _trackers, ImpressionData? _impression)
    {
        foreach (var listener in onTrackAdImpressionEvents)
        {
            if (_trackers.HasFlag(listener.GetTracker())) listener.TrackAdImpressionEvent(_network, _adType, _count, _keyword, _impression);
            if (listener.GetTracker() == Trackers.radorovez && CheckAdType(_adType)) AdServices.InvokeImpressionEvent();
        }
    }

    public static void TrackAdDayImpressionEvents(string _network, string _adType, string _count, Trackers _trackers)
    {
        var days = (int)((Clock.UnixMilliseconds / 1000.0 - SavedData.first_launch_timestamp) / SECONDS_IN_DAY);
        if (SavedData.first_launch_timestamp <= 0 || days < 0) return;

        Tell(onTrackAdDayImpressionEvents, _trackers, _listener => _listener.TrackAdDayImpressionEvents(days, _network, _adType, _count));
    }

    public static void TrackAdRevenueEvents(
        string _network, string _eventType, AdLocation? _location, string _adType, ImpressionData? _impression, Trackers _trackers)
    {
        if (_impression is null || _eventType != AdService.EVENT_REVENUE) return;

        var count = SavedData.GetString(TOTAL_ADS_SHOWED_SAVE_KEY);
        var keyword = _location?.keyword.keyword;
        Tell(onTrackAdRevenueEvents, _trackers, _listener => _listener.TrackAdRevenueEvent(_network, _adType, count, keyword, _impression));
    }

    public static void TrackFirst30MinutesGameplay(Trackers _trackers) =>
        Tell(onTrackFirst30GameplayTimeEvents, _trackers, _listener => _listener.TrackFirst30MinutesGameplay());

    private static void Tell<T>(List<T> _listeners, Trackers _trackers, Action<T> _news) where T : ITracker =>
        _listeners.FindAll(_listener => _trackers.HasFlag(_listener.GetTracker())).ForEach(_news);
}
