using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.HugeEggEvent.Rewards;

/// <summary>The huge-egg event puts no reward objects in the other rooms.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
