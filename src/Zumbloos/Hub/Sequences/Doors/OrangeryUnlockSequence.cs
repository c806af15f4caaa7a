/*
 * Checks the greenhouse door's saved state and, once the door is unlocked, extends the room before
 * the sequence ends.
 */
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Sequences.Doors;

/// <summary>Unlocks the greenhouse's door.</summary>
public sealed class OrangeryUnlockSequence : DoorUnlockSequenceBase
{
    protected override RoomDoorState SavedDoorState => WorldSavedDataModule.Areas.OrangeryDoorState;

    protected override void OnDoorUnlocked()
    {
        roomBounds.ExtendRoom(true);
        EndSequence();
    }
}
