using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>The spooky area of the main room: the hungry plant, the bubbling cauldron and the pumpkin-and-moon bed.</summary>
public sealed class EventRoomArea : EventRoomArea<EventAreaObject, EventToy>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }

    public void SetupEventObject(IEventProgressManager _progressManager, Sprite? _hintSprite, bool _hasNewReward) =>
        eventObject?.Setup(_progressManager, _hintSprite, _hasNewReward);
}
