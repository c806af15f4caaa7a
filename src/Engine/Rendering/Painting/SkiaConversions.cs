using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Conversions between the engine's values and Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color _color) => (SKColor)new SKColorF(_color.R, _color.G, _color.B, _color.A).Clamp();

    public static Color ToColor(this SKColor _color) => Color.FromBytes(_color.Red, _color.Green, _color.Blue, _color.Alpha);

    public static SKMatrix ToSkia(this in Matrix3x2 _m) => new(_m.M11, _m.M21, _m.M31, _m.M12, _m.M22, _m.M32, 0, 0, 1);

    /// <summary>Skia draws with y down, so the painter hands it everything upside down and lets the matrix turn it back.</summary>
    public static SKRect Flipped(this Rect _rect) => new(_rect.XMin, -_rect.YMax, _rect.XMax, -_rect.YMin);

    public static SKPoint Flipped(this Vector2 _point) => new(_point.X, -_point.Y);

    public static SKBlendMode ToSkia(this BlendMode _blend) => _blend switch
    {
        BlendMode.Additive => SKBlendMode.Plus,
        BlendMode.Multiply => SKBlendMode.Multiply,
        BlendMode.Screen => SKBlendMode.Screen,
        BlendMode.Erase => SKBlendMode.DstOut,
        BlendMode.KeepInside => SKBlendMode.DstIn,
        _ => SKBlendMode.SrcOver,
    };
}
