namespace Zumbloos.Enums;

/// <summary>What a young creature is doing.</summary>
public enum AnimalBabyStatus
{
    Sleep,
    Idle,
    Hungry,
    Eat,
}
