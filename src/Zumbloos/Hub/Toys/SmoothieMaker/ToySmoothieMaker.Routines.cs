/*
 * Coroutines for the blend, the pour and the drink. PreBlendSequence leads through StartBlending
 * into BlendAndDrinkSequence, which ends in PourAndDrinkJuiceSequence; a creature that finds juice
 * left starts at the pour. The pour reads fillAmount before PlayAnimalDrinkAnimations lowers it,
 * so its clip matches the level the glass is taken from.
 */
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.SmoothieMaker;

// The blend, the pour and the drink, step by step.
public sealed partial class ToySmoothieMaker
{
    private const float DISSOLVE_DELAY = 2;
    private const float DISSOLVE_DURATION = 3;
    private const float BOTTOM_SHRINK_DURATION = 4;

    private IEnumerator PreBlendSequence()
    {
        yield return Wait.Seconds(SELF_ADD_BLEND_DELAY);
        StartBlending();
    }

    private IEnumerator BlendAndDrinkSequence()
    {
        yield return Wait.Seconds(BLEND_START_DELAY);
        // Sets fillAmount to Full as well; without that an empty jug would fall to the default
        // case of the pour and the creature would get no drink.
        PlayBlendingAnimations();
        yield return Wait.Seconds(Duration(skeletonAnimation, makerBlending));
        yield return PourAndDrinkJuiceSequence();
    }

    private IEnumerator PourAndDrinkJuiceSequence()
    {
        var player = skeletonAnimation.Player;
        switch (fillAmount)
        {
            case SmoothieMakerFill.Small:
                PlayBubbleParticles(BUBBLE_INTENSITY_LOW);
                player.Play(BLENDER_TRACK, makerUsing03);
                break;
            case SmoothieMakerFill.Medium:
                PlayBubbleParticles(BUBBLE_INTENSITY_MED);
                player.Play(BLENDER_TRACK, makerUsing02);
                break;
            case SmoothieMakerFill.Full:
                PlayBubbleParticles(BUBBLE_INTENSITY_HIGH);
                player.Play(BLENDER_TRACK, makerUsing01);
                break;
            default:
                yield break;
        }

        juiceParticles.Play();
        PlaySound(SecondRoomToysSounds.SmoothieMakerFilling);
        player.Play(CUP_TRACK, cupFilling);
        player.Queue(CUP_TRACK, cupFull, true);
        yield return Wait.Seconds(Duration(skeletonAnimation, cupFilling));

        PlayAnimalDrinkAnimations();
        yield return Wait.Seconds(Duration(skeletonAnimation, cupUsing) + AFTER_DRINK_PAUSE);

        RemoveAnimalOnDrinkEnd();
        yield return Wait.Seconds(LAUGH_TIME);
        // Still inside blendRoutine, so IsWorking stays true through the laugh and the creature
        // can't be taken out by hand before this.
        BeginRemove();
    }
}
