using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// Sheets of texture that a window's small pictures share. A software graphics driver keeps a copy of its drawing state, 33 KB in a
/// block of 64 KB, for every change of texture within a frame: a room's creatures, each drawn in a few dozen pieces, made hundreds of
/// them a frame. Pieces drawn one after another from one sheet change nothing, and the drawing library joins them into one draw.
/// </summary>
public static class PictureAtlas
{
    /// <summary>
    /// Pixels across and down a sheet, 1 MB. What a sheet holds outlives the view's moves only in part, and a larger sheet was mostly
    /// room that nothing took: on a wide screen, sheets of four times the size left 9 MB of 20 unused, where these leave 2 of 7.
    /// </summary>
    public const int SIDE = 512;

    /// <summary>
    /// A picture longer than half a sheet's side, its clear rim counted, keeps a texture of its own: it would leave gaps that few others
    /// fit. One of just half the side took a sheet to itself once its rim was added, four times its own pixels, and a map swept and
    /// zoomed held thirty such sheets.
    /// </summary>
    public const int LONGEST = SIDE / 2 - 2 * GUTTER;

    /// <summary>How every picture is drawn: blended between pixels.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear);

    /// <summary>Clear pixels around each picture, which the filter reads at its rim in place of a neighbour's.</summary>
    private const int GUTTER = 1;

    private static readonly List<Sheet> sheets = [];

    /// <summary>Places given back, for the next pictures put on a sheet: as the view moves, pictures come and go every frame.</summary>
    private static readonly Stack<Place> spare = [];

    /// <summary>The bytes of all sheets, in use or not.</summary>
    public static long Bytes => sheets.Count * 4L * SIDE * SIDE;

    /// <summary>The bytes of the sheets that no picture takes.</summary>
    public static long SpareBytes => Bytes - sheets.Sum(static _sheet => _sheet.UsedBytes);

    /// <summary>Whether a picture of this size goes on a sheet.</summary>
    public static bool Takes(int _width, int _height) => _width <= LONGEST && _height <= LONGEST;

    /// <summary>Copies the pixels onto a sheet of the context; null if they are too large for one or no sheet can be made.</summary>
    /// <param name="_gpu">The window's graphics context; none for sheets on the processor.</param>
    /// <param name="_repeatEdges">Whether the picture's edge reaches the rim of its pixels, which a filter then reads past.</param>
    /// <remarks>Only the thread that draws on the context may call it.</remarks>
    public static Place? Put(SKImage _pixels, GRContext? _gpu, bool _repeatEdges)
    {
        var place = Put(_pixels.Handle, _pixels.Width, _pixels.Height, _gpu, _repeatEdges);
        GC.KeepAlive(_pixels);
        return place;
    }

    /// <summary>Copies the bitmap's pixels, which may be part of a larger one, onto a sheet, with no image made of them on this side.</summary>
    /// <inheritdoc cref="Put(SKImage, GRContext?, bool)"/>
    public static Place? Put(SKBitmap _pixels, GRContext? _gpu, bool _repeatEdges)
    {
        if (!Takes(_pixels.Width, _pixels.Height)) return null;

        var image = SkiaNative.sk_image_new_from_bitmap(_pixels.Handle);
        GC.KeepAlive(_pixels);
        if (image == 0) return null;

        var place = Put(image, _pixels.Width, _pixels.Height, _gpu, _repeatEdges);
        SkiaNative.sk_image_unref(image);
        return place;
    }

    private static Place? Put(nint _image, int _width, int _height, GRContext? _gpu, bool _repeatEdges)
    {
        if (!Takes(_width, _height)) return null;

        foreach (var sheet in sheets)
        {
            if (sheet.Gpu == _gpu && sheet.Put(_image, _width, _height, _repeatEdges) is { } place) return place;
        }

        if (Sheet.Create(_gpu) is not { } added) return null;

        sheets.Add(added);
        return added.Put(_image, _width, _height, _repeatEdges);
    }

    /// <summary>Lets go of every sheet, as the context goes.</summary>
    public static void ReleaseAll()
    {
        foreach (var sheet in sheets) sheet.Dispose();
        sheets.Clear();
        spare.Clear();
    }

    private static void Emptied(Sheet _sheet)
    {
        sheets.Remove(_sheet);
        _sheet.Dispose();
    }

    /// <summary>Where a picture's pixels lie on a sheet. Disposing it gives the room back, on the drawing thread.</summary>
    public sealed class Place : IDisposable
    {
        private Sheet? sheet;

        private Place(Sheet _sheet, int _x, int _y, int _width, int _height) => Take(_sheet, _x, _y, _width, _height);

        /// <summary>The left and top of the pixels on the sheet, inside the clear rim.</summary>
        public int Left => X + GUTTER;

        public int Top => Y + GUTTER;

        internal int X { get; private set; }

        internal int Y { get; private set; }

        internal int Width { get; private set; }

        internal int Height { get; private set; }

        internal static Place Of(Sheet _sheet, int _x, int _y, int _width, int _height) =>
            spare.TryPop(out var place) ? place.Take(_sheet, _x, _y, _width, _height) : new Place(_sheet, _x, _y, _width, _height);

        private Place Take(Sheet _sheet, int _x, int _y, int _width, int _height)
        {
            (sheet, X, Y, Width, Height) = (_sheet, _x, _y, _width, _height);
            return this;
        }

