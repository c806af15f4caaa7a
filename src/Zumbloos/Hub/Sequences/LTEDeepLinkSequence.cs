/*
 * Moves the camera to a limited-time event's items and ends when the camera arrives. It involves
 * no creature: the animal passed in is ignored, and the scene is placed by the items' X positions
 * instead.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.LTE;

namespace Zumbloos.Hub.Sequences;

/// <summary>Pans to the middle of the running event's items, for a player who came in through the event's link.</summary>
public sealed class LTEDeepLinkSequence : SequenceControllerBase
{
    private const float CAMERA_MOVE_TIME = 2.5f;

    private CameraMovement cameraMovement = null!;
    private ItemsDisplayBase itemsDisplay = null!;

    public override bool CanStartSequence =>
        base.CanStartSequence && NavigationCache.EnteredFromLTEDeepLink && LimitedTimeEventsManager.Instance.IsEventActive;

    public void Initialize(CameraMovement _cameraMovement, ItemsDisplayBase _itemsDisplayBase, RoomUIManager _roomUiManager, IRoom _room)
    {
        cameraMovement = _cameraMovement;
        itemsDisplay = _itemsDisplayBase;
        Init(_roomUiManager, _room);
    }

    public override bool TryPlaySequence(AnimalBehaviour? _animal)
    {
        // With no items to show it refuses before anything is locked, and the deep-link flag stays
        // set for a later try.
        if (!CanStartSequence || itemsDisplay.EventItemsDisplayHandler?.GetItems() is not { Count: > 0 } items) return false;

        // Takes the middle item, not the average: positions 1, 4, 9 and 20 give index 2, which is
        // 9.
        StartSequence(items.Select(_item => _item.Transform.Position.X).Order().ElementAt(items.Count / 2));
        cameraMovement.MoveCameraTo(eventPositionX, CAMERA_MOVE_TIME, EndSequence, _ease: Ease.OutQuad);
        return true;
    }

    protected override void EndSequence()
    {
        // Cleared before the finish is announced, so one entry through the link gives one pan.
        NavigationCache.EnteredFromLTEDeepLink = false;
        base.EndSequence();
    }
}
