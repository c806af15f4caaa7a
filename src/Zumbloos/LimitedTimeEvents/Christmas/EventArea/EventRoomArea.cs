using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>The Christmas event's area in the main room.</summary>
public sealed class EventRoomArea : EventRoomArea<EventRoomAreaObject, UnlockableItem>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }
}
