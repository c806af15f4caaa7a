namespace Zumbloos.Hub.Toys.Skate;

/// <summary>The ramp's clips, by the part that they play in a ride.</summary>
public sealed record SkateAnimationsData(
    SkateAni FlagIdleAnimation,
    SkateAni RampEmptyAnimation,
    IReadOnlyList<SkateboardingAni> BalancingBoardAnimations,
    IReadOnlyList<SkateboardingAni> TransitionAnimations,
    IReadOnlyList<SkateboardingAni> SkateboardingAnimations);
