using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Workshop.Benchmark;

/// <summary>The process's resident memory, as the system counts it: now, at most, and at most since a given moment.</summary>
internal static class Resident
{
    private const string NOW = "/proc/self/statm";

    /// <summary>Writing 5 here starts the count of the most resident memory afresh from what is resident now.</summary>
    private const string PEAK_RESET = "/proc/self/clear_refs";

    private static readonly SafeFileHandle? statm = File.Exists(NOW) ? File.OpenHandle(NOW) : null;

    /// <summary>Bytes resident now. It allocates nothing, so it may be read in every frame.</summary>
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
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    /// <summary>False where the system keeps the most for the whole run only.</summary>
    public static bool ResetPeak()
    {
        try
        {
            File.WriteAllText(PEAK_RESET, "5");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
