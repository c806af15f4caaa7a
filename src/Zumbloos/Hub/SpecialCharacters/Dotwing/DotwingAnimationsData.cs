using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>The heroine's clips beyond the common ones: the little shows that she puts on between walks.</summary>
public sealed class DotwingAnimationsData(Rig _rig) : CharacterAnimationsData(_rig)
{
    public IReadOnlyList<SpineAni> IdleAnimations => field ??= [Wave, LookAround, Dance01];

    public AnimalDirectionalAnimationData InAir => Pair();
}
