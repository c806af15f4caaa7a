using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Turns shape elements into paths.</summary>
internal static class SvgGeometry
{
    public static SKPath Read(SvgContext _shape)
    {
        var path = _shape.Element.Kind switch
        {
            "path" => SKPath.ParseSvgPathData(_shape["d"]?.Trim() ?? "") ?? throw new FormatException("the path data is malformed"),
            "text" => Lettering(_shape),
            _ => Figure(_shape),
        };
        path.FillType = _shape.Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private static SKPath Figure(SvgContext _shape)
    {
        using var path = new SKPathBuilder();
        switch (_shape.Element.Kind)
        {
            case "rect":
                var box = SKRect.Create(_shape.Number("x"), _shape.Number("y"), _shape.Number("width"), _shape.Number("height"));
                var corner = _shape.Number("rx", _shape.Number("ry"));
                path.AddRoundRect(box, Math.Min(corner, box.Width / 2), Math.Min(_shape.Number("ry", corner), box.Height / 2));
                break;
            case "circle" or "ellipse":
                var across = _shape.Number("rx", _shape.Number("r"));
                var down = _shape.Number("ry", across);
                path.AddOval(SKRect.Create(_shape.Number("cx") - across, _shape.Number("cy") - down, across * 2, down * 2));
                break;
            case "line":
                path.MoveTo(_shape.Number("x1"), _shape.Number("y1"));
                path.LineTo(_shape.Number("x2"), _shape.Number("y2"));
                break;
            case "polyline" or "polygon":
                var points = SvgSyntax.Numbers(_shape["points"] ?? "").Chunk(2).Select(_pair => new SKPoint(_pair[0], _pair[^1]));
                path.AddPoly(points.ToArray(), _shape.Element.Kind == "polygon");
                break;
            default:
                throw new FormatException($"<{_shape.Element.Kind}> is not supported");
        }

        return path.Detach();
    }

    private static SKPath Lettering(SvgContext _shape)
    {
        using var font = Typeface.CreateFont(SvgSyntax.Number(_shape.Inherited("font-size") ?? "32"));
        var text = _shape.Scope.Expand(_shape.Element.Text);
        var anchor = _shape.Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        return font.GetTextPath(text, new SKPoint(_shape.Number("x") - font.MeasureText(text) * anchor, _shape.Number("y")));
    }
}
