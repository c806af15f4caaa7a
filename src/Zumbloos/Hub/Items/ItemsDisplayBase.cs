/*
 * Builds a room's toys from their records and keeps each kind in a ToyCategory keyed by its
 * enumeration. Initialize must come first, since it supplies the managers and records;
 * InitializeObjects then runs DisplayItems. That pass and the Unlock methods go through LoadItem,
 * which saves the unlocked flag, and LoadItemResources, which builds the toy, registers its hover
 * targets and raises ItemLoaded. Further displays load their own items at the end of each pass.
 * Requested skins wait for ApplyPendingCustomSkins, which needs an assets manager.
 */
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Matching;
using Zumbloos.Hub.Toys.Promotion;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Optimisation;
using Zumbloos.Overworld;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Items;

/// <summary>The room's catalogue of toys: it loads those that the player owns and places hints for those that come next.</summary>
public abstract partial class ItemsDisplayBase : Component, IItemsDisplay
{
    public required RoomToysDataHolder roomToysSO;
    public required ActivityProgressDataSO activityData;
    public EventItemsDisplayHandler? eventItemsDisplayHandler;
    public PromotionItemsDisplayHandler? promotionItemsDisplayHandler;

    protected IRoomProgressManager roomProgressManager = null!;

    private readonly ToyCategory<InitialItemType, RoomInitialToyData> initialToys = new();
    /// <summary>
    /// Holds the activity toys as well, which DisplayActivityToys loads under the same enumeration.
    /// </summary>
    private readonly ToyCategory<ToyUnlockedByAnimalType, AnimalUnlockableToyData> animalToys = new();
    private readonly ToyCategory<SpecialUnlockableItems, SpecialUnlockableToyData> specialToys = new();
    private readonly ToyCategory<CoinLockedItems, CoinUnlockableToyData> coinToys = new();
    private readonly List<IItemsDisplayHandler> itemsDisplayHandlers = [];
    /// <summary>
    /// What ToggleItemsInteractionAtPosition has locked, remembered until the next enabling call.
    /// </summary>
    private readonly HashSet<TouchableItem> lockedItems = [];
    private ILoadableAssetsManager? loadableAssetsManager;
    private HoverFeedbackController hoverFeedbackController = null!;
    private CameraMovement cameraMovement = null!;
    private GiftsManager giftsManager = null!;
    /// <summary>
    /// Decides from a special toy's type and x whether it belongs in the room; when null,
    /// DisplayItems loads no special toys.
    /// </summary>
    private Func<SpecialUnlockableItems, float, bool>? shouldLoadSpecialItemCallback;
    private Vector2 initialRoomWidth;
    private bool isInitialized;

    /// <summary>The room answers it by setting the item up.</summary>
    public event Action<UnlockableItem>? ItemLoaded;

    public Machine? MatchingMachine { get; set; }

    /// <summary>The effect over a seated character that is tapped.</summary>
    public Func<ParticleEmitter> ToyInteractFXPrefab { get; init; } = () => Effects.Hearts();

    public IReadOnlyList<RoomInitialToyData> RoomInitialToysData => roomToysSO.RoomInitialToysData;

    public SpecialToysUnlockMap SpecialToysUnlockMap => roomToysSO.SpecialToysUnlockMap;

    public IReadOnlyList<CoinLockedItems> CoinLockedItemTypes => [.. coinToys.Records.Select(_data => _data.ToyType)];

    public EventItemsDisplayHandler? EventItemsDisplayHandler => eventItemsDisplayHandler;

    public bool HasEventItemsDisplayHandler => eventItemsDisplayHandler is not null;

    protected static IRoomItemsSavedData SavedItems => WorldSavedDataModule.RoomItems;

    protected GiftsManager GiftsManager => giftsManager;

    /// <summary>The toys that this room's minigames pay out.</summary>
    protected abstract IEnumerable<IToyCategory> AreaCategories { get; }

    /// <summary>
    /// The room's own toys, area toys included; the items of further displays are reached through
    /// itemsDisplayHandlers instead.
    /// </summary>
    private IEnumerable<IToyCategory> AllCategories => [animalToys, specialToys, initialToys, coinToys, .. AreaCategories];

    /// <summary>
    /// GetAllItems leaves out the initial toys, so whatever works through this list passes over
    /// that category, while further displays and area toys are included.
    /// </summary>
    private IEnumerable<UnlockableItem> ManagedItems => GetAllItems().Concat(AreaCategories.SelectMany(_category => _category.Items));

    /// <summary>The enumerations whose values name toys; each value is the key of its toy's saved unlocked flag.</summary>
    public static IReadOnlyList<Type> ToyItemEnums { get; } =
        [typeof(ToyUnlockedByAnimalType), typeof(SpecialUnlockableItems), typeof(InitialItemType), typeof(CoinLockedItems)];

