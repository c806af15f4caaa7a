using System.Globalization;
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
    /// Has <see cref="GiveBackFreed"/> done on a thread of its own, which the caller does not wait for. It holds each heap while it
    /// goes through it, so a thread that allocates then waits; an ask made while one is being done is done once after it.
    /// </summary>
    public static void GiveBackFreedAside()
    {
        if (!OperatingSystem.IsLinux()) return;

        if (asked is null)
        {
            asked = new SemaphoreSlim(0, 1);
            new Thread(GiveBackWhenAsked) { IsBackground = true, Name = "C heap's hand-backs", Priority = ThreadPriority.BelowNormal }.Start();
        }

        if (asked.CurrentCount == 0) asked.Release();
    }

    private static SemaphoreSlim? asked;

    private static void GiveBackWhenAsked()
    {
        while (true)
        {
            asked!.Wait();
            GiveBackFreed();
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

    /// <summary>
    /// The blocks that the allocator mapped on their own, and how much of them is resident. Its own count takes each at its whole size,
    /// though a block's pages are only made resident as they are first written, and a driver's texture or a buffer is often larger than
    /// what was drawn into it. Null where they cannot be read: the caller then has only the allocator's count.
    /// </summary>
    public static MappedBlocks? ReadMappedBlocks()
    {
        if (!OperatingSystem.IsLinux() || Read() is not { } counts) return null;

        try
        {
            using var memory = File.OpenHandle(OWN_MEMORY);
            var (found, bytes, resident) = (0L, 0L, 0L);
            Span<byte> header = stackalloc byte[2 * sizeof(long)];
            foreach (var (start, end) in AnonymousWritable())
            {
                // A block begins with the allocator's header: no size of a block before it, and its own size with the mark of a mapped
                // block. Mappings side by side with the same rights are joined, so one mapping may hold several blocks in a row.
                for (var at = start; at + header.Length <= end;)
                {
                    if (RandomAccess.Read(memory, header, at) != header.Length) break;

                    var (before, size) = (BitConverter.ToInt64(header), BitConverter.ToInt64(header[sizeof(long)..]));
                    if (before != 0 || (size & FLAGS) != IS_MAPPED || size < PAGE || at + (size & ~FLAGS) > end) break;

                    size &= ~FLAGS;
                    (found, bytes, resident) = (found + 1, bytes + size, resident + ResidentBytes(at, size));
                    at += size;
                }
            }

            // A block mapped just after other memory with the same rights shares its mapping and is not found at its start; those count
            // at their whole size, as the allocator counts them. Anything else that looked like a block would show as more than it counts.
            var (all, allBytes) = ((long)counts.Hblks, (long)counts.Hblkhd);
            return found <= all && bytes <= allBytes ? new MappedBlocks((int)all, allBytes, resident + allBytes - bytes) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>So many blocks mapped on their own, their whole size, and the part of it that is resident.</summary>
    public readonly record struct MappedBlocks(int Count, long Bytes, long Resident);

    private const string OWN_MEMORY = "/proc/self/mem", OWN_MAPPINGS = "/proc/self/maps";
    private const long IS_MAPPED = 2, FLAGS = 7, PAGE = 4096;

    private static List<(long Start, long End)> AnonymousWritable()
    {
        List<(long, long)> found = [];
        foreach (var line in File.ReadLines(OWN_MAPPINGS))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length != 5 || fields[1] != "rw-p") continue;

            var range = fields[0].Split('-');
            found.Add((long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        }

        return found;
    }

    private static long ResidentBytes(long _start, long _size)
    {
        var pages = new byte[(_size + PAGE - 1) / PAGE];
        if (Residency((nint)_start, (nuint)_size, pages) != 0) return _size;

        long resident = 0;
        foreach (var page in pages) resident += page & 1;
        return resident * PAGE;
    }

    [DllImport("libc", EntryPoint = "mincore", SetLastError = true)]
    private static extern int Residency(nint _start, nuint _length, byte[] _pages);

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
