/*
 * Drives two springs each frame, one for the swing angle and one for the squash, and poses the
 * figure only while either of them moves. The swing chases a target set by the carried body's
 * sideways speed; the squash is kicked once on landing and springs back to zero. Everything is
 * posed relative to the rest position and scale taken in OnStart.
 */
namespace Zumbloos.Hub.Characters.Looks;

/// <summary>Gives a character's figure weight: it dangles behind the finger that carries it, and squashes when it lands.</summary>
public sealed class FigureSway(CharacterBase _character, float _gripHeight) : Component
{
    private const float DEGREES_PER_SPEED = 2f;
    private const float MAX_SWING = 28f;
    private const float SQUASH_PER_SPEED = 0.5f;
    private const float GENTLE_LANDING_SPEED = 3f;
    private const float HARDEST_LANDING_SPEED = 14f;

    /// <summary>
    /// The springs are mutable structs, so these fields must not become readonly: Advance and Kick
    /// would then change a copy.
    /// </summary>
    private Spring swing = new(_stiffness: 110, _damping: 8);
    private Spring squash = new(_stiffness: 320, _damping: 13);
    private Vector3 restPosition;
    private Vector3 restScale;
    private float fallSpeed;

    private bool IsCarried => _character is { Touch: not null, Toy: null, RigidBody: { IsKinematic: false, UsesGravity: false } };

    protected override void OnStart()
    {
        restPosition = Transform.LocalPosition;
        restScale = Transform.LocalScale;
    }

    protected override void Update()
    {
        var velocity = _character.RigidBody.Velocity;
        // Checked before fallSpeed is updated below, which sets it to zero on the ground; a
        // landing therefore kicks once, with the speed kept from the frame before.
        if (fallSpeed > GENTLE_LANDING_SPEED && _character.IsGrounded)
        {
            // A fall at 8 kicks with 4, and anything from 14 upwards with 7.
            squash.Kick(MathF.Min(fallSpeed, HARDEST_LANDING_SPEED) * SQUASH_PER_SPEED);
        }

        // The floor stops the body a step before the ground check notices, so the fastest moment of the fall is kept.
        var isFalling = _character is { IsGrounded: false, RigidBody.UsesGravity: true };
        fallSpeed = isFalling ? MathF.Max(fallSpeed, -velocity.Y) : 0;

        // A mirrored figure turns the other way round.
        var lag = IsCarried ? -velocity.X * DEGREES_PER_SPEED * Maths.Sign(_character.Scale.X) : 0;
        var hasSwung = swing.Advance(Maths.Clamp(lag, -MAX_SWING, MAX_SWING));
        // The swing has already advanced above, so the short circuit cannot hold it back a frame.
        if (squash.Advance(0) || hasSwung) Pose();
    }

    private void Pose()
    {
        var grip = Vector3.UnitY * _gripHeight;
        Transform.LocalAngle = swing.Value;
        // Moves the figure so that the grip point stays put while the rest turns around it.
        Transform.LocalPosition = restPosition + grip - Vector3.Transform(grip, Transform.LocalRotation);
        // What is lost in height is gained in width: a squash of 0.1 gives 1.1 by 0.9.
        Transform.LocalScale = restScale * new Vector3(1 + squash.Value, 1 - squash.Value, 1);
    }

    private struct Spring(float _stiffness, float _damping)
    {
        private const float UNNOTICEABLE = 0.002f;

        private float speed;

        public float Value { get; private set; }

        public void Kick(float _speed) => speed += _speed;

        /// <summary>Answers whether it moved.</summary>
        public bool Advance(float _target)
        {
            if (Value == _target && speed == 0) return false;
            speed += ((_target - Value) * _stiffness - speed * _damping) * Time.Delta;
            Value += speed * Time.Delta;
            // Once almost still, it snaps to the target, so later calls answer false and posing
            // stops. This last step still answers true, so that the final pose is applied.
            if (MathF.Abs(_target - Value) + MathF.Abs(speed) > UNNOTICEABLE) return true;
            Value = _target;
            speed = 0;
            return true;
        }
    }
}
