/*
 * Holds a colour as four floats and converts it from hex text, bytes and HSV, and back to hex. Hex
 * and TryParse pack the digits into one integer that FromBytes splits into channels. The
 * constructor and the product clamp nothing, so channels can leave 0 to 1; ToByte clamps them when
 * hex is written.
 */
using System.Globalization;

namespace Engine.Mathematics;

/// <summary>Red, green, blue and opacity, each from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color _a, Color _b) => new(_a.R * _b.R, _a.G * _b.G, _a.B * _b.B, _a.A * _b.A);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string _text) =>
        TryParse(_text, out var color) ? color : throw new FormatException($"{_text} is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> _text, out Color _color)
    {
        var digits = _text.TrimStart('#');
        _color = default;
        // Four digits are refused, so a short form cannot carry opacity.
        if (digits.Length is not (3 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)) return false;

        // Spreads the three digits a byte apart, then doubles each: 0xabc becomes 0x0a0b0c, and
        // times 0x11 gives 0xaabbcc.
        if (digits.Length == 3) bits = ((bits & 0xf00) << 8 | (bits & 0xf0) << 4 | bits & 0xf) * 0x11;
        // Appends full opacity, so that both shorter forms share the eight-digit layout.
        if (digits.Length != 8) bits = bits << 8 | 0xff;
        _color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color FromBytes(byte _r, byte _g, byte _b, byte _a = 255) => new(_r / 255f, _g / 255f, _b / 255f, _a / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float _hue, float _saturation, float _value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int _offset)
        {
            // Hue 0 gives k = 5, 3 and 1 for red, green and blue; red keeps the whole value and
            // the others lose the saturation's share. Repeat makes hue 1 equal to hue 0.
            float k = Maths.Repeat(_offset + _hue * 6, 6);
            return _value * (1 - _saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Color Lerp(Color _from, Color _to, float _share) => new(
        Maths.Lerp(_from.R, _to.R, _share),
        Maths.Lerp(_from.G, _to.G, _share),
        Maths.Lerp(_from.B, _to.B, _share),
        Maths.Lerp(_from.A, _to.A, _share));

    public readonly Color WithAlpha(float _alpha) => this with { A = _alpha };

    /// <summary>"#rrggbb", with the opacity added only when it is not full.</summary>
    public readonly string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{(A < 1 ? $"{ToByte(A):x2}" : "")}");

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast truncates: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float _channel) => (byte)(Maths.Clamp01(_channel) * 255 + 0.5f);
}
