using System.Text;
using Newtonsoft.Json;

namespace Workshop.Benchmark;

/// <summary>What the bench measured of one scene at one size.</summary>
/// <param name="FloorMsP99">The floor's 99th percentile in the same minutes: over its median, the spread that the machine alone gives a frame.</param>
/// <param name="LoadMs">The time of the scene's load: its updates behind the loading screen, and all of its frames until its first whole picture.</param>
/// <param name="LoadRanMs">Of that, how long the frame's thread ran on a processor: the load's own cost, which a busy machine leaves nearly alone.</param>
/// <param name="LoadWaitedMs">Of that, how long the frame's thread waited for a processor: the machine's load. The rest of the load's time the
/// thread was blocked, as on the graphics driver's drawing.</param>
/// <param name="PeakMb">The most resident memory of the whole run so far.</param>
/// <param name="OwnPeakMb">The most resident memory from the scene's entry, once the scene before had been let go.</param>
/// <param name="RestMb">Resident memory at the end of the timing, the scene's cost at rest.</param>
/// <param name="MemoryAtPeak">The largest owners, in MB, when the scene held the most.</param>
/// <param name="MemoryAtRest">The largest owners, in MB, at the end of the timing.</param>
internal sealed record Figures(
    string Scene,
    string Size,
    double UpdateMsP50,
    double UpdateMsP99,
    double FrameMsP50,
    double FrameMsP99,
    double FloorMsP50,
    double FloorMsP99,
    double AllocBytesPerFrame,
    double LoadMs,
    double LoadRanMs,
    double LoadWaitedMs,
    long PeakMb,
    long OwnPeakMb,
    long RestMb,
    int Creatures,
    IReadOnlyDictionary<string, double> MemoryAtPeak,
    IReadOnlyDictionary<string, double> MemoryAtRest)
{
    /// <summary>The bounds of a finished scene. Memory and allocation are the same from run to run; times are the machine's too.</summary>
    public const double MOST_BYTES_PER_FRAME = 1024, MOST_MEDIAN_TO_FLOOR = 1.3, MOST_P99_TO_MEDIAN = 2, MOST_LOAD_MS = 500;

    /// <summary>The most memory a scene may hold: 320 MB up to the pixels of 1280 x 720, 400 MB from those of 2560 x 1080, and
    /// in proportion to the screen's pixels between.</summary>
    public static long MostMb(int _width, int _height)
    {
        const long SMALL = 1280 * 720, LARGE = 2560 * 1080, SMALL_MB = 320, LARGE_MB = 400;
        var pixels = Math.Clamp((long)_width * _height, SMALL, LARGE);
        return SMALL_MB + (pixels - SMALL) * (LARGE_MB - SMALL_MB) / (LARGE - SMALL);
    }

    public double MedianToFloor => Math.Round(FrameMsP50 / FloorMsP50, 2);

    public double P99ToMedian => Math.Round(FrameMsP99 / FrameMsP50, 2);

    /// <summary>The floor's own 99th percentile over its median: a scene's spread near it is the machine's, not the scene's.</summary>
    public double FloorP99ToMedian => Math.Round(FloorMsP99 / FloorMsP50, 2);

    /// <summary>Whether the scene's own peak stands above the ceiling given, or above a finished scene's bound without one.</summary>
    public bool IsOverMemory(long? _mostMb) => OwnPeakMb > (_mostMb ?? MostMb(Width, Height));

    [JsonIgnore]
    public bool IsOverAllocation => AllocBytesPerFrame > MOST_BYTES_PER_FRAME;

    private int Width => int.Parse(Size.Split('x')[0]);

    private int Height => int.Parse(Size.Split('x')[1]);

    /// <summary>A row a scene, with a star on each figure beyond its bound.</summary>
    public static string Table(IEnumerable<Figures> _rows)
    {
        var table = new StringBuilder();
        table.AppendLine($"{"scene",-20} {"size",-10} {"load ms",8} {"ran ms",7} {"frame ms",9} {"floor ms",9} {"÷ floor",8} {"p99 ÷ p50",10} {"floor's",8} {"alloc B",8} {"own MB",7} {"rest MB",8} {"run MB",7}");
        foreach (var row in _rows)
        {
            table.AppendLine(
                $"{row.Scene,-20} {row.Size,-10} {Mark(row.LoadMs, MOST_LOAD_MS, "0"),8} {row.LoadRanMs,7:0} {row.FrameMsP50,9:0.00} {row.FloorMsP50,9:0.00} " +
                $"{Mark(row.MedianToFloor, MOST_MEDIAN_TO_FLOOR, "0.00"),8} {Mark(row.P99ToMedian, MOST_P99_TO_MEDIAN, "0.00"),10} {row.FloorP99ToMedian,8:0.00} " +
                $"{Mark(row.AllocBytesPerFrame, MOST_BYTES_PER_FRAME, "0"),8} {Mark(row.OwnPeakMb, MostMb(row.Width, row.Height), "0"),7} {row.RestMb,8} {row.PeakMb,7}");
        }

        return table.Append("A star marks a figure beyond its bound: a starred memory or allocation fails the bench for a scene held to that bound. " +
            "The floor's column is its own p99 ÷ p50 in the scene's minutes, the spread the machine gives a frame that does the same work every time.").ToString();
    }

    private static string Mark(double _value, double _bound, string _format) => _value.ToString(_format) + (_value > _bound ? "*" : " ");
}
