using Engine.Platform;

namespace Workshop.Benchmark;

/// <summary>
/// The slowest updates of a lap, each with the places of the update that took longest themselves (a room's creatures, their
/// routines, a party, the view's framing, the engine's systems such as the sound's) and how much of the update no place names. The
/// slowest frames by their whole time are mostly the drawing's or the presenting's, so an update that is slow in a frame that is not
/// is told here, by the same tracer's places.
/// </summary>
public sealed class SlowestUpdates
{
    private const int KEPT = 6, PLACES = 4;

    private readonly List<Slow> slowest = [];

    /// <param name="Places">The update's places that took longest themselves, slowest first.</param>
    /// <param name="Unnamed">What the update took outside every place: taking in the posted work and the input, and the engine's own steps between them.</param>
    private readonly record struct Slow(int Frame, double Update, double Whole, IReadOnlyList<(string Place, TimeSpan Time)> Places, double Unnamed);

    /// <summary>
    /// A frame of the lap, in milliseconds, once the tracer has counted it alone; only a frame whose update is among the slowest so
    /// far asks the tracer for its places.
    /// </summary>
    public void Note(int _frame, double _update, double _whole)
    {
        if (slowest.Count == KEPT && _update <= slowest[^1].Update) return;

        var (places, named) = AllocationAccount.SlowestOfTheUpdate(PLACES);
        slowest.Add(new Slow(_frame, _update, _whole, places, Math.Max(0, _update - named.TotalMilliseconds)));
        slowest.Sort(static (_a, _b) => _b.Update.CompareTo(_a.Update));
        if (slowest.Count > KEPT) slowest.RemoveAt(KEPT);
    }

    /// <summary>The update's largest part in the frame last noted, for a line of the slowest frames; none where no place ran.</summary>
    public static (string Place, TimeSpan Time)? LargestPart() =>
        AllocationAccount.SlowestOfTheUpdate(1).Slowest is [var largest, ..] ? largest : null;

    public string Describe(string _scene, string _size) =>
        $"The slowest updates of {_scene}'s lap at {_size}, each with the places of the update that took longest themselves and what no place names:\n" +
        string.Join("\n", slowest.Select(static _slow => $"  frame {_slow.Frame}, update {_slow.Update:0.0} ms of {_slow.Whole:0.0}: " +
            string.Join(", ", _slow.Places.Select(static _place => $"{_place.Place} {_place.Time.TotalMilliseconds:0.0}")) +
            $"{(_slow.Places.Count > 0 ? ", " : "")}{_slow.Unnamed:0.0} in no place"));
}
