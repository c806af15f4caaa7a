using System.Runtime.InteropServices;
using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The pixels of a sprite at one scale, made by whichever thread gets to them first.</summary>
/// <remarks>A window's painter moves them into a texture, and a processor's painter has them made again if it needs them later.</remarks>
internal sealed class Raster : IDisposable
{
    private readonly Lock gate = new();
    private Drawing drawing;
    private volatile SKImage? image;
    private SKImage? texture;
    private PictureAtlas.Place? place;
    private bool isDisposed;

    /// <summary>For a piece, the part of the whole picture's pixels that it stands for; null for the whole picture.</summary>
    private readonly SKRectI? cell;

    /// <summary>The part of the whole picture's pixels that its own pixels hold: the cell and the pixels around it that the filter reads.</summary>
    private SKRectI held;

    /// <param name="_cell">For a piece of a large picture, the part of the whole one's pixels, margin included, that it stands for.</param>
    public Raster(Drawing _drawing, float _scale, SKRectI? _cell = null)
    {
        (drawing, cell) = (_drawing, _cell);

        // A clear margin lets the filter soften the edge of a sprite that is turned or lies between pixels.
        Margin = _drawing.IsCropped ? 0 : 1;
        SetScale(_scale);
    }

    /// <summary>The pixels across and down the whole picture at a scale, its clear margin included.</summary>
    public static SKSizeI WholeSize(Drawing _drawing, float _scale)
    {
        var margin = _drawing.IsCropped ? 0 : 1;
        return new SKSizeI((int)MathF.Ceiling(_drawing.Box.Width * _scale) + 2 * margin, (int)MathF.Ceiling(_drawing.Box.Height * _scale) + 2 * margin);
    }

    /// <summary>Pixels for each pixel of the SVG file.</summary>
    public float Scale { get; private set; }

    public int Margin { get; private set; }

    /// <summary>The part of the image that the sprite's bounds cover; for a piece, the part of the image that its cell covers.</summary>
    public SKRect Inside { get; private set; }

    public int Area => (int)(Inside.Width * Inside.Height);

    /// <summary>What its pixels take, margin included, once made; nothing before.</summary>
    public long Bytes => IsMade ? 4L * held.Width * held.Height : 0;

    /// <summary>The bytes that painting it takes while it is painted: for a piece, its bitmap with the room around it as well as the
    /// pixels copied out of it.</summary>
    public long PaintingBytes
    {
        get
        {
            var (width, height) = (held.Width, held.Height);
            return cell is null ? 4L * width * height : 4L * ((width + 2 * PIECE_ROOM) * (height + 2 * PIECE_ROOM) + width * height);
        }
    }

    /// <summary>Whether it has been let go of, and holds nothing until it is taken back into use.</summary>
    public bool IsLetGo => isDisposed;

    public bool IsMade => image is not null || IsUploaded;

    /// <summary>Whether its pixels are already in a texture, of its own or shared.</summary>
    public bool IsUploaded => texture is not null || place is not null;

    /// <summary>Whether its pixels are on a sheet that small pictures share.</summary>
    public bool IsShared => place is not null;

    /// <summary>Whether a painter on this graphics context, or on the processor if none, can draw it now.</summary>
    public bool IsReadyFor(GRContext? _gpu) => image is not null || (_gpu is not null && IsUploaded);

    /// <summary>The pixels for a painter on this graphics context, or on the processor if none; null until they are made.</summary>
    /// <param name="_alone">Whether what draws it reads past its rim, as a shader may, so that it needs a texture of its own.</param>
    /// <remarks>Only the thread that draws on the context may ask for it.</remarks>
    public ImagePatch? PatchFor(GRContext? _gpu, bool _alone = false)
    {
        if (_gpu is null) return image is { } pixels ? new ImagePatch(pixels, Inside, Margin) : null;
        if (place is not null && _alone) TakeOffSheet();
        if (place is { } shared) return new ImagePatch(null, SKRect.Create(shared.Left + Inside.Left, shared.Top + Inside.Top, Inside.Width, Inside.Height), Margin, shared);
        if (texture is not null) return new ImagePatch(texture, Inside, Margin);

        lock (gate)
        {
            if (image is null) return null;

            // A software driver keeps textures in the process too, so the processor's copy would double the memory that pictures take.
            // A piece keeps a texture of its own, whose rim holds the pixels that it shares with its neighbours.
            if (!_alone && cell is null && PictureAtlas.Put(image, _gpu, _repeatEdges: Margin == 0) is { } taken) place = taken;
            else if (!_alone && cell is null && PictureAtlas.IsPutOff)
            {
                Rasteriser.PutOnSheetLater(this);
                return new ImagePatch(image, Inside, Margin);
            }
            else if (image.ToTextureImage(_gpu, mipmapped: false, budgeted: false) is { } uploaded) texture = GpuReleases.Held(uploaded);
            else return new ImagePatch(image, Inside, Margin);

            // Let go at once: the collector sees only a small handle, and would keep the pixels for minutes.
            image.Dispose();
            image = null;
        }

        return PatchFor(_gpu, _alone);
    }

