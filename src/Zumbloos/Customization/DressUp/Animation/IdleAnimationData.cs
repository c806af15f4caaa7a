using Zumbloos.Animation;

namespace Zumbloos.Customization.DressUp;

/// <summary>An idle of a creature being dressed, and its weight among the others.</summary>
public sealed class IdleAnimationData
{
    public required string animation;
    public float probabilityCof;

    public Clip Animation => field ??= CreatureRigs.Adult.Clip(animation);
    public float ProbabilityCof => probabilityCof;
}
