using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Letters broken into lines at a fixed size, hanging down and to the right from the origin.</summary>
internal sealed class TextBlock : IDisposable
{
    public const float EM = 64;

    private const float LINE_HEIGHT = 1.2f * EM;
    private const float CAPITAL_HEIGHT = 0.714f * EM;

    private static readonly SKPaint FILL = new() { IsAntialias = true };
    private static readonly SKPaint OUTLINE = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];

    /// <param name="_alignment">0 for lines that start together, 1 for lines that end together.</param>
    /// <remarks>A text is laid out again whenever it changes, some every few frames, so this walks its letters without queries or copies.</remarks>
    public TextBlock(List<Letter> _letters, float _maxWidth, float _alignment)
    {
        var lines = BreakLines(_letters, _maxWidth);
        Size = SizeOf(_letters, lines);

        // Where each letter stands; the blanks that a line was broken at, and icons, stand nowhere.
        var places = new SKPoint?[_letters.Count];
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, count) = lines[row];
            var x = (Size.X - Width(_letters, start, count)) * _alignment;
            var middle = (row + 0.5f) * LINE_HEIGHT;
            for (var i = start; i < start + count; i++)
            {
                var letter = _letters[i];
                if (letter.Icon is { } icon) Icons.Add((icon, new Rect(x, -middle - EM / 2, letter.Advance, EM)));
                else places[i] = new SKPoint(x + letter.Inset, middle + CAPITAL_HEIGHT / 2);
                x += letter.Advance;
            }
        }

        // A run for each colour, in the order the colours first appear, each with its letters in their order.
        for (var first = 0; first < places.Length; first++)
        {
            var color = _letters[first].Color;
            if (places[first] is null || IsEarlier(_letters, places, first, color)) continue;

            var count = 0;
            for (var i = first; i < places.Length; i++) count += places[i] is not null && _letters[i].Color == color ? 1 : 0;
            var (characters, points) = (new char[count], new SKPoint[count]);
            for (var (i, at) = (first, 0); at < count; i++)
            {
                if (places[i] is not { } place || _letters[i].Color != color) continue;
                (characters[at], points[at]) = (_letters[i].Character, place);
                at++;
            }

            if (SKTextBlob.CreatePositioned(characters, Font, points) is { } blob) runs.Add((blob, color));
        }
    }

    public static SKFont Font { get; } = Typeface.CreateFont(EM);

    public Vector2 Size { get; }

    public List<(Sprite Icon, Rect Rect)> Icons { get; } = [];

    /// <summary>The size that the letters would take within a width.</summary>
    public static Vector2 Measure(List<Letter> _letters, float _maxWidth) => SizeOf(_letters, BreakLines(_letters, _maxWidth));

    public void Draw(SKCanvas _canvas, TextLayout _style, Color _tint)
    {
        var faded = _tint.WithAlpha(_tint.A * _style.Color.A);
        if (_style.OutlineWidth > 0)
        {
            OUTLINE.StrokeWidth = 2 * _style.OutlineWidth * EM;
            OUTLINE.Color = (_style.OutlineColor * faded).ToSkia();
            foreach (var (blob, _) in runs) _canvas.DrawText(blob, 0, 0, OUTLINE);
        }

        foreach (var (blob, color) in runs)
        {
            FILL.Color = ((color ?? _style.Color.WithAlpha(1)) * faded).ToSkia();
            _canvas.DrawText(blob, 0, 0, FILL);
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in runs) blob.Dispose();
    }

    private static bool IsEarlier(List<Letter> _letters, SKPoint?[] _places, int _index, Color? _color)
    {
        for (var i = 0; i < _index; i++)
        {
            if (_places[i] is not null && _letters[i].Color == _color) return true;
        }

        return false;
    }

    private static float Width(List<Letter> _letters, int _start, int _count)
    {
        var width = 0f;
        for (var i = _start; i < _start + _count; i++) width += _letters[i].Advance;
        return width;
    }

    private static Vector2 SizeOf(List<Letter> _letters, List<(int Start, int Count)> _lines)
    {
        var widest = 0f;
        foreach (var (start, count) in _lines) widest = MathF.Max(widest, Width(_letters, start, count));
        return new(widest, _lines.Count * LINE_HEIGHT);
    }

    /// <summary>Breaks at blanks only: a word that is too long sticks out rather than being cut. Each line is a stretch of the letters.</summary>
    private static List<(int Start, int Count)> BreakLines(List<Letter> _letters, float _maxWidth)
    {
        List<(int Start, int Count)> lines = [(0, 0)];
        var width = 0f;
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Character == '\n')
            {
                lines.Add((i + 1, 0));
                width = 0;
                continue;
            }

            var (start, count) = lines[^1];
            lines[^1] = (start, ++count);
            width += letter.Advance;
            if (letter.Character == ' ' || width <= _maxWidth + 0.01f) continue;

            var blank = LastBlank(_letters, start, count);
            if (blank < 0) continue;

            lines[^1] = (start, blank - start);
            lines.Add((blank + 1, start + count - blank - 1));
            width = Width(_letters, blank + 1, start + count - blank - 1);
        }

        return lines;
    }

    private static int LastBlank(List<Letter> _letters, int _start, int _count)
    {
        for (var i = _start + _count - 1; i >= _start; i--)
        {
            if (_letters[i].Character == ' ') return i;
        }

        return -1;
    }
}
