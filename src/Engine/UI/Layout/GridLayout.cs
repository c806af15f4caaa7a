/*
 * Measures and places children as a grid of equal cells. Measure and Arrange share CellsPerLine
 * and Orient, so the reported size matches the placement; Arrange aligns the block as a whole, so
 * a partly filled last line is not centred by itself.
 */
namespace Engine.UI;

/// <summary>Puts its children into equal cells: row by row, or column by column when the number of rows is fixed.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    public int Rows { get; set; }

    protected override int SettingsHash => HashCode.Combine(CellSize, Spacing, Columns, Rows);

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// Rows wins over Columns. Adding one spacing offsets the gap the last cell lacks: room 430,
    /// cells 100, spacing 10 give 440.01 / 110, so 4; the 0.01 absorbs rounding.
    /// </summary>
    private int CellsPerLine => Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    protected override Vector2 Measure(List<UiRect> _items)
    {
        if (_items.Count == 0) return Vector2.Zero;
        int perLine = CellsPerLine;
        // Rounds lines up: 7 items at 3 per line make 3. Subtracting Spacing drops the trailing
        // gap.
        return Orient(Math.Min(perLine, _items.Count), (_items.Count + perLine - 1) / perLine) * Pitch - Spacing;
    }

    protected override void Arrange(List<UiRect> _items)
    {
        var size = Measure(_items);
        var perLine = CellsPerLine;
        for (int i = 0; i < _items.Count; i++)
        {
            var offset = Orient(i % perLine, i / perLine) * Pitch;
            _items[i].Size = CellSize;
            Put(_items[i], 0, StartOf(size.X, 0) + offset.X);
            Put(_items[i], 1, StartOf(size.Y, 1) + offset.Y);
        }
    }

    private Vector2 Orient(int _inLine, int _line) => Rows > 0 ? new(_line, _inLine) : new(_inLine, _line);
}
