using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>
/// The seat of the flying sled: one creature or pet climbs in, the sled sweeps a loop through the air for the length of its flight,
/// and sets down again. A creature laughs all the way and is seen only inside the sled's rim; a pet that has reserved the sled is the
/// only one let in until it has sat down.
/// </summary>
public sealed class ChristmasSledSeat : ToyBase
{
    public const float GET_OUT_DELAY = 0.35f;
    public const float SIT_MIX_TIME = 0.25f;

    public static readonly Vector3 PET_BED_OFFSET = new(-0.33f, 0.2f, 0);

    public bool maskAnimalSkeleton = true;
    public required ChristmasSledAnimationController sledAnimationController;

    /// <summary>The rim inside which a seated creature is seen.</summary>
    public SpriteMask? mask;

    private float animalTimeInToy;
    private AudioSource? animalAudioSource;
    private PetBehaviour? reservedPet;
    private Routine? getOutRoutine;

    public PetBehaviour? ReservedPet => reservedPet is { IsAlive: true } ? reservedPet : null;

    public float AnimalTimeInToy => animalTimeInToy;

    public bool IsGettingOut => getOutRoutine is not null;

    public void Initialize()
    {
        animalTimeInToy = sledAnimationController.GetAnimationDuration(ChristmasSledAnimationType.FlyEmpty);
        sledAnimationController.PlayAnimation(ChristmasSledAnimationType.IdleEmpty);
    }

    /// <summary>Keeps the sled for this pet until it has sat down.</summary>
    public bool TryReserve(PetBehaviour? _pet)
    {
        if (_pet is null || (ReservedPet is not null && ReservedPet != _pet)) return false;
        reservedPet = _pet;
        return true;
    }

    public override bool CanBeEquipped(CharacterBase _character) =>
        (ReservedPet is null || ReservedPet == _character) && base.CanBeEquipped(_character);

    public override void OnTouchEnd()
    {
        if (SwipedOnItem()) return;
        ForgetTouch();
    }

    public override void Disable()
    {
        TryTogglingAnimalMasking(false);
        base.Disable();
    }

    public override void BeginRemove()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        if (EquippedCharacter is null || !jump)
        {
            sledAnimationController.CrossFadeAnimation(ChristmasSledAnimationType.IdleEmpty);
            base.BeginRemove();
            TryTogglingAnimalMasking(false);
            return;
        }

        sledAnimationController.PlayAnimation(ChristmasSledAnimationType.IdleEmpty);
        jump = false;
        getOutRoutine = StartRoutine(StartAnimalGetOutSequence());
    }

    public override void TryForceRemove()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        StopAllRoutines();
        getOutRoutine = null;
        TryTogglingAnimalMasking(false);
        StopLoop(ref animalAudioSource);
        Slots?.ForceRemoveAllSlots();
        base.TryForceRemove();
        sledAnimationController.PlayAnimation(ChristmasSledAnimationType.IdleEmpty);
    }

    /// <summary>Shows a seated creature only inside the sled's rim, or everywhere again.</summary>
    public void TryTogglingAnimalMasking(bool _isOn)
    {
        if (!maskAnimalSkeleton || Animal is not { } animal) return;

        var skeleton = animal.AnimationsList.skeletonAnimation;
        skeleton.MaskInteraction = _isOn ? MaskInteraction.VisibleInside : MaskInteraction.None;
        mask?.Scope = _isOn ? animal.Owner : null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopLoop(ref animalAudioSource);
        getOutRoutine = null;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        timeInToy = animalTimeInToy;
        if (EquippedCharacter is PetBehaviour pet)
        {
            reservedPet = null;
            pet.followComponent?.StartFollowing(toySnapPosition, PET_BED_OFFSET, false);
        }
        else if (Animal is { } animal)
        {
            TryTogglingAnimalMasking(true);
            SetRiderPace(1);
            animal.DisableRagdoll();
            var clips = RiderClips;
            animal.AnimController.PlayAnimation(clips.SitDirectional.Right, true);
            animal.PlayAnimation(clips.Happy, true);
            animal.Position = toySnapPosition.Position;
            animal.SetRotation(Quaternion.Identity);
            StopLoop(ref animalAudioSource);
            animalAudioSource = SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalLaugh, 1, false, _ignoreSceneTransitionMuting: true);
            jump = true;
            animal.followComponent?.StartFollowing(toySnapPosition, Vector3.Zero, true);
        }

        EquipType = EquipType.Auto;
        sledAnimationController.PlayAnimation(ChristmasSledAnimationType.FlyEmpty);
    }

    protected override void EquipedUpdate()
    {
        inactivityTimer += Time.Delta;
        equippedTimer += Time.Delta;
        if (EquipType == EquipType.Force || equippedTimer < timeInToy) return;

        BeginRemove();
        ResetEquippedTimer();
    }

    /// <summary>Back on the floor the creature sits a moment on the seat, then hops out.</summary>
    private IEnumerator StartAnimalGetOutSequence()
    {
        if (Animal is { } animal)
        {
            animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
            animal.AnimController.PlayAnimation(RiderClips.Sit, false)?.Fade = SIT_MIX_TIME;
        }

        yield return Wait.Seconds(GET_OUT_DELAY);
        if (Animal is { } seated)
        {
            seated.Position = toySnapPosition.Position;
            seated.SetRotation(Quaternion.Identity);
        }

        getOutRoutine = null;
        BeginRemove();
    }
}
