/*
 * Runs a ride in which the character paces a tub of physics balls and jumps. EquipedUpdate picks
 * one step per frame, flying, walking or counting down to a tapped jump, and these only change
 * walkX and midairY, which Hold turns into the rider's position. The jump is computed here and not
 * by the physics engine; the balls feel it only through the impulses given on landing. Balls are
 * spawned once the toy has its full size, and their optimiser stays off until they have had time
 * to settle.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Optimisation;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.BallPit;

/// <summary>A tub of loose balls. Its character wades and hops, jumps high on a tap, and every landing kicks the balls about.</summary>
public sealed class ToyBallPit : RideBase
{
    private const float GRAVITY = -9.81f;
    /// <summary>
    /// The number of balls in one row, not the number of rows.
    /// </summary>
    private const int SPAWN_ROWS = 8;
    private const float SIZE_X = 0.3f;
    private const float ROW_HEIGHT = 0.6f;
    private const float SETTLE_TIME = 2;
    private const float KICK_REACH = 1;
    private const float JUMP_DELAY = 0.5f;
    private const float SOUND_VOLUME = 0.8f;

    public required ObjectOptimiser ballOptimizer;
    public required Func<BallPitBall> ballTemplate;
    public required IReadOnlyList<Sprite> ballSprites;
    public required SceneObject ballParent;
    public int ballCount = 40;
    public float ballForce = 1.3f;
    public float jumpVelocity = 5;
    public float lowJumpVelocity = 4;
    public float normalWalkDistance = 0.8f;
    public float maskedWalkDistance = 0.45f;

    private readonly List<BallPitBall> balls = [];
    private Direction walkDir = Direction.Right;
    private float walkX;
    private float midairY;
    private float velocity;
    private float jumpDelay;
    private float lowJumpDelay;
    private bool midair;
    private bool triggerJump;
    private bool isLowJump;

    /// <summary>
    /// Built on first use and then kept, so later reads return the same list.
    /// </summary>
    public override IReadOnlyList<GameObjectOptimiserBase> Optimizers => field ??= [ballOptimizer];

    public IReadOnlyList<BallPitBall> Balls => balls;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        ballOptimizer.InjectReferences(_settings.CameraMovement);
    }

    public override void Init()
    {
        ballOptimizer.Enabled = false;
        base.Init();
        // While the scale-in animation runs, OnScaleAnimComplete does the spawning instead, so the
        // pit is filled once by either path.
        if (!ScaleInAnimInProgress) SpawnBalls();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped) return;
        if (!midair) Rider.PlayAnimation(RiderClips.Idle, true);
        ResetEquippedTimer();
        // Only a request: EquipedUpdate stops the walk and jumps when jumpDelay has run out. A tap
        // in midair is kept, and the next jump follows 0.5 seconds after landing.
        triggerJump = true;
    }

    protected override void OnScaleAnimComplete()
    {
        base.OnScaleAnimComplete();
        SpawnBalls();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        walkX = 0;
        triggerJump = false;
        isLowJump = false;
        lowJumpDelay = NextHopDelay();
        // Comes after isLowJump is cleared, so the landing effects that EndJump triggers use the
        // full kick force.
        EndJump();
    }

    protected override void EquipedUpdate()
    {
        if (midair) Fly();
        else if (!triggerJump) Walk();
        else if ((jumpDelay -= Time.Delta) <= 0) DoJump(jumpVelocity);

        equippedTimer += Time.Delta;
        // Time also runs during a jump, but the rider is not removed until it has landed.
        if (equippedTimer >= TimeInToy && !midair) BeginRemove();
    }

    protected override void Hold(CharacterBase _rider)
    {
        // walkX runs from -1 to 1 and is scaled here: at 0.5 the rider stands 0.4 from the middle,
        // or 0.225 with a mask.
        float reach = Animal is { MaskComponent.MaskExists: true } ? maskedWalkDistance : normalWalkDistance;
        _rider.Position = toySnapPosition.Position + new Vector3(reach * walkX, midairY, 0);
    }

    private static float NextHopDelay() => Rng.Range(1f, 3f);

    private void SpawnBalls()
    {
        for (int i = 0; i < ballCount; i++)
        {
            var ball = ballTemplate();
            // Balls must return and not be destroyed, because the list is never pruned and
            // KickBalls reads the body of its entries.
            ball.Init(ItemTransform, ballSprites.GetRandomItemFromList(), _shadowEnabled: true, _destroyInsteadOfReturning: false, 1);

            // Balls dropped in one exact plane would stack up like a wall.
            var place = new Vector3(i % SPAWN_ROWS * SIZE_X - 1, i / SPAWN_ROWS * ROW_HEIGHT, Rng.Range(0.4f, 0.8f));
            // The spot is worked out in world space, so it is converted before being set as a
            // local position.
            ball.Transform.LocalPosition = ballParent.Transform.InverseTransformPoint(ItemTransform.Position + place);
            ballParent.AddChild(ball.Owner);
            balls.Add(ball);
        }

        CallLater(SETTLE_TIME, () => ballOptimizer.Enabled = true);
    }

    private void Walk()
    {
        if ((lowJumpDelay -= Time.Delta) <= 0)
        {
            DoJump(lowJumpVelocity);
            // Read on landing to halve the kick; EndJump clears it again.
            isLowJump = true;
            lowJumpDelay = NextHopDelay();
            return;
        }

        float end = walkDir == Direction.Right ? 1 : -1;
        walkX = Maths.MoveTowards(walkX, end, Time.Delta);
        // MoveTowards stops exactly on its target, so this exact comparison holds at the end. At
        // one unit per second a full crossing takes 2 seconds.
        if (walkX != end) return;
        walkDir = walkDir == Direction.Right ? Direction.Left : Direction.Right;
        Rider.PlayDirectionalAnimation(RiderClips.WalkDirectional, walkDir, true);
        PlaySound(MainRoomToysSounds.BallPitWalk, SOUND_VOLUME);
    }

    private void DoJump(float _velocity)
    {
        velocity = _velocity;
        midair = true;
        triggerJump = false;
        PlayVoice(AnimalSounds.AnimalJump, AnimalSounds.GlimzPlay, 2);
        PlaySound(MainRoomToysSounds.BallPitWalk, SOUND_VOLUME);
        Rider.PlayAnimation(RiderClips.InTheAir, true);
    }

    private void Fly()
    {
        // A start velocity of 5 gives a jump of about 1 second and 1.3 units high; 4 gives about
        // 0.8 of each. A velocity of zero or less would land in the first step.
        midairY += velocity * Time.Delta;
        velocity += GRAVITY * Time.Delta;
        if (midairY <= 0) EndJump();
    }

    private void EndJump()
    {
        jumpDelay = JUMP_DELAY;
        midairY = 0;
        midair = false;
        // Must run before isLowJump is cleared, as it chooses the force by that flag.
        JumpEnded();
        isLowJump = false;
        Rider.PlayDirectionalAnimation(RiderClips.WalkDirectional, walkDir, true);
    }

    private void JumpEnded()
    {
        KickBalls(isLowJump ? ballForce / 2 : ballForce);
        PlaySound(AnimalSounds.AnimalInBallPit, SOUND_VOLUME);
        Animator.Play("Splash");
    }

    private void KickBalls(float _force)
    {
        // Skipping one now and then keeps the splash ragged.
        for (int i = 0; i < balls.Count; i += Rng.Range(1, 3))
        {
            var ball = balls[i].Rigidbody;
            if (Vector3.Distance(ball.Position, ItemTransform.Position) >= KICK_REACH) continue;
            // The upward part is at least 0.5, so the vector is never zero and each kick lifts.
            // Normalising makes only the direction random, with a strength of 1.3, or 0.65 after a
            // low hop.
            ball.AddImpulse(new Vector3(Rng.Range(-1f, 1f), Rng.Range(0.5f, 1f), 0).Normalized * _force);
        }
    }
}
