using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BrilloraEvent.Rewards;

/// <summary>The jewel-box event puts no reward objects of its own in the rooms: its egg comes out of the Glintbox.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
