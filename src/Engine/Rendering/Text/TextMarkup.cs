using System.Collections.Concurrent;
using System.Globalization;
using Engine.Content.Svg;

namespace Engine.Rendering;

/// <summary>Turns a text with color, mspace and sprite tags into measured letters.</summary>
internal sealed class TextMarkup(TextLayout _layout)
{
    private const string ICON_FILE = "ui/text-icons";

    private readonly List<Letter> letters = new(_layout.Text.Length);
    private readonly Stack<Color> colors = new();
    private float? cellWidth;

    public List<Letter> Read()
    {
        var text = _layout.Text;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && TryApply(text[(i + 1)..end])) i = end;
            else if (text[i] != '\r') Add(text[i]);
        }

        return letters;
    }

    /// <summary>Each character's width in the one face and size that texts are laid out in, measured once: a text that changes every
    /// few frames, a score or a countdown, is laid out again each time.</summary>
    private static readonly ConcurrentDictionary<char, float> widths = new();

    private void Add(char _character)
    {
        var width = _character == '\n' ? 0 : widths.GetOrAdd(_character, static _c => TextBlock.Font.MeasureText([_c]));
        var advance = cellWidth ?? width;
        letters.Add(new Letter(_character, advance, (advance - width) / 2, colors.TryPeek(out var color) ? color : null));
    }

    /// <summary>False for what is not a tag, which is then shown as it stands.</summary>
    private bool TryApply(string _tag)
    {
        var parts = _tag.Split('=', 2, StringSplitOptions.TrimEntries);
        var value = parts[^1].Trim('"');
        switch (parts[0])
        {
            case "color" when TextColors.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "mspace" when float.TryParse(value.AsSpan().TrimEnd("empx"), CultureInfo.InvariantCulture, out var width):
                cellWidth = width * TextBlock.EM / (value.EndsWith("em", StringComparison.Ordinal) ? 1 : _layout.Size);
                return true;
            case "/mspace":
                cellWidth = null;
                return true;
            case "sprite" or "sprite name" or "sprite index":
                var icon = _layout.Icons is { } icons ? icons(value) : ContentBundle.BuiltIn.Sprite($"{ICON_FILE}#{value}");
                if (icon is { Bounds.IsEmpty: false }) letters.Add(new('\0', TextBlock.EM * icon.Size.X / icon.Size.Y, 0, null, icon));
                return true;
            default:
                return false;
        }
    }
}
