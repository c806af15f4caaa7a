/*
 * Serves both ends of the passage with one class: RoomId decides where the door leads and which
 * opening it plays, while the saved state is common to both ends.
 */
namespace Zumbloos.Hub.Toys.Doors;

/// <summary>The door between the main room's garden and the greenhouse.</summary>
public sealed class OrangeryDoor : RoomDoorBase
{
    public required Transform objectExitPosition;

    public override AnimalTypes RequiredAnimalForUnlock => AnimalTypes.DozoziLightning;

    /// <summary>Where things leave through the door.</summary>
    public Vector3 ObjectExitPosition => objectExitPosition.Position;

    protected override RoomDoorState SavedState { get => Areas.OrangeryDoorState; set => Areas.OrangeryDoorState = value; }

    protected override IReadOnlyList<RoomAreas> AreasBehind => [RoomAreas.OrangeryGreenhouse, RoomAreas.MainRoomGarden];

    protected override (string Opening, string Idle) OpenClips =>
        RoomId == RoomID.Main ? ("OpenMainRoom", "IdleOpenedMainRoom") : ("OpenOrangery", "IdleOpenedOrangery");

    public override void Init()
    {
        // Set ahead of base.Init, so the destination is already known when the shared setup runs.
        LeadsToRoom = RoomId == RoomID.Orangery ? RoomID.Main : RoomID.Orangery;
        base.Init();
    }
}
