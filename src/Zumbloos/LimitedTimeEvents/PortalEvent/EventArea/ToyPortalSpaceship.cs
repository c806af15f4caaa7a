/*
 * Runs the spaceship ride as a small state machine on top of TapRideBase: resting, riding, and
 * riding with a tap loop. Ride starts the Active loop and draws one tap animation, Tap starts that
 * animation or extends it, and EquipedUpdate counts down to the Active loop again. Init must have
 * filled animController before any of these play an animation.
 */
using LimitedTimeEvents.PortalEvent.Sound;
using Zumbloos.Animation;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;

namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>The portal event's ride: it glows while ridden, and plays one tap animation until two seconds after the last tap.</summary>
public sealed class ToyPortalSpaceship : TapRideBase
{
    private const float COOLDOWN_TIME = 2;

    public required AnimationListPortalSpaceship animList;
    public required EventSoundListData portalEventSoundListData;

    private SpineAnimationsController animController = null!;
    private AudioSource? toySoundLoop;
    private int selectedAnim;
    private bool isPlayingActiveTapAnim;
    private float cooldownTimer;

    public override void Init()
    {
        base.Init();
        animController = animList.Init();
        Rest();
    }

    protected override void EquipedUpdate()
    {
        // The timer runs only during a tap loop. With Time.Delta at 0.5, four updates take it from
        // 2 to 0 and the fourth restarts the Active loop.
        if (isPlayingActiveTapAnim && (cooldownTimer -= Time.Delta) <= 0) SetActiveAnim();
        base.EquipedUpdate();
    }

    protected override void Rest()
    {
        ResetActiveTapAnim();
        StopSounds();
        animController.PlayAnimation(animList.Idle, true);
    }

    protected override void Ride()
    {
        SetActiveAnim();
        SelectRandomAnim();
    }

    protected override void Tap()
    {
        ResetCooldownTime();
        if (isPlayingActiveTapAnim) return;
        isPlayingActiveTapAnim = true;
        // One index picks both picture and sound: 1 plays ActiveTaps[1] with
        // PortalSpaceshipActiveTap1 + 1, so both must keep the same order.
        Loop(animList.ActiveTaps[selectedAnim], EventSounds.PortalSpaceshipActiveTap1 + selectedAnim);
    }

    protected override void StopSounds() => StopLoop(ref toySoundLoop);

    private void SetActiveAnim()
    {
        ResetActiveTapAnim();
        Loop(animList.Active, EventSounds.PortalSpaceshipActive);
    }

    private void SelectRandomAnim() => selectedAnim = Rng.Range(0, animList.ActiveTaps.Count);

    private void ResetActiveTapAnim() => isPlayingActiveTapAnim = false;

    private void ResetCooldownTime() => cooldownTimer = COOLDOWN_TIME;

    private void Loop(SpineAni _animation, EventSounds _sound)
    {
        StopSounds();
        portalEventSoundListData.TryPlaySpatialSound(_sound, out toySoundLoop, ItemTransform.Position.X, _isLooping: true);
        animController.PlayAnimation(_animation, true);
    }
}
