namespace Workshop.Benchmark;

/// <summary>
/// The collections that fell in a lap's frames, by the oldest generation each collected, with their pauses: a collection of the
/// older generations stops the frame for as long as it walks what they hold, and whether the slowest hundredth's frames held one
/// tells whether the collector is what sets the lap's 99th percentile.
/// </summary>
public static class LapCollections
{
    /// <summary>One frame's collections: how many counted each generation among those it collected, and the pauses they took, in milliseconds.</summary>
    public readonly record struct Frame(double Whole, double Pause, int First, int Second, int Third)
    {
        public static Frame Between(double _whole, TimeSpan _pause, (int First, int Second, int Third) _before, (int First, int Second, int Third) _after) =>
            new(_whole, _pause.TotalMilliseconds, _after.First - _before.First, _after.Second - _before.Second, _after.Third - _before.Third);

        /// <summary>The oldest generation that a collection of the frame reached, or -1 for a frame without one.</summary>
        public int Oldest => Third > 0 ? 2 : Second > 0 ? 1 : First > 0 ? 0 : -1;
    }

    /// <summary>How many collections each generation has had so far: a collection of an older generation counts the younger ones too.</summary>
    public static (int First, int Second, int Third) Counts() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    public static string Describe(string _scene, string _size, IReadOnlyList<Frame> _lap)
    {
        var (youngest, second, whole) = (_lap.Sum(static _frame => _frame.First - _frame.Second), _lap.Sum(static _frame => _frame.Second - _frame.Third),
            _lap.Sum(static _frame => _frame.Third));
        var held = _lap.Where(static _frame => _frame.Oldest >= 0).ToList();
        var text = $"The collector in {_scene}'s lap at {_size}: {youngest + second + whole} collections in {held.Count} of its {_lap.Count} frames, " +
            $"{youngest} of the youngest generation alone, {second} reaching the second and {whole} the whole heap";
        if (held.Count == 0) return text + ".";

        var longest = held.MaxBy(static _frame => _frame.Pause);
        var slowest = _lap.OrderByDescending(static _frame => _frame.Whole).Take(Math.Max(1, _lap.Count / 100)).ToList();
        return text + $"; {held.Sum(static _frame => _frame.Pause):0.0} ms of pauses in all, the longest a frame {longest.Pause:0.0} ms " +
            $"(reaching generation {longest.Oldest}, in a frame of {longest.Whole:0.0} ms); " +
            $"{slowest.Count(static _frame => _frame.Oldest >= 0)} of the slowest hundredth's {slowest.Count} frames held a collection" +
            (slowest.Any(static _frame => _frame.Oldest > 0) ? $", {slowest.Count(static _frame => _frame.Oldest > 0)} of an older generation." : ".");
    }
}
