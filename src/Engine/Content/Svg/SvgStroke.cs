using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>One plain stroke of a drawing, its width in the file's pixels.</summary>
internal sealed record SvgStroke(SKColor Color, float Width, IReadOnlyList<SvgStroke.Contour> Contours)
{
    /// <summary>A run of lines and curves from its first point: each piece takes as many of the following points as its degree.</summary>
    public sealed record Contour(SKPoint[] Points, byte[] Degrees, bool IsClosed);
}
