using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Items;

/// <summary>The greenhouse's toys. No minigame pays any out: they are the first visit's gifts and the grills.</summary>
public sealed class ItemsDisplayOrangery : ItemsDisplayBase, IItemsDisplayOrangery
{
    private static readonly CoinLockedItems[] grills = [CoinLockedItems.ToyMiniGrill, CoinLockedItems.ToyLargeGrill];

    protected override IEnumerable<IToyCategory> AreaCategories => [];

    /// <summary>A toy gets a box only while it is neither owned nor already boxed.</summary>
    public static bool CanSpawnCoinItem(CoinLockedItems _type) =>
        !IsToyUnlocked(_type) && !EconomySavedDataModule.Gifts.IsCoinGiftBoxSpawned(_type);

    public void TryToSpawnGrillGiftBoxes()
    {
        foreach (var grill in grills)
        {
            if (CanSpawnCoinItem(grill) && TryGetUnloadedCoinItemData(grill, out var data))
            {
                GiftsManager.CreateCoinItemGift(GiftboxType.CoinItem, data, true);
            }
        }
    }

    public override T? GetAreaItemByType<T>(RoomAreas _area) where T : class => null;

    public override void UnlockAreaUnlockableItem(int _level, RoomAreas _area) =>
        throw new NotImplementedException("The greenhouse has no toys that its areas unlock.");

    public override bool TryGetUnloadedAreaItemData(
        int _typeValue, RoomID _room, RoomAreas _area, [NotNullWhen(true)] out ToyDataBase? _data) =>
        throw new NotImplementedException("The greenhouse has no toys that its areas unlock.");
}
