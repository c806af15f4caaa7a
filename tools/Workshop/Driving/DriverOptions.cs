using System.Globalization;
using Zumbloos.Desktop.Launch;

namespace Workshop.Driving;

/// <summary>How a driven run of the game is set up.</summary>
public sealed record DriverOptions
{
    private const int LONGEST_SIDE = 8192;

    /// <summary>Without one, the run gets a temporary folder that goes with it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A saved game, or a folder of its files, that is copied into the data folder first.</summary>
    public string? Save { get; init; }

    public int Seed { get; init; } = 1;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The date at the start; the clock then follows game time.</summary>
    public DateTime? NowUtc { get; init; }

    /// <summary>
    /// A day that no event window covers (1 to 19 September stays free every year), so that the real date never changes the road
    /// of a run; <c>--now</c> sets another.
    /// </summary>
    public static readonly DateTime FREE_DAY = new(2027, 9, 9, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The date at the start when none is set, unless an earlier run on the same folder ended later.</summary>
    public DateTime DefaultNowUtc { get; init; } = FREE_DAY;

    public bool HasWindow { get; init; }

    /// <summary>
    /// Whether the run keeps what the player hears and what the game tracks, for scripts and journeys to ask. A bench leaves it out:
    /// that is the driver's cost, not the game's.
    /// </summary>
    public bool Observes { get; init; } = true;

    public string? LaunchLink { get; init; }

    public static (int Width, int Height) ParseSize(string _text) =>
        Array.ConvertAll(_text.Split('x'), _side => int.TryParse(_side, out var pixels) && pixels <= LONGEST_SIDE ? pixels : 0)
            is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new FormatException($"'{_text}' is not WxH, each from 1 to {LONGEST_SIDE}");

    internal static DriverOptions Read(CommandLine _line)
    {
        var defaults = new DriverOptions();
        return new DriverOptions
        {
            DataFolder = _line["--data-dir"],
            Save = _line["--save"],
            Seed = _line.Read("--seed", int.Parse) ?? defaults.Seed,
            Size = _line.Read("--size", ParseSize) ?? defaults.Size,
            NowUtc = _line.Read("--now", _text => DateTimeOffset.Parse(_text, null, DateTimeStyles.AssumeUniversal).UtcDateTime),
            HasWindow = _line.Has("--window"),
        };
    }
}
