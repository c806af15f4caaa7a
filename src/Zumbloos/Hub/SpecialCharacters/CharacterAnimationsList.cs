using SkinManagement.Extensions;
using Zumbloos.Animation;

namespace Zumbloos.Animals;

/// <summary>The animation list of a character that needs only the clips common to all.</summary>
public sealed class CharacterAnimationsList : AnimationListBase
{
    public override CharacterAnimationsData AnimationsData => (CharacterAnimationsData)animationsData!;

    public override SpineAnimationsController Init() => InitBase(skeletonAnimation.LoadSkin());
}
