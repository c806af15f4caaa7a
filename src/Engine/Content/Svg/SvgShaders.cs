using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Turns gradient and pattern elements into shaders.</summary>
internal static class SvgShaders
{
    public static SKMatrix UnitSquareTo(SKRect _box) =>
        SKMatrix.CreateScaleTranslation(Math.Max(_box.Width, 0.01f), Math.Max(_box.Height, 0.01f), _box.Left, _box.Top);

    public static SKShader Create(SvgElement _source, SvgContext _shape, SKRect _shapeBox) => Create(_source, _shape, _shapeBox, 0);

    private static SKShader Create(SvgElement _source, SvgContext _shape, SKRect _shapeBox, int _depth)
    {
        var source = new SvgContext(_source, _shape.Scope).Enter(_source);
        var own = _source.Kind switch
        {
            "linearGradient" or "radialGradient" => Gradient(source, _shapeBox),
            "pattern" => Pattern(source),
            _ => throw new FormatException($"<{_source.Kind}> cannot be used as paint"),
        };
        return source["data-over"] is { } under ? Over(own, under, _source, _shape, _shapeBox, _depth) : own;
    }

    /// <summary>
    /// The paint laid over another in one fill: the same as filling the shape twice, under and then over, for half the pixels shaded.
    /// </summary>
    private static SKShader Over(SKShader _over, string _under, SvgElement _source, SvgContext _shape, SKRect _shapeBox, int _depth)
    {
        using var over = _over;
        if (SvgSyntax.Link(_under) is not { } link) throw new FormatException($"data-over is a url(#id), not '{_under}'");
        if (_depth >= 8) throw new FormatException("paints lie over each other in a ring");

        using var under = Create(_source.File.Follow(link), _shape, _shapeBox, _depth + 1);
        return SKShader.CreateCompose(under, over, SKBlendMode.SrcOver);
    }

    /// <summary>A colour halfway through a gradient, from which its outline is made.</summary>
    public static SKColor MeanColor(SvgContext _source) => _source.Element.Kind != "pattern" && Stops(_source) is [var first, .., var last]
        ? SvgColors.Mix(first.Color, last.Color, 0.5f).WithAlpha(255)
        : SvgColors.INK;

    private static SKShader Gradient(SvgContext _source, SKRect _shapeBox)
    {
        var stops = Stops(_source);
        if (stops.Length < 2) throw new FormatException("a gradient needs two stops");

        var space = _source["gradientUnits"] == "userSpaceOnUse" ? SKMatrix.Identity : UnitSquareTo(_shapeBox);
        var matrix = space.PreConcat(SvgSyntax.Transform(_source["gradientTransform"]));
        var key = new StringBuilder(_source.Element.Kind);
        float[] geometry = _source.Element.Kind == "radialGradient"
            ? [_source.Number("cx", 0.5f), _source.Number("cy", 0.5f), _source.Number("r", 0.5f)]
            : [_source.Number("x1"), _source.Number("y1"), _source.Number("x2", 1), _source.Number("y2")];
        foreach (var number in geometry) key.Append(' ').Append(number.ToString("R", CultureInfo.InvariantCulture));
        foreach (var (offset, color) in stops) key.Append(' ').Append(offset.ToString("R", CultureInfo.InvariantCulture)).Append(':').Append((uint)color);
        return Shared(key.ToString(), _ => UnitGradient(_source.Element.Kind, geometry, stops)).WithLocalMatrix(matrix);
    }

