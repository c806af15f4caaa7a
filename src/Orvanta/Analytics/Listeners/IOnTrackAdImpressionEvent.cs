namespace Orvanta;

/// <summary>Hears of every advert that is shown.</summary>
public interface IOnTrackAdImpressionEvent : ITracker
{
    void TrackAdImpressionEvent(string _network, string _adType, string _count, string? _keyword, ImpressionData? _impression);
}
