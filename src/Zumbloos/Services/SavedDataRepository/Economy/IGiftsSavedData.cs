/*
 * Lets callers queue, look up and remove gift boxes in a chain of calls. Additions need a closing
 * SaveGifts, whereas the methods with AndSave in their names write the list themselves if they
 * removed something.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The gift boxes that wait in the rooms. Adding one does not save it: chain <see cref="SaveGifts"/>.</summary>
public interface IGiftsSavedData
{
    IReadOnlyList<GiftData> Gifts { get; }
    int JumperLevelGiftIndex { get; }
    bool IsFirstCoinsGiftGiven { get; set; }
    bool IsCoinsGiftAvailableToSpawn { get; set; }

    IGiftsSavedData AddGift(GiftData _gift);
    bool IsCoinGiftBoxSpawned(CoinLockedItems _item);
    List<GiftData> GetGiftDataOfType(GiftboxType _type);
    IGiftsSavedData TryAddMaskBonusCoins(int _coins);
    IGiftsSavedData AddOrIncreaseCoinsGift(int _coins);
    /// <summary>
    /// Check _gift for null before using it, as an amount below one yields none. When _isNew is
    /// false, _gift is the waiting box with its amount raised.
    /// </summary>
    IGiftsSavedData AddOrIncreaseCoinsGift(int _coins, out GiftData? _gift, out bool _isNew);
    IGiftsSavedData AddMainRoomLevelItemGift(RoomID _room, RoomAreas _area);
    IGiftsSavedData AddBeachLevelItemGift(int _index, RoomID _room, RoomAreas _area);
    IGiftsSavedData AddSecondRoomLevelItemGift(int _index, RoomID _room, RoomAreas _area);
    IGiftsSavedData RemoveGiftAndSave(GiftboxType _type);
    IGiftsSavedData RemoveGiftAndSave(GiftData _gift);
    IGiftsSavedData RemoveGiftsOfTypeAndSave(GiftboxType _type, RoomAreas _area);
    IGiftsSavedData SaveGifts();
    IGiftsSavedData SaveJumperLevelItemGift(int _override = -1);
}
