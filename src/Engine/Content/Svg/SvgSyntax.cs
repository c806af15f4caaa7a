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

    /// <summary>
    /// The matrix of a transform list. The workers read an element's transform each time they record its picture at a new scale, so
    /// the list is read in place, without a string or an array for each of its steps.
    /// </summary>
    public static SKMatrix Transform(string? _text)
    {
        var result = SKMatrix.Identity;
        var rest = (_text ?? "").AsSpan().Trim();
        Span<float> numbers = stackalloc float[MOST_TRANSFORM_NUMBERS + 1];
        while (rest.Length > 0 && !rest.SequenceEqual("none"))
        {
            var open = rest.IndexOfAny('(', ')');
            var close = open < 0 ? -1 : rest[(open + 1)..].IndexOfAny('(', ')');
            if (close < 0) throw new FormatException($"bad transform '{_text}'");

            var name = rest[..open].Trim();
            var count = Numbers(rest.Slice(open + 1, close), numbers);
            result = result.PreConcat(Step(name, numbers[..count]) ?? throw new FormatException($"bad transform '{_text}'"));
            rest = rest[(open + close + 2)..].TrimStart(" ,\t\r\n");
        }

        return result;
    }

    /// <summary>The most numbers that any step of a transform takes, a matrix's six.</summary>
    private const int MOST_TRANSFORM_NUMBERS = 6;

    private static SKMatrix? Step(ReadOnlySpan<char> _name, ReadOnlySpan<float> _numbers) => _name switch
    {
        "translate" when _numbers is [var x] => SKMatrix.CreateTranslation(x, 0),
        "translate" when _numbers is [var x, var y] => SKMatrix.CreateTranslation(x, y),
        "scale" when _numbers is [var both] => SKMatrix.CreateScale(both, both),
        "scale" when _numbers is [var x, var y] => SKMatrix.CreateScale(x, y),
        "rotate" when _numbers is [var angle] => SKMatrix.CreateRotationDegrees(angle),
        "rotate" when _numbers is [var angle, var x, var y] => SKMatrix.CreateRotationDegrees(angle, x, y),
        "skewX" when _numbers is [var angle] => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
        "skewY" when _numbers is [var angle] => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
        "matrix" when _numbers is [var a, var b, var c, var d, var e, var f] => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => null,
    };

    /// <summary>Reads the numbers of the text into the span, and gives how many there were, or one more than it holds when it is full.</summary>
    private static int Numbers(ReadOnlySpan<char> _text, Span<float> _into)
    {
        var count = 0;
        foreach (var match in NumberPattern().EnumerateMatches(_text))
        {
            if (count == _into.Length) return count;
            _into[count++] = float.Parse(_text.Slice(match.Index, match.Length), CultureInfo.InvariantCulture);
        }

        return count;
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
