namespace Tests.Support;

/// <summary>What a piece of work allocates on the calling thread, measured so that a one-off of the runtime's does not count.</summary>
public static class Allocations
{
    /// <summary>
    /// The least that a round allocated, out of several rounds with the same work. The runtime's own tables, such as the one that
    /// remembers which casts succeed, double in size now and then, and the thread that happens to need the larger table pays for it:
    /// on a busy machine that moment lands anywhere. Each such doubling lands in one round, while a cost of the work itself is paid in
    /// every round, so the cheapest round still shows it. A cost paid only the first time is measured by giving each round work of
    /// its own, which the round is handed by its number.
    /// </summary>
    public static (long Least, long[] Rounds) Least(int _rounds, Action<int> _round, Action? _between = null)
    {
        var rounds = new long[_rounds];
        for (var i = 0; i < _rounds; i++)
        {
            if (i > 0) _between?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            _round(i);
            rounds[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return (rounds.Min(), rounds);
    }
}
