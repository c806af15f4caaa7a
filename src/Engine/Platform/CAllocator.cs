using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>What the system's C allocator says it holds, where it can say; the drawing library and the graphics driver allocate from it.</summary>
internal static class CAllocator
{
    /// <summary>Null where the C library has no such count.</summary>
    public static Counts? Read()
    {
        if (!OperatingSystem.IsLinux()) return null;

        try
        {
            return Info();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Hands the pages of freed blocks back to the system. The allocator keeps what is freed inside its heaps for the next blocks, and
    /// blocks of the size of a picture are seldom asked for again in the same places, so a scene would otherwise carry the one before it.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps its freed pages; nothing is lost but memory.
        }
    }

    /// <summary>
    /// Has every block of at least this size mapped on its own, so that freeing it gives its pages straight back. Left to itself the
    /// allocator raises that size to the largest block freed so far, and from then on keeps pictures' pixels, which come and go as the
    /// view moves, inside its heaps, where their freed pages stay resident until the next change of scene trims them.
    /// </summary>
    public static void MapBlocksFrom(int _bytes)
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            SetOption(M_MMAP_THRESHOLD, _bytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps its own rule; nothing is lost but memory.
        }
    }

    private const int M_MMAP_THRESHOLD = -3;

    /// <summary>The allocator's own counts: the heap's bytes, those in use and free in it, and blocks mapped on their own.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly struct Counts
    {
        public readonly nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;

        public long Total => (long)(Arena + Hblkhd);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts Info();

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int _option, int _value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint _keep);
}
