using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// The pixels that a shader which keeps its pictures (<see cref="Shader.KeepsPicture"/>) made for one renderer on the window's context,
/// as they landed on the screen, drawn again as one plain picture for as long as the look and the place stay the same. A software driver
/// shades a picture blended from two textures on its general path, and copies a plain one on a path of its own: a colouring page's
/// regions took half the frame's drawing for a quarter of its pixels. The screen's own pixels are kept, in a texture of their own, so that
/// the copy, drawn at whole pixels, shows exactly what the shader drew; a look that changes is drawn by the shader, and kept once it has
/// stayed for a frame.
/// </summary>
internal sealed class KeptShading
{
    /// <summary>Frames that a kept picture may go undrawn before the next one made lets it go, as when its page is closed.</summary>
    private const int STALE_FRAMES = 60;

    /// <summary>The kept pictures, by the renderer's own values; only the thread that draws on the context touches them.</summary>
    private static readonly Dictionary<MaterialProperties, KeptShading> kept = new(ReferenceEqualityComparer.Instance);

    private static readonly List<MaterialProperties> stale = [];

    private static readonly SKPaint plain = new();

    private readonly GRContext gpu;
    private SKImage? image;
    private SKSizeI size;
    private int look;

    /// <summary>The frame in which the look was first drawn: one drawn twice in a frame, as a capture of the screen draws it, may
    /// change again in the next, as the stroke of a finger that is still down does.</summary>
    private int lookFrame;

    /// <summary>The last frame in which it was drawn.</summary>
    private int frame;

    private KeptShading(GRContext _gpu, int _look) => (gpu, look, lookFrame, frame) = (_gpu, _look, Time.Frame, Time.Frame);

    /// <summary>How many renderers have pixels kept.</summary>
    public static int Count => kept.Count(static _kept => _kept.Value.image is not null);

    /// <summary>The bytes of the kept pixels, in textures of the window's context.</summary>
    public static long Bytes => kept.Values.Sum(static _kept => _kept.image is null ? 0 : 4L * _kept.size.Width * _kept.size.Height);

    /// <summary>
    /// Draws the renderer's kept pixels where they are still what the shader would draw, making them first where the look has stayed
    /// since the frame before; false, having drawn nothing, where the shader is to draw it.
    /// </summary>
    /// <param name="_owner">The renderer's own values, which stand for the renderer.</param>
    /// <param name="_look">The shader's look as it was bound for this drawing.</param>
    /// <param name="_unit">What the shader fills, in the canvas's coordinates.</param>
    /// <param name="_paint">The paint that holds the shader's binding.</param>
    public static bool TryDraw(GRContext _gpu, SKCanvas _canvas, MaterialProperties _owner, int _look, SKRect _unit, SKPaint _paint)
    {
        if (_paint.BlendMode != SKBlendMode.SrcOver) return false;

        var matrix = _canvas.TotalMatrix;
        var place = SKRectI.Ceiling(matrix.MapRect(_unit), true);
        if (!place.IntersectsWith(_canvas.DeviceClipBounds)) return false;

        place.Intersect(_canvas.DeviceClipBounds);
        var now = LookOf(_look, matrix, _unit, place, _paint.Color, _paint.ColorFilter?.Handle ?? IntPtr.Zero);

        if (!kept.TryGetValue(_owner, out var own) || own.gpu != _gpu)
        {
            own?.LetGo();
            kept[_owner] = new KeptShading(_gpu, now);
            return false;
        }

        own.frame = Time.Frame;
        if (own.look != now)
        {
            // The picture kept is out of date.
            (own.look, own.lookFrame) = (now, Time.Frame);
            own.image?.Dispose();
            own.image = null;
            return false;
        }

        if (own.image is null && (own.lookFrame == Time.Frame || !own.Make(matrix, place, _unit, _paint))) return false;

        _canvas.Save();
        _canvas.ResetMatrix();
        if (PixelAccount.IsCounting) PixelAccount.DrewOnPixels(_canvas, SKRect.Create(place.Left, place.Top, own.image!.Width, own.image.Height));
        _canvas.DrawImage(own.image!, place.Left, place.Top, SKSamplingOptions.Default, plain);
        _canvas.Restore();
        return true;
    }

    /// <summary>
    /// The look of a drawing, hashed from its plain numbers: the drawing library's own structures hash with a seed that it draws from the
    /// system's secure random source, which loads the system's cryptography library (some 3.4 MB of code and data) on the first page.
    /// </summary>
    internal static int LookOf(int _look, SKMatrix _matrix, SKRect _unit, SKRectI _place, SKColor _color, IntPtr _filter)
    {
        var look = new HashCode();
        look.Add(_look);
        look.Add(_matrix.ScaleX);
        look.Add(_matrix.SkewX);
        look.Add(_matrix.TransX);
        look.Add(_matrix.SkewY);
        look.Add(_matrix.ScaleY);
        look.Add(_matrix.TransY);
        look.Add(_matrix.Persp0);
        look.Add(_matrix.Persp1);
        look.Add(_matrix.Persp2);
        look.Add(_unit.Left);
        look.Add(_unit.Top);
        look.Add(_unit.Right);
        look.Add(_unit.Bottom);
        look.Add(_place.Left);
        look.Add(_place.Top);
        look.Add(_place.Right);
        look.Add(_place.Bottom);
        look.Add((uint)_color);
        look.Add(_filter);
        return look.ToHashCode();
    }

    /// <summary>Lets go of every kept picture, as a scene or the context goes. Only the thread that draws on the context calls it.</summary>
    public static void LetGoOfAll()
    {
        foreach (var own in kept.Values) own.LetGo();
        kept.Clear();
    }

    /// <summary>
    /// Has the shader draw the pixels on a surface of their own, whose picture then moves into a texture that the driver only reads: a
    /// software driver shades the screen from a texture that it drew itself, kept as the surface it was, at several times the cost of
    /// one moved in. The surface's rows run from the bottom, as the window's do, so that the shader draws with the window's program.
    /// </summary>
    private bool Make(SKMatrix _matrix, SKRectI _place, SKRect _unit, SKPaint _paint)
    {
        LetGoOfStale();
        var info = new SKImageInfo(_place.Width, _place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(gpu, false, info, 0, GRSurfaceOrigin.BottomLeft))
        {
            if (surface is null) return false;

            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(_matrix.PostConcat(SKMatrix.CreateTranslation(-_place.Left, -_place.Top)));
            canvas.DrawRect(_unit, _paint);
            using var drawn = surface.Snapshot();
            using var pixels = drawn.ToRasterImage();
            image = pixels?.ToTextureImage(gpu, false, false);
        }

        // The drawing library keeps the surface's texture to draw on again, which no drawing of the screen takes: a wide page's
        // regions left some 3 MB of them.
        gpu.PurgeUnlockedResources(true);
        if (image is null) return false;

        GpuReleases.Held(image);
        size = _place.Size;
        return true;
    }

    private static void LetGoOfStale()
    {
        foreach (var (owner, own) in kept)
        {
            if (Time.Frame - own.frame > STALE_FRAMES) stale.Add(owner);
        }

        foreach (var owner in stale)
        {
            kept[owner].LetGo();
            kept.Remove(owner);
        }

        stale.Clear();
    }

    private void LetGo()
    {
        image?.Dispose();
        image = null;
    }
}
