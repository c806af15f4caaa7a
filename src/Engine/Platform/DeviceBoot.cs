using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>The machine's last start, as its operating system tells it.</summary>
internal static class DeviceBoot
{
    private const int LINUX_CLOCK_WITH_SLEEP = 7;
    private const string LINUX_ID_FILE = "/proc/sys/kernel/random/boot_id";

    public static long ElapsedMilliseconds() => OperatingSystem.IsLinux() && ReadClock(LINUX_CLOCK_WITH_SLEEP, out var time) == 0
        ? time.Seconds * 1000L + time.Nanoseconds / 1_000_000
        : Environment.TickCount64;

    /// <summary>Where the system gives no name to its start, the minute of that start serves as one.</summary>
    public static string Id() => File.Exists(LINUX_ID_FILE)
        ? File.ReadAllText(LINUX_ID_FILE).Trim()
        : $"{(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() - ElapsedMilliseconds()) / 60_000}";

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int _clock, out ClockValue _time);

    private readonly record struct ClockValue(nint Seconds, nint Nanoseconds);
}
