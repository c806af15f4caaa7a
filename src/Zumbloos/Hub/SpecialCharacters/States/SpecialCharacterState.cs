namespace Zumbloos.Animals;

/// <summary>What a special character of any family is doing.</summary>
public enum SpecialCharacterState
{
    Idle,
    Walking,
    Dragging,
    Interacting,
    Falling,
}
