using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;

namespace Zumbloos.LTE.KawaiiEvent.Sequences;

/// <summary>
/// The dance party that the speaker starts: the creature on the speaker dances where it stands for 13 s, and the creatures of the
/// room gather round it in hats and dance the same dance. Then the host is back in the speaker and the guests go their ways.
/// </summary>
public sealed class KawaiiSpeakerPlaySequence : CelebrationSequenceBase
{
    public const float SEQUENCE_DURATION = 13.0f;
    public const int ANIMATION_TRACK_INDEX = 0;

    private CelebrationAnimation? danceAnimation;

    public CelebrationAnimation? DanceAnimation => danceAnimation;

    protected override AnimalState MainAnimalStateOnReset => AnimalState.InToy;

    protected override bool IsNewCharacterAbleToJoin => positionSlot < CurrentFormation.AnimalPositions.Count;

    protected override bool GuestsMakeWayInTheView => true;

    /// <summary>The party keeps to its places, which stand clear of the cat box beside the speaker; an extra place might not.</summary>
    protected override bool TakesGuestsBeyondItsPlaces => false;

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        SetUpCelebrationEvent(CelebrationTypes.KawaiiSpeakerParty);
        danceAnimation = CelebrationAnimations.GetRandomAnimation();
        base.StartSequence(_animal);

        var spot = _animal.Position;
        MoveToPosition(_animal, spot, PlayMainAnimalCelebrationSequence());
        ManagePartyParticipants(spot);
        particlesController.PlayConfettiParticles(spot.X, false);
        ActivateColliders(true, spot);
    }

    protected override IEnumerator PlayMainAnimalCelebrationSequence()
    {
        if (animal is not { } host) yield break;

        PrepareAnimalForSequence(host);
        Dance(host);
        yield return Wait.Seconds(SEQUENCE_DURATION);
        EndSequence();
    }

    /// <summary>A guest dances on until the party ends, when the party gives it back.</summary>
    protected override IEnumerator PlayParticipantCelebrationSequence(AnimalBehaviour _animal)
    {
        if (!IsSequencePlaying) yield break;

        PrepareAnimalForSequence(_animal);
        Dance(_animal);
        yield return null;
    }

    protected override void EndSequence()
    {
        base.EndSequence();
        foreach (var guest in participants)
        {
            // One still on its way would start dancing on arrival, after the party.
            Tween.Cancel(guest.TweenTarget);
            ResetParticipant(guest, AnimalState.Waiting);
        }
    }

    private void Dance(AnimalBehaviour _animal)
    {
        if (danceAnimation is null) return;

        var player = _animal.AnimController;
        player.PlayAnimation(player.SkeletonAnimation.Rig.Clip(danceAnimation.Animation), ANIMATION_TRACK_INDEX, true);
    }
}
