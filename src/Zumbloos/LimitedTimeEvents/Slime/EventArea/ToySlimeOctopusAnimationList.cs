using Zumbloos.Animation;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>The octopus's animations: its rest, its play while someone sits in it, and up to four tap dances.</summary>
public sealed class ToySlimeOctopusAnimationList : AnimationListBase
{
    public const int MAX_TAP_ANIMATIONS = 4;

    public required SpineAni idleAnimation;
    public required SpineAni activeAnimation;
    public required IReadOnlyList<SpineAni> activeTapAnimations;

    public SkeletonView skeleton => skeletonAnimation;
}
