namespace Zumbloos.Services.Tracking;

/// <summary>A tracker whose texts depend on the limited-time event that is running.</summary>
public abstract class LTEEventTrackerBase(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    private ILimitedTimeEventsManager? limitedTimeEventsManager;

    public void SetLimitedTimeEventsManager(ILimitedTimeEventsManager _manager) => limitedTimeEventsManager = _manager;

    protected LimitedTimeEventsType GetCurrentLTE() => limitedTimeEventsManager?.ActiveEventType ?? LimitedTimeEventsType.None;
}
