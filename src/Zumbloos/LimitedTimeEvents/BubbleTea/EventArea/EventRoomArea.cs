using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>The bubble-tea area of the main room: the tea machine on its counter, the jelly seat and the tea shelf.</summary>
public sealed class EventRoomArea : EventRoomArea<BubbleTeaMachine, ToyBubbleTeaJelly>
{
    public BubbleTeaEventIAPObject? TeaShelf => iapItem as BubbleTeaEventIAPObject;

    /// <summary>Hands the machine the event's progress and the sticker it thinks of; called before the area starts.</summary>
    public void SetupTeaMachine(IEventProgressManager _progressManager, Sprite? _hintSprite) => eventObject?.Setup(_progressManager, _hintSprite);

    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
        var catalogue = ZumbloosCollectionData.Shared;
        TeaShelf?.SetNonLoadableAssetsToObjects(
            _assetsData.capsulesCountTextPrefab, _assetsData.eggsTextPrefab, _assetsData.mysteryTextPrefab, catalogue);
        eventObject?.SetNonLoadableAssetsToObjects(catalogue);
    }
}
