/*
 * Answers questions about the room's toys from the categories that Initialize and DisplayItems
 * fill, without loading toys or changing saved data. The plain lookups reach toys that have been
 * loaded, the TryGetUnloaded ones reach the records of toys that have not, and area toys are left
 * to the subclass. GetMinMax measures an area by widening the initial room width with loaded
 * records and hints.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;

namespace Zumbloos.Hub.Items;

// What the rest of the room may ask about its toys.
public abstract partial class ItemsDisplayBase
{
    /// <summary>The special, creature-won and bought toys, and those of further displays; not the initial ones.</summary>
    public IReadOnlyList<UnlockableItem> GetAllItems() =>
        [.. specialToys.Items, .. animalToys.Items, .. coinToys.Items, .. itemsDisplayHandlers.SelectMany(_handler => _handler.GetItems())];

    public T? GetSpecialItem<T>(SpecialUnlockableItems _type) where T : class => specialToys.Get<T>(_type);

    public T? GetAnimalUnlockableItem<T>(ToyUnlockedByAnimalType _type) where T : class => animalToys.Get<T>(_type);

    public T? GetCoinLockedItem<T>(CoinLockedItems _type) where T : class => coinToys.Get<T>(_type);

    /// <summary>
    /// Assigns and tests in one expression, so _item is null exactly when the answer is false.
    /// </summary>
    public bool TryGetSpecialItem<T>(SpecialUnlockableItems _type, [NotNullWhen(true)] out T? _item) where T : class =>
        (_item = GetSpecialItem<T>(_type)) is not null;

    public bool TryGetAnimalUnlockableItem<T>(ToyUnlockedByAnimalType _type, [NotNullWhen(true)] out T? _item) where T : class =>
        (_item = GetAnimalUnlockableItem<T>(_type)) is not null;

    public bool TryGetCoinLockedItem<T>(CoinLockedItems _type, [NotNullWhen(true)] out T? _item) where T : class =>
        (_item = GetCoinLockedItem<T>(_type)) is not null;

    public abstract T? GetAreaItemByType<T>(RoomAreas _area) where T : class;

    /// <summary>
    /// With several handlers of the type, the one added first wins.
    /// </summary>
    public bool TryGetItemsDisplayHandler<T>([NotNullWhen(true)] out T? _itemsDisplayHandler) where T : class, IItemsDisplayHandler =>
        (_itemsDisplayHandler = itemsDisplayHandlers.OfType<T>().FirstOrDefault()) is not null;

    public bool TryGetSpecialItemData(SpecialUnlockableItems _type, [NotNullWhen(true)] out SpecialUnlockableToyData? _data) =>
        specialToys.TryGetData(_type, out _data);

    public bool TryGetUnloadedSpecialItemData(SpecialUnlockableItems _type, [NotNullWhen(true)] out SpecialUnlockableToyData? _data) =>
        specialToys.TryGetUnloadedItemData(_type, out _data);

    public bool TryGetUnloadedAnimalItemData(ToyUnlockedByAnimalType _type, [NotNullWhen(true)] out AnimalUnlockableToyData? _data) =>
        animalToys.TryGetUnloadedItemData(_type, out _data);

    public bool TryGetUnloadedInitialItemData(InitialItemType _type, [NotNullWhen(true)] out RoomInitialToyData? _data) =>
        initialToys.TryGetUnloadedItemData(_type, out _data);

    public bool TryGetUnloadedCoinItemData(CoinLockedItems _type, [NotNullWhen(true)] out CoinUnlockableToyData? _data) =>
        coinToys.TryGetUnloadedItemData(_type, out _data);

    public abstract bool TryGetUnloadedAreaItemData(
        int _typeValue, RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ToyDataBase? _data);

    /// <summary>
    /// True for a toy that is owned by its saved flag but not yet loaded into the room.
    /// </summary>
    public bool IsUnloadedAnimalLockedItemAvailable(ToyUnlockedByAnimalType _type) => IsToyUnlocked(_type) && !animalToys.IsLoaded(_type);

    /// <summary>How far the toys and hints of an area reach, going by their records rather than by where they have rolled.</summary>
    public Vector2 GetMinMax(RoomAreas _area, bool _includeRoomExtensions)
    {
        // A pair of least and greatest x. Starting from it keeps the result at least as wide as
        // the initial room, even for an area without toys.
        var extent = initialRoomWidth;
        // Items of further displays belong to none of these categories, so they do not widen the
        // area.
        foreach (var category in AllCategories) UpdateItemsBounds(ref extent, category, _area, _includeRoomExtensions);

        // A hint counts by where it stands now: an extent of (-5, 5) with a hint at 7 becomes (-5,
        // 7).
        return spawnedGiftHints.Where(_hint => _hint.GiftData.Area == _area)
            .Aggregate(extent, (_sum, _hint) => _sum.Including(_hint.Transform.Position.X));
    }

    /// <summary>Widens the extent (least x, greatest x) to the placed toys of one category that stand in the area.</summary>
    private static void UpdateItemsBounds(ref Vector2 _bounds, IToyCategory _category, RoomAreas _area, bool _includeRoomExtensions)
    {
        foreach (var data in _category.LoadedRecords.Where(_data => _data.AreaToday == _area))
        {
            _bounds = _bounds.Including(data.PositionToday.X);
            if (!_includeRoomExtensions) continue;

            var extension = data.RoomBoundariesExtension;
            // Each side is a room x rather than an offset, and 0 means no extension on that side:
            // (0, 12) leaves the left edge alone and puts the right one at 12 or beyond.
            if (extension.X != 0) _bounds.X = MathF.Min(_bounds.X, extension.X);
            if (extension.Y != 0) _bounds.Y = MathF.Max(_bounds.Y, extension.Y);
        }
    }
}
