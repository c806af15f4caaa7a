/*
 * Passes the portal area's late-arriving pieces, the timer label, the pet collection and the
 * progress manager, on to the portal and the bed, skipping whichever of them is absent.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.PortalEvent.Progression;

namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>The portal area of the main room: the portal machine, the spaceship ride and the egg spaceship bed.</summary>
public sealed class EventRoomArea : EventRoomArea<PortalController, ToyPortalSpaceship>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
        if (eventObject is { } portal)
        {
            var text = _assetsData.candyBeansSDFTextMesh;
            // Handed over as a function, so a label is made only when the timer calls it, and is
            // then sized and placed for this portal.
            portal.SetTimerTextMesh(() =>
            {
                var label = text(portal.timer.Owner);
                label.Layout.Size = PortalController.TIMER_TEXT_SIZE;
                label.Transform.LocalPosition = new Vector3(0, -0.04f, 0);
                label.SortingOrder = 2;
                return label;
            });
        }

        if (iapItem is EggSpaceshipBed bed) bed.SetNonLoadableAssetsToObjects(ZumbloosCollectionData.Shared);
    }

    public void SetupPortal(EventProgressManager _progressManager) => eventObject?.Setup(_progressManager);
}
