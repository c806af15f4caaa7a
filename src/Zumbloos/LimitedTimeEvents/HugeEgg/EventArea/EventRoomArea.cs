using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.HugeEggEvent.EventArea;

/// <summary>The huge-egg area of the main room: the candy machine, the gravity toy and the capsule bed.</summary>
public sealed class EventRoomArea : EventRoomArea<HugeEggCandyMachine, GravityToy>
{
    public HugeEggEventIAPObject? CapsuleBed => iapItem as HugeEggEventIAPObject;

    public void SetupCandyMachine(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);

    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
        var catalogue = Hub.Characters.Catalogue.ZumbloosCollectionData.Shared;
        CapsuleBed?.SetNonLoadableAssetsToObjects(
            _assetsData.capsulesCountTextPrefab, _assetsData.eggsTextPrefab, _assetsData.mysteryTextPrefab, catalogue);
        eventObject?.SetNonLoadableAssetsToObjects(catalogue);
    }
}
