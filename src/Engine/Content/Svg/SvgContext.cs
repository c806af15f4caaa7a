using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>An element together with all that it inherits: variables, placement and style.</summary>
internal sealed record SvgContext(SvgElement Element, VariableScope Scope)
{
    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;

    public Finish Finish { get; private init; }

    public bool IsPale { get; private init; }

    public bool IsBare { get; private init; }

    public SvgPaint Fill { get; private init; } = new(SvgColors.INK);

    /// <summary>The stroke that was asked for; without one the finish decides.</summary>
    public SvgPaint? Stroke { get; private init; }

    public float? StrokeWidth { get; private init; }

    /// <summary>The opacity that a class such as "glint" brings.</summary>
    public float ClassOpacity { get; private init; } = 1;

    private SvgContext? Outer { get; init; }

    public string? this[string _attribute] => Element[_attribute] is { } value ? Scope.Expand(value) : null;

    /// <summary>The context in which an element stands in its own file.</summary>
    public static SvgContext Around(SvgElement _element, Variables _variables) => _element.Parent is { } parent
        ? Around(parent, _variables).Enter(parent).Placed()
        : new SvgContext(_element, new VariableScope(_variables));

    public float Number(string _attribute, float _default = 0) => this[_attribute] is { } value ? SvgSyntax.Number(value) : _default;

    public string? Inherited(string _attribute) => this[_attribute] ?? Outer?.Inherited(_attribute);

    /// <summary>
    /// The context of an element inside this one. The workers walk a picture's elements each time they record it at a new scale, so
    /// an element's classes and paints are gathered first and the context is made once, without a copy for each class or paint.
    /// </summary>
    public SvgContext Enter(SvgElement _element)
    {
        var scope = Scope.Enter(_element);
        var style = new Style(Finish, IsPale, IsBare, Fill, Stroke, ClassOpacity);
        if (Own(_element, scope, "class") is { } classes)
        {
            foreach (var range in classes.AsSpan().Split(' '))
            {
                if (!classes.AsSpan()[range].IsEmpty) style = style.WithClass(classes.AsSpan()[range]);
            }
        }

        var fill = Own(_element, scope, "fill") is { } fillText ? SvgPaint.Parse(fillText, _element.File) : style.Fill;
        var stroke = Own(_element, scope, "stroke") is { } strokeText ? SvgPaint.Parse(strokeText, _element.File) : style.Stroke;
        var width = Own(_element, scope, "stroke-width") is { } widthText ? SvgSyntax.Number(widthText) : StrokeWidth;
        return this with
        {
            Element = _element,
            Scope = scope,
            Outer = this,
            Finish = style.Finish,
            IsPale = style.IsPale,
            IsBare = style.IsBare,
            Fill = fill,
            Stroke = stroke,
            StrokeWidth = width,
            ClassOpacity = _element["opacity"] is null ? style.ClassOpacity : 1,
        };
    }

    private static string? Own(SvgElement _element, VariableScope _scope, string _attribute) =>
        _element[_attribute] is { } value ? _scope.Expand(value) : null;

    /// <summary>The context with the element's own transform applied.</summary>
    public SvgContext Placed() => this["transform"] is { } transform ? Moved(SvgSyntax.Transform(transform)) : this;

    public SvgContext Moved(SKMatrix _by) => this with { Matrix = Matrix.PreConcat(_by) };

    /// <summary>What an element's classes set, gathered before its context is made.</summary>
    private readonly record struct Style(Finish Finish, bool IsPale, bool IsBare, SvgPaint Fill, SvgPaint? Stroke, float ClassOpacity)
    {
        public Style WithClass(ReadOnlySpan<char> _name) => _name switch
        {
            "ball" => Finished(Finish.Ball),
            "slab" => Finished(Finish.Slab),
            "flat" => Finished(Finish.Flat),
            "line" => Finished(Finish.Line),
            "glow" => Finished(Finish.Glow) with { Stroke = null },
            "plain" => Finished(Finish.Plain),
            "glint" => Wash(SKColors.White, 0.55f),
            "shadow" => Wash(SvgColors.INK, 0.16f),
            "blush" => Wash(0xffff6f9c, 0.45f),
            "pale" => this with { IsPale = true },
            "bare" => this with { IsBare = true },
            _ => throw new FormatException($"there is no class '{_name}'"),
        };

        private Style Finished(Finish _finish) => this with { Finish = _finish, ClassOpacity = 1 };

        private Style Wash(SKColor _color, float _opacity) =>
            this with { Finish = Finish.Plain, Fill = new SvgPaint(_color), Stroke = null, IsPale = false, ClassOpacity = _opacity };
    }
}
