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
    public TextBlock(List<Letter> _letters, float _maxWidth, float _alignment)
    {
        var lines = BreakLines(_letters, _maxWidth);
        Size = SizeOf(lines);

        List<(Letter Letter, SKPoint Place)> placed = [];
        foreach (var (row, line) in lines.Index())
        {
            var x = (Size.X - Width(line)) * _alignment;
            var middle = (row + 0.5f) * LINE_HEIGHT;
            foreach (var letter in line)
            {
                if (letter.Icon is { } icon) Icons.Add((icon, new Rect(x, -middle - EM / 2, letter.Advance, EM)));
                else placed.Add((letter, new SKPoint(x + letter.Inset, middle + CAPITAL_HEIGHT / 2)));
                x += letter.Advance;
            }
        }

        foreach (var run in placed.GroupBy(_entry => _entry.Letter.Color))
        {
            var characters = run.Select(_entry => _entry.Letter.Character).ToArray();
            var places = run.Select(_entry => _entry.Place).ToArray();
            if (SKTextBlob.CreatePositioned(characters, Font, places) is { } blob) runs.Add((blob, run.Key));
        }
    }

    public static SKFont Font { get; } = Typeface.CreateFont(EM);

    public Vector2 Size { get; }

    public List<(Sprite Icon, Rect Rect)> Icons { get; } = [];

    /// <summary>The size that the letters would take within a width.</summary>
    public static Vector2 Measure(List<Letter> _letters, float _maxWidth) => SizeOf(BreakLines(_letters, _maxWidth));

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

    private static float Width(List<Letter> _line) => _line.Sum(_letter => _letter.Advance);

    private static Vector2 SizeOf(List<List<Letter>> _lines) => new(_lines.Max(Width), _lines.Count * LINE_HEIGHT);

    /// <summary>Breaks at blanks only: a word that is too long sticks out rather than being cut.</summary>
    private static List<List<Letter>> BreakLines(List<Letter> _letters, float _maxWidth)
    {
        List<List<Letter>> lines = [[]];
        foreach (var letter in _letters)
        {
            var line = lines[^1];
            if (letter.Character == '\n')
            {
                lines.Add([]);
                continue;
            }

            line.Add(letter);
            if (letter.Character == ' ' || Width(line) <= _maxWidth + 0.01f) continue;

            var blank = line.FindLastIndex(_other => _other.Character == ' ');
            if (blank < 0) continue;

            lines[^1] = line[..blank];
            lines.Add(line[(blank + 1)..]);
        }

        return lines;
    }
}
