/*
 * Takes each value from SpecialCharacterState, so a number means the same state in both enums.
 */
namespace Zumbloos.Animals.GlimzDoll;

/// <summary>What a doll is doing.</summary>
public enum GlimzDollStates
{
    Idle = SpecialCharacterState.Idle,
    Walking = SpecialCharacterState.Walking,
    Dragging = SpecialCharacterState.Dragging,
    Interacting = SpecialCharacterState.Interacting,
    Falling = SpecialCharacterState.Falling,
}
