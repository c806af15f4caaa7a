using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture written pixel by pixel, for tools that plot a value each frame. Its pixels are made once; writing them and drawing them
/// allocate nothing. Row 0 is the bottom row.
/// </summary>
public sealed class PixelTexture : IDisposable
{
    public PixelTexture(int _width, int _height, Color _fill)
    {
        Bitmap = new SKBitmap(new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Fill(_fill);
    }

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    internal SKBitmap Bitmap { get; }

    public void SetPixel(int _x, int _y, Color _color)
    {
        if (_x < 0 || _x >= Width || _y < 0 || _y >= Height) return;

        Bitmap.SetPixel(_x, Height - 1 - _y, _color.ToSkia());
    }

    public Color GetPixel(int _x, int _y) => Bitmap.GetPixel(_x, Height - 1 - _y).ToColor();

    /// <summary>Paints a column: the given colour from the bottom up to a height, the other colour above it.</summary>
    public void SetColumn(int _x, int _filledHeight, Color _filled, Color _rest)
    {
        if (_x < 0 || _x >= Width) return;

        var filled = _filled.ToSkia();
        var rest = _rest.ToSkia();
        for (var y = 0; y < Height; y++) Bitmap.SetPixel(_x, Height - 1 - y, y < _filledHeight ? filled : rest);
    }

    public void Fill(Color _color) => Bitmap.Erase(_color.ToSkia());

    /// <summary>Marks the pixels as changed, for painters that keep a copy of them.</summary>
    public void Apply() => Bitmap.NotifyPixelsChanged();

    public void Dispose() => Bitmap.Dispose();
}
