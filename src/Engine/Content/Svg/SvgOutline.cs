using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Unites what an element paints, fills and strokes alike, cut by its clips: the shape a finger or a dropped thing meets.</summary>
internal sealed class SvgOutline : SvgWalker
{
    // Curves are followed in steps this long, in the file's pixels: a step cuts a curve by well under a pixel.
    private const float STEP = 4;
    private const int FEWEST_POINTS = 8;
    private const int MOST_POINTS = 256;

    private SKPath painted = new();

    /// <summary>The element's painted area as rings of points in units, about its pivot and with y up; a box cuts it when given.</summary>
    public static Outline Trace(SvgElement _element, Variables _variables, SKPoint _pivot, SKRect? _box)
    {
        using var painted = Of(_element, SvgContext.Around(_element, _variables));
        using var frame = _box is { } edges ? Rectangle(edges) : null;
        using var cut = frame is not null ? painted.Op(frame, SKPathOp.Intersect) ?? new SKPath() : new SKPath(painted);
        return new Outline(Rings(cut, _pivot));
    }

    private static SKPath Of(SvgElement _element, SvgContext _around)
    {
        var outline = new SvgOutline();
        outline.Draw(_element, _around);
        return outline.painted;
    }

    protected override void DrawCopy(SvgContext _context)
    {
        // A copy that cannot be seen is not there to be met.
        if (_context.Number("opacity", 1) <= 0) return;

        using var clip = Clip(_context);
        if (clip is null)
        {
            DrawContents(_context);
            return;
        }

        var inner = new SvgOutline();
        inner.DrawContents(_context);
        using var contents = inner.painted;
        using var cut = contents.Op(clip, SKPathOp.Intersect);
        if (cut is not null) Unite(cut);
    }

    protected override void DrawShape(SKPath _path, SvgContext _shape)
    {
        if (_shape.Matrix.Magnification() == 0) return;

        if (!_shape.Fill.IsNone && _shape.Finish != Finish.Line) Unite(_path, _shape.Matrix);

        var width = HouseStyle.OutlineWidth(_shape);
        if (HouseStyle.Outline(_shape).IsNone || width <= 0) return;
        using var paint = SvgRecorder.Stroking(_shape, width);
        using var stroked = paint.GetFillPath(_path);
        if (stroked is not null) Unite(stroked, _shape.Matrix);
    }

    private void Unite(SKPath _path, SKMatrix _matrix)
    {
        using var placed = new SKPath();
        _path.Transform(_matrix, placed);
        Unite(placed);
    }

    private void Unite(SKPath _placed)
    {
        if (_placed.IsEmpty) return;
        using var before = painted;
        painted = before.IsEmpty ? new SKPath(_placed) : before.Op(_placed, SKPathOp.Union) ?? new SKPath(before);
    }

    private static SKPath Rectangle(SKRect _box)
    {
        using var path = new SKPathBuilder();
        path.AddRect(_box);
        return path.Detach();
    }

    private static List<Vector2[]> Rings(SKPath _path, SKPoint _pivot)
    {
        List<Vector2[]> rings = [];
        using var measure = new SKPathMeasure(_path, forceClosed: true);
        do
        {
            float length = measure.Length;
            if (length <= 0) continue;

            int count = Math.Clamp((int)MathF.Ceiling(length / STEP), FEWEST_POINTS, MOST_POINTS);
            var ring = new Vector2[count];
            for (int i = 0; i < count; i++)
            {
                measure.GetPosition(length * i / count, out var point);
                ring[i] = new Vector2(point.X - _pivot.X, _pivot.Y - point.Y) / Sprite.PIXELS_PER_UNIT;
            }

            rings.Add(ring);
        }
        while (measure.NextContour());

        return rings;
    }
}
