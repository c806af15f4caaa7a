/*
 * Reads and writes toy flags directly in the saved data, with keys built from enum member names,
 * so renaming a member loses its stored flag. The methods for special, coin, animal and initial
 * items all end in IsToyUnlocked and SetToyUnlocked. Only the count of opened mall gifts is held
 * in memory, and it is recomputed on request.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IRoomItemsSavedData"/>
public sealed class RoomItemsSavedData : SavedStore<RoomItemsSavedData>, IRoomItemsSavedData
{
    private const string NEW_BEDS_KEY = "NewBedsGivenToOldUsers";
    /// <summary>
    /// Coin items are compared by enum value, so a member placed after this one isn't counted as a
    /// mall gift, while one inserted before it is.
    /// </summary>
    private const CoinLockedItems LAST_MALL_COIN_ITEM = CoinLockedItems.PlaygroundCastle;

    private int? openedMallGiftCount;

    /// <summary>
    /// Counts on the first read and then repeats that number until
    /// UpdateAndGetOpenedMallGiftBoxCount runs again.
    /// </summary>
    public int OpenedMallGiftCount => openedMallGiftCount ?? UpdateAndGetOpenedMallGiftBoxCount();

    /// <summary>
    /// A sorted item also counts as unlocked through the plain flag of its number: for number 4,
    /// SortedItemUnlocked4 is read first and then ItemUnlocked4. The inner call has another kind,
    /// so it goes no deeper.
    /// </summary>
    public bool IsItemUnlocked(UnlockedItemTypes _kind, int _number) =>
        SavedDataHelper.GetBool($"{_kind}{_number}")
        || (_kind == UnlockedItemTypes.SortedItemUnlocked && IsItemUnlocked(UnlockedItemTypes.ItemUnlocked, _number));

    public void SetItemLockState(UnlockedItemTypes _kind, int _number, bool _unlocked) =>
        SavedDataHelper.SetBool($"{_kind}{_number}", _unlocked);

    public void SetSpecialItemClaimed(SpecialUnlockableItems _item, bool _state) => SetToyUnlocked(_item, _state);

    public bool IsSpecialItemUnlocked(SpecialUnlockableItems _item) => IsToyUnlocked(_item);

    /// <summary>
    /// The suffix keeps this flag apart from the claimed one, so setting either leaves the other as
    /// it was.
    /// </summary>
    public void SetSpecialItemAvailable(SpecialUnlockableItems _item, bool _state) => SavedDataHelper.SetBool($"{_item}Available", _state);

    public bool IsSpecialItemAvailable(SpecialUnlockableItems _item) => SavedDataHelper.GetBool($"{_item}Available");

    public bool IsCoinItemUnlocked(CoinLockedItems _item) => IsToyUnlocked(_item);

    public void SetCoinItemUnlocked(CoinLockedItems _item, bool _state) => SetToyUnlocked(_item, _state);

    public int UpdateAndGetOpenedMallGiftBoxCount()
    {
        SpecialUnlockableItems[] stations = [SpecialUnlockableItems.MallMakeupTable, SpecialUnlockableItems.MallDressUpCabin];
        var coinItems = Enum.GetValues<CoinLockedItems>().Where(_item => _item <= LAST_MALL_COIN_ITEM);
        // With one of the two stations claimed and three coin items up to the limit unlocked, the
        // count is 4.
        openedMallGiftCount = stations.Count(IsSpecialItemUnlocked) + coinItems.Count(IsCoinItemUnlocked);
        return openedMallGiftCount.Value;
    }

    public SpecialUnlockableItems? ConvertFromActivityToSpecialItem(GamesList _activity) => _activity switch
    {
        GamesList.MakeUpMall => SpecialUnlockableItems.MallMakeupTable,
        GamesList.DressUpMall => SpecialUnlockableItems.MallDressUpCabin,
        _ => null,
    };

    public bool IsAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType _item) => IsToyUnlocked(_item);

    public void SetAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType _item, bool _state) => SetToyUnlocked(_item, _state);

    public bool IsInitialItemUnlocked(InitialItemType _item) => IsToyUnlocked(_item);

    public void SetInitialItemUnlocked(InitialItemType _item, bool _state) => SetToyUnlocked(_item, _state);

    public bool IsToyUnlocked(Enum _toy) => SavedDataHelper.GetBool(_toy);

    public void SetToyUnlocked(Enum _toy, bool _state) => SavedDataHelper.SetBool(_toy, _state);

    public bool HasUpdatedOldUserBedItems() => SavedDataHelper.GetBool(NEW_BEDS_KEY);

    public void UpdateOldUserBedItems() => SavedDataHelper.SetBool(NEW_BEDS_KEY, true);

    public bool IsMasksTentToyUnlockedOld() => SavedDataHelper.GetBool("ClothesRackOwned");
}
