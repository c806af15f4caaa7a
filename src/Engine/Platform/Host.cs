using System.Net.NetworkInformation;

namespace Engine.Platform;

/// <summary>What the program that runs the stage tells it about the world outside.</summary>
public sealed record Host
{
    public static Host Current { get; internal set; } = new() { DataFolder = Path.GetTempPath() };

    /// <summary>Where saves, pictures and the log are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>With a seed, the same input always gives the same run.</summary>
    public int? Seed { get; init; }

    /// <summary>When given, the clock starts at this moment and follows game time instead of the machine's.</summary>
    public DateTime? StartTimeUtc { get; init; }

    /// <summary>The link that the program was opened with.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>Hands a link to the system; absent where nothing may be opened.</summary>
    public Action<string>? OpenLink { get; init; }

    /// <summary>The system's clipboard; absent where there is none, and then the run keeps its own.</summary>
    public IClipboard? Clipboard { get; init; }

    /// <summary>Puts the window out of the way without ending the run; absent where there is no window.</summary>
    public Action? SendToBackground { get; init; }

    public Func<bool> IsNetworkReachable { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Counts on through sleep, and through any change of the date.</summary>
    public Func<long> MillisecondsSinceBoot { get; init; } = DeviceBoot.ElapsedMilliseconds;

    /// <summary>Differs after every start of the machine.</summary>
    public Func<string> BootId { get; init; } = DeviceBoot.Id;

    internal long OpenedAt { get; } = DeviceBoot.ElapsedMilliseconds();

    internal Preferences Preferences => field ??= new Preferences(Path.Combine(DataFolder, "preferences.json"));
}
