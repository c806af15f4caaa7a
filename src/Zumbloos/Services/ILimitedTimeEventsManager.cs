namespace Zumbloos.Services;

/// <summary>Tells core services which limited-time event is running.</summary>
public interface ILimitedTimeEventsManager
{
    LimitedTimeEventsType ActiveEventType { get; }
}
