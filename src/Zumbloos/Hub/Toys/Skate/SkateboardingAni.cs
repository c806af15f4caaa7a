using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>The board's half of a move, which is the clip of that name; the creature has the other half.</summary>
public sealed record SkateboardingAni(SkateboardToyAnimationType AnimationType)
    : SkateAni(AnimationType.ToString(), SkateAnimationTrack.Ramp);
