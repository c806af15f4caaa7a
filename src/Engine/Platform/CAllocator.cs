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

    /// <summary>The allocator's own counts: the heap's bytes, those in use and free in it, and blocks mapped on their own.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly struct Counts
    {
        public readonly nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;

        public long Total => (long)(Arena + Hblkhd);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts Info();

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint _keep);
}
