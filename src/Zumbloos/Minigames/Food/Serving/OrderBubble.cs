/*
 * Turns an order into a timed row of icons and keeps the bubble's size in step with it.
 * ShowIngredients refills the entries, shrinks a bubble that is still open, and then Show clears
 * the panels and starts the Listing routine, which gives each unserved entry a panel.
 * HideIngredient works on the same entries, also while the listing runs, by marking them served.
 * Init has to come first, as the other methods use the objects it stores.
 */
namespace MiniGames.Food;

/// <summary>
/// The ordering visitor's speech bubble: it tells the order one icon at a time, food first and then the drink, in rows that fit half
/// the screen, and drops each icon as its item is served. It lists from its own copy of the order, so serving does not disturb the
/// listing, and an item served before its icon was told is never shown.
/// </summary>
public sealed class OrderBubble : Component
{
    public const float ICON_SHOW_TIME = 0.5f;
    public const float ICON_HIDE_TIME = 0.3f;

    public required IReadOnlyList<UiImage> ingredientPanelsGrid;
    public required UiRect grid;
    public required UiRect safeArea;
    public float cellSize = 150;
    public float spacing = 14;
    public float padding = 46;
    public float showAnimationTime = 0.25f;

    private readonly LinkedList<UiImage> activeIngredientPanels = [];
    private readonly List<Entry> entries = [];
    private Routine? showRoutine;
    private int maxColumns = 1;
    /// <summary>
    /// Covers the time in which an open bubble shrinks before its next listing, when there is no
    /// routine yet but IsListingInProgress must already be true.
    /// </summary>
    private bool isPreparingToListItems;
    private SceneObject orderObj = null!;
    private UiRect rect = null!;
    /// <summary>
    /// Falls only when an icon's hiding tween ends, so for up to ICON_HIDE_TIME it still counts an
    /// icon that ShownItems has dropped.
    /// </summary>
    private int currentIngredientsCount;

    public bool IsPaused { get; set; }

    public event Action? OnListingComplete;

    public bool CanAddIngredient => currentIngredientsCount > 0;

    public bool IsListingInProgress => showRoutine is { IsDone: false } || isPreparingToListItems;

    public int ShownCount => currentIngredientsCount;

    /// <summary>The items whose icons are shown now, in order.</summary>
    public IEnumerable<IngredientData> ShownItems => entries.Where(static _entry => _entry.Panel is not null).Select(static _entry => _entry.Item);

    public bool IsActiveListing() => orderObj.IsActive && IsListingInProgress;

    public void Init()
    {
        rect = Owner.Rect();
        orderObj = Owner;
    }

    public void ShowIngredients(IOrder _order)
    {
        currentIngredientsCount = 0;
        activeIngredientPanels.Clear();
        entries.Clear();
        entries.AddRange(_order.GetIngredients().Concat(_order.GetDrinks()).Select(static _item => new Entry(_item)));
        Layout(entries.Count);
        Tween.Cancel(this);
        // The old listing may be halfway through a foreach over the entries just refilled, and
        // resuming it would throw.
        StopRoutine(showRoutine);
        showRoutine = null;
        float pause = _order.BetweenHintTime;
        if (orderObj.IsActive)
        {
            isPreparingToListItems = true;
            Tween.Scale(this, 0, showAnimationTime).OnComplete(() => Show(pause));
        }
        else
        {
            Show(pause);
        }
    }

    /// <summary>One wanted item was served: its icon goes, or, not told yet, it will not be told.</summary>
    public void HideIngredient(IngredientData _ingredient)
    {
        // A drink is found by name, but food is taken from the front without comparing names, so
        // food icons go in the order's sequence. With two equal drinks, one call removes one.
        var entry = _ingredient.Type == FoodIngredientType.Drink
            ? entries.Find(_entry => !_entry.Served && _entry.Item.Type == FoodIngredientType.Drink && _entry.Item.Name == _ingredient.Name)
            : entries.Find(static _entry => !_entry.Served && _entry.Item.Type != FoodIngredientType.Drink);
        if (entry is null) return;

        entry.Served = true;
        if (entry.Panel is not { } panel) return;

        // The icon leaves the entry and the active list at once, so PingFirstElement cannot pick
        // one that is already shrinking.
        entry.Panel = null;
        activeIngredientPanels.Remove(panel);
        Tween.Cancel(panel);
        Tween.Scale(panel, 0, ICON_HIDE_TIME).Ease(Ease.InBack).OnComplete(() =>
        {
            currentIngredientsCount--;
            panel.Owner.Parent!.SetActive(false);
            Layout(entries.Count(static _entry => !_entry.Served));
        });
    }

