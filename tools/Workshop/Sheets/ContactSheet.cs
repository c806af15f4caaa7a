/*
 * Queues labelled draw callbacks and paints them all onto one picture when Save is called. Cells
 * fill rows from left to right and from the top down, in a space where Y grows upwards, with each
 * label in a strip below its frame. Whatever a callback captures is read at saving time, so
 * callers must keep it as it is until then.
 */
namespace Workshop.Sheets;

/// <summary>A grid of labelled pictures, each fitted into its cell.</summary>
public sealed class ContactSheet
{
    private const int LABEL_HEIGHT = 22;
    private const int GAP = 6;

    private readonly List<(string Label, Rect Bounds, Action<Painter> Draw)> cells = [];

    public Vector2 CellSize { get; init; } = new(240);

    public int Columns { get; init; } = 8;

    public Color Background { get; init; } = Color.Hex("#e9e0f5");

    /// <summary>The most pixels that a unit is given, so that a small thing still looks small.</summary>
    public float LargestScale { get; init; } = 200;

    /// <summary>Adds a cell that shows the given part of the world; it is drawn when the sheet is saved, in the order of adding.</summary>
    public void Add(string _label, Rect _bounds, Action<Painter> _draw) => cells.Add((_label, _bounds, _draw));

    public void Add(string _label, Sprite _sprite) =>
        Add(_label, _sprite.Bounds, _painter => _painter.DrawSprite(_sprite, Matrix3x2.Identity, Color.White));

    public void Save(string _file)
    {
        var pitch = CellSize + new Vector2(GAP, GAP + LABEL_HEIGHT);
        // A sheet with fewer cells than Columns is only as wide as those cells, and rows round up:
        // 10 cells in 8 columns at the default size make 2 rows and 1974 by 542 pixels. Columns
        // must be at least 1, or Clamp throws.
        var size = pitch * new Vector2(Math.Clamp(cells.Count, 1, Columns), (cells.Count + Columns - 1) / Columns) + new Vector2(GAP);
        using var sheet = new RenderTexture((int)size.X, (int)size.Y);
        sheet.Clear(Color.White);
        sheet.Paint(sheet.Area, _painter =>
        {
            foreach (var (index, (label, bounds, draw)) in cells.Index())
            {
                var top = size.Y - GAP - index / Columns * pitch.Y;
                var frame = new Rect(GAP + index % Columns * pitch.X, top - CellSize.Y, CellSize.X, CellSize.Y);
                DrawPicture(_painter, frame, bounds, draw);
                DrawLabel(_painter, frame, label);
            }
        });
        PictureFile.Write(_file, sheet);
    }

    private static void DrawLabel(Painter _painter, Rect _frame, string _label)
    {
        var text = new TextLayout { Text = _label, Size = 13, Box = new Vector2(_frame.Width, 0), ShrinkToFit = true, OutlineWidth = 0 };
        _painter.DrawText(text, Matrix3x2.CreateTranslation(_frame.Center.X, _frame.YMin - LABEL_HEIGHT / 2f), text.OutlineColor);
    }

    private void DrawPicture(Painter _painter, Rect _frame, Rect _bounds, Action<Painter> _draw)
    {
        var fit = _frame.Expanded(-GAP).Size / _bounds.Size;
        // The tighter side decides, which keeps the proportions. A side of size zero divides to
        // infinity and leaves the choice to the other side or to LargestScale.
        var scale = Math.Min(LargestScale, Math.Min(fit.X, fit.Y));
        _painter.FillRect(_frame, Matrix3x2.Identity, Background);
        _painter.PushClip(_frame, Matrix3x2.Identity);
        // The scale applies before the shift, so the centre of the bounds lands on the centre of
        // the frame.
        _painter.PushTransform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(_frame.Center - _bounds.Center * scale));
        _draw(_painter);
        _painter.Pop();
        _painter.Pop();
    }
}
