using Engine.Audio;
using Engine.Rendering;

namespace Engine.Platform;

/// <summary>Where the game's memory goes, by owner, for the bench and for finding what holds too much.</summary>
public static class MemoryReport
{
    private const int BYTES_PER_PIXEL = 4;

    /// <summary>One line of megabytes: pictures' rasters asked for now and at most, and of those now the ones painted, textures, sound samples, the managed heap, and what the C
    /// allocator holds in use, free, and in mapped blocks.</summary>
    public static string Line()
    {
        var heap = GC.GetGCMemoryInfo();
        var line = $"rasters asked for {Rasteriser.Area * BYTES_PER_PIXEL >> 20} MB (at most {Rasteriser.MostArea * BYTES_PER_PIXEL >> 20} MB), " +
            $"painted {Rasteriser.PaintedBytes >> 20} MB, " +
            $"textures {Texture.LiveBytes >> 20} MB, sound samples {SoundLibrary.SampleBytes >> 20} MB, " +
            $"managed heap {GC.GetTotalMemory(false) >> 20} MB (committed {heap.TotalCommittedBytes >> 20} MB)";
        return Native() is { } native ? $"{line}, {native}" : line;
    }

    private static string? Native() => CAllocator.Read() is { } info
        ? $"C heap {info.Arena >> 20} MB of which in use {info.Uordblks >> 20} MB, free {info.Fordblks >> 20} MB, own pages {info.Hblkhd >> 20} MB"
        : null;
}
