using SkiaSharp;

namespace Engine.Rendering;

/// <summary>One reusable Skia paint, which is only touched where a draw differs from the one before.</summary>
internal sealed class Brush
{
    private const int MOST_FILTERS = 2048;

    // Dropping the lowest bits lets a fade through many colours share a few filters.
    private const uint TINT_PRECISION = 0x030303;

    private static readonly Dictionary<(uint, bool), SKColorFilter> filters = [];

    private readonly SKPaint paint = new();
    private SKColor color = SKColors.Black;
    private SKBlendMode blend = SKBlendMode.SrcOver;
    private SKColorFilter? filter;
    private nint shader;

    public SKPaint ForColor(Color _color, Material? _material) => Set(_color.ToSkia(), _material, null, 0);

    public SKPaint ForPicture(Color _tint, Material? _material, nint _shader = 0)
    {
        var tint = _tint.ToSkia();
        return Set(SKColors.White.WithAlpha(tint.Alpha), _material, Filter(tint, _material?.IsSilhouette == true), _shader);
    }

    private static SKColorFilter? Filter(SKColor _tint, bool _isSilhouette)
    {
        var opaque = (uint)_tint.WithAlpha(255) | TINT_PRECISION;
        if (opaque == uint.MaxValue && !_isSilhouette) return null;
        if (filters.TryGetValue((opaque, _isSilhouette), out var filter)) return filter;
        if (filters.Count >= MOST_FILTERS) filters.Clear();

        return filters[(opaque, _isSilhouette)] =
            SKColorFilter.CreateBlendMode(opaque, _isSilhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    private SKPaint Set(SKColor _color, Material? _material, SKColorFilter? _filter, nint _shader)
    {
        var wantedBlend = _material?.Blend.ToSkia() ?? SKBlendMode.SrcOver;
        if (color != _color) paint.Color = color = _color;
        if (blend != wantedBlend) paint.BlendMode = blend = wantedBlend;
        if (filter != _filter) paint.ColorFilter = filter = _filter;
        // The paint holds the shader it is given, which so cannot be let go and another made at its place while it is still set.
        if (shader != _shader) SkiaNative.sk_paint_set_shader(paint.Handle, shader = _shader);
        return paint;
    }
}
