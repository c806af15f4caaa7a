using Orvanta.Utils.Debug;

namespace Orvanta;

/// <summary>Stands in for an outside kit: while switched on it keeps the latest events, and it sends none.</summary>
public sealed class LocalEventKit
{
    public bool IsCollecting { get; internal set; }
    public Dictionary<string, object> Properties { get; } = [];
    public RecentEntries<KitEvent> Events { get; } = new();

    /// <summary>Its kit's name, as the events that it is handed are told under.</summary>
    public string Name { get; init; } = "";

    public void LogEvent(string _name, params (string, object?)[] _parameters)
    {
        TrackedEvents.Hand(Name, _name, _parameters);
        if (IsCollecting) Events.Add(new KitEvent(_name, _parameters));
    }
}
