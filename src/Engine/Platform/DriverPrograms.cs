namespace Engine.Platform;

/// <summary>
/// What the graphics driver keeps in the C heap for the drawing programs that it has compiled and not yet deleted. A software driver
/// translates each program, and each first way of drawing with it, into machine code and keeps what it made in the process's heap,
/// about a megabyte a program, which neither the driver nor the drawing library counts. Whatever makes the driver's calls weighs the
/// heap around a compile, a link and a program's first drawing, on the thread that draws, and tells it here; the weighing is the C
/// heap's own count, so what other threads allocated meanwhile is weighed too, a little either way.
/// </summary>
public static class DriverPrograms
{
    private static readonly Dictionary<uint, long> held = [];

    /// <summary>What the shaders compiled since the last link took, which the next program linked takes with it.</summary>
    private static long compiled;

    /// <summary>The programs that the driver holds.</summary>
    public static int Count => held.Count;

    /// <summary>What they hold in the C heap, by the weighing.</summary>
    public static long Bytes { get; private set; }

    /// <summary>The C heap's bytes in use, blocks mapped on their own included; nothing where the C library cannot tell.</summary>
    public static long HeapInUse() => CAllocator.Read() is { } counts ? (long)(counts.Uordblks + counts.Hblkhd) : 0;

    /// <summary>A shader was compiled, for the program that is linked next.</summary>
    public static void Compiled(long _bytes) => compiled += _bytes;

    /// <summary>A program was linked from the shaders compiled since the last; the driver made what the link took.</summary>
    public static void Linked(uint _program, long _bytes)
    {
        Add(_program, compiled + _bytes);
        compiled = 0;
    }

    /// <summary>The driver made code for a first way of drawing with the program.</summary>
    public static void Drew(uint _program, long _bytes) => Add(_program, _bytes);

    /// <summary>The program was deleted, and the driver let go of what it made for it.</summary>
    public static void Deleted(uint _program)
    {
        if (held.Remove(_program, out var bytes)) Bytes -= bytes;
    }

    private static void Add(uint _program, long _bytes)
    {
        var before = held.GetValueOrDefault(_program);

        // A weighing can come out below nothing when another thread freed more meanwhile; a program holds nothing less than nothing.
        var after = Math.Max(0, before + _bytes);
        held[_program] = after;
        Bytes += after - before;
    }
}
