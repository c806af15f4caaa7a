/*
 * Runs the toys won in the Jumper as one category keyed by enum value, on top of what the base
 * class displays. OnCreate fills the category from the room's data, and DisplayItems then loads
 * the toys saved as unlocked and puts out a hint box for the next prize. A new win arrives through
 * UnlockAreaUnlockableItem. Both routes end in LoadAreaUnlockableItem, which writes the save and
 * enters the toy, so the two stay in step.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rewards;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Items;

/// <summary>The main room's toys, with one more for each level of the Jumper. Those are saved by their value.</summary>
public sealed class ItemsDisplayMainRoom : ItemsDisplayBase
{
    private readonly ToyCategory<UnlockableItemType, JumperUnlockableToyData> jumperToys = new();

    /// <summary>The swing and the cloud that hang at the end of the beach.</summary>
    public MallRewardItemsDisplayHandler? rewardItemsDisplayHandler;

    public event Action? AreaItemUnlocked;

    public MainRoomToysDataHolder MainRoomToysSO => (MainRoomToysDataHolder)roomToysSO;

    protected override IEnumerable<IToyCategory> AreaCategories => [jumperToys];

    /// <summary>
    /// False also for a toy entered without an item: IsLoaded is true for it, yet Get returns null.
    /// </summary>
    public bool IsJumperUnlockableItemUnlocked(UnlockableItemType _type) => jumperToys.Get<UnlockableItem>(_type) is not null;

    public override void Initialize(
        IRoomProgressManager _roomProgressManager,
        Vector2 _initialRoomWidth,
        HoverFeedbackController _hoverFeedbackController,
        CameraMovement _cameraMovement,
        GiftsManager _giftsManager,
        Func<SpecialUnlockableItems, float, bool>? _shouldLoadSpecialItemCallback)
    {
        base.Initialize(
            _roomProgressManager, _initialRoomWidth, _hoverFeedbackController, _cameraMovement, _giftsManager, _shouldLoadSpecialItemCallback);
        // The handler is optional; when present it receives its data and loader before it joins
        // the base's handlers.
        if (rewardItemsDisplayHandler is null) return;
        rewardItemsDisplayHandler.Initialize(
            MainRoomToysSO.RewardToysData, _data => LoadItemResources(_data), _hoverFeedbackController, _cameraMovement);
        AddItemsDisplayHandler(rewardItemsDisplayHandler);
    }

    public override void DisplayItems()
    {
        // The filter is lazy but walks Records, not the map of loaded toys, so loading inside the
        // loop doesn't disturb the enumeration.
        foreach (var data in jumperToys.Records.Where(_data => !jumperToys.IsLoaded(_data.ToyType)))
        {
            if (ContentUnlockDataHelper.IsItemSavedAsUnlocked(UnlockedItemTypes.SortedItemUnlocked, data.ToyNumber))
            {
                LoadAreaUnlockableItem(data);
            }
        }

        // Read after the loop, so a prize just loaded gets no box: with index 3 and toy 3 already
        // in the room, the lookup fails and no hint appears.
        int next = EconomySavedDataModule.Gifts.JumperLevelGiftIndex;
        if (jumperToys.TryGetUnloadedItemData((UnlockableItemType)next, out var prize)
            && roomProgressManager.IsActivityUnlocked(GamesList.Jumper))
        {
            SpawnMinigameGiftBoxHint(GiftboxType.ItemLevel, GamesList.Jumper, prize, next, RoomAreas.Room);
        }

        base.DisplayItems();
    }

    public override void UnlockAreaUnlockableItem(int _level, RoomAreas _area)
    {
        // The level is the toy's enum value, not its table position. An unknown or already loaded
        // toy is neither loaded nor tracked again, but the event below is still raised.
        if (jumperToys.TryGetUnloadedItemData((UnlockableItemType)_level, out var data))
        {
            LoadAreaUnlockableItem(data);
            TrackToyUnlock(data);
        }

        AreaItemUnlocked?.Invoke();
    }

    public override bool TryGetUnloadedAreaItemData(
        int _typeValue, RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ToyDataBase? _data)
    {
        // The area is ignored; a room other than Main yields null, as does a toy already loaded.
        _data = _room == RoomID.Main && jumperToys.TryGetUnloadedItemData((UnlockableItemType)_typeValue, out var data) ? data : null;
        return _data is not null;
    }

    public override T? GetAreaItemByType<T>(RoomAreas _area) where T : class => jumperToys.Items.OfType<T>().FirstOrDefault();

    public override bool IsMakeupToysReady() => base.IsMakeupToysReady() || IsJumperUnlockableItemUnlocked(UnlockableItemType.PillowBed);

    public override bool IsAnimalLockedGiftHintAvailable(GiftboxType _type) => _type switch
    {
        GiftboxType.Wardrobe => IsMakeupToysReady() || IsJumperUnlockableItemUnlocked(UnlockableItemType.BallPit),
        GiftboxType.ClothesRack => IsJumperUnlockableItemUnlocked(UnlockableItemType.Slide),
        GiftboxType.MakeUpMirror => IsMakeupToysReady(),
        _ => false,
    };

    /// <summary>
    /// Must run before DisplayItems, which would otherwise find no records. Two records with the
    /// same ToyType make SetRecords throw.
    /// </summary>
    protected override void OnCreate() => jumperToys.SetRecords(MainRoomToysSO.JumperToysData);

    private void LoadAreaUnlockableItem(JumperUnlockableToyData _data)
    {
        SavedItems.SetItemLockState(UnlockedItemTypes.SortedItemUnlocked, _data.ToyNumber, true);
        jumperToys.Put(_data.ToyType, LoadItemResources(_data));
    }
}
