using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Area.Mall;

/// <summary>A stretch of the mall with its own toys, whose boxes come out only once the stretch can be reached.</summary>
public abstract class AreaBase : Component
{
    public required RoomAreas areaType;

    /// <summary>The priced toys that stand in this stretch.</summary>
    public IReadOnlyList<CoinLockedItems> unlockedToys = [];

    protected IRoomBounds roomBounds = null!;
    protected ItemsDisplayBase itemsDisplay = null!;
    protected GiftsManager giftsManager = null!;

    public RoomAreas AreaType => areaType;

    public IReadOnlyList<CoinLockedItems> UnlockedToys => unlockedToys;

    public void InjectReferences(IRoomBounds _roomBounds, ItemsDisplayBase _itemsDisplay, GiftsManager _giftsManager)
    {
        roomBounds = _roomBounds;
        itemsDisplay = _itemsDisplay;
        giftsManager = _giftsManager;
    }

    public abstract bool IsUnlocked();

    public abstract void SetAreaUnlocked();

    public virtual void Init()
    {
    }

    /// <summary>A stretch that is not open yet puts its boxes out and widens the room: its opening should play now.</summary>
    public virtual void TryToRevealArea(out bool _shouldUnlockSequencePlay)
    {
        _shouldUnlockSequencePlay = false;
        if (IsUnlocked()) return;

        SpawnGiftboxesInArea();
        roomBounds.ExtendRoom(true);
        _shouldUnlockSequencePlay = true;
    }

    /// <summary>A box for each toy here that is neither owned nor standing; one already out, saved from an earlier visit, is not doubled.</summary>
    protected void SpawnGiftboxesInArea()
    {
        foreach (var toy in unlockedToys)
        {
            if (WorldSavedDataModule.RoomItems.IsCoinItemUnlocked(toy) || EconomySavedDataModule.Gifts.IsCoinGiftBoxSpawned(toy)) continue;
            if (itemsDisplay.TryGetUnloadedCoinItemData(toy, out var data)) giftsManager.CreateCoinItemGift(GiftboxType.CoinItem, data, true);
        }
    }
}
