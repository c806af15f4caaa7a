using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Engine.Platform;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class MemoryReportTests
{
    /// <summary>The report counts a texture's pixels while it lives, once, whatever the format, and not after it is disposed, even twice.</summary>
    [Theory]
    [InlineData(TextureFormat.Rgba32, 4)]
    [InlineData(TextureFormat.R8, 1)]
    public void Textures_count_their_pixels_until_disposed(TextureFormat _format, int _bytesPerPixel)
    {
        var before = Texture.LiveBytes;
        var texture = new Texture(300, 200, _format);
        Assert.Equal(before + 300 * 200 * _bytesPerPixel, Texture.LiveBytes);

        texture.Dispose();
        texture.Dispose();
        Assert.Equal(before, Texture.LiveBytes);
        Assert.Contains("textures ", MemoryReport.Line());
    }

    /// <summary>
    /// Pictures' holdings are summed by folder and by kind apart, the largest first, so that fifty tiles too small to be among the
    /// largest owners show as the one cost they are; a folder of a single file, what is not a picture, and an owner without a folder,
    /// are left out, and the count given is kept to.
    /// </summary>
    [Fact]
    public void The_account_sums_the_pictures_of_a_folder_by_kind()
    {
        const long TILE = 900 << 10, HOUSE = 2 * TILE, TILE_SHAPES = 300 << 10;
        MemoryAccount.Holding[] holdings =
        [
            new("pictures' pixels", "overworld/world/tile-0-0", TILE),
            new("pictures' pixels", "overworld/world/tile-0-1", TILE),
            new("pictures' pixels", "overworld/world/tile-0-2", TILE),
            new("pictures' pixels", "overworld/locations/house", HOUSE),
            new("pictures' shapes", "overworld/world/tile-0-0", TILE_SHAPES),
            new("pictures' shapes", "overworld/world/tile-0-1", TILE_SHAPES),
            new("pictures' shapes", "paths that the scene's pictures share", HOUSE),
            new("code and data", "runtime/one.so", HOUSE),
            new("code and data", "runtime/other.so", HOUSE),
        ];
        var account = new MemoryAccount(0, holdings);

        Assert.Equal(
            [new("pictures' pixels", "overworld/world/, 3 files", 3 * TILE), new("pictures' shapes", "overworld/world/, 2 files", 2 * TILE_SHAPES)],
            account.LargestFolders(8));
        Assert.Equal([new MemoryAccount.Holding("pictures' pixels", "overworld/world/, 3 files", 3 * TILE)], account.LargestFolders(1));
    }
}

/// <summary>The account weighs the whole process, so it runs alone: another test's pictures would move its figures.</summary>
[CollectionDefinition(nameof(MemoryAccountTests), DisableParallelization = true)]
public sealed class MemoryAccountAlone;

[Collection(nameof(MemoryAccountTests))]
public sealed class MemoryAccountTests
{
    /// <summary>The account names a texture by its name, with its pixels and the copy drawn from it, and sums to what is resident.</summary>
    [Fact]
    public void Account_names_textures_and_sums_to_the_resident_memory()
    {
        using var texture = new Texture(1000, 500) { Name = "AccountedCanvas" };
        texture.Fill(Color.White);
        using var target = new RenderTexture(10, 10);
        target.Paint(target.Area, _painter => _painter.DrawSprite(Sprite.From(texture), Matrix3x2.Identity, Color.White));

        var account = MemoryAccount.Take();

        var held = Assert.Single(account.Holdings, static _holding => _holding.Owner == "AccountedCanvas");
        Assert.Equal(("textures", 2 * 1000 * 500 * 4L), (held.Kind, held.Bytes));
        if (OperatingSystem.IsLinux()) Assert.InRange(account.Total, account.Resident * 0.9, account.Resident * 1.1);
        Assert.True(account.Named > 0 && account.Named <= account.Total);
    }

    /// <summary>
    /// A block that the C heap maps on its own counts by the pages written into it, not by its whole size: a driver's buffer or texture
    /// is often larger than what was drawn into it, and the rest is never made resident.
    /// </summary>
    [Fact]
    public void Account_counts_only_the_written_pages_of_a_block_that_the_C_heap_mapped_on_its_own()
    {
        if (!OperatingSystem.IsLinux()) return;

        const int BLOCK = 64 << 20, WRITTEN = 4 << 20, PAGE = 4096;
        var before = Unnamed(MemoryAccount.Take());
        var block = Marshal.AllocHGlobal(BLOCK);
        try
        {
            for (var page = 0; page < WRITTEN; page += PAGE) Marshal.WriteByte(block, page, 1);
            var account = MemoryAccount.Take();

            Assert.InRange(Unnamed(account) - before, WRITTEN - (2 << 20), WRITTEN + (16 << 20));
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }

        static long Unnamed(MemoryAccount _account) =>
            _account.Holdings.Where(static _holding => _holding.Kind == MemoryAccount.UNNAMED_C_HEAP).Sum(static _holding => _holding.Bytes);
    }

