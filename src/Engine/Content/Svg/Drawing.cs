using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>An SVG element ready to be replayed. Its box, pivot and slices are in the file's pixels.</summary>
/// <param name="IsCropped">The box was given, so the picture may run right up to its edges.</param>
internal sealed record Drawing(Lazy<SKPicture?> Commands, SKRect Box, bool IsCropped, SKPoint Pivot, SKRect Slices)
{
    // What every drawing that is not a vector has: made once, and shared, since a made value never changes.
    private static readonly Lazy<SKPath?> NO_SILHOUETTE = new(default(SKPath));
    private static readonly Lazy<IReadOnlyList<SvgStroke>?> NO_STROKES = new(default(IReadOnlyList<SvgStroke>));
    private static readonly Lazy<SvgFill?> NO_FILL = new(default(SvgFill));

    public static Drawing Blank { get; } = new(new(default(SKPicture)), default, false, default, default);

    /// <summary>Filled from its shapes in every frame rather than copied from pixels, which a plain shape blown up over the screen is quicker
    /// to do than to keep.</summary>
    public bool IsVector { get; private init; }

    /// <summary>Nothing in it is sharp, a glow for one, so its pixels are made at a share of the scale it is shown at and look the same.</summary>
    public bool IsSoft => Softness < 1;

    /// <summary>
    /// The share of the scale shown at that its pixels are made at: half for a soft picture, or the share its <c>data-soft</c> gives, as
    /// an eighth for a smooth gradient over the screen; all of it for any other.
    /// </summary>
    public float Softness { get; private init; } = 1;

    /// <summary>Whether its slices' middle bands are repeated along their length rather than stretched, as a pattern is.</summary>
    public bool TilesBands { get; private init; }

    /// <summary>For a vector drawing, the union of its shapes in the file's pixels: a mask cut from it clips by this path.</summary>
    public Lazy<SKPath?> Silhouette { get; private init; } = NO_SILHOUETTE;

    /// <summary>For a vector drawing made only of plain round strokes, those strokes; otherwise null.</summary>
    public Lazy<IReadOnlyList<SvgStroke>?> Strokes { get; private init; } = NO_STROKES;

    /// <summary>For a vector drawing that is one filled shape alone, that shape; otherwise null. It cannot cover itself, so it fades
    /// and takes a tint on its own paint, with the same pixels as through a layer.</summary>
    public Lazy<SvgFill?> Fill { get; private init; } = NO_FILL;

    /// <summary>
    /// The part of the box that its shapes reach, in the file's pixels, once they have been recorded; null before, or for no shapes. A
    /// drawing that shares its box with others, as the regions of a colouring page do, may cover far less than it.
    /// </summary>
    public SKRect? Covered => Reached.Value;

    private Reach Reached { get; init; } = new();

    /// <summary>Filled in by whichever recording of the shapes comes first; copies of the drawing share it.</summary>
    private sealed class Reach
    {
        public volatile StrongBox<SKRect>? Found;

        public SKRect? Value => Found is { Value: { IsEmpty: false } covered } ? covered : null;
    }

    /// <summary>Records the shapes again, the same as the first time.</summary>
    private Func<SKPicture?>? Recorder { get; init; }

    /// <summary>What the drawing was compiled from, which can unite its shapes; for a detached one, what compiles it again.</summary>
    private Again? Source { get; init; }

    private Lazy<Drawing>? DetachedFrom { get; init; }

    /// <summary>
    /// The union of the drawing's shapes in the file's pixels, as a new path of the caller's own: the silhouette that a vector's mask
    /// clips by, read from the file for any other drawing too. Strokes, opacity and effects have no part in it.
    /// </summary>
    public SKPath? UniteShapes() =>
        IsVector ? Silhouette.Value is { } silhouette ? new SKPath(silhouette) : null
        : Source is { } source ? source.Silhouette()
        : DetachedFrom?.Value.UniteShapes();

    /// <summary>
    /// Disposes the recorded shapes and answers the same drawing, which records them again when they are next asked for. Only for a
    /// drawing that nothing is replaying or rasterising now, nor will from the shapes it already has.
    /// </summary>
    public Drawing Unrecorded()
    {
        if (Recorder is null || !Commands.IsValueCreated) return this;

        Commands.Value?.Dispose();
        return this with { Commands = new(Recorder) };
    }

    /// <summary>
    /// The same as <see cref="Unrecorded"/>, but keeping nothing of the parsed file: what is not made yet is made from the drawing that
    /// <paramref name="_again"/> compiles when it is next asked for. The box, pivot and slices stay, so the picture's size needs no
    /// reading.
    /// </summary>
    public Drawing Detached(Func<Drawing> _again)
    {
        if (Recorder is null) return this;

        var again = new Lazy<Drawing>(_again);
        return Unrecorded() with
        {
            Commands = new(() => again.Value.Commands.Value),
            Recorder = () => again.Value.Recorder is { } record ? record() : null,
            Source = null,
            DetachedFrom = again,
            Silhouette = Silhouette.IsValueCreated ? Silhouette : new(() => again.Value.Silhouette.Value),
            Strokes = Strokes.IsValueCreated ? Strokes : new(() => again.Value.Strokes.Value),
            Fill = Fill.IsValueCreated ? Fill : new(() => again.Value.Fill.Value),
        };
    }

