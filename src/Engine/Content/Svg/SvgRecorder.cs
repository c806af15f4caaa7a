using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Records elements as drawing commands that can be replayed at any size, and measures what they cover.</summary>
internal sealed class SvgRecorder(SKCanvas _canvas) : SvgWalker
{
    private static readonly SKRect EVERYWHERE = new(-1e5f, -1e5f, 1e5f, 1e5f);

    /// <summary>
    /// A picture is recorded again when a scene draws it after a change, on the frame's thread as often as on a worker's, and a
    /// recording copies what it is given: one path and one paint a thread serve every shape, rather than new ones for each.
    /// </summary>
    [ThreadStatic]
    private static SKPath? placedPath;

    [ThreadStatic]
    private static SKPaint? shapePaint;

    private SKRect covered;

    /// <summary>
    /// The bytes that the recording being made on this thread holds beyond what the drawing library counts for it: the points of the
    /// paths that are its own, the shaders that its paints hold and the recordings nested in it, which it counts at their handles alone.
    /// </summary>
    [ThreadStatic]
    private static long uncounted;

    /// <summary>
    /// What each shape drawn into a recording holds beyond the drawing library's count, and what a shader of its paint adds: measured by
    /// the memory that disposing recordings of 500 shapes gives back, some 160 bytes a shape over a shared path, filled or filled and
    /// outlined, and some 40 more where its fill is a gradient.
    /// </summary>
    private const int SHAPE_BYTES = 160, SHADER_BYTES = 40;

    // The opacity of the shape being drawn, where it is given to the shape's one paint rather than to a layer of its own.
    private float shapeOpacity = 1;

    public static SKPicture Record(Action<SvgRecorder> _draw, out SKRect _covered) => Record(_draw, out _covered, out _);

