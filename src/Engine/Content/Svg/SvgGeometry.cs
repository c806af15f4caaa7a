using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Turns shape elements into paths.</summary>
internal static class SvgGeometry
{
    private static readonly SKRect EVERYWHERE = new(-1e5f, -1e5f, 1e5f, 1e5f);

    // This scene's paths, each with what it was read from: a recording keeps a copy of every path it draws, and a copy of one path
    // shares its points where a path read again has its own, a few hundred bytes. The rooms' pictures, recorded once each, read
    // their shapes more than three times over.
    private static readonly ConcurrentDictionary<SvgElement, (Shape Source, SKPath Path)> shared = new();

    /// <summary>
    /// The element's path as every drawing of it in this scene shares it, to be read and never changed or disposed when
    /// <paramref name="_isOwn"/> is false; a shape of any other kind is read anew, for the caller to dispose.
    /// </summary>
    public static SKPath ReadShared(SvgContext _shape, out bool _isOwn)
    {
        var source = Source(_shape);
        _isOwn = source is null;
        if (source is not { } key) return Read(_shape);
        if (shared.TryGetValue(_shape.Element, out var known) && known.Source == key) return known.Path;

        var path = Read(_shape);

        // Drawn once here, a path has its bounds and its identity settled before several threads' recordings copy it at once.
        using (var settling = new SKPictureRecorder())
        using (var paint = new SKPaint())
        {
            settling.BeginRecording(EVERYWHERE).DrawPath(path, paint);
            settling.EndRecording().Dispose();
        }

        shared[_shape.Element] = (key, path);
        return path;
    }

    /// <summary>
    /// Lets go of the shapes shared in the scene that has ended. A thread that still draws one keeps it for as long as it does: what
    /// is let go of is freed with the last reference to it, and the recordings made from it keep their own.
    /// </summary>
    public static void LetGoOfShared() => shared.Clear();

    /// <summary>
    /// The bytes of the paths that this scene's pictures share, which the recordings count at their handles alone.
    /// </summary>
    public static long SharedBytes
    {
        get
        {
            long bytes = 0;
            foreach (var (_, (_, path)) in shared) bytes += Bytes(path);
            return bytes;
        }
    }

    /// <summary>Whether a shape's path is the one that the scene's pictures share.</summary>
    public static bool IsShared(SvgContext _shape, SKPath _path) => shared.TryGetValue(_shape.Element, out var known) && ReferenceEquals(known.Path, _path);

    /// <summary>What a path holds: its points and verbs, and the blocks that hold them and its own record.</summary>
    public static long Bytes(SKPath _path) => 8L * _path.PointCount + _path.VerbCount + PATH_BYTES;

    /// <summary>The blocks of a path beside its points and verbs, measured as some 76 bytes by the memory that letting go of 500 paths
    /// of seven points gives back.</summary>
    public const int PATH_BYTES = 76;

    /// <summary>
    /// What the outline of a path comes from, or null for a shape of any other kind: a figure's few points cost less to read again than
    /// a table's entry and a handle for each of them cost to keep.
    /// </summary>
    private static Shape? Source(SvgContext _shape) => _shape.Element.Kind == "path" && _shape["d"] is { } data
        ? new Shape(data, _shape.Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding)
        : null;

    private readonly record struct Shape(string Data, SKPathFillType Fill);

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
