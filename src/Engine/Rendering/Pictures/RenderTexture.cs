using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A texture that can be painted on, by a camera or by hand. The processor draws it, so it needs no window.</summary>
public sealed class RenderTexture(int _width, int _height, TextureFormat _format = TextureFormat.Rgba32)
    : Texture(_width, _height, _format)
{
    private Painter? painter;

    public Rect Area => new(0, 0, Width, Height);

    public void Clear(Color _color) => Fill(_color);

    /// <summary>Paints over what is there, with the given part of the world filling the texture.</summary>
    public void Paint(Rect _view, Action<Painter> _paint) => Paint(_view, _paint, null);

    /// <summary>
    /// Paints over what is there, where the painting reaches no further than the given part of the world: only that part moves into
    /// the window's texture, as a brush's stroke changes little of a large page in each frame.
    /// </summary>
    internal void Paint(Rect _view, Action<Painter> _paint, Func<Rect?>? _reach)
    {
        var canvas = Canvas;
        var saved = canvas.Save();
        painter ??= new Painter { Pixels = Pixels };
        painter.Begin(canvas, _view, Area.Size);
        _paint(painter);
        canvas.RestoreToCount(saved);

        if (_reach?.Invoke() is not { } reach) Apply();
        else if (reach.Overlaps(_view)) Apply(PixelsOf(reach, _view));
    }

    /// <summary>
    /// Takes what a drawing on a graphics context paints: a window holds the pictures of its shared sheets only as textures of its
    /// own, which a drawing on the processor cannot read. False if the context cannot make the surface or give its pixels back.
    /// </summary>
    internal bool PaintOn(GRContext _gpu, Action<SKCanvas, Painter> _draw)
    {
        using var surface = SKSurface.Create(_gpu, false, Pixels.Info);
        if (surface is null) return false;

        _draw(surface.Canvas, new Painter { Gpu = _gpu });
        surface.Flush();
        if (!surface.ReadPixels(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes, 0, 0)) return false;

        Apply();
        return true;
    }

    /// <summary>The pixels, counted from the top row, that a part of the world covers, with a pixel more on every side for the edges' smoothing.</summary>
    private SKRectI PixelsOf(Rect _part, Rect _view)
    {
        var (x, y) = (Width / _view.Width, Height / _view.Height);
        return SKRectI.Ceiling(new SKRect(
            (_part.XMin - _view.XMin) * x - 1, (_view.YMax - _part.YMax) * y - 1, (_part.XMax - _view.XMin) * x + 1, (_view.YMax - _part.YMin) * y + 1));
    }
}
