using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.PortalEvent.Rewards;

/// <summary>The portal event's reward objects of a room: the locked egg of the main room, which needs nothing more.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
