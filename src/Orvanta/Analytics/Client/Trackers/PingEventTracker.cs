/*
 * Reads the ranges once the configuration is accepted, and checks them against the total play time
 * on every Update. Until then the list is empty, GetPingRange gives -1 and nothing is sent.
 */
using Orvanta.Utils;

namespace Orvanta.RadoRovezPackage;

/// <summary>Pings at an interval that depends on the total play time, by settings such as "0-600" = "60".</summary>
internal sealed class PingEventTracker : IEventTracker
{
    private const string LAST_PING_KEY = "radorovez_ping_last_timestamp";
    private const char SEPARATOR = '-';

    private readonly List<(int From, int To, int Interval)> ranges = [];
    private double lastEventTime;

    private static double PingTimer => SavedData.total_play_time;

    public void OnConfigLoaded()
    {
        // The last ping is saved, so the interval carries on across runs.
        lastEventTime = SavedData.GetDouble(LAST_PING_KEY);
        foreach (var entry in RadoRovezWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_PING)?.pr ?? [])
        {
            if (entry.k?.Split(SEPARATOR, 2) is [var start, var end]
                && int.TryParse(start, out var from) && int.TryParse(end, out var to) && int.TryParse(entry.v, out var interval))
            {
                ranges.Add((from, to, interval));
            }
        }
    }

    public void Update()
    {
        var interval = GetPingRange();
        // Testing for less than 1 first also keeps the remainder from dividing by zero. With
        // interval 60 and a last ping at 120.2, the next falls after 180.2 and before 181.
        if (interval < 1 || PingTimer <= lastEventTime + interval || (long)PingTimer % interval != 0) return;

        SavedData.SetDouble(LAST_PING_KEY, lastEventTime = PingTimer);
        DefaultEvents.TrackPingEvent(TimeUtils.SessionPlaytime);
    }

    private int GetPingRange()
    {
        foreach (var (from, to, interval) in ranges)
        {
            // The interval shifts the range: "0-600" with 60 covers play times between 60 and 660,
            // both ends excluded. The first match wins.
            if (PingTimer - interval > from && PingTimer - interval < to) return interval;
        }

        return -1;
    }
}
