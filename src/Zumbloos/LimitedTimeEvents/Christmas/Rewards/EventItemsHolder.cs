using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.Rewards;

/// <summary>The decorations and gift boxes that advent gifts bring into the main room; they need no loaded assets.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
