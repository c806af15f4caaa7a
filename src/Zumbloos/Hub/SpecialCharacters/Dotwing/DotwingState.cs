/*
 * Repeats the shared states' numbers, so a cast between the two enums keeps its meaning.
 */
namespace Zumbloos.Animals.Brillora;

/// <summary>What the heroine is doing.</summary>
public enum DotwingState
{
    Idle = SpecialCharacterState.Idle,
    Walking = SpecialCharacterState.Walking,
    Dragging = SpecialCharacterState.Dragging,
    Interacting = SpecialCharacterState.Interacting,
    Falling = SpecialCharacterState.Falling,
}
