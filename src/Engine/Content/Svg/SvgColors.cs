/*
 * Turns the text of a paint into a colour and blends colours with one another. TryParse picks a
 * reader by the form of the text: hex digits, a call or a palette name. A call's colour arguments
 * go back through Parse, so mixtures can nest.
 */
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>The house palette and the notation for colours and their mixtures.</summary>
internal static class SvgColors
{
    public static readonly SKColor INK = new(0xff4a2560);

    public static SKColor Parse(string _text) =>
        TryParse(_text, out var color) ? color : throw new FormatException($"'{_text}' is not a colour");

    public static bool TryParse(string _text, out SKColor _color)
    {
        var text = _text.Trim();
        var found = text.StartsWith('#') ? Hex(text) : text.IndexOf('(') is > 0 and var bracket ? Evaluate(text, bracket) : Named(text);
        _color = found.GetValueOrDefault();
        return found is not null;
    }

    /// <summary>
    /// The alpha of the first colour is kept and that of the second ignored. Adding 0.5 before the
    /// cast, which truncates, rounds to the nearest: 0 to 255 by 0.5 gives 127.5, so 128.
    /// </summary>
    public static SKColor Mix(SKColor _from, SKColor _to, float _amount)
    {
        return new SKColor(Step(_from.Red, _to.Red), Step(_from.Green, _to.Green), Step(_from.Blue, _to.Blue), _from.Alpha);

        byte Step(byte _start, byte _end) => (byte)Math.Clamp(float.Lerp(_start, _end, _amount) + 0.5f, 0, 255);
    }

    public static SKColor Light(this SKColor _color, float _amount) => Mix(_color, SKColors.White, _amount);

    public static SKColor Dark(this SKColor _color, float _amount) => Mix(_color, INK, _amount);

    /// <summary>
    /// Scales the alpha the colour already has: 128 faded by 0.5 becomes 64.
    /// </summary>
    public static SKColor Faded(this SKColor _color, float _opacity) =>
        _color.WithAlpha((byte)(_color.Alpha * Math.Clamp(_opacity, 0, 1) + 0.5f));

    /// <summary>
    /// Names match exactly, case included. "none" has zero alpha, by which SvgPaint.IsNone knows
    /// that nothing is painted.
    /// </summary>
    private static SKColor? Named(string _name) => _name switch
    {
        "ink" => INK,
        "pink" => 0xffffa3c7,
        "peach" => 0xffffa95e,
        "sun" => 0xffffd75e,
        "mint" => 0xff8fdccf,
        "leaf" => 0xff7ed37c,
        "sky" => 0xff8fcfff,
        "lilac" => 0xffb79cf5,
        "cream" => 0xfffff3e2,
        "wood" => 0xfff0b27a,
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "none" or "transparent" => SKColors.Transparent,
        _ => (SKColor?)null,
    };

    private static SKColor? Hex(string _text)
    {
        // Skia expects the alpha first, where SVG puts it last.
        var alphaDigits = _text.Length switch { 5 => 1, 9 => 2, _ => 0 };
        // "#1234" becomes "4123" and "#11223344" becomes "44112233"; with no alpha digits the
        // first part is empty.
        return SKColor.TryParse(_text[^alphaDigits..] + _text[1..^alphaDigits], out var color) ? color : null;
    }

    /// <summary>
    /// An unknown name or a wrong number of arguments gives null, while an unreadable colour inside
    /// throws from Parse.
    /// </summary>
    private static SKColor? Evaluate(string _call, int _bracket) => (_call[.._bracket], SvgSyntax.Arguments(_call, _bracket, out _)) switch
    {
        ("mix", [var from, var to, var amount]) => Mix(Parse(from), Parse(to), Percent(amount)),
        ("light", [var color, var amount]) => Parse(color).Light(Percent(amount)),
        ("dark", [var color, var amount]) => Parse(color).Dark(Percent(amount)),
        _ => null,
    };

    /// <summary>
    /// The sign is optional: "30%" and "30" both give 0.3.
    /// </summary>
    private static float Percent(string _text) => SvgSyntax.Number(_text.TrimEnd('%')) / 100;
}
