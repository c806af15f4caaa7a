namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The grid of tools of one make-up type, a section per collection. Positions are worked out once per fill; only a few rows of
/// buttons exist, and a row that leaves the view moves to the other end to show the next grid row.
/// </summary>
public sealed class MakeUpItemScroll : CustomizationItemsScrollBase<MakeUpActivityTypes, MakeUpItemSectionSeparator>
{
    public required MakeUpPanelControllerBase controller;
    public required Func<UiRect, MakeUpItemButton> toolButtonTemplate;

    private readonly List<RowItemsData> rowItemsData = [];
    private readonly List<ScrollRow> scrollRows = [];

    public List<MakeUpItemButton> ToolButtons { get; } = [];

    public IReadOnlyList<RowItemsData> Rows => rowItemsData;

    public IReadOnlyList<ScrollRow> ScrollRows => scrollRows;

    /// <summary>Rows a grid of these sections takes: every section starts a row of its own.</summary>
    public static int GetTotalRowCount(IEnumerable<MakeUpCollectionData> _collections, int _columnCount) =>
        _collections.Sum(_collection => (_collection.Tools.Count + _columnCount - 1) / _columnCount);

    public void InitData(List<MakeUpCollectionData> _allCollectionsItemData)
    {
        Initialize();
        totalRowCount = GetTotalRowCount(_allCollectionsItemData, columnCount);
        sectionCount = _allCollectionsItemData.Count;
        SortToolsData(_allCollectionsItemData);
        rowItemsData.Clear();
        DisableAllSectionSeparators();

        var (w, h) = (itemCellSize.X, itemCellSize.Y);
        float rowWidth = w * columnCount + itemCellSpacing.X * (columnCount - 1);
        float firstX = gridPaddingLeft + w / 2 - rowWidth / 2 - gridPaddingRight;
        float y0 = gridPaddingTop;
        for (int i = 0; i < _allCollectionsItemData.Count; i++)
        {
            var collection = _allCollectionsItemData[i];
            SpawnCollectionSeparator(
                i, new Vector2(gridPaddingLeft - gridPaddingRight, -ITEM_SECTION_SEPARATOR_HEIGHT / 2 - y0),
                rowWidth + ITEM_SECTION_SEPARATOR_PADDING_X, collection.CollectionType, collection.CollectionIconSprite);
            var row = AddNewRowData();
            y0 += ITEM_SECTION_SEPARATOR_HEIGHT;
            for (int t = 0; t < collection.Tools.Count; t++)
            {
                int column = row.ToolsData.Count;
                row.Add(collection.Tools[t], new Vector2(firstX + (w + itemCellSpacing.X) * column, -h / 2 - y0));
                bool isLast = t == collection.Tools.Count - 1;
                if (row.ToolsData.Count == columnCount)
                {
                    y0 += h;
                    if (!isLast)
                    {
                        row = AddNewRowData();
                        y0 += itemCellSpacing.Y;
                    }
                }
                else if (isLast) y0 += h;
            }
        }

        itemsContainer.Height = y0 + gridPaddingBottom;

        DisableAllCells();
        scrollRows.Clear();
        int spawnedRows = Math.Min(totalRowCount, maxSpawnedItemRowCount);
        for (int k = 0; k < spawnedRows; k++)
        {
            var scrollRow = new ScrollRow(k, [.. Enumerable.Range(0, columnCount).Select(_column => SpawnItemCell(k * columnCount + _column))]);
            scrollRows.Add(scrollRow);
            SetUpRowCells(scrollRow);
        }

        OnDataReloaded();
        ApplyContentModifiers(TryPerformPendingScroll);
    }

    public void SetUpRowCells(ScrollRow _row)
    {
        var data = _row.RowIndex < rowItemsData.Count ? rowItemsData[_row.RowIndex] : null;
        for (int k = 0; k < _row.Buttons.Count; k++)
        {
            var button = _row.Buttons[k];
            if (data is null || k >= data.ToolsData.Count)
            {
                button.Owner.SetActive(false);
                continue;
            }

            var tool = data.ToolsData[k];
            button.Owner.SetActive(true);
            button.SetData(tool, controller.GetToolSprite(tool), controller.MaxIconSize, controller.IsToolUnlocked(tool));
            button.Transform.LocalPosition = data.ButtonPositions[k].WithZ(0);
        }
    }

    /// <summary>The button of this place in creation order, made from the template when there is none yet.</summary>
    public MakeUpItemButton SpawnItemCell(int _cellIndex)
    {
        while (ToolButtons.Count <= _cellIndex)
        {
            var button = toolButtonTemplate(itemsContainer);
            ToolButtons.Add(button);
            controller.AddToolButtonCallback(button);
        }

        return ToolButtons[_cellIndex];
    }

    public void DisableAllCells()
    {
        foreach (var button in ToolButtons) button.Owner.SetActive(false);
    }

    /// <summary>Every tool counts as unlocked, so each section keeps the order it was given.</summary>
    public static void SortToolsData(List<MakeUpCollectionData> _collections)
    {
        foreach (var collection in _collections) collection.SetToolsDataList(collection.Tools);
    }

    public RowItemsData AddNewRowData()
    {
        var row = new RowItemsData();
        rowItemsData.Add(row);
        return row;
    }

    protected override void CheckForCellReposition(Vector2 _normalizedPos) => RecycleRows(scrollRows, SetUpRowCells);

    /// <summary>The tools of one grid row, left to right, and where their buttons go in the items container.</summary>
    public sealed class RowItemsData
    {
        private readonly List<MakeUpToolData> toolsData = [];
        private readonly List<Vector2> buttonPositions = [];

        public IReadOnlyList<MakeUpToolData> ToolsData => toolsData;

        public IReadOnlyList<Vector2> ButtonPositions => buttonPositions;

        public void Add(MakeUpToolData _tool, Vector2 _position)
        {
            toolsData.Add(_tool);
            buttonPositions.Add(_position);
        }
    }

    /// <summary>One row of buttons that exists, and the grid row it shows.</summary>
    public sealed class ScrollRow(int _rowIndex, IReadOnlyList<MakeUpItemButton> _buttons) : IRecycledRow
    {
        public int RowIndex { get; set; } = _rowIndex;

        public IReadOnlyList<MakeUpItemButton> Buttons { get; } = _buttons;

        public float CellWorldPositionY => Buttons[0].Transform.Position.Y;
    }
}
