using Orvanta;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Sends page views, which go straight to the client under no event name.</summary>
public sealed class ScreenTracker(ITrackingManager _trackingManager) : LTEEventTrackerBase(_trackingManager)
{
    protected override string EventName => "";

    public void TrackPreviousScene(Scenes _scene) => TrackPageView(TrackingHelper.GetSceneTrackingLabel(_scene, GetCurrentLTE()));

    public void TrackPageView(string _label)
    {
        RadoRovez.TrackPageView(_label);
        Log($"Tracked pageview: {_label}.");
    }
}
