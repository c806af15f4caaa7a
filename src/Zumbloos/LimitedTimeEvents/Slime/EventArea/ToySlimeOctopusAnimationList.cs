using Zumbloos.Animation;
using Zumbloos.LTE.HubControllers;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>The octopus's animations: its rest, its play while someone sits in it, and up to four tap dances.</summary>
public sealed class ToySlimeOctopusAnimationList : EventSeatAnimationListBase
{
    public SkeletonView skeleton => skeletonAnimation;
}
