/*
 * Walks an element tree and hands the path of each shape to the subclass's DrawShape. Draw enters
 * an element, stops at a display of none, and draws its copies, first plain and then mirrored.
 * Each copy passes through DrawCopy, where a subclass can deal with opacity or clipping, and on to
 * DrawContents, which calls Draw again for children and for what a use links to.
 */
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Visits the shapes of an element, following links and making mirrored and repeated copies.</summary>
internal abstract class SvgWalker
{
    private const int DEEPEST_NESTING = 64;

    /// <summary>
    /// Counted per thread, not per walker, so a clip's silhouette started in mid-walk adds to the
    /// same nesting.
    /// </summary>
    [ThreadStatic]
    private static int depth;

    public void Draw(SvgElement _element, SvgContext _outer)
    {
        try
        {
            // The count goes up inside the try, so that the finally evens it out even when this
            // throws.
            if (++depth > DEEPEST_NESTING) throw new FormatException("the element uses itself");

            var context = _outer.Enter(_element);
            if (context["display"] == "none") return;

            DrawRepeats(context);
            // An axis at 50 takes x = 10 to 90; without a number the axis is 0.
            if (context["data-mirror"] is { } axis)
                DrawRepeats(context.Moved(SKMatrix.CreateScale(-1, 1, SvgSyntax.Numbers(axis).FirstOrDefault(), 0)));
        }
        catch (FormatException exception)
        {
            throw _element.Fault(exception.Message);
        }
        finally
        {
            depth--;
        }
    }

    public void DrawContents(SvgContext _context)
    {
        switch (_context.Element.Kind)
        {
            case "svg" or "g" or "symbol" or "clipPath" or "pattern":
                foreach (var child in _context.Element.Children)
                {
                    if (!child.IsDefinition) Draw(child, _context);
                }

                break;
            case "use":
                var link = _context["href"] ?? throw new FormatException("<use> has no href");
                if (IsNone(link) || (_context["data-optional"] is not null && !_context.Element.File.Leads(link))) break;

                var offset = SKMatrix.CreateTranslation(_context.Number("x"), _context.Number("y"));
                Draw(_context.Element.File.Follow(link), _context.Moved(offset));
                break;
            default:
                var path = SvgGeometry.ReadShared(_context, out var isOwn);
                try
                {
                    DrawShape(path, _context);
                }
                finally
                {
                    // A shared path stays whole for its other users.
                    if (isOwn) path.Dispose();
                }

                break;
        }
    }

    /// <summary>
    /// Looks at what follows the last # or /, so "#none" counts too.
    /// </summary>
    protected static bool IsNone(string _link) => _link.Split('#', '/')[^1] == "none";

    /// <summary>The outline that an element's <c>clip-path</c> cuts its contents to, if it names one.</summary>
    protected static SKPath? Clip(SvgContext _context) =>
        _context["clip-path"] is { } value && SvgSyntax.Link(value) is { } link && !IsNone(link)
            ? SvgSilhouette.Of(_context.Element.File.Follow(link), _context)
            : null;

    protected abstract void DrawShape(SKPath _path, SvgContext _shape);

    protected virtual void DrawCopy(SvgContext _context) => DrawContents(_context);

    private void DrawRepeats(SvgContext _context)
    {
        // Most elements stand once, and the workers walk them each time they record a picture: no list for a single copy.
        if (_context["data-repeat"] is not { } repeats)
        {
            DrawCopy(_context.Placed());
            return;
        }

        var repeat = repeats.Trim().Split(' ', 2);
        var step = SvgSyntax.Transform(repeat.ElementAtOrDefault(1));
        // "3 translate(10)" draws at 0, 10 and 20; a count below 1 draws nothing.
        for (var left = (int)SvgSyntax.Number(repeat[0]); left > 0; left--)
        {
            DrawCopy(_context.Placed());
            if (left > 1) _context = _context.Moved(step);
        }
    }
}
