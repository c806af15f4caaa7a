using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>What a fill or a stroke is made of: a colour, or a gradient or pattern element.</summary>
internal readonly record struct SvgPaint(SKColor Color, SvgElement? Source = null)
{
    public bool IsNone => Source is null && Color.Alpha == 0;

    public static SvgPaint Parse(string _text, SvgFile _file) =>
        SvgSyntax.Link(_text) is { } link ? new SvgPaint(SKColors.White, _file.Follow(link)) : new SvgPaint(SvgColors.Parse(_text));
}
