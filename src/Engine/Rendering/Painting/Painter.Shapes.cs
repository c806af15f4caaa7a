using SkiaSharp;

namespace Engine.Rendering;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions sharp = new(SKFilterMode.Nearest, SKMipmapMode.None);

    private SKPoint[] quadCorners = [];
    private SKColor[] quadColors = [];
    private ushort[] quadTriangles = [];

    /// <summary>Fills the four-cornered shape through the points, in the order given, with one colour.</summary>
    public void FillQuad(Vector2 _a, Vector2 _b, Vector2 _c, Vector2 _d, in Matrix3x2 _matrix, Color _color) =>
        FillQuads([_a, _b, _c, _d], [_color], _matrix);

    /// <summary>Fills shapes of four corners each, one colour a shape, in one go.</summary>
    public void FillQuads(ReadOnlySpan<Vector2> _corners, ReadOnlySpan<Color> _colors, in Matrix3x2 _matrix)
    {
        var count = Math.Min(_corners.Length / 4, _colors.Length);
        if (count == 0 || tint.A <= 0 || !TryPlace(_matrix)) return;

        // Skia copies whole arrays, so they are kept at the size of the last call.
        if (quadCorners.Length != count * 4)
        {
            (quadCorners, quadColors, quadTriangles) = (new SKPoint[count * 4], new SKColor[count * 4], new ushort[count * 6]);
        }

        for (var i = 0; i < count; i++)
        {
            var color = (_colors[i] * tint).ToSkia();
            for (var corner = 0; corner < 4; corner++)
            {
                quadCorners[i * 4 + corner] = _corners[i * 4 + corner].Flipped();
                quadColors[i * 4 + corner] = color;
            }

            var first = (ushort)(i * 4);
            quadTriangles.AsSpan(i * 6, 6).SetAll(first, (ushort)(first + 1), (ushort)(first + 2), (ushort)(first + 2), (ushort)(first + 3), first);
        }

        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, quadCorners, null, quadColors, quadTriangles);
        canvas.DrawVertices(mesh, SKBlendMode.Dst, brush.ForColor(Color.White, null));
    }

    /// <summary>Draws the texture's pixels stretched over the rectangle, sharp, without copying them.</summary>
    public void DrawPixels(PixelTexture _texture, Rect _rect, in Matrix3x2 _matrix, Color _tint)
    {
        if (_tint.A * tint.A <= 0 || !TryPlace(_matrix)) return;

        using var pixels = _texture.Bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, _rect.Flipped(), sharp, brush.ForColor(_tint * tint, null));
    }
}

internal static class SpanFilling
{
    public static void SetAll(this Span<ushort> _span, params ReadOnlySpan<ushort> _values) => _values.CopyTo(_span);
}
