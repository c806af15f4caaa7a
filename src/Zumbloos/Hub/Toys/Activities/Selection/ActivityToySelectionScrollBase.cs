using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>
/// A strip of item buttons that keeps one item selected, highlights it and glides it to the middle of its window. Its arrows
/// step the selection one item at a time and stop at either end. Until something else is chosen, the item kind whose value is
/// zero counts as selected, so a click on it changes nothing.
/// </summary>
public abstract class ActivityToySelectionScrollBase<TEnum, TData, TButton> : Component, IDragBegin, IDragEnd
    where TEnum : struct, Enum
    where TData : IAnimalFoodData<TEnum>
    where TButton : ActivityToySelectionButton<TEnum, TData>
{
    public const int ARROW_MOVE_SIZE = 1;
    public const float CONTENT_MOVE_SPEED = 0.5f;

    public required SelectionButtonTemplate<TButton> buttonPrefab;
    public required UiRect rectTransform;
    public required UiRect viewport;
    public required UiRect content;
    public required GridLayout layoutGroup;
    public required ScrollView scrollRect;
    public bool isVerticalScroll;
    public required UiButton backwardArrowButton;
    public required UiButton forwardArrowButton;

    private readonly Dictionary<TEnum, TButton> buttonDictionary = [];
    private readonly Dictionary<TEnum, int> buttonIndexDictionary = [];
    private readonly List<TButton> selectionButtonList = [];
    private IReadOnlyList<TData> dataList = [];
    private IReadOnlyDictionary<TEnum, bool>? buttonLockStatesDictionary;
    private int totalItems;
    private int poolSize;
    private float itemSize;
    private float contentSize;
    private bool isDragging;

    protected ActivityToySelectionScrollBase() { }

    /// <summary>Wired to the window, row and arrows that the selection panel's template made for the strip.</summary>
    [SetsRequiredMembers]
    protected ActivityToySelectionScrollBase(SelectionStripParts _strip, SelectionButtonTemplate<TButton> _buttonPrefab)
    {
        buttonPrefab = _buttonPrefab;
        rectTransform = _strip.Rect;
        viewport = _strip.View.Viewport;
        content = _strip.View.Content;
        layoutGroup = _strip.Layout;
        scrollRect = _strip.View;
        backwardArrowButton = _strip.Backward;
        forwardArrowButton = _strip.Forward;
    }

    /// <summary>Raised with each newly selected kind.</summary>
    public event Action<TEnum>? SelectionButtonClicked;

    public IReadOnlyList<TButton> SelectionButtonList => selectionButtonList;

    public TEnum CurrentlySelectedButtonType { get; set; }

    public bool IsScrollContentMoving { get; set; }

    /// <summary>One item's length along the strip, and the window's, as the last set-up measured them.</summary>
    public (float Item, float Window) MeasuredSizes => (itemSize, contentSize);

    /// <param name="_buttonLockStatesDictionary">Whether each kind is unlocked; without it every item is.</param>
    public void SetData(IReadOnlyList<TData> _dataList, IReadOnlyDictionary<TEnum, bool>? _buttonLockStatesDictionary)
    {
        dataList = _dataList;
        buttonLockStatesDictionary = _buttonLockStatesDictionary;
        SetupButtons(dataList.Count, layoutGroup.CellSize.Y);
    }

    /// <summary>Reuses the buttons made before and makes the rest; spare ones are hidden and kept.</summary>
    public virtual void SetupButtons(int _totalItemsCount, float? _customItemSize = null)
    {
        totalItems = _totalItemsCount;
        itemSize = isVerticalScroll ? buttonPrefab.Size.Y : buttonPrefab.Size.X;
        contentSize = isVerticalScroll ? viewport.Height : viewport.Width;
        if (_customItemSize is { } custom) itemSize = custom;
        if (itemSize == 0) Log.Warning("Cell size cannot be = 0! Check prefab size or pass customItemSize.");

        poolSize = totalItems;
        scrollRect.Edges = ScrollEdges.Clamped;
        buttonDictionary.Clear();
        buttonIndexDictionary.Clear();

        int reused = Math.Min(selectionButtonList.Count, poolSize);
        for (int i = 0; i < reused; i++)
        {
            SetupButton(selectionButtonList[i], i);
            selectionButtonList[i].Owner.SetActive(true);
        }

        for (int i = reused; i < poolSize; i++)
        {
            var button = buttonPrefab.Build(content);
            SetupButton(button, i);
            selectionButtonList.Add(button);
        }

        for (int i = poolSize; i < selectionButtonList.Count; i++) selectionButtonList[i].Owner.SetActive(false);
    }

    public void ResetScrollPosition() => content.AnchoredPosition = content.AnchoredPosition.WithX(0);

    /// <summary>Selects a kind as a click on its button does; the kind already selected is left alone.</summary>
    public void OnSelectionClicked(TEnum _type)
    {
        if (EqualityComparer<TEnum>.Default.Equals(_type, CurrentlySelectedButtonType)) return;

        SelectButton(_type);
        scrollRect.StopMovement();
        SelectionButtonClicked?.Invoke(_type);
    }

    /// <summary>Highlights the kind's button and, unless the strip is being dragged, glides that button to the window's middle.</summary>
    public void SelectButton(TEnum _type)
    {
        foreach (var button in selectionButtonList)
        {
            button.ToggleSelectionHighlight(EqualityComparer<TEnum>.Default.Equals(button.Type, _type));
        }

        if (!buttonDictionary.TryGetValue(_type, out var selected)) return;

        if (!isDragging)
        {
            content.RebuildLayout();
            MoveScrollContent(-(selected.Transform.LocalPosition.X + viewport.Width * -0.5f));
        }

        CurrentlySelectedButtonType = selected.Type;
    }

    public void MoveArrowSelection(int _step)
    {
        if (!buttonIndexDictionary.TryGetValue(CurrentlySelectedButtonType, out int current)) return;

        int next = Math.Clamp(current + _step, 0, totalItems - 1);
        if (next != current) OnSelectionClicked(selectionButtonList[next].Type);
    }

    public void MoveScrollContent(float _newX)
    {
        IsScrollContentMoving = true;
        Tween.Cancel(content);
        Tween.MoveAnchoredX(content, ClampedTarget(_newX, content.Width, viewport.Width), CONTENT_MOVE_SPEED)
            .Ease(Ease.OutCubic)
            .OnComplete(() => IsScrollContentMoving = false);
    }

    /// <summary>
    /// Where the strip may go: not past its far end, nor right of its start. A strip narrower than its window has its far end
    /// right of the start, and then only a target left of that end is held at it; any other goes to the start.
    /// </summary>
    public static float ClampedTarget(float _newX, float _contentWidth, float _viewportWidth)
    {
        float lowest = -(_contentWidth - _viewportWidth);
        return _newX < lowest ? lowest : Math.Min(_newX, 0);
    }

    public virtual void OnDragBegin(Pointer _pointer) => isDragging = true;

    public virtual void OnDragEnd(Pointer _pointer) => isDragging = false;

    protected override void OnEnable()
    {
        backwardArrowButton.Clicked += OnBackwardArrowClicked;
        forwardArrowButton.Clicked += OnForwardArrowClicked;
    }

    protected override void OnDisable()
    {
        backwardArrowButton.Clicked -= OnBackwardArrowClicked;
        forwardArrowButton.Clicked -= OnForwardArrowClicked;
        isDragging = false;
    }

    private void SetupButton(TButton _button, int _index)
    {
        var item = dataList[_index % dataList.Count];
        bool isUnlocked = buttonLockStatesDictionary is null || buttonLockStatesDictionary.GetValueOrDefault(item.EdibleType);
        _button.Init(item.EdibleType, item.DisplayIcon, OnSelectionClicked, isUnlocked);
        buttonDictionary[_button.Type] = _button;
        buttonIndexDictionary[_button.Type] = _index;
    }

    private void OnBackwardArrowClicked() => OnArrowClicked(-ARROW_MOVE_SIZE);

    private void OnForwardArrowClicked() => OnArrowClicked(ARROW_MOVE_SIZE);

    private void OnArrowClicked(int _step)
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        MoveArrowSelection(_step);
    }
}
