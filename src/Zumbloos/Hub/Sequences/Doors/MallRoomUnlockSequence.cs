/*
 * Adds to the common door unlocking what the outside door changes in the room: another door
 * appears among the items and the room's bounds are extended. Its own Initialize takes the items
 * display besides what the base needs, so callers must use this overload, or OnDoorUnlocked finds
 * no display.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Sequences.Doors;

/// <summary>Unlocks the outside door, and brings the greenhouse's door into the room.</summary>
public sealed class MallRoomUnlockSequence : DoorUnlockSequenceBase
{
    private const float MALL_DOORS_SEQUENCE_END_DELAY = 0.1f;

    private ItemsDisplayBase itemsDisplay = null!;

    protected override RoomDoorState SavedDoorState => WorldSavedDataModule.Areas.MallDoorState;

    public void Initialize(
        RoomDoorBase? _roomDoorBase,
        CameraMovement _cameraMovement,
        ItemsDisplayBase _itemsDisplayBase,
        IRoomBounds _roomBounds,
        RoomUIManager _roomUiManager,
        IRoom _room)
    {
        itemsDisplay = _itemsDisplayBase;
        Initialize(_roomDoorBase, _cameraMovement, _roomBounds, _roomUiManager, _room);
    }

    protected override void OnDoorUnlocked()
    {
        itemsDisplay.UnlockSpecialItem(SpecialUnlockableItems.OrangeryDoor);
        roomBounds.ExtendRoom(true);
        // The base method is not called, because it would end the sequence at once instead of
        // after this 0.1 s.
        CallLater(MALL_DOORS_SEQUENCE_END_DELAY, EndSequence);
    }
}
