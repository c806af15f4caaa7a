using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Sequences.Christmas;

/// <summary>The Christmas party: the tapped creature and those nearby put Christmas hats on and dance one dance together for 12 s.</summary>
public sealed class ChristmasCelebrationSequenceController : CelebrationSequenceBase
{
    public const float SEQUENCE_DURATION = 12;
    public const int ANIMATION_TRACK_INDEX = 0;

    /// <summary>The one dance of this party, which everybody loops.</summary>
    private CelebrationAnimation? danceAnimation;

    public CelebrationAnimation? DanceAnimation => danceAnimation;

    protected override bool IsNewCharacterAbleToJoin => positionSlot < CurrentFormation.AnimalPositions.Count;

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        SetUpCelebrationEvent(CelebrationTypes.ChristmasParty);
        danceAnimation = CelebrationAnimations.GetRandomAnimation();
        base.StartSequence(_animal);

        var spot = OnFloor(eventPositionX, ANIMAL_POS_Z_OFFSET);
        hatManager.Initialize(GlobalDataHolder.Instance.ClothesCollectionSO.ChristmasDecorationClothes);
        MoveToPosition(_animal, spot, PlayMainAnimalCelebrationSequence());
        ManagePartyParticipants(spot);
        particlesController.PlayConfettiParticles(spot.X, false);
        particlesController.Intensify(false);
        ActivateColliders(true, spot);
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

    protected override IEnumerator PlayMainAnimalCelebrationSequence()
    {
        if (animal is not { } host) yield break;

        PrepareAnimalForSequence(host);
        Dance(host);
        yield return Wait.Seconds(SEQUENCE_DURATION);
        EndSequence();
    }

    protected override bool IsAnimalAbleToJoinParty(AnimalBehaviour _participant) =>
        base.IsAnimalAbleToJoinParty(_participant) && IsNewCharacterAbleToJoin;

    /// <summary>A guest dances on until the party ends, when the party gives it back.</summary>
    protected override IEnumerator PlayParticipantCelebrationSequence(AnimalBehaviour _animal)
    {
        if (!IsSequencePlaying) yield break;

        PrepareAnimalForSequence(_animal);
        Dance(_animal);
        yield return null;
    }

    private void Dance(AnimalBehaviour _animal)
    {
        if (danceAnimation is null) return;

        var player = _animal.AnimController;
        player.PlayAnimation(player.SkeletonAnimation.Rig.Clip(danceAnimation.Animation), ANIMATION_TRACK_INDEX, true);
    }
}
