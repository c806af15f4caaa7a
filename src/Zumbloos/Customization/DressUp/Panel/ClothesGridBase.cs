namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// What the item grid and the set grid share: the sections' order and layout in rows of two or three cells, and a fixed number
/// of rows of buttons that move from one end to the other while the player scrolls.
/// </summary>
public abstract class ClothesGridBase<TData, TButton> : DressupItemsScrollBase
    where TData : class
    where TButton : Component
{
    private List<TButton>? clothButtons;
    protected List<RowItemsData> rowItemsData = [];
    protected List<ScrollRow> scrollRows = [];

    /// <summary>Every entry of the grid, section after section, in display order.</summary>
    public List<TData> ButtonData { get; protected set; } = [];

    /// <summary>Every button the grid ever made, reused by index across rebuilds.</summary>
    public List<TButton> ClothButtons => clothButtons ??= [];

    public IReadOnlyList<ScrollRow> ScrollRows => scrollRows;

    public IReadOnlyList<RowItemsData> Rows => rowItemsData;

    public static int GetTotalRowCount(IEnumerable<int> _sectionSizes, int _columnCount) =>
        _sectionSizes.Sum(_size => (_size + _columnCount - 1) / _columnCount);

    public List<TData> Reorder(IReadOnlyList<TData> _data) => SectionOrder.Reorder(_data, IsEntryUnlocked, IsInFirstPool, columnCount);

    public void DisableAllCells()
    {
        foreach (var button in ClothButtons) button.Owner.SetActive(false);
    }

    public TButton SpawnItemCell(int _cellIndex)
    {
        if (_cellIndex < ClothButtons.Count) return ClothButtons[_cellIndex];

        var button = CreateButton(itemsContainer);
        ClothButtons.Add(button);
        OnButtonCreated(button);
        return button;
    }

    public void SetUpRowCells(ScrollRow _row)
    {
        var record = rowItemsData[_row.RowIndex];
        for (int j = 0; j < _row.Buttons.Count; j++)
        {
            var button = _row.Buttons[j];
            if (j >= record.Entries.Count)
            {
                button.Owner.SetActive(false);
                continue;
            }

            button.Owner.SetActive(true);
            SetUpCell(button, record.Entries[j]);
            button.Transform.LocalPosition = record.ButtonPositions[j].WithZ(0);
        }
    }

    /// <summary>Entries that count as unlocked go last, in the order the panel gave.</summary>
    protected abstract bool IsEntryUnlocked(TData _entry);

    /// <summary>Which of the two pools of locked entries an entry goes to.</summary>
    protected abstract bool IsInFirstPool(TData _entry);

    protected abstract TButton CreateButton(UiRect _parent);

    protected abstract void OnButtonCreated(TButton _button);

    protected abstract void SetUpCell(TButton _button, TData _entry);

    /// <summary>Rebuilds the grid from sections of (collection, separator icon, entries), the entries already in display order.</summary>
    protected void Rebuild(IReadOnlyList<(ClothesCollectionType Collection, Sprite? Icon, IReadOnlyList<TData> Entries)> _sections)
    {
        totalRowCount = GetTotalRowCount(_sections.Select(_section => _section.Entries.Count), columnCount);
        sectionCount = _sections.Count;
        rowItemsData = [];
        DisableAllSectionSeparators();
        float height = LayOut(_sections);
        itemsContainer.Height = height + gridPaddingBottom;

        DisableAllCells();
        scrollRows = [];
        for (int r = 0; r < Math.Min(totalRowCount, maxSpawnedItemRowCount); r++)
        {
            var row = new ScrollRow { RowIndex = r };
            for (int j = 0; j < columnCount; j++) row.AddClothItem(SpawnItemCell(r * columnCount + j));
            SetUpRowCells(row);
            scrollRows.Add(row);
        }

        OnDataReloaded();
        ApplyContentModifiers(TryPerformPendingScroll);
    }

    protected override void CheckForCellReposition(Vector2 _normalizedPos) => RecycleRows(scrollRows, SetUpRowCells);

    // Sections top-down: a separator, then rows of cells; the row spacing lies only between rows of one section.
    private float LayOut(IReadOnlyList<(ClothesCollectionType Collection, Sprite? Icon, IReadOnlyList<TData> Entries)> _sections)
    {
        var (cw, ch) = (itemCellSize.X, itemCellSize.Y);
        var (sx, sy) = (itemCellSpacing.X, itemCellSpacing.Y);
        float width = cw * columnCount + sx * (columnCount - 1);
        float x0 = gridPaddingLeft + cw / 2 - width / 2 - gridPaddingRight;
        float h = gridPaddingTop;

        for (int s = 0; s < _sections.Count; s++)
        {
            SpawnCollectionSeparator(
                s,
                new Vector2(gridPaddingLeft - gridPaddingRight, -ITEM_SECTION_SEPARATOR_HEIGHT / 2 - h),
                width + ITEM_SECTION_SEPARATOR_PADDING_X,
                _sections[s].Collection,
                _sections[s].Icon);
            var row = new RowItemsData();
            rowItemsData.Add(row);
            h += ITEM_SECTION_SEPARATOR_HEIGHT;

            var entries = _sections[s].Entries;
            for (int i = 0; i < entries.Count; i++)
            {
                int c = row.Entries.Count;
                row.AddItemData(entries[i], new Vector2(x0 + (cw + sx) * c, -ch / 2 - h));
                if (row.Entries.Count == columnCount)
                {
                    h += ch;
                    if (i == entries.Count - 1) continue;
                    row = new RowItemsData();
                    rowItemsData.Add(row);
                    h += sy;
                }
                else if (i == entries.Count - 1) h += ch;
            }

            // A section with no entries has no rows.
            if (entries.Count == 0) rowItemsData.RemoveAt(rowItemsData.Count - 1);
        }

        return h;
    }

    /// <summary>The entries of one grid row and where each one's button goes.</summary>
    public sealed class RowItemsData
    {
        private readonly List<TData> entries = [];
        private readonly List<Vector2> buttonPositions = [];

        public IReadOnlyList<TData> Entries => entries;

        public IReadOnlyList<Vector2> ButtonPositions => buttonPositions;

        public void AddItemData(TData _itemData, Vector2 _buttonPosition)
        {
            entries.Add(_itemData);
            buttonPositions.Add(_buttonPosition);
        }
    }

    /// <summary>A row of buttons that shows one grid row at a time.</summary>
    public sealed class ScrollRow : IRecycledRow
    {
        private List<TButton>? buttons;

        public int RowIndex { get; set; }

        public IReadOnlyList<TButton> Buttons => buttons ??= [];

        public float CellWorldPositionY => Buttons.Count == 0 ? 0 : Buttons[0].Transform.Position.Y;

        public void AddClothItem(TButton _button) => (buttons ??= []).Add(_button);
    }
}
