namespace Zumbloos.Services.Tracking;

/// <summary>What the trackers see of their manager.</summary>
public interface ITrackingManager
{
    void TrackEvent(EventData _event);

    void Log(string _message, bool _forceInBuild = false);

    void LogError(string _message);
}
