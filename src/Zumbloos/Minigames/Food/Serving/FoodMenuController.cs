using Zumbloos.Hub.Interaction;

namespace MiniGames.Food;

/// <summary>
/// One ingredient's icon in the menu bar. A tap sends a flying copy to the counter; a drag carries the icon itself, and a drag that
/// ends near where it began counts as a tap.
/// </summary>
public sealed class FoodItem : Component, IPointerClick, IDragBegin, IDrag, IDragEnd
{
    public required UiImage image;
    public required UiImage clickImage;
    public float minDragDistance = 40;

    private Pointer? activeTouch;
    private Vector2 beginDragPos;

    public bool IsInteractionEnabled { get; set; } = true;

    public IngredientData? Ingredient { get; private set; }

    public UiRect FoodTransform => image.Rect;

    public bool IsDragging => activeTouch is not null;

    public event Action<IngredientData>? OnDropFood;
    public event Action<FoodItem>? OnStartDragging;
    public event Action<FoodItem, IngredientData>? OnTapFood;

    public void SetIngredient(IngredientData _data, float _scale, float _maxHeight)
    {
        Ingredient = _data;
        image.Sprite = _data.UiSprite;
        var size = _data.UiSprite.PixelSize * _scale;
        if (size.Y > _maxHeight) size *= _maxHeight / size.Y;
        image.Rect.SizeDelta = size;
        Owner.Rect().SizeDelta = new Vector2(size.X + 30, Owner.Rect().SizeDelta.Y);
        Owner.SetActive(true);
    }

    public void OnPointerClick(Pointer _pointer)
    {
        if (IsInteractionEnabled && Ingredient is { } ingredient) OnTapFood?.Invoke(this, ingredient);
    }

    public void OnDragBegin(Pointer _pointer)
    {
        if (!IsInteractionEnabled) return;
        activeTouch = _pointer;
        beginDragPos = _pointer.PressPosition;
        ToggleRaycast(false);
        OnStartDragging?.Invoke(this);
    }

    public void OnDrag(Pointer _pointer)
    {
        if (!IsInteractionEnabled || activeTouch is null) return;
        image.Transform.Position = image.Rect.ScreenToWorld(_pointer.Position) with { Z = image.Transform.Position.Z };
    }

    public void OnDragEnd(Pointer _pointer) => EndDrag();

    /// <summary>Ends a drag as a release where the finger last was; without one, the icon only takes the pointer again.</summary>
    public void ClearDrag() => EndDrag();

    public void EnableItemInput() => ToggleRaycast(true);

    public void DisableItemInput() => ToggleRaycast(false);

    private void EndDrag()
    {
        if (!IsInteractionEnabled) return;
        ToggleRaycast(true);
        if (activeTouch is not { } touch) return;

        activeTouch = null;
        image.Transform.LocalPosition = Vector3.Zero;
        if (Ingredient is not { } ingredient) return;
        if (Vector2.Distance(beginDragPos, touch.Position) > minDragDistance) OnDropFood?.Invoke(ingredient);
        else OnTapFood?.Invoke(this, ingredient);
    }

    private void ToggleRaycast(bool _state) => image.TakesPointer = clickImage.TakesPointer = _state;
}

/// <summary>The menu bar: one icon per ingredient the level offers, sized to fit, and a shuffle between visitors.</summary>
public sealed class FoodMenuController : Component
{
    public const float SHUFFLE_HALF_TIME = 0.6f;

    // Past the row's own padding: room for the tray's border and a little air at each end.
    private const float TRAY_RIM = 110;
    private const float MIN_TRAY_WIDTH = 900;

    /// <summary>
    /// On a wide monitor, where the tray stands short of the screen's sides, it stands this far above the screen's bottom, still clear
    /// of the counter above it.
    /// </summary>
    private const float WIDE_TRAY_LIFT = 20;

    public required IReadOnlyList<FoodItem> items;
    public required UiRect layout;
    public required UiRect tray;
    public required UiRect flyingLayer;
    public float maxIconScale = 1.6f;

    private readonly List<UiImage> itemsPool = [];
    private float ingredientIconScale = 1;
    private float maxHeight;

    /// <summary>How much of its slot's height an icon may take at most.</summary>
    private const float ICON_ROOM = 0.86f;

    public event Action<IngredientData>? OnDropFood;
    public event Action<UiRect, IngredientData>? OnTapFood;

    public float IconScale => ingredientIconScale;

    /// <summary>How many times the icons have changed places.</summary>
    public int ShuffleCount { get; private set; }

