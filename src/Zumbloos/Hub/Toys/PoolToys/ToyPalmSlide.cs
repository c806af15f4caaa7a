using Zumbloos.Animation;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Slide;
using Zumbloos.Sound;
using Skeletons = Engine.Skeletons;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>
/// A palm with a slide down into the pool. Its creature climbs the trunk paw over paw, whooshes down the leafy chute and splashes
/// into the water two units left of the palm. High on the palm it casts no shadow on the sand.
/// </summary>
public sealed class ToyPalmSlide : ToySlide
{
    public const float SCALE_MULTIPLIER_IN_TOY = 1.5f;
    public const float ANIMAL_SLIDE_ANIM_TIME_SCALE = 1.5f;

    // The rider's slide begins before the palm's climb clip has quite ended.
    private const float CLIMB_OVERLAP = 0.8f;
    private const float LANDING_OFFSET_X = -2;

    public required BeachPoolParticlesManager particles;
    public string climbAnimation = "Climb";

    private Skeletons.Slot? shadowSlot;
    private Routine? palmSlideRoutine;
    private Wait? climbWait;
    private float initialScaleByZMultiplier = 1;
    private Vector3 initialScale = Vector3.One;

    /// <summary>Whether the rider's shadow is being kept off, from its hop in to its hop out.</summary>
    public bool IsHidingShadow => shadowSlot is not null;

    protected override float SlideAnimationDuration => base.SlideAnimationDuration + ClimbDuration - CLIMB_OVERLAP;

    private float ClimbDuration => Animator.clips[climbAnimation].Duration;

    public override void Init()
    {
        base.Init();
        particles.UpdateParticles(true);
    }

    public override void BeginRemove()
    {
        if (Animal is { } animal)
        {
            ShowShadow();
            if (Slots?.GetOccupiedSlotOfType(SlotType.Main) is { } slot)
            {
                var foot = landing.Position;
                slot.SetBeginPos(new Vector3(ItemTransform.Position.X + LANDING_OFFSET_X, foot.Y, foot.Z));
            }

            animal.OnBeachPoolExit();
            animal.PlayAnimation(RiderClips.Squat, false);
            State = ToyState.Removing;
            animal.SetScaleByZMultiplier(PoolToyScale.InToy(initialScaleByZMultiplier, SCALE_MULTIPLIER_IN_TOY));
            animal.ToggleScaleByZ(true);
        }

        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (Animal is { } animal)
        {
            animal.OnBeachPoolExit();

            // Taken out at once, the creature gets back what the ordinary hop out gives it: its shadow, size and collider.
            ShowShadow();
            animal.ToggleScaleByZ(true);
            animal.SetScaleByZMultiplier(initialScaleByZMultiplier);
            animal.characterCollider.Enabled = true;
            animal.Scale = initialScale;

            // Nor does it go on at the slide's pace.
            SetRiderPace(1);
        }

        StopRoutine(palmSlideRoutine);
        palmSlideRoutine = null;
        shadowSlot = null;
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        if (_slot.Type != SlotType.Main || Animal is not { } animal) return true;

        initialScaleByZMultiplier = animal.GetScaleByZMultiplier();
        initialScale = animal.Scale;
        shadowSlot = animal.AnimationsList.skeletonAnimation.Skeleton.FindSlot(ZumblySpineSlots.SHADOW_SLOT);
        animal.ToggleScaleByZ(false);
        return true;
    }

    // The palm's own start: it raises no equipped notice.
    protected override void EndEquip()
    {
        if (shouldDisableCollideableWhileInUse) SetTouchAreaEnabled(false);
        SetRiderPace(1);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
        Rider.CoolDownTimer?.StartTimer(Owner);
        State = ToyState.Equipped;
        if (shouldHideHatWhileInUse) TryHideHat();
        equippedTimer = inactivityTimer = 0;
        StopRoutine(palmSlideRoutine);
        palmSlideRoutine = StartRoutine(SlideDown());
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.BeachPalmToySlide, 1, _isSpatial: true, ItemTransform.Position.X);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (EquippedCharacter is { } rider && State == ToyState.Equipped) rider.Scale = initialScale * toySnapPosition.LocalScale;
    }

    protected override void EndRemove()
    {
        if (Animal is { } animal)
        {
            animal.SetScaleByZMultiplier(initialScaleByZMultiplier);
            animal.characterCollider.Enabled = true;
            animal.Scale = initialScale;
        }

        palmSlideRoutine = null;
        base.EndRemove();
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        shadowSlot?.Show(null);
    }

    private IEnumerator SlideDown()
    {
        if (Animal is not { } animal) yield break;

        animal.OnBeachPoolEnter(false, 0, null);

        // Drawn among the palm's own pieces by depth, on its trunk and under its rail, not beneath them with the swimmers.
        animal.SetSortingOrder(0);
        animal.characterCollider.Enabled = false;
        animal.AnimController.ResetTrack(animal.AnimationsList.TrackEmotion);
        animal.PlayAnimation(animal.AnimationsList.AnimalData.WaterSlideClimb, false);
        Animator.Play(climbAnimation);
        Animator.Queue(slideAnimation);
        yield return climbWait ??= Wait.Seconds(ClimbDuration);
        SetRiderPace(ANIMAL_SLIDE_ANIM_TIME_SCALE);
        animal.PlayAnimation(animal.AnimationsList.AnimalData.WaterSlideSlide, false);
        palmSlideRoutine = null;
    }

    private void ShowShadow()
    {
        if (shadowSlot is { } shadow) shadow.Show(shadow.Data.RestState);
        shadowSlot = null;
    }
}
