/*
 * Picks among the companion's clips at random, so that its flight varies: the idle state asks for
 * a front clip and the following state for a directional pair. NibbetBehaviour calls Init before
 * its states exist, since they play through it.
 */
using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Utilities;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>Plays a companion's floating clips and gives it its skin.</summary>
public sealed class NibbetAnimationsList : AnimationListBase
{
    public NibbetAnimationsData NibbetAnimationsData => (NibbetAnimationsData)animationsData!;

    /// <summary>
    /// Built on the first read and kept, so the animation data must be set by then.
    /// </summary>
    public IReadOnlyList<SpineAni> FloatFrontAnims => field ??= [NibbetAnimationsData.FloatFront01, NibbetAnimationsData.FloatFront02];

    public IReadOnlyList<AnimalDirectionalAnimationData> FloatDirectionalAnims =>
        field ??= [NibbetAnimationsData.Float01, NibbetAnimationsData.Float02];

    public override SpineAnimationsController Init() => InitBase(skeletonAnimation.LoadSkin());

    public void PlayIdleAnimation() => AnimationController.PlayRandomAnimation(FloatFrontAnims, true);

    public void PlayMoveAnimation(Direction _direction) =>
        AnimationController.PlayDirectionalAnimation(FloatDirectionalAnims.GetRandomItemFromList(), _direction, true);

    /// <summary>
    /// The enum member's name is the skin's name: Pomsa wears "pomsa", so renaming a member needs a
    /// skin renamed with it.
    /// </summary>
    public void SetSkin(NibbetType _type) => skeletonAnimation.Wear(_type.ToString().ToLowerInvariant(), "nibbet");
}