    public void PingFirstElement()
    {
        // An icon still growing in or already pulsing is left alone, so that two tweens do not
        // pull at its scale.
        if (activeIngredientPanels.First?.Value is not { } first || Tween.IsTweening(first)) return;
        Tween.Scale(first, 1.3f, 0.35f).PingPong(2);
    }

    public void Hide()
    {
        StopRoutine(showRoutine);
        showRoutine = null;
        isPreparingToListItems = false;
        Tween.Cancel(this);
        Tween.Scale(this, 0, showAnimationTime).OnComplete(() => orderObj.SetActive(false));
    }

    public void ForceHide()
    {
        StopRoutine(showRoutine);
        showRoutine = null;
        isPreparingToListItems = false;
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.Zero;
        orderObj.SetActive(false);
    }

    private void Show(float _pause)
    {
        isPreparingToListItems = false;
        foreach (var panel in ingredientPanelsGrid)
        {
            Tween.Cancel(panel);
            panel.Color = Color.White.WithAlpha(0);
            panel.Owner.Parent!.SetActive(false);
        }

        Transform.LocalScale = Vector3.Zero;
        orderObj.SetActive(true);
        Tween.Scale(this, 1, showAnimationTime).Ease(Ease.OutBack);
        showRoutine = StartRoutine(Listing(_pause));
    }

    /// <summary>
    /// Served entries use up neither a panel nor a pause. The wait also follows the last icon:
    /// three items with a pause of 1 second appear at 0, 1 and 2, and OnListingComplete comes at 3.
    /// </summary>
    private IEnumerator Listing(float _pause)
    {
        int index = 0;
        foreach (var entry in entries)
        {
            if (entry.Served || index >= ingredientPanelsGrid.Count) continue;
            ShowIcon(entry, ingredientPanelsGrid[index++]);
            yield return PausedWait.Seconds(_pause, () => IsPaused);
        }

        // Cleared before the event, so that a handler already sees the listing as finished.
        showRoutine = null;
        OnListingComplete?.Invoke();
    }

    private void ShowIcon(Entry _entry, UiImage _panel)
    {
        _entry.Panel = _panel;
        activeIngredientPanels.AddLast(_panel);
        currentIngredientsCount++;
        var cell = _panel.Owner.Parent!;
        cell.SetActive(true);
        _panel.Sprite = _entry.Item.UiSprite;
        var size = _entry.Item.UiSprite.PixelSize;
        // Fits the longer side to 140, which leaves 5 free on each side of the cell: a 280 by 140
        // sprite gets 0.5 and becomes 140 by 70, before UiScale.
        float fit = (cellSize - 10) / MathF.Max(size.X, size.Y);
        _panel.Rect.SizeDelta = size * fit;
        _panel.Transform.LocalScale = Vector3.Zero;
        Tween.AlphaOf(_panel, 1, ICON_SHOW_TIME);
        Tween.Scale(_panel, _entry.Item.UiScale, ICON_SHOW_TIME).Ease(Ease.OutBack);
        // Counts icons still to be told as well, so the bubble has its full size from the first
        // icon on.
        Layout(entries.Count(static _entry => !_entry.Served));
    }

    /// <summary>As many columns as half the safe area holds; more icons wrap onto further rows.</summary>
    private void Layout(int _count)
    {
        float available = safeArea.Width * 0.5f - padding * 2;
        // The last column needs no gap after it, hence the added spacing. A width of 1920 leaves
        // 960 - 92 = 868, and 882 / 164 gives 5 columns; seven icons then take 2 rows in a bubble
        // of 898 by 406. A count of 0 still gives one cell.
        maxColumns = Math.Max(1, (int)((available + spacing) / (cellSize + spacing)));
        int columns = Math.Clamp(_count, 1, maxColumns);
        int rows = Math.Max(1, (int)MathF.Ceiling(_count / (float)columns));
        rect.SizeDelta = new Vector2(columns * cellSize + (columns - 1) * spacing + padding * 2, rows * cellSize + (rows - 1) * spacing + padding * 2);
        var layout = grid.Owner.Get<GridLayout>()!;
        layout.Columns = columns;
        layout.CellSize = new Vector2(cellSize);
        layout.Spacing = new Vector2(spacing);
        grid.RebuildLayout();
    }

    private sealed class Entry(IngredientData _item)
    {
        public IngredientData Item { get; } = _item;
        public bool Served { get; set; }
        /// <summary>
        /// Null both before the icon is told and after it is served; Served tells the two apart.
        /// </summary>
        public UiImage? Panel { get; set; }
    }
}
