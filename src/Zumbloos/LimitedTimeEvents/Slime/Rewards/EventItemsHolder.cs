using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.SlimeEvent.Rewards;

/// <summary>The slime event puts no reward objects in the other rooms.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
