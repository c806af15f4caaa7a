namespace Zumbloos.Hub.Toys.Skate;

/// <summary>The ramp's two tracks: the board's moves, and the flag that waves on through them.</summary>
public enum SkateAnimationTrack
{
    Ramp = 0,
    Flag = 1,
}
