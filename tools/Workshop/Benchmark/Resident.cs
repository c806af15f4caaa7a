using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Workshop.Benchmark;

/// <summary>The process's resident memory, as the system counts it: now, at most, and at most since a given moment.</summary>
/// <remarks>None of them allocates where the system counts so, so the bench may read them in every frame.</remarks>
internal static class Resident
{
    private const string NOW = "/proc/self/statm", STATUS = "/proc/self/status";

    /// <summary>Writing 5 here starts the count of the most resident memory afresh from what is resident now.</summary>
    private const string PEAK_RESET = "/proc/self/clear_refs";

    private static readonly SafeFileHandle? statm = Open(NOW, FileAccess.Read), status = Open(STATUS, FileAccess.Read), peakReset = Open(PEAK_RESET, FileAccess.Write);

    /// <summary>Bytes resident now.</summary>
    public static long Now()
    {
        if (statm is null) return Environment.WorkingSet;

        Span<byte> text = stackalloc byte[128];
        var length = RandomAccess.Read(statm, text, 0);

        // The second number is the resident pages.
        var (field, pages) = (0, 0L);
        foreach (var character in text[..length])
        {
            if (character == ' ' && ++field > 1) break;
            if (field == 1 && character is >= (byte)'0' and <= (byte)'9') pages = pages * 10 + character - '0';
        }

        return pages * Environment.SystemPageSize;
    }

    /// <summary>The most bytes resident at once since the start, or since the last <see cref="ResetPeak"/>.</summary>
    public static long Peak()
    {
        if (status is null) return Highest();

        // The system writes the most resident as a line of its own, in kB: "VmHWM:    123456 kB".
        Span<byte> text = stackalloc byte[4096];
        var shown = text[..RandomAccess.Read(status, text, 0)];
        var at = shown.IndexOf("VmHWM:"u8);
        if (at < 0) return Highest();

        var kilobytes = 0L;
        foreach (var character in shown[(at + 6)..])
        {
            if (character == '\n') break;
            if (character is >= (byte)'0' and <= (byte)'9') kilobytes = kilobytes * 10 + character - '0';
        }

        return kilobytes << 10;
    }

    /// <summary>False where the system keeps the most for the whole run only.</summary>
    public static bool ResetPeak()
    {
        if (peakReset is null) return false;

        try
        {
            RandomAccess.Write(peakReset, "5"u8, 0);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static long Highest()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    private static SafeFileHandle? Open(string _path, FileAccess _access)
    {
        try
        {
            return File.Exists(_path) ? File.OpenHandle(_path, FileMode.Open, _access) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