    /// <summary>
    /// Throws for an enumeration missing from ToyItemEnums instead of answering false, so a new one
    /// must be listed there before DisplayOwned can work through its category.
    /// </summary>
    public static bool IsToyUnlocked<TEnum>(TEnum _enumValue) where TEnum : struct, Enum =>
        ToyItemEnums.Contains(typeof(TEnum))
            ? SavedItems.IsToyUnlocked(_enumValue)
            : throw new ArgumentException("Enum does not represent toys/items. Please check the array in Items Display Base");

    protected override void OnDestroy() => Minigames.Progress.ProgressManager.Instance.ForgetItemsDisplay(this);

    /// <summary>
    /// Must run before anything that uses the managers or the records. Only the first call counts:
    /// a later one returns at once and keeps the earlier arguments.
    /// </summary>
    public virtual void Initialize(
        IRoomProgressManager _roomProgressManager,
        Vector2 _initialRoomWidth,
        HoverFeedbackController _hoverFeedbackController,
        CameraMovement _cameraMovement,
        GiftsManager _giftsManager,
        Func<SpecialUnlockableItems, float, bool>? _shouldLoadSpecialItemCallback)
    {
        if (isInitialized) return;
        isInitialized = true;
        roomProgressManager = _roomProgressManager;
        initialRoomWidth = _initialRoomWidth;
        hoverFeedbackController = _hoverFeedbackController;
        cameraMovement = _cameraMovement;
        giftsManager = _giftsManager;
        shouldLoadSpecialItemCallback = _shouldLoadSpecialItemCallback;

        // The promotions come first among the further displays.
        if (promotionItemsDisplayHandler is not null)
        {
            // Promoted toys skip LoadItem, so showing one neither marks it as unlocked nor puts it
            // in a category. A missing template is only a warning here, and _place can move the
            // toy before ItemLoaded is raised.
            promotionItemsDisplayHandler.Initialize(roomToysSO.PromotionToyData, (_data, _place) => LoadItemResources(_data, false, _place));
            AddItemsDisplayHandler(promotionItemsDisplayHandler);
        }

        initialToys.SetRecords(roomToysSO.RoomInitialToysData);
        animalToys.SetRecords(roomToysSO.AnimalUnlockableToyData);
        specialToys.SetRecords(roomToysSO.SpecialUnlockableToyData);
        coinToys.SetRecords(roomToysSO.CoinUnlockableToyData);
        if (eventItemsDisplayHandler is not null) AddItemsDisplayHandler(eventItemsDisplayHandler);
    }

    public void InitializeObjects()
    {
        DisplayItems();
        // Items that a further display builds without LoadItemResources get their hover targets
        // registered here. For the others this repeats a registration, which only overwrites the
        // same entry.
        foreach (var item in itemsDisplayHandlers.SelectMany(_handler => _handler.GetItems())) SetUpHoverFeedbackReference(item);
    }

    /// <summary>Loads whatever is owned and not yet in the room; safe to call any number of times.</summary>
    public virtual void DisplayItems()
    {
        // Has to come before DisplayAnimalToys, which loads by the saved flags: this step first
        // clears the flags of toys whose activity is still locked.
        DisplayActivityToys();
        DisplayAnimalToys();
        foreach (var data in specialToys.Records.Where(_data => !specialToys.IsLoaded(_data.ToyType)))
        {
            // The callback decides here, not the saved flag; LoadItem then sets the flag for each
            // toy let in.
            if (shouldLoadSpecialItemCallback?.Invoke(data.ToyType, data.ToyPosition.X) == true) LoadItem(data, specialToys);
        }

        DisplayOwned(coinToys);
        DisplayOwned(initialToys);
        // Comes after the loads above, so that toys new in this pass are there when the skins are
        // applied.
        ApplyPendingCustomSkins();
        foreach (var handler in itemsDisplayHandlers) handler.DisplayItems();
    }

    public abstract void UnlockAreaUnlockableItem(int _level, RoomAreas _area);

    public void UnlockAnimalItem(GiftboxType _type)
    {
        // The gift box type stands in for the toy's key: the first record with that box is
        // unlocked, and without one nothing happens.
        if (animalToys.Records.FirstOrDefault(_data => _data.GiftboxType == _type) is { } data) Unlock(data.ToyType, animalToys);
    }

    public void UnlockCoinLockedItem(CoinLockedItems _itemType) => Unlock(_itemType, coinToys);

    public void UnlockSpecialItem(SpecialUnlockableItems _itemType) => Unlock(_itemType, specialToys);

