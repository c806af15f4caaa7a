/*
 * Takes a creature from its hop into the barrel through aiming to the shot, with State deciding
 * what each Update does. BeginEquip loads the creature and starts Equipping, which carries it over
 * several frames to the snap point. EndEquip then makes the cannon Equipped, and Aim turns the
 * barrel until a touch ends or Space is pressed in the sweeping mode. EndRemove gives the body
 * back to physics and empties the cannon, while Release empties it without a shot. The dots and
 * the shot share Muzzle, shootForce and the barrel's up direction, so a change to one must reach
 * the other.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Basketball;

/// <summary>
/// The cannon: a creature hops in, the player aims it by dragging (or stops a sweep with a tap), the dots show the way, and letting
/// go fires the creature at the barrel's speed.
/// </summary>
public sealed class BasketballCannon : Touchable
{
    public const string CANNON_NAME = "Cannon";
    public const float MAX_TURN = 60;
    /// <summary>
    /// With every third step drawn, sixty steps reach index 57 at the latest, which fills dots up
    /// to index 19.
    /// </summary>
    private const int PATH_STEPS = 60;
    private const float MUZZLE = 0.6f;
    private const float PATH_DEPTH = -2;
    private const float DOT_SCALE = 3;
    private const float SHAKE_TIME = 0.35f;
    private const float SWEEP_TIME = 8;
    private const float DRAG_REACH = 10;

    public required Transform toySnapPosition;
    public required Transform pivotRotTransform;
    public required Transform fakePivot;
    public required SceneObject trajectoryObj;
    public required IReadOnlyList<Transform> trajectoryPoints;
    public required CameraShake cameraShake;
    public required LerpScale lerpScale;
    public Func<ParticleEmitter>? cannonShotFX;
    public Func<ParticleEmitter>? shootFx;
    public ControllType controlType = ControllType.UserRotateCannon;
    public float shootForce = 10;
    public float smoothTime = 0.2f;
    public float jumpHeight = 2;

    private BasketballPlayer? animal;
    private Vector3 startPos;
    private float jumpTime;
    private AnimalJumpState jumpState;
    private float smoothAngleVelocity;
    /// <summary>
    /// Carried from frame to frame for SmoothDamp, as smoothAngleVelocity is for the hop, so the
    /// barrel's easing runs on without jerks.
    /// </summary>
    private float rotationVelocity;
    private float lerpTimer;
    private bool dragging;
    private BasketballGameState currentGameState;

    public ToyState State { get; private set; }

    /// <summary>The barrel's turn from upright, in degrees from 0 to 360; a turn to the right is above 180.</summary>
    public float BarrelAngle => Maths.Repeat(pivotRotTransform.LocalAngle, 360);

    public BasketballPlayer? Animal => animal;

    public override bool CameraMovementAllowed => false;

    /// <summary>Where a shot goes, a dot for every third physics step from the fifth on, as the cannon draws its path.</summary>
    public static void PredictPath(Vector2 _pivot, Vector2 _up, float _force, Vector3 _gravity, float _step, Span<Vector2> _dots)
    {
        Span<Vector2> steps = stackalloc Vector2[PATH_STEPS];
        Fly(_pivot, _up, _force, _gravity, _step, steps);
        // Dots 0 and 1 are left unfilled: the first one written is dot 2, from steps[6], the place
        // after seven steps. A shorter _dots ends the loop early.
        for (int i = 6; i < PATH_STEPS && i / 3 < _dots.Length; i += 3) _dots[i / 3] = steps[i];
    }

    /// <summary>
    /// The middle of a shot after each physics step, from the mouth of the barrel. Each step takes up the pull before it moves,
    /// as the bodies do, so that the dots lie on the very path that the creature flies.
    /// </summary>
    public static void Fly(Vector2 _pivot, Vector2 _up, float _force, Vector3 _gravity, float _step, Span<Vector2> _places)
    {
        var point = Muzzle(_pivot, _up);
        var velocity = _up * _force;
        for (int i = 0; i < _places.Length; i++)
        {
            // With a pull of -10, a step of 0.02 and an upright force of 10, the speed drops to
            // 9.8 before the first move, so the first place lies 0.196 above the muzzle and the
            // second 0.388.
            velocity += new Vector2(_gravity.X, _gravity.Y) * _step;
            point += velocity * _step;
            _places[i] = point;
        }
    }

    /// <summary>
    /// Fly starts the dots here and EndRemove puts the creature's middle here, so both paths begin
    /// at one point.
    /// </summary>
    public static Vector2 Muzzle(Vector2 _pivot, Vector2 _up) => _pivot + MUZZLE * _up;

    /// <summary>Keeps a turn within the barrel's reach either side of upright.</summary>
    public static float LimitTurn(float _degrees)
    {
        // Wrapping first lets negative turns in: -30 becomes 330 and stays, 270 is held at 300,
        // and 90 is held at 60. Exactly 180 counts as a left turn and gives 60.
        float angle = Maths.Repeat(_degrees, 360);
        return angle > 180 ? MathF.Max(angle, 360 - MAX_TURN) : MathF.Min(angle, MAX_TURN);
    }

    public void SetCurrentGameState(BasketballGameState _state) => currentGameState = _state;

    /// <summary>
    /// The body is made kinematic because Equipping and Seat place it by hand until the shot. Its
    /// position is read here as the start of the hop, so the creature must already stand where it
    /// is to jump from.
    /// </summary>
    public void BeginEquip(BasketballPlayer _animal)
    {
        animal = _animal;
        _animal.SetBallMaterial();
        _animal.SetCannonMode();
        _animal.RigidBody.IsKinematic = true;
        startPos = _animal.RigidBody.Position;
        jumpTime = 0;
        jumpState = AnimalJumpState.Start;
        State = ToyState.Equipping;
        _animal.Shadow.SetActive(false);
    }

    /// <summary>Lets go of the creature without firing, when the run is over under it.</summary>
    public void Release()
    {
        // Only the cannon's own hold is dropped; the creature's body and shadow stay as BeginEquip
        // set them.
        animal = null;
        State = ToyState.Empty;
        dragging = false;
        ForgetTouch();
        trajectoryObj.SetActive(false);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        // A touch during the hop, with no creature loaded or outside Gameplay stops here, before
        // the base class sees it and before a drag can begin.
        if (State != ToyState.Equipped || currentGameState != BasketballGameState.Gameplay) return;
        base.OnTouch(_touch);
        dragging = true;
    }

    protected override void OnCreate()
    {
        trajectoryObj.SetActive(false);
        // PredictPath and DrawTrajectory both start at dot 2, so the first two dots never get a
        // place and are hidden. The list needs at least these two entries.
        for (int i = 0; i < 2; i++) trajectoryPoints[i].Owner.SetActive(false);
    }

    protected override void Update()
    {
        switch (State)
        {
            case ToyState.Equipping:
                Equipping();
                break;
            case ToyState.Equipped:
                Aim();
                break;
        }
    }

    private void Equipping()
    {
        if (animal is null) return;
        animal.Shadow.SetActive(false);
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                animal.PlayMovement(animal.animList.inAir, true);
                jumpState = AnimalJumpState.InAir;
                break;
            case AnimalJumpState.InAir:
                jumpTime += Time.Delta * 1.5f;
                var body = animal.RigidBody;
                // jumpTime grows by 1.5 a second, so the hop lasts about 0.67 seconds. The cap at
                // 1 keeps a long frame from carrying the creature past the snap point.
                body.Position = MathHelper.Parabola(startPos, toySnapPosition.Position, jumpHeight, MathF.Min(jumpTime, 1));
                // Damps from 0 towards the angle still missing, so the result is this frame's
                // share of the turn, taken the short way round.
                float turn = Maths.SmoothDamp(0, Maths.DeltaAngle(Rotations.AngleOf(body.Rotation), toySnapPosition.Angle),
                    ref smoothAngleVelocity, smoothTime);
                body.Rotation = Rotations.FromAngle(Rotations.AngleOf(body.Rotation) + turn);
                if (jumpTime < 1) break;
                // The damped turn may not have finished when the hop does, so Seat sets the exact
                // place and rotation.
                Seat();
                jumpState = AnimalJumpState.End;
                break;
            case AnimalJumpState.End:
                EndEquip();
                break;
        }
    }

    private void EndEquip()
    {
        animal?.PlayMovement(animal.animList.idle, true);
        State = ToyState.Equipped;
        // The dots are placed before they are shown, so none appears where the last aim left it.
        DrawTrajectory();
        trajectoryObj.SetActive(true);
    }

    private void Aim()
    {
        if (controlType == ControllType.UserButtonClick)
        {
            if ((activeTouch is not null && activeTouch.TouchPhaseConcluded) || Keyboard.WasPressed(Key.Space))
            {
                ForgetTouch();
                EndRemove();
                return;
            }

            lerpTimer += Time.Delta;
            if (lerpTimer > SWEEP_TIME) lerpTimer = 0;
            // Swings from -50 to -10 in four seconds and back in four more, always to the right of
            // upright. At SWEEP_TIME the angle is -50 again, so setting the timer to 0 causes no
            // jump.
            pivotRotTransform.LocalAngle = Maths.PingPong(lerpTimer / 4, 1) * 40 - 50;
        }
        else if (dragging && activeTouch is not null)
        {
            if (activeTouch.TouchPhaseConcluded)
            {
                dragging = false;
                ForgetTouch();
                EndRemove();
                return;
            }

            var reach = activeTouch.pos - pivotRotTransform.Position;
            // Each axis is capped by itself, which bends the direction of far touches: a reach of
            // (20, 10) becomes (10, 10) and aims 45 degrees to the right instead of about 63.
            var d = new Vector2(Maths.Clamp(reach.X, -DRAG_REACH, DRAG_REACH), Maths.Clamp(reach.Y, -DRAG_REACH, DRAG_REACH));
            // Straight up gives 0 and straight right -90, matching the barrel's angles. A finger
            // right on the pivot has no direction, so the previous angle stays.
            if (d.LengthSquared() > 1e-6f) fakePivot.Angle = MathF.Atan2(-d.X, d.Y) * Maths.RAD_TO_DEG;
            float current = pivotRotTransform.LocalAngle;
            // The target is set relative to the current angle so that damping crosses upright the
            // short way: from 350 to 10 it aims at 370, and LimitTurn wraps the result back.
            float target = current + Maths.DeltaAngle(current, fakePivot.Angle);
            pivotRotTransform.LocalAngle = LimitTurn(Maths.SmoothDamp(current, target, ref rotationVelocity, smoothTime));
        }
        else
        {
            DrawTrajectory();
            return;
        }

        // Follows the turn, so the creature takes the snap point's pose of this frame and not of
        // the last.
        Seat();
        DrawTrajectory();
    }

    private void Seat()
    {
        if (animal is null) return;
        animal.RigidBody.Position = toySnapPosition.Position;
        animal.RigidBody.Rotation = toySnapPosition.Rotation;
    }

    private void DrawTrajectory()
    {
        Span<Vector2> dots = stackalloc Vector2[trajectoryPoints.Count];
        var up = pivotRotTransform.Up;
        PredictPath(pivotRotTransform.Position.XY, up.XY, shootForce, PhysicsWorld.Current.Gravity, Time.PHYSICS_STEP, dots);
        for (int i = 2; i < trajectoryPoints.Count; i++)
        {
            var dot = trajectoryPoints[i];
            dot.Position = new Vector3(dots[i], PATH_DEPTH);
            dot.LocalScale = new Vector3(DOT_SCALE);
        }
    }

    /// <summary>Fires the loaded creature along the barrel.</summary>
    private void EndRemove()
    {
        if (shootFx is not null) Effects.Burst(shootFx(), toySnapPosition.Position);
        if (State != ToyState.Equipped || animal is not { } shot) return;

        lerpScale.StartLerp();
        cameraShake.shakeDuration = SHAKE_TIME;
        trajectoryObj.SetActive(false);
        State = ToyState.Empty;

        shot.ShootFromCannon();
        // An exactly upright shot would have no sideways speed. Half a degree gives about 0.09 at
        // a force of 10, and it must be set before Up is read for the place and the velocity
        // below.
        if (pivotRotTransform.LocalAngle == 0) pivotRotTransform.LocalAngle = 0.5f;

        // Upright again, with its middle at the mouth of the barrel, where the path begins.
        var body = shot.RigidBody;
        body.Rotation = Quaternion.Identity;
        // The body's position is not the collider's middle, so the offset is taken off: a muzzle
        // at (1, 2) and a centre at (0, 0.5) put the body at (1, 1.5).
        var middle = Muzzle(pivotRotTransform.Position.XY, pivotRotTransform.Up.XY) - shot.Collider.Center.XY;
        body.Position = new Vector3(middle, body.Position.Z);
        body.UsesGravity = true;
        body.IsKinematic = false;
        // The speed is set, not added to, so nothing left from the hop alters the path. Dropping Z
        // keeps the flight in the plane that PredictPath works in.
        body.Velocity = (pivotRotTransform.Up * shootForce) with { Z = 0 };
        animal = null;

        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.CannonShoot);
        if (cannonShotFX is not null) Effects.Burst(cannonShotFX(), new Vector3(toySnapPosition.Position.XY, -10));
    }
}
