using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Sequences.Doors;

/// <summary>Unlocks the kitchen door, as soon as it lies inside the room.</summary>
public sealed class SecondRoomUnlockSequence : DoorUnlockSequenceBase
{
    public override bool CanStartSequence => base.CanStartSequence && door?.Transform.Position.X > roomBounds.RoomEdgeLeft;

    protected override RoomDoorState SavedDoorState => WorldSavedDataModule.Areas.KitchenDoorState;
}
