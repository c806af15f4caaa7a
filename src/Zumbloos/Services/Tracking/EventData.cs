/*
 * Carries one report from a tracker to the tracking manager; the shorter constructor fills in None
 * as the unique key type.
 */
namespace Zumbloos.Services.Tracking;

/// <summary>One report of a tracker.</summary>
public sealed record EventData(
    TrackingUniqueKeyType UniqueKey, string EventName, string? Category, string? Action, string? Label, double? Value)
{
    public EventData(string _eventName, string? _category, string? _action, string? _label, double? _value)
        : this(TrackingUniqueKeyType.None, _eventName, _category, _action, _label, _value)
    {
    }
}
