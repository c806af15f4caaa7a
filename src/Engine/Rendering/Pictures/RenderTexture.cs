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
    public void Paint(Rect _view, Action<Painter> _paint)
    {
        using var canvas = new SKCanvas(Pixels);
        painter ??= new Painter { Pixels = Pixels };
        painter.Begin(canvas, _view, Area.Size);
        _paint(painter);
        Apply();
    }
}
