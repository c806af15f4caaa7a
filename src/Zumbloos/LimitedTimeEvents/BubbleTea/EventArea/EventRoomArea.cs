using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>The bubble-tea area of the main room, where the tea machine, the jelly seat and the tea shelf stand.</summary>
public sealed class EventRoomArea : EventRoomArea<EventRoomAreaObject, UnlockableItem>
{
    /// <summary>Gives the tea machine the event's progress and the capsule picture of its thought bubble.</summary>
    public void SetupTeaMachine(IEventProgressManager _progressManager, Sprite? _hintSprite)
    {
    }

    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }
}
