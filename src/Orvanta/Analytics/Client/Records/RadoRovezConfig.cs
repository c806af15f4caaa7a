namespace Orvanta.RadoRovezPackage;

/// <summary>The analytics service's word on which events may be sent, how often and where to; member names are the JSON names.</summary>
public sealed class RadoRovezConfig
{
    public string? country;
    public string? trackingEndpoint;
    public bool defaultEventsEnabled;
    public bool customEventsEnabled;
    public double maxSessionLength;
    public string? value_schema;
    public int platformId;

    /// <summary>The service's time, in Unix milliseconds; every event's time is counted from it.</summary>
    public long timestamp;

    public bool eventThrottlingEnabled;
    public int eventThrottlingWindow;
    public int eventThrottlingThreshold;
    public bool sessionEventCachingEnabled = true;
    public List<EventConfig>? defaultEvents;
    public List<EventConfig> customEvents = [];

    internal IEnumerable<EventConfig> AllEvents => (defaultEvents ?? []).Concat(customEvents);

    public void UpdateEventThrottling()
    {
        if (!eventThrottlingEnabled) return;

        foreach (var entry in AllEvents) entry.SetThrottlingParameters(eventThrottlingWindow, eventThrottlingThreshold);
    }
}
