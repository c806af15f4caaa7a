namespace Zumbloos.UI.Recycling;

/// <summary>Keeps a ring of cells under a scroll view, moving those that leave on one side round to the other.</summary>
public abstract class RecyclingSystem(RecyclableScrollRect _view, IRecyclableScrollRectDataSource _dataSource)
{
    /// <summary>How many viewports a new pool covers at least.</summary>
    protected const float MIN_POOL_COVERAGE = 1.35f;

    /// <summary>What every cell of the pool is called, whatever item it shows.</summary>
    protected const string CELL_NAME = "Cell";

    /// <summary>How far outside the viewport a cell is recycled, as a share of it.</summary>
    private const float RECYCLING_THRESHOLD = 0.15f;

    protected readonly RecyclableScrollRect view = _view;
    protected readonly List<UiRect> cellPool = [];

    /// <summary>The pool index of the top or leftmost cell.</summary>
    protected int firstCellIndex;

    /// <summary>The item that the top or leftmost cell shows.</summary>
    protected int firstItem;

    public IRecyclableScrollRectDataSource DataSource { get; set; } = _dataSource;

    public List<ICell> CachedCells { get; } = [];

    /// <summary>A pool index, not an item's.</summary>
    public int CurrentSelectedItemIndex { get; protected set; }

    public int LastSelectedItemIndex { get; protected set; }

    protected int LastCellIndex => Wrap(firstCellIndex - 1, cellPool.Count);

    protected Rect RecyclingBounds =>
        Rect.FromCenter(view.Viewport.WorldRect.Center, view.Viewport.WorldRect.Size * (1 + 2 * RECYCLING_THRESHOLD));

    public IEnumerator InitCoroutine(Action? _onInitialized)
    {
        AnchorToStart(view.Content.At(0, 0));

        // The viewport has its final size only once the layouts have run.
        yield return null;
        (firstCellIndex, firstItem) = (0, 0);
        Fill();
        _onInitialized?.Invoke();
    }

    /// <summary>Recycles after the content has moved by the given step, and returns how far that shifted the content.</summary>
    public abstract Vector2 OnValueChangedListener(Vector2 _direction);

    public virtual void Update() { }

    public virtual void SwitchCurrentSelectedItemIndexToLeft() { }

    public virtual void SwitchCurrentSelectedItemIndexToRight() { }

    public virtual void SetCurrentSelectedItemIndex(int _index) { }

    internal void DestroyCells() => cellPool.ForEach(_cell => _cell.Owner.Destroy());

    protected static int Wrap(int _index, int _count) => _count == 0 ? _index : (_index % _count + _count) % _count;

    protected abstract void AnchorToStart(UiRect _rect);

    protected abstract void Fill();

    protected UiRect AddCell()
    {
        var cell = (view.customCellsParent ?? view.Content).Owner.AddChild(view.PrototypeCell!());
        cell.Owner.Name = CELL_NAME;
        AnchorToStart(cell);
        cellPool.Add(cell);
        CachedCells.Add(cell.Owner.Get<ICell>() ?? throw new InvalidOperationException($"{cell} has no {nameof(ICell)}."));
        return cell;
    }

    /// <summary>Moves the content one way and the cells the other, so that nothing moves on the screen.</summary>
    protected Vector2 ShiftContent(Vector2 _offset)
    {
        foreach (var cell in cellPool) cell.AnchoredPosition -= _offset;
        view.Content.AnchoredPosition += _offset;
        return _offset;
    }
}