    /// <summary>
    /// What the driver keeps for a program is named apart from the C heap that no owner names, and goes with the program: a weighing
    /// that another thread's freeing took below nothing leaves it at nothing, not owing.
    /// </summary>
    [Fact]
    public void Account_names_what_the_driver_keeps_for_its_programs_while_they_live()
    {
        const uint PROGRAM = 0xACC0;
        var (count, bytes) = (DriverPrograms.Count, DriverPrograms.Bytes);

        DriverPrograms.Compiled(300_000);
        DriverPrograms.Linked(PROGRAM, 700_000);
        DriverPrograms.Drew(PROGRAM, -5_000_000);
        DriverPrograms.Drew(PROGRAM, 400_000);
        Assert.Equal((count + 1, bytes + 400_000), (DriverPrograms.Count, DriverPrograms.Bytes));
        var held = Assert.Single(MemoryAccount.Take().Holdings, static _holding => _holding.Kind == "graphics driver");
        Assert.Equal(($"its {count + 1} compiled drawing programs", bytes + 400_000), (held.Owner, held.Bytes));

        DriverPrograms.Deleted(PROGRAM);
        DriverPrograms.Deleted(PROGRAM);
        Assert.Equal((count, bytes), (DriverPrograms.Count, DriverPrograms.Bytes));
    }
}

[Collection(nameof(MemoryAccountTests))]
public sealed class ShapesAccountTests : Engine.Tests.Content.PictureTest
{
    /// <summary>
    /// The account counts a picture's recorded shapes at about what letting go of them gives back to the C heap: the drawing library's
    /// own count leaves out the points of the paths that are the picture's own and the shaders of its paints, which made it less than
    /// half of it for round figures. Plain fills, flat and round gradients over shared paths, and round figures of their own.
    /// </summary>
    [Theory]
    [InlineData("<path fill='#ffa3c7' d='M{0} 0 c 10 0 20 10 20 20 s -10 30 -20 0 z'/>")]
    [InlineData("<path class='slab' fill='#ffa3c7' d='M{0} 0 c 10 0 20 10 20 20 s -10 30 -20 0 z'/>")]
    [InlineData("<path class='ball' fill='#ffa3c7' d='M{0} 0 c 10 0 20 10 20 20 s -10 30 -20 0 z'/>")]
    [InlineData("<circle class='ball' fill='#8fdccf' cx='{0}' cy='5' r='5'/>")]
    public void The_account_counts_a_pictures_shapes_at_what_letting_go_of_them_gives_back(string _shape)
    {
        if (!OperatingSystem.IsLinux()) return;

        var file = Svg(string.Concat(Enumerable.Range(0, 500).Select(_i => string.Format(CultureInfo.InvariantCulture, _shape, _i))), _name: "weighed");
        var picture = Bundle.Sprite(file);
        Assert.False(picture.Bounds.IsEmpty);
        var counted = Assert.Single(MemoryAccount.Take().Holdings, _holding => (_holding.Kind, _holding.Owner) == ("pictures' shapes", file)).Bytes;

        // Let go of as a change of scene lets go of them, with nothing left to replay them.
        var drawingOf = typeof(Sprite).GetField("drawing", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var drawing = drawingOf.GetValue(picture)!;
        var commands = (Lazy<SKPicture?>)drawing.GetType().GetProperty("Commands")!.GetValue(drawing)!;
        // What the collector still has to finalize would free native memory of its own meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = InUse();
        commands.Value!.Dispose();
        var freed = before - InUse();
        drawingOf.SetValue(picture, drawing.GetType().GetProperty("Blank", BindingFlags.Public | BindingFlags.Static)!.GetValue(null));

        Assert.InRange(counted, freed * 0.75, freed * 1.25);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        public readonly nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts ReadCounts();

    /// <summary>The bytes that the C heap has handed out and not had back.</summary>
    private static long InUse()
    {
        var counts = ReadCounts();
        return (long)(counts.Uordblks + counts.Hblkhd);
    }
}

public sealed class ReadAheadAccountTests : Engine.Tests.Content.PictureTest
{
    /// <summary>
    /// A picture that a worker has read ahead counts its recorded shapes in the account before the frame takes its drawing: a scene's
    /// build reads hundreds at once, and until the frame gets to them their shapes would stand as C heap that no owner names.
    /// </summary>
    [Fact]
    public void The_account_names_the_shapes_of_a_picture_read_ahead_before_the_frame_takes_its_drawing()
    {
        DrawnAsInAWindow(1);
        var file = Svg(string.Concat(Enumerable.Range(0, 3000).Select(static _i => $"<rect x='{_i % 100}' y='{_i / 100}' width='1' height='1' fill='#f00'/>")), _name: "read-ahead");
        var picture = Bundle.Sprite(file);
        picture.Prepare();

        // No frame is played, so the drawing stays with the worker's reading.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        MemoryAccount.Holding? shapes = null;
        while (shapes is null && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            shapes = MemoryAccount.Take().Holdings.FirstOrDefault(_holding => (_holding.Kind, _holding.Owner) == ("pictures' shapes", file));
        }

        Assert.True(picture.IsPreparing);
        Assert.NotNull(shapes);
        Assert.True(shapes.Bytes > 3000 * 16, $"{shapes.Bytes} bytes named for 3000 shapes.");
    }

    /// <summary>
    /// The paths that a scene's pictures share are named with their points: the recordings count each such path at its handle alone,
    /// which left most of a room's shapes to the C heap that no owner names.
    /// </summary>
    [Fact]
    public void The_account_names_the_paths_that_pictures_share_with_their_points()
    {
        var file = Svg(string.Concat(Enumerable.Range(0, 500).Select(static _i => $"<path d='M{_i} 0 l1 0 l0 1 l-1 0 z' fill='#f00'/>")), _name: "shared-paths");
        Assert.False(Bundle.Sprite(file).Bounds.IsEmpty);

        var shared = MemoryAccount.Take().Holdings.FirstOrDefault(static _holding => (_holding.Kind, _holding.Owner) == ("pictures' shapes", "paths that the scene's pictures share"));
        Assert.NotNull(shared);
        Assert.True(shared.Bytes >= 500 * 5 * 8, $"{shared.Bytes} bytes named for 500 paths of five points.");
    }
}
