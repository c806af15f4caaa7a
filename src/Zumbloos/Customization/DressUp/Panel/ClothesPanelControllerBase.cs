using System.Diagnostics.CodeAnalysis;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// The side panel of the dress-up scenes: the category strip, the collection strip and the item and set grids. It decides
/// what the grids show and in which order, what counts as unlocked, what a tap does and which new-content dots go away, and
/// asks the scene to dress the creature.
/// </summary>
public abstract class ClothesPanelControllerBase : CustomizationPanelControllerBase
{
    private const float BUTTON_POP_DELAY = 0.075f;

    /// <summary>The longest side of an item's icon whose own size is not given.</summary>
    public int maxClothingIconSize = 300;

    public required ClothItemScroll clothesScroll;
    public required ClothSetScroll clothSetScroll;
    public required ClothTypeScroll clothTypesScroll;
    public required DressUpCollectionsScroll collectionsScroll;

    /// <summary>The collection selected when the panel comes up; afterwards the current one.</summary>
    public ClothesCollectionType clothesCollectionType;

    /// <summary>A dress-up scene's panel on the parts that it was built of.</summary>
    [SetsRequiredMembers]
    protected ClothesPanelControllerBase(ClothesPanelTemplate.Parts _parts)
    {
        leftSideHolder = _parts.LeftSide;
        rightSideHolder = _parts.RightSide;
        rectangle = _parts.Panel;
        panelLock = _parts.Lock;
        canvasRectangle = _parts.Canvas;
        safeArea = _parts.SafeArea;
        clothesScroll = _parts.Items;
        clothSetScroll = _parts.Sets;
        clothTypesScroll = _parts.Categories;
        collectionsScroll = _parts.Collections;
    }

    /// <summary>The scene that dresses the creature: the one the panel is built into, unless set. Without one, taps change nothing.</summary>
    public DressUpControllerBase? dressUpControllerBase;

    private List<ClothSetData>? availableSets;
    private IReadOnlyList<ClothData>? clothesToUnload = [];
    private bool isFirstTimeLoaded;
    private bool isWaitingForCreature;

    public IReadOnlyList<ClothType> CurrentTypes { get; private set; } = [];

    public DressUpCategoryType CurrentCategory { get; private set; }

    public LimitedTimeEventsType CurrentEventClothesType { get; private set; }

    public bool IsShowingSpecialEventClothes => CurrentEventClothesType != LimitedTimeEventsType.None;

    public DressUpControllerBase? Controller => dressUpControllerBase ??= Owner.GetInParent<DressUpControllerBase>();

    public int MaxIconSize => maxClothingIconSize;

    public ClothItemScroll ClothesScroll => clothesScroll;

    public IReadOnlyList<ClothData> AllClothes => Catalogue.AllClothes;

    public IReadOnlyList<ClothSetData> ClothesSets => Catalogue.AllClotheSets;

    /// <summary>Every item of the catalogue.</summary>
    public override int AllItemsCount => AllClothes.Count;

    /// <summary>Unbought ordinary items count as unlocked here; only event items wait until they are won.</summary>
    public override int UnlockedItemsCount => AllClothes.Count(IsClothUnlocked);

    /// <summary>The wardrobe this panel belongs to.</summary>
    public abstract DressUpType DressUpType { get; }

    /// <summary>Whether clothes that an advert unlocks elsewhere are free in this panel, so that only event clothes stay locked.</summary>
    protected virtual bool AdvertClothesAreFree => false;

    private static ClothesCollectionSO Catalogue => GlobalDataHolder.Instance.ClothesCollectionSO;

    /// <summary>The panel's rule, also read by the map's dress-up progress: only event items outside the packs wait until won or worn.</summary>
    public static bool IsClothUnlocked(ClothData _data) =>
        _data.UnlockType != CustomizationItemUnlockType.Special || IsEventClothUnlocked(_data);

    /// <summary>An event item counts once saved, given by a pack, or worn by any creature.</summary>
    public static bool IsEventClothUnlocked(ClothData _data)
    {
        var catalogue = Catalogue;
        return CustomizationSavedDataModule.Items.IsClothUnlocked(_data.ID)
            || catalogue.KawaiiClothPacks.Any(_pack => _pack.Clothes.Contains(_data))
            || catalogue.HugeEggClothPacks.Any(_pack => _pack.Clothes.Contains(_data))
            || catalogue.PortalClothes.Clothes.Contains(_data)
            || catalogue.ChristmasPackClothes.Clothes.Contains(_data)
            || IsClothEquippedByAnyAnimal(_data.ID);
    }

