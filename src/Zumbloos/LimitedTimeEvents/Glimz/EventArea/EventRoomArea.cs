using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>The band area of the main room: the DJ pad, the drum kit and the shelf of capsules.</summary>
public sealed class EventRoomArea : EventRoomArea<GlimzDjPad, ToyDrumsGlimz>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
        var catalogue = ZumbloosCollectionData.Shared;
        (iapItem as GlimzEventIAPObject)?.SetNonLoadableAssetsToObjects(
            _assetsData.capsulesCountTextPrefab, _assetsData.eggsTextPrefab, _assetsData.mysteryTextPrefab, catalogue);
        eventObject?.SetNonLoadableAssetsToObjects(catalogue);
    }

    public void SetupDjPad(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);
}
