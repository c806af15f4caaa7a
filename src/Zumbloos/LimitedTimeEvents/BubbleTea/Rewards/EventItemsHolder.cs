using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BubbleTeaEvent.Rewards;

/// <summary>The bubble-tea event puts no reward objects in the other rooms.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}
