namespace Zumbloos.Hub.Scenery;

/// <summary>The ways in which a piece of scenery can move when it is tapped.</summary>
public enum TapAnimationTypes
{
    ScaleOut,
    Squash,
    Jump,
    Move,
    Shake,
    Fall,
    None,
}
