/*
 * Translates the helper's advert reports into attribution kit events. Init registers a listener
 * through the base class; each shown advert is then counted through AttributionKitWrapper, and one
 * that brings impression data also yields an ad_revenue event.
 */
namespace Orvanta;

/// <summary>Tells the attribution kit of shown adverts and what they earned.</summary>
public sealed class AttributionKitAdTracking() : OutsideKitListener(AnalyticsHelper.Trackers.attributionKit, AttributionKitWrapper.Kit)
{
    public static void Init() => new AttributionKitAdTracking().Register();

    public override void TrackAdImpressionEvent(
        string _network, string _adType, string _count, string? _keyword, ImpressionData? _impression)
    {
        AttributionKitWrapper.TrackAdImpressionEvent(_network, _adType, _count);
        if (_impression is not { } ad) return;

        (string, object? Value)[] details =
        [
            ("ad_unit_id", ad.ad_unit_id), ("ad_unit_name", ad.ad_unit_name), ("impression_id", ad.impression_id),
            ("network_name", ad.ad_source), ("placement_name", ad.ad_placement), ("ad_type", ad.ad_format),
        ];
        // Drops details that are null or empty, so an impression with only a unit id sends
        // ad_unit_id beside platform, currency and revenue, which are sent whatever they hold.
        var known = details.Where(_detail => _detail.Value is not (null or ""));
        AttributionKitWrapper.Kit.LogEvent(
            "ad_revenue", [("platform", ad.ad_platform), ("currency", ad.currency), ("revenue", ad.value), .. known]);
    }

    public override void TrackAdDayImpressionEvents(int _daysSinceInstall, string _network, string _adType, string _count) =>
        AttributionKitWrapper.TrackAdFirst24hImpressions(_daysSinceInstall, _count);
}
