using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Skate;

/// <summary>The ramp's moves. Each is a clip of the same name, and the creature has its own half of it.</summary>
public sealed record SkateAnimationsData(
    IReadOnlyList<SkateboardToyAnimationType> BalancingBoardAnimations,
    IReadOnlyList<SkateboardToyAnimationType> TransitionAnimations,
    IReadOnlyList<SkateboardToyAnimationType> SkateboardingAnimations);
