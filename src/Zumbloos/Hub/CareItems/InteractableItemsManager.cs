/*
 * Decides which care items are active and packs them into the slots. The public calls lead to a
 * check for each kind of item (newborns, spawned animals, won hats, unlocked cakes), and most then
 * go through ShowItem. When an item reports a visibility change, UpdateItemSlots hands out the
 * slots afresh and switches off what does not fit. InjectReferences must run before the checks,
 * which read the managers it stores.
 */
using System.Diagnostics.CodeAnalysis;
using MiniGames.Flying;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.CareItems;

/// <summary>The care panel: which items show, and in which of its three slots.</summary>
public sealed class InteractableItemsManager : Component, IInteractableItemsManager
{
    /// <summary>
    /// UpdateItemSlots indexes uiSlots up to this count, so there must be at least as many slots.
    /// </summary>
    private const int TOTAL_ACTIVE_ITEMS = 3;

    /// <summary>Earlier items take the earlier slots.</summary>
    public required IReadOnlyList<ItemBehaviour> itemBehaviours;
    public required IReadOnlyList<Transform> uiSlots;

    private AnimalsManager animalsManager = null!;
    private RoomCharactersPopup roomCharactersPopup = null!;
    private RoomNotificationsManager roomNotificationsManager = null!;
    /// <summary>
    /// True once the box has been offered, until a check finds no spawned animal; it does not tell
    /// whether the box is on screen now.
    /// </summary>
    private bool foodBoxIsShown;
    /// <summary>
    /// Set by HideAll and cleared by TryShowAll alone. Meanwhile only forced calls show an item,
    /// and they leave the flag set.
    /// </summary>
    private bool isPanelHidden;

    private static bool IsCurrentlyInMall => NavigationCache.SelectedRoom.Room == RoomID.Mall;

    public void InjectReferences(
        AnimalsManager _animalsManager,
        RoomCharactersPopup _charactersPopup,
        RoomNotificationsManager _notificationsManager,
        CameraMovement _cameraMovement,
        FXReferenceData _fxReference,
        SequenceManagerBase<SequenceType> _sequenceManager,
        CoinsBar _coinsBar)
    {
        animalsManager = _animalsManager;
        roomCharactersPopup = _charactersPopup;
        roomNotificationsManager = _notificationsManager;
        foreach (var item in itemBehaviours)
        {
            item.Init(_animalsManager, _cameraMovement, _fxReference);
            (item as ItemBirthdayCake)?.SetSequenceManager(_sequenceManager);
            (item as ItemFlyingHat)?.Init(_animalsManager, _cameraMovement, _fxReference, _sequenceManager);
            (item as ItemFancyBirthdayCake)?.SetCoinsBar(_coinsBar);
        }
    }

    /// <summary>Where the slots' items stand on the screen, each as it is once popped in, whether or not one is shown there yet.</summary>
    public IEnumerable<Rect> SlotScreenRects()
    {
        // The first item's size stands for all, so the list must not be empty and its items should
        // share one size.
        var size = UI.Kit.UiKit.FullSizeScreenRect(itemBehaviours[0].Owner).Size;
        return uiSlots.Select(_slot => Rect.FromCenter(_slot.Owner.Rect().ScreenRect.Center, size));
    }

    /// <summary>
    /// An item of the right type but another class than T counts as not found, because the cast
    /// then gives null.
    /// </summary>
    public bool TryGetItem<T>(ItemType _type, [NotNullWhen(true)] out T? _item) where T : ItemBehaviour =>
        (_item = itemBehaviours.FirstOrDefault(_candidate => _candidate.Type == _type) as T) is not null;

    /// <summary>
    /// True comes only from the bottle, the food box and the hat, which have conditions of their
    /// own; other types answer false even when shown.
    /// </summary>
    public bool TryShowItem(ItemType _type, bool _forceShow = false)
    {
        if (_type == ItemType.MilkBottle) return TryShowMilkBottle(_forceShow);
        if (_type == ItemType.FoodBox) return TryShowFoodBox(_forceShow);
        if (_type == ItemType.FlyingHat) return TryShowFlyingHat(_forceShow);
        if (_type != ItemType.ConsumableGift) ShowItem(_type, _forceShow);
        return false;
    }

    public void HideAll()
    {
        foreach (var item in itemBehaviours) item.Owner.SetActive(false);
        isPanelHidden = true;
    }

    public void TryShowAll()
    {
        // Cleared first, or the unforced calls below would be turned away.
        isPanelHidden = false;
        if (IsCurrentlyInMall)
        {
            TryShowMallConsumableItems();
        }
        else
        {
            TryShowMilkBottle(false);
            // Forced because foodBoxIsShown outlives HideAll: an unforced call would return early
            // and leave the box off.
            TryShowFoodBox(true);
        }

        TryShowSpecialItems();
    }

