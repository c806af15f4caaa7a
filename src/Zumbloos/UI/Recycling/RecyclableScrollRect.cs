/*
 * Ties a scroll view to the recycling system that fits its direction and tells listeners when
 * scrolling starts and stops. Initialize builds the system and ends in ReloadData, which fills the
 * cells in a routine and only then listens for movement. From there OnValueChanged hands each step
 * of the content to the system, and Update drives the system's own animation. The data source and
 * the cell prototype must be set before Initialize runs.
 */
namespace Zumbloos.UI.Recycling;

/// <summary>A scroll view that shows a long list through a small pool of cells.</summary>
public class RecyclableScrollRect : ScrollView
{
    private const float SCROLL_MOVE_TIMEOUT = 0.15f;

    public bool isInfiniteScroll;
    public bool animateScale;
    public bool snap;

    /// <summary>Between the cells of a horizontal list.</summary>
    public float spacing;

    /// <summary>A horizontal list that ends short of its viewport's edge spaces its cells so that the edge cuts none to a sliver.</summary>
    public bool cutsNoCardAtTheEdge;
    public UiRect? customCellsParent;

    private Routine? initialisation;
    /// <summary>
    /// Where the content stood after the last change, recycling included; the next step is measured
    /// from here.
    /// </summary>
    private Vector2 prevAnchoredPos;
    private Pointer? pointerEventData;
    private float scrollMoveTimeout;
    private bool isScrolling;

    public enum DirectionType
    {
        Vertical,
        Horizontal,
    }

    public event Action? ScrollStarted;

    public event Action? ScrollStopped;

    public IRecyclableScrollRectDataSource? DataSource { get; set; }

    /// <summary>Builds one cell, on whose object an <see cref="ICell"/> sits.</summary>
    public Func<UiRect>? PrototypeCell { get; set; }

    public bool SelfInitialize { get; set; } = true;

    public int MinElementCount { get; set; } = 8;

    public DirectionType Direction { get; set; }

    /// <summary>
    /// Set when the first fill is done, which is later than the return of Initialize, and not taken
    /// back by a reload.
    /// </summary>
    public bool Initialised { get; private set; }

    public RecyclingSystem? RecyclingSystem { get; private set; }

    /// <summary>A finger is on the list.</summary>
    public bool IsHeld => pointerEventData is not null;

    public bool IsDragging() => pointerEventData is { IsMoving: true };

    public void Initialize(IRecyclableScrollRectDataSource _dataSource, float _firstCellDistance = 0, Func<UiRect>? _prototypeCell = null)
    {
        DataSource = _dataSource;
        PrototypeCell = _prototypeCell ?? PrototypeCell;
        Initialize(_firstCellDistance);
    }

    public void Initialize(float _firstCellOffset = 0)
    {
        // Checked before the old cells are destroyed, so a failed call leaves an earlier list
        // standing.
        if (DataSource is null || PrototypeCell is null) throw new InvalidOperationException($"{this} needs a data source and a cell.");
        RecyclingSystem?.DestroyCells();
        (Horizontal, Vertical) = (Direction == DirectionType.Horizontal, Direction == DirectionType.Vertical);
        if (Horizontal && isInfiniteScroll) Edges = ScrollEdges.Open;
        RecyclingSystem = Horizontal
            ? new HorizontalRecyclingSystem(this, DataSource, _firstCellOffset)
            : new VerticalRecyclingSystem(this, DataSource, _firstCellOffset);
        ReloadData(DataSource);
    }

    public void ReloadData() => ReloadData(DataSource);

    public void ReloadData(IRecyclableScrollRectDataSource? _dataSource)
    {
        // Before Initialize there is no system to fill, so a reload does nothing.
        if (RecyclingSystem is null || _dataSource is null) return;
        StopMovement();
        // A fill still waiting is dropped together with its callback, which would otherwise attach
        // OnValueChanged a second time. The handler itself is taken off until the new cells are in
        // place, so nothing is recycled in between.
        StopRoutine(initialisation);
        ValueChanged -= OnValueChanged;
        RecyclingSystem.DataSource = _dataSource;
        initialisation = StartRoutine(RecyclingSystem.InitCoroutine(() =>
        {
            Initialised = true;
            prevAnchoredPos = Content.AnchoredPosition;
            ValueChanged += OnValueChanged;
        }));
    }

    public void SwitchCurrentSelectedItemIndexToLeft() => RecyclingSystem?.SwitchCurrentSelectedItemIndexToLeft();

    public void SwitchCurrentSelectedItemIndexToRight() => RecyclingSystem?.SwitchCurrentSelectedItemIndexToRight();

    public void SetCurrentSelectedItemIndex(int _index) => RecyclingSystem?.SetCurrentSelectedItemIndex(_index);

    public int GetCurrentSelectedIndex()
    {
        if (RecyclingSystem is null) Log.Error("RecyclingSystem is not initialized. Cannot get current selected index.");
        // Gives -1 when there is no system yet, after logging the error.
        return RecyclingSystem?.CurrentSelectedItemIndex ?? -1;
    }

    public override void OnDragBegin(Pointer _pointer)
    {
        base.OnDragBegin(_pointer);
        pointerEventData = _pointer;
        StopMovement();
    }

    public override void OnDragEnd(Pointer _pointer)
    {
        base.OnDragEnd(_pointer);
        // The end of another pointer's drag does not release the list.
        if (_pointer == pointerEventData) pointerEventData = null;
    }

    protected override void OnStart()
    {
        if (SelfInitialize && RecyclingSystem is null) Initialize();
    }

    protected override void Update()
    {
        RecyclingSystem?.Update();
        if (scrollMoveTimeout > 0) scrollMoveTimeout -= Time.Delta;
        // A scroll counts as over only after 0.15 seconds without a change and with no finger
        // down, so a finger resting on the list holds ScrollStopped back.
        if (!isScrolling || scrollMoveTimeout > 0 || IsHeld) return;
        isScrolling = false;
        ScrollStopped?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Keeps IsHeld from outlasting a drag that the disabling cut short.
        pointerEventData = null;
    }

    private void OnValueChanged(Vector2 _normalizedPosition)
    {
        // The drag's start moves along with the content that recycling shifted. The position is
        // then read afresh, or the shift would pass for scrolling: content that went from 0 to -30
        // and was shifted by 220 stands at 190, and a move to 185 is a step of -5.
        DragStartPosition += RecyclingSystem!.OnValueChangedListener(Content.AnchoredPosition - prevAnchoredPos);
        prevAnchoredPos = Content.AnchoredPosition;
        scrollMoveTimeout = SCROLL_MOVE_TIMEOUT;
        if (isScrolling) return;
        isScrolling = true;
        ScrollStarted?.Invoke();
    }
}
