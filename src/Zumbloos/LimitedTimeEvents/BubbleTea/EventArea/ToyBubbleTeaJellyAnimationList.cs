using Zumbloos.Animation;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>The jelly seat's animations: its rest, its wobble while someone sits in it, and up to four tap dances, one per tap sound.</summary>
public sealed class ToyBubbleTeaJellyAnimationList : EventSeatAnimationListBase
{
    public SkeletonView Skeleton => skeletonAnimation;

    public SpineAni IdleAnimation => idleAnimation;

    public SpineAni ActiveAnimation => activeAnimation;

    public IReadOnlyList<SpineAni> ActiveTapAnimations => activeTapAnimations;
}
