/*
 * Sets a doll's measures and sounds and adds a struggling gait to the walk of
 * SpecialCharacterBase. OnWalkStarted resets a timer and a flag, and OnWalkStep uses them to swap
 * gaits when she is slowed.
 */
using Zumbloos.Animation;
using Zumbloos.Sound;

namespace Zumbloos.Animals.GlimzDoll;

/// <summary>A doll, who uses toys as creatures do; her clips turn her to the left and right.</summary>
public sealed class GlimzDollBehaviour : SpecialCharacterBase
{
    private const float STRUGGLE_SPEED_THRESHOLD = 0.65f;
    private const float STRUGGLE_CHECK_DELAY = 0.5f;

    private float walkingElapsedTime;
    private bool isStruggling;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.GlimzDoll;

    public override float HoverFeedbackYOffset => 1.5f;

    public override float CollisionCheckYOffset => 1;

    public override Vector3 HoverFeedbackBoxSizeMultiplier => new(3, 6, 1);

    protected internal override float MoveForce => 70;

    protected internal override AnimalSounds? PickupSound => AnimalSounds.GlimzPickup;

    protected override Vector2 ReleaseBox => new(0.8f, 1.5f);

    /// <summary>Hands the doll to a scripted scene, and takes her back.</summary>
    public void ToggleBehaviour(bool _isEnabled, bool _allowTouchInterrupt = false, bool _leaveColliderOn = false)
    {
        ToggleOwnLife(_isEnabled, _allowTouchInterrupt, _leaveColliderOn);
        // Her state is changed only when she is taken back, after her own life is switched on
        // again; handing her over leaves it as it was.
        if (_isEnabled) StateHandler.TrySwitchState(SpecialCharacterState.Idle);
    }

    public override void TeleportCharacterToPos(Vector3 _position)
    {
        base.TeleportCharacterToPos(_position);
        PlayAnimation(Animations.EyesOpen, true);
    }

    protected internal override float PlayIdle()
    {
        PlayAnimation(Animations.EyesOpen, true);
        // The base decides how long she rests, which is 5 seconds.
        return base.PlayIdle();
    }

    protected internal override void OnWalkStarted(Direction _direction)
    {
        // The base starts the ordinary walk, which the cleared flag then matches.
        base.OnWalkStarted(_direction);
        (walkingElapsedTime, isStruggling) = (0, false);
    }

    protected internal override void OnWalkStep(float _time)
    {
        walkingElapsedTime += _time;
        // Slowness counts only after half a second of walking: at 0.6 seconds a speed of 0.5 is a
        // struggle, at 0.2 seconds it is not.
        var isSlow = walkingElapsedTime >= STRUGGLE_CHECK_DELAY && rb.Velocity.Length() <= STRUGGLE_SPEED_THRESHOLD;
        // Without this return the looping gait would start over at each step.
        if (isSlow == isStruggling) return;
        isStruggling = isSlow;
        PlayDirectionalAnimation(isSlow ? Animations.WalkStruggleDirectional : Animations.WalkDirectional, CurrentWalkDirection, true);
    }
}