    /// <param name="_uncounted">The bytes that the recording holds beyond the drawing library's count of it, as
    /// <see cref="SKPicture.ApproximateBytesUsed"/> leaves out.</param>
    public static SKPicture Record(Action<SvgRecorder> _draw, out SKRect _covered, out long _uncounted)
    {
        var outer = uncounted;
        uncounted = 0;
        try
        {
            using var recording = new SKPictureRecorder();
            var recorder = new SvgRecorder(recording.BeginRecording(EVERYWHERE));
            _draw(recorder);
            _covered = recorder.covered;
            _uncounted = uncounted;
            return recording.EndRecording();
        }
        finally
        {
            // A recording nested in another is held by it.
            uncounted += outer;
        }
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

        // A shape drawn with one paint looks the same faded as through a faded layer, and a layer costs a target of its own as large
        // as the shape on the screen each time the picture is drawn live: a dusk over the whole room blended the screen twice.
        if (blur <= 0 && clip is null && HasOnePaint(_context))
        {
            var outer = shapeOpacity;
            shapeOpacity = outer * opacity;
            DrawContents(_context);
            shapeOpacity = outer;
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
        uncounted += contents.ApproximateBytesUsed;
        Cover(clip is null ? box : SKRect.Intersect(box, clip.TightBounds));
    }

    protected override void DrawShape(SKPath _path, SvgContext _shape)
    {
        if (_shape.Matrix.Magnification() == 0) return;

        // A path of its own also holds the room that its builder set aside, some as much again as its record.
        uncounted += SHAPE_BYTES;
        if (!SvgGeometry.IsShared(_shape, _path)) uncounted += SvgGeometry.Bytes(_path) + SvgGeometry.PATH_BYTES;

        // The transform replaces what the path held.
        var placed = placedPath ??= new SKPath();
        _path.Transform(_shape.Matrix, placed);
        var box = placed.TightBounds;
        var saved = _canvas.Save();
        _canvas.Concat(_shape.Matrix);

        // A letter's outline goes behind it, where it does not thin the strokes.
        var isLettering = _shape.Element.Kind == "text";
        if (isLettering) Stroke(_path, _shape, box);
        Fill(_path, _shape, box);
        if (!isLettering) Stroke(_path, _shape, box);
        _canvas.RestoreToCount(saved);
    }

    /// <summary>The thread's paint, as new; the recording keeps a copy of it as it stands when a shape is drawn.</summary>
    private static SKPaint FreshPaint()
    {
        var paint = shapePaint ??= new SKPaint();
        paint.Reset();
        return paint;
    }

    private float Opacity(SvgContext _shape, string _attribute) =>
        shapeOpacity * _shape.ClassOpacity * SvgSyntax.Number(_shape.Inherited(_attribute) ?? "1");

    /// <summary>Whether the element is a single shape that is filled or outlined, not both, so that nothing of it is drawn over itself.</summary>
    private static bool HasOnePaint(SvgContext _shape)
    {
        if (_shape.Element.Kind is "svg" or "g" or "symbol" or "clipPath" or "pattern" or "use") return false;

        var isFilled = !_shape.Fill.IsNone && _shape.Finish != Finish.Line;
        var isOutlined = !HouseStyle.Outline(_shape).IsNone && HouseStyle.OutlineWidth(_shape) > 0;
        return isFilled != isOutlined;
    }

    private void Fill(SKPath _path, SvgContext _shape, SKRect _box)
    {
        if (_shape.Fill.IsNone || _shape.Finish == Finish.Line) return;

        using var shader = Filling(_path, _shape, _box, shapeOpacity, out var color);
        var paint = FreshPaint();
        (paint.IsAntialias, paint.Color, paint.Shader) = (true, color, shader);
        if (shader is not null) uncounted += SHADER_BYTES;
        _canvas.DrawPath(_path, paint);
        paint.Shader = null;
        Cover(_box);
    }

    /// <summary>The colour and shading that a shape is filled with, under the opacity of what holds it.</summary>
    internal static SKShader? Filling(SKPath _path, SvgContext _shape, SKRect _box, float _opacity, out SKColor _color)
    {
        _color = HouseStyle.FillColor(_shape).Faded(_opacity * _shape.ClassOpacity * SvgSyntax.Number(_shape.Inherited("fill-opacity") ?? "1"));
        return _shape.Fill.Source is { } source
            ? SvgShaders.Create(source, _shape, _path.TightBounds)
            : HouseStyle.Shading(_shape, _path.TightBounds, _box);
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
        var paint = Stroking(FreshPaint(), _shape, width);
        paint.Color = stroke.Color.Faded(Opacity(_shape, "stroke-opacity"));
        paint.Shader = shader;
        paint.PathEffect = dashing;
        if (shader is not null) uncounted += SHADER_BYTES;
        _canvas.DrawPath(_path, paint);
        (paint.Shader, paint.PathEffect) = (null, null);

        var matrix = _shape.Matrix;
        _box.Inflate(float.Hypot(matrix.ScaleX, matrix.SkewX) * width / 2, float.Hypot(matrix.ScaleY, matrix.SkewY) * width / 2);
        Cover(_box);
    }

    /// <summary>A paint that strokes with the shape's outline width, caps and joins; round unless the shape says otherwise.</summary>
    internal static SKPaint Stroking(SvgContext _shape, float _width) => Stroking(new SKPaint(), _shape, _width);

    private static SKPaint Stroking(SKPaint _paint, SvgContext _shape, float _width)
    {
        (_paint.IsAntialias, _paint.IsStroke, _paint.StrokeWidth) = (true, true, _width);
        _paint.StrokeCap = Keyword(_shape, "stroke-linecap", SKStrokeCap.Round);
        _paint.StrokeJoin = Keyword(_shape, "stroke-linejoin", SKStrokeJoin.Round);
        return _paint;
    }

    private static T Keyword<T>(SvgContext _shape, string _attribute, T _default) where T : struct, Enum =>
        Enum.TryParse<T>(_shape.Inherited(_attribute), ignoreCase: true, out var value) ? value : _default;

    private void Cover(SKRect _box)
    {
        if (_box is { Width: > 0, Height: > 0 }) covered = covered.IsEmpty ? _box : SKRect.Union(covered, _box);
    }
}