        /// <summary>Draws part of the sheet, given in its pixels, into the target.</summary>
        public void Draw(SKCanvas _canvas, SKRect _source, SKRect _target, SKPaint? _paint) => sheet!.Draw(_canvas, _source, _target, _paint);

        /// <summary>The pixels copied into a texture of their own, for a shader that reads a picture past its rim.</summary>
        public SKImage? CopyOut(int _width, int _height) => sheet!.CopyOut(SKRectI.Create(Left, Top, _width, _height));

        public void Dispose()
        {
            if (sheet is null) return;

            sheet.Free(this);
            sheet = null;
            spare.Push(this);
        }
    }

    /// <summary>One sheet: a texture that can be drawn on, and the room on it.</summary>
    internal sealed class Sheet : IDisposable
    {
        private readonly ShelfPacker packer = new(SIDE);
        private readonly SKSurface surface;

        /// <summary>
        /// What is drawn from, held by the drawing library alone: a new picture on the sheet makes the sheet's image anew, a few times
        /// a frame while the view moves, and a handle for each would be garbage. It is let go before the sheet is drawn on again: an
        /// image still held then would have the drawing library copy the whole sheet, so that the image stayed as it was. Draws already
        /// made from it read the sheet in the order they were made.
        /// </summary>
        private nint image;

        private Sheet(SKSurface _surface, GRContext? _gpu) => (surface, Gpu) = (_surface, _gpu);

        public GRContext? Gpu { get; }

        public long UsedBytes => 4 * packer.UsedArea;

        public static Sheet? Create(GRContext? _gpu)
        {
            var info = new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Premul);
            var surface = _gpu is null ? SKSurface.Create(info) : SKSurface.Create(_gpu, false, info);
            return surface is null ? null : new Sheet(GpuReleases.Held(surface, _gpu is not null), _gpu);
        }

        /// <summary>Draws part of the sheet, as the drawing library's own drawing of an image would.</summary>
        public unsafe void Draw(SKCanvas _canvas, SKRect _source, SKRect _target, SKPaint? _paint)
        {
            if (image == 0) image = SkiaNative.sk_surface_new_image_snapshot(surface.Handle);
            var sampling = Sampling;
            SkiaNative.sk_canvas_draw_image_rect(_canvas.Handle, image, &_source, &_target, &sampling, _paint?.Handle ?? 0);
            GC.KeepAlive(_canvas);
            GC.KeepAlive(_paint);
        }

        public SKImage? CopyOut(SKRectI _part) => surface.Snapshot(_part);

        public Place? Put(nint _pixels, int _pixelsWidth, int _pixelsHeight, bool _repeatEdges)
        {
            var (width, height) = (_pixelsWidth + 2 * GUTTER, _pixelsHeight + 2 * GUTTER);
            if (packer.Place(width, height) is not var (x, y)) return null;

            LetGoOfImage();
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(x, y, width, height));
            canvas.Clear(SKColors.Transparent);
            var (left, top) = (x + GUTTER, y + GUTTER);
            if (_repeatEdges) RepeatEdges(canvas, _pixels, _pixelsWidth, _pixelsHeight, left, top);
            DrawImage(canvas, _pixels, SKRect.Create(_pixelsWidth, _pixelsHeight), SKRect.Create(left, top, _pixelsWidth, _pixelsHeight));
            canvas.Restore();
            return Place.Of(this, x, y, width, height);
        }

        /// <summary>
        /// Lays the picture's outer rows and columns into the rim around it, so that the filter reads at its edge what it would read
        /// from a texture of its own: the edge again. A picture cropped to its box, such as a tile, has no clear rim to blend into.
        /// </summary>
        private static void RepeatEdges(SKCanvas _canvas, nint _pixels, int _width, int _height, int _left, int _top)
        {
            ReadOnlySpan<(int X, int Y, int Width, int Height, int ToX, int ToY, int ToWidth, int ToHeight)> strips =
            [
                (0, 0, _width, 1, 0, -GUTTER, _width, GUTTER),
                (0, _height - 1, _width, 1, 0, _height, _width, GUTTER),
                (0, 0, 1, _height, -GUTTER, -GUTTER, GUTTER, _height + 2 * GUTTER),
                (_width - 1, 0, 1, _height, _width, -GUTTER, GUTTER, _height + 2 * GUTTER),
            ];
            foreach (var (x, y, w, h, toX, toY, toWidth, toHeight) in strips)
                DrawImage(_canvas, _pixels, SKRect.Create(x, y, w, h), SKRect.Create(_left + toX, _top + toY, toWidth, toHeight));
        }

        /// <summary>Copies pixels as they are, not blended, as the drawing library's own drawing of an image does by default.</summary>
        private static unsafe void DrawImage(SKCanvas _canvas, nint _pixels, SKRect _source, SKRect _target)
        {
            var sampling = SKSamplingOptions.Default;
            SkiaNative.sk_canvas_draw_image_rect(_canvas.Handle, _pixels, &_source, &_target, &sampling, 0);
            GC.KeepAlive(_canvas);
        }

        public void Free(Place _place)
        {
            packer.Free(_place.X, _place.Y, _place.Width, _place.Height);
            if (packer.IsEmpty) Emptied(this);
        }

        private void LetGoOfImage()
        {
            if (image != 0) SkiaNative.sk_image_unref(image);
            image = 0;
        }

        public void Dispose()
        {
            LetGoOfImage();
            surface.Dispose();
        }
    }
}
