using SkinManagement.Extensions;
using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>Makes the controller for the cat's skeleton.</summary>
public sealed class CatAnimationsList : AnimationListBase
{
    public CatAnimationsData CatAnimationsData => (CatAnimationsData)animationsData!;

    public override CharacterAnimationsData AnimationsData => CatAnimationsData;

    public override SpineAnimationsController Init() => InitBase(skeletonAnimation.LoadSkin());
}
