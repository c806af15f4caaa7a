namespace Zumbloos.UI.Dialogs.Album;

/// <summary>
/// Lays out the sections of an album page so that a wide screen is used: the sections that fill a row all equally wide, with their
/// stickers in the same columns, shorter ones side by side as the width takes, every line centred, and the whole in the middle of the
/// page when it is shorter than the page.
/// </summary>
public sealed class AlbumLayout : UiLayout
{
    /// <summary>Longer rows are hard to take in at a glance; a wider screen puts other sections beside them instead.</summary>
    private const int MAX_COLUMNS = 12;

    /// <summary>Leaves the heading's ribbon some dots on either side, also over a single sticker.</summary>
    private const float MIN_SECTION_WIDTH = 760;

    private const float SECTION_SPACING = 120;
    private const float LINE_SPACING = 30;

    /// <summary>The sections in lines, and the page's own height, which the page fills when the sections leave room.</summary>
    protected override int SettingsHash
    {
        get
        {
            int hash = Owner.Parent?.Get<UiRect>()?.Height.GetHashCode() ?? 0;
            var children = Owner.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].IsActive && children[i].Get<AlbumSection>() is { } section) hash = HashCode.Combine(hash, section.Count);
            }

            return hash;
        }
    }

    private float PageHeight => (Owner.Parent?.Get<UiRect>()?.Height ?? 0) - Padding.Size.Y;

    protected override Vector2 Measure(List<UiRect> _items)
    {
        var natural = Lay(_items, 0, false);
        return new Vector2(natural.X, MathF.Max(natural.Y, PageHeight));
    }

    protected override void Arrange(List<UiRect> _items) => Lay(_items, StartOf(Lay(_items, 0, false).Y, 1), true);

    /// <summary>
    /// The columns of the page's grid: the most that any section takes when its stickers lie in even rows within the width. A section
    /// with more stickers keeps to them and leaves its last row short, so that sections below one another are equally wide and their
    /// stickers stand in the same columns.
    /// </summary>
    private static int ColumnsOf(List<UiRect> _items, float _room)
    {
        int columns = 1;
        foreach (var item in _items)
        {
            if (item.Owner.Get<AlbumSection>() is not { } section) continue;
            int count = section.Count, fit = FitOf(section.Grid, _room);
            int rows = Math.Max(1, (count + fit - 1) / fit);
            columns = Math.Max(columns, Math.Min(fit, (count + rows - 1) / rows));
        }

        return columns;
    }

    /// <summary>How many stickers of a grid a row holds within a width.</summary>
    private static int FitOf(GridLayout _grid, float _room) =>
        Math.Clamp((int)((_room + _grid.Spacing.X + 0.01f) / (_grid.CellSize.X + _grid.Spacing.X)), 1, MAX_COLUMNS);

    /// <summary>How many stickers a section puts in a row when the page has so many columns, and how large it is then.</summary>
    private static Vector2 SizeOf(UiRect _item, int _pageColumns, out int _columns)
    {
        if (_item.Owner.Get<AlbumSection>() is not { Grid: var grid } section)
        {
            _columns = 0;
            return _item.Size;
        }

        var pitch = grid.CellSize + grid.Spacing;
        int count = section.Count;
        _columns = Math.Clamp(count, 1, _pageColumns);
        int rows = Math.Max(1, (count + _columns - 1) / _columns);
        float stickers = count == 0 ? 0 : rows * pitch.Y - grid.Spacing.Y;
        return new Vector2(MathF.Max(_columns * pitch.X - grid.Spacing.X, MIN_SECTION_WIDTH), AlbumSection.HEADING_HEIGHT + stickers);
    }

    /// <summary>Goes through the sections line by line, from a distance below the top, and returns the size of all the lines.</summary>
    private Vector2 Lay(List<UiRect> _items, float _top, bool _place)
    {
        float room = Room.X;
        int pageColumns = ColumnsOf(_items, room);
        var size = Vector2.Zero;
        for (int first = 0; first < _items.Count;)
        {
            // Find where the line ends, and how wide and high it is.
            var line = Vector2.Zero;
            int end = first;
            for (; end < _items.Count; end++)
            {
                var section = SizeOf(_items[end], pageColumns, out _);
                if (end > first && line.X + SECTION_SPACING + section.X > room) break;
                line = new Vector2(line.X + (end > first ? SECTION_SPACING : 0) + section.X, MathF.Max(line.Y, section.Y));
            }

            float lineTop = size.Y + (first > 0 ? LINE_SPACING : 0);
            if (_place)
            {
                float x = StartOf(line.X, 0);
                for (int i = first; i < end; i++)
                {
                    var item = _items[i];
                    item.Size = SizeOf(item, pageColumns, out int columns);
                    if (item.Owner.Get<AlbumSection>() is { } section) section.Grid.Columns = columns;
                    Put(item, 0, x);
                    Put(item, 1, _top + lineTop);
                    x += item.Size.X + SECTION_SPACING;
                }
            }

            size = new Vector2(MathF.Max(size.X, line.X), lineTop + line.Y);
            first = end;
        }

        return size;
    }
}