    /// <summary>Whether some creature's saved outfit holds the item; if so, the item is saved as unlocked.</summary>
    public static bool IsClothEquippedByAnyAnimal(string _id)
    {
        foreach (var outfit in CharactersSavedDataModule.Animals.GetAnimalsClothing().Values)
        {
            if (!outfit.Contains(_id)) continue;
            CustomizationSavedDataModule.Items.UnlockCloth(_id);
            return true;
        }

        return false;
    }

    /// <summary>Decides which sets are hidden: those with an event part that is not won yet.</summary>
    public bool IsClothLockedAndNotOwned(ClothData _data) =>
        (_data.UnlockType == CustomizationItemUnlockType.Special || (_data.UnlockType == CustomizationItemUnlockType.Ad && !AdvertClothesAreFree))
        && !IsClothUnlocked(_data);

    public IReadOnlyList<ClothData> GetClothes(IReadOnlyList<ClothType> _clothTypes, ClothesCollectionType _clothesCollectionType) =>
        Catalogue.GetItemsDataByTypes(_clothTypes, _clothesCollectionType);

    public IReadOnlyList<ClothData> GetCurrentClothes() => GetClothes(CurrentTypes, ClothesCollectionType.All);

    /// <summary>The category's clothes of one collection by <c>order</c>; an event category puts its won items first.</summary>
    public List<ClothData> GetFilteredClothes(ClothesCollectionType _collectionType)
    {
        bool isEvent = IsShowingSpecialEventClothes;
        return [.. GetClothes(CurrentTypes, _collectionType).OrderBy(_item => isEvent && !IsClothUnlocked(_item) ? 1 : 0).ThenBy(_item => _item.Order)];
    }

    /// <summary>The sets of one collection by <c>order</c>, leaving out those with an event part not won yet, whose parts' icons are released.</summary>
    public List<ClothSetData> GetFilteredSets(ClothesCollectionType _collectionType, List<ClothData> _itemsToUnload)
    {
        List<ClothSetData> shown = [];
        foreach (var set in Catalogue.GetClothesSets(_collectionType))
        {
            if (set.SetParts.Any(IsClothLockedAndNotOwned)) _itemsToUnload.AddRange(set.SetParts);
            else shown.Add(set);
        }

        return [.. shown.OrderBy(_set => _set.Order)];
    }

    public void LoadClothType(IEnumerable<string> _currentItemNames)
    {
        UnloadCurrentDataCache();
        List<ClothesCollectionData> sections = [];
        List<ClothesCollectionType> toDisable = [];
        foreach (var button in collectionsScroll.Buttons)
        {
            if (button.CollectionType == ClothesCollectionType.All) continue;
            var clothes = GetFilteredClothes(button.CollectionType);
            if (clothes.Count > 0) sections.Add(new ClothesCollectionData(button.CollectionType, button.DefaultIcon, clothes));
            else toDisable.Add(button.CollectionType);
        }

        clothesScroll.Owner.SetActive(true);
        clothesScroll.InitData(sections, _currentItemNames);
        SelectFirstCollection(toDisable, sections.Count > 0 ? sections[0].CollectionType : null);
        clothesToUnload = GetClothes(CurrentTypes, ClothesCollectionType.All);
    }

    public void LoadClothSets()
    {
        UnloadCurrentDataCache();
        availableSets = [];
        List<ClothData> toRelease = [];
        List<SetsCollectionData> sections = [];
        List<ClothesCollectionType> toDisable = [];
        foreach (var button in collectionsScroll.Buttons)
        {
            if (button.CollectionType == ClothesCollectionType.All) continue;
            var sets = GetFilteredSets(button.CollectionType, toRelease);
            if (sets.Count > 0)
            {
                sections.Add(new SetsCollectionData(button.CollectionType, button.DefaultIcon, sets));
                availableSets.AddRange(sets);
            }
            else toDisable.Add(button.CollectionType);
        }

        clothesToUnload = toRelease;
        clothSetScroll.Owner.SetActive(true);

        // The worn marks are right from the first build, not only after a set has been tapped.
        clothSetScroll.SetSelectedItemNames(WornItemIds());
        clothSetScroll.InitData(sections);
        SelectFirstCollection(toDisable, sections.Count > 0 ? sections[0].CollectionType : null);
    }

