/*
 * Manages two sets of toys, the merge game's and the beach's, each in its own category filled by
 * OnCreate. The area passed in decides which category a lookup or an unlock goes to. Two kinds of
 * number are in play: saves and unlocks use a record's position in its table, while
 * TryGetUnloadedAreaItemData takes the toy's enum value. Reordering a table therefore changes
 * which toy an existing save refers to.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Kitchen;

namespace Zumbloos.Hub.Items;

/// <summary>The second room's toys, with those of the merge game and the beach. Those are saved by their place in the table.</summary>
public sealed class ItemsDisplaySecondRoom : ItemsDisplayBase
{
    private readonly ToyCategory<SecondRoomUnlockableItemType, MatchingGameUnlockableToyData> mergeToys = new();
    private readonly ToyCategory<BeachUnlockableItemType, BeachGameUnlockableToyData> beachToys = new();

    public SecondRoomToysDataHolder SecondRoomToysSO => (SecondRoomToysDataHolder)roomToysSO;

    /// <summary>The kitchen, once it has loaded.</summary>
    public ToyKitchen? Kitchen { get; set; }

    protected override IEnumerable<IToyCategory> AreaCategories => [mergeToys, beachToys];

    public bool IsMergeGameUnlockableItemUnlocked(SecondRoomUnlockableItemType _type) => mergeToys.Get<UnlockableItem>(_type) is not null;

    public bool IsSwipeGameUnlockableItemUnlocked(BeachUnlockableItemType _type) => beachToys.Get<UnlockableItem>(_type) is not null;

    public void ApplyCustomSkinToBeachItems(IReadOnlyCollection<BeachUnlockableItemType> _types)
    {
        // The request is stored first and applied straight after; a toy that isn't in the room yet
        // stays pending in the category until a later apply finds it.
        beachToys.RequestCustomSkins(_types);
        ApplyPendingCustomSkins();
    }

    public override void DisplayItems()
    {
        // Index comes before Where so that each record keeps its position in the full table: if
        // record 0 is already loaded, the next one is still checked in the save as 1, not 0.
        foreach (var (index, data) in mergeToys.Records.Index().Where(_entry => !mergeToys.IsLoaded(_entry.Item.ToyType)))
        {
            if (ContentUnlockDataHelper.IsItemSavedAsUnlocked(UnlockedItemTypes.MergeUnlockedItem, index))
            {
                mergeToys.Put(data.ToyType, LoadItemResources(data));
            }
            else if (roomProgressManager.IsActivityUnlocked(GamesList.Merge))
            {
                // Each merge toy still missing gets its own hint, not just the next one, provided
                // the game is open.
                SpawnMinigameGiftBoxHint(GiftboxType.ItemLevel, GamesList.Merge, data, index, RoomAreas.SecondKitchen);
            }
        }

        foreach (var data in beachToys.Records.Where(_data => !beachToys.IsLoaded(_data.ToyType)))
        {
            beachToys.Put(data.ToyType, LoadItemResources(data));
        }

        base.DisplayItems();
    }

    public override void UnlockAreaUnlockableItem(int _level, RoomAreas _area)
    {
        // Here the level is a table position; an area that belongs to neither category is ignored.
        if (HoldsMergeToys(_area)) Unlock(mergeToys, UnlockedItemTypes.MergeUnlockedItem, _level);
        else if (_area == RoomAreas.SecondBeach) Unlock(beachToys, UnlockedItemTypes.BeachUnlockedItem, _level);
    }

    public override bool TryGetUnloadedAreaItemData(
        int _typeValue, RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ToyDataBase? _data)
    {
        _data = null;
        // Other rooms are turned away before the cast, since the same number could match a toy
        // here.
        if (_room != RoomID.Second) return false;
        if (HoldsMergeToys(_area) && mergeToys.TryGetUnloadedItemData((SecondRoomUnlockableItemType)_typeValue, out var merge))
        {
            _data = merge;
        }

        if (_area == RoomAreas.SecondBeach && beachToys.TryGetUnloadedItemData((BeachUnlockableItemType)_typeValue, out var beach))
        {
            _data = beach;
        }

        return _data is not null;
    }

    public override T? GetAreaItemByType<T>(RoomAreas _area) where T : class => _area switch
    {
        RoomAreas.Room or RoomAreas.SecondKitchen => mergeToys.Items.OfType<T>().FirstOrDefault(),
        RoomAreas.SecondBeach => beachToys.Items.OfType<T>().FirstOrDefault(),
        _ => null,
    };

    protected override void OnCreate()
    {
        mergeToys.SetRecords(SecondRoomToysSO.MergeToysData);
        beachToys.SetRecords(SecondRoomToysSO.BeachToysData);
    }

    /// <summary>
    /// The beach is not among these areas, so the two category checks in the callers can't both
    /// match.
    /// </summary>
    private static bool HoldsMergeToys(RoomAreas _area) => _area is RoomAreas.Room or RoomAreas.SecondKitchen or RoomAreas.SecondBathroom;

    private void Unlock<TType, TData>(ToyCategory<TType, TData> _category, UnlockedItemTypes _key, int _index)
        where TType : struct, Enum where TData : ToyDataBase<TType>
    {
        // A negative index or one past the end gives null, so nothing is saved, loaded or tracked.
        if (_category.Records.ElementAtOrDefault(_index) is not { } data) return;
        SavedItems.SetItemLockState(_key, _index, true);
        // A toy already in the room is not loaded twice, though its unlock is still saved and
        // tracked.
        if (!_category.IsLoaded(data.ToyType)) _category.Put(data.ToyType, LoadItemResources(data));
        TrackToyUnlock(data);
    }
}
