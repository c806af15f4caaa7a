using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A grid of pixels that can be read, changed and drawn. Row 0 is at the bottom.</summary>
public class Texture : IDisposable
{
    // A broken file can claim any size at all.
    private const int LARGEST_SIDE = 8192;

    private static readonly ConditionalWeakTable<Texture, object?> live = [];
    private static long liveBytes;

    private readonly long size;
    private SKImage? snapshot;
    private SKPixmap? pixelView;
    private SKPixmap? partView;
    private SKCanvas? canvas;
    /// <summary>The pixels in a texture of the window's context: what is drawn from it, and what a kept texture is, the drawing library's
    /// surface or one of the engine's own (<see cref="DirectTextures"/>) that takes changed parts straight in.</summary>
    private (SKImage Image, GRContext Gpu, SKSurface? Surface, uint Own)? uploaded;

    /// <summary>Where the pixels changed since they were last moved into a kept texture, which takes in that part alone.</summary>
    private SKRectI? changed;

    /// <summary>Whether it is changed part by part, as a brush paints it: its texture is then kept from change to change.</summary>
    private bool changesInParts;

    /// <summary>Copies changed pixels over what a kept texture holds.</summary>
    private static readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };

    public Texture(int _width, int _height, TextureFormat _format = TextureFormat.Rgba32)
    {
        (Width, Height, Format) = (_width, _height, _format);
        Pixels = Blank(_width, _height, _format);
        size = Count(_width * (long)_height * (_format == TextureFormat.R8 ? 1 : 4));
        live.Add(this, null);
    }

    /// <summary>The bytes of pixels in textures not yet disposed.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, from the top row down; one byte a pixel in <see cref="TextureFormat.R8"/>.</summary>
    public ReadOnlySpan<byte> Bytes => Pixels.GetPixelSpan();

    internal SKImage? Image => IsDisposed ? null : snapshot ??= SKImage.FromBitmap(Pixels);

    /// <summary>The pixels as they stood at the last <see cref="Apply"/>, for a painter on this graphics context, or on the processor if none.</summary>
    /// <remarks>
    /// A window's painter gets them in a texture of their own, made straight from the pixels: a copy on the processor as well would be
    /// a third one, since a software driver keeps its textures in the process too. Only the thread that draws on the context may ask.
    /// </remarks>
    internal SKImage? ImageFor(GRContext? _gpu)
    {
        if (_gpu is null || IsDisposed) return Image;
        if (uploaded is { } held && held.Gpu == _gpu) return changed is { } part && (held.Surface is not null || held.Own != 0) ? Refresh(part) : held.Image;

        Forget();

        // The pixels never move, so one view of them serves every upload of a texture painted frame after frame.
        pixelView ??= Pixels.PeekPixels();
        if (changesInParts && Keep(_gpu) is { } image) return image;

        using (var view = SKImage.FromPixels(pixelView))
        {
            if (view?.ToTextureImage(_gpu, mipmapped: false, budgeted: false) is not { } texture) return Image;
            uploaded = (GpuReleases.Held(texture), _gpu, null, 0);
        }

        return uploaded.Value.Image;
    }

    /// <summary>
    /// Moves the pixels into a texture that later changes are copied into, one that takes them straight in where the window's driver
    /// allows it; null where the context cannot draw into one.
    /// </summary>
    private SKImage? Keep(GRContext _gpu)
    {
        if (Format == TextureFormat.Rgba32 && DirectTextures.Current is { } direct && direct.Gpu == _gpu && direct.Create(Width, Height) is var (own, image))
        {
            uploaded = (image, _gpu, null, own);
            CopyInto(SKRectI.Create(Width, Height));
            return image;
        }

        if (SKSurface.Create(_gpu, false, Pixels.Info) is not { } surface) return null;

        CopyInto(surface, SKRectI.Create(Width, Height));
        uploaded = (GpuReleases.Held(surface.Snapshot()), _gpu, GpuReleases.Held(surface), 0);
        return uploaded.Value.Image;
    }

    /// <summary>Copies the changed part of the pixels into the kept texture, and answers the picture of it now.</summary>
    private SKImage Refresh(SKRectI _part)
    {
        changed = null;
        if (uploaded!.Value.Surface is not { } surface)
        {
            CopyInto(_part);
            return uploaded.Value.Image;
        }

        // The picture drawn before is let go first, so that the texture is changed in place rather than copied for it.
        uploaded.Value.Image.Dispose();
        CopyInto(surface, _part);
        uploaded = uploaded.Value with { Image = GpuReleases.Held(surface.Snapshot()) };
        return uploaded.Value.Image;
    }

    /// <summary>Copies a part of the pixels straight into the engine's own kept texture.</summary>
    private unsafe void CopyInto(SKRectI _part)
    {
        var rowPixels = Pixels.RowBytes / 4;
        var first = (uint*)Pixels.GetPixels() + _part.Top * rowPixels + _part.Left;
        DirectTextures.Current?.Write(uploaded!.Value.Own, first, rowPixels, _part.Left, _part.Top, _part.Width, _part.Height);
        GC.KeepAlive(Pixels);
    }

    private unsafe void CopyInto(SKSurface _surface, SKRectI _part)
    {
        // One view of a part serves every copy, as the pixels never move; the image over it is the drawing library's alone, since
        // a brush copies a part in every frame.
        partView ??= new SKPixmap();
        if (!pixelView!.ExtractSubset(partView, _part)) return;

        var image = SkiaNative.sk_image_new_raster(partView.Handle, 0, 0);
        if (image == 0) return;

        var (source, target, sampling) = (SKRect.Create(_part.Width, _part.Height), SKRect.Create(_part.Left, _part.Top, _part.Width, _part.Height), SKSamplingOptions.Default);
        SkiaNative.sk_canvas_draw_image_rect(_surface.Canvas.Handle, image, &source, &target, &sampling, copying.Handle);
        SkiaNative.sk_image_unref(image);
        GC.KeepAlive(_surface);
        GC.KeepAlive(partView);
    }

    private protected SKBitmap Pixels { get; }

    /// <summary>What paints on the pixels, kept for the texture's life: the pixels never move, and a brush paints in every frame.</summary>
    private protected SKCanvas Canvas => canvas ??= new SKCanvas(Pixels);

    /// <summary>
    /// The bytes of the textures not yet disposed, by name: their pixels, and each copy that is drawn from while they stand unchanged,
    /// on the processor or in a texture of the window's context.
    /// </summary>
    internal static IEnumerable<(string Owner, long Bytes)> Holdings() => Live()
        .GroupBy(static _texture => _texture.Name.Length > 0 ? _texture.Name : $"unnamed {_texture.Width}x{_texture.Height}", static _texture => _texture.size * (1 + _texture.Copies))
        .Select(static _name => (_name.Key, _name.Sum()));

    /// <summary>The bytes of the copies in textures of the window's context, which the context counts among its own as well.</summary>
    internal static long UploadedBytes => Live().Where(static _texture => _texture.uploaded is { Own: 0 }).Sum(static _texture => _texture.size);

    /// <summary>The bytes of the copies in the engine's own textures of the window's context, which the context counts among those it only
    /// draws from.</summary>
    internal static long DirectBytes => Live().Where(static _texture => _texture.uploaded is { Own: not 0 }).Sum(static _texture => _texture.size);

    private static IEnumerable<Texture> Live() => live.Select(static _texture => _texture.Key).Where(static _texture => !_texture.IsDisposed);

    private int Copies => (snapshot is null ? 0 : 1) + (uploaded is null ? 0 : 1);

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> _bytes)
    {
        if (_bytes.IsEmpty) return null;

        using var data = SKData.CreateCopy(_bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LARGEST_SIDE, Height: <= LARGEST_SIDE } }) return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Pixels.Info, texture.Pixels.GetPixels()) == SKCodecResult.Success) return texture;

        texture.Dispose();
        return null;
    }

    /// <summary>A texture of one pixel.</summary>
    public static Texture Filled(string _name, Color _color)
    {
        var texture = new Texture(1, 1) { Name = _name };
        texture.Fill(_color);
        return texture;
    }

    /// <summary>A pixel of an <see cref="TextureFormat.R8"/> texture reads as a grey of its value.</summary>
    public Color GetPixel(int _x, int _y)
    {
        var (x, row) = (Math.Clamp(_x, 0, Width - 1), Row(Math.Clamp(_y, 0, Height - 1)));
        if (Format == TextureFormat.Rgba32) return Pixels.GetPixel(x, row).ToColor();

        var value = Bytes[row * Width + x] / 255f;
        return new Color(value, value, value);
    }

    /// <summary>Shows after <see cref="Apply"/>. A place outside the texture is ignored.</summary>
    public void SetPixel(int _x, int _y, Color _color)
    {
        if ((uint)_x >= Width || (uint)_y >= Height) return;

        if (Format == TextureFormat.R8)
        {
            Pixels.GetPixelSpan()[Row(_y) * Width + _x] = Coverage(_color);
            return;
        }

        var color = new Color(_color.R * _color.A, _color.G * _color.A, _color.B * _color.A, _color.A).ToSkia();
        ReadOnlySpan<byte> channels = [color.Red, color.Green, color.Blue, color.Alpha];
        channels.CopyTo(Pixels.GetPixelSpan()[((Row(_y) * Width + _x) * channels.Length)..]);
    }

    public void Fill(Color _color)
    {
        Pixels.Erase(Format == TextureFormat.R8 ? SKColors.Transparent.WithAlpha(Coverage(_color)) : _color.ToSkia());
        Apply();
    }

    /// <summary>How many pixels of an <see cref="TextureFormat.R8"/> texture hold less than the value.</summary>
    public int CountBelow(byte _value)
    {
        if (Format != TextureFormat.R8) throw new InvalidOperationException($"{Name} keeps no single value a pixel to count.");

        var below = 0;
        foreach (var value in Bytes) below += value < _value ? 1 : 0;
        return below;
    }

    /// <summary>Copies every pixel into a texture of the same size and format, such as one kept for reading back a painted one.</summary>
    public void CopyTo(Texture _target)
    {
        if (_target.Width != Width || _target.Height != Height || _target.Format != Format)
        {
            throw new ArgumentException($"{_target.Name} is not the shape of {Name}.", nameof(_target));
        }

        Bytes.CopyTo(_target.Pixels.GetPixelSpan());
        _target.Apply();
    }

    /// <summary>A number that changes whenever the pixels that are drawn do, at each <see cref="Apply()"/>.</summary>
    internal int Version { get; private set; }

    /// <summary>Makes the changed pixels the ones that are drawn.</summary>
    public void Apply()
    {
        Version++;
        Forget();
    }

    /// <summary>Makes the changed pixels the ones that are drawn, where nothing changed outside the part given, in pixels from the top row.</summary>
    internal void Apply(SKRectI _part)
    {
        Version++;
        changesInParts = true;
        if (uploaded is { Surface: null, Own: 0 })
        {
            Forget();
            return;
        }

        snapshot?.Dispose();
        snapshot = null;
        _part.Intersect(SKRectI.Create(Width, Height));
        if (!_part.IsEmpty) changed = changed is { } before ? SKRectI.Union(before, _part) : _part;
    }

    public byte[] EncodePng()
    {
        using var data = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A texture collected undisposed hands its upload to the drawing thread.
    ~Texture()
    {
        GpuReleases.Later(uploaded?.Image);
        GpuReleases.Later(uploaded?.Surface);
        if (uploaded is { Own: not 0 and var own }) GpuReleases.Later(new DirectTextures.Release(own));
    }

    public void Dispose()
    {
        if (!IsDisposed) Count(-size);
        IsDisposed = true;
        Apply();
        pixelView?.Dispose();
        partView?.Dispose();
        canvas?.Dispose();
        Pixels.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets go of every texture's copy on the graphics context, as the context goes; the next painter moves the pixels in again.</summary>
    internal static void LeaveContext()
    {
        foreach (var texture in Live())
        {
            if (texture.uploaded is not null) texture.Forget();
        }
    }

    private void Forget()
    {
        snapshot?.Dispose();
        uploaded?.Image.Dispose();
        uploaded?.Surface?.Dispose();
        if (uploaded is { Own: not 0 and var own }) DirectTextures.Current?.DeleteAfterFlush(own);
        (snapshot, uploaded, changed) = (null, null, null);
    }

    private static long Count(long _bytes)
    {
        Interlocked.Add(ref liveBytes, _bytes);
        return _bytes;
    }

    internal static SKBitmap Blank(int _width, int _height, TextureFormat _format = TextureFormat.Rgba32)
    {
        var pixels = _format == TextureFormat.R8
            ? new SKBitmap(_width, _height, SKColorType.Alpha8, SKAlphaType.Premul)
            : new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        return pixels;
    }

    // A single channel keeps a colour's opacity, as it does of whatever is drawn on it.
    private static byte Coverage(Color _color) => (byte)Math.Round(Math.Clamp(_color.A, 0, 1) * 255);

    private int Row(int _y) => Height - 1 - _y;
}