    /// <summary>After a purchase was saved: the item's button shows it unlocked, and it is put on at once.</summary>
    public void UnlockCloth(ClothData _data)
    {
        var button = clothesScroll.ClothButtons.FirstOrDefault(_button => _button.IsThisClothButton(_data));
        button?.Unlock();
        OnClothClick(_data, true, false);
    }

    public void UpdateClothButtonsInteraction()
    {
        clothesScroll.SetSelectedItemNames(WornItemIds());
        clothesScroll.UpdateAllButtonSelections();
    }

    public void UpdateClothSetButtonsInteraction()
    {
        clothSetScroll.SetSelectedItemNames(WornItemIds());
        clothSetScroll.UpdateAllButtonSelections();
    }

    public void ToggleMaskWarnings(bool _isEnabled)
    {
        foreach (var button in clothTypesScroll.ClothTypeButtons) button.ToggleMaskRemoveIcon(_isEnabled);
    }

    public void UnloadCurrentDataCache()
    {
        foreach (var button in clothesScroll.ClothButtons) button.ClearData();
        if (clothesToUnload is not null)
        {
            foreach (var item in clothesToUnload) TextureManager.Instance.UnloadTexture(item.IconPath);
        }

        clothesToUnload = null;
    }

    public void UnloadSets()
    {
        if (availableSets is null) return;
        foreach (var set in availableSets) TextureManager.Instance.UnloadTexture(set.IconPath);
        availableSets = null;
        clothSetScroll.UnloadButtonIcons();
    }

    public void ClearButtonData()
    {
        foreach (var button in clothesScroll.ClothButtons) button.ClearData();
    }

    public void AddClothButtonCallback(ClothButton _button)
    {
        _button.OnClick -= OnClothClick;
        _button.OnClick += OnClothClick;
    }

    public void AddClothSetCallback(ClothSetButton _button)
    {
        _button.OnClick -= OnClothSetClick;
        _button.OnClick += OnClothSetClick;
    }

    public void SetTypeButtonCallback(ClothTypeButton _b)
    {
        _b.OnButtonClick -= OnClothTypeClick;
        _b.OnButtonClick += OnClothTypeClick;
    }

    /// <summary>The category on show can't be tapped again; a button of the other kind (event or ordinary) always can.</summary>
    public bool IsClothTypeButtonInteractable(ClothTypeButton _btn) =>
        _btn.HasSpecialEventClothes != IsShowingSpecialEventClothes || _btn.Category != CurrentCategory;

    public void OnClothClick(ClothData _data, bool _isUnlocked, bool _isSelected)
    {
        if (isPanelLocked) return;
        if (_isUnlocked && _isSelected)
        {
            OnRemoveClothClick(_data.Type);
            UpdateClothButtonsInteraction();
            return;
        }

        if (_isUnlocked)
        {
            CheckForCategoryNotificationRemove();
            Controller?.ChangeCloth(_data);
            UpdateClothButtonsInteraction();
            return;
        }

        switch (_data.UnlockType)
        {
            // Nothing is sold for adverts: such an item costs its price in coins.
            case CustomizationItemUnlockType.Coins or CustomizationItemUnlockType.Ad:
                Controller?.TryBuyCloth(_data);
                break;
            case CustomizationItemUnlockType.Special:
                HandleEventButton(_data);
                break;
            case CustomizationItemUnlockType.FlyGame:
                HandleFlyGameButton();
                break;
            case CustomizationItemUnlockType.FoodGame:
                HandleFoodGameButton(_data);
                break;
        }
    }

    public virtual void OnClothSetClick(ClothSetData _data, CustomizationItemUnlockType _lockType, bool _isSelected)
    {
        if (isPanelLocked) return;
        switch (_lockType)
        {
            case CustomizationItemUnlockType.Unlocked when _isSelected:
                Controller?.RemoveAllClothes(true);
                UpdateClothSetButtonsInteraction();
                break;
            case CustomizationItemUnlockType.Unlocked:
                CheckForSetCategoryNotificationRemove();
                Controller?.ApplySet(_data);
                UpdateClothSetButtonsInteraction();
                break;
            case CustomizationItemUnlockType.FlyGame:
                HandleFlyGameButton();
                break;
            case CustomizationItemUnlockType.FoodGame:
                HandleFoodGameButton(_data.SetParts.FirstOrDefault(_part => !IsClothUnlocked(_part)));
                break;
        }
    }