    private static SKShader UnitGradient(string _kind, float[] _geometry, (float Offset, SKColor Color)[] _stops)
    {
        SKColor[] colors = [.. _stops.Select(_stop => _stop.Color)];
        float[] offsets = [.. _stops.Select(_stop => _stop.Offset)];
        return _kind == "radialGradient"
            ? SKShader.CreateRadialGradient(new SKPoint(_geometry[0], _geometry[1]), _geometry[2], colors, offsets, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(
                new SKPoint(_geometry[0], _geometry[1]), new SKPoint(_geometry[2], _geometry[3]), colors, offsets, SKShaderTileMode.Clamp);
    }

    /// <summary>
    /// The scene's one shader for a key, made the first time it is asked for. A recording keeps each shader it is given, and a shape's
    /// own gradient cost six times the matrix that lays a shared one over its box, for thousands of shapes of a few colours in a scene.
    /// </summary>
    public static SKShader Shared<TKey>(TKey _key, Func<TKey, SKShader> _make) where TKey : notnull =>
        SharedShaders<TKey>.Of.GetOrAdd(_key, static (_key, _make) => new Lazy<SKShader>(() => _make(_key)), _make).Value;

    /// <summary>
    /// Lets go of the shaders shared in the scene that has ended. A thread that still draws with one keeps it, and the recordings made
    /// with them keep their own references.
    /// </summary>
    public static void LetGoOfShared()
    {
        SharedShaders<(Finish, SKColor)>.Of.Clear();
        SharedShaders<string>.Of.Clear();
    }

    /// <summary>How many shaders the scene's shapes share so far, of every kind of key.</summary>
    internal static int SharedCount => SharedShaders<(Finish, SKColor)>.Of.Count + SharedShaders<string>.Of.Count;

    private static class SharedShaders<TKey> where TKey : notnull
    {
        public static readonly ConcurrentDictionary<TKey, Lazy<SKShader>> Of = new();
    }

    private static (float Offset, SKColor Color)[] Stops(SvgContext _gradient) =>
    [
        .. _gradient.Element.Children.Select(_gradient.Enter).Select(_stop =>
            (_stop.Number("offset"), SvgColors.Parse(_stop["stop-color"] ?? "ink").Faded(_stop.Number("stop-opacity", 1)))),
    ];

    private static SKShader Pattern(SvgContext _source)
    {
        var tile = SKRect.Create(_source.Number("width"), _source.Number("height"));
        var matrix = SvgSyntax.Transform(_source["patternTransform"])
            .PreConcat(SKMatrix.CreateTranslation(_source.Number("x"), _source.Number("y")));
        if (SharedKey(_source) is not { } key)
        {
            using var own = Record(_source);
            return own.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix, tile);
        }

        // The drawing library keeps a pattern's tile painted at a scale for its recording, not for what it shows: one recording for
        // every shape filled with the same motif lets a ground of many pieces paint each motif once a scale, not once a shape.
        var picture = sharedPatterns.GetOrCreateValue(_source.Element).GetOrAdd(key, _ => new Lazy<SKPicture>(() => Record(_source))).Value;
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix, tile);
    }

    private static SKPicture Record(SvgContext _source) => SvgRecorder.Record(_recorder => _recorder.DrawContents(_source), out _);

    private static readonly ConditionalWeakTable<SvgElement, ConcurrentDictionary<string, Lazy<SKPicture>>> sharedPatterns = new();

    /// <summary>
    /// What tells apart the ways a pattern can be drawn: the values its variables take where it is used. Null for a pattern whose
    /// contents declare variables of their own or draw other elements, or paint, which is recorded for each use.
    /// </summary>
    private static string? SharedKey(SvgContext _pattern)
    {
        var key = new StringBuilder();
        var pending = new Stack<SvgElement>([_pattern.Element]);
        while (pending.TryPop(out var element))
        {
            if (element.Kind == "use" || element.Declarations.Count > 0 && element != _pattern.Element) return null;

            foreach (var (name, value) in element.Attributes)
            {
                if (name is "href" or "xlink:href" || value.Contains("url(", StringComparison.Ordinal)) return null;
                if (value.Contains("var(", StringComparison.Ordinal)) key.Append(_pattern.Scope.Expand(value)).Append('\n');
            }

            foreach (var child in element.Children) pending.Push(child);
        }

        return key.ToString();
    }
}
