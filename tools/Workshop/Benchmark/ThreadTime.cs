namespace Workshop.Benchmark;

/// <summary>
/// How long the calling thread has run on a processor, and how long it has waited for one, as the system counts them. A load's
/// running time is the game's own cost; its waiting time is the machine's load, which the load's wall time holds as well.
/// </summary>
internal static class ThreadTime
{
    private const string SCHEDULING = "/proc/thread-self/schedstat";

    /// <summary>The calling thread's times so far, or null where the system does not tell them.</summary>
    public static (TimeSpan Running, TimeSpan Waiting)? Now()
    {
        if (!File.Exists(SCHEDULING)) return null;

        // The first two numbers are the nanoseconds run and the nanoseconds waited to run.
        var fields = File.ReadAllText(SCHEDULING).Split(' ');
        return fields.Length >= 2 && long.TryParse(fields[0], out var running) && long.TryParse(fields[1], out var waiting)
            ? (TimeSpan.FromTicks(running / 100), TimeSpan.FromTicks(waiting / 100))
            : null;
    }
}
