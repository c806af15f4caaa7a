/*
 * Runs the treadmill as a small state machine driven by taps. A rider who is seated waits for the
 * first tap, unless the ride was forced, in which case EndEquip starts the belt itself. StartRun
 * starts belt, sound and walk, and IncreaseSpeed then raises clickCounter and applies what that
 * level changes. A ride ends quietly when its time is up, through EquipedUpdate and BeginRemove,
 * or with a throw when a tap comes at level 4. StopToyAnimation brings level, needle, sound, smoke
 * and belt back to rest on these ways out.
 */
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Treadmill;

/// <summary>A belt that runs one level faster with every tap, and throws its runner off after the fourth.</summary>
public sealed class ToyTreadmill : RideBase
{
    private const float FLIGHT_TIME = 0.6f;
    private const float NEEDLE_TIME = 0.4f;
    private const float DEGREES_PER_LEVEL = -48;

    private static readonly Vector3 throwVelocity = new(-9, 6.6f, -2.4f);

    public required AnimationListTreadmill animList;
    public required ParticleEmitter smoke;
    public required Transform needle;
    public int clickLimit = 4;

    private int clickCounter;
    private float needleAngle;
    /// <summary>
    /// Gate for BeginRemove. It opens when the time is up and the belt either stands still or
    /// completes a turn, and EndEquip closes it for the next ride.
    /// </summary>
    private bool canRemove;
    private Playback belt = null!;
    private AudioSource? treadmillIdle;

    /// <summary>0 while the belt stands still.</summary>
    public int Level => clickCounter;

    public override void Init()
    {
        base.Init();
        StopToyAnimation();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped) return;
        // The first tap starts the run, and StartRun sets Force so that later taps do not start it
        // again. It has to come before the pitch is set below, as it creates the loop that takes
        // the pitch.
        if (EquipType != EquipType.Force) StartRun();
        // Taken from the level before this tap: 1 for the tap at level 0, 1.4 for the one at level
        // 4.
        float pitch = 1 + clickCounter / 10f;
        SoundController.Instance.PlayMainRoomToySound(
            MainRoomToysSounds.TreadmillTurnOn, 1, _isSpatial: true, ItemTransform.Position.X, _customPitch: pitch);
        treadmillIdle?.Pitch = pitch;
        IncreaseSpeed();
    }

    public override void BeginRemove()
    {
        if (!canRemove) return;
        StopToyAnimation();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        // Drops a pending LetGoDizzy, which would otherwise act on a ride that has already been
        // ended here.
        CancelDelayedCalls();
        StopToyAnimation();
        base.TryForceRemove();
    }

    protected override void OnDisable() => StopLoop(ref treadmillIdle);

    protected override void EndEquip()
    {
        base.EndEquip();
        canRemove = false;
        if (EquipType != EquipType.Force) return;
        StartRun();
        IncreaseSpeed();
    }

    protected override void EquipedUpdate()
    {
        equippedTimer += Time.Delta;
        if (equippedTimer < TimeInToy) return;
        // With no run there is no turn to wait for, so an idle rider may leave at once. Otherwise
        // BeginRemove does nothing until the belt's Completed handler has opened the gate.
        canRemove |= clickCounter == 0;
        BeginRemove();
    }

    private void StartRun()
    {
        EquipType = EquipType.Force;
        BeginToyAnimation();
        BeginAnimalAnimation();
    }

    private void BeginToyAnimation()
    {
        RunBelt(animList.RunNormalRef, 1);
        treadmillIdle = SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.TreadmillRun, _isLooping: true);
    }

    private void BeginAnimalAnimation() => Rider.PlayAnimation(RiderClips.WalkDirectional.Right, true);

    private void StopToyAnimation()
    {
        SetLevel(0);
        SetRiderPace(1);
        StopLoop(ref treadmillIdle);
        smoke.Stop();
        Animator.Play(animList.IdleRef, true);
    }

    // A running belt lets its runner off only at the end of a turn.
    private void RunBelt(string _clip, float _timeScale)
    {
        belt = Animator.Play(_clip, true);
        belt.TimeScale = _timeScale;
        belt.Completed += _ => canRemove = equippedTimer >= TimeInToy;
    }

    private void IncreaseSpeed()
    {
        // A tap that raises the level also restarts the stay, so the runner is not let off while
        // the player keeps tapping.
        ResetEquippedTimer();
        SetLevel(clickCounter + 1);
        switch (clickCounter)
        {
            case 1:
                SetRiderPace(1.5f);
                break;
            case 2:
                // With a clickLimit of 4 this is 1.5 + 0.3 * 2 = 2.1, and the rider's pace is
                // matched to it.
                belt.TimeScale = 1.5f + 1.2f / clickLimit * clickCounter;
                SetRiderPace(belt.TimeScale);
                Rider.PlayAnimation(RiderClips.TongueOut, true);
                break;
            case 3:
                RunBelt(animList.RunCrazyRef, 2);
                SetRiderPace(1);
                Rider.PlayAnimation(RiderClips.GallopRun.Right, true);
                break;
            case 4:
                smoke.Play();
                SetRiderPace(1.5f);
                break;
            default:
                RemoveWithForce();
                break;
        }
    }

    private void SetLevel(int _level)
    {
        clickCounter = _level;
        // Only one swing may write the angle at a time. The new one starts from needleAngle, the
        // last angle shown, so a quick second tap does not make the needle jump; level 3 ends at
        // -144 degrees.
        Tween.Cancel(needle);
        Tween.Value(needle, needleAngle, _level * DEGREES_PER_LEVEL, NEEDLE_TIME, _angle => needle.LocalAngle = needleAngle = _angle)
            .Ease(Ease.OutBack);
    }

    private void RemoveWithForce()
    {
        // Set first, so that OnTouch ignores taps during the flight. StopToyAnimation must come
        // before the breakdown clip, because it plays the idle clip, which would otherwise replace
        // it.
        State = ToyState.Removing;
        StopToyAnimation();
        Animator.Play(animList.BreakdownRef);
        Animator.Queue(animList.IdleRef, true);
        PlaySound(MainRoomToysSounds.TreadmillBreakdown);

        Rider.EnableRagdoll();
        Rider.RigidBody.Velocity = throwVelocity;
        Rider.PlayAnimation(RiderClips.EyesClose, false);
        Rider.PlayAnimation(RiderClips.InTheAir, true);
        CallLater(FLIGHT_TIME, LetGoDizzy);
    }

    private void LetGoDizzy()
    {
        // Held in a local because CustomRemove ends the ride, and the steps after it still need
        // the runner. Of the two casts below, the one that does not fit yields null and is
        // skipped.
        var runner = Rider;
        CustomRemove();
        runner.AnimController.ResetTrack(runner.AnimationsList.TrackEmotion);
        (runner as AnimalBehaviour)?.SetState(AnimalState.Dizzy);
        (runner as GlimzDollBehaviour)?.SetWalkState(Vector3.Zero);
    }
}
