using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The party that the cotton-candy stand starts: confetti, music, the creatures nearby gather round the stand's creature, and every
/// one of them looks forward to it, eats a cotton candy that appears in its paws, and ends happy; then the guests go back to what
/// they were doing and the main creature to the stand.
/// </summary>
public sealed class CottonCandyCelebrationController : CelebrationSequenceBase
{
    public const string COTTON_CANDY_SKIN_NAME = "cottonCandy";
    public const float COTTON_CANDY_SOUND_VOLUME = 1;
    public const float ANTICIPATION_DURATION = 3;
    public const float EATING_DURATION = 5.55f;
    public const float EATING_SOUND_VOLUME = 1;
    public const float EATING_SOUND_DELAY = 0.55f;
    public const float HAPPY_DURATION = 2;

    /// <summary>The shortest the party lasts for the stand's creature.</summary>
    public const float PARTY_DURATION = ANTICIPATION_DURATION + EATING_DURATION + HAPPY_DURATION;

    public float waitForAnticipationStateEnd = ANTICIPATION_DURATION;
    public float waitForEatingStateEnd = EATING_DURATION;
    public float waitForHappyStateEnd = HAPPY_DURATION;

    private AudioSource? confettiAudioSource;

    public AudioSource? ConfettiAudioSource => confettiAudioSource;

    protected override bool IsNewCharacterAbleToJoin => positionSlot < CurrentFormation.AnimalPositions.Count;

    /// <summary>The host goes back to the cart it stands at; one already taken out of it is simply free again.</summary>
    protected override AnimalState MainAnimalStateOnReset => animal?.Toy is null ? AnimalState.Waiting : AnimalState.InToy;

    /// <summary>Adds or takes away the cotton candy, plays one move and queues the next looped.</summary>
    public static void SetAnimationForParticipant(AnimalBehaviour _animal, SpineAni _first, SpineAni _second, bool _addSkin)
    {
        if (_addSkin) _animal.SpineHelper.AddFoodSkin(AdultFoodSkinType.CottonCandy);
        else _animal.SpineHelper.RemoveFoodSkin(AdultFoodSkinType.CottonCandy);
        _animal.PlayAnimation(_first, false);
        _animal.AddToPlaySequence(_second, true);
    }

    /// <summary>Random party moves fill the wait, then the creature idles; answers the wait.</summary>
    public IEnumerator OnAnticipationState(AnimalBehaviour _animal)
    {
        FillWithAnimations(_animal, waitForAnticipationStateEnd, GetDefaultTrack());
        _animal.AddToPlaySequence(GetIdleAnim(_animal), true);
        yield return Wait.Seconds(waitForAnticipationStateEnd);
    }

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        SetUpCelebrationEvent(CelebrationTypes.CottonToyParty);
        base.StartSequence(_animal);
        SoundController.Instance.PlayMallSound(MallSounds.CottonCandyStand, COTTON_CANDY_SOUND_VOLUME, true, eventPositionX);

        var spot = _animal.Position;
        MoveToPosition(_animal, spot, PlayMainAnimalCelebrationSequence());
        ManagePartyParticipants(spot);
        particlesController.PlayConfettiParticles(eventPositionX, false);
        particlesController.Intensify(false);
        PlaySound(CelebrationSounds.StartBirthday, eventPositionX);
        PlaySound(CelebrationSounds.StartCottonCandyToyParty, eventPositionX);
        if (confettiAudioSource is not { IsPlaying: true })
        {
            confettiAudioSource = SoundController.Instance.PlayCelebrationSound(
                CelebrationSounds.CottonCandyConfetti, 1, true, eventPositionX, _isLooping: true);
        }

        ActivateColliders(true, spot);
    }

    protected override IReadOnlyList<Skin?> PropsHandedOut => [AdultSkinsManager.Instance.GetSkin(AdultFoodSkinType.CottonCandy)];

    protected override void LoadSounds()
    {
        var sounds = SoundController.Instance;
        sounds.Load(MallSounds.CottonCandyStand);
        sounds.Load(AnimalSounds.AnimalEatGeneral);
        foreach (var sound in (CelebrationSounds[])[CelebrationSounds.StartBirthday, CelebrationSounds.StartCottonCandyToyParty,
            CelebrationSounds.CottonCandyConfetti, CelebrationSounds.EndCottonCandyToyParty])
        {
            sounds.Load(sound);
        }
    }

    /// <summary>Stops the looping confetti sound and forgets it; the party's end does it too.</summary>
    public void StopConfettiAudioSource()
    {
        SoundController.Instance.StopAudioSource(confettiAudioSource);
        confettiAudioSource = null;
    }

    protected override void EndSequence()
    {
        base.EndSequence();
        StopConfettiAudioSource();
    }

    protected override IEnumerator PlayMainAnimalCelebrationSequence()
    {
        if (animal is not { } host) yield break;

        PrepareAnimalForSequence(host);
        yield return OnAnticipationState(host);
        yield return PlayAnimationWhile(host, () => walkingAnimals > 0, GetDefaultTrack());
        yield return OnCottonCandyEatingState(host);
        yield return OnHappyState(host);
        PlaySound(CelebrationSounds.EndCottonCandyToyParty, eventPositionX);
        EndSequence();
    }

    /// <summary>A guest runs its full party once at its place, even when it arrives after the main creature has finished.</summary>
    protected override IEnumerator PlayParticipantCelebrationSequence(AnimalBehaviour _animal)
    {
        PrepareAnimalForSequence(_animal);
        yield return OnAnticipationState(_animal);
        yield return OnCottonCandyEatingState(_animal);
        yield return OnHappyState(_animal);
        ResetParticipant(_animal, AnimalState.Waiting);
    }

    private IEnumerator OnCottonCandyEatingState(AnimalBehaviour _animal)
    {
        var moves = Moves(_animal);
        SetAnimationForParticipant(_animal, moves.ItemAppear, moves.EatGeneral, true);
        _animal.AddToPlaySequence(GetIdleAnim(_animal), true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEatGeneral, EATING_SOUND_VOLUME, true, _animal.Position.X, EATING_SOUND_DELAY);
        yield return Wait.Seconds(waitForEatingStateEnd);
    }

    private IEnumerator OnHappyState(AnimalBehaviour _animal)
    {
        var moves = Moves(_animal);
        SetAnimationForParticipant(_animal, moves.InLove, moves.Happy, false);
        yield return Wait.Seconds(waitForHappyStateEnd);
    }
}
