/*
 * Runs the make-up corner's show as a coroutine over the base class's steps: prepare, jump,
 * lights, dance, and finally EndSequence, which hands the creatures back and must stay last.
 */
using Zumbloos.Animation;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>The make-up corner's show: the creature sits at the table, then jumps to the front of the stage and poses.</summary>
public sealed class MakeUpPostCustomizationSequence : PostCustomizationSequenceBase
{
    public const float SEQUENCE_DEFAULT_ACTION_TIME = 2;
    public const float JUMP_ACTION_TIME = 1;
    public const float ACTIVATE_SPOTLIGHT_ACTION_TIME = 0.1f;

    /// <summary>
    /// Besides a chosen creature, the cached previous scene must be the make-up scene with its flag
    /// set.
    /// </summary>
    public override bool CanStartSequence =>
        base.CanStartSequence && NavigationCache.SequenceActivatedByPreviousScene is (Scenes.MallMakeUp, true);

    protected override SpineAni InitialMainAnimalAnimation(AnimalBehaviour _star) => Moves(_star).Sit;

    protected override IEnumerator ManageSequence(IReadOnlyList<AnimalBehaviour> _audience)
    {
        yield return PrepareForSequence(_audience, SEQUENCE_DEFAULT_ACTION_TIME);
        SoundController.Instance.PlayMallSound(MallSounds.MakeUpTableSitDown, 1, true, initialAnimalPoint.Position.X);
        // The pause is a fixed second, not the jump's own length; only a jump over 3.375 units
        // (3.375 / 1.5 / 2.25) lasts just that long.
        yield return MoveMainAnimalToFinalPosition(true, JUMP_ACTION_TIME);
        yield return ActivateSpotlight(ACTIVATE_SPOTLIGHT_ACTION_TIME);
        yield return PlayRandomAnimalsAnimation(_audience);
        EndSequence();
    }
}
