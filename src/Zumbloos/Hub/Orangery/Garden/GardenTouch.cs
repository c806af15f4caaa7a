namespace Zumbloos.Area.Orangery;

/// <summary>Where the garden's touch shapes lie.</summary>
public static class GardenTouch
{
    /// <summary>
    /// Hints, timers and suns are drawn over the creatures that wander past the pots, so their touch shapes lie this much
    /// nearer than they do: a finger gets what it sees on top.
    /// </summary>
    public const float IN_FRONT = -4;
}
