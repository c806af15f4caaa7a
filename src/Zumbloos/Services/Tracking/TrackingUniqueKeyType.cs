namespace Zumbloos.Services.Tracking;

/// <summary>How much of an event must match for it to count as already sent; each includes the ones before it.</summary>
public enum TrackingUniqueKeyType
{
    None,
    EventName,
    Category,
    Action,
    Label,
    Value,
}
