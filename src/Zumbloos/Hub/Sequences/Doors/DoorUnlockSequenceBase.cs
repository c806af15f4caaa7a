/*
 * Runs the unlocking of a door as a chain of callbacks: the camera pans to it, its unlock
 * animation starts on arrival, and OnDoorUnlocked closes the sequence. Subclasses name the saved
 * door state to check and may add to that last step. Initialize has to come first, since the pan
 * uses the camera it stores.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Sequences.Doors;

/// <summary>Pans to a locked door and lets its key turn, once the creature that it waits for has grown up.</summary>
public abstract class DoorUnlockSequenceBase : SequenceControllerBase
{
    private const float CAMERA_MOVE_TIME = 2.5f;

    protected RoomDoorBase? door;
    protected IRoomBounds roomBounds = null!;

    private CameraMovement cameraMovement = null!;

    public override bool CanStartSequence => base.CanStartSequence
        && door is not null
        && SavedDoorState == RoomDoorState.Locked
        && CharactersSavedDataModule.Animals.AnimalExists(door.RequiredAnimalForUnlock, AnimalLifeTypes.Adult);

    protected abstract RoomDoorState SavedDoorState { get; }

    public void Initialize(
        RoomDoorBase? _door, CameraMovement _cameraMovement, IRoomBounds _roomBounds, RoomUIManager _roomUiManager, IRoom _room)
    {
        door = _door;
        cameraMovement = _cameraMovement;
        roomBounds = _roomBounds;
        Init(_roomUiManager, _room);
    }

    public void UpdateDoor(RoomDoorBase _roomDoorBase) => door = _roomDoorBase;

    public override bool TryPlaySequence(AnimalBehaviour? _animal)
    {
        // The creature passed in plays no part here. The local copy keeps the callback on this
        // door even if UpdateDoor swaps the field during the pan.
        if (!CanStartSequence || door is not { } target) return false;

        StartSequence(target.Transform.Position.X);
        cameraMovement.MoveCameraTo(
            eventPositionX, CAMERA_MOVE_TIME, () => target.StartUnlockSequence(OnDoorUnlocked), _ease: Ease.OutQuad);
        target.StopHint();
        return true;
    }

    /// <summary>
    /// An override must see to it that EndSequence is called, as nothing else here ends the
    /// sequence.
    /// </summary>
    protected virtual void OnDoorUnlocked() => EndSequence();
}