    private void TakeOffSheet()
    {
        if (place!.CopyOut(held.Width, held.Height) is not { } own) return;

        texture = GpuReleases.Held(own);
        place.Dispose();
        place = null;
    }

    public int LastUsedFrame { get; set; }

    /// <summary>The frame in which it was to be let go of while a worker painted it; <see cref="int.MaxValue"/> if it was not.</summary>
    public int LeftToGoAt { get; set; } = int.MaxValue;

    /// <summary>The last frame in which it was drawn in place of another scale of its picture that was still being made.</summary>
    public int StoodInFrame { get; set; } = int.MinValue;

    /// <summary>The frame in which it was asked for first, or last taken back into use.</summary>
    public int MadeForFrame { get; private set; } = Time.Frame;

    /// <summary>Whether it has been drawn from once, which lets go of the rasters of the same sprite that it took over from.</summary>
    public bool HasTakenOver { get; set; }

    /// <summary>
    /// Takes a raster that was let go back into use for the same shapes, at the scale given, with no pixels until it is made again.
    /// False if its shapes have been replaced since, when it is of no more use.
    /// </summary>
    public bool Revive(Drawing _drawing, float _scale)
    {
        lock (gate)
        {
            if (!ReferenceEquals(_drawing, drawing) || !isDisposed) return false;

            return Reopen(_scale);
        }
    }

    /// <summary>
    /// Takes a shell of a whole picture that was let go, of any sprite, into use for other shapes at the scale given, with no pixels
    /// until it is made; false for a piece, or one still in use.
    /// </summary>
    public bool Adopt(Drawing _drawing, float _scale)
    {
        lock (gate)
        {
            if (!isDisposed || cell is not null) return false;

            (drawing, Margin) = (_drawing, _drawing.IsCropped ? 0 : 1);
            return Reopen(_scale);
        }
    }

    /// <summary>A shell that waits for any sprite keeps none's shapes alive.</summary>
    public void Shed()
    {
        lock (gate)
        {
            if (isDisposed) drawing = Drawing.Blank;
        }
    }

    /// <summary>Called under the gate.</summary>
    private bool Reopen(float _scale)
    {
        SetScale(_scale);
        (isDisposed, MadeForFrame, HasTakenOver) = (false, Time.Frame, false);

        // It may hold a texture again, which it must hand over if it is collected undisposed.
        GC.ReRegisterForFinalize(this);
        return true;
    }

    private void SetScale(float _scale)
    {
        Scale = _scale;
        var whole = WholeSize(drawing, _scale);
        if (cell is not { } part)
        {
            held = SKRectI.Create(whole);
            Inside = SKRect.Create(Margin, Margin, whole.Width - 2 * Margin, whole.Height - 2 * Margin);
            return;
        }

        // A piece holds a pixel more on each side that it shares with a neighbour, so that the filter blends across the seam.
        held = SKRectI.Intersect(SKRectI.Inflate(part, 1, 1), SKRectI.Create(whole));
        Inside = SKRect.Create(part.Left - held.Left, part.Top - held.Top, part.Width, part.Height);
    }

    /// <param name="_scratch">A canvas to draw on first, if the thread has one; the pixels are then copied out of it.</param>
    /// <param name="_gpu">The window's graphics context, for pixels made by the thread that draws on it: they go straight onto a sheet
    /// that small pictures share.</param>
    public void Make(RasterCanvas? _scratch = null, GRContext? _gpu = null)
    {
        lock (gate)
        {
            // A raster let go while it waited for a worker, and taken back since, can be asked for twice.
            if (image is not null || IsUploaded || isDisposed) return;

            var (width, height) = (held.Width, held.Height);
            if (cell is not null)
            {
                MakePiece(width, height);
                return;
            }

            if (_scratch?.Begin(width, height) is { } scratch)
            {
                Paint(scratch);
                if (_gpu is not null && _scratch.EndOnSheet(width, height, _gpu, _repeatEdges: Margin == 0) is { } taken) place = taken;
                else image = _scratch.End(width, height);
                return;
            }

            var pixels = Texture.Blank(width, height);
            using (var canvas = new SKCanvas(pixels)) Paint(canvas);
            pixels.SetImmutable();

            // A picture that keeps a texture of its own and covers all of it, as a room's wall does, is told to be opaque.
            if (Margin == 0 && !PictureAtlas.Takes(width, height) && IsOpaque(pixels, 0, 0, width, height))
            {
                using var opaque = new SKPixmap(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
                image = SKImage.FromPixels(opaque, releasePixels, pixels);
            }

            if (image is null)
            {
                image = SKImage.FromBitmap(pixels);
                pixels.Dispose();
            }
        }
    }

    /// <summary>Lets go of the bitmap whose pixels an image shared, once the image has gone.</summary>
    private static readonly SKImageRasterReleaseDelegate releasePixels = static (_, _context) => ((SKBitmap)_context).Dispose();

    /// <summary>
    /// Whether every pixel of a part of the bitmap is wholly opaque. Such pixels are the same whether blended or copied, and an image told
    /// so is copied onto what lies beneath it: a software driver then neither reads the pixels beneath nor draws what it covers.
    /// </summary>
    internal static unsafe bool IsOpaque(SKBitmap _pixels, int _left, int _top, int _width, int _height)
    {
        if (_pixels.ColorType != SKColorType.Rgba8888 || _width <= 0 || _height <= 0) return false;

        const uint OPAQUE = 0xff000000;
        var rowPixels = _pixels.RowBytes / 4;
        var first = (uint*)_pixels.GetPixels() + _top * rowPixels + _left;
        for (var y = 0; y < _height; y++)
        {
            var row = new ReadOnlySpan<uint>(first + y * rowPixels, _width);
            var all = uint.MaxValue;
            var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(row);
            var together = Vector<uint>.AllBitsSet;
            foreach (var vector in vectors) together &= vector;
            for (var i = 0; i < Vector<uint>.Count; i++) all &= together[i];
            for (var x = vectors.Length * Vector<uint>.Count; x < _width; x++) all &= row[x];
            if ((all & OPAQUE) != OPAQUE) return false;
        }

        return true;
    }

    /// <summary>
    /// A piece is painted with room around it, whose pixels are then left out: a soft shadow near its edge is blurred from the shapes
    /// beyond it as well, as it is in the whole picture, and shows no seam.
    /// </summary>
    private void MakePiece(int _width, int _height)
    {
        using var pixels = Texture.Blank(_width + 2 * PIECE_ROOM, _height + 2 * PIECE_ROOM);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Translate(PIECE_ROOM, PIECE_ROOM);
            Paint(canvas);
        }

        var alpha = IsOpaque(pixels, PIECE_ROOM, PIECE_ROOM, _width, _height) ? SKAlphaType.Opaque : pixels.AlphaType;
        image = SKImage.FromPixelCopy(new SKImageInfo(_width, _height, pixels.ColorType, alpha), pixels.GetAddress(PIECE_ROOM, PIECE_ROOM), pixels.RowBytes);
    }

