using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>Makes the controller for a doll's skeleton, whose pictures are loaded with each change of skin.</summary>
public sealed class GlimzDollAnimationList : AnimationListBase
{
    public GlimzDollAnimationsData GlimzDollAnimationsData => (GlimzDollAnimationsData)animationsData!;

    public override CharacterAnimationsData AnimationsData => GlimzDollAnimationsData;
}
