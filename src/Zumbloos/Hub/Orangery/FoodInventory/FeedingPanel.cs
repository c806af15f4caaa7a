/*
 * Turns saved crop and meal counts into a list of entries and runs the drag that spends them. Init
 * builds the entries per tab, and Open then reads the counts and shows those above zero. An entry
 * that is dragged out raises ItemDraggedOut, which creates the carried copy held in
 * spawnedDraggableItem. From then on Update moves that copy and looks under the finger for a
 * creature, then for the frog merchant. A successful hand-over lowers the saved count first and
 * refreshes the entry after, since the entry's number is read back from the saved data.
 */
using Zumbloos.Core.Touches;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Toys.Orangery.FrogMerchant;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using GreenhouseRoom = Zumbloos.Area.Orangery.Orangery;

namespace Zumbloos.Areas.Orangery;

/// <summary>
/// The greenhouse's food store: every crop and meal the player holds, with its count. An entry pulled out of the list is carried to
/// a grown creature, which eats it, or to the frog merchant; each use takes one from the saved counts, which the panel only reads.
/// </summary>
public sealed class FeedingPanel : Component
{
    /// <summary>More visible entries than this, and the list shows its arrows.</summary>
    public const int VISIBLE_ITEM_COUNT = 5;

    /// <summary>
    /// The shrinking and the flight to the mouth share this time, so the copy reaches nothing in
    /// size as it arrives and is destroyed.
    /// </summary>
    public const float EAT_ANIMATION_TIME = 0.5f;

    private const float SHOW_TIME = 0.3f;

    public required InventoryTab foodFilterTab;
    public required InventoryTab ingredientFilterTab;
    public required SceneObject pivot;
    public required SceneObject arrowUp;
    public required SceneObject arrowDown;
    public required ScrollView scrollRect;
    public required UiRect itemParent;
    public required Func<UiRect, InventoryItem> itemTemplate;
    public required Func<UiRect, DraggableInventoryItem> draggableItemTemplate;
    public required UiRect draggableItemParent;
    public required UiButton closeButton;
    public required InventoryItem foodGetButton;
    public required Sprite foodSprite;

    /// <summary>
    /// One list of entries per tab, filled by SpawnItems. Entries are hidden and shown again rather
    /// than removed when their count changes.
    /// </summary>
    private readonly Dictionary<InventoryTabType, List<InventoryItem>> spawnedItems = [];
    private readonly Dictionary<RecipeType, RecipeData> recipeDataMap = [];
    private readonly Dictionary<HarvestType, HarvestData> harvestDataMap = [];
    private GreenhouseRoom? orangery;
    /// <summary>
    /// The copy under the finger, or null when none is carried. It is set to null as soon as the
    /// eating animation starts, so a copy still shrinking no longer counts as dragged.
    /// </summary>
    private DraggableInventoryItem? spawnedDraggableItem;
    /// <summary>
    /// Null until injected. A drag then works through Camera.Main and does not scroll the room at
    /// the screen's edge.
    /// </summary>
    private CameraMovement? cameraMovement;

    public event Action? OnClosed;

    public event Action? OnOpened;

    public bool IsActive => pivot.IsActive;

    public bool IsDraggingItem => spawnedDraggableItem is not null;

    public void InjectReferences(CameraMovement _cameraMovement) => cameraMovement = _cameraMovement;

    /// <summary>Lists every crop, then every meal, that has a picture; the room calls it once as it starts.</summary>
    public void Init(GreenhouseRoom? _orangery, IReadOnlyList<RecipeData> _recipeData, IReadOnlyList<HarvestData> _harvestData)
    {
        orangery = _orangery;
        // TryAdd keeps the first entry when a type is listed twice, where Add would throw.
        foreach (var harvest in _harvestData) harvestDataMap.TryAdd(harvest.EdibleType, harvest);
        foreach (var recipe in _recipeData) recipeDataMap.TryAdd(recipe.EdibleType, recipe);

        // Keys go through int so that one SpawnItems serves both enums; the lambda turns the
        // number back into the right enum for the entry.
        SpawnItems(InventoryTabType.Ingredient, harvestDataMap.ToDictionary(_pair => (int)_pair.Key, _pair => _pair.Value.DisplayIcon),
            static _value => (HarvestType)_value, Enum.GetValues<HarvestType>().Select(static _type => (int)_type));
        SpawnItems(InventoryTabType.Food, recipeDataMap.ToDictionary(_pair => (int)_pair.Key, _pair => _pair.Value.DisplayIcon),
            static _value => (RecipeType)_value, Enum.GetValues<RecipeType>().Select(static _type => (int)_type));
    }

