using Engine.Content.Svg;

namespace Engine.Rendering;

/// <summary>The colours a text's color tag names: the usual names of rich text, #RRGGBB or #RRGGBBAA, or a picture colour.</summary>
public static class TextColors
{
    private static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 0.92156863f, 0.015686275f),
        ["orange"] = new(1, 0.64705884f, 0),
        ["purple"] = new(0.627451f, 0.1254902f, 0.9411765f),
        ["white"] = new(1, 1, 1),
        ["black"] = new(0, 0, 0),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
    };

    public static bool TryParse(string _text, out Color _color)
    {
        if (names.TryGetValue(_text.Trim(), out _color)) return true;

        var found = SvgColors.TryParse(_text, out var color);
        _color = found ? color.ToColor() : default;
        return found;
    }
}
