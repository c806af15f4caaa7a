/*
 * Hands out, once per save, the special items tied to toys that a returning player already has or
 * has waiting in a gift box. TryGiveNewBedsToOldUsers checks the saved flag, runs GiveBeds for
 * each of the two rooms and then sets the flag, so later calls return at once.
 */
using Orvanta;
using Zumbloos.Data;
using Zumbloos.Data.Toys;

namespace Zumbloos.Services.SavedDataRepository.Migration;

/// <summary>Gives players of earlier releases the beds that now come along with toys they had already won.</summary>
public static class BedSavedDataConverter
{
    public static bool HasGivenNewBedToOldUser => WorldSavedDataModule.RoomItems.HasUpdatedOldUserBedItems();

    public static void TryGiveNewBedsToOldUsers(SpecialToysUnlockMap _mainRoom, SpecialToysUnlockMap _secondRoom)
    {
        if (HasGivenNewBedToOldUser) return;

        if (SavedData.session_num != 1)
        {
            GiveBeds(_mainRoom, UnlockedItemTypes.SortedItemUnlocked, RoomAreas.Room);
            GiveBeds(_secondRoom, UnlockedItemTypes.MergeUnlockedItem, RoomAreas.SecondKitchen);
        }

        // Set in a first session too, where no beds are given, so that a new player isn't taken
        // for an old one later.
        WorldSavedDataModule.RoomItems.UpdateOldUserBedItems();
    }

    private static void GiveBeds(SpecialToysUnlockMap _map, UnlockedItemTypes _unlockList, RoomAreas _giftArea)
    {
        var unlocks = _map.SpecialItemUnlocks;
        var forToys = unlocks.Where(_unlock => ContentUnlockDataHelper.IsItemSavedAsUnlocked(_unlockList, _unlock.ToyData.ToyNumber));
        // Take(1) gives each gift only the first unlock whose toy number equals its index.
        var forGifts = EconomySavedDataModule.Gifts.GetGiftDataOfType(GiftboxType.ItemLevel)
            .Where(_gift => _gift.Area == _giftArea)
            .SelectMany(_gift => unlocks.Where(_unlock => _unlock.ToyData.ToyNumber == _gift.giftIndex).Take(1));
        foreach (var unlock in forToys.Concat(forGifts))
        {
            WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(unlock.SpecialItemData.ToyType, true);
        }
    }
}
