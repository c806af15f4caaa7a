/*
 * Compares the version number in the save with CURRENT_VERSION as the component initialises, and
 * runs the patches that are missing, in order. CheckVersion hands the old number to
 * PatchToCurrentVersion, whose array pairs each index with the patch that leads to the next
 * version. The toy, overworld and area data held here feed the patches, so they must be set before
 * InitializeInternal runs.
 */
using MiniGames.FindObject;
using Zumbloos.Core.Registry;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Notifications;
using Zumbloos.Overworld;
using Zumbloos.Utilities;

namespace Zumbloos.Services.SavedDataRepository.Migration;

/// <summary>Brings the save up to the current layout when the game starts; a new player runs every patch too.</summary>
public sealed class SaveDataVersionManager : SingletonComponent<SaveDataVersionManager>
{
    /// <summary>
    /// Must equal the number of entries in the patches array; raise it together with each patch
    /// added at the end.
    /// </summary>
    public const int CURRENT_VERSION = 4;

    public required AllRoomToysDataHolder allRoomsToyData;
    public required OverWorldProgressDataSO overWorldProgressDataSO;
    public required RoomAreaDataCollection roomAreaDataCollection;

    protected override void InitializeInternal() => CheckVersion();

    private static void UpdateToyMasksTentData()
    {
        var items = WorldSavedDataModule.RoomItems;
        if (items.IsMasksTentToyUnlockedOld()) items.SetAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType.MasksTent, true);
    }

    private static void AddPetsData() => MiniGameDataManager.Instance.UnlockPetsByMinigameProgress();

    private void CheckVersion()
    {
        var version = PlayerSavedDataModule.Player.SavedDataVersion;
        if (version == CURRENT_VERSION) return;

        Log.Info($"Save data version is outdated. Existing version: {version}, latest: {CURRENT_VERSION}. Patching...");
        PatchToCurrentVersion(version);
        // Written only after the patches have run, so an exception in one leaves the old number
        // and the next start repeats them from there.
        PlayerSavedDataModule.Player.SavedDataVersion = CURRENT_VERSION;
    }

    private void PatchToCurrentVersion(int _version)
    {
        Action[] patches = [PatchVersion1, PatchVersion2, PatchVersion3, PatchVersion4];
        if (patches.Length != CURRENT_VERSION) Log.Error("Current saved data version does not match latest patch version!");

        // The index is the version already reached: a save at 2 runs patches[2] and patches[3],
        // that is PatchVersion3 and PatchVersion4. A negative number counts as 0.
        for (var index = Math.Max(_version, 0); index < patches.Length; index++)
        {
            Log.Info($"Updating to version {index + 1}");
            patches[index]();
        }
    }

    private void PatchVersion1()
    {
        FixGiftsData();
        UpdateToyMasksTentData();
        CheckUnlockedAreas();
    }

    private static void PatchVersion2() => AddPetsData();

    // The third version changed nothing in the save.
    private static void PatchVersion3()
    {
    }

    private void PatchVersion4() => TryGiveNewBedsToOldUsers();

    private void FixGiftsData()
    {
        var gifts = EconomySavedDataModule.Gifts;
        var firstIndex = EnumHelper.GetFirstIntValue<UnlockableItemType>();
        // Shifts only an index below the enum's first value: if that were 100, 3 would become 103,
        // and a second run would leave 103 alone.
        if (gifts.JumperLevelGiftIndex < firstIndex) gifts.SaveJumperLevelItemGift(gifts.JumperLevelGiftIndex + firstIndex);
        if (gifts.Gifts.Count == 0) return;

        foreach (var gift in gifts.Gifts)
        {
            // A gift whose room has no toy data keeps its area. The beds patch later selects gifts
            // by area, so this must come before it.
            if (ToysOf(gift.Room) is { } toys) gift.SetRoomArea(toys.GetToyRoomArea(gift.Type, gift.giftIndex));
        }

        gifts.SaveGifts();
    }

    private RoomToysDataHolder? ToysOf(RoomID _room) => Hub.Rooms.HubRooms.Of(_room)?.Toys?.Invoke(allRoomsToyData);

    private void CheckUnlockedAreas() => AreaLockNotificationDataHelper.CheckUnlockedAreas(
        roomAreaDataCollection, allRoomsToyData.MainRoomToys, allRoomsToyData.SecondRoomToys, overWorldProgressDataSO);

    private void TryGiveNewBedsToOldUsers() => BedSavedDataConverter.TryGiveNewBedsToOldUsers(
        allRoomsToyData.MainRoomToys.SpecialToysUnlockMap, allRoomsToyData.SecondRoomToys.SpecialToysUnlockMap);
}
