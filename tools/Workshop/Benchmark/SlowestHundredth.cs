namespace Workshop.Benchmark;

/// <summary>
/// What a lap's slowest hundredth of frames waited on, the frames that set its 99th percentile: a frame drawn twice because its first
/// pass missed a picture, and otherwise the part of the frame that stood furthest above the lap's median of it: the presenting, the
/// update, the collector or the drawing, where a frame that copied what the screen held (which makes the driver draw everything before
/// the copy there and then) is told apart. Each kind is told with how many of the lap's other frames were of it too, so that a kind that
/// the slowest frames have no more often than the others reads as such.
/// </summary>
public static class SlowestHundredth
{
    public enum Kind { DrawnTwice, Presenting, ScreenCopy, Update, Collector, Drawing }

    /// <summary>One frame's parts, in milliseconds: the drawing includes the second pass and the copies; the driver's waits are its
    /// flushes and draws, where a frame that copied the screen waits for the driver to catch up.</summary>
    public readonly record struct Parts(
        double Whole, double Update, double Drawing, double Presenting, double Collector, double Redrawing = 0, int Copies = 0, double Copying = 0,
        double DriverWaits = 0)
    {
        /// <summary>What held the frame up, against a typical frame of its lap.</summary>
        public Kind Against(Parts _typical)
        {
            if (Redrawing > 0) return Kind.DrawnTwice;

            var (drawing, presenting) = (Drawing - _typical.Drawing, Presenting - _typical.Presenting);
            var (update, collector) = (Update - _typical.Update, Collector - _typical.Collector);
            return Math.Max(drawing, Math.Max(update, collector)) < presenting ? Kind.Presenting
                : Math.Max(update, collector) < drawing ? Copies > 0 ? Kind.ScreenCopy : Kind.Drawing
                : collector > update ? Kind.Collector
                : Kind.Update;
        }
    }

    /// <summary>The lap's median of each part.</summary>
    public static Parts Typical(IReadOnlyList<Parts> _lap) => new(
        Median(_lap, static _frame => _frame.Whole), Median(_lap, static _frame => _frame.Update), Median(_lap, static _frame => _frame.Drawing),
        Median(_lap, static _frame => _frame.Presenting), Median(_lap, static _frame => _frame.Collector));

    /// <summary>The slowest hundredth of the lap, at least one frame, slowest first.</summary>
    public static IReadOnlyList<Parts> Of(IReadOnlyList<Parts> _lap) =>
        [.. _lap.OrderByDescending(static _frame => _frame.Whole).Take(Math.Max(1, _lap.Count / 100))];

    public static string Describe(string _scene, string _size, IReadOnlyList<Parts> _lap)
    {
        if (_lap.Count == 0) return $"{_scene}'s lap at {_size} had no frames.";

        var (slowest, typical) = (Of(_lap), Typical(_lap));
        var kinds = slowest.GroupBy(_frame => _frame.Against(typical)).OrderByDescending(static _kind => _kind.Count()).ThenBy(static _kind => _kind.Key);
        return $"The slowest hundredth of {_scene}'s lap at {_size}, {slowest.Count} of {_lap.Count} frames from {slowest[^1].Whole:0.0} ms: " +
            string.Join("; ", kinds.Select(_kind => Line(_kind.Key, [.. _kind], _lap.Count(_frame => _frame.Against(typical) == _kind.Key) - _kind.Count(), _lap.Count))) + ".";
    }

    private static string Line(Kind _kind, List<Parts> _frames, int _elsewhere, int _lapFrames)
    {
        var what = _kind switch
        {
            Kind.DrawnTwice => $"drawn twice, the second pass {Median(static _frame => _frame.Redrawing):0.0} ms",
            Kind.Presenting => $"waiting in presenting, {Median(static _frame => _frame.Presenting):0.0} ms",
            Kind.ScreenCopy => $"copying the screen, {Median(static _frame => _frame.Copying):0.0} ms in the copies and {Median(static _frame => _frame.DriverWaits):0.0} ms " +
                "waiting on the driver's flushes and draws",
            Kind.Update => $"in the update, {Median(static _frame => _frame.Update):0.0} ms",
            Kind.Collector => $"in the collector, {Median(static _frame => _frame.Collector):0.0} ms",
            _ => $"in the drawing, {Median(static _frame => _frame.Drawing):0.0} ms",
        };
        return $"{_frames.Count} {what} (a median of {Median(static _frame => _frame.Whole):0.0} ms a frame), as were {_elsewhere} of the lap's other {_lapFrames - _frames.Count}";

        double Median(Func<Parts, double> _part) => SlowestHundredth.Median(_frames, _part);
    }

    private static double Median(IReadOnlyList<Parts> _frames, Func<Parts, double> _part)
    {
        var sorted = _frames.Select(_part).Order().ToList();
        return sorted[(sorted.Count - 1) / 2];
    }
}
