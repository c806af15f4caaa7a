using Zumbloos.Animation;
using Zumbloos.LTE.UglyEvent.Sound;

namespace Zumbloos.LTE.UglyEvent.EventArea;

/// <summary>An animation of the empty cauldron and the sound it plays with.</summary>
public sealed record UglyCauldronIdleAnimationData(SpineAni Animation, EventSounds Sound);

/// <summary>What the cauldron and the creature in it each say during one interaction, for one brew.</summary>
public sealed record UglyCauldronTypeSoundData(UglyCauldronType Type, EventSounds ToySound, EventSounds CharSound);

/// <summary>One of the cauldron's interactions, played together with the creature's interaction of the same index.</summary>
public sealed record UglyCauldronInteractionAnimationData(SpineAni Animation, IReadOnlyList<UglyCauldronTypeSoundData> Sounds);

/// <summary>The cauldron's animations: its simmer, its two special idles, and its three interactions.</summary>
public sealed class AnimationListUglyCauldron : AnimationListBase
{
    public required UglyCauldronIdleAnimationData Idle { get; init; }

    public required IReadOnlyList<UglyCauldronIdleAnimationData> SpecialIdle { get; init; }

    public required IReadOnlyList<UglyCauldronInteractionAnimationData> Interactions { get; init; }
}
