namespace Orvanta;

/// <summary>Hears on which day after the install an advert is shown.</summary>
public interface IOnTrackAdDayImpressionEvents : ITracker
{
    void TrackAdDayImpressionEvents(int _daysSinceInstall, string _network, string _adType, string _count);
}
