using System.Globalization;

namespace Orvanta;

/// <summary>Reads numbers whichever decimal separator they were written with.</summary>
public static class MathUtils
{
    public static double ParseDouble(string? _text, double _default = 0) => Parse(_text, nameof(ParseDouble)) ?? _default;

    public static float ParseFloat(string? _text, float _default = 0) =>
        Parse(_text, nameof(ParseFloat)) is { } value and not double.NaN ? (float)value : _default;

    private static double? Parse(string? _text, string _operation)
    {
        // With both separators in a text, the later one is the decimal one and the other groups thousands.
        var text = _text ?? "";
        var plain = text.LastIndexOf(',') > text.LastIndexOf('.') ? text.Replace(".", "").Replace(',', '.') : text.Replace(",", "");
        if (double.TryParse(plain.Replace('\u2212', '-'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)) return value;

        OrvaLogger.Log($"{_operation} parse failed with error: '{_text}' is not a number.");
        return null;
    }
}
