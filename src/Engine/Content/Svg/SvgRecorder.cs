using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Records elements as drawing commands that can be replayed at any size, and measures what they cover.</summary>
internal sealed class SvgRecorder(SKCanvas _canvas) : SvgWalker
{
    private static readonly SKRect EVERYWHERE = new(-1e5f, -1e5f, 1e5f, 1e5f);

    private SKRect covered;

    public static SKPicture Record(Action<SvgRecorder> _draw, out SKRect _covered)
    {
        using var recording = new SKPictureRecorder();
        var recorder = new SvgRecorder(recording.BeginRecording(EVERYWHERE));
        _draw(recorder);
        _covered = recorder.covered;
        return recording.EndRecording();
    }

    protected override void DrawCopy(SvgContext _context)
    {
        var opacity = _context.Number("opacity", 1);
        var blur = _context.Number("data-blur") * _context.Matrix.Magnification();
        using var clip = Clip(_context);
        if (opacity >= 1 && blur <= 0 && clip is null)
        {
            DrawContents(_context);
            return;
        }

        // Recording the contents apart tells their size, which keeps the layer small.
        using var contents = Record(_inner => _inner.DrawContents(_context), out var box);
        box.Inflate(blur * 3, blur * 3);
        using var restore = new SKAutoCanvasRestore(_canvas);
        if (clip is not null) _canvas.ClipPath(clip, antialias: true);
        if (opacity < 1 || blur > 0)
        {
            using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
            using var layer = new SKPaint { Color = SKColors.White.Faded(opacity), ImageFilter = filter };
            _canvas.SaveLayer(SKRect.Inflate(box, 2, 2), layer);
        }

        _canvas.DrawPicture(contents);
        Cover(clip is null ? box : SKRect.Intersect(box, clip.TightBounds));
    }

    protected override void DrawShape(SKPath _path, SvgContext _shape)
    {
        if (_shape.Matrix.Magnification() == 0) return;

        using var placed = new SKPath();
        _path.Transform(_shape.Matrix, placed);
        var box = placed.TightBounds;
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Concat(_shape.Matrix);

        // A letter's outline goes behind it, where it does not thin the strokes.
        var isLettering = _shape.Element.Kind == "text";
        if (isLettering) Stroke(_path, _shape, box);
        Fill(_path, _shape, box);
        if (!isLettering) Stroke(_path, _shape, box);
    }

    private static float Opacity(SvgContext _shape, string _attribute) =>
        _shape.ClassOpacity * SvgSyntax.Number(_shape.Inherited(_attribute) ?? "1");

    private void Fill(SKPath _path, SvgContext _shape, SKRect _box)
    {
        if (_shape.Fill.IsNone || _shape.Finish == Finish.Line) return;

        using var shader = _shape.Fill.Source is { } source
            ? SvgShaders.Create(source, _shape, _path.TightBounds)
            : HouseStyle.Shading(_shape, _path.TightBounds, _box);
        var color = HouseStyle.FillColor(_shape).Faded(Opacity(_shape, "fill-opacity"));
        using var paint = new SKPaint { IsAntialias = true, Color = color, Shader = shader };
        _canvas.DrawPath(_path, paint);
        Cover(_box);
    }

    private void Stroke(SKPath _path, SvgContext _shape, SKRect _box)
    {
        var stroke = HouseStyle.Outline(_shape);
        var width = HouseStyle.OutlineWidth(_shape);
        if (stroke.IsNone || width <= 0) return;

        var dashes = SvgSyntax.Numbers(_shape.Inherited("stroke-dasharray") ?? "");
        var dashOffset = _shape.Number("stroke-dashoffset");
        using var dashing = dashes.Length > 0 ? SKPathEffect.CreateDash([.. dashes, .. dashes], dashOffset) : null;
        using var shader = stroke.Source is { } source ? SvgShaders.Create(source, _shape, _path.TightBounds) : null;
        using var paint = Stroking(_shape, width);
        paint.Color = stroke.Color.Faded(Opacity(_shape, "stroke-opacity"));
        paint.Shader = shader;
        paint.PathEffect = dashing;
        _canvas.DrawPath(_path, paint);

        var matrix = _shape.Matrix;
        _box.Inflate(float.Hypot(matrix.ScaleX, matrix.SkewX) * width / 2, float.Hypot(matrix.ScaleY, matrix.SkewY) * width / 2);
        Cover(_box);
    }

    /// <summary>A paint that strokes with the shape's outline width, caps and joins; round unless the shape says otherwise.</summary>
    internal static SKPaint Stroking(SvgContext _shape, float _width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = _width,
        StrokeCap = Keyword(_shape, "stroke-linecap", SKStrokeCap.Round),
        StrokeJoin = Keyword(_shape, "stroke-linejoin", SKStrokeJoin.Round),
    };

    private static T Keyword<T>(SvgContext _shape, string _attribute, T _default) where T : struct, Enum =>
        Enum.TryParse<T>(_shape.Inherited(_attribute), ignoreCase: true, out var value) ? value : _default;

    private void Cover(SKRect _box)
    {
        if (_box is { Width: > 0, Height: > 0 }) covered = covered.IsEmpty ? _box : SKRect.Union(covered, _box);
    }
}
