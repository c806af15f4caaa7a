/*
 * Walks an element and unites its shapes, each placed by its matrix, into one path that the caller
 * of Of must dispose.
 */
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Unites the shapes of an element into one path, to clip with.</summary>
internal sealed class SvgSilhouette : SvgWalker
{
    private SKPath united = new();

    public static SKPath Of(SvgElement _element, SvgContext _user)
    {
        var silhouette = new SvgSilhouette();
        silhouette.Draw(_element, _user);
        return silhouette.united;
    }

    protected override void DrawShape(SKPath _path, SvgContext _shape)
    {
        using var placed = new SKPath();
        _path.Transform(_shape.Matrix, placed);
        using var before = united;
        // When Op fails and gives null, the shape is left out.
        united = before.IsEmpty ? new SKPath(placed) : before.Op(placed, SKPathOp.Union) ?? new SKPath(before);
    }
}
