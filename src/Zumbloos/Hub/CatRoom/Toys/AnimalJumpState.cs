namespace Zumbloos.Area.CatRoom;

/// <summary>The phase of a jump into or out of a toy; between jumps it rests at <see cref="InAir"/>.</summary>
public enum AnimalJumpState
{
    Start = 0,
    InAir = 1,
    End = 2,
    Neutral = 3,
}
