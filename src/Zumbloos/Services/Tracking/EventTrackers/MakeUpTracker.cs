namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the first use of each make-up tool at each mirror.</summary>
public sealed class MakeUpTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "MakeUp Use";

    public void TrackMakeUpUse(string _toolId, string _activityType) =>
        TrackFirstTime(TrackingUniqueKeyType.Action, _toolId, _activityType);
}