    public void UnlockInitialItem(InitialItemType _itemType) => Unlock(_itemType, initialToys);

    public void UnloadSpecialItem(SpecialUnlockableItems _itemType)
    {
        if (specialToys.Take(_itemType) is not { } item) return;
        // Done while the toy still exists, because the controller finds its entries by the hover
        // target's owner. The saved unlocked flag is not touched, so a later DisplayItems may load
        // the toy again if the callback agrees.
        foreach (var hover in item.HoverTargets) hoverFeedbackController.RemoveHoverFeedback(hover);
        item.Owner.DestroyNow();
    }

    /// <summary>
    /// Applies nothing by itself; skins requested earlier wait for the next
    /// ApplyPendingCustomSkins.
    /// </summary>
    public void SetLoadableAssetsManager(ILoadableAssetsManager _assetsManager) => loadableAssetsManager = _assetsManager;

    public void ApplyCustomSkinToSpecialItems(IReadOnlyCollection<SpecialUnlockableItems> _types)
    {
        specialToys.RequestCustomSkins(_types);
        ApplyPendingCustomSkins();
    }

    public void ApplyCustomSkinToCoinItems(IReadOnlyCollection<CoinLockedItems> _types)
    {
        coinToys.RequestCustomSkins(_types);
        ApplyPendingCustomSkins();
    }

    /// <summary>
    /// Locks or frees the toys and hints near an x, and the gift boxes with them. Locking at 10
    /// with a range of 3 takes those strictly between 7 and 13. Enabling frees what lies in range
    /// now and also everything locked before, wherever it is, and then empties the set.
    /// </summary>
    public void ToggleItemsInteractionAtPosition(bool _isEnabled, float _xPosition, float _range)
    {
        // A ball can roll out of range while it is locked, and must be freed all the same.
        lockedItems.UnionWith(ManagedItems.Concat<TouchableItem>(spawnedGiftHints)
            .Where(_item => MathF.Abs(_item.Transform.Position.X - _xPosition) < _range));
        // The set may outlive its items, so those destroyed since they were locked are passed
        // over.
        foreach (var item in lockedItems.Where(_item => _item.IsAlive)) item.ToggleInteraction(_isEnabled);
        if (_isEnabled) lockedItems.Clear();

        giftsManager.ToggleGiftBox(_isEnabled, _xPosition, _range);
    }

    public virtual void DisableAllItems()
    {
        foreach (var item in ManagedItems) item.Disable();
    }

    public void RefreshAllItemsNotifications()
    {
        // Works from GetAllItems, so initial and area toys are not refreshed here.
        foreach (var toy in GetAllItems().OfType<ToyWithNotificationBase>()) toy.RefreshNotification();
    }

    public void ReinitializeAllItemSpineOptimizers()
    {
        // The categories bring in the initial toys and ManagedItems brings in the further
        // displays; Union drops the overlap, so each item is handled once.
        var items = AllCategories.SelectMany(_category => _category.Items).Union(ManagedItems);
        foreach (var optimiser in items.OfType<IOptimizedItem>().SelectMany(_item => _item.Optimizers))
        {
            optimiser.InjectReferences(cameraMovement);
        }
    }

    public void TryBeginMatchingMachineSequence() => MatchingMachine?.TryBeginMatchingSequence();

    /// <summary>A further display, whose items load after the room's own ones each time the room displays its items.</summary>
    protected void AddItemsDisplayHandler(IItemsDisplayHandler _handler)
    {
        if (!itemsDisplayHandlers.Contains(_handler)) itemsDisplayHandlers.Add(_handler);
    }

    /// <summary>
    /// Reports the toy by the name of its enumeration value, so renaming a value changes what is
    /// tracked.
    /// </summary>
    protected static void TrackToyUnlock<TType>(ToyDataBase<TType> _toy) where TType : struct, Enum =>
        TrackingManager.GetTracker<ToysTracker>()?.TrackToyUnlock(_toy.RoomArea, _toy.ToyType.ToString());

    protected UnlockableItem? LoadItemResources<TType>(ToyDataBase<TType> _data) where TType : struct, Enum =>
        LoadItemResources(_data, true, null);

