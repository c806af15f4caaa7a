/*
 * Connects a room to the three tabs of its album: creatures, pets and characters. Initialize hands
 * the tabs the room's services, and has to come before the other calls because the creatures tab
 * works with those references. After that the popup keeps no state of its own beyond the
 * notification badge; its remaining methods forward to a tab.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Pets;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs.Album.Companions;
using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Zumbloos.UI.Dialogs.Album;

/// <summary>A room's album, in which eggs are bought and from which owned friends are called.</summary>
public sealed class RoomCharactersPopup : CharactersPopupBase<RoomZumbloosTab, RoomPetsPlushiesTab, RoomCharactersTab>
{
    /// <summary>The badge on the room's button for this popup.</summary>
    public NewItemNotification? shopButtonNotification;

    public NewItemNotification? EggShopNotification => shopButtonNotification;

    public void Initialize(
        CoinsBar _coinsBar,
        PopupsManager _popupsManager,
        TeleportationHandler _teleportationHandler,
        AnimalsManager _animalsManager,
        IRoomProgressManager _progressManager,
        bool _isBabyAnimalsAllowedInRoom,
        Action<CoinLockedItems> _scrollToCoinLockedItemFunction,
        Action<SpecialUnlockableItems> _scrollToSpecialToyFunction)
    {
        PetsTab.Initialize(_teleportationHandler);
        CharactersTab.Initialize(_teleportationHandler);
        // The null-forgiving mark on ScrollRect relies on the popup having been built with a
        // PopupScrollRect among its components, as its template does.
        ZumbloosTab.InjectReferences(
            ComponentLocator.ScrollRect!,
            shopButtonNotification,
            _popupsManager,
            _progressManager,
            _isBabyAnimalsAllowedInRoom,
            _scrollToCoinLockedItemFunction,
            _scrollToSpecialToyFunction);
        // Follows InjectReferences so that the tab already has its room references when Initialize
        // starts filtering creatures.
        ZumbloosTab.Initialize(_coinsBar, _animalsManager);
    }

    public void OpenPopupAndShowZumbloosTab() => ZumbloosTab.ShowShop();

    public AnimalSpawnData? GetZumblooSpawnData(AnimalTypes _type) => ZumbloosTab.GetAnimalSpawnData(_type);

    public bool IsAnyZumblooPurchasable() => ZumbloosTab.IsAnyZumblooPurchasable();

    public void TryNotifyIfCanPurchaseNewEgg() => ZumbloosTab.TryNotifyIfCanPurchaseNewEgg();

    public void TryHintEggForOverworld() => ZumbloosTab.TryHintEggForOverworld();

    public void TryShowKeyHint(AnimalTypes _type) => ZumbloosTab.TryShowKeyHint(_type);

    public void UpdateZumbloosTabCharacter(AnimalTypes _type, bool _isPurchased) => ZumbloosTab.UpdateShopAnimal(_type, _isPurchased);

    /// <summary>
    /// The argument's type picks the tab: an AnimalTypes value goes to the creatures tab, a
    /// CharacterIdentity to the characters tab.
    /// </summary>
    public void UpdateTeleportStatus(AnimalTypes _type) => ZumbloosTab.UpdateTeleportStatus(_type);

    public void UpdateTeleportStatus(CharacterIdentity _identity) => CharactersTab.UpdateTeleportStatus(_identity);
}
