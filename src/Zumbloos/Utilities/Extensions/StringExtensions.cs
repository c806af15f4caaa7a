/*
 * Turns stored text into a Color and raises the first letter of a name. ToColor answers unreadable
 * text with a visible colour, whereas FirstCharToUpper throws on null or empty input.
 */
using System.Globalization;

namespace Zumbloos.Utilities;

/// <summary>Reads stored colours and capitalises names.</summary>
public static class StringExtensions
{
    private const string COLOR_PREFIX = "RGBA(";
    private static readonly Color unreadableColor = new(1, 0, 1, 1);

    /// <summary>Reads "RGBA(0.1, 0.2, 0.3, 1.000)"; any other text gives magenta.</summary>
    public static Color ToColor(this string? _text)
    {
        if (_text is null || _text.Length <= COLOR_PREFIX.Length || !_text.Contains(COLOR_PREFIX)) return unreadableColor;

        // The last character, the closing bracket, is cut off too. Dropping empty pieces makes ",
        // " count as one separator.
        var pieces = _text[COLOR_PREFIX.Length..^1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // Channels without a piece stay 0, alpha included, and pieces after the fourth are
        // ignored: "RGBA(1, 0.5)" gives (1, 0.5, 0, 0).
        Span<float> channels = [0, 0, 0, 0];
        for (var i = 0; i < Math.Min(pieces.Length, channels.Length); i++)
        {
            // The invariant culture keeps the point as decimal mark whatever the device's
            // language.
            if (!float.TryParse(pieces[i], CultureInfo.InvariantCulture, out channels[i])) return unreadableColor;
        }

        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string FirstCharToUpper(this string _input) => _input switch
    {
        null => throw new ArgumentNullException(nameof(_input)),
        "" => throw new ArgumentException($"{nameof(_input)} cannot be empty", nameof(_input)),
        _ => char.ToUpper(_input[0], CultureInfo.CurrentCulture) + _input[1..],
    };
}
