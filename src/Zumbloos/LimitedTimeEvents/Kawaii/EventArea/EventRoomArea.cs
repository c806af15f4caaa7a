using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>The plush-toy area of the main room: the cat box, the dancing speaker and the heart bed.</summary>
public sealed class EventRoomArea : EventRoomArea<KawaiiCatBox, KawaiiSpeaker>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }

    /// <summary>Hands the box the event's progress and the heart its bubble shows, before the area starts.</summary>
    public void SetupCatBox(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);
}
