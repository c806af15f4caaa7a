using Engine.Rendering;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class PictureAtlasTests : IDisposable
{
    private readonly SKBitmap screen = new(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas canvas;

    public PictureAtlasTests() => canvas = new SKCanvas(screen);

    /// <summary>
    /// As the view moves, pictures are made again and put on a sheet a few times a frame, each drawn at once, whether an image of
    /// their own or a corner of the canvas that the frame makes pictures on: once a sheet stands, that costs the frame nothing, and
    /// what is drawn from a place is the picture put there last, never the one before it.
    /// </summary>
    [Fact]
    public void A_picture_put_again_on_a_sheet_allocates_nothing_and_shows_itself_not_the_one_before()
    {
        using var red = Filled(SKColors.Red, 20, 20);
        using var blue = Filled(SKColors.Blue, 40, 8);
        using var made = new SKBitmap(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var corner = new SKBitmap();
        made.Erase(SKColors.Lime);
        made.ExtractSubset(corner, SKRectI.Create(20, 20));

        // A picture that stays keeps the sheet from going when the others leave it.
        using var staying = PictureAtlas.Put(blue, null, _repeatEdges: false)!;
        SKColor Shown(PictureAtlas.Place? _place)
        {
            using var place = _place!;
            place.Draw(canvas, SKRect.Create(place.Left, place.Top, 20, 20), SKRect.Create(0, 0, 20, 20), null);
            return screen.GetPixel(10, 10);
        }

        for (var i = 0; i < 4; i++) Shown(i % 2 == 0 ? PictureAtlas.Put(red, null, false) : PictureAtlas.Put(corner, null, false));
        var (wrong, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 50; i++)
        {
            if (Shown(PictureAtlas.Put(red, null, false)) != SKColors.Red) wrong++;
            if (Shown(PictureAtlas.Put(corner, null, false)) != SKColors.Lime) wrong++;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, wrong);

        using var copy = staying.CopyOut(40, 8)!;
        using var pixels = SKBitmap.FromImage(copy);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(39, 7));
    }

    /// <summary>
    /// A picture first drawn after part of the frame has gone to the driver is not copied onto a sheet that the part reads, which would
    /// have the frame wait until the driver has drawn it: it is put off to the next frame, and then shares the sheet. A sheet that no
    /// handed part reads takes it at once.
    /// </summary>
    [Fact]
    public void A_picture_drawn_after_a_hand_over_goes_on_a_sheet_the_driver_reads_only_in_the_next_frame()
    {
        using var red = Filled(SKColors.Red, 20, 20);
        using var blue = Filled(SKColors.Blue, 30, 10);
        PictureAtlas.BeginFrame();
        using var first = PictureAtlas.Put(red, null, _repeatEdges: false)!;
        first.Draw(canvas, SKRect.Create(first.Left, first.Top, 20, 20), SKRect.Create(20, 20), null);
        using (var beforeHandOver = PictureAtlas.Put(blue, null, _repeatEdges: false)) Assert.NotNull(beforeHandOver);

        PictureAtlas.HandedOver();
        Assert.Null(PictureAtlas.Put(blue, null, _repeatEdges: false));
        Assert.True(PictureAtlas.IsPutOff);
        Assert.Equal(1L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);

        PictureAtlas.BeginFrame();
        using var next = PictureAtlas.Put(blue, null, _repeatEdges: false);
        Assert.NotNull(next);
        Assert.False(PictureAtlas.IsPutOff);
        Assert.Equal(1L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);

        // Handed over again, but nothing drew from the sheet in the handed part.
        PictureAtlas.HandedOver();
        using var undrawn = PictureAtlas.Put(red, null, _repeatEdges: false);
        Assert.NotNull(undrawn);

        // A sheet drawn from before a hand-over and again after it is still read by the handed part.
        PictureAtlas.BeginFrame();
        first.Draw(canvas, SKRect.Create(first.Left, first.Top, 20, 20), SKRect.Create(20, 20), null);
        PictureAtlas.HandedOver();
        first.Draw(canvas, SKRect.Create(first.Left, first.Top, 20, 20), SKRect.Create(20, 20), null);
        Assert.Null(PictureAtlas.Put(blue, null, _repeatEdges: false));
        Assert.True(PictureAtlas.IsPutOff);
    }

    /// <summary>A picture cropped to its box has its edge laid into the clear rim around it, which the filter reads at its edge; others a clear rim.</summary>
    [Theory]
    [InlineData(true, 0xFFFF0000)]
    [InlineData(false, 0x00000000)]
    public void A_cropped_pictures_edge_is_repeated_into_its_rim(bool _repeatEdges, uint _rim)
    {
        using var red = Filled(SKColors.Red, 20, 20);
        using var place = PictureAtlas.Put(red, null, _repeatEdges)!;
        canvas.Clear(SKColors.Transparent);
        place.Draw(canvas, SKRect.Create(place.Left - 1, place.Top - 1, 22, 22), SKRect.Create(0, 0, 22, 22), null);
        Assert.Equal(new SKColor(_rim), screen.GetPixel(0, 0));
        Assert.Equal(new SKColor(_rim), screen.GetPixel(21, 21));
        Assert.Equal(SKColors.Red, screen.GetPixel(1, 1));
    }

    /// <summary>Four of the longest pictures that a sheet takes share one sheet, their rims included; one a pixel longer keeps a texture of its own.</summary>
    [Fact]
    public void Four_of_the_longest_pictures_share_one_sheet()
    {
        using var longest = Filled(SKColors.Red, PictureAtlas.LONGEST, PictureAtlas.LONGEST);
        using var longer = Filled(SKColors.Red, PictureAtlas.LONGEST + 1, 8);
        var places = Enumerable.Range(0, 4).Select(_ => PictureAtlas.Put(longest, null, _repeatEdges: false)).ToList();

        Assert.All(places, Assert.NotNull);
        Assert.Equal(4L * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);
        Assert.Null(PictureAtlas.Put(longer, null, _repeatEdges: false));
        foreach (var place in places) place!.Dispose();
    }

    /// <summary>
    /// A small picture goes on a shelf of its height on a later sheet before it takes the room that a large picture left on a tall shelf
    /// of the first: that room then takes the next large picture, where a third sheet, 1 MB, was opened for it.
    /// </summary>
    [Fact]
    public void A_small_picture_takes_a_shelf_of_its_height_on_any_sheet_before_the_room_a_large_one_left()
    {
        using var large = Filled(SKColors.Red, PictureAtlas.LONGEST, PictureAtlas.LONGEST);
        using var wide = Filled(SKColors.Blue, PictureAtlas.LONGEST, PictureAtlas.LONGEST - 16);
        using var small = Filled(SKColors.Lime, 20, 20);
        var first = Enumerable.Range(0, 4).Select(_ => PictureAtlas.Put(large, null, _repeatEdges: false)!).ToList();
        List<PictureAtlas.Place> second = [PictureAtlas.Put(small, null, _repeatEdges: false)!];
        second.AddRange(Enumerable.Range(0, 4).Select(_ => PictureAtlas.Put(wide, null, _repeatEdges: false)!));
        Assert.Equal(2L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);

        first[1].Dispose();
        second.Add(PictureAtlas.Put(small, null, _repeatEdges: false)!);
        first[1] = PictureAtlas.Put(large, null, _repeatEdges: false)!;

        Assert.Equal(2L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);
        foreach (var place in first.Concat(second)) place.Dispose();
    }

    /// <summary>
    /// A room's build lets go of most of the pictures that it put on a sheet, and the few left kept the sheet for as long as the room
    /// was shown. Behind the curtain a sheet left holding little, and under half of the most it held, takes no more pictures, which
    /// go on the others, and goes with the last of its own; a sheet still being filled is left alone, however little it holds.
    /// </summary>
    [Fact]
    public void A_sheet_left_mostly_empty_takes_no_more_pictures_and_goes_with_its_last()
    {
        using var wide = Filled(SKColors.Blue, PictureAtlas.LONGEST, PictureAtlas.LONGEST - 16);
        var left = Enumerable.Range(0, 4).Select(_ => PictureAtlas.Put(wide, null, _repeatEdges: false)!).ToList();
        using var filling = PictureAtlas.Put(wide, null, _repeatEdges: false)!;
        Assert.Equal(2L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);
        Assert.False(PictureAtlas.EmptySparse());

        foreach (var place in left.Skip(1)) place.Dispose();
        Assert.True(PictureAtlas.EmptySparse());
        Assert.True(left[0].IsLeaving);
        Assert.False(filling.IsLeaving);

        // The room that the three left takes the next picture of their size no more: it goes on the sheet still being filled.
        using var next = PictureAtlas.Put(wide, null, _repeatEdges: false)!;
        Assert.False(next.IsLeaving);
        Assert.Equal(2L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);

        left[0].Dispose();
        Assert.Equal(1L * 4 * PictureAtlas.SIDE * PictureAtlas.SIDE, PictureAtlas.Bytes);
        Assert.False(PictureAtlas.EmptySparse());
    }

    /// <summary>
    /// Pictures let go of as a view moves leave sheets with a picture or two each. Once the unused room reaches two sheets, the emptiest
    /// sheet's pictures are copied onto the others and it goes; each shows from its new place what it showed before, gives its room
    /// back there when it goes, and nothing is moved while the unused room is less.
    /// </summary>
    [Fact]
    public void Pictures_left_on_sparse_sheets_are_gathered_onto_the_others_and_show_as_before()
    {
        PictureAtlas.Flushed();
        using var wide = Filled(SKColors.Blue, PictureAtlas.LONGEST, PictureAtlas.LONGEST - 16);
        using var lone = Filled(SKColors.Red, PictureAtlas.LONGEST, PictureAtlas.LONGEST - 16);
        var sheetBytes = 4L * PictureAtlas.SIDE * PictureAtlas.SIDE;
        var first = PictureAtlas.Put(lone, null, _repeatEdges: false)!;
        List<PictureAtlas.Place> places = [first, .. Enumerable.Range(0, 15).Select(_ => PictureAtlas.Put(wide, null, _repeatEdges: false)!)];
        Assert.Equal(4 * sheetBytes, PictureAtlas.Bytes);

        // The first three sheets keep one picture each: under two sheets' room is unused until the third gives up three of its four.
        foreach (var place in places.Skip(1).Take(6)) place.Dispose();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var spare = PictureAtlas.SpareBytes;
        // Asked before every frame's drawing: finding how much room lies unused makes no garbage.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.True(spare < PictureAtlas.GATHERED_SPARE_BYTES);
        Assert.False(PictureAtlas.Gather());
        foreach (var place in places.Skip(9).Take(3)) place.Dispose();
        Assert.True(PictureAtlas.SpareBytes >= PictureAtlas.GATHERED_SPARE_BYTES);

        Assert.True(PictureAtlas.Gather());
        Assert.Equal(3 * sheetBytes, PictureAtlas.Bytes);
        Assert.False(PictureAtlas.Gather());

        canvas.Clear(SKColors.Transparent);
        first.Draw(canvas, SKRect.Create(first.Left - 1, first.Top - 1, 22, 22), SKRect.Create(22, 22), null);
        Assert.Equal(new SKColor(0), screen.GetPixel(0, 0));
        Assert.Equal(SKColors.Red, screen.GetPixel(1, 1));
        Assert.Equal(SKColors.Red, screen.GetPixel(21, 21));

        foreach (var place in places) place.Dispose();
        Assert.Equal(0, PictureAtlas.Bytes);
    }

    private static SKImage Filled(SKColor _color, int _width, int _height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(_color);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        PictureAtlas.ReleaseAll();
        canvas.Dispose();
        screen.Dispose();
    }
}
