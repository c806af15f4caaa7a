/*
 * Turns the text of an advert count into event labels and milestone names, which it hands to the
 * caller's delegate, so both kit wrappers share one set of thresholds.
 */
namespace Orvanta;

/// <summary>The events that both outside kits get as the count of shown adverts grows.</summary>
internal static class AdMilestones
{
    public const string AD_FINISHED = "ad_finished";

    public static (string, object?)[] Describe(string _network, string _adType, string _count) =>
        [("ad_network", _network), ("ad_type", _adType), ("finished_count", _count)];

    public static void TrackLifetime(string _count, Action<string> _track)
    {
        if (_count is "10" or "20" or "30" or "40" or "50") _track($"{AD_FINISHED}_{_count}");
    }

    public static void TrackFirstDay(int _daysSinceInstall, string _count, Action<string> _track)
    {
        // The `or` patterns bind tighter than `&&`, so the day limit covers each count: day 0 with
        // "4" gives ad_finished_24h_4, day 1 gives nothing.
        if (_daysSinceInstall <= 0 && _count is "2" or "4" or "6" or "8" or "10" or "15" or "20" or "25")
        {
            _track($"{AD_FINISHED}_24h_{_count}");
        }
    }
}