    public void Open()
    {
        if (IsActive) return;
        SoundController.Instance.PlayUISound(UISounds.Pop);
        // Raised before the counts are read and the pivot is shown, so IsActive is still false for
        // the listeners.
        OnOpened?.Invoke();
        RefreshPanel();
        Show();
    }

    public void Show()
    {
        pivot.Transform.LocalScale = Vector3.Zero;
        pivot.SetActive(true);
        // A drag switches the list's scrolling off, so each showing switches it on again.
        scrollRect.Vertical = true;
        Tween.Scale(pivot.Transform, 1, SHOW_TIME).Ease(Ease.OutBack);
    }

    public void Close()
    {
        if (!IsActive) return;
        SoundController.Instance.PlayUISound(UISounds.Pop);
        // Raised while the pivot is still active, so IsActive still reads true for the listeners.
        OnClosed?.Invoke();
        // Stops an opening swell that is still running before the pivot is hidden.
        Tween.Cancel(pivot.Transform);
        pivot.SetActive(false);
    }

    public void Toggle()
    {
        if (IsActive) Close();
        else Open();
    }

    public void RefreshPanel()
    {
        // Both filters go back to on, whatever the player had chosen. The tabs and arrows come
        // last because they count active entries, which ToggleFilter has only just set.
        ToggleFilter(InventoryTabType.Food, true);
        foodFilterTab.SetActive(true);
        ToggleFilter(InventoryTabType.Ingredient, true);
        ingredientFilterTab.SetActive(true);
        SetTabVisibility();
        SetArrowVisibility();
    }

    /// <summary>Brings the counts up to date, while the panel is open; the room calls it when a harvest reaches the store.</summary>
    public void TryRefreshPanel()
    {
        if (IsActive) RefreshPanel();
    }

