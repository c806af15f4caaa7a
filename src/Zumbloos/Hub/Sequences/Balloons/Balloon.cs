/*
 * Runs a balloon as a chain of tweens, each starting the next when it completes. OnEnable lets it
 * rise from its parent's origin to the place noted in OnCreate, and then a state is picked:
 * floating leads on to dropping or flying out, and both of these end in Explode. Explode
 * deactivates the object instead of destroying it, so enabling it again starts the chain afresh.
 * ChangeState and OnDisable cancel the tweens still running.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>A party balloon: it floats, sinks or flies off as it likes, and pops when a finger or a creature touches it.</summary>
public sealed class Balloon : Touchable
{
    private const float INITIAL_MOVE_DURATION = 2.5f;
    private const float IDLE_MOVE_DURATION = 7;
    private const float RANDOM_ROTATION_Z = 6;
    private const float RANDOM_MIN_MOVE_DURATION = 8;
    private const float RANDOM_MAX_MOVE_DURATION = 27;
    private const float RANDOM_X_POSITION = 3;
    private const float MAX_Y_POSITION = 10;
    private const int FLOAT_TWEEN_LOOP_MAX = 10;
    private const float POP_VOLUME = 0.7f;

    public required SpriteRenderer balloonRenderer;
    public required SpriteRenderer stringRenderer;
    public required TouchShape touchableCollider;
    public required Collider sphereCollider;

    /// <summary>When false the balloon floats for ever.</summary>
    public bool autoStateChangeEnabled = true;

    private Vector3 initialPosition;
    private float initialStringY;
    /// <summary>
    /// Raises the middle of the floating path but not its ends: with 3.75 the first control point's
    /// Y lies between 2.8 and 4.2 instead of -0.95 and 0.45.
    /// </summary>
    private float groundOffsetY;

    public enum BalloonState
    {
        Idle,
        FloatingInAir,
        Dropping,
        FlyingOut,
        Exploding,
    }

    public override bool CameraMovementAllowed => false;

    private static float RandomLoopDuration => Rng.Range(RANDOM_MIN_MOVE_DURATION, RANDOM_MAX_MOVE_DURATION);
    private static int RandomLoops => Rng.Range(1, FLOAT_TWEEN_LOOP_MAX);
    private float RandomX => Transform.Position.X + Rng.Range(-RANDOM_X_POSITION, RANDOM_X_POSITION);

    public void SetSprite(Sprite _sprite) => balloonRenderer.Sprite = _sprite;

    public void SetGroundOffsetY(float _y) => groundOffsetY = _y;

    public override void OnTouch(OrvaTouch _touch) => Explode();

    public void Explode()
    {
        // BalloonGroup.PopBalloons calls this for balloons already popped too; without the check
        // they would burst and sound again.
        if (!Owner.IsActiveInScene) return;

        var middle = balloonRenderer.Transform.Position;
        Effects.Burst(Effects.Flash(1.8f), middle);
        Effects.Burst(Effects.Confetti(22), middle);
        SoundController.Instance.PlayCelebrationSound(CelebrationSounds.BalloonPop, POP_VOLUME, true, Transform.Position.X);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Idle has no case, so it merely stops the balloon where it is. For the other states the
    /// cancel must come first, or the old tweens would pull against the new ones.
    /// </summary>
    public void ChangeState(BalloonState _state)
    {
        Tween.Cancel(this);
        switch (_state)
        {
            case BalloonState.FloatingInAir:
                FloatInAir();
                break;
            case BalloonState.Dropping:
                Drop();
                break;
            case BalloonState.FlyingOut:
                Tween.Move(this, new Vector3(RandomX, MAX_Y_POSITION, Transform.Position.Z), IDLE_MOVE_DURATION).OnComplete(Explode);
                break;
            case BalloonState.Exploding:
                Explode();
                break;
        }
    }

    protected override void OnCreate()
    {
        initialPosition = Transform.LocalPosition;
        initialStringY = stringRenderer.Transform.LocalPosition.Y;
    }

    /// <summary>
    /// Both colliders stay off during the rise, so neither a finger nor a creature can pop the
    /// balloon before it reaches its place. The rise takes 1 to 2.5 seconds, drawn for each
    /// balloon, so a bunch spreads unevenly.
    /// </summary>
    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalAngle = 0;
        ToggleInteraction(false);
        ShowString(_isHidden: Rng.Chance(0.5f));
        Tween.MoveLocal(this, initialPosition, Rng.Range(1, INITIAL_MOVE_DURATION)).Ease(Ease.OutSine).OnComplete(() =>
        {
            if (autoStateChangeEnabled) PickRandomState(BalloonState.FloatingInAir, BalloonState.FlyingOut, BalloonState.Dropping);
            else FloatInAir();
            ToggleInteraction(true);
        });
    }

    protected override void OnDisable() => Tween.Cancel(this);

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Owner.Tag is Tags.ANIMAL or Tags.FLYING_ANIMAL) Explode();
    }

    private void ToggleInteraction(bool _isEnabled) => touchableCollider.Enabled = sphereCollider.Enabled = _isEnabled;

    private void ShowString(bool _isHidden)
    {
        var scale = Rng.Range(0.7f, 1);
        stringRenderer.Transform.LocalScale = new Vector3(scale, scale, 1);
        // A shorter string sits higher: a scale of 0.7 puts it 0.25 above initialStringY, a scale
        // of 1 puts it 0.05 below. Counting from the stored height keeps the shift from adding up
        // over several releases.
        stringRenderer.Transform.SetLocalPosY(initialStringY + 0.95f - scale);
        stringRenderer.FlipX = Rng.Chance(0.5f);
        stringRenderer.Enabled = !_isHidden;
    }

    private void PickRandomState(params BalloonState[] _states) => ChangeState(_states.GetRandomItemFromList());

    private void FloatInAir()
    {
        var z = Transform.LocalPosition.Z;
        var seconds = RandomLoopDuration;
        // Starting and ending at initialPosition lets the repeated loops join without a jump.
        var path = new BezierPath(
            initialPosition,
            new Vector3(Rng.Range(0, 0.6f), Rng.Range(-0.95f, 0.45f) + groundOffsetY, z),
            new Vector3(Rng.Range(-0.15f, 0.23f), Rng.Range(-1f, 0) + groundOffsetY, z),
            initialPosition);
        Tween.RotateBy(this, Rng.Range(-RANDOM_ROTATION_Z, RANDOM_ROTATION_Z), seconds).PingPong();
        Tween.MoveLocalAlong(this, path, seconds)
            .Ease(Ease.InOutSine)
            .Repeat(autoStateChangeEnabled ? RandomLoops : 0)
            .OnComplete(() => PickRandomState(BalloonState.Dropping, BalloonState.FlyingOut));
    }

    private void Drop()
    {
        stringRenderer.Enabled = false;
        var z = Rng.Range(-1.2f, -0.55f) + MathHelper.GetYFromZ(groundOffsetY);
        Tween.Move(this, MathHelper.OnFloor(RandomX, z), IDLE_MOVE_DURATION).OnComplete(DropOnGround);
        Tween.RotateBy(this, Rng.Range(-48f, 48), IDLE_MOVE_DURATION);
    }

    /// <summary>
    /// No control point lies below the landing place, so the balloon hops without sinking under it.
    /// The path is closed, so its loops join too, and after the last one the balloon pops.
    /// </summary>
    private void DropOnGround()
    {
        var ground = Transform.Position;
        var path = new BezierPath(
            ground,
            ground + new Vector3(Rng.Range(0, 0.8f), Rng.Range(0.09f, 0.84f), 0),
            ground + new Vector3(Rng.Range(-0.9f, 1.4f), Rng.Range(0.16f, 1.3f), 0),
            ground);
        Tween.MoveAlong(this, path, RandomLoopDuration).Repeat(RandomLoops).OnComplete(Explode);
    }
}
