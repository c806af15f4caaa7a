/*
 * Handles sleeping in an ordinary bed, from lying down to getting up. EndEquip sets the nap length
 * and lays a creature down, with its snoring kept in sleepingSource and jump set to mark it
 * asleep. BeginRemove then runs twice: the first call clears jump and starts the waking routine,
 * and that routine's own call at its end does the removal. Subclasses change the poses or the
 * waking through the two virtual methods.
 */
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Beds;

/// <summary>A place to sleep. A creature that walks in has a nap; one that the player tucks in sleeps until it is taken out.</summary>
public partial class ToyBedSeat : ToyBase
{
    /// <summary>
    /// The shortest nap, to which GetSleepTime adds the square of the number of adults, rounded
    /// down to tens: 3 adults give 0 + 10 = 10, 5 give 20 + 10 = 30.
    /// </summary>
    private const int MIN_SLEEP_TIME = 10;
    /// <summary>
    /// Reached at 12 adults, where 140 + 10 = 150; 13 would give 170 and are held to this.
    /// </summary>
    private const int MAX_SLEEP_TIME = 150;
    private const float STUCK_STATE_RECOVERY_TIME = 1;
    private const float SIT_UP_FADE = 0.25f;
    private const float SIT_UP_TIME = 0.35f;

    /// <summary>The sleeper's tilt in degrees; a positive one lays its head to the left.</summary>
    public float animalRotWhileSleeping;

    public bool maskAnimalSkeleton;

    private AnimalsManager animalsManager = null!;
    private AudioSource? sleepingSource;
    private float stuckStateTimer;

    /// <summary>Naps grow longer as the room fills, which keeps a full house calm.</summary>
    public static int GetSleepTime(int _adults) => Math.Min(_adults * _adults / 10 * 10 + MIN_SLEEP_TIME, MAX_SLEEP_TIME);

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        animalsManager = _settings.AnimalsManager;
    }

    public override void Init()
    {
        base.Init();
        ReleaseReservation(reservedPet);
    }

    public override void Disable()
    {
        ReleaseReservation(reservedPet);
        SetMasked(false);
        base.Disable();
    }

    public override void BeginRemove()
    {
        StopSnoring();
        // Only a sleeper whose flag is still set is woken gently; otherwise the call falls through
        // to the removal itself.
        if (Animal is { } sleeper && jump)
        {
            jump = false;
            StartWakeUpSequence(sleeper);
            return;
        }

        // A swipe can cut the sitting up short.
        StopAllRoutines();
        base.BeginRemove();
        SetMasked(false);
    }

    public override void TryForceRemove()
    {
        StopAllRoutines();
        StopSnoring();
        SetMasked(false);
        base.TryForceRemove();
    }

    protected override void OnDisable() => StopSnoring();

    protected override void UpdateItem()
    {
        base.UpdateItem();
        // Covers both a missing character and one no longer alive. The state must last a full
        // second without a break, as one good update sets the timer back to 0.
        bool isStuck = State is ToyState.Equipping or ToyState.Equipped or ToyState.Removing && EquippedCharacter is not { IsAlive: true };
        stuckStateTimer = isStuck ? stuckStateTimer + Time.Delta : 0;
        if (stuckStateTimer >= STUCK_STATE_RECOVERY_TIME) TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // Set after the base call, so that the nap length computed here is the one that stays.
        timeInToy = GetSleepTime(animalsManager.SpawnedAnimalCount);
        switch (EquippedCharacter)
        {
            // Nobody arrived after all, so the seat is emptied again and its reservation dropped.
            case null:
                EndRemove();
                ReleaseReservation(reservedPet);
                break;
            case PetBehaviour pet:
                // A pet that is in needs no reservation to keep its place, and it is not laid down
                // as a creature is.
                ReleaseReservation(pet);
                break;
            case AnimalBehaviour animal:
                LieDown(animal);
                break;
        }
    }

    protected override void EquipedUpdate()
    {
        // Reset on each update before the base counts, so the nap of a creature tucked in does not
        // run out.
        if (EquipType == EquipType.Force) ResetEquippedTimer();
        base.EquipedUpdate();
    }

    protected virtual void PlayAnimalSleepAnimation(AnimalBehaviour _animal)
    {
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.LayIdle01, true);
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.EyesClose, true);
    }

    protected virtual void StartWakeUpSequence(AnimalBehaviour _animal) => StartRoutine(WakeUp(_animal));

    private void LieDown(AnimalBehaviour _animal)
    {
        SetMasked(true);
        _animal.AnimationsList.TrackMovement.SetTimeScale(1);
        _animal.DisableRagdoll();
        PlayAnimalSleepAnimation(_animal);
        Place(_animal, animalRotWhileSleeping);
        // The sound loops, so its source is kept for StopSnoring to end.
        sleepingSource =
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalSleeping, _isLooping: true, _ignoreSceneTransitionMuting: true);

        // From here on the flag means "asleep": a swipe clears it, and so skips the waking.
        jump = true;
    }

    private IEnumerator WakeUp(AnimalBehaviour _animal)
    {
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.Sit, false)?.Fade = SIT_UP_FADE;
        for (float time = 0; time < SIT_UP_TIME; time += Time.Delta)
        {
            // The tilt eases out: a tilt of 24 degrees is down to 6 at half time.
            Place(_animal, Ease.OutQuad.Evaluate(animalRotWhileSleeping, 0, time / SIT_UP_TIME));
            yield return null;
        }
        // The loop ends before it draws the last step, so the upright pose is set exactly here.
        Place(_animal, 0);
        BeginRemove();
    }

    private void Place(AnimalBehaviour _animal, float _tilt)
    {
        _animal.Position = toySnapPosition.Position;
        _animal.SetRotation(Rotations.FromAngle(_tilt));
    }

    private void SetMasked(bool _isMasked)
    {
        if (!maskAnimalSkeleton) return;
        // With nobody in the seat this does nothing.
        Animal?.AnimationsList.skeletonAnimation.MaskInteraction = _isMasked ? MaskInteraction.VisibleInside : MaskInteraction.None;
    }

    private void StopSnoring() => StopLoop(ref sleepingSource);
}
