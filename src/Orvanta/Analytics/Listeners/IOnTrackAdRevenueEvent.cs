namespace Orvanta;

/// <summary>Hears what an advert earned.</summary>
public interface IOnTrackAdRevenueEvent : ITracker
{
    void TrackAdRevenueEvent(string _network, string _adType, string? _count, string? _keyword, ImpressionData _impression);
}
