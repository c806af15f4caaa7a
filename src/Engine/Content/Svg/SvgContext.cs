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

    public SvgContext Enter(SvgElement _element)
    {
        var inner = this with { Element = _element, Scope = Scope.Enter(_element), Outer = this };
        foreach (var name in inner["class"]?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? []) inner = inner.WithClass(name);

        if (inner["fill"] is { } fill) inner = inner with { Fill = SvgPaint.Parse(fill, _element.File) };
        if (inner["stroke"] is { } stroke) inner = inner with { Stroke = SvgPaint.Parse(stroke, _element.File) };
        if (inner["stroke-width"] is { } width) inner = inner with { StrokeWidth = SvgSyntax.Number(width) };
        return _element["opacity"] is null ? inner : inner with { ClassOpacity = 1 };
    }

    /// <summary>The context with the element's own transform applied.</summary>
    public SvgContext Placed() => this["transform"] is { } transform ? Moved(SvgSyntax.Transform(transform)) : this;

    public SvgContext Moved(SKMatrix _by) => this with { Matrix = Matrix.PreConcat(_by) };

    private SvgContext WithClass(string _name) => _name switch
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

    private SvgContext Finished(Finish _finish) => this with { Finish = _finish, ClassOpacity = 1 };

    private SvgContext Wash(SKColor _color, float _opacity) =>
        this with { Finish = Finish.Plain, Fill = new SvgPaint(_color), Stroke = null, IsPale = false, ClassOpacity = _opacity };
}