    public void OnClothTypeClick(DressUpCategoryType _category, IReadOnlyList<ClothType> _types, LimitedTimeEventsType _eventClothesType)
    {
        if (isPanelLocked) return;
        CurrentCategory = _category;
        if (_category == DressUpCategoryType.Sets)
        {
            clothesScroll.Owner.SetActive(false);
            Controller?.OnSetButtonClick();
            CurrentTypes = _types;
            CurrentEventClothesType = _eventClothesType;
            foreach (var button in clothSetScroll.ClothButtons) button.ContentParentTransform.LocalScale = Vector3.Zero;
            foreach (var button in clothTypesScroll.ClothTypeButtons) button.Interactable = button.Types.Count > 0;
            return;
        }

        UnloadCurrentDataCache();
        UnloadSets();
        clothSetScroll.Owner.SetActive(false);
        if (ReferenceEquals(_types, CurrentTypes) && isFirstTimeLoaded) return;

        CurrentTypes = _types;
        CurrentEventClothesType = _eventClothesType;
        foreach (var button in clothTypesScroll.ClothTypeButtons) button.Interactable = IsClothTypeButtonInteractable(button);
        Controller?.ChangeClothType();
        isFirstTimeLoaded = true;
    }

    public void ShowClothSets() => OnClothTypeClick(DressUpCategoryType.Sets, new List<ClothType>(), LimitedTimeEventsType.None);

    public void ReloadScene() => Controller?.ReloadScene();

    /// <summary>Once no item of the grid is new any more, the categories that share a cut with the one on show stop being new.</summary>
    public void CheckForCategoryNotificationRemove()
    {
        var saved = PlayerSavedDataModule.Notifications;
        if (clothesScroll.ButtonData.Any(_item => saved.PendingNotificationExists(ClothButton.NotificationKey(_item), NotificationType.Clothes))) return;

        foreach (var button in clothTypesScroll.ClothTypeButtons)
        {
            if (button.Types.Intersect(CurrentTypes).Any()) button.ClearNotification();
        }
    }

    /// <summary>Once no set of the grid is new any more, the sets category stops being new.</summary>
    public void CheckForSetCategoryNotificationRemove()
    {
        var saved = PlayerSavedDataModule.Notifications;
        if (clothSetScroll.ButtonData.Any(_set => saved.PendingNotificationExists(ClothSetButton.NotificationKey(_set), NotificationType.Clothes))) return;

        var setsButton = clothTypesScroll.ClothTypeButtons.FirstOrDefault(_button => _button.Category == DressUpCategoryType.Sets);
        if (setsButton is not null) setsButton.ClearNotification();
        else saved.ClearNotification(NotificationType.Clothes, NotificationInitializer.SetsCategoryKey(DressUpType));
    }

    protected override void AdjustScrollsForLayout(float _safeAreaOffsetChange, int _itemColumnCount)
    {
        foreach (var grid in (ReadOnlySpan<DressupItemsScrollBase>)[clothesScroll, clothSetScroll])
        {
            grid.Rectangle.SetRight(-grid.Rectangle.OffsetMax.X + _safeAreaOffsetChange);
            grid.SetColumnCount(_itemColumnCount);
        }
    }

    protected override void RefillGrids()
    {
        if (clothSetScroll.Owner.IsActive) LoadClothSets();
        else if (clothesScroll.Owner.IsActive) LoadClothType(WornItemIds());
    }

    protected override void OnPanelAppear()
    {
        TogglePanelLock(false);
        clothTypesScroll.Initialize();
        collectionsScroll.SetupCollections(clothesCollectionType);
        InitClothTypes(WornItemIds());
        isWaitingForCreature = Controller is { HasActivityStarted: false };
    }

    // A panel that came up while the player was still choosing a creature shows that creature's clothes and mask once it is chosen.
    protected override void Update()
    {
        if (!isWaitingForCreature || Controller is not { HasActivityStarted: true }) return;

        isWaitingForCreature = false;
        UpdateClothButtonsInteraction();
        clothTypesScroll.RefreshMaskWarnings();
    }

    protected override void OnPanelLockToggled(bool _isLocked) => clothTypesScroll.ToggleScroll(!_isLocked);