    /// <summary>Pixels painted around a piece and left out, more than the blur of a soft shadow reaches.</summary>
    private const int PIECE_ROOM = 32;

    private void Paint(SKCanvas _canvas)
    {
        var whole = WholeSize(drawing, Scale);
        _canvas.Translate(Margin - held.Left, Margin - held.Top);
        _canvas.Scale((whole.Width - 2 * Margin) / drawing.Box.Width, (whole.Height - 2 * Margin) / drawing.Box.Height);
        _canvas.Translate(-drawing.Box.Left, -drawing.Box.Top);
        if (Sprite.OrLog(static _drawing => _drawing.Commands.Value, drawing) is { } commands) _canvas.DrawPicture(commands);
    }

    /// <summary>
    /// Lets go of its texture, or its place on a sheet, as the graphics context that holds them goes, and paints its pixels again on the
    /// processor, where the next context's painter takes them from. Only the thread that draws on the context calls it.
    /// </summary>
    public void LeaveContext()
    {
        // One that a worker paints holds no texture yet, and the frame need not wait for the painting.
        if (!IsUploaded) return;

        lock (gate)
        {
            if (isDisposed || !IsUploaded) return;

            texture?.Dispose();
            place?.Dispose();
            (texture, place) = (null, null);
            Make();
        }
    }

    /// <summary>
    /// Paints its pixels again on the processor if they lie on a sheet that is being emptied, to go on another sheet as they are next
    /// drawn; true if it did. Only the thread that draws on the context calls it.
    /// </summary>
    public bool LeaveSheet()
    {
        if (place is not { IsLeaving: true }) return false;

        lock (gate)
        {
            if (isDisposed || place is not { IsLeaving: true } leaving) return false;

            leaving.Dispose();
            place = null;
            Make();
            return true;
        }
    }

    // A raster collected undisposed hands its texture, or its place on a sheet, to the drawing thread.
    ~Raster()
    {
        GpuReleases.Later(texture);
        GpuReleases.Later(place);
    }

    /// <summary>Lets go of it at once, or not at all while a worker paints it; true if it was let go of.</summary>
    /// <remarks>
    /// The painting holds the gate, and may take a worker many milliseconds, which the frame would otherwise wait out. The raster is
    /// kept meanwhile, and with it the shapes that the worker reads, which a change of scene lets go of only for a picture that holds
    /// no raster; the first frame after the painting lets go of it.
    /// </remarks>
    public bool TryLetGo()
    {
        if (!gate.TryEnter()) return false;

        try
        {
            LetGo();
        }
        finally
        {
            gate.Exit();
        }

        GC.SuppressFinalize(this);
        return true;
    }

    /// <summary>Lets go of it, waiting for a painting that a worker has begun.</summary>
    public void Dispose()
    {
        lock (gate) LetGo();

        // Nothing is left for the finalizer to hand over, and waiting for it would keep the raster and its shapes through another collection.
        GC.SuppressFinalize(this);
    }

    /// <summary>Called under the gate.</summary>
    private void LetGo()
    {
        isDisposed = true;
        image?.Dispose();
        texture?.Dispose();
        place?.Dispose();
        (image, texture, place) = (null, null, null);
    }
}
