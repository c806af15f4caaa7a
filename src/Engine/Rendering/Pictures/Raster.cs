using Engine.Content.Svg;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>The pixels of a sprite at one scale, made by whichever thread gets to them first.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Lock gate = new();
    private readonly Drawing drawing;
    private volatile SKImage? image;
    private bool isDisposed;

    public Raster(Drawing _drawing, float _scale)
    {
        (drawing, Scale) = (_drawing, _scale);

        // A clear margin lets the filter soften the edge of a sprite that is turned or lies between pixels.
        Margin = _drawing.IsCropped ? 0 : 1;
        Inside = SKRect.Create(Margin, Margin, MathF.Ceiling(_drawing.Box.Width * _scale), MathF.Ceiling(_drawing.Box.Height * _scale));
    }

    /// <summary>Pixels for each pixel of the SVG file.</summary>
    public float Scale { get; }

    public int Margin { get; }

    /// <summary>The part of the image that the sprite's bounds cover.</summary>
    public SKRect Inside { get; }

    public int Area => (int)(Inside.Width * Inside.Height);

    public SKImage? Image => image;

    public int LastUsedFrame { get; set; }

    public void Make()
    {
        lock (gate)
        {
            if (image is not null || isDisposed) return;

            using var pixels = Texture.Blank((int)Inside.Right + Margin, (int)Inside.Bottom + Margin);
            using (var canvas = new SKCanvas(pixels))
            {
                canvas.Translate(Margin, Margin);
                canvas.Scale(Inside.Width / drawing.Box.Width, Inside.Height / drawing.Box.Height);
                canvas.Translate(-drawing.Box.Left, -drawing.Box.Top);
                if (Sprite.OrLog(() => drawing.Commands.Value) is { } commands) canvas.DrawPicture(commands);
            }

            pixels.SetImmutable();
            image = SKImage.FromBitmap(pixels);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            image?.Dispose();
            image = null;
        }
    }
}
