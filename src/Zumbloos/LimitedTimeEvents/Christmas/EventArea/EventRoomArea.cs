/*
 * Passes the main room's services on to the tree and the advent house, and does nothing for
 * whichever of the two is absent.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.LTE.ChristmasEvent.Party;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>The Christmas area of the main room: the advent house, the tree where parties start, and the flying sled.</summary>
public sealed class EventRoomArea : EventRoomArea<EventAreaObject, EventToy>
{
    /// <summary>
    /// Until this has run the tree holds no sequence manager, so a creature placed there gets no
    /// party and its stay is timed like any toy's.
    /// </summary>
    public void SetupEventToy(
        IEventProgressManager _progressManager, EventItemsHolderBase? _eventItemsHolder,
        ConsumableGiftSequenceController? _consumableGiftSequenceController, CameraMovement? _cameraMovement,
        ISequenceManager<SequenceType>? _sequenceManager) =>
        eventToy?.InjectReferences(_progressManager, _eventItemsHolder, _consumableGiftSequenceController, _cameraMovement, _sequenceManager);

    /// <summary>
    /// Needed before the house's first ten-second wait ends: with no progress manager its bubble
    /// routine stops there.
    /// </summary>
    public void SetupEventObject(IAdventCalendarProgressManager _progressManager, Sprite? _hintSprite) =>
        eventObject?.Setup(_progressManager, _hintSprite);

    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }
}