    public void TryShowSpecialItems()
    {
        TryShowFlyingHat(false);
        ShowBirthdayCake();
    }

    public void CancelInteraction()
    {
        foreach (var item in itemBehaviours) item.CancelInteraction();
    }

    public void ActivateNoDecorateGroup()
    {
        roomCharactersPopup.TryNotifyIfCanPurchaseNewEgg();
        roomNotificationsManager.TryShowNotification();
    }

    public void TryShowMallConsumableItems()
    {
        ShowItem(ItemType.MallConsumableCupcake);
        ShowItem(ItemType.MallConsumableSoda);
    }

    public void UpdateMilkBottle() => TryShowMilkBottle(false);

    public void ShowItem(ItemType _type, bool _forceShow = false)
    {
        // An active item is passed over, so the repeated calls coming from UpdateItemSlots do not
        // start Show on it again.
        if ((_forceShow || !isPanelHidden) && TryGetItem(_type, out ItemBehaviour? item) && !item.Owner.IsActive) item.Show();
    }

    public void HideItem(ItemType _type)
    {
        if (TryGetItem(_type, out ItemBehaviour? item) && item.Owner.IsActive) item.Hide();
    }

    protected override void OnEnable()
    {
        // Matched one for one in OnDisable, so that enabling again does not make one change
        // handled twice.
        foreach (var item in itemBehaviours) item.ItemVisibilityChanged += UpdateItemSlots;
    }

    protected override void OnDisable()
    {
        foreach (var item in itemBehaviours) item.ItemVisibilityChanged -= UpdateItemSlots;
    }

    private bool TryShowMilkBottle(bool _forceShow)
    {
        if (animalsManager.HasNewborns) return TryShowMilkBottleWithDelay(_forceShow);
        // With no newborn left the bottle goes away, so UpdateMilkBottle serves for both showing
        // and hiding it.
        HideItem(ItemType.MilkBottle);
        return false;
    }

    private bool TryShowMilkBottleWithDelay(bool _forceShow)
    {
        if ((isPanelHidden && !_forceShow) || !TryGetItem(ItemType.MilkBottle, out ItemMilkBottle? bottle)) return false;
        bottle.ShowWithDelay();
        // The bottle is first in the panel's list, so once active it takes slot 0 and moves food
        // and cake from slots 0 and 1 to 1 and 2. Passing false keeps this to the slots, without
        // trying the special items.
        UpdateItemSlots(false);
        return true;
    }

    private bool TryShowFoodBox(bool _forceShow)
    {
        if (animalsManager.SpawnedAnimalCount < 1)
        {
            if (foodBoxIsShown) HideItem(ItemType.FoodBox);
            return foodBoxIsShown = false;
        }

        // Without force, a box already offered is left as it is and the answer is false.
        if (foodBoxIsShown && !_forceShow) return false;
        ShowItem(ItemType.FoodBox, _forceShow);
        return foodBoxIsShown = true;
    }

    /// <summary>The hat won last is the one on offer, while any is left.</summary>
    private bool TryShowFlyingHat(bool _forceShow)
    {
        // A won hat, its picture and the item are all needed; if one is missing, nothing changes.
        if (!ActivitiesSavedDataModule.FlyingGame.TryGetMostRecentHat(out var hat)
            || !FlyingGameRewardsDataList.TryGetHatSprite(hat, out var picture)
            || !TryGetItem(ItemType.FlyingHat, out ItemFlyingHat? item))
        {
            return false;
        }

        // Runs even when the item is already active and ShowItem passes over it, so the item still
        // receives the latest hat.
        item.SetData(hat, picture);
        ShowItem(ItemType.FlyingHat, _forceShow);
        return true;
    }

    private void ShowBirthdayCake()
    {
        var birthday = ActivitiesSavedDataModule.BirthdaySequence;
        // The fancy cake's unlock counts only in the mall; elsewhere this is false and an unlocked
        // plain cake is shown.
        bool hasFancyCake = IsCurrentlyInMall && birthday.IsFancyBirthdayCakeUnlocked;
        if (birthday.IsBirthdayCakeUnlocked && !hasFancyCake) ShowItem(ItemType.BirthdayCake);
        else if (IsCurrentlyInMall) ShowItem(ItemType.FancyBirthdayCake);
    }

    private void UpdateItemSlots(bool _updateSpecItemsVisibility)
    {
        int shown = 0;
        foreach (var item in itemBehaviours.Where(_item => _item.Owner.IsActive))
        {
            if (shown < TOTAL_ACTIVE_ITEMS) item.SetSlot(uiSlots[shown]);
            else item.Owner.SetActive(false);
            // Items just switched off are counted too. With four active, the count ends at 4 and
            // the special items are not tried below, which could otherwise bring back the one just
            // dropped.
            shown++;
        }

        if (_updateSpecItemsVisibility && shown <= TOTAL_ACTIVE_ITEMS) TryShowSpecialItems();
    }
}
