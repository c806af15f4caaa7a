using Engine.Rendering;
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class PictureAtlasTests : IDisposable
{
    /// <summary>
    /// As the view moves, pictures are made again and put on a sheet a few times a frame, each drawn at once: once a sheet stands, that
    /// costs the frame nothing, and what is drawn from a place is the picture put there last, never the one before it.
    /// </summary>
    [Fact]
    public void A_picture_put_again_on_a_sheet_allocates_nothing_and_shows_itself_not_the_one_before()
    {
        using var red = Filled(SKColors.Red, 20, 20);
        using var green = Filled(SKColors.Lime, 20, 20);
        using var blue = Filled(SKColors.Blue, 40, 8);
        using var screen = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(screen);

        // A picture that stays keeps the sheet from going when the others leave it.
        using var staying = PictureAtlas.Put(blue, null, _repeatEdges: false)!;
        SKColor ShownAfter(SKImage _picture)
        {
            using var place = PictureAtlas.Put(_picture, null, _repeatEdges: false)!;
            place.Draw(canvas, SKRect.Create(place.Left, place.Top, 20, 20), SKRect.Create(0, 0, 20, 20), null);
            return screen.GetPixel(10, 10);
        }

        for (var i = 0; i < 4; i++) ShownAfter(i % 2 == 0 ? red : green);
        var (wrong, before) = (0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < 50; i++)
        {
            if (ShownAfter(red) != SKColors.Red) wrong++;
            if (ShownAfter(green) != SKColors.Lime) wrong++;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, wrong);

        using var copy = staying.CopyOut(40, 8)!;
        using var pixels = SKBitmap.FromImage(copy);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(39, 7));
    }

    private static SKImage Filled(SKColor _color, int _width, int _height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(_color);
        return surface.Snapshot();
    }

    public void Dispose() => PictureAtlas.ReleaseAll();
}
