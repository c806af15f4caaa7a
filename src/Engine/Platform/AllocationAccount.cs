using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// While it counts, puts what the frame's thread allocates down to where it happened: each component's callbacks by type, each
/// renderer's drawing by type and object, each tween, routine, delayed call and engine system. What a callback allocates inside
/// another one's is counted to the inner one alone, so the figures add up to what the frame allocated through them. The time that
/// each place took is put down the same way, which shows where a long frame, such as one that builds a scene, spends it.
/// </summary>
public static class AllocationAccount
{
    private const int DEEPEST = 256;

    private static readonly long[] starts = new long[DEEPEST];
    private static readonly long[] inner = new long[DEEPEST];
    private static readonly long[] startTicks = new long[DEEPEST];
    private static readonly long[] innerTicks = new long[DEEPEST];
    private static readonly Dictionary<(string Kind, Type? Type, string? Name), (long Bytes, int Calls, long Ticks)> counted = new(4096);
    private static int depth, beyond, thread;
    private static bool isCounting;

    /// <summary>Starts afresh.</summary>
    public static void Start()
    {
        counted.Clear();
        (depth, beyond, thread, isCounting) = (0, 0, Environment.CurrentManagedThreadId, true);
    }

    public static void Stop() => isCounting = false;

    public static bool IsCounting => isCounting;

    /// <summary>The places that allocated most, with the bytes and the number of calls that allocated anything.</summary>
    public static IEnumerable<(string Place, long Bytes, int Calls)> Largest(int _count) => counted
        .Where(static _entry => _entry.Value.Bytes > 0)
        .OrderByDescending(static _entry => _entry.Value.Bytes)
        .Take(_count)
        .Select(static _entry => (Place(_entry.Key), _entry.Value.Bytes, _entry.Value.Calls));

    /// <summary>
    /// The places summed over the objects that each ran for, largest first, with the bytes and the number of places in each: what a
    /// kind of renderer allocates is spread over every object that it draws, and a room's twenty backdrops, each small in the list of
    /// places, are together one of its largest costs.
    /// </summary>
    public static IEnumerable<(string Place, long Bytes, int Places)> LargestByType(int _count) => counted
        .Where(static _entry => _entry.Value.Bytes > 0)
        .GroupBy(static _entry => (_entry.Key.Kind, _entry.Key.Type))
        .Select(static _group => (Place: Place((_group.Key.Kind, _group.Key.Type, null)), Bytes: _group.Sum(static _entry => _entry.Value.Bytes), Places: _group.Count()))
        .OrderByDescending(static _group => _group.Bytes)
        .Take(_count);

    /// <summary>What all the places allocated together.</summary>
    public static long Bytes => counted.Values.Sum(static _entry => _entry.Bytes);

    /// <summary>The places that took longest, with the time that they took themselves, not counting the places inside them.</summary>
    public static IEnumerable<(string Place, TimeSpan Time)> Slowest(int _count) => counted
        .OrderByDescending(static _entry => _entry.Value.Ticks)
        .Take(_count)
        .Select(static _entry => (Place(_entry.Key), Stopwatch.GetElapsedTime(0, _entry.Value.Ticks)));

    /// <summary>
    /// The places of the frame's update, every one but a renderer's drawing, that took longest themselves, and the time that all of the
    /// update's places took: what a slow update spent its time on, and how much of it no place names.
    /// </summary>
    public static (IReadOnlyList<(string Place, TimeSpan Time)> Slowest, TimeSpan Named) SlowestOfTheUpdate(int _count)
    {
        var update = counted.Where(static _entry => _entry.Key.Kind != DRAWING).ToList();
        return (
            [.. update.OrderByDescending(static _entry => _entry.Value.Ticks).Take(_count).Select(static _entry => (Place(_entry.Key), Stopwatch.GetElapsedTime(0, _entry.Value.Ticks)))],
            Stopwatch.GetElapsedTime(0, update.Sum(static _entry => _entry.Value.Ticks)));
    }

    /// <summary>What a renderer's drawing is put down as; every other place runs in the frame's update.</summary>
    public const string DRAWING = "draw";

    private static string Place((string Kind, Type? Type, string? Name) _key) =>
        $"{_key.Kind} {_key.Type?.FullName}{(_key.Name is { } name ? $" {name}" : "")}";

    internal static void Enter()
    {
        if (!isCounting || Environment.CurrentManagedThreadId != thread) return;
        if (depth == DEEPEST)
        {
            beyond++;
            return;
        }

        (starts[depth], inner[depth]) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        (startTicks[depth], innerTicks[depth]) = (Stopwatch.GetTimestamp(), 0);
        depth++;
    }

    /// <param name="_kind">What ran: a callback's name, or <see cref="DRAWING"/>, "tween", "routine", "delayed", "system".</param>
    /// <param name="_type">The component, renderer, routine or system that it ran for.</param>
    /// <param name="_name">The object's name, where the type alone does not tell one from another.</param>
    internal static void Leave(string _kind, Type? _type, string? _name = null)
    {
        if (!isCounting || Environment.CurrentManagedThreadId != thread || depth == 0) return;
        if (beyond > 0)
        {
            beyond--;
            return;
        }

        depth--;
        var all = GC.GetAllocatedBytesForCurrentThread() - starts[depth];
        var allTicks = Stopwatch.GetTimestamp() - startTicks[depth];
        if (depth > 0) (inner[depth - 1], innerTicks[depth - 1]) = (inner[depth - 1] + all, innerTicks[depth - 1] + allTicks);
        var own = all - inner[depth];

        var key = (_kind, _type, _name);
        counted.TryGetValue(key, out var so);
        counted[key] = (so.Bytes + own, so.Calls + (own > 0 ? 1 : 0), so.Ticks + allTicks - innerTicks[depth]);
    }
}
