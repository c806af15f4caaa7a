namespace Zumbloos.Area.Mall;

/// <summary>The soda machine's animations, by what they show.</summary>
public enum ToySodaMachineAnimType
{
    Idle = 0,
    GetTop = 1,
    GetBottom = 2,
    RefillTop = 3,
    RefillBottom = 4,
}
