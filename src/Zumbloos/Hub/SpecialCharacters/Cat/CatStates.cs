/*
 * Repeats the shared states' numbers, so a cast between the two enums keeps its meaning.
 */
namespace Zumbloos.Animals.Cat;

/// <summary>What the cat is doing.</summary>
public enum CatStates
{
    Idle = SpecialCharacterState.Idle,
    Walking = SpecialCharacterState.Walking,
    Dragging = SpecialCharacterState.Dragging,
    Interacting = SpecialCharacterState.Interacting,
    Falling = SpecialCharacterState.Falling,
}
