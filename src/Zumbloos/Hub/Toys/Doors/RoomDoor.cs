/*
 * Serves the kitchen door from both rooms: RoomId picks the opening that suits the side it is seen
 * from, and both sides share one saved state.
 */
namespace Zumbloos.Hub.Toys.Doors;

/// <summary>The door between the main room and the kitchen.</summary>
public sealed class RoomDoor : RoomDoorBase
{
    public override AnimalTypes RequiredAnimalForUnlock => AnimalTypes.DozoziDragonfly;

    protected override RoomDoorState SavedState { get => Areas.KitchenDoorState; set => Areas.KitchenDoorState = value; }

    protected override IReadOnlyList<RoomAreas> AreasBehind => [RoomAreas.SecondKitchen];

    protected override (string Opening, string Idle) OpenClips =>
        RoomId == RoomID.Main ? ("OpenKitchen", "IdleOpenedKitchen") : ("OpenMain", "IdleOpenedMain");

    public override void Init()
    {
        // Added on each Init, whether or not the door is still locked.
        Areas.AddUnlockedArea(RoomAreas.MainRoomTrophy);
        base.Init();
        Player.Play(1, "Sparkles", true);
    }
}
