namespace Zumbloos.Core.Events;

/// <summary>Knows every event bus, so that no handler of a closed scene survives into the next.</summary>
public static class EventBusTracker
{
    private static readonly HashSet<IEventBus> trackedEventBuses = [];
    private static bool isClearingEvents;

    public static void Track(IEventBus _bus)
    {
        if (isClearingEvents)
            Log.Error($"Avoid initializing new event buses while tracker is in the clearing process! '{_bus}' is currently untracked!");
        else
            trackedEventBuses.Add(_bus);
    }

    public static void ClearAll()
    {
        isClearingEvents = true;
        foreach (var bus in trackedEventBuses) bus.Clear();
        trackedEventBuses.Clear();
        isClearingEvents = false;
    }
}
