using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Content.Svg;

/// <summary>Reads the small notations inside attribute values; a bad one is a <see cref="FormatException"/>.</summary>
internal static partial class SvgSyntax
{
    public static float Number(string _text)
    {
        var text = _text.AsSpan().Trim();
        var number = float.Parse(text.TrimEnd("%px"), CultureInfo.InvariantCulture);
        return text.EndsWith('%') ? number / 100 : number;
    }

    public static float[] Numbers(string _text)
    {
        List<float> numbers = [];
        foreach (var match in NumberPattern().EnumerateMatches(_text))
            numbers.Add(float.Parse(_text.AsSpan(match.Index, match.Length), CultureInfo.InvariantCulture));
        return [.. numbers];
    }

    /// <summary>The arguments between a call's brackets, split at the commas that are not inside another call.</summary>
    public static List<string> Arguments(string _text, int _openingBracket, out int _end)
    {
        List<string> arguments = [];
        var start = _openingBracket + 1;
        var depth = 0;
        for (var i = start; i < _text.Length; i++)
        {
            if (depth == 0 && _text[i] is ',' or ')')
            {
                arguments.Add(_text[start..i].Trim());
                start = _end = i + 1;
                if (_text[i] == ')') return arguments;
            }
            else if (_text[i] is '(' or ')')
            {
                depth += _text[i] == '(' ? 1 : -1;
            }
        }

        throw new FormatException($"a bracket is left open in '{_text}'");
    }

    /// <summary>The link inside "url(...)", or null for any other value.</summary>
    public static string? Link(string _text) =>
        _text.StartsWith("url(", StringComparison.Ordinal) ? Arguments(_text, 3, out _)[0].Trim('\'', '"') : null;

    public static SKMatrix Transform(string? _text)
    {
        var result = SKMatrix.Identity;
        var rest = _text?.Trim() ?? "";
        while (rest.Length > 0 && rest != "none")
        {
            if (rest.Split(['(', ')'], 3) is not [var name, var numbers, var next]) throw new FormatException($"bad transform '{_text}'");

            result = result.PreConcat((name.Trim(), Numbers(numbers)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"bad transform '{_text}'"),
            });
            rest = next.TrimStart(' ', ',', '\t', '\r', '\n');
        }

        return result;
    }

    public static SKRect Box(string _text) => Numbers(_text) is [var x, var y, var width, var height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException($"'{_text}' is not 'x y width height'");

    /// <summary>How much a matrix enlarges lengths, on average.</summary>
    public static float Magnification(this SKMatrix _matrix) =>
        MathF.Sqrt(MathF.Abs(_matrix.ScaleX * _matrix.ScaleY - _matrix.SkewX * _matrix.SkewY));

    [GeneratedRegex(@"[-+]?(\d+\.?\d*|\.\d+)([eE][-+]?\d+)?")]
    private static partial Regex NumberPattern();
}
