using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>
/// The one shape of a drawing that is a single filled shape and nothing else: its outline in its own coordinates, where it lies in
/// the file, and its colour and shading, as its recording fills it.
/// </summary>
internal sealed record SvgFill(SKPath Path, SKMatrix Matrix, SKColor Color, SKShader? Shader)
{
    /// <summary>The drawing's one shape, or null if it has more than one, or an outline, a clip or a blur.</summary>
    public static SvgFill? Of(SvgElement _element, SvgContext _around)
    {
        var walker = new Walker();
        walker.Draw(_element, _around);
        if (walker.IsPlain && walker.Shapes == 1) return walker.Found;

        walker.Found?.Dispose();
        return null;
    }

    private void Dispose()
    {
        Path.Dispose();
        Shader?.Dispose();
    }

    private sealed class Walker : SvgWalker
    {
        public bool IsPlain { get; private set; } = true;

        public int Shapes { get; private set; }

        public SvgFill? Found { get; private set; }

        private float opacity = 1;

        protected override void DrawCopy(SvgContext _context)
        {
            if (_context.Number("data-blur") > 0 || _context["clip-path"] is not null)
            {
                IsPlain = false;
                return;
            }

            // The opacity of what holds the shape is the shape's own, as its recording gives it.
            var outer = opacity;
            opacity *= _context.Number("opacity", 1);
            DrawContents(_context);
            opacity = outer;
        }

        protected override void DrawShape(SKPath _path, SvgContext _shape)
        {
            if (!IsPlain || _shape.Matrix.Magnification() == 0) return;

            var isFilled = !_shape.Fill.IsNone && _shape.Finish != Finish.Line;
            var isOutlined = !HouseStyle.Outline(_shape).IsNone && HouseStyle.OutlineWidth(_shape) > 0;
            if (++Shapes > 1 || !isFilled || isOutlined)
            {
                IsPlain = false;
                return;
            }

            using var placed = new SKPath();
            _path.Transform(_shape.Matrix, placed);
            var shader = SvgRecorder.Filling(_path, _shape, placed.TightBounds, opacity, out var color);
            Found = new SvgFill(new SKPath(_path), _shape.Matrix, color, shader);
        }
    }
}
