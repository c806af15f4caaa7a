/*
 * Answers yes-or-no unlock questions from saved data without changing it. Areas and the overworld
 * are judged by door states and the session number, items by their saved list, and pets by their
 * entry in the pets collection first and the saved pets after that. AreaLockNotificationDataHelper
 * asks IsSecondRoomAreaUnlocked about the beach.
 */
using Orvanta;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Data;

/// <summary>The unlock rules that several features ask about in the same words.</summary>
public static class ContentUnlockDataHelper
{
    private const int OVERWORLD_UNLOCK_SESSION_THRESHOLD = 6;

    private static IAreasSavedData Areas => WorldSavedDataModule.Areas;

    public static bool IsOverworldAccessible() =>
        SavedData.session_num >= OVERWORLD_UNLOCK_SESSION_THRESHOLD || IsLateGameContentUnlocked();

    /// <summary>
    /// The kitchen needs a fully Open door here, whereas AreaLockNotificationDataHelper adds it
    /// from UnlockedClosed on; areas other than these two give false.
    /// </summary>
    public static bool IsSecondRoomAreaUnlocked(RoomAreas _area) =>
        _area == RoomAreas.SecondBeach || (_area == RoomAreas.SecondKitchen && Areas.KitchenDoorState == RoomDoorState.Open);

    public static bool IsItemSavedAsUnlocked(UnlockedItemTypes _key, int _itemType) =>
        _key == UnlockedItemTypes.BeachUnlockedItem || WorldSavedDataModule.RoomItems.IsItemUnlocked(_key, _itemType);

    /// <summary>
    /// A pet without data is logged as an error and counts as locked, so the caller gets an answer
    /// either way.
    /// </summary>
    public static bool IsPetUnlocked(PetType _petType)
    {
        if (!GlobalDataHolder.Instance.PetsCollection.TryGetPetData(_petType, out var pet))
        {
            Log.Error($"Data for pet of type {_petType} not found!");
            return false;
        }

        return !IsEarned(pet.UnlockType) || CharactersSavedDataModule.Pets.UnlockedPets.Contains(_petType);
    }

    private static bool IsEarned(CustomizationItemUnlockType _type) => _type
        is CustomizationItemUnlockType.Unlocked
        or CustomizationItemUnlockType.Coins
        or CustomizationItemUnlockType.Ad
        or CustomizationItemUnlockType.Special
        or CustomizationItemUnlockType.FlyGame
        or CustomizationItemUnlockType.FoodGame
        or CustomizationItemUnlockType.FindObjectGame;

    private static bool IsLateGameContentUnlocked() =>
        Areas.MallDoorState > RoomDoorState.Unlocking
        || Areas.OrangeryDoorState > RoomDoorState.Unlocking
        || Areas.KitchenDoorState > RoomDoorState.Unlocking
        || IsSecondRoomAreaUnlocked(RoomAreas.SecondBeach);
}
