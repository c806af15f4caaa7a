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

    /// <summary>The last picture put on a sheet as the sheet holds it, its rim around it; only the drawing thread puts pictures on sheets.</summary>
    private static uint[] laid = [];

    private static readonly SKPixmap source = new(), laidView = new();

    /// <summary>
    /// The parts of the window's drawing handed to the driver so far, counted on from each frame's first part. A software driver
    /// carries out a part on threads of its own while the next is drawn, and pixels copied into a texture that a handed part reads make
    /// the frame wait until that part is drawn: a frame that drew half its room before a new picture came waited many milliseconds
    /// for each such picture.
    /// </summary>
    private static int part, framesFirstPart;

    /// <summary>A frame's drawing begins: what earlier frames handed to the driver is drawn, since showing them waited for it.</summary>
    public static void BeginFrame()
    {
        framesFirstPart = ++part;
        frame++;
    }

    /// <summary>The frames begun so far, and the last in which the pictures of a sheet found no room on the others.</summary>
    private static int frame, lastUngatheredFrame = int.MinValue / 2;

    /// <summary>Frames, half a second, before sheets whose pictures found no room on the others are tried again, as the view moves on.</summary>
    public const int GATHER_PAUSE_FRAMES = 30;

    /// <summary>The sheets' unused room, two sheets, from which the pictures of the emptiest are gathered onto the others.</summary>
    public const long GATHERED_SPARE_BYTES = 2 * 4L * SIDE * SIDE;

    /// <summary>The pictures of the sheet being gathered onto the others, the tallest first; kept to make no garbage.</summary>
    private static readonly List<Place> moving = [];

    /// <summary>
    /// Once the sheets' unused room reaches two sheets, moves the pictures of the emptiest sheet, if it holds under half its room and
    /// the other sheets of its context have room for them all, onto those others by a copy of their pixels, and lets it go; true if it
    /// did. Pictures that come and go as a view moves leave gaps on shelves that pictures of other heights never take: a map swept and
    /// zoomed left a third of its sheets' room unused, 6 to 8 MB at 1280x720, which only the next scene's curtain took back. One sheet a
    /// frame, at the frame's start, before anything drawn reads a sheet; when a picture finds no room, those moved stay moved, the rest
    /// stay where they were, and no sheet is tried again for <see cref="GATHER_PAUSE_FRAMES"/>.
    /// </summary>
    /// <remarks>Only the thread that draws on the context may call it.</remarks>
    public static bool Gather()
    {
        if (isDrawing || frame - lastUngatheredFrame < GATHER_PAUSE_FRAMES || sheets.Count < 2 || SpareBytes < GATHERED_SPARE_BYTES) return false;

        Sheet? emptiest = null;
        foreach (var sheet in sheets)
        {
            if (sheet.IsEmptying || !sheet.IsGatherable || 2 * sheet.UsedBytes >= 4L * SIDE * SIDE) continue;
            if (emptiest is null || sheet.UsedBytes < emptiest.UsedBytes) emptiest = sheet;
        }

        if (emptiest is null) return false;

        long room = 0;
        foreach (var sheet in sheets)
        {
            if (sheet != emptiest && sheet.Gpu == emptiest.Gpu && !sheet.IsEmptying) room += 4L * SIDE * SIDE - sheet.UsedBytes;
        }

        if (room < emptiest.UsedBytes) return false;

        emptiest.TakePlaces(moving);
        moving.Sort(static (_a, _b) => _b.Height.CompareTo(_a.Height));
        var isMoved = true;
        foreach (var place in moving)
        {
            if (isMoved && !MoveAway(emptiest, place)) isMoved = false;
            if (!isMoved) emptiest.Holds(place);
        }

        moving.Clear();
        if (!isMoved)
        {
            lastUngatheredFrame = frame;
            return false;
        }

        sheets.Remove(emptiest);
        emptiest.Dispose();
        return true;
    }

    /// <summary>Copies a picture from its sheet onto another with room for it, closest fit first, and has its place say where it lies now.</summary>
    private static bool MoveAway(Sheet _from, Place _place)
    {
        for (var fit = ShelfPacker.Fit.Close; fit <= ShelfPacker.Fit.Any; fit++)
        {
            foreach (var sheet in sheets)
            {
                if (sheet == _from || sheet.Gpu != _from.Gpu || sheet.IsEmptying || sheet.TakesPixelsIn != _from.TakesPixelsIn) continue;
                if (sheet.Reserve(_place.Width, _place.Height, fit) is not var (x, y)) continue;

                sheet.CopyFrom(_from, _place, x, y);
                _from.FreeRoom(_place);
                _place.MoveTo(sheet, x, y);
                return true;
            }
        }

        return false;
    }

    /// <summary>What the frame drew so far has gone to the driver, which draws it meanwhile; the frame's next draws are a new part.</summary>
    public static void HandedOver() => part++;

    /// <summary>
    /// Whether the frame's drawing has begun and not yet been carried out. Pixels copied into a sheet's texture then make a software
    /// driver carry out all that the frame drew so far before the copy, even a sheet that nothing drew from this frame, since the driver
    /// counts a texture as read until it takes the room of its earlier drawings back into use; so they wait for the next frame.
    /// </summary>
    private static bool isDrawing;

    /// <summary>The frame's first draw comes next: pictures new to the sheets wait for the next frame, drawn from their own pixels meanwhile.</summary>
    public static void BeginDrawing() => isDrawing = true;

    /// <summary>
    /// Whether the last <see cref="Put(SKImage, GRContext?, bool)"/> found no room but on sheets that a part already handed to the
    /// driver reads, or came while the frame was drawn, and put nothing: the picture is drawn from its own pixels meanwhile, and put on
    /// a sheet before the next frame's first draw.
    /// </summary>
    public static bool IsPutOff { get; private set; }

    /// <summary>The bytes of all sheets, in use or not.</summary>
    public static long Bytes => sheets.Count * 4L * SIDE * SIDE;

    /// <summary>The bytes of the sheets whose textures the engine made, which the drawing library only draws from.</summary>
    public static long BytesInOwnTextures => sheets.Count(static _sheet => _sheet.TakesPixelsIn) * 4L * SIDE * SIDE;

    /// <summary>The bytes of the sheets that no picture takes.</summary>
    /// <remarks>Asked before every frame's drawing, so it walks the list itself: a query over it would make garbage each time.</remarks>
    public static long SpareBytes
    {
        get
        {
            var used = 0L;
            foreach (var sheet in sheets) used += sheet.UsedBytes;
            return Bytes - used;
        }
    }

    /// <summary>
    /// The most that a sheet holds, behind the loading curtain, for its pictures to be painted again elsewhere and the sheet let go.
    /// A room's build puts a page of every creature's skin on the sheets and lets go of most of them before the curtain lifts: the few
    /// kept held sheets that were mostly empty, and the main room stood with 7.3 MB of its sheets' room unused, 2.7 MB once such
    /// sheets went.
    /// </summary>
    private const long SPARSE_BYTES = SIDE * SIDE;

    /// <summary>
    /// Marks the sheets that hold little, and less than half of the most they held, so that no picture is put on them again, and says
    /// whether any is marked: their pictures are painted again and go on the others, and each sheet goes once it is empty. A sheet
    /// that is still being filled is left alone, so the build's first pictures are not painted again and again.
    /// </summary>
    public static bool EmptySparse()
    {
        var isAny = false;
        foreach (var sheet in sheets)
        {
            if (sheet.IsEmptying || sheet.UsedBytes >= SPARSE_BYTES || 2 * sheet.UsedBytes >= sheet.MostUsedBytes || sheets.Count < 2) continue;

            sheet.IsEmptying = true;
            isAny = true;
        }

        return isAny;
    }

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
        IsPutOff = false;
        if (!Takes(_width, _height) || !LayOut(_image, _width, _height, _repeatEdges)) return null;

        // Every sheet is asked for a close fit before any is asked for a looser one: a picture on a shelf much taller than itself, or on a
        // new shelf while another sheet has one of its height, leaves room that pictures of other heights never take again.
        var isAnyBeingDrawn = false;
        for (var fit = ShelfPacker.Fit.Close; fit <= ShelfPacker.Fit.Any; fit++)
        {
            foreach (var sheet in sheets)
            {
                if (sheet.Gpu != _gpu || sheet.IsEmptying) continue;
                if (sheet.IsBeingDrawn || (isDrawing && sheet.TakesPixelsIn))
                {
                    isAnyBeingDrawn = true;
                    continue;
                }

                if (sheet.Put(_width, _height, fit) is { } place) return place;
            }
        }

        // Room may be left on those the driver is drawing from, and a new sheet would stay mostly empty once they are free again.
        if (isAnyBeingDrawn)
        {
            IsPutOff = true;
            return null;
        }

        if (Sheet.Create(_gpu) is not { } added) return null;

        sheets.Add(added);
        return added.Put(_width, _height);
    }

    /// <summary>
    /// Lays the picture out as a sheet holds it, in <see cref="laid"/>: its pixels with a rim of clear pixels around them, or of their
    /// own edge where the picture is cropped to its box, which the filter reads at its edge as it would read a texture's own. False for
    /// pixels that are not on the processor in the sheets' own layout.
    /// </summary>
    private static unsafe bool LayOut(nint _image, int _width, int _height, bool _repeatEdges)
    {
        if (!SkiaNative.sk_image_peek_pixels(_image, source.Handle) || source.ColorType != SKColorType.Rgba8888 || source.AlphaType != SKAlphaType.Premul)
            return false;

        var (width, rowPixels) = (_width + 2 * GUTTER, source.RowBytes / 4);
        if (laid.Length < width * (_height + 2 * GUTTER)) laid = new uint[(LONGEST + 2 * GUTTER) * (LONGEST + 2 * GUTTER)];
        var pixels = new ReadOnlySpan<uint>((void*)source.GetPixels(), rowPixels * (_height - 1) + _width);
        for (var y = 0; y < _height + 2 * GUTTER; y++)
        {
            var row = laid.AsSpan(y * width, width);
            if (!_repeatEdges && (y < GUTTER || y >= GUTTER + _height))
            {
                row.Clear();
                continue;
            }

            var inner = pixels.Slice(Math.Clamp(y - GUTTER, 0, _height - 1) * rowPixels, _width);
            inner.CopyTo(row[GUTTER..]);
            row[..GUTTER].Fill(_repeatEdges ? inner[0] : 0);
            row[(GUTTER + _width)..].Fill(_repeatEdges ? inner[^1] : 0);
        }

        GC.KeepAlive(source);
        return true;
    }

    /// <summary>
    /// Gives back the room that pictures let go of on the sheets that take pixels straight into their textures, once what was drawn
    /// is carried out: a picture put there earlier would show in place of the one that a draw made before asked for.
    /// </summary>
    public static void Flushed()
    {
        isDrawing = false;
        for (var i = sheets.Count - 1; i >= 0; i--)
        {
            if (!sheets[i].GiveBackFreed()) continue;

            sheets[i].Dispose();
            sheets.RemoveAt(i);
        }
    }

    /// <summary>Lets go of every sheet, as the context goes.</summary>
    public static void ReleaseAll()
    {
        foreach (var sheet in sheets) sheet.Dispose();
        sheets.Clear();
        spare.Clear();
        lastUngatheredFrame = int.MinValue / 2;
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
            _sheet.Holds(this);
            return this;
        }

        /// <summary>Its pixels now lie on another sheet, whose room there they take.</summary>
        internal void MoveTo(Sheet _sheet, int _x, int _y) => Take(_sheet, _x, _y, Width, Height);

        /// <summary>Whether the sheet takes no more pictures, and its pictures are to be painted again on others.</summary>
        public bool IsLeaving => sheet?.IsEmptying == true;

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

    /// <summary>
    /// One sheet and the room on it: a texture of the window's context that takes pixels straight in where the driver allows it, or one
    /// that pictures are drawn on.
    /// </summary>
    internal sealed class Sheet : IDisposable
    {
        private readonly ShelfPacker packer = new(SIDE);
        private readonly SKSurface? surface;

        /// <summary>The places of the pictures on it, for them to be moved onto other sheets.</summary>
        private readonly HashSet<Place> places = [];

        /// <summary>A texture that takes pixels in: what is drawn from it, its own name, and the room let go of since the last flush.</summary>
        private readonly (SKImage Image, uint Name, List<SKRectI> Freed)? texture;

        /// <summary>
        /// What a sheet that is drawn on is drawn from, held by the drawing library alone: a new picture on the sheet makes the sheet's
        /// image anew, a few times a frame while the view moves, and a handle for each would be garbage. It is let go before the sheet is
        /// drawn on again: an image still held then would have the drawing library copy the whole sheet, so that the image stayed as it
        /// was. Draws already made from it read the sheet in the order they were made.
        /// </summary>
        private nint image;

        private Sheet(SKSurface _surface, GRContext? _gpu) => (surface, Gpu) = (_surface, _gpu);

        /// <summary>
        /// The first part of the window's drawing in its frame that drew from the sheet. A later part that draws from it again does not
        /// free it of the first: the driver still reads it for that part.
        /// </summary>
        private int firstDrawnInPart = int.MinValue;

        /// <summary>Whether a part of this frame's drawing that has gone to the driver draws from it.</summary>
        public bool IsBeingDrawn => firstDrawnInPart >= framesFirstPart && firstDrawnInPart < part;

        private readonly DirectTextures? uploads;

        private Sheet((SKImage, uint, List<SKRectI>) _texture, DirectTextures _uploads) => (texture, uploads, Gpu) = (_texture, _uploads, _uploads.Gpu);

        public GRContext? Gpu { get; }

        public long UsedBytes => 4 * packer.UsedArea;

        /// <summary>The most bytes that its pictures took at once.</summary>
        public long MostUsedBytes { get; private set; }

        /// <summary>Whether it takes no more pictures, and goes once those on it have gone.</summary>
        public bool IsEmptying { get; set; }

        public bool TakesPixelsIn => texture is not null;

        public static Sheet? Create(GRContext? _gpu)
        {
            if (_gpu is not null && DirectTextures.Current is { } direct && direct.Gpu == _gpu)
                return direct.Create(SIDE, SIDE) is var (name, made) ? new Sheet((made, name, []), direct) : null;

            var info = new SKImageInfo(SIDE, SIDE, SKColorType.Rgba8888, SKAlphaType.Premul);
            var surface = _gpu is null ? SKSurface.Create(info) : SKSurface.Create(_gpu, false, info);
            return surface is null ? null : new Sheet(GpuReleases.Held(surface, _gpu is not null), _gpu);
        }

        /// <summary>Draws part of the sheet, as the drawing library's own drawing of an image would.</summary>
        public unsafe void Draw(SKCanvas _canvas, SKRect _source, SKRect _target, SKPaint? _paint)
        {
            var drawn = texture?.Image.Handle ?? (image == 0 ? image = SkiaNative.sk_surface_new_image_snapshot(surface!.Handle) : image);
            if (firstDrawnInPart < framesFirstPart) firstDrawnInPart = part;
            var sampling = Sampling;
            SkiaNative.sk_canvas_draw_image_rect(_canvas.Handle, drawn, &_source, &_target, &sampling, _paint?.Handle ?? 0);
            GC.KeepAlive(_canvas);
            GC.KeepAlive(_paint);
        }

        public SKImage? CopyOut(SKRectI _part)
        {
            if (texture is not var (sheet, _, _)) return surface!.Snapshot(_part);

            using var copy = SKSurface.Create(Gpu, false, new SKImageInfo(_part.Width, _part.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (copy is null) return null;

            copy.Canvas.Clear(SKColors.Transparent);
            DrawImage(copy.Canvas, sheet.Handle, SKRect.Create(_part.Left, _part.Top, _part.Width, _part.Height), SKRect.Create(_part.Width, _part.Height));
            GC.KeepAlive(sheet);
            return copy.Snapshot();
        }

        /// <summary>
        /// Whether its pictures can be copied onto other sheets: it holds no room let go of and not yet given back, which draws not yet
        /// carried out may still read, and a texture that takes pixels in is copied by the driver, if the driver can.
        /// </summary>
        public bool IsGatherable => texture is not var (_, _, freed) || (freed.Count == 0 && uploads!.Copies);

        /// <summary>Counts a place among those on it: one put there, moved there, or left there when it could not be moved.</summary>
        public void Holds(Place _place) => places.Add(_place);

        /// <summary>Hands the places on it to the list given, which it counts no more until they are held again.</summary>
        public void TakePlaces(List<Place> _into)
        {
            _into.AddRange(places);
            places.Clear();
        }

        /// <summary>Gives back the room of a place whose pixels were copied off it, at a frame's start, when no draw reads it.</summary>
        public void FreeRoom(Place _place) => packer.Free(_place.X, _place.Y, _place.Width, _place.Height);

        /// <summary>Takes room of the size, its rim included, if there is room for it that fits it so closely.</summary>
        public (int X, int Y)? Reserve(int _width, int _height, ShelfPacker.Fit _fit)
        {
            if (packer.Place(_width, _height, _fit) is not { } room) return null;

            MostUsedBytes = Math.Max(MostUsedBytes, UsedBytes);
            return room;
        }

        /// <summary>Copies the pixels of a place on another sheet of the same kind, its rim included, into the room taken here.</summary>
        public void CopyFrom(Sheet _from, Place _place, int _x, int _y)
        {
            if (texture is var (_, name, _))
            {
                uploads!.Copy(_from.texture!.Value.Name, _place.X, _place.Y, name, _x, _y, _place.Width, _place.Height);
                return;
            }

            LetGoOfImage();
            var drawn = _from.image == 0 ? _from.image = SkiaNative.sk_surface_new_image_snapshot(_from.surface!.Handle) : _from.image;
            var canvas = surface!.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(_x, _y, _place.Width, _place.Height));
            canvas.Clear(SKColors.Transparent);
            DrawImage(canvas, drawn, SKRect.Create(_place.X, _place.Y, _place.Width, _place.Height), SKRect.Create(_x, _y, _place.Width, _place.Height));
            canvas.Restore();
        }

        /// <summary>Puts the picture that was last laid out on the sheet, if there is room for it that fits it so closely, or any room.</summary>
        public unsafe Place? Put(int _pixelsWidth, int _pixelsHeight, ShelfPacker.Fit? _fit = null)
        {
            var (width, height) = (_pixelsWidth + 2 * GUTTER, _pixelsHeight + 2 * GUTTER);
            if ((_fit is { } fit ? packer.Place(width, height, fit) : packer.Place(width, height)) is not var (x, y)) return null;

            MostUsedBytes = Math.Max(MostUsedBytes, UsedBytes);

            fixed (uint* pixels = laid)
            {
                if (texture is var (_, name, _)) uploads!.Write(name, pixels, width, x, y, width, height);
                else DrawLaid(pixels, x, y, width, height);
            }

            return Place.Of(this, x, y, width, height);
        }

        /// <summary>Copies the laid out picture onto a sheet that is drawn on, over what its room held before.</summary>
        private unsafe void DrawLaid(uint* _pixels, int _x, int _y, int _width, int _height)
        {
            LetGoOfImage();
            laidView.Reset(new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)_pixels, _width * 4);
            var picture = SkiaNative.sk_image_new_raster(laidView.Handle, 0, 0);
            if (picture == 0) return;

            var canvas = surface!.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(_x, _y, _width, _height));
            canvas.Clear(SKColors.Transparent);
            DrawImage(canvas, picture, SKRect.Create(_width, _height), SKRect.Create(_x, _y, _width, _height));
            canvas.Restore();
            SkiaNative.sk_image_unref(picture);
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
            places.Remove(_place);
            if (texture is var (_, _, freed))
            {
                freed.Add(SKRectI.Create(_place.X, _place.Y, _place.Width, _place.Height));
                return;
            }

            packer.Free(_place.X, _place.Y, _place.Width, _place.Height);
            if (packer.IsEmpty) Emptied(this);
        }

        /// <summary>Gives back the room let go of since the last flush; true if the sheet is left empty, to be let go.</summary>
        public bool GiveBackFreed()
        {
            if (texture is not var (_, _, freed) || freed.Count == 0) return false;

            foreach (var room in freed) packer.Free(room.Left, room.Top, room.Width, room.Height);
            freed.Clear();
            return packer.IsEmpty;
        }

        private void LetGoOfImage()
        {
            if (image != 0) SkiaNative.sk_image_unref(image);
            image = 0;
        }

        public void Dispose()
        {
            LetGoOfImage();
            surface?.Dispose();
            if (texture is not var (sheet, name, _)) return;

            sheet.Dispose();
            uploads!.Delete(name);
        }
    }
}
