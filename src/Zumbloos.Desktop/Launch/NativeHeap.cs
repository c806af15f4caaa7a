using System.Runtime.InteropServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>The system's allocator, from which all pixels come.</summary>
public static unsafe class NativeHeap
{
    private const int M_ARENA_MAX = -8;
    private const int ARENAS = 2;

    private static readonly TimeSpan TRIM_EVERY = TimeSpan.FromSeconds(2);

    private static Timer? trimmer;

    /// <summary>
    /// Left alone, glibc gives each new thread that allocates a heap of its own, up to eight for each core, and each keeps the pages that
    /// its live blocks are scattered over: a window's drawing threads, the runtime's workers and the readers of files made 17 heaps after
    /// a few changes of scene, against 8 in one scene. The allocator fixes its limit once it has more than eight heaps, which the threads
    /// of the game's start reach before the window is made, so this is the first thing a program does.
    /// </summary>
    public static void LimitHeaps()
    {
        if (!OperatingSystem.IsLinux()) return;

        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(M_ARENA_MAX, ARENAS);
        }
    }

    /// <summary>Left alone, glibc keeps freed pictures for the thread that made them: over 100 MB in a full room. The size from which
    /// blocks are mapped on their own is the engine's, set as the window's surface is made.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux()) return;

        LimitHeaps();
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim)) return;

        SceneDirector.SceneLoaded += _ => Task.Run(() => Trim(trim));

        // Pictures smaller than a large block come and go with the view, and the pages they freed inside the heap stay with the process
        // until trimmed: a room with more to show grew by tens of megabytes over a minute's looking round.
        trimmer ??= new Timer(_ => Trim(trim), null, TRIM_EVERY, TRIM_EVERY);
    }

    private static void Trim(nint _function) => _ = ((delegate* unmanaged<nuint, int>)_function)(0);
}
