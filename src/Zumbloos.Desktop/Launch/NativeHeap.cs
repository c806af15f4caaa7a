using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>The system's allocator, from which all pixels come.</summary>
internal static unsafe class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 256 * 1024;

    /// <summary>Unless it is told otherwise, glibc keeps freed pictures for the thread that made them: over 100 MB in a full room.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(M_MMAP_THRESHOLD, LARGE_BLOCK);
    }
}