    public void ToggleFilter(InventoryTabType _type, bool _isActive)
    {
        foreach (var item in ItemsOf(_type))
        {
            // The number is updated even for a filtered entry: with 3 in store and the filter off,
            // it holds 3 but stays hidden.
            int count = GetSavedCount(item.SubType);
            item.UpdateAmount(count);
            item.Owner.SetActive(count > 0 && _isActive);
        }

        // The glide is stopped first, or its remaining speed would carry the list away from the
        // top again.
        scrollRect.StopMovement();
        itemParent.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The filters only make sense with meals to tell from crops.</summary>
    public void SetTabVisibility()
    {
        // Goes by visible entries, not saved counts, so it has to run while the meal filter is on.
        // The tabs call only ToggleFilter, so filtering the meals out does not take the tabs away
        // with them.
        bool anyMeal = AnyItemActive(InventoryTabType.Food);
        foodFilterTab.Toggle(anyMeal);
        ingredientFilterTab.Toggle(anyMeal);
    }

    public void SetArrowVisibility()
    {
        // Counts the visible entries of both tabs together: five show no arrows, six do.
        bool scrolls = spawnedItems.Values.Sum(static _items => _items.Count(static _item => _item.Owner.IsActive)) > VISIBLE_ITEM_COUNT;
        arrowUp.SetActive(scrolls);
        arrowDown.SetActive(scrolls);
    }

    public bool AnyItemActive(InventoryTabType _type) => ItemsOf(_type).Any(static _item => _item.Owner.IsActive);

    /// <summary>
    /// Null, or an enum of another kind, counts as none in store.
    /// </summary>
    public static int GetSavedCount(Enum? _type) => _type switch
    {
        HarvestType harvest => OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(harvest),
        RecipeType recipe => OrangerySavedDataModule.OrangeryInventory.GetFoodInventoryCount(recipe),
        _ => 0,
    };

    public static void ConsumeFromInventory(Enum? _type)
    {
        if (_type is HarvestType harvest) OrangerySavedDataModule.OrangeryHarvest.UpdateGrowableCount(harvest, -1);
        else if (_type is RecipeType recipe) OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(recipe, -1);
    }

    /// <summary>Shows the entry's new count, hides it once none is left, and closes the panel once nothing is.</summary>
    public void UpdateItemCount(Enum? _type)
    {
        foreach (var items in spawnedItems.Values)
        {
            // Equals on boxed enums compares the type as well as the value, so a crop and a meal
            // with the same number are not mixed up.
            if (items.Find(_item => Equals(_item.SubType, _type)) is not { } item) continue;
            int count = GetSavedCount(_type);
            item.UpdateAmount(count);
            // Only hides. An entry that its filter has hidden stays so, even with some left in
            // store.
            if (count < 1) item.Owner.SetActive(false);
            break;
        }

        if (!AnyItemActive(InventoryTabType.Food) && !AnyItemActive(InventoryTabType.Ingredient)) Close();
    }

    /// <summary>
    /// Handed to each spawned entry as its permission to be dragged, which keeps a second copy from
    /// starting while one is carried.
    /// </summary>
    public bool DraggingFromInventoryAllowed() => !IsDraggingItem;

    public void OnItemDraggedOut(InventoryItem _item, OrvaTouch _touch)
    {
        // Keeps the list from scrolling along with the finger. Each way a drag ends has to set
        // this back to true.
        scrollRect.Vertical = false;
        var copy = draggableItemTemplate(draggableItemParent);
        copy.Transform.Position = draggableItemParent.ScreenToWorld(_touch.screenPos.XY);
        copy.SetData(_touch, _item.Icon, _item.SubType, cameraMovement);
        spawnedDraggableItem = copy;
    }

    /// <summary>Carries the copy along, and feeds whoever is under the finger when it lifts.</summary>
    public void OnItemDragUpdate()
    {
        // UpdatePosition also moves the copy. It gives null once the touch has been cleared, so a
        // finished drag goes no further.
        if (spawnedDraggableItem is not { } copy || copy.UpdatePosition() is not { } touch) return;

        var camera = cameraMovement?.Camera ?? Camera.Main;
        // A creature under the finger comes first: the return below means the frog merchant is not
        // tried in the same frame.
        if (camera is not null && InputManager.DetectCharacter<AnimalBehaviour>(touch.screenPos, Tags.ANIMAL, camera) is { } animal)
        {
            HandleAnimalHover(copy, touch, animal);
            return;
        }

        if (InputManager.GetCollisionObject(touch.pos)?.Get<Collideable>()?.Touchable is ToyFrogMerchant frog) HandleFrogMerchantHover(copy, touch, frog);
        // This also clears the copy away after the frog has taken the item, since the frog's
        // handler here leaves it in place. The comparison skips a copy that something has already
        // removed during that handling.
        if (touch.TouchPhaseConcluded && spawnedDraggableItem == copy) Drop(copy);
    }

    public void RemoveDraggableItem()
    {
        if (spawnedDraggableItem is not { } copy) return;
        // Forgotten before it is destroyed, so IsDraggingItem is already false and a second call
        // does nothing.
        spawnedDraggableItem = null;
        Tween.Cancel(copy.Transform);
        copy.Owner.Destroy();
    }

    /// <summary>The finger was taken away: the copy goes, and nothing is eaten.</summary>
    public void TryClearDraggableItem()
    {
        if (spawnedDraggableItem is null) return;
        scrollRect.Vertical = true;
        RemoveDraggableItem();
    }

    /// <summary>The copy shrinks into the creature's mouth, a unit above its feet.</summary>
    public void ItemEatSequence(AnimalBehaviour _animal)
    {
        if (spawnedDraggableItem is not { } copy) return;
        // Letting go of the copy here stops Update from handling it and allows a new drag while
        // this one still shrinks.
        spawnedDraggableItem = null;

        var camera = cameraMovement?.Camera ?? Camera.Main;
        var mouth = camera?.WorldToScreen(_animal.Transform.Position + Vector3.UnitY) ?? copy.Transform.Position;
        var target = draggableItemParent.ScreenToLocal(mouth.XY);
        Tween.Scale(copy.Transform, 0, EAT_ANIMATION_TIME).Ease(Ease.OutQuad);
        // Only X and Y move to the mouth; the copy keeps its own depth.
        Tween.MoveLocal(copy.Transform, target.WithZ(copy.Transform.LocalPosition.Z), EAT_ANIMATION_TIME).Ease(Ease.OutSine)
            .OnComplete(() => copy.Owner.Destroy());
    }

    public void FoodGetButtonClicked(InventoryItem _item) => orangery?.ScrollToPots();

    protected override void OnEnable()
    {
        foodFilterTab.SetCallback(ToggleFilter);
        ingredientFilterTab.SetCallback(ToggleFilter);
        if (InputHelper.Instance is { } input) input.ApplicationInputLoss += TryClearDraggableItem;
        // The permission is constantly false, so this entry can be clicked but not dragged out.
        foodGetButton.SetData(static () => false, RecipeType.None, foodSprite);
        foodGetButton.ItemClicked += FoodGetButtonClicked;
        closeButton.Clicked += Close;
    }

    protected override void OnDisable()
    {
        foodFilterTab.RemoveCallback(ToggleFilter);
        ingredientFilterTab.RemoveCallback(ToggleFilter);
        if (InputHelper.Instance is { } input) input.ApplicationInputLoss -= TryClearDraggableItem;
        foodGetButton.ItemClicked -= FoodGetButtonClicked;
        closeButton.Clicked -= Close;
        foreach (var item in spawnedItems.Values.SelectMany(static _items => _items)) item.ItemDraggedOut -= OnItemDraggedOut;
    }

    protected override void Update() => OnItemDragUpdate();

    /// <summary>
    /// A tab without a list, as before Init, gives an empty sequence, so callers need no check.
    /// </summary>
    private IEnumerable<InventoryItem> ItemsOf(InventoryTabType _type) => spawnedItems.GetValueOrDefault(_type) ?? [];

    private void SpawnItems(InventoryTabType _tab, Dictionary<int, Sprite> _sprites, Func<int, Enum> _toValue, IEnumerable<int> _values)
    {
        var items = spawnedItems[_tab] = [];
        // Entries follow the enum's numeric order, not the data's. Negative values and values
        // without a picture get no entry.
        foreach (int value in _values.Where(_value => _value >= 0 && _sprites.ContainsKey(_value)).Order())
        {
            var item = itemTemplate(itemParent);
            item.Owner.Name = $"{_toValue(value)}Entry";
            item.SetData(DraggingFromInventoryAllowed, _toValue(value), _sprites[value]);
            item.ItemDraggedOut += OnItemDraggedOut;
            items.Add(item);
        }

        // Runs after each tab's entries are added, so the button takes the last place again behind
        // the new ones.
        foodGetButton.Owner.SiblingIndex = itemParent.Owner.Children.Count - 1;
    }

    private void HandleAnimalHover(DraggableInventoryItem _copy, OrvaTouch _touch, AnimalBehaviour _animal)
    {
        // Holding food over a creature that cannot take it changes nothing; lifting the finger
        // there drops the copy and spends nothing.
        if (!_animal.CanInteractWithItem())
        {
            if (_touch.TouchPhaseConcluded) Drop(_copy);
            return;
        }

        // Happens on hover, before the finger lifts, so a walking creature stops while the food is
        // held over it.
        if (_animal.State == AnimalState.Walking) _animal.SetState(AnimalState.StopForFood);
        if (!_touch.TouchPhaseConcluded) return;

        scrollRect.Vertical = true;
        _copy.ClearTouch();
        // A canceled touch also counts as concluded, so it is sorted out here before anything is
        // eaten or spent.
        if (_touch.IsCanceled)
        {
            RemoveDraggableItem();
            return;
        }

        _animal.StartEating(AdultFoodTypes.CustomFood);
        // The count is lowered before UpdateItemCount reads it: from 1 it falls to 0, the entry
        // hides, and the panel closes if no other entry is visible. ItemEatSequence still finds
        // the copy, as closing does not remove it.
        ConsumeFromInventory(_copy.Type);
        UpdateItemCount(_copy.Type);
        ItemEatSequence(_animal);
    }

    private void HandleFrogMerchantHover(DraggableInventoryItem _copy, OrvaTouch _touch, ToyFrogMerchant _frog)
    {
        // Returning here leaves the copy to OnItemDragUpdate, which drops it if the finger has
        // lifted.
        if (!_touch.TouchPhaseConcluded || _touch.IsCanceled || !_frog.CanInteract) return;

        scrollRect.Vertical = true;
        _copy.ClearTouch();
        // The frog is given the full data, not just the type. A type missing from the maps ends at
        // the return below, so nothing is spent on it.
        if (_copy.Type is HarvestType harvest && harvestDataMap.TryGetValue(harvest, out var crop)) _frog.OnGrowableSelected(crop);
        else if (_copy.Type is RecipeType recipe && recipeDataMap.TryGetValue(recipe, out var meal)) _frog.OnRecipeSelected(meal);
        else return;

        ConsumeFromInventory(_copy.Type);
        UpdateItemCount(_copy.Type);
    }

    /// <summary>Let go over nobody: the copy goes and nothing is taken.</summary>
    private void Drop(DraggableInventoryItem _copy)
    {
        scrollRect.Vertical = true;
        _copy.ClearTouch();
        RemoveDraggableItem();
    }
}
