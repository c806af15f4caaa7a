namespace Zumbloos.Area.CatRoom;

/// <summary>Sits on a toy's walk-in trigger, so that the cat walking through it finds the toy.</summary>
public sealed class CatRoomToyTrigger : Component
{
    public required CatRoomToy toy;

    public CatRoomToy Toy => toy;
}
