/*
 * Sends rewarded and interstitial adverts through one Track method, which joins the kind of advert
 * and the current room into the category and uses the playtime group as label, with no value.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.Tracking.LTE;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports where adverts are watched.</summary>
public sealed class AdsTracker(ITrackingManager _trackingManager) : LTEEventTrackerBase(_trackingManager)
{
    protected override string EventName => "Ads";

    public void TrackRewarded(RewardedAdLocation _location)
    {
        // The running event may supply its own action for this location; otherwise the location's
        // name is used.
        var isInEvent = LTETrackingHelper.TryGetRewardedAdActionForEvent(_location, GetCurrentLTE(), out var eventAction);
        Track("Rewarded", isInEvent ? eventAction : _location.ToString());
    }

    public void TrackInterstitial(ForcedAdLocation _location) => Track("Interstitial", _location.ToString());

    private void Track(string _kind, string _action) =>
        TrackEvent($"{_kind} {NavigationCache.CurrentRoom}", _action, TimeTrackingHelper.GetPlaytimeGroup(), null);
}
