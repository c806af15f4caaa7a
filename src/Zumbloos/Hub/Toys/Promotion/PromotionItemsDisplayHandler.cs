using Zumbloos.Data.Toys;
using Zumbloos.Hub.Items;

namespace Zumbloos.Hub.Toys.Promotion;

/// <summary>Puts the room's promotion toys on its promotional spots: on each spot the first promotion that has settings for it.</summary>
public sealed class PromotionItemsDisplayHandler : Component, IItemsDisplayHandler
{
    /// <summary>The spots of this room; a room without promotions has none.</summary>
    public required IReadOnlyList<PromotionSpot> spots;

    private readonly Dictionary<PromotionalSpotLocation, UnlockableItem?> placed = [];
    private IReadOnlyList<PromotionToyData> promotions = [];
    private Func<PromotionToyData, Action<UnlockableItem>, UnlockableItem?>? loadItem;

    /// <summary>The loader places an item from its record, lets the given step position it, then sets it up.</summary>
    public void Initialize(
        IReadOnlyList<PromotionToyData> _promotions, Func<PromotionToyData, Action<UnlockableItem>, UnlockableItem?> _loadItem)
    {
        promotions = _promotions;
        loadItem = _loadItem;
    }

    public void DisplayItems()
    {
        if (loadItem is null) return;
        foreach (var spot in spots.Where(_spot => !placed.ContainsKey(_spot.SpotType)))
        {
            // A spot without a promotion, or whose promotion failed to load, stays empty for the rest of the visit.
            var (data, settings) = promotions.Select(_data => (_data, _data.GetSettingsForSpot(spot.SpotType)))
                .FirstOrDefault(_entry => _entry.Item2 is not null);
            placed[spot.SpotType] = settings is null ? null : loadItem(data, _item => Place(_item, data, spot, settings));
        }
    }

    public List<UnlockableItem> GetItems() => [.. placed.Values.OfType<UnlockableItem>().Where(_item => _item.IsAlive)];

    private static void Place(UnlockableItem _item, PromotionToyData _data, PromotionSpot _spot, PromotionToyData.PromotionSpotSettings _settings)
    {
        _item.Transform.Position = _spot.Position + _settings.PositionOffset;
        if (_settings.ApplyScale) _item.Transform.LocalScale = _settings.Scale;
        if (_item is not ToyPromotion promotion) return;
        promotion.SetPromoItemType(_data.ToyType);
        promotion.SetSpotType(_spot.SpotType);
    }
}
