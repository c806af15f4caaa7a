namespace Zumbloos.Area.Mall;

/// <summary>Where the ball arcade is in a creature's stay.</summary>
public enum ArcadeState
{
    Empty = 0,
    Working = 1,
    Rewarding = 2,
    RewardingDone = 3,
}