    public void LoadFoodIngredients(FoodLevelData _levelData)
    {
        var offered = _levelData.AllAvailable.ToList();
        float width = offered.Sum(static _item => _item.UiSprite.PixelSize.X);
        float height = offered.Select(static _item => _item.UiSprite.PixelSize.Y).DefaultIfEmpty(1).Max();
        var bar = layout.Size;
        ingredientIconScale = width <= 0 ? 1 : MathF.Min(MathF.Abs(bar.X / width - bar.Y / height) * 0.5f + 1, maxIconScale);
        // An icon stays inside its slot with room round it, so a tall bottle or a round leaf stands clear of the tray's rim and band.
        maxHeight = ICON_ROOM * (items.Count > 0 ? MathF.Min(bar.Y, items[0].Owner.Rect().Size.Y) : bar.Y);
        for (int i = 0; i < items.Count; i++)
        {
            if (i < offered.Count) items[i].SetIngredient(offered[i], ingredientIconScale, maxHeight);
            else items[i].Owner.SetActive(false);
        }

        layout.RebuildLayout();
        FitTray();
    }

    /// <summary>
    /// The tray reaches past the icons by its own rim, and never past the screen. On a wide monitor it floats in the middle of the
    /// floor, so it stands a little above the screen's bottom rather than on it.
    /// </summary>
    private void FitTray()
    {
        float needed = layout.Owner.Get<UiLayout>()!.PreferredSize.X + TRAY_RIM * 2;
        var bar = layout.Owner.Parent!.Rect();
        tray.Size = new Vector2(MathF.Min(MathF.Max(needed, MIN_TRAY_WIDTH), bar.Size.X), tray.Size.Y);
        bar.AnchoredPosition = bar.AnchoredPosition with { Y = Screen.Width > 2 * Screen.Height ? WIDE_TRAY_LIFT : 0 };
    }

    public void ToggleItemsInteraction(bool _isEnabled, FoodItem? _itemToExclude = null)
    {
        foreach (var item in items)
        {
            if (item != _itemToExclude) item.IsInteractionEnabled = _isEnabled;
        }
    }

    public void ToggleAllItemInputs(bool _state)
    {
        foreach (var item in items)
        {
            if (_state) item.EnableItemInput();
            else item.DisableItemInput();
        }
    }

    public void ClearDrag()
    {
        foreach (var item in items) item.ClearDrag();
    }

    /// <summary>One step a frame: the icons shrink away, change places and grow back.</summary>
    public IEnumerator Shuffle()
    {
        for (float t = 0; t < SHUFFLE_HALF_TIME; t += Time.Delta)
        {
            SetScales(1 - Easing.Evaluate(Ease.InBack, t / SHUFFLE_HALF_TIME));
            yield return null;
        }

        SetScales(0);
        foreach (var item in items) item.Owner.SiblingIndex = Rng.Range(0, items.Count);
        layout.RebuildLayout();
        for (float t = 0; t < SHUFFLE_HALF_TIME; t += Time.Delta)
        {
            SetScales(Easing.Evaluate(Ease.OutBack, t / SHUFFLE_HALF_TIME));
            yield return null;
        }

        SetScales(1);
        ShuffleCount++;
    }

    protected override void OnEnable()
    {
        foreach (var item in items)
        {
            item.OnDropFood += Drop;
            item.OnTapFood += Tap;
            item.OnStartDragging += StartDragging;
        }

        InputHelper.Instance.ApplicationInputLoss += ClearDrag;
    }

    protected override void OnDisable()
    {
        foreach (var item in items)
        {
            item.OnDropFood -= Drop;
            item.OnTapFood -= Tap;
            item.OnStartDragging -= StartDragging;
        }

        InputHelper.Instance.ApplicationInputLoss -= ClearDrag;
    }

    private void SetScales(float _scale)
    {
        foreach (var item in items) item.Transform.LocalScale = new Vector3(_scale);
    }

    private void StartDragging(FoodItem _item) => ToggleItemsInteraction(false, _item);

    private void Drop(IngredientData _ingredient)
    {
        ToggleItemsInteraction(true);
        OnDropFood?.Invoke(_ingredient);
    }

    private void Tap(FoodItem _item, IngredientData _ingredient)
    {
        var copy = itemsPool.Find(static _image => !_image.Owner.IsActive);
        if (copy is null)
        {
            copy = flyingLayer.AddImage("FlyingIngredient");
            copy.PreserveAspect = true;
            itemsPool.Add(copy);
        }

        copy.Sprite = _ingredient.UiSprite;
        copy.Rect.SizeDelta = _item.image.Rect.SizeDelta;
        copy.Transform.Position = _item.image.Transform.Position;
        copy.Transform.LocalScale = Vector3.One;
        copy.Owner.SetActive(true);
        ToggleItemsInteraction(true);
        OnTapFood?.Invoke(copy.Rect, _ingredient);
    }
}
