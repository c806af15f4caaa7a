using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>The shading and outlines that the house classes give a shape.</summary>
internal static class HouseStyle
{
    private const float OUTLINE_WIDTH = 3;
    private const float PALE_OUTLINE_WIDTH = 2;

    public static SKColor FillColor(SvgContext _shape) => _shape.IsPale ? _shape.Fill.Color.Light(0.3f) : _shape.Fill.Color;

    /// <summary>The finish's gradient. Light is laid over the shape's box in the picture, so it never turns with the shape.</summary>
    public static SKShader? Shading(SvgContext _shape, SKRect _ownBox, SKRect _pictureBox)
    {
        if (_shape.Finish is not (Finish.Ball or Finish.Slab or Finish.Glow)) return null;

        var box = _shape.Finish == Finish.Glow
            ? SvgShaders.UnitSquareTo(_ownBox)
            : _shape.Matrix.Invert().PreConcat(SvgShaders.UnitSquareTo(_pictureBox));
        var fill = FillColor(_shape).WithAlpha(255);
        return SvgShaders.Shared((_shape.Finish, fill), UNIT_SHADING).WithLocalMatrix(box);
    }

    // The finish's gradient over the unit square, the same for every shape of a colour: each shape lays it over its own box.
    private static readonly Func<(Finish Finish, SKColor Fill), SKShader> UNIT_SHADING = static _key =>
    {
        var (finish, fill) = _key;
        const SKShaderTileMode CLAMP = SKShaderTileMode.Clamp;
        return finish switch
        {
            Finish.Ball => SKShader.CreateRadialGradient(
                new SKPoint(0.38f, 0.28f), 0.85f, [fill.Light(0.42f), fill, fill.Dark(0.16f)], [0, 0.55f, 1], CLAMP),
            Finish.Slab => SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [fill.Light(0.25f), fill], [0, 1], CLAMP),
            _ => SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f), 0.5f, [fill, fill.Faded(0.55f), fill.Faded(0.15f), fill.Faded(0)], [0, 0.4f, 0.75f, 1], CLAMP),
        };
    };

    public static SvgPaint Outline(SvgContext _shape) => _shape switch
    {
        { IsBare: true, Finish: not Finish.Line } when _shape.Element["stroke"] is null => default,
        { Stroke: { } asked } => asked,
        { Finish: Finish.Line } => new SvgPaint(_shape.IsPale ? SvgColors.INK.Light(0.55f) : SvgColors.INK),
        { Finish: Finish.Plain or Finish.Glow } => default,
        { Fill.Source: { } source } => new SvgPaint(SvgShaders.MeanColor(_shape.Enter(source)).Dark(0.45f)),
        _ => new SvgPaint(FillColor(_shape).Dark(_shape.IsPale ? 0.25f : 0.45f)),
    };

    /// <summary>The stroke's width in the shape's own coordinates. The house line does not grow with a shape, and thins slowly.</summary>
    public static float OutlineWidth(SvgContext _shape)
    {
        if (_shape.StrokeWidth is { } asked) return asked;

        var scale = _shape.Matrix.Magnification();
        return (_shape.IsPale ? PALE_OUTLINE_WIDTH : OUTLINE_WIDTH) * Math.Min(1, MathF.Sqrt(scale)) / scale;
    }
}
