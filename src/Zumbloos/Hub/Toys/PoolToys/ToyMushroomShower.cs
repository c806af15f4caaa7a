/*
 * Runs the mushroom through an empty, a hopping-in, a showering and a hopping-out phase, driven by
 * the toy framework's overrides. BeginEquip notes the creature's own depth-scale multiplier,
 * Equiping blends away from it, and EndEquip sets up the clips, rain, sound and length of stay.
 * BeginRemove and Removing undo this gradually, while TryForceRemove undoes it at once. Both ways
 * out must restore the scale and the collider and stop the looping sound.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Characters;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>
/// A mushroom that rains on whoever stands under it. Empty, it sways and now and then shakes its cap; a creature under it showers
/// through four of its shower clips, drawn at random, and steps out when the last one ends.
/// </summary>
public sealed class ToyMushroomShower : ToyBase
{
    public const int RANDOM_SHOWER_ANIM_COUNT = 4;
    public const float SCALE_MULTIPLIER_IN_TOY = 1.8f;
    public const float ANIMAL_PIVOT_Y_IN_TOY = -0.18f;
    public const float IDLE_TIME_SCALE = 0.8f;

    private const float SCALE_BLEND_TIME = 1;
    private const float SHOWER_VOLUME = 0.7f;

    public required BeachPoolParticlesManager particles;
    public string idle01 = "Idle01";
    public string idle02 = "Idle02";
    public List<string> showerRain = ["Rain01", "Rain02"];
    public Vector2 randomIdleAnimDelayRange = new(5, 14);

    private readonly List<SpineAni> randomShowerAnimations = new(RANDOM_SHOWER_ANIM_COUNT);
    private AudioSource? showerSound;
    private float idleTimer;
    private float randomIdleAnimThreshold;
    /// <summary>
    /// Seconds since the current hop began; set to zero for the hop in and again for the hop out,
    /// as both blends read it.
    /// </summary>
    private float jumpTimeLocal;
    /// <summary>
    /// The creature's own multiplier, read in BeginEquip before any blending and written back on
    /// both ways out.
    /// </summary>
    private float startScaleByZMultiplier = 1;

    /// <summary>The rider's four showers, in the order played.</summary>
    public IReadOnlyList<SpineAni> RandomShowerAnimations => randomShowerAnimations;

    public bool IsShowering => showerSound is { IsAlive: true };

    /// <summary>
    /// An own multiplier of 1.5 gives 1.5 * 1.8 / 1.5 = 1.8, and one of 2 gives 2.4, so creatures
    /// keep their relative sizes.
    /// </summary>
    private float ShowerMultiplier => PoolToyScale.InToy(startScaleByZMultiplier, SCALE_MULTIPLIER_IN_TOY);

    public override void Init()
    {
        base.Init();
        particles.UpdateParticles(true);
        particles.OverwriteWaterRipplesSortingOrder(0);
        PlayIdle();
        randomIdleAnimThreshold = Rng.Range(randomIdleAnimDelayRange.X, randomIdleAnimDelayRange.Y);
    }

    public override void BeginRemove()
    {
        if (Animal is { } animal)
        {
            animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
            animal.PlayAnimation(RiderClips.Squat, false);
            // Restarts the blend, which Removing now runs from the shower size back to the
            // creature's own.
            jumpTimeLocal = 0;
            State = ToyState.Removing;
            animal.OnBeachPoolExit();
        }

        StopLoop(ref showerSound);
        PlayIdle();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (Animal is { } animal)
        {
            // No hop out follows here to blend the size back, so it is set in one step.
            animal.SetScaleByZMultiplier(startScaleByZMultiplier);
            animal.characterCollider.Enabled = true;
            animal.OnBeachPoolExit();

            // The showers still queued on its track would play on wherever it is taken.
            animal.AnimController.ResetTrack(animal.AnimationsList.TrackMovement);
        }

        PlayIdle();
        StopLoop(ref showerSound);
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        jumpTimeLocal = 0;
        if (!base.BeginEquip(_character, _slot)) return false;
        // Read only once the base has accepted the creature, so a refused one leaves the stored
        // value alone.
        startScaleByZMultiplier = _character.GetScaleByZMultiplier();
        return true;
    }

    protected override void Equiping()
    {
        jumpTimeLocal += Time.Delta;
        BlendScale(startScaleByZMultiplier, ShowerMultiplier);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // A rider that is no animal gets no shower: the rain, the sound and the length of stay are
        // left as they were.
        if (Animal is not { } animal) return;

        var clips = animal.AnimationsList.AnimalAnimationsData;
        randomShowerAnimations.Clear();
        float showerTime = 0;
        for (var i = 0; i < RANDOM_SHOWER_ANIM_COUNT; i++)
        {
            // Drawn with replacement, so a clip may come up more than once; the list must hold at
            // least one.
            var shower = clips.MushroomToyShowerAnimations[Rng.Range(0, clips.MushroomToyShowerAnimations.Count)];
            randomShowerAnimations.Add(shower);
            // Clips of 2, 3, 2 and 4 seconds make a stay of 11; a clip without a loaded animation
            // adds nothing.
            showerTime += shower.RefAni?.Duration ?? 0;
        }

        animal.OnBeachPoolEnter(false, ANIMAL_PIVOT_Y_IN_TOY, null);

        // Drawn among the mushroom's pieces by depth: before its stalk, behind its rain and the tray's lip.
        animal.SetSortingOrder(0);
        // Stays off for the whole shower, until EndRemove or TryForceRemove switches it on again.
        animal.characterCollider.Enabled = false;
        SetRiderPace(1);
        animal.AnimationsList.TrackEmotion.SetTimeScale(1);
        animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
        // PlayIdle slowed the mushroom to 0.8; without this the rain would run slow too.
        Animator.Player.TimeScale = 1;
        animal.PlayAnimation(randomShowerAnimations[0], true);
        foreach (var shower in randomShowerAnimations.Skip(1)) animal.AddToPlaySequence(shower, true);
        timeInToy = showerTime;
        Animator.Play(showerRain[Rng.Range(0, showerRain.Count)], true);
        // A loop still held here would lose its only reference when the field is overwritten, and
        // could no longer be stopped.
        StopLoop(ref showerSound);
        showerSound = SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.BathShower, SHOWER_VOLUME, _isSpatial: true, ItemTransform.Position.X, _isLooping: true);
        // Sets the exact end value, since a hop shorter than the one-second blend leaves the size
        // part of the way.
        animal.SetScaleByZMultiplier(ShowerMultiplier);
    }

    protected override void UpdateItem()
    {
        if (State == ToyState.Empty) UpdateIdle();
        base.UpdateItem();
    }

    protected override void Removing()
    {
        jumpTimeLocal += Time.Delta;
        BlendScale(ShowerMultiplier, startScaleByZMultiplier);
    }

    protected override void EndRemove()
    {
        randomShowerAnimations.Clear();
        if (Animal is { } animal)
        {
            // Finishes the blend back in the same way, before the base ends the stay.
            animal.SetScaleByZMultiplier(startScaleByZMultiplier);
            animal.characterCollider.Enabled = true;
        }

        base.EndRemove();
    }

    private void UpdateIdle()
    {
        // Counts only while the mushroom is empty, so a visit pauses the wait. With a threshold of
        // 8, the shake comes after 8 empty seconds, plays once and leads back into the sway, and a
        // new wait of 5 to 14 seconds is drawn.
        idleTimer += Time.Delta;
        if (idleTimer < randomIdleAnimThreshold) return;

        Animator.Play(idle02);
        Animator.Queue(idle01, true);
        randomIdleAnimThreshold = Rng.Range(randomIdleAnimDelayRange.X, randomIdleAnimDelayRange.Y);
        idleTimer = 0;
    }

    private void PlayIdle()
    {
        Animator.Play(idle01, true);
        Animator.Player.TimeScale = IDLE_TIME_SCALE;
    }

    /// <summary>
    /// Half a second into a hop the size is midway between the two; from one second on it holds at
    /// the target.
    /// </summary>
    private void BlendScale(float _from, float _to) =>
        EquippedCharacter?.SetScaleByZMultiplier(Maths.Lerp(_from, _to, Maths.Clamp01(jumpTimeLocal / SCALE_BLEND_TIME)));
}
