/*
 * Gives typed access to the heroine's clips and builds the controller, either on the list's own
 * skeleton or on one passed in.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Data.Characters;

namespace Zumbloos.Animals.Brillora;

/// <summary>Makes the controller for the heroine's skeleton.</summary>
public sealed class DotwingAnimationsList : AnimationListBase
{
    public DotwingAnimationsData DotwingAnimationsData => (DotwingAnimationsData)animationsData!;

    public override CharacterAnimationsData AnimationsData => DotwingAnimationsData;

    public override SpineAnimationsController Init() => Init(skeletonAnimation);

    /// <summary>
    /// The skin is loaded before the controller is built on the skeleton.
    /// </summary>
    public SpineAnimationsController Init(SkeletonView _skeleton) => InitBase(_skeleton.LoadSkin());
}
