using Zumbloos.UI.Kit;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>A full-screen picker of characters, in three rows that scroll sideways through at most five columns of cells.</summary>
public abstract class CharacterSelectionPanelBase<TElement, TData> : UiElement
    where TElement : CharacterSelectionElement
    where TData : CharacterSelectionData
{
    private const int MAX_SPAWNED_COLUMN_COUNT = 5;
    private const int ROW_COUNT = 3;
    private const float GRID_PADDING = 30;

    public required UiButton homeButton;
    public required ScrollView scrollRect;

    /// <summary>The arrows that say that there is more to either side.</summary>
    public required SceneObject arrows;
    public required Func<Component, TElement> selectionElementPrefab;

    private static readonly Vector2 cellSize = new(350, 350);
    private static readonly Vector2 cellPitch = cellSize + new Vector2(40, -18);
    private static readonly Vector2 startingCellPosition = new(205, -225);

    private readonly List<TElement> selectionElements = [];

    /// <summary>For each column of cells, the column of the grid that it shows.</summary>
    private readonly List<int> shownColumns = [];
    private IReadOnlyList<TData> characters = [];
    private int totalColumnCount;

    public event Action? HomeButtonClicked;

    public event Action<TData>? SelectionComplete;

    public int ElementsCount => selectionElements.Count;

    public IReadOnlyList<TElement> SelectionElements => selectionElements;

    public virtual void Initialize() { }

    public virtual void FillPanel(IReadOnlyList<TData> _charactersData)
    {
        characters = _charactersData;
        totalColumnCount = (characters.Count + ROW_COUNT - 1) / ROW_COUNT;
        scrollRect.Content.At(0, 0).Width = cellPitch.X * (totalColumnCount - 1) + cellSize.X + 2 * GRID_PADDING;
        DisableAllCells();
        shownColumns.Clear();
        for (int column = 0; column < Math.Min(totalColumnCount, MAX_SPAWNED_COLUMN_COUNT); column++)
        {
            shownColumns.Add(column);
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
        cell.OnClick += _data => CharacterSelected((TData)_data);
        selectionElements.Add(cell);
        return cell;
    }

    protected override void OnCreate()
    {
        scrollRect.ValueChanged += CheckForCellReposition;
        homeButton.OnClick(UiKit.PlayClick).OnClick(() => HomeButtonClicked?.Invoke());
    }

    private void CheckForCellReposition(Vector2 _normalizedPosition)
    {
        int first = Math.Clamp((int)(-scrollRect.Content.AnchoredPosition.X / cellPitch.X), 0, totalColumnCount - shownColumns.Count);
        for (int column = first; column < first + shownColumns.Count; column++)
        {
            if (shownColumns[column % MAX_SPAWNED_COLUMN_COUNT] != column) SetUpColumnCells(column);
        }
    }

    /// <summary>The characters are dealt out along the rows, so the first row reads in their order.</summary>
    private void SetUpColumnCells(int _column)
    {
        int slot = _column % MAX_SPAWNED_COLUMN_COUNT;
        shownColumns[slot] = _column;
        for (int row = 0; row < ROW_COUNT; row++)
        {
            var cell = CellAt(slot * ROW_COUNT + row);
            int index = row * totalColumnCount + _column;
            cell.Owner.SetActive(index < characters.Count);
            if (index >= characters.Count) continue;

            InitializeCell(cell, characters[index]);
            cell.Anchored(Anchor.TopLeft, startingCellPosition.X + cellPitch.X * _column, startingCellPosition.Y - cellPitch.Y * row);
        }
    }
}

/// <summary>A picker of any characters; the kind that presets and scenes hold.</summary>
public abstract class CharacterSelectionPanelBase : CharacterSelectionPanelBase<CharacterSelectionElement, CharacterSelectionData>;
