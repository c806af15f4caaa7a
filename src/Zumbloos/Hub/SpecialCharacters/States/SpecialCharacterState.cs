namespace Zumbloos.Animals;

/// <summary>What a special character is doing.</summary>
public enum SpecialCharacterState
{
    Idle,
    Walking,
    Dragging,
    Interacting,
    Falling,
}
