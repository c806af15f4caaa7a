/*
 * Init parks the swing above the room with its idle clip looping, and Show lowers it. Once a rider
 * is seated, EndEquip starts the active clip and the looping sound, and makes the rider follow the
 * seat, while EquipedUpdate copies the seat's squash onto it. Both ways of removal end in
 * StopRide, which undoes all of this.
 */
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Area.Mall;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>
/// A swing that hangs from above the room and slides down into view. Creatures, dolls and pets ride it, swinging with it and
/// squashed as its seat is at each end of the swing.
/// </summary>
public sealed class RewardSwing : CustomizableToySkinBase
{
    public const float VISIBLE_POS = 5.32f;
    public const float HIDDEN_POS = 10.85f;
    public const string DEFAULT_SWINGS_SKIN_NAME = "default";

    private const float SWING_SOUND_VOLUME = 0.65f;

    public required Clip idleSwingAnimation;
    public required Clip activeSwingAnimation;
    public MainRoomToysSounds swingSound = MainRoomToysSounds.SuperSwing;

    /// <summary>Moves with the seat's squash; the rider takes its scale.</summary>
    public required Transform scalePivot;
    public TouchShape? objCollider;
    public bool touchOnObject;

    private AudioSource? swingAudioSource;
    private OrvaTouch? storedTouch;

    // The rider whose scaling by depth the swing took over, and its size at that moment.
    private CharacterBase? scaledRider;
    private Vector3 riderScale;

    public override bool CameraMovementAllowed => true;

    /// <summary>
    /// Read from the clip on track 0, so it needs no flag of its own: EndEquip and StopRide switch
    /// it by changing that clip.
    /// </summary>
    public bool IsSwinging => skeleton.Player.Current(0)?.Clip == activeSwingAnimation;

    public AudioSource? SwingAudioSource => swingAudioSource;

    public override void Init()
    {
        base.Init();
        objCollider = hoverFeedback?.Owner.Get<TouchShape>();
        skeleton.Skeleton.SetSkin(DEFAULT_SWINGS_SKIN_NAME);
        skeleton.Skeleton.ResetSlots();
        if (hoverFeedback is not null) hoverFeedbackController.AddNewHoverFeedback(hoverFeedback);
        Transform.Position = Transform.Position with { Y = HIDDEN_POS };
        skeleton.Player.Play(0, idleSwingAnimation, true);
    }

    /// <summary>Slides the swing down into view.</summary>
    public void Show(bool _fast) =>
        Tween.MoveY(this, VISIBLE_POS, _fast ? RewardBedBase.SHOW_TIME_FAST : RewardBedBase.SHOW_TIME).Ease(Ease.InOutSine);

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        storedTouch = _touch;
        hoverFeedback?.Hovering = true;
    }

    public override void BeginRemove()
    {
        // Taken before the base call, so that StopRide still has the rider whatever the base does
        // to the seat.
        var rider = EquippedCharacter;
        base.BeginRemove();
        StopRide(rider);
    }

    public override void TryForceRemove()
    {
        StopRide(EquippedCharacter);
        base.TryForceRemove();
    }

    protected override void UpdateItem()
    {
        touchOnObject = RewardTouch.Follow(ref storedTouch, objCollider, hoverFeedback);
        base.UpdateItem();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        switch (EquippedCharacter)
        {
            case AnimalBehaviour or GlimzDollBehaviour:
                Rider.AnimController.ResetTrack(Rider.AnimationsList.TrackEmotion);
                Rider.PlayAnimation(RiderClips.SwingIdle, true);
                SetRiderPace(1);
                TakeOverScaling(Rider);
                break;
            case PetBehaviour pet:
                TakeOverScaling(pet);
                break;
            // An empty seat or any other kind of rider leaves the swing idle and silent, with
            // nobody following it.
            default:
                return;
        }

        skeleton.Player.Play(0, activeSwingAnimation, true);
        // The field is the only handle on the loop, so a loop still held is stopped before the
        // field is overwritten.
        StopLoop(ref swingAudioSource);
        swingAudioSource = PlaySound(swingSound, SWING_SOUND_VOLUME, _isLooping: true);
        RewardSeat.Follow(EquippedCharacter, Slots, toySnapPosition);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        // Scales from the size stored at the start, not the current one, so the squash does not
        // build up frame by frame. A stored 0.8 with the seat at 1.1 gives 0.88 each time. A rider
        // that is gone or no longer seated is left alone.
        if (scaledRider is { IsAlive: true } rider && rider == EquippedCharacter)
        {
            rider.PivotTransform.LocalScale = riderScale * scalePivot.LocalScale;
        }
    }

    protected override void OnDisable() => StopLoop(ref swingAudioSource);

    private void TakeOverScaling(CharacterBase _rider)
    {
        // From here the swing owns the rider's scale: with depth scaling left on, two writers
        // would compete for it.
        scaledRider = _rider;
        riderScale = _rider.PivotTransform.LocalScale;
        _rider.ToggleScaleByZ(false);
    }

    /// <summary>
    /// Works without a rider too: the swing still goes idle and falls silent. Depth scaling is
    /// given back through the stored rider, not the argument, and clearing that field makes a
    /// second call harmless to a later rider's scale.
    /// </summary>
    private void StopRide(CharacterBase? _rider)
    {
        _rider?.FollowComponent.StopFollowing();
        skeleton.Player.Play(0, idleSwingAnimation, true);
        StopLoop(ref swingAudioSource);
        if (scaledRider is { IsAlive: true } scaled) scaled.ToggleScaleByZ(true);
        scaledRider = null;
    }
}