    protected override void OnEnable()
    {
        clothesScroll.DataReloaded += ScaleClothButtonsIn;
        clothSetScroll.DataReloaded += ScaleSetButtonsIn;
        clothesScroll.PlayerScrolledToCollection += SelectCollection;
        clothSetScroll.PlayerScrolledToCollection += SelectCollection;
        clothTypesScroll.OnInitComplete += OnTypeButtonInit;
        collectionsScroll.OnCollectionSelected += CollectionSelected;

        // Buttons made before the panel was last hidden are kept, so they get back what hiding it took from them.
        foreach (var button in clothesScroll.ClothButtons) AddClothButtonCallback(button);
        foreach (var button in clothTypesScroll.ClothTypeButtons) SetTypeButtonCallback(button);
        clothTypesScroll.ToggleScroll(false);
        clothSetScroll.Owner.SetActive(false);
        ShowPanel();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        clothesScroll.DataReloaded -= ScaleClothButtonsIn;
        clothSetScroll.DataReloaded -= ScaleSetButtonsIn;
        clothesScroll.PlayerScrolledToCollection -= SelectCollection;
        clothSetScroll.PlayerScrolledToCollection -= SelectCollection;
        clothTypesScroll.OnInitComplete -= OnTypeButtonInit;
        collectionsScroll.OnCollectionSelected -= CollectionSelected;
        foreach (var button in clothesScroll.ClothButtons) button.OnClick -= OnClothClick;
        foreach (var button in clothTypesScroll.ClothTypeButtons) button.OnButtonClick -= OnClothTypeClick;
    }

    private void InitClothTypes(IEnumerable<string> _wornItemIds)
    {
        var first = clothTypesScroll.DataHolder.ButtonData[0];
        CurrentTypes = first.Types;
        CurrentCategory = first.Id;
        CurrentEventClothesType = first.EventType;
        isFirstTimeLoaded = false;
        LoadClothType(_wornItemIds);
    }

    // A collection with nothing to show can't stay selected; the grid's first section takes its place.
    private void SelectFirstCollection(List<ClothesCollectionType> _toDisable, ClothesCollectionType? _firstSection)
    {
        var collection = _toDisable.Contains(clothesCollectionType) && _firstSection is { } first ? first : clothesCollectionType;
        collectionsScroll.SelectCollection(collection, true, _toDisable);
        CollectionSelected(collection);
    }

    private void CollectionSelected(ClothesCollectionType _collection)
    {
        clothesCollectionType = _collection;
        DressupItemsScrollBase grid = CurrentCategory == DressUpCategoryType.Sets ? clothSetScroll : clothesScroll;
        grid.ScrollToItemSection(_collection, true);
    }

    private void SelectCollection(ClothesCollectionType _collection)
    {
        collectionsScroll.SelectCollection(_collection, false, null);
        clothesCollectionType = _collection;
    }

    private void OnTypeButtonInit()
    {
        foreach (var button in clothTypesScroll.ClothTypeButtons) button.Interactable = IsClothTypeButtonInteractable(button);
        ShowButton(clothTypesScroll.ClothTypeButtons.Select(_button => _button.Transform), BUTTON_POP_DELAY);
        Controller?.ShowHomeAndClothesRemoveButtons();
    }

    private void ScaleClothButtonsIn() => ShowButton(clothesScroll.ClothButtons.Select(_button => _button.ContentParentTransform), BUTTON_POP_DELAY);

    private void ScaleSetButtonsIn() => ShowButton(clothSetScroll.ClothButtons.Select(_button => _button.ContentParentTransform), BUTTON_POP_DELAY);

    private void OnRemoveClothClick(ClothType _type)
    {
        SoundController.Instance.PlayUISound(UISounds.Pop);
        Controller?.RemoveCloth(_type);
    }

    private void HandleEventButton(ClothData _data)
    {
        if (Catalogue.GetClothEventType(_data) == LimitedTimeEventsType.None) Log.Error($"{_data.ID} item is not in any event clothes list!!!");
    }

    private void HandleFlyGameButton() => Controller?.OpenPopup(Popups.FlyGameCloth);

    private void HandleFoodGameButton(ClothData? _data)
    {
        if (_data is not null) ActivitiesCache.FoodMinigameClothName = _data.ID;
        Controller?.OpenFoodGamePopup();
    }

    /// <summary>Whether the creature on show wears its drawn mask.</summary>
    internal bool SceneHasMask => Controller?.HasMask == true;

    /// <summary>The ids of what the creature wears, read anew at each pass, so that they follow the scene's selection.</summary>
    private IEnumerable<string> WornItemIds()
    {
        if (Controller?.AnimalClothesManager.DressUpSkinsManager is not { } outfit) yield break;
        foreach (var id in outfit.GetSelectedItems().Values) yield return id;
    }
}
