/*
 * Declares the flags that say which toys are unlocked, claimed or available, plus a count of
 * opened mall gifts derived from them. Special items have two separate flags, one for claimed and
 * one for available.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The unlock flags of the rooms' toys. The keys are bare value names, so toys of one name share a flag.</summary>
public interface IRoomItemsSavedData
{
    /// <summary>
    /// Setting a flag doesn't refresh this number; call UpdateAndGetOpenedMallGiftBoxCount after a
    /// change that should show in it.
    /// </summary>
    int OpenedMallGiftCount { get; }

    bool IsItemUnlocked(UnlockedItemTypes _kind, int _number);
    void SetItemLockState(UnlockedItemTypes _kind, int _number, bool _unlocked);
    void SetSpecialItemClaimed(SpecialUnlockableItems _item, bool _state);
    bool IsSpecialItemUnlocked(SpecialUnlockableItems _item);
    void SetSpecialItemAvailable(SpecialUnlockableItems _item, bool _state);
    bool IsSpecialItemAvailable(SpecialUnlockableItems _item);
    bool IsCoinItemUnlocked(CoinLockedItems _item);
    void SetCoinItemUnlocked(CoinLockedItems _item, bool _state);
    int UpdateAndGetOpenedMallGiftBoxCount();
    /// <summary>
    /// Gives null for an activity that has no special item, so callers must handle that case.
    /// </summary>
    SpecialUnlockableItems? ConvertFromActivityToSpecialItem(GamesList _activity);
    bool IsAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType _item);
    void SetAnimalUnlockableItemUnlocked(ToyUnlockedByAnimalType _item, bool _state);
    bool IsInitialItemUnlocked(InitialItemType _item);
    void SetInitialItemUnlocked(InitialItemType _item, bool _state);
    bool IsToyUnlocked(Enum _toy);
    void SetToyUnlocked(Enum _toy, bool _state);
    bool HasUpdatedOldUserBedItems();
    void UpdateOldUserBedItems();
    bool IsMasksTentToyUnlockedOld();
}
