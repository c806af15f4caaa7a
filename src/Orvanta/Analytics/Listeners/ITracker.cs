namespace Orvanta;

/// <summary>A listener of the analytics helper, which speaks for one destination.</summary>
public interface ITracker
{
    AnalyticsHelper.Trackers GetTracker();
}
