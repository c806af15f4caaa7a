namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the first use of each clothing item in each wardrobe.</summary>
public sealed class DressUpTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Clothes Use";

    public void TrackDressUpUse(string _clothId, string _dressUpType) =>
        TrackFirstTime(TrackingUniqueKeyType.Action, _clothId, _dressUpType);
}
