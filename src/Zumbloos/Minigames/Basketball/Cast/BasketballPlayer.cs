/*
 * Moves one player creature through its round, switching its body between being carried by code
 * and flying under physics. GoToTarget starts a walk that PhysicsUpdate carries out, ending in
 * SetReadyState; ShootFromCannon then marks it as flying. Entering the basket's trigger leads to
 * AddToRow and a walk back to the target, while touching the floor first leads through
 * RemoveFromScreen and MoveOffScreen to Removed. State decides which step of PhysicsUpdate runs
 * and which contacts count. The game learns of each turn through events, and moveTimer is shared
 * by all the timed states, so each must leave it at zero for the next.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Basketball;

/// <summary>
/// A creature of the line: it walks to its place, hops into the cannon, flies as the ball, bounces off rim and board, and either
/// drops through the basket and rejoins the line or lands on the floor and walks off.
/// </summary>
public sealed class BasketballPlayer : BasketballAnimalBase
{
    /// <summary>
    /// Contacts are recognised by these object names and the reward tag, so the objects on the
    /// court must carry exactly the same text.
    /// </summary>
    public const string GROUND_NAME = "Ground";
    public const string BOARD_NAME = "Board";
    public const string RIM_NAME = "Rim";
    public const string BASKET_LARGE_NAME = "BasketLarge";
    public const string REWARD_TAG = "Coin";
    /// <summary>
    /// The highest origin that counts as being on the floor. A creature at rest is at about -0.65,
    /// which leaves 0.15 of slack for small bounces.
    /// </summary>
    public const float GROUND_POSITION_Y = -0.5f;
    public const float WALK_DEPTH = -0.019f;
    private const float FALLING_SEQUENCE_DURATION = 2.0f;
    private const float WALK_SPEED = 6;
    private const float RIM_PUSH = 500;
    private const float RIM_PUSH_RADIUS = 5;
    private const float IN_FRONT_OF_CANNON = -0.1f;

    public required SceneObject shadow;
    public required Body rb;
    public required Collider myCollider;
    public required Surface ball;
    public required Surface animal;
    public BasketballPlayerAnimationList animList = new();
    public Func<ParticleEmitter>? poofFX;

    private Transform? target;
    private Vector3 screenLeftPos;
    private Vector3 screenRightPos;
    /// <summary>
    /// Where the creature is put back once it has walked off: its waiting place beyond the left
    /// edge.
    /// </summary>
    private Vector3 beginPos;
    private Vector3 startPos;
    private float moveTime = 1;
    private float moveTimer;
    /// <summary>
    /// A basket has been made but not yet counted as a level; clearing it as the level is raised
    /// keeps one shot from counting twice.
    /// </summary>
    private bool isRewardTaken;
    private bool spawnPoofParticles;

    public event Action? OnClearShot;
    public event Action<SceneObject>? OnRewardTaken;
    public event Action<BasketballPlayer>? OnRemoveFromStage;
    public event Action? OnMoveFromScreen;
    public event Action? OnLevelIncrease;
    public event Action<BasketballPlayer>? OnNextAnimalMount;

    public BasketballAnimalState State { get; private set; }
    public SceneObject Shadow => shadow;
    public Body RigidBody => rb;
    public Collider Collider => myCollider;
    public Transform AnimalTransform => Transform;
    public Transform? Target => target;
    public Vector3 ScreenLeftPos => screenLeftPos;
    public Vector3 ScreenRightPos => screenRightPos;
    public override BasketballAnimalAnimationListBase AnimationList => animList;

    public override void Init()
    {
        base.Init();
        State = BasketballAnimalState.Ready;
    }

    public void InitOffScreenPosition(int _index, float _camWidth)
    {
        // Set before the position is updated, because UpdateOffScreenPosition moves the body only
        // in the Init and Removed states. The call to Init at the end then turns it to Ready.
        State = BasketballAnimalState.Init;
        isRewardTaken = false;
        screenLeftPos = screenRightPos = rb.Position;
        UpdateOffScreenPosition(_index, _camWidth);
        ResetVelocity();
        rb.Position = screenLeftPos;
        Init();
    }

    /// <summary>The line waits beyond the left edge, 1.8 apart, and leaves beyond the right one.</summary>
    public void UpdateOffScreenPosition(int _index, float _camWidth)
    {
        // With a width of 10, index 2 waits at -1 - 10 - 3.6 = -14.6, and the exit lies at 12.
        screenLeftPos.X = -1 - _camWidth - 1.8f * _index;
        beginPos = screenLeftPos;
        screenRightPos.X = _camWidth + 2;
        // A creature that is on the court keeps its place when the width changes; only its stored
        // edges move.
        if (State is BasketballAnimalState.Removed or BasketballAnimalState.Init) rb.Position = rb.Position with { X = screenLeftPos.X };
    }

    public void SetTarget(Transform _target) => target = _target;

    public void GoToTarget()
    {
        if (target is null) return;
        var here = rb.Position;
        // The height comes from the target, so the walk is level from its first step even if the
        // body rested a little higher or lower.
        startPos = new Vector3(here.X, target.Position.Y, WALK_DEPTH);
        ResetVelocity();
        SetAnimalMaterial();
        SetWalkMode();
        PlayMovement(target.Position.X < here.X ? animList.walkLeft : animList.walkRight, true).TimeScale = 4;
        // Time follows from distance, so every walk has the same speed: 3 units take 0.5 seconds.
        // The small minimum keeps the division by moveTime valid when the creature already stands
        // at its target.
        moveTime = MathF.Max(MathF.Abs(target.Position.X - here.X) / WALK_SPEED, 1e-3f);
        moveTimer = 0;
        State = BasketballAnimalState.MoveToTarget;
    }

    public void SetReadyState()
    {
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        var emotion = animList.playerEmotionAnimations[Rng.Range(0, animList.playerEmotionAnimations.Count)];
        Player.Play(TRACK_MOVEMENT, animList.idle, true);
        // A face clip is laid over the standing body; any other clip, or one missing from the rig,
        // goes through PlayOnce on the movement track and returns to idle.
        if (skeleton.Rig.FindClip(emotion) is { Track: TRACK_EMOTION }) ResetFace(emotion);
        else PlayOnce(emotion);
        State = BasketballAnimalState.Ready;
    }

    public void ShootFromCannon()
    {
        PlayMovement(animList.inAir, true);
        spawnPoofParticles = true;
        // Listeners run while the state is still the earlier one; InAir is set only after they
        // return.
        OnNextAnimalMount?.Invoke(this);
        State = BasketballAnimalState.InAir;
    }

    public void RemoveFromStage()
    {
        isRewardTaken = false;
        OnRemoveFromStage?.Invoke(this);
        State = BasketballAnimalState.RemoveFromScreen;
    }

    public void MoveFromScreen()
    {
        isRewardTaken = false;
        rb.AngularVelocity = Vector3.Zero;
        var here = rb.Position;
        // Walks off at the line's height if it has a target, otherwise at the height where it
        // lies.
        startPos = here with { Y = target?.Position.Y ?? here.Y };
        ResetVelocity();
        SetAnimalMaterial();
        SetWalkMode();
        PlayMovement(animList.walkRight, true).TimeScale = 4;
        moveTime = MathF.Max(MathF.Abs(here.X - screenRightPos.X) / WALK_SPEED, 1e-3f);
        moveTimer = 0;
        OnMoveFromScreen?.Invoke();
        State = BasketballAnimalState.MoveOffScreen;
    }

    public void RemovedFromStage()
    {
        ResetVelocity();
        rb.Position = beginPos;
        isRewardTaken = false;
        State = BasketballAnimalState.Removed;
    }

    public void IncreaseGameLevel() => OnLevelIncrease?.Invoke();

    /// <summary>Still, carried and upright.</summary>
    public void ResetVelocity()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.IsKinematic = true;
        rb.UsesGravity = false;
        rb.Rotation = Quaternion.Identity;
    }

    public void SetBallMaterial() => myCollider.Surface = ball;

    public void SetAnimalMaterial() => myCollider.Surface = animal;

    public void SetWalkMode() => rb.Frozen = Axes.Z | Axes.Turning;

    /// <summary>
    /// Unlike walking, this leaves turning about Z free, so the ball can roll in the plane of the
    /// picture without tipping out of it.
    /// </summary>
    public void SetCannonMode() => rb.Frozen = Axes.Z | Axes.TurnX | Axes.TurnY;

    protected override void PhysicsUpdate()
    {
        switch (State)
        {
            case BasketballAnimalState.MoveToTarget when target is not null:
                moveTimer += Time.PHYSICS_STEP;
                // The position is worked out from the start and the elapsed share of the walk, not
                // added up step by step, so it cannot drift or overshoot.
                rb.Position = Vector3.Lerp(startPos, target.Position with { Z = WALK_DEPTH }, Maths.Clamp01(moveTimer / moveTime));
                if (moveTimer < moveTime) break;
                moveTimer = 0;
                rb.Position = target.Position with { Z = WALK_DEPTH };
                SetReadyState();
                break;
            case BasketballAnimalState.InAir:
                if (IsOnFloor) RemoveFromStage();
                break;
            case BasketballAnimalState.RemoveFromScreen:
                moveTimer += Time.PHYSICS_STEP;
                // Both are needed: the time must be up and the ball down, so one still bouncing
                // waits for its next floor contact.
                if (!IsOnFloor || moveTimer <= FALLING_SEQUENCE_DURATION) break;
                moveTimer = 0;
                MoveFromScreen();
                break;
            case BasketballAnimalState.AddToRow:
                // The level rises at the first touch of the floor, while the walk back waits until
                // the two seconds are over.
                if (IsOnFloor && isRewardTaken)
                {
                    isRewardTaken = false;
                    IncreaseGameLevel();
                }

                moveTimer += Time.PHYSICS_STEP;
                if (moveTimer <= FALLING_SEQUENCE_DURATION) break;
                moveTimer = 0;

                // Still bouncing when it is time to walk back: the basket was made all the same, and counts now.
                if (isRewardTaken)
                {
                    isRewardTaken = false;
                    IncreaseGameLevel();
                }

                rb.AngularVelocity = rb.Velocity = Vector3.Zero;
                GoToTarget();
                break;
            case BasketballAnimalState.MoveOffScreen:
                moveTimer += Time.PHYSICS_STEP;
                rb.Position = Vector3.Lerp(startPos, screenRightPos with { Y = startPos.Y, Z = WALK_DEPTH },
                    Maths.Clamp01(moveTimer / moveTime));
                if (moveTimer < moveTime) break;
                rb.Position = beginPos;
                RemovedFromStage();
                break;
        }
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        var other = _hit.Other;
        if (State == BasketballAnimalState.InAir)
        {
            if (other.Name == BOARD_NAME)
            {
                SoundController.Instance.PlayMinigameSound(MinigameSounds.WoodBoardhit);
            }
            else if (other.Name == RIM_NAME)
            {
                SoundController.Instance.PlayMinigameSound(MinigameSounds.BasketballHitRim);
                // The rim is pushed from the ball's position, through the spring found on the rim
                // or above it.
                other.GetInParent<RimSpring>()?.AddExplosionForce(RIM_PUSH, rb.Position, RIM_PUSH_RADIUS);
            }
        }

        if (State is BasketballAnimalState.InAir or BasketballAnimalState.RemoveFromScreen or BasketballAnimalState.AddToRow)
            SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.BallHit);

        if (other.Name != GROUND_NAME) return;
        // Undoes the step forward made on leaving the cannon, so the ball is back at the line's
        // depth before it walks.
        rb.Position = rb.Position with { Z = WALK_DEPTH };
        shadow.SetActive(true);
        // Only the first landing after a shot makes the thud and the puff; later bounces stop
        // here.
        if (!spawnPoofParticles) return;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalDrop, 1, true, rb.Position.X);
        if (poofFX is not null) Effects.Burst(poofFX(), rb.Position + new Vector3(0, -1, -1) * 0.5f);
        spawnPoofParticles = false;
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        var other = _other.Owner;
        // Only a flying ball scores. The change to AddToRow means a second pass through the
        // trigger is ignored, and a ball that has already touched down cannot score.
        if (other.Name == BASKET_LARGE_NAME && State == BasketballAnimalState.InAir)
        {
            OnClearShot?.Invoke();
            State = BasketballAnimalState.AddToRow;
            isRewardTaken = true;
            moveTimer = 0;
        }

        // Rewards are reported whatever the state, so one can still be taken after the basket is
        // made.
        if (other.Tag == REWARD_TAG) OnRewardTaken?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider _other)
    {
        // Nearer the camera, which looks from z = -20, once the ball is clear of the cannon.
        if (_other.Owner.Name == BasketballCannon.CANNON_NAME && State == BasketballAnimalState.InAir)
            Transform.LocalPosition = Transform.LocalPosition with { Z = IN_FRONT_OF_CANNON };
    }

    /// <summary>
    /// Measured from the creature's middle, as if it stood upright: a ball that has tumbled onto its head or its side lies on the
    /// floor all the same, though its feet are then above it.
    /// </summary>
    private bool IsOnFloor
    {
        get
        {
            var middle = myCollider.Center;
            float height = Transform.Parent?.InverseTransformPoint(Transform.TransformPoint(middle)).Y ?? Transform.TransformPoint(middle).Y;
            // With the centre 0.6 above the feet, a ball at rest has its middle at -0.05 whichever
            // way it lies, and -0.05 - 0.6 = -0.65 passes the limit. Measured from the feet, one
            // lying upside down would read 0.55 and seem to be in the air.
            return height - middle.Y <= GROUND_POSITION_Y;
        }
    }
}
