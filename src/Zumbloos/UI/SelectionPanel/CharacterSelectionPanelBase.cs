/*
 * Deals a list of characters out over a grid of three rows and shows it through a small set of
 * reused cells. FillPanel sizes the scroll content, sorts the data into columns and sets up the
 * first five columns at most. From then on each scroll event goes to CheckForCellReposition, which
 * gives columns that fell out of the window new data and a new place through SetUpColumnCells. A
 * tap travels from a cell's OnClick through CharacterSelected to SelectionComplete. Subclasses
 * finish the layout in FinalizePanelFill, which runs last.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>A full-screen picker of characters, in three rows that scroll sideways through at most five columns of cells.</summary>
public abstract class CharacterSelectionPanelBase<TElement, TData> : UiElement
    where TElement : CharacterSelectionElement
    where TData : CharacterSelectionData
{
    private const int MAX_SPAWNED_COLUMN_COUNT = 5;
    private const int ROW_COUNT = 3;
    private const float GRID_PADDING_LEFT = 30;
    private const float GRID_PADDING_RIGHT = 30;

    private static readonly Vector2 CELL_SIZE = new(350, 350);
    private static readonly Vector2 CELL_SPACING = new(40, -18);
    /// <summary>
    /// The distance from one cell to the next, (390, 332). Static fields are initialised from top
    /// to bottom, so this one has to stay below the two that it adds up.
    /// </summary>
    private static readonly Vector2 CELL_PITCH = CELL_SIZE + CELL_SPACING;
    private static readonly Vector2 STARTING_CELL_POSITION = new(205, -225);

    public required UiButton homeButton;
    public required ScrollView scrollRect;

    /// <summary>The arrows that say that there is more to either side.</summary>
    public required SceneObject arrows;
    public required Func<Component, TElement> selectionElementPrefab;

    /// <summary>
    /// Owns the cells made so far. They outlive a refill, and the scroll columns only borrow them.
    /// </summary>
    private readonly List<TElement> selectionElements = [];
    /// <summary>
    /// The window of live columns. The one for grid column i sits in slot i % 5.
    /// </summary>
    private readonly List<ScrollColumn> scrollColumns = [];
    private List<ColumnCharactersData> columnCharactersData = [];
    private int totalColumnCount;

    public event Action? HomeButtonClicked;

    public event Action<TData>? SelectionComplete;

    public int ElementsCount => selectionElements.Count;

    public IReadOnlyList<TElement> SelectionElements => selectionElements;

    public virtual void Initialize() { }

    public virtual void FillPanel(IReadOnlyList<TData> _charactersData)
    {
        // Rounds up, so 7 characters give (7 + 2) / 3 = 3 columns and an empty list gives none, in
        // which case no loop below runs.
        totalColumnCount = (_charactersData.Count + ROW_COUNT - 1) / ROW_COUNT;
        SetContentSize();

        // Dealt out along the rows, so that the first row reads in the characters' order.
        columnCharactersData = [.. Enumerable.Range(0, totalColumnCount).Select(_ => new ColumnCharactersData())];
        // With 7 characters in 3 columns, column 0 gets characters 0, 3 and 6, column 1 gets 1 and
        // 4, and column 2 gets 2 and 5.
        for (int i = 0; i < _charactersData.Count; i++) columnCharactersData[i % totalColumnCount].AddCharacterData(_charactersData[i]);

        // A shorter list may leave some old cells without a column, so everything is hidden first
        // and SetUpColumnCells turns back on what it fills.
        DisableAllCells();
        scrollColumns.Clear();
        for (int index = 0; index < Math.Min(totalColumnCount, MAX_SPAWNED_COLUMN_COUNT); index++)
        {
            var column = new ScrollColumn { ColumnIndex = index };
            // A column takes three cells even when it has fewer characters, because the slot may
            // later show a full one.
            for (int row = 0; row < ROW_COUNT; row++) column.AddSelectionElement(CellAt(index * ROW_COUNT + row));
            scrollColumns.Add(column);
            SetUpColumnCells(column);
        }

        FinalizePanelFill();
    }

    public virtual void Hide() => Owner.SetActive(false);

    protected abstract void FinalizePanelFill();

    protected virtual void InitializeCell(TElement _characterElement, TData _data) => _characterElement.Initialize(_data);

    protected virtual void CharacterSelected(TData _selectionData)
    {
        foreach (var cell in selectionElements) cell.StopAnimation();
        SelectionComplete?.Invoke(_selectionData);
    }

    protected void ToggleScroll(bool _isOn)
    {
        scrollRect.Enabled = _isOn;
        arrows.SetActive(_isOn);
    }

    protected void DisableAllCells() => selectionElements.ForEach(_cell => _cell.Hidden());

    /// <summary>Cells are made when first needed, in order.</summary>
    protected TElement CellAt(int _index)
    {
        if (_index < selectionElements.Count) return selectionElements[_index];
        var cell = selectionElementPrefab(scrollRect.Content);
        // Subscribed once, on creation; a cell that is reused must not be hooked up again, or one
        // tap would count twice.
        cell.OnClick += CharacterSelectedInternal;
        selectionElements.Add(cell);
        return cell;
    }

    protected override void OnCreate()
    {
        scrollRect.ValueChanged += CheckForCellReposition;
        homeButton.Clicked += OnHomeClick;
    }

    private void OnHomeClick()
    {
        UiKit.PlayClick();
        HomeButtonClicked?.Invoke();
    }

    /// <summary>
    /// The cast holds as long as cells are initialised with TData, as the default InitializeCell
    /// does.
    /// </summary>
    private void CharacterSelectedInternal(CharacterSelectionData _data) => CharacterSelected((TData)_data);

    /// <summary>
    /// Also moves the content back to its origin, to agree with the first columns that FillPanel
    /// sets up. The last column has no gap after it, hence the subtraction: 3 columns give 30 +
    /// 1170 - 40 + 30 = 1190.
    /// </summary>
    private void SetContentSize() =>
        scrollRect.Content.At(0, 0).Width = GRID_PADDING_LEFT + CELL_PITCH.X * totalColumnCount - CELL_SPACING.X + GRID_PADDING_RIGHT;

    // Worked out from the position, so that a fling past several columns in one frame leaves no gap.
    private void CheckForCellReposition(Vector2 _normalizedPosition)
    {
        // With 8 columns and the content at -900, 900 / 390 truncates to 2, so columns 2 to 6 are
        // due. The upper bound, here 3, keeps the window within the data.
        int first = Math.Clamp((int)(-scrollRect.Content.AnchoredPosition.X / CELL_PITCH.X), 0, totalColumnCount - scrollColumns.Count);
        for (int index = first; index < first + scrollColumns.Count; index++)
        {
            // In that example, slots 2 to 4 already hold their columns and are skipped, while
            // slots 0 and 1 change to columns 5 and 6.
            var column = scrollColumns[index % MAX_SPAWNED_COLUMN_COUNT];
            if (column.ColumnIndex == index) continue;
            column.ColumnIndex = index;
            SetUpColumnCells(column);
        }
    }

    private void SetUpColumnCells(ScrollColumn _column)
    {
        var characters = columnCharactersData[_column.ColumnIndex].CharactersData;
        for (int row = 0; row < ROW_COUNT; row++)
        {
            var cell = _column.SelectionElements[row];
            cell.Owner.SetActive(row < characters.Count);
            if (row >= characters.Count) continue;

            InitializeCell(cell, characters[row]);
            // Rows run downwards, hence the minus: column 2, row 1 lands at (985, -557).
            var place = STARTING_CELL_POSITION + CELL_PITCH * new Vector2(_column.ColumnIndex, -row);
            cell.Anchored(Anchor.TopLeft, place.X, place.Y);
        }
    }

    /// <summary>The characters of one column of the grid, from the top down.</summary>
    private sealed class ColumnCharactersData
    {
        private readonly List<TData> charactersData = [];

        public IReadOnlyList<TData> CharactersData => charactersData;

        public void AddCharacterData(TData _data) => charactersData.Add(_data);
    }

    /// <summary>A column of cells, and the column of the grid that it shows for now.</summary>
    private sealed class ScrollColumn
    {
        private readonly List<TElement> selectionElements = [];

        public int ColumnIndex { get; set; }

        public IReadOnlyList<TElement> SelectionElements => selectionElements;

        public void AddSelectionElement(TElement _element) => selectionElements.Add(_element);
    }
}

/// <summary>A picker of any characters; the kind that presets and scenes hold.</summary>
public abstract class CharacterSelectionPanelBase : CharacterSelectionPanelBase<CharacterSelectionElement, CharacterSelectionData>;
