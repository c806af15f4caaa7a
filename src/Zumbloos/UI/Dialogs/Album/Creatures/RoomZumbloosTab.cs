/*
 * Runs the creature tab of a room, from selling eggs to pointing at them. InjectReferences must
 * come before Initialize, which already uses the progress manager. A tap goes to PurchaseNewAnimal
 * if the egg is sold in the shop, and otherwise to LeadTo if the creature is not in the save.
 * FirstOffer feeds the glow, the badge and IsAnyZumblooPurchasable, so they agree on which egg is
 * meant. CharacterCache.OverworldEggForHint requests a hint for one egg, and hintOverworldEgg
 * remembers the request after the cache is cleared.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>A room's creature tab: it sells eggs, announces affordable ones, and says where the others are found.</summary>
public sealed partial class RoomZumbloosTab : ZumbloosTabBase
{
    private const float BADGE_TIME = 10;

    public Sprite eggGlowSprite = UiKit.Piece("glow");

    private NewItemNotification? newItemNotification;
    private PopupsManager popupsManager = null!;
    private IRoomProgressManager progressManager = null!;
    private Action<CoinLockedItems> scrollToCoinLockedItemFunction = null!;
    private Action<SpecialUnlockableItems> scrollToSpecialToyFunction = null!;
    private bool isBabyAnimalsAllowedInRoom;
    private bool hintOverworldEgg;

    /// <summary>
    /// In the second room, offers also wait for the teleporting tutorial; other rooms need only
    /// permission for babies.
    /// </summary>
    private bool IsOfferAllowed =>
        isBabyAnimalsAllowedInRoom
        && (SceneHelper.GetCurrentScene() != Scenes.SecondRoom || PlayerSavedDataModule.Player.CompletedTeleportingTutorial);

    /// <summary>
    /// Takes the first affordable egg in the order of the dictionary, not the cheapest or dearest.
    /// With 100 coins and eggs at 150, 80 and 60, it is the one at 80.
    /// </summary>
    private AnimalSpawnData? FirstOffer =>
        IsOfferAllowed ? purchasableAnimalsData.Values.FirstOrDefault(IsAnimalAvailableForPurchase)?.Data : null;

    public static bool IsAnimalAvailableForPurchase(ShopAnimalData _animal) =>
        !_animal.IsPurchased && !Animals.AnimalExists(_animal.Data.AnimalType) && EconomySavedDataModule.Coins.Coins >= _animal.Data.Price;

    public void InjectReferences(
        PopupScrollRect _popupScrollRect,
        NewItemNotification? _notification,
        PopupsManager _popupsManager,
        IRoomProgressManager _progressManager,
        bool _isBabyAnimalsAllowedInRoom,
        Action<CoinLockedItems> _scrollToCoinLockedItemFunction,
        Action<SpecialUnlockableItems> _scrollToSpecialToyFunction)
    {
        SetUIReferences(_popupScrollRect);
        newItemNotification = _notification;
        popupsManager = _popupsManager;
        progressManager = _progressManager;
        isBabyAnimalsAllowedInRoom = _isBabyAnimalsAllowedInRoom;
        scrollToCoinLockedItemFunction = _scrollToCoinLockedItemFunction;
        scrollToSpecialToyFunction = _scrollToSpecialToyFunction;
    }

    public override void Initialize(CoinsBar _coinsBar, AnimalsManager? _animalsManager)
    {
        base.Initialize(_coinsBar, _animalsManager);
        progressManager.TryGetRequiredAnimalType(GamesList.Food, out animalRequiredForFoodGame);
    }

    public void ShowShop()
    {
        newItemNotification?.HidePermanent();
        newItemNotification?.HideNewContentNotification();
        popupsManager.ShowPopup(Popups.Shop);
        UiKit.PlayClick();
    }

    public AnimalSpawnData? GetAnimalSpawnData(AnimalTypes _type) =>
        FilteredAnimalsData.FirstOrDefault(_data => _data.AnimalType == _type);

    /// <summary>
    /// A kind that the shop does not sell is ignored, because the assignment is skipped when the
    /// lookup gives null.
    /// </summary>
    public void UpdateShopAnimal(AnimalTypes _animalType, bool _isPurchased) =>
        purchasableAnimalsData.GetValueOrDefault(_animalType)?.IsPurchased = _isPurchased;

    public void UpdateTeleportStatus(AnimalTypes _animal) => EntryOf(_animal)?.UpdateTeleportStatus();

    public bool IsAnyZumblooPurchasable() => FirstOffer is not null;

    /// <summary>
    /// Keeps the badge in step with what the player can afford. A badge that cannot be enabled now
    /// is only hidden, and only if no offer is left. Otherwise an egg not announced before is shown
    /// with its glow, and with no offer or an already announced one the call falls back to the new
    /// content notification.
    /// </summary>
    public void TryNotifyIfCanPurchaseNewEgg()
    {
        if (!IsOfferAllowed || newItemNotification is not { } badge) return;
        var offer = FirstOffer;
        if (badge.State != NotificationState.CanBeEnabled)
        {
            if (offer is null) badge.Hide(false);
        }
        else if (offer is not null && !PlayerSavedDataModule.Notifications.IsNotificationShown($"{offer.AnimalType}"))
        {
            var glow = new NotificationSpriteData(eggGlowSprite, new(0, 0.4f, 0), new Vector2(140, 150), 0.5f);
            badge.Show(ButtonNotificationType.NewShopItem, new(offer.Egg, new(0, 18, 0)), glow, BADGE_TIME);
        }
        else
        {
            badge.ShowNewContentNotification(false, BADGE_TIME);
        }
    }

    /// <summary>
    /// Answers a pending request once. The cached kind is cleared last, because the entry lookup
    /// here, RefreshData and SetAnimalData all read it. It is cleared even if the tab has no entry
    /// for that kind.
    /// </summary>
    public void TryHintEggForOverworld()
    {
        hintOverworldEgg = CharacterCache.OverworldEggForHint != AnimalTypes.None;
        if (!hintOverworldEgg) return;
        ShowShop();
        if (EntryOf(CharacterCache.OverworldEggForHint) is { } entry) ScrollTo(entry, entry.PlayOverworldHintAnimation);
        CharacterCache.OverworldEggForHint = AnimalTypes.None;
    }

    public void TryShowKeyHint(AnimalTypes _animal)
    {
        if (EntryOf(_animal) is { } entry) ScrollTo(entry, entry.ShowKeyHint);
    }

    public override void ShowAnimalCombinationHint(AnimalTypes _resultAnimal)
    {
        if (isBabyAnimalsAllowedInRoom) base.ShowAnimalCombinationHint(_resultAnimal);
    }

    protected override void RefreshData()
    {
        // Set before the base refresh, since SetUpAnimalButton passes this flag to the entries to
        // keep prices still.
        hintOverworldEgg = CharacterCache.OverworldEggForHint != AnimalTypes.None;
        base.RefreshData();
        // Must follow the base refresh, because setting up an entry switches its glow off.
        TryPlayPurchasableEggHint();
    }

    protected override void SetUpAnimalButton(BaseZumbloosTabItemButton _button, AnimalSpawnData _animalData) => _button.SetAnimalData(
        _animalData,
        animalsManager,
        GetEggRewardAnimalData(_animalData.AnimalType),
        _isPurchasableInShop: isBabyAnimalsAllowedInRoom && IsPurchasableInShop(_animalData),
        _isPurchased: IsPurchased(_animalData),
        _showKey: isBabyAnimalsAllowedInRoom && ShowKeyIcon(_animalData),
        _showHat: ShowHatIcon(_animalData),
        _showFindObjectGameIcon: ShowFindObjectGameIcon(_animalData),
        _showMergeGameIcon: ShowMergeGameIcon(_animalData),
        _showOverworldHint: hintOverworldEgg);

    /// <summary>
    /// The scene test applies to the whole switch, so no key shows outside the main room. There,
    /// Lightning's key goes once the mall has been visited, while Dragonfly's has no such
    /// condition.
    /// </summary>
    protected override bool ShowKeyIcon(AnimalSpawnData _animalData) =>
        SceneHelper.GetCurrentScene() == Scenes.MainRoom && _animalData.AnimalType switch
        {
            AnimalTypes.DozoziDragonfly => true,
            AnimalTypes.DozoziLightning => !Areas.MallVisited,
            _ => false,
        };

    protected override void HandleZumblooButtonClickEvent(AnimalSpawnData _animalData)
    {
        // An egg sold in the shop never falls through to LeadTo, even when the purchase fails for
        // lack of coins. A creature that is in the save and not for sale gets no response.
        if (IsPurchasableInShop(_animalData)) PurchaseNewAnimal(_animalData.AnimalType);
        else if (!Animals.AnimalExists(_animalData.AnimalType)) LeadTo(_animalData);
    }

    /// <summary>
    /// Another hint has just ended, so the overworld egg is pointed at again. If the creature whose
    /// parents were shown is that egg itself, the player has found it and the request is dropped.
    /// </summary>
    protected override void OnEggsHintCompleted()
    {
        if (!hintOverworldEgg) return;
        if (EntryOf(clickedCombinationAnimal) is { NeedsOverworldHint: true }) hintOverworldEgg = false;
        else HintEggForOverworld();
    }

    private void HintEggForOverworld() => OverworldHintEntry?.PlayOverworldHintAnimation();

    private void TryPlayPurchasableEggHint()
    {
        if (FirstOffer is { } offer) EntryOf(offer.AnimalType)?.EnablePurchasableEggHintGlow(true);
    }

    private void PurchaseNewAnimal(AnimalTypes _animalType)
    {
        if (!isBabyAnimalsAllowedInRoom) return;
        if (purchasableAnimalsData.GetValueOrDefault(_animalType) is not { IsPurchased: false } offer) return;
        // Payment is the last condition, so coins are asked for only when the room allows babies
        // and the egg is listed and unsold.
        if (!coinsBar.TryToPurchase(offer.Data.Price, CoinsProductPlacement.EggsPopup, $"Zumbloo {offer.Data.Name}")) return;

        // Marked at once, so a second call for this kind stops at the check above and FirstOffer
        // passes it over.
        offer.IsPurchased = true;
        animalsManager!.SpawnNewAnimal(_animalType, false, CameraMoveTypesOnSpawn.Instant);
        Animals.SetAnimalLifeType(_animalType, AnimalLifeTypes.Egg);
        popupsManager.CloseActivePopup();
        // Runs after the payment, so the badge reflects the remaining coins. With 300 coins and
        // eggs at 200 and 150, buying the first leaves 100 and no offer.
        TryNotifyIfCanPurchaseNewEgg();
    }
}
