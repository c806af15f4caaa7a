namespace Zumbloos.Animation;

/// <summary>A move on the skateboard, which the board and the creature play together.</summary>
public enum SkateboardToyAnimationType
{
    Balancing01 = 0,
    Balancing02 = 1,
    Balancing03 = 2,
    Balancing04 = 3,
    Skateboarding01 = 4,
    Skateboarding02 = 5,
    Skateboarding03 = 6,
    Skateboarding04 = 7,
    Transition01 = 8,
}
