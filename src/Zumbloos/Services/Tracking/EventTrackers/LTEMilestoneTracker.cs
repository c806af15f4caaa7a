using Zumbloos.Services.Tracking.LTE;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the milestones of the running limited-time event.</summary>
public sealed class LTEMilestoneTracker(ITrackingManager _trackingManager) : LTEEventTrackerBase(_trackingManager)
{
    protected override string EventName => "LTE Milestones";

    public void TrackMilestone(MilestoneAction _action, string? _actionSuffix = null)
    {
        var eventType = GetCurrentLTE();
        if (GetActionLabelForEvent(eventType, _action) is not { } label)
        {
            LogError($"Event {eventType} has no label for milestone {_action}.");
            return;
        }

        TrackFirstTime(TrackingUniqueKeyType.Action, eventType.ToString(), label + _actionSuffix);
    }

    /// <summary>None for a milestone that the event does not have, or for an event without milestones.</summary>
    public static string? GetActionLabelForEvent(LimitedTimeEventsType _eventType, MilestoneAction _action) =>
        EventTrackingLabels.GetMilestoneLabel(_eventType, _action);
}
