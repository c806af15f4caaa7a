namespace Zumbloos.Area.Mall;

/// <summary>What a pet is doing.</summary>
public enum PetState
{
    None,
    Idle,
    Dragging,
    InAir,
    Jumping,
    StartingToFollow,
    Following,
    Returning,
    InToy,
}
