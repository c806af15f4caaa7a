namespace Zumbloos.Customization;

/// <summary>
/// An item grid divided into one section per collection. It places the section separators, follows which section the player has
/// scrolled into and scrolls to a section, at once or gliding, also when asked before the grid is built. A derived grid lays out
/// its own cells and reuses a fixed number of rows of them.
/// </summary>
public abstract class CustomizationItemsScrollBase<TCollectionType, TSeparator> : Component
    where TCollectionType : struct, Enum
    where TSeparator : ItemSectionSeparatorBase<TCollectionType>
{
    /// <summary>A separator's height; its centre lies half of it below the section's top.</summary>
    public const float ITEM_SECTION_SEPARATOR_HEIGHT = 240;

    /// <summary>Added to the grid's width to give a separator's width.</summary>
    public const float ITEM_SECTION_SEPARATOR_PADDING_X = -15;

    public const float SCROLL_ANIMATION_DURATION = 0.4f;

    // The view is at its bottom below this vertical position.
    private const float BOTTOM_REACHED_POSITION = 0.003f;

    /// <summary>The grid's scroll view and the pieces of it that the grid works with.</summary>
    public required ItemsGridParts grid;

    public ScrollView scrollRect => grid.View;
    public UiRect scrollTransform => grid.View.Rect;
    public UiLayout verticalLayoutGroup => grid.Layout;
    public SizeFitter contentSizeFitter => grid.Fitter;
    public Transform topBoundTransform => grid.Top;
    public Transform bottomBoundTransform => grid.Bottom;
    public Transform collectionChangeTopBoundTransform => grid.ChangeTop;
    public Transform collectionChangeBottomBoundTransform => grid.ChangeBottom;

    /// <summary>The parent of the cells and the separators.</summary>
    public UiRect itemsContainer => grid.Container;

    public required Func<UiRect, TSeparator> itemSectionSeparatorTemplate;

    /// <summary>The most rows of cells a grid makes; they are reused while the player scrolls.</summary>
    public int maxSpawnedItemRowCount = 6;

    public float gridPaddingTop;
    public float gridPaddingBottom;
    public float gridPaddingLeft;
    public float gridPaddingRight;
    public Vector2 itemCellSize = new(300);
    public Vector2 itemCellSpacing;

    protected bool isSetupFinished;
    protected int columnCount = 2;
    protected int totalRowCount;
    protected int sectionCount;
    protected List<TSeparator>? itemSectionSeparators;
    protected int scrollTweenId;
    protected bool isScrollToSectionPending;
    protected TCollectionType currentCollectionType;
    protected int currentSectionIndex = -1;
    protected bool isAutoScrolling;

    private Routine? rebuild;

    // The view reports a move at the end of the frame; one that ends where the code put it is no scroll of the player's.
    private float? placedPosition;

    /// <summary>Raised once the grid has been filled with new data.</summary>
    public event Action? DataReloaded;

    /// <summary>Raised when the player, not the code, scrolls into another section.</summary>
    public event Action<TCollectionType>? PlayerScrolledToCollection;

    public UiRect Rectangle => scrollTransform;

    public bool IsSetupFinished => isSetupFinished;

    public int ColumnCount => columnCount;

    public TCollectionType CurrentCollectionType => currentCollectionType;

    public IReadOnlyList<TSeparator> SectionSeparators => itemSectionSeparators ??= [];

    protected float TopBoundPositionY => topBoundTransform.Position.Y;

    protected float BottomBoundPositionY => bottomBoundTransform.Position.Y;

    protected float CollectionChangeTopBoundPositionY => collectionChangeTopBoundTransform.Position.Y;

    protected float CollectionChangeBottomBoundPositionY => collectionChangeBottomBoundTransform.Position.Y;

    /// <summary>
    /// The vertical position that puts the top edge of one separator, out of these whose centres stand at these y below the
    /// content's top, at the view's top. Where the grid ends before that edge can reach the top, a list that opens stops at the
    /// top of the latest separator above it that keeps the chosen one whole in the view, instead of at the grid's end, where a
    /// band or a row of the section above would show cut under the view's top edge. A tab the player taps goes to the end, so
    /// that all of its section shows.
    /// </summary>
    public static float SectionPosition(IReadOnlyList<float> _separatorCentresY, int _index, float _contentHeight, float _viewportHeight, bool _opening)
    {
        float range = _contentHeight - _viewportHeight;
        if (range <= 0) return 1;

        float top = TopOf(_index);
        if (_opening && top > range)
        {
            float highest = top + ITEM_SECTION_SEPARATOR_HEIGHT - _viewportHeight;
            for (int i = _index - 1; i >= 0; i--)
            {
                float above = TopOf(i);
                if (above > range || above < highest) continue;

                top = above;
                break;
            }
        }

        return 1 - Math.Clamp(top / range, 0, 1);

        float TopOf(int _separator) => -ITEM_SECTION_SEPARATOR_HEIGHT / 2 - _separatorCentresY[_separator];
    }

    public void SetColumnCount(int _columnCount) => columnCount = _columnCount;

    /// <summary>Starts a rebuild: until it ends, section scrolls wait and scrolling moves no section.</summary>
    public void Initialize()
    {
        isSetupFinished = false;
        StopRoutine(rebuild);
        itemsContainer.RebuildLayout();
    }

    public void SpawnCollectionSeparator(int _separatorIndex, Vector2 _position, float _width, TCollectionType _collectionType, Sprite? _iconSprite)
    {
        itemSectionSeparators ??= [];
        TSeparator separator;
        if (_separatorIndex < itemSectionSeparators.Count) separator = itemSectionSeparators[_separatorIndex];
        else
        {
            separator = itemSectionSeparatorTemplate(itemsContainer);
            itemSectionSeparators.Add(separator);
        }

        separator.Owner.SetActive(true);
        separator.Transform.LocalPosition = _position.WithZ(0);
        separator.SetUp(_collectionType, _iconSprite, _width);
    }

    public void DisableAllSectionSeparators()
    {
        itemSectionSeparators ??= [];
        foreach (var separator in itemSectionSeparators) separator.Owner.SetActive(false);
    }

    /// <summary>Ends a rebuild: the content is sized to the grid once, and the grid counts as built one frame later.</summary>
    public void ApplyContentModifiers(Action? _onFinished)
    {
        verticalLayoutGroup.Enabled = false;
        contentSizeFitter.Enabled = false;
        verticalLayoutGroup.Enabled = true;
        contentSizeFitter.Enabled = true;
        scrollRect.Content.RebuildLayout();
        rebuild = StartRoutine(FinishRebuild(_onFinished));
    }

    public void OnDataReloaded() => DataReloaded?.Invoke();

    public void TryPerformPendingScroll()
    {
        if (isScrollToSectionPending) ScrollToItemSection(currentCollectionType, false);
    }

    /// <summary>Brings the first separator of a collection to the top of the view; with no such section, the top of the grid.</summary>
    public void ScrollToItemSection(TCollectionType _sectionType, bool _animate)
    {
        isAutoScrolling = true;
        SetCurrentCollectionType(_sectionType);
        if (!isSetupFinished)
        {
            isScrollToSectionPending = true;
            return;
        }

        isScrollToSectionPending = false;
        int index = IndexOfSection(_sectionType);
        var separator = index < 0 ? null : SectionSeparators[index];
        StopScrollAnimation();
        scrollRect.StopMovement();
        isAutoScrolling = true;
        SetCurrentCollectionType(_sectionType);

        float target = separator is null
            ? 1
            : SectionPosition(
                [.. SectionSeparators.Select(_separator => CustomizationPanelScrollControllerBase.ContentLocalY(scrollRect.Content, _separator.Rectangle))],
                index,
                scrollRect.Content.Height,
                scrollRect.Viewport.Height,
                !_animate);

        placedPosition = target;
        if (_animate)
        {
            scrollTweenId = Tween.Value(this, scrollRect.VerticalPosition, target, SCROLL_ANIMATION_DURATION, _value => scrollRect.VerticalPosition = _value)
                .Ease(Ease.InOutSine)
                .OnComplete(() => isAutoScrolling = false)
                .Id;
            return;
        }

        scrollRect.VerticalPosition = target;
        CheckForCellReposition(new Vector2(0, target));
        isAutoScrolling = false;
    }

    public void StopScrollAnimation()
    {
        Tween.Cancel(scrollTweenId);
        isAutoScrolling = false;
    }

    /// <summary>Makes the section the player has scrolled into the current one, one step per change.</summary>
    public void CheckForCurrentCollectionSection(Vector2 _normalizedPos)
    {
        if (!isSetupFinished || isAutoScrolling) return;
        if (placedPosition is { } placed && MathF.Abs(placed - _normalizedPos.Y) < 0.0001f) return;

        placedPosition = null;

        var separators = SectionSeparators;
        int next = -1;
        if (currentSectionIndex == sectionCount - 2 && _normalizedPos.Y < BOTTOM_REACHED_POSITION) next = currentSectionIndex + 1;
        else if (currentSectionIndex >= 1 && SeparatorY(currentSectionIndex) < CollectionChangeBottomBoundPositionY)
        {
            next = currentSectionIndex - 1;
        }
        else if (currentSectionIndex < sectionCount - 1 && SeparatorY(currentSectionIndex + 1) > CollectionChangeTopBoundPositionY)
        {
            next = currentSectionIndex + 1;
        }

        if (next < 0 || next >= separators.Count) return;
        currentSectionIndex = next;
        PlayerScrolledToCollection?.Invoke(separators[next].CollectionType);
    }

    public void SetCurrentCollectionType(TCollectionType _sectionType)
    {
        currentCollectionType = _sectionType;
        currentSectionIndex = IndexOfSection(_sectionType);
    }

    protected override void OnEnable()
    {
        scrollRect.ValueChanged += CheckForCellReposition;
        scrollRect.ValueChanged += CheckForCurrentCollectionSection;
    }

    protected override void OnDisable()
    {
        scrollRect.ValueChanged -= CheckForCellReposition;
        scrollRect.ValueChanged -= CheckForCurrentCollectionSection;
        StopScrollAnimation();
    }

    /// <summary>A derived grid moves the rows that have left the view to the other end.</summary>
    protected virtual void CheckForCellReposition(Vector2 _normalizedPos)
    {
    }

    /// <summary>
    /// Moves the rows that have passed the top bound to the bottom end, or those past the bottom bound to the top end, each
    /// showing the grid row next to its new neighbour; only once the grid is built and all its rows exist.
    /// </summary>
    protected void RecycleRows<TRow>(List<TRow> _rows, Action<TRow> _setUpRowCells) where TRow : IRecycledRow
    {
        if (!isSetupFinished || _rows.Count < maxSpawnedItemRowCount) return;

        while (_rows[0].RowIndex > 0 && _rows[0].CellWorldPositionY < TopBoundPositionY)
        {
            var last = _rows[^1];
            _rows.RemoveAt(_rows.Count - 1);
            last.RowIndex = _rows[0].RowIndex - 1;
            _rows.Insert(0, last);
            _setUpRowCells(last);
        }

        while (_rows[^1].RowIndex < totalRowCount - 1 && _rows[^1].CellWorldPositionY > BottomBoundPositionY)
        {
            var first = _rows[0];
            _rows.RemoveAt(0);
            first.RowIndex = _rows[^1].RowIndex + 1;
            _rows.Add(first);
            _setUpRowCells(first);
        }
    }

    // Separators past the sections of this build are left over from a longer one and are hidden.
    private int IndexOfSection(TCollectionType _sectionType)
    {
        var separators = SectionSeparators;
        int count = Math.Min(sectionCount, separators.Count);
        for (int i = 0; i < count; i++)
        {
            if (EqualityComparer<TCollectionType>.Default.Equals(separators[i].CollectionType, _sectionType)) return i;
        }

        return -1;
    }

    private float SeparatorY(int _index) => _index < SectionSeparators.Count ? SectionSeparators[_index].Transform.Position.Y : float.NaN;

    private IEnumerator FinishRebuild(Action? _onFinished)
    {
        yield return null;
        verticalLayoutGroup.Enabled = false;
        contentSizeFitter.Enabled = false;
        isSetupFinished = true;
        _onFinished?.Invoke();
    }
}
