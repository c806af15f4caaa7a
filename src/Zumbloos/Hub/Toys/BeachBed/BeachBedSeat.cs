/*
 * Runs one creature's stay on the lounger as a chain of routines. EndEquip picks a CustomState and
 * starts LayOnBed, which goes through the drink, the lying down and the resting by timed waits and
 * then hands over to FallAsleep. The inherited jump flag splits BeginRemove in two: while it is
 * set, the base seat clears it and starts WakeUp, which calls BeginRemove again to clean up and
 * leave. Cup, drink skin and bubbles are touched at several of these steps, so CleanUp restores
 * them wherever the chain was cut.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.BeachBed;

/// <summary>
/// The lounger's seat. Its creature first sips the bubble tea from the little table, lies back in the sun, perhaps sunbathes in
/// its shades, and then sleeps. The lounger gives under it with a little bounce whenever it lies down or gets up.
/// </summary>
public sealed class BeachBedSeat : ToyBedSeat
{
    public const int LAY_IDLE_ANIM_LOOP_COUNT = 3;
    /// <summary>
    /// Stands in timeInToy from the sitting down until FallAsleep puts the nap length from
    /// GetSleepTime in its place.
    /// </summary>
    public const float TIME_IN_TOY = 100;

    private const float LAY_MIX_TIME = 0.35f;
    private const float SIT_UP_TIME = 0.25f;

    /// <summary>
    /// The sip of bubble tea: the cup rises off the table and shrinks away in the creature's paw, and comes back when this share of
    /// the drinking clip has played; times in seconds.
    /// </summary>
    private static class Cup
    {
        public const float RISE = 1;
        public const float OUT_TIME = 0.25f;
        public const float IN_TIME = 0.6f;
        /// <summary>
        /// Splits the drinking clip: with a clip of 4 seconds the cup comes back after 3, and the
        /// creature lies back 1 second later.
        /// </summary>
        public const float BACK_AT = 0.75f;
        public const float DRINK_MIX_TIME = 0.05f;
        public const float DRINK_SOUND_DELAY = 0.6f;
    }

    /// <summary>The lounger's give under its creature: three steps of this length, squashed and stretched by this much.</summary>
    private static class Bounce
    {
        public const float STEP_DURATION = 0.08f;
        public const float SCALE = 0.035f;
        public const float VOLUME = 0.7f;
    }

    public required ScaleByZ scaleByZ;
    public required SceneObject bubbleTea;
    public required ParticleEmitter bubbleParticles;
    /// <summary>
    /// Relative to the cup's parent. The pops move only Y and count from here, so the cup rises
    /// from -2.17 to -1.17 and returns.
    /// </summary>
    public Vector3 initialBubbleTeaPos = new(1.38f, -2.17f, -0.05f);
    public float bubbleTeaScale = 0.5f;

    private readonly Dictionary<string, float> waits = [];
    private CustomStates[] customStates = [];
    private AnimalsManager animals = null!;
    private Routine? layOnBedRoutine;

    public enum CustomStates
    {
        Laying = 0,
        Sunbathing = 1,
    }

    public CustomStates CustomState { get; private set; }

    public bool IsPlayingSquashAnim { get; private set; }

    public Vector3 BubbleTeaPosition => bubbleTea.Transform.LocalPosition;

    /// <summary>
    /// The slack of 0.001 forgives rounding at the end of the growing tween: at a full scale of 0.5
    /// the cup counts as shown from 0.499.
    /// </summary>
    public bool IsBubbleTeaShown => bubbleTea.IsActive && bubbleTea.Transform.LocalScale.X >= bubbleTeaScale - 0.001f;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        // The base seat keeps its manager private, so this seat holds its own for the nap length
        // in FallAsleep.
        animals = _settings.AnimalsManager;
    }

    public override void Init()
    {
        base.Init();
        PutCupBack();
        customStates = Enum.GetValues<CustomStates>();
    }

    public override void BeginRemove()
    {
        // Up and off, by its own waking or by the player's hand: the cup goes back and the lounger springs back.
        if (!jump)
        {
            // The drink skin is taken off through Animal, so this comes before the base call,
            // which may let the creature go.
            CleanUp();
            PlaySquashAnimation();
        }

        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        CleanUp();
        base.TryForceRemove();
    }

    /// <summary>The lounger gives under its creature and springs back; one bounce at a time.</summary>
    public void PlaySquashAnimation()
    {
        // A second bounce begun midway would read a squashed scale as the rest scale and spring
        // back to the wrong size.
        if (IsPlayingSquashAnim) return;
        IsPlayingSquashAnim = true;
        var target = scaleByZ.Owner;
        var rest = target.Transform.LocalScale;
        // Off until the last step ends, so that the tweens alone set the scale.
        scaleByZ.Enabled = false;
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.OctopusJump, Bounce.VOLUME, _isSpatial: true, ItemTransform.Position.X);
        // From a rest scale of 1 the lounger goes to 1.035 wide and 0.965 high, then to 0.965 wide
        // and 1.035 high, then back to 1: three steps of 0.08, or 0.24 seconds in all.
        var squashed = new Vector3(rest.X + Bounce.SCALE, rest.Y - Bounce.SCALE, rest.Z + Bounce.SCALE);
        var stretched = new Vector3(rest.X - Bounce.SCALE, rest.Y + Bounce.SCALE, rest.Z - Bounce.SCALE);
        Tween.Scale(target, squashed, Bounce.STEP_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
            Tween.Scale(target, stretched, Bounce.STEP_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
                Tween.Scale(target, rest, Bounce.STEP_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
                {
                    scaleByZ.Enabled = true;
                    IsPlayingSquashAnim = false;
                })));
    }

    /// <summary>
    /// Replaces the base seat's version without calling it, so LieDown does not run here and the
    /// sleeping pose waits for FallAsleep.
    /// </summary>
    protected override void EndEquip()
    {
        // Drawn before the routine starts, because LayOnBed reads it after the first lying idle to
        // choose between sunbathing and the second idle.
        CustomState = customStates[Rng.Range(0, customStates.Length)];
        StopRoutine(layOnBedRoutine);
        layOnBedRoutine = StartRoutine(LayOnBed());

        // The lounger's own start: it raises no equipped notice and plays no snoring.
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        State = ToyState.Equipped;
        if (shouldHideHatWhileInUse) TryHideHat();
        timeInToy = TIME_IN_TOY;
        if (Animal is { } animal)
        {
            animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
            animal.AnimationsList.TrackMovement.SetTimeScale(1);
            animal.AnimationsList.TrackEmotion.SetTimeScale(1);
        }

        // Set from the first sip on, not only in sleep, so a BeginRemove that finds it set goes
        // through WakeUp at whatever stage the creature is.
        jump = true;
        inactivityTimer = 0;
        ResetEquippedTimer();
    }

    /// <summary>
    /// Called by FallAsleep once the falling-asleep clip has run; both clips loop until WakeUp.
    /// </summary>
    protected override void PlayAnimalSleepAnimation(AnimalBehaviour _animal)
    {
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.LaySleepingIdle, true);
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.EyesClose, true);
    }

    protected override void StartWakeUpSequence(AnimalBehaviour _animal) => StartRoutine(WakeUp(_animal));

    private IEnumerator LayOnBed()
    {
        if (Animal is not { } animal) yield break;
        var clips = animal.AnimationsList.AnimalData;

        // The emitter's object is built inactive, so it is switched on before it plays.
        bubbleParticles.Owner.SetActive(true);
        bubbleParticles.Play();
        var drink = animal.AnimController.PlayAnimation(clips.SittingDrink01Directional.GetDirectionAnimation(Direction.Right));
        drink?.Fade = Cup.DRINK_MIX_TIME;
        animal.SpineHelper.SetDrinkSkin(AdultDrinkSkinType.BubbleTea);
        PopCupOut();
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.TeaTableDrink, 1, _isSpatial: true, animal.Position.X, Cup.DRINK_SOUND_DELAY, _ignoreSceneTransitionMuting: true);

        // A missing clip counts as 0 seconds: both waits below shrink to nothing and the cup turns
        // back at once.
        float drinkTime = Duration(drink?.Clip);
        yield return Wait.Seconds(Cached("drinkFirst", drinkTime * Cup.BACK_AT));
        PopCupIn();
        yield return Wait.Seconds(Cached("drinkSecond", drinkTime * (1 - Cup.BACK_AT)));

        animal.SpineHelper.ResetCustomSkin();
        PlaySquashAnimation();
        LieBack(animal);
        animal.PlayAnimation(clips.LayIdle01, true)?.Fade = LAY_MIX_TIME;
        yield return Wait.Seconds(Cached("layIdle01", Duration(clips.LayIdle01.RefAni) * LAY_IDLE_ANIM_LOOP_COUNT));

        if (CustomState == CustomStates.Sunbathing)
        {
            animal.PlayAnimation(clips.LaySunbathingStart, false);
            animal.AddToPlaySequence(clips.LaySunbathingIdle, true);
            // One wait covers both queued clips: with a start of 1 second and an idle of 2, it
            // lasts 1 + 2 * 3 = 7 seconds.
            yield return Wait.Seconds(Cached(
                "sunbathing", Duration(clips.LaySunbathingStart.RefAni) + Duration(clips.LaySunbathingIdle.RefAni) * LAY_IDLE_ANIM_LOOP_COUNT));
            animal.PlayAnimation(clips.LaySunbathingEnd, false);
            yield return Wait.Seconds(Cached("sunbathingEnd", Duration(clips.LaySunbathingEnd.RefAni)));
        }
        else
        {
            animal.PlayAnimation(clips.LayIdle02, false);
            yield return Wait.Seconds(Cached("layIdle02", Duration(clips.LayIdle02.RefAni)));
        }

        // This routine is about to end, so its handle is dropped before FallAsleep takes over as a
        // routine of its own.
        layOnBedRoutine = null;
        StartRoutine(FallAsleep(animal));
    }

    private IEnumerator FallAsleep(AnimalBehaviour _animal)
    {
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.LaySleepingStart, false);
        yield return Wait.Seconds(Cached("sleepStart", Duration(_animal.AnimationsList.AnimalData.LaySleepingStart.RefAni)));
        PlayAnimalSleepAnimation(_animal);
        // The count starts again here, so that the time spent drinking and resting is not taken
        // off the nap.
        ResetEquippedTimer();
        timeInToy = GetSleepTime(animals.SpawnedAnimalCount);
    }

    /// <summary>
    /// Reached from the base BeginRemove, which has already cleared jump. The creature is set
    /// upright only after the sitting clip has had its time.
    /// </summary>
    private IEnumerator WakeUp(AnimalBehaviour _animal)
    {
        _animal.AnimController.ResetTrack(_animal.AnimationsList.TrackEmotion);
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.LaySleepingEnd, false);
        yield return Wait.Seconds(Cached("sleepEnd", Duration(_animal.AnimationsList.AnimalData.LaySleepingEnd.RefAni)));
        _animal.PlayAnimation(_animal.AnimationsList.AnimalData.Sit, false);
        yield return Wait.Seconds(Cached("sitUp", SIT_UP_TIME));
        _animal.Position = toySnapPosition.Position;
        _animal.SetRotation(Quaternion.Identity);
        // With jump cleared, this second call does the real leaving. It must stay last, since
        // CleanUp stops all routines, this one included.
        BeginRemove();
    }

    private void LieBack(AnimalBehaviour _animal)
    {
        // The pose is set by hand from here on, so the ragdoll is turned off first.
        _animal.DisableRagdoll();
        _animal.Position = toySnapPosition.Position;
        _animal.SetRotation(Rotations.FromAngle(animalRotWhileSleeping));
    }

    private void PopCupOut()
    {
        var cup = bubbleTea.Transform;
        Tween.Cancel(bubbleTea);
        cup.LocalScale = new Vector3(bubbleTeaScale);
        Tween.MoveLocalY(bubbleTea, initialBubbleTeaPos.Y + Cup.RISE, Cup.OUT_TIME).Ease(Ease.OutQuint);
        // Hiding waits for the end of the shrink, so the cup is seen going.
        Tween.Scale(bubbleTea, 0, Cup.OUT_TIME).Ease(Ease.OutQuint).OnComplete(() => bubbleTea.SetActive(false));
    }

    private void PopCupIn()
    {
        // Cancelled before the cup is shown, as a shrink still under way would end by hiding it
        // again.
        Tween.Cancel(bubbleTea);
        bubbleTea.SetActive(true);
        bubbleTea.Transform.LocalScale = Vector3.Zero;
        Tween.MoveLocalY(bubbleTea, initialBubbleTeaPos.Y, Cup.IN_TIME).Ease(Ease.OutQuad);
        Tween.Scale(bubbleTea, bubbleTeaScale, Cup.IN_TIME).Ease(Ease.OutBounce);
    }

    /// <summary>
    /// Sets the resting state at once, without a tween, so it serves both as the starting state in
    /// Init and as the way out of a drink cut short.
    /// </summary>
    private void PutCupBack()
    {
        Tween.Cancel(bubbleTea);
        bubbleTea.SetActive(true);
        bubbleTea.Transform.LocalPosition = initialBubbleTeaPos;
        bubbleTea.Transform.LocalScale = new Vector3(bubbleTeaScale);
    }

    // Whatever the creature was at, it stops, gives back its cup and loses its bubbles.
    private void CleanUp()
    {
        // Comes first, so that no waiting step can pop the cup or change the clip after the reset.
        // The skin must be reset here too, because a stopped LayOnBed no longer gets to do it.
        StopAllRoutines();
        layOnBedRoutine = null;
        Animal?.SpineHelper.ResetCustomSkin();
        PutCupBack();
        bubbleParticles.Stop();
    }

    // The clips are the same for every creature, so each wait is worked out once.
    private float Cached(string _key, float _seconds)
    {
        // The first value stored under a key stands for this seat, and a later one is ignored.
        // Each wait therefore needs a key of its own and a length that does not change.
        if (!waits.TryGetValue(_key, out float seconds)) waits[_key] = seconds = _seconds;
        return seconds;
    }

    private static float Duration(Clip? _clip) => _clip?.Duration ?? 0;
}
