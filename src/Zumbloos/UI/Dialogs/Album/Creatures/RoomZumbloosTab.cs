using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>A room's creature tab: it sells eggs, announces affordable ones, and says where the others are found.</summary>
public sealed class RoomZumbloosTab : ZumbloosTabBase
{
    private const float BADGE_TIME = 10;

    private NewItemNotification? newItemNotification;
    private PopupsManager popupsManager = null!;
    private ZumblooRoutes routes = null!;
    private bool isBabyAnimalsAllowedInRoom;
    private bool hintOverworldEgg;

    private bool IsOfferAllowed =>
        isBabyAnimalsAllowedInRoom
        && (SceneHelper.GetCurrentScene() != Scenes.SecondRoom || PlayerSavedDataModule.Player.CompletedTeleportingTutorial);

    private AnimalSpawnData? FirstOffer =>
        IsOfferAllowed ? purchasableAnimalsData.Values.FirstOrDefault(IsAnimalAvailableForPurchase)?.Data : null;

    public static bool IsAnimalAvailableForPurchase(ShopAnimalData _animal) =>
        !_animal.IsPurchased && !Animals.AnimalExists(_animal.Data.AnimalType) && EconomySavedDataModule.Coins.Coins >= _animal.Data.Price;

    public void InjectReferences(NewItemNotification? _notification, PopupsManager _popups, ZumblooRoutes _routes, bool _acceptsEggs) =>
        (newItemNotification, popupsManager, routes, isBabyAnimalsAllowedInRoom) = (_notification, _popups, _routes, _acceptsEggs);

    public void ShowShop()
    {
        newItemNotification?.HidePermanent();
        newItemNotification?.HideNewContentNotification();
        popupsManager.ShowPopup(Popups.Shop);
        UiKit.PlayClick();
    }

    public AnimalSpawnData? GetAnimalSpawnData(AnimalTypes _type) =>
        FilteredAnimalsData.FirstOrDefault(_data => _data.AnimalType == _type);

    public void UpdateShopAnimal(AnimalTypes _animalType, bool _isPurchased) =>
        purchasableAnimalsData.GetValueOrDefault(_animalType)?.IsPurchased = _isPurchased;

    public void UpdateTeleportStatus(AnimalTypes _animal) => EntryOf(_animal)?.UpdateTeleportStatus();

    public bool IsAnyZumblooPurchasable() => FirstOffer is not null;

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
            var glow = new NotificationSpriteData(UiKit.Piece("glow"), new(0, 18, 0), new Vector2(280, 300));
            badge.Show(ButtonNotificationType.NewShopItem, new(offer.Egg, new(0, 18, 0)), glow, BADGE_TIME);
        }
        else
        {
            badge.ShowNewContentNotification(false, BADGE_TIME);
        }
    }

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
        hintOverworldEgg = CharacterCache.OverworldEggForHint != AnimalTypes.None;
        base.RefreshData();
        if (FirstOffer is { } offer) EntryOf(offer.AnimalType)?.EnablePurchasableEggHintGlow(true);
    }

    protected override ZumblooMarks MarksOf(AnimalSpawnData _animalData)
    {
        var marks = routes.MarksOf(_animalData.AnimalType) | (hintOverworldEgg ? ZumblooMarks.Quiet : ZumblooMarks.None);
        if (purchasableAnimalsData.TryGetValue(_animalData.AnimalType, out var offer))
        {
            marks |= offer.IsPurchased ? ZumblooMarks.Purchased : ZumblooMarks.ForSale;
        }

        return isBabyAnimalsAllowedInRoom ? marks : marks & ~(ZumblooMarks.ForSale | ZumblooMarks.Key);
    }

    protected override void HandleZumblooButtonClickEvent(AnimalSpawnData _animalData)
    {
        var kind = _animalData.AnimalType;
        bool isOfRunningEvent = IsIncludedAsFreeRewardInLTE(kind)
            || (kind == AnimalTypes.Black && LimitedTimeEventsManager.Instance.ActiveEventType == LimitedTimeEventsType.Portal);

        if (purchasableAnimalsData.TryGetValue(kind, out var offer)) PurchaseNewAnimal(offer);
        else if (Animals.AnimalExists(kind)) return;
        else if (isOfRunningEvent) OpenEventPopup();
        else routes.LeadTo(kind);
    }

    protected override void OnEggsHintCompleted()
    {
        if (!hintOverworldEgg) return;
        if (EntryOf(clickedCombinationAnimal) is { NeedsOverworldHint: true }) hintOverworldEgg = false;
        else OverworldHintEntry?.PlayOverworldHintAnimation();
    }

    private void PurchaseNewAnimal(ShopAnimalData _offer)
    {
        var data = _offer.Data;
        if (!isBabyAnimalsAllowedInRoom || _offer.IsPurchased) return;
        if (!coinsBar.TryToPurchase(data.Price, CoinsProductPlacement.EggsPopup, $"Zumbloo {data.Name}")) return;

        _offer.IsPurchased = true;
        animalsManager!.SpawnNewAnimal(data.AnimalType, false, CameraMoveTypesOnSpawn.Instant);
        Animals.SetAnimalLifeType(data.AnimalType, AnimalLifeTypes.Egg);
        popupsManager.CloseActivePopup();
        TryNotifyIfCanPurchaseNewEgg();
        SoundController.Instance.PlayUISound(UISounds.Buy);
    }
}
