using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A canvas kept for the rasters that the frame makes itself, small ones by the frame's measure. Each is drawn in a corner of it and
/// its pixels copied out, so that making one costs the frame a single image rather than a bitmap, a canvas and an image of its own.
/// </summary>
internal sealed class RasterCanvas
{
    /// <summary>Pixels across and down: the frame makes about a millisecond's worth of pixels, and most of it goes in pieces this size.</summary>
    public const int SIDE = 256;

    private SKBitmap? pixels;
    private SKCanvas? canvas;

    /// <summary>The corner drawn in, as a bitmap of its own over the same pixels.</summary>
    private SKBitmap? corner;

    /// <summary>The canvas, cleared and clipped to the size, with its drawing undone by the save's restore; null for a size beyond it.</summary>
    public SKCanvas? Begin(int _width, int _height)
    {
        if (_width > SIDE || _height > SIDE) return null;

        canvas ??= new SKCanvas(pixels = Texture.Blank(SIDE, SIDE));
        canvas.Save();
        canvas.ClipRect(SKRect.Create(_width, _height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>
    /// The pixels drawn since the beginning, copied straight onto a sheet of the window's graphics context: a picture made again as the
    /// view moves then costs the frame no image of its own to make and let go. Null if no sheet takes them, when the canvas stands as
    /// it was, for <see cref="End"/>.
    /// </summary>
    public PictureAtlas.Place? EndOnSheet(int _width, int _height, GRContext _gpu, bool _repeatEdges)
    {
        if (!pixels!.ExtractSubset(corner ??= new SKBitmap(), SKRectI.Create(_width, _height))) return null;
        if (PictureAtlas.Put(corner, _gpu, _repeatEdges) is not { } place) return null;

        canvas!.Restore();
        return place;
    }

    /// <summary>The pixels drawn since the beginning, as an image of their own.</summary>
    public SKImage End(int _width, int _height)
    {
        canvas!.Restore();
        return SKImage.FromPixelCopy(new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels!.GetPixels(), pixels.RowBytes);
    }
}
