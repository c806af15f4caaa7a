/*
 * Switches the ship between idle, active and tap states, each a looping clip, the last two with a
 * looping sound. EndEquip starts the active loop, OnTouch swaps in the tap loop, and EquipedUpdate
 * counts cooldownTimer down to return to active. BeginRemove and EndRemove go back to idle and
 * stop the sound.
 */
using LimitedTimeEvents.PortalEvent.Sound;
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Spaceship;

/// <summary>The portal event's ride: it glows while ridden, and plays one tap animation until two seconds after the last tap.</summary>
public sealed class ToyPortalSpaceship : RideBase
{
    private const float COOLDOWN_TIME = 2;

    public required AnimationListPortalSpaceship animList;
    public required EventSoundListData portalEventSoundListData;

    private SpineAnimationsController animController = null!;
    private AudioSource? toySoundLoop;
    private int selectedAnim;

    // Above zero while the tap animation plays.
    private float cooldownTimer;

    public override void Init()
    {
        base.Init();
        animController = animList.Init();
        SetIdleAnim();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped) return;
        // A tap within the cooldown only renews it, so taps at 0 s and 1.5 s keep one loop going
        // until 3.5 s. Adding the index to the first tap sound needs the enum's tap sounds in a
        // row, in the order of ActiveTaps.
        if (cooldownTimer <= 0) Loop(animList.ActiveTaps[selectedAnim], EventSounds.PortalSpaceshipActiveTap1 + selectedAnim);
        cooldownTimer = COOLDOWN_TIME;
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        SetIdleAnim();
    }

    protected override void OnDisable() => StopLoop(ref toySoundLoop);

    protected override void EndEquip()
    {
        base.EndEquip();
        SetActiveAnim();
        selectedAnim = Rng.Range(0, animList.ActiveTaps.Count);
    }

    protected override void EquipedUpdate()
    {
        if (cooldownTimer > 0 && (cooldownTimer -= Time.Delta) <= 0) SetActiveAnim();
        base.EquipedUpdate();
    }

    protected override void EndRemove()
    {
        SetIdleAnim();
        base.EndRemove();
    }

    private void SetIdleAnim()
    {
        cooldownTimer = 0;
        StopLoop(ref toySoundLoop);
        animController.PlayAnimation(animList.Idle, true);
    }

    private void SetActiveAnim() => Loop(animList.Active, EventSounds.PortalSpaceshipActive);

    private void Loop(SpineAni _animation, EventSounds _sound)
    {
        // toySoundLoop holds one source; if the old loop weren't stopped first, its reference
        // would be overwritten and nothing here could stop it.
        StopLoop(ref toySoundLoop);
        portalEventSoundListData.TryPlaySpatialSound(_sound, out toySoundLoop, ItemTransform.Position.X, _isLooping: true);
        animController.PlayAnimation(_animation, true);
    }
}