    /// <summary>Places a toy from its record; the optional step moves it elsewhere before the room sets it up.</summary>
    protected UnlockableItem? LoadItemResources<TType>(
        ToyDataBase<TType> _data, bool _printErrorOnFail, Action<UnlockableItem>? _place) where TType : struct, Enum
    {
        if (_data.UnlockAreaOnLoad) WorldSavedDataModule.Areas.AddUnlockedArea(_data.RoomArea);
        // A path without a template ends in null after a log entry, and ItemLoaded is not raised.
        if (!ToyTemplates.All.TryGetValue(_data.LoadPath, out var build))
        {
            string message = $"Failed to load prefab for toy '{_data.ToyType}' at path '{_data.LoadPath}'";
            if (_printErrorOnFail) Log.Error(message);
            else Log.Warning(message);
            return null;
        }

        var item = build(_data.LoadFromBundle ? _data.Bundle.Content() : ContentBundle.BuiltIn);
        if (_data.ApplyToyScale) item.Transform.LocalScale = _data.ToyScale;
        item.Owner.Name = _data.ToyType.ToString();
        item.Owner.At(_data.PositionToday).Spawn(Owner);
        // After the toy is spawned at its recorded position but before ItemLoaded, so that
        // listeners find it in its final place.
        _place?.Invoke(item);

        // Hover targets and activity data are in place before the event, whose listeners set the
        // item up.
        SetUpHoverFeedbackReference(item);
        (item as ActivityStationToyBase)?.SetActivityData(activityData.GameActivityMap);
        ItemLoaded?.Invoke(item);
        return item;
    }

    /// <summary>
    /// Marks the toy as owned and then loads it. Being loaded is therefore enough to make it
    /// unlocked on later visits, whether a purchase, a gift or the special item callback let it in.
    /// </summary>
    private void LoadItem<TType, TData>(TData _data, ToyCategory<TType, TData> _category)
        where TType : struct, Enum where TData : ToyDataBase<TType>
    {
        SavedItems.SetToyUnlocked(_data.ToyType, true);
        _category.Put(_data.ToyType, LoadItemResources(_data));
    }

    private void Unlock<TType, TData>(TType _type, ToyCategory<TType, TData> _category)
        where TType : struct, Enum where TData : ToyDataBase<TType>
    {
        // A toy that is already loaded or has no record ends here, so a repeated unlock neither
        // builds a second copy nor is tracked again. Toys that DisplayItems loads are not tracked
        // at all.
        if (!_category.TryGetUnloadedItemData(_type, out var data)) return;
        LoadItem(data, _category);
        ApplyPendingCustomSkins();
        TrackToyUnlock(data);
    }

    private void DisplayOwned<TType, TData>(ToyCategory<TType, TData> _category) where TType : struct, Enum where TData : ToyDataBase<TType>
    {
        foreach (var data in _category.Records)
        {
            if (!_category.IsLoaded(data.ToyType) && IsToyUnlocked(data.ToyType)) LoadItem(data, _category);
        }
    }

    private void DisplayActivityToys()
    {
        // Three cases: a locked activity has its toy's flag cleared; one open from the start gets
        // its toy at once, without a gift; one unlocked later is left to DisplayAnimalToys.
        foreach (var data in roomToysSO.ActivityUnlockableToysData)
        {
            if (!roomProgressManager.IsActivityUnlocked(data.ActivityType))
            {
                SavedItems.SetToyUnlocked(data.ToyType, false);
            }
            else if (RoomProgressManager.IsOpenFromTheStart(data.ActivityType) && !animalToys.IsLoaded(data.ToyType))
            {
                // The toy arrives without being unwrapped, so a hint or box that announces it has
                // to go first.
                DespawnUnlockableGiftBoxHintOfType(data.GiftboxType);
                giftsManager.DespawnGiftBox(data.GiftboxType);
                LoadItem(data, animalToys);
            }
        }
    }

    private void DisplayAnimalToys()
    {
        foreach (var data in animalToys.Records.Where(_data => !animalToys.IsLoaded(_data.ToyType)))
        {
            if (IsToyUnlocked(data.ToyType))
            {
                LoadItem(data, animalToys);
                // With the toy in the room, gifts of its box type in that area are dropped from
                // the saved data, so none is left waiting for something already owned.
                EconomySavedDataModule.Gifts.RemoveGiftsOfTypeAndSave(data.GiftboxType, data.RoomArea);
            }
            else if (IsAnimalLockedGiftHintAvailable(data.GiftboxType))
            {
                // Reached again on each pass until the toy is unlocked; the method itself refuses
                // a second hint, or one beside a waiting gift.
                SpawnAnimalUnlockableGiftBoxHint(data);
            }
        }
    }

    private void SetUpHoverFeedbackReference(UnlockableItem _item)
    {
        foreach (var hover in _item.HoverTargets) hoverFeedbackController.AddNewHoverFeedback(hover);
    }

    protected void ApplyPendingCustomSkins()
    {
        // Without an assets manager the requests are left with their categories for a later call.
        if (loadableAssetsManager is null) return;
        foreach (var category in AllCategories) category.ApplyPendingCustomSkins(loadableAssetsManager);
    }
}
