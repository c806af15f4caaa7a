using Orvanta.Utils.Debug;

namespace Orvanta;

/// <summary>Stands in for an outside kit: while switched on it keeps the latest events, and it sends none.</summary>
public sealed class LocalEventKit
{
    public bool IsCollecting { get; internal set; }
    public Dictionary<string, object> Properties { get; } = [];
    public RecentEntries<KitEvent> Events { get; } = new();

    public void LogEvent(string _name, params (string, object?)[] _parameters)
    {
        if (IsCollecting) Events.Add(new KitEvent(_name, _parameters));
    }
}
