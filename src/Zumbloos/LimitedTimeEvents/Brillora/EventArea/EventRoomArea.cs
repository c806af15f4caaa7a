using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BrilloraEvent.EventArea;

/// <summary>The jewel-box area of the main room: the Glintbox, the jewel car and the cushioned bed with Dotwing's figure.</summary>
public sealed class EventRoomArea : EventRoomArea<GlintboxEventObject, ToyBrilloraCar>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }

    public void SetupGlintbox(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);
}
