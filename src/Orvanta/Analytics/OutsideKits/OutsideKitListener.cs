/*
 * Binds one tracker identity and one kit to the helper's listener lists. A subclass passes both to
 * the constructor, implements the two advert methods and calls Register, after which the helper
 * can reach it; the half-hour event is the same for each kit and is logged here.
 */
namespace Orvanta;

/// <summary>Takes the analytics helper's advert and play-time events to one outside kit.</summary>
public abstract class OutsideKitListener(AnalyticsHelper.Trackers _tracker, LocalEventKit _kit)
    : IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents, IOnFirst30MinutesGameplayEvent
{
    public AnalyticsHelper.Trackers GetTracker() => _tracker;

    public abstract void TrackAdImpressionEvent(
        string _network, string _adType, string _count, string? _keyword, ImpressionData? _impression);

    public abstract void TrackAdDayImpressionEvents(int _daysSinceInstall, string _network, string _adType, string _count);

    public void TrackFirst30MinutesGameplay() => _kit.LogEvent("first_session_30min");

    protected void Register()
    {
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(this);
        AnalyticsHelper.onTrackAdImpressionEvents.Add(this);
        AnalyticsHelper.onTrackFirst30GameplayTimeEvents.Add(this);
    }
}