    public static Drawing Compile(SvgElement _element, Variables _variables)
    {
        try
        {
            var around = SvgContext.Around(_element, _variables);
            var own = around.Enter(_element);
            var (pivot, slices) = (ReadPivot(own["data-pivot"]), ReadSlices(own["data-slice"]));

            // The largest pictures give their box, so their shapes can wait for the worker that first needs their pixels. What records
            // the shapes later finds the element's surroundings again rather than keeping them: a context for every element around
            // each of thousands of pictures cost more than the elements themselves, for a few steps each time the shapes are recorded.
            var reach = new Reach();
            var again = new Again(_element, _variables, reach);
            Func<SKPicture?> record = again.Record;
            var drawing = own["data-box"] is { } box
                ? new Drawing(new(record), SvgSyntax.Box(box), IsCropped: true, pivot, slices) { Recorder = record, Reached = reach, Source = again }
                : new Drawing(new(Record(_element, around, reach, out var covered)), covered, IsCropped: false, pivot, slices)
                {
                    Recorder = record,
                    Reached = reach,
                    Source = again,
                };
            drawing = drawing with { Softness = ReadSoftness(own["data-soft"]), TilesBands = own["data-slice-tiled"] is not null };
            return own["data-vector"] is null ? drawing : drawing with
            {
                IsVector = true,
                Silhouette = new(again.Silhouette),
                Strokes = new(again.Strokes),
                Fill = new(again.Fill),
            };
        }
        catch (FormatException exception)
        {
            throw _element.Fault(exception.Message);
        }
    }

    private static float ReadSoftness(string? _text) => _text is null ? 1 : SvgSyntax.Numbers(_text) switch
    {
        [] => 0.5f,
        [var share] when share > 0 && share <= 1 => share,
        _ => throw new FormatException("softness is nothing, or the share above 0 and at most 1 that pixels are made at"),
    };

    /// <summary>What each recording holds beyond the drawing library's count of it, for as long as it lives.</summary>
    private static readonly ConditionalWeakTable<SKPicture, StrongBox<long>> uncounted = [];

    /// <summary>
    /// The bytes that the recorded shapes hold, as far as they are known: the drawing library's count, and what it leaves out of its
    /// own paths, its paints' shaders and the recordings nested in it. The paths shared with other pictures are counted apart.
    /// </summary>
    public static long Bytes(SKPicture _shapes) => _shapes.ApproximateBytesUsed + (uncounted.TryGetValue(_shapes, out var more) ? more.Value : 0);

    private static SKPicture Record(SvgElement _element, SvgContext _around, Reach _reach, out SKRect _covered)
    {
        var picture = SvgRecorder.Record(_recorder => _recorder.Draw(_element, _around), out _covered, out var beyond);
        uncounted.AddOrUpdate(picture, new StrongBox<long>(beyond));
        _reach.Found ??= new StrongBox<SKRect>(_covered);
        return picture;
    }

    /// <summary>What a drawing keeps to make its shapes again: the element and the variables, not the contexts around it.</summary>
    private sealed class Again(SvgElement _element, Variables _variables, Reach _reach)
    {
        public SKPicture? Record() => Drawing.Record(_element, Around(), _reach, out _);

        public SKPath? Silhouette() => SvgSilhouette.Of(_element, Around());

        public IReadOnlyList<SvgStroke>? Strokes() => SvgStrokes.Of(_element, Around());

        public SvgFill? Fill() => SvgFill.Of(_element, Around());

        // The same as the drawing was compiled in, which found no fault in it.
        private SvgContext Around() => SvgContext.Around(_element, _variables);
    }

    /// <summary>
    /// The origin that <see cref="Compile"/> gives the element, read without drawing its shapes: a piece placed by its origin need not
    /// wait for them. Throws as <see cref="Compile"/> would on a faulty pivot.
    /// </summary>
    public static SKPoint PivotOf(SvgElement _element, Variables _variables)
    {
        try
        {
            return ReadPivot(SvgContext.Around(_element, _variables).Enter(_element)["data-pivot"]);
        }
        catch (FormatException exception)
        {
            throw _element.Fault(exception.Message);
        }
    }

    /// <summary>False for an element that draws nothing or lacks a variable; one with any other fault is left to show it.</summary>
    public static bool StandsAlone(SvgElement _element)
    {
        try
        {
            var drawing = Compile(_element, Variables.None);
            drawing.Commands.Value?.Dispose();
            return !drawing.Box.IsEmpty;
        }
        catch (ContentException exception)
        {
            return !exception.Message.EndsWith(VariableScope.UNSET, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// How far the shapes of a drawing whose file gives its box run past each side of it, in the file's pixels: what the box cuts
    /// off. Nothing when the box is found from the shapes, or when the element says with <c>data-crop</c> that it is cut on purpose:
    /// a tile whose shapes overlap its neighbours' so that they meet without a seam, or a framed view whose scenery runs on past it.
    /// </summary>
    public static SKRect Overrun(SvgElement _element, Variables _variables)
    {
        var around = SvgContext.Around(_element, _variables);
        var own = around.Enter(_element);
        if (own["data-box"] is not { } text || own["data-crop"] is not null) return SKRect.Empty;

        using var picture = SvgRecorder.Record(_recorder => _recorder.Draw(_element, around), out var covered);
        var box = SvgSyntax.Box(text);
        return covered.IsEmpty || box.Contains(covered)
            ? SKRect.Empty
            : new SKRect(
                MathF.Max(0, box.Left - covered.Left), MathF.Max(0, box.Top - covered.Top),
                MathF.Max(0, covered.Right - box.Right), MathF.Max(0, covered.Bottom - box.Bottom));
    }

    private static SKPoint ReadPivot(string? _text) =>
        SvgSyntax.Numbers(_text ?? "0 0") is [var x, var y] ? new SKPoint(x, y) : throw new FormatException("a pivot is 'x y'");

    private static SKRect ReadSlices(string? _text) => SvgSyntax.Numbers(_text ?? "0") switch
    {
        [var all] => new SKRect(all, all, all, all),
        [var left, var top, var right, var bottom] => new SKRect(left, top, right, bottom),
        _ => throw new FormatException("slices are one number or 'left top right bottom'"),
    };
}
