/*
 * Pairs the heroine's idle shows with the short clips that lead into them, and picks among the
 * pairs at random or takes the first.
 */
using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.Data.Characters;

/// <summary>The heroine's own clips: the little shows that she puts on between walks, and her winged ways of moving.</summary>
public sealed class DotwingAnimationsData(Rig _rig) : CharacterAnimationsData(_rig)
{
    /// <summary>
    /// Picks anew on each read. Keep the result in a local when both its parts are needed, or the
    /// lead-in may belong to another show.
    /// </summary>
    public new AnimWithTransitionData Idle => IdleAnimations.GetRandomItemFromList();
    public AnimWithTransitionData IdleFirst => IdleAnimations[0];
    public AnimWithTransitionData IdleNeutral => IdleNeutralAnimations.GetRandomItemFromList();
    public AnimWithTransitionData IdleNeutralFirst => IdleNeutralAnimations[0];
    public AnimalDirectionalAnimationData InAir => Pair();
    /// <summary>
    /// Asks for the pair under "Skip" instead of the property's own name.
    /// </summary>
    public new AnimalDirectionalAnimationData WalkDirectional => Pair("Skip");

    private IReadOnlyList<AnimWithTransitionData> IdleAnimations => field ??=
        [new(Settle, Wave), new(Settle, LookAround), new(WindUp, Dance01), new(WindUp, Single("Hover"))];

    /// <summary>
    /// The first entry must stay the plain idle, reached through base because Idle above hides it:
    /// IdleNeutralFirst relies on it.
    /// </summary>
    private IReadOnlyList<AnimWithTransitionData> IdleNeutralAnimations => field ??=
        [new(Settle, base.Idle), new(Settle, Single("HandsOnHips"))];

    private SpineAni Settle => Single();
    private SpineAni WindUp => Single();
}
