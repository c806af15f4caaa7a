using System.Diagnostics.CodeAnalysis;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>One move of a party, by the names of its clips; a move has both a start and an end clip, or neither.</summary>
public sealed record CelebrationAnimation(
    string Animation,
    float ProbabilityCof,
    CelebrationSounds SoundType = CelebrationSounds.None,
    string? StartAnimation = null,
    string? EndAnimation = null)
{
    [MemberNotNullWhen(true, nameof(StartAnimation), nameof(EndAnimation))]
    public bool HasStartEnd => StartAnimation is not null && EndAnimation is not null;
}
