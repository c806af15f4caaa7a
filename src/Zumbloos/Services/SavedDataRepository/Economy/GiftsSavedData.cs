/*
 * Holds the list of waiting gift boxes and a few related flags and counters. Gifts are built by
 * the Add methods, which all end in AddGift and alter the list in memory only; SaveGifts writes
 * the whole list out. The removal methods save by themselves when something was removed, which
 * also writes any additions still pending. Most mutators return this object, so that a caller can
 * chain several changes and save once.
 */
using Orvanta;
using Zumbloos.Data.Serializable;
using Zumbloos.Utilities;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IGiftsSavedData"/>
public sealed class GiftsSavedData : SavedStore<GiftsSavedData>, IGiftsSavedData
{
    private const string FIRST_MASK_KEY = "FirstMask";

    private readonly SavedValue<GiftList> listGifts = SavedValue.Json<GiftList>("GiftList");
    private readonly SavedValue<int> jumperLevelGiftIndex = SavedValue.Int("ToyGiftIndex");
    private readonly SavedValue<bool> firstCoinsGift = SavedValue.Flag("FirstGiftCoins");
    private readonly SavedValue<bool> coinGiftActive = SavedValue.Flag("CoinGiftActive");

    public GiftsSavedData()
    {
        // Entries that are null or carry an undefined type are dropped on load, since the searches
        // below read Type from each entry without a null check.
        var unreadable = List.RemoveAll(_gift => _gift is null || !Enum.IsDefined(_gift.Type));
        if (unreadable > 0) Log.Warning($"Left out {unreadable} unreadable gift(s).");
    }

    public IReadOnlyList<GiftData> Gifts => List;
    public int JumperLevelGiftIndex => jumperLevelGiftIndex.Value;
    public bool IsFirstCoinsGiftGiven { get => firstCoinsGift.Value; set => firstCoinsGift.Value = value; }
    public bool IsCoinsGiftAvailableToSpawn { get => coinGiftActive.Value; set => coinGiftActive.Value = value; }

    private List<GiftData> List => listGifts.Value.list;

    public IGiftsSavedData AddGift(GiftData _gift)
    {
        // A gift that the list already contains is not added twice.
        if (!List.Contains(_gift)) List.Add(_gift);
        return this;
    }

    public bool IsCoinGiftBoxSpawned(CoinLockedItems _item) =>
        List.Exists(_gift => _gift.Type == GiftboxType.CoinItem && _gift.giftIndex == (int)_item);

    public List<GiftData> GetGiftDataOfType(GiftboxType _type) => List.FindAll(_gift => _gift.Type == _type);

    public IGiftsSavedData TryAddMaskBonusCoins(int _coins)
    {
        // A missing key reads as 1, meaning the bonus is still open. Once 0 is stored, further
        // calls return without adding anything.
        if (SavedData.GetInt(FIRST_MASK_KEY, 1) != 1) return this;

        SavedData.SetInt(FIRST_MASK_KEY, 0);
        return AddOrIncreaseCoinsGift(_coins);
    }

    public IGiftsSavedData AddOrIncreaseCoinsGift(int _coins) => AddOrIncreaseCoinsGift(_coins, out _, out _);

    public IGiftsSavedData AddOrIncreaseCoinsGift(int _coins, out GiftData? _gift, out bool _isNew)
    {
        _gift = null;
        _isNew = false;
        // Amounts below one create no gift, and the caller gets null and false in the out
        // parameters.
        if (_coins < 1) return this;

        _gift = List.Find(_waiting => _waiting.Type == GiftboxType.Coins);
        if (_gift is not null)
        {
            // Coins join the box that is already waiting: 50 in the box and 20 more give one box
            // of 70, with _isNew false, so the caller can tell that no new box is needed.
            _gift.coinAmount += _coins;
            return this;
        }

        // Outside a known room the box is assigned to the main room, so it still has a place.
        var room = SceneHelper.TryGetCurrentRoomId(out var current) ? current : RoomID.Main;
        _gift = new GiftData(0, 0, GiftboxType.Coins, _coins, 0, room, RoomAreas.Room);
        _isNew = true;
        return AddGift(_gift);
    }

    public IGiftsSavedData AddMainRoomLevelItemGift(RoomID _room, RoomAreas _area) =>
        AddItemGift(GiftboxType.ItemLevel, jumperLevelGiftIndex.Value++, _room, _area);

    public IGiftsSavedData AddBeachLevelItemGift(int _index, RoomID _room, RoomAreas _area) =>
        AddItemGift(_index > 0 ? GiftboxType.Beach : GiftboxType.ItemLevel, _index, _room, _area);

    public IGiftsSavedData AddSecondRoomLevelItemGift(int _index, RoomID _room, RoomAreas _area) =>
        AddItemGift(GiftboxType.ItemLevel, _index, _room, _area);

    public IGiftsSavedData RemoveGiftAndSave(GiftboxType _type) => RemoveAndSave(_gift => _gift.Type == _type);

    /// <summary>
    /// Removes by matching content instead of by reference, so an equal gift held in another object
    /// is found as well.
    /// </summary>
    public IGiftsSavedData RemoveGiftAndSave(GiftData _gift) => RemoveAndSave(_gift.HasSameContent);

    public IGiftsSavedData RemoveGiftsOfTypeAndSave(GiftboxType _type, RoomAreas _area) =>
        RemoveAndSave(_gift => _gift.Type == _type && _gift.Area == _area);

    public IGiftsSavedData SaveGifts()
    {
        listGifts.Save();
        return this;
    }

    public IGiftsSavedData SaveJumperLevelItemGift(int _override = -1)
    {
        // A negative override, the default, writes the present index back unchanged; zero or more
        // replaces it, so 0 restarts the count.
        jumperLevelGiftIndex.Value = _override < 0 ? JumperLevelGiftIndex : _override;
        return this;
    }

    private IGiftsSavedData AddItemGift(GiftboxType _type, int _index, RoomID _room, RoomAreas _area) =>
        AddGift(new GiftData(0, 0, _type, 0, _index, _room, _area));

    /// <summary>
    /// Removes every match, not just the first, and skips the write when nothing matched.
    /// </summary>
    private IGiftsSavedData RemoveAndSave(Predicate<GiftData> _match) => List.RemoveAll(_match) > 0 ? SaveGifts() : this;
}
