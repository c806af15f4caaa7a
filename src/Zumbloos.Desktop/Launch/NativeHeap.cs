using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>The system's allocator, from which all pixels come.</summary>
internal static unsafe class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 256 * 1024;

    /// <summary>Left alone, glibc keeps freed pictures for the thread that made them: over 100 MB in a full room.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;

        var library = NativeLibrary.GetMainProgramHandle();
        if (NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(M_MMAP_THRESHOLD, LARGE_BLOCK);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)) SceneDirector.SceneLoaded += _ => Task.Run(() => Trim(trim));
    }

    private static void Trim(nint _function) => _ = ((delegate* unmanaged<nuint, int>)_function)(0);
}
