namespace Orvanta.RadoRovezPackage;

/// <summary>Tells the client of every advert's impression and revenue.</summary>
public sealed class RadoRovezAdTracker : IOnTrackAdImpressionEvent, IOnTrackAdRevenueEvent
{
    public static void Init()
    {
        var tracker = new RadoRovezAdTracker();
        AnalyticsHelper.onTrackAdImpressionEvents.Add(tracker);
        AnalyticsHelper.onTrackAdRevenueEvents.Add(tracker);
    }

    public AnalyticsHelper.Trackers GetTracker() => AnalyticsHelper.Trackers.radorovez;

    public void TrackAdImpressionEvent(string _network, string _adType, string _count, string? _keyword, ImpressionData? _impression)
    {
        if (_impression is null) DefaultEvents.TrackAdImpression(_network, _adType, AdServices.total_shown, _count, _keyword);
        else DefaultEvents.TrackAdImpression(_network, _adType, AdServices.total_shown, _count, _keyword, _impression);
    }

    public void TrackAdRevenueEvent(string _network, string _adType, string? _count, string? _keyword, ImpressionData _impression) =>
        DefaultEvents.TrackAdRevenue(_network, _adType, AdServices.total_shown, _count, _keyword, _impression);
}
