using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Paintings;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Kitchen.Panel;

namespace Zumbloos.Hub.Toys;

/// <summary>What the second room adds: its kitchen's stretch of floor, the vacuum's round and the wall before the beach.</summary>
public sealed record SecondRoomUnlockableItemSettings : HouseRoomUnlockableItemSettings
{
    [SetsRequiredMembers]
    public SecondRoomUnlockableItemSettings(
        UnlockableItemSettingsBase _room,
        PaintingHolder _paintingHolder,
        RestrictedArea _kitchenArea,
        IReadOnlyList<Transform> _vacuumingPathPoints,
        BoxCollider _beachBlockingWall,
        KitchenFoodReactionDataHolder _kitchenFoodReactionData,
        KitchenToyUIPanelData _kitchenToyUIPanelData,
        EggItemPriceTagData _eggItemPriceTagData)
        : base(_room, _paintingHolder)
    {
        KitchenToyUIPanelData = _kitchenToyUIPanelData;
        EggItemPriceTagData = _eggItemPriceTagData;
        KitchenArea = _kitchenArea;
        VacuumingPathPoints = _vacuumingPathPoints;
        BeachBlockingWall = _beachBlockingWall;
        KitchenFoodReactionData = _kitchenFoodReactionData;
    }

    public RestrictedArea KitchenArea { get; }

    /// <summary>The points that the vacuum cleaner visits, in order.</summary>
    public IReadOnlyList<Transform> VacuumingPathPoints { get; }

    public BoxCollider BeachBlockingWall { get; }

    /// <summary>How creatures take the kitchen's dishes; read by the kitchen.</summary>
    public KitchenFoodReactionDataHolder KitchenFoodReactionData { get; }

    /// <summary>The pictures of the kitchen's food panel; read by the kitchen.</summary>
    public KitchenToyUIPanelData KitchenToyUIPanelData { get; }

    /// <summary>How the room's coin-priced eggs show their price.</summary>
    public EggItemPriceTagData EggItemPriceTagData { get; }
}
