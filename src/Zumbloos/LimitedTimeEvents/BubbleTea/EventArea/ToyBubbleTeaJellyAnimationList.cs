using Zumbloos.Animation;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>The jelly seat's animations: its rest, its wobble while someone sits in it, and up to four tap dances, one per tap sound.</summary>
public sealed class ToyBubbleTeaJellyAnimationList : AnimationListBase
{
    public const int MAX_TAP_ANIMATIONS = 4;

    public required SpineAni idleAnimation;
    public required SpineAni activeAnimation;
    public required IReadOnlyList<SpineAni> activeTapAnimations;

    public SkeletonView Skeleton => skeletonAnimation;

    public SpineAni IdleAnimation => idleAnimation;

    public SpineAni ActiveAnimation => activeAnimation;

    public IReadOnlyList<SpineAni> ActiveTapAnimations => activeTapAnimations;
}
