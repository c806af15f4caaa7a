using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>
/// A drawing that is nothing but strokes of plain colours with round joins and caps, each as its width, colour and contours in the
/// file's pixels. Such a drawing can be drawn as straight lines and discs, which the graphics card smooths by itself.
/// </summary>
internal sealed class SvgStrokes : SvgWalker
{
    private readonly List<SvgStroke> strokes = [];
    private bool isPlain = true;

    /// <summary>The drawing's strokes in the order they are drawn, or null if it has anything else in it.</summary>
    public static IReadOnlyList<SvgStroke>? Of(SvgElement _element, SvgContext _around)
    {
        var walker = new SvgStrokes();
        walker.Draw(_element, _around);
        return walker.isPlain && walker.strokes.Count > 0 ? walker.strokes : null;
    }

    protected override void DrawCopy(SvgContext _context)
    {
        if (_context.Number("opacity", 1) < 1 || _context.Number("data-blur") > 0 || _context["clip-path"] is not null) isPlain = false;
        else DrawContents(_context);
    }

    protected override void DrawShape(SKPath _path, SvgContext _shape)
    {
        var matrix = _shape.Matrix;
        if (!isPlain || matrix.Magnification() == 0) return;

        var stroke = HouseStyle.Outline(_shape);
        var width = HouseStyle.OutlineWidth(_shape);
        var hasFill = !_shape.Fill.IsNone && _shape.Finish != Finish.Line;
        using var paint = SvgRecorder.Stroking(_shape, width);
        isPlain = !hasFill && stroke.Source is null && _shape.Inherited("stroke-dasharray") is null && _shape.ClassOpacity >= 1 &&
            SvgSyntax.Number(_shape.Inherited("stroke-opacity") ?? "1") >= 1 && stroke.Color.Alpha == 255 &&
            paint is { StrokeCap: SKStrokeCap.Round, StrokeJoin: SKStrokeJoin.Round } && IsSimilarity(matrix);
        if (!isPlain || stroke.IsNone || width <= 0) return;

        using var placed = new SKPath();
        _path.Transform(matrix, placed);
        strokes.Add(new SvgStroke(stroke.Color, width * matrix.Magnification(), Contours(placed)));
    }

    /// <summary>Only a matrix that keeps angles keeps a round stroke round.</summary>
    private static bool IsSimilarity(SKMatrix _matrix) =>
        MathF.Abs(_matrix.ScaleX - _matrix.ScaleY) < 1e-4f * MathF.Abs(_matrix.ScaleX) + 1e-6f && MathF.Abs(_matrix.SkewX + _matrix.SkewY) < 1e-4f
        || MathF.Abs(_matrix.ScaleX + _matrix.ScaleY) < 1e-4f * MathF.Abs(_matrix.ScaleX) + 1e-6f && MathF.Abs(_matrix.SkewX - _matrix.SkewY) < 1e-4f;

    private static SvgStroke.Contour[] Contours(SKPath _path)
    {
        const int CONIC_HALVINGS = 3;
        List<SvgStroke.Contour> contours = [];
        List<SKPoint> points = [];
        List<byte> degrees = [];
        var verb = new SKPoint[4];
        using var iterator = _path.CreateRawIterator();
        for (var kind = iterator.Next(verb); kind != SKPathVerb.Done; kind = iterator.Next(verb))
        {
            switch (kind)
            {
                case SKPathVerb.Move:
                    End(false);
                    points.Add(verb[0]);
                    break;
                case SKPathVerb.Line:
                    Add(1, verb.AsSpan(1, 1));
                    break;
                case SKPathVerb.Quad:
                    Add(2, verb.AsSpan(1, 2));
                    break;
                case SKPathVerb.Cubic:
                    Add(3, verb.AsSpan(1, 3));
                    break;
                case SKPathVerb.Conic:
                    var quads = SKPath.ConvertConicToQuads(verb[0], verb[1], verb[2], iterator.ConicWeight(), CONIC_HALVINGS);
                    for (var i = 1; i + 1 < quads.Length; i += 2) Add(2, quads.AsSpan(i, 2));
                    break;
                case SKPathVerb.Close:
                    End(true);
                    break;
            }
        }

        End(false);
        return [.. contours];

        void Add(byte _degree, ReadOnlySpan<SKPoint> _points)
        {
            points.AddRange(_points);
            degrees.Add(_degree);
        }

        // A lone point strokes nothing.
        void End(bool _isClosed)
        {
            if (degrees.Count > 0) contours.Add(new SvgStroke.Contour([.. points], [.. degrees], _isClosed));
            (points, degrees) = ([], []);
        }
    }
}
