/*
 * Plays the cook's clips and matching sounds at a grill. Waiting is an endless routine whose
 * handle is the only state kept here, while eating, reacting and wiping are one-shot clips. Eating
 * starts at once; the other two go through Queue, which appends them to the creature's play
 * sequence. The one-shots report their end through OnCompleted, so a caller can chain the next
 * step from its callback.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>The cook's side of a grill: waiting for a meal, eating it with a random reaction, and wiping its mouth.</summary>
public sealed class GrillAnimalAnimationsController : Component
{
    private const float WAIT_MIN = 1.5f;
    private const float WAIT_MAX = 3;
    private const float SECOND_WAIT_CHANCE = 0.8f;

    private Routine? foodWaitRoutine;

    /// <summary>
    /// False before the first wait and after a stop, since the null handle fails the pattern.
    /// </summary>
    public bool IsWaitingForFood => foodWaitRoutine is { IsDone: false };

    public static void AnimalLookAtMeal(AnimalBehaviour _animal, GrillMeal _meal) => _animal.MoveEyeFollower(_meal.Transform.Position, Vector3.Zero);

    /// <summary>
    /// Gives the looping FoodWait01 clip, with no directional idle involved.
    /// </summary>
    public static void PlayAnimalIdleDirectionRight(AnimalBehaviour _animal) => PlayAnimalWaitAnim(_animal);

    public static void PlayAnimalWaitAnim(AnimalBehaviour _animal) => _animal.PlayAnimation(_animal.AnimationsList.AnimalData.FoodWait01, true);

    /// <summary>One of the four chewing clips, each with its crunch.</summary>
    public void PlayEatingAnimation(AnimalBehaviour _animal, Action? _onCompleted)
    {
        var clips = _animal.AnimationsList.AnimalData;
        (SpineAni, AnimalSounds)[] pairs =
        [
            (clips.FoodEat01, AnimalSounds.AnimalFoodEat01),
            (clips.FoodEat02, AnimalSounds.AnimalFoodEat02),
            (clips.FoodEat03, AnimalSounds.AnimalFoodEat02),
            (clips.FoodEat04, AnimalSounds.AnimalFoodEat02),
        ];
        // One draw picks clip and sound together, so they stay matched; clips two to four share
        // the second sound.
        var (clip, sound) = pairs.GetRandomItemFromList();
        var eating = _animal.PlayAnimation(clip, false);
        // Sounds at once because the clip is played directly, not queued; it is heard even when
        // the clip gives no playback.
        PlaySound(sound);
        OnCompleted(eating, _onCompleted);
    }

    /// <summary>A reaction after what plays now, whatever was eaten.</summary>
    public void PlayReactionAnimation(AnimalBehaviour _animal, Action? _onComplete)
    {
        var clips = _animal.AnimationsList.AnimalData;
        (SpineAni, AnimalSounds)[] pairs =
        [
            (clips.FoodTasty01, AnimalSounds.AnimalFoodTasty01),
            (clips.FoodTasty02, AnimalSounds.AnimalFoodTasty02),
            (clips.FoodBurp, AnimalSounds.AnimalFoodBurp),
            (clips.FoodGross, AnimalSounds.AnimalFoodGross),
            (clips.FoodSour, AnimalSounds.AnimalFoodSour),
        ];
        var (clip, sound) = pairs.GetRandomItemFromList();
        Queue(_animal, clip, sound, _onComplete);
    }

    public void PlayFoodCleaningAnimation(AnimalBehaviour _animal, Action? _onComplete) =>
        Queue(_animal, _animal.AnimationsList.AnimalData.FoodCleaning, AnimalSounds.AnimalFoodCleaning, _onComplete);

    /// <summary>While a meal is dragged, the cook swaps between its two waiting clips at random moments.</summary>
    public void PlayFoodWaitingAnimation(AnimalBehaviour _animal)
    {
        // Ends any earlier loop first, or two routines would keep replacing each other's clip.
        StopFoodWaitingAnimation();
        foodWaitRoutine = StartRoutine(WaitForFood(_animal));
    }

    /// <summary>
    /// Ends only the swapping; the looping clip that plays last is left for the next animation to
    /// replace.
    /// </summary>
    public void StopFoodWaitingAnimation()
    {
        StopRoutine(foodWaitRoutine);
        foodWaitRoutine = null;
    }

    protected override void OnDisable() => StopFoodWaitingAnimation();

    private IEnumerator WaitForFood(AnimalBehaviour _animal)
    {
        var clips = _animal.AnimationsList.AnimalData;
        SpineAni[] candidates = [clips.FoodWait01, clips.FoodWait02];
        var current = clips.FoodWait02;
        // Has no exit of its own, so it runs until the routine is stopped.
        while (true)
        {
            _animal.PlayAnimation(current, true);
            yield return Wait.Seconds(Rng.Range(WAIT_MIN, WAIT_MAX));
            // FoodWait02 is always followed by FoodWait01. After FoodWait01, a roll of 0.9 goes
            // straight to FoodWait02, while 0.5 draws evenly from both, so FoodWait01 may repeat.
            current = current == clips.FoodWait02 ? clips.FoodWait01
                : Rng.Value > SECOND_WAIT_CHANCE ? clips.FoodWait02 : candidates.GetRandomItemFromList();
        }
    }

    private void Queue(AnimalBehaviour _animal, SpineAni _clip, AnimalSounds _sound, Action? _onComplete)
    {
        var playback = _animal.AddToPlaySequence(_clip, false);
        // With no playback there is no start to hang the sound on, so the step is skipped silently
        // and the callback runs immediately.
        if (playback is null)
        {
            _onComplete?.Invoke();
            return;
        }

        // Tied to the clip's start, because earlier clips in the sequence may still be playing
        // when this is called.
        playback.Started += _ => PlaySound(_sound);
        OnCompleted(playback, _onComplete);
    }

    /// <summary>A clip that the creature lacks, or that is cut short, still lets the meal's story go on.</summary>
    private static void OnCompleted(Playback? _playback, Action? _then)
    {
        if (_then is null) return;
        if (_playback is null)
        {
            _then();
            return;
        }

        // Shared by both events, so the callback runs at most once. It is set before the call, so
        // a callback that itself interrupts this playback cannot run twice.
        var done = false;
        void Once(Playback _)
        {
            if (done) return;
            done = true;
            _then();
        }
        _playback.Completed += Once;
        _playback.Interrupted += Once;
    }

    private void PlaySound(AnimalSounds _sound) =>
        SoundController.Instance.PlayAnimalSound(_sound, 1, _isSpatial: true, Transform.Position.X);
}
