/*
 * Runs a character as a state machine that SetState moves on: OnStateEnd cleans up, OnStateStart
 * sets the body and the timers. Update watches for arrival, elapsed times and stuck walks, while
 * PhysicsUpdate pushes a walker towards destination or hangs a dragged one under the finger.
 * Collisions and triggers can cut a state short. Subclasses choose destinations, the state after
 * an arrival and the answer to a meeting. Until Init has finished, initComplete keeps this class's
 * per-frame and contact handling switched off.
 */
using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Hub.Characters.CharacterNavigationHelper;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// What the cat room's two characters share: a small state machine, walking by force towards a spot on the sloping floor,
/// being picked up and thrown, and the room's rules for bumps, walls and places where nobody may stand about.
/// </summary>
public abstract class CatRoomAnimalBase : CharacterBase
{
    /// <summary>
    /// Carried by both the cat and the visitor, so a collision with this tag means the two have
    /// met.
    /// </summary>
    public new const string TAG_FILTER = Tags.CAT_ROOM_ANIMAL;
    public const float MIN_INTERACTION_ANGLE = 30;
    public const float MAX_INTERACTION_ANGLE = 150;
    public const float MOVE_SPEED_MULT_MIN = 1;
    public const float MOVE_SPEED_MULT_MAX = 2;
    public const float MOVE_SPEED_MULT_RUN = 3.5f;

    /// <summary>A custom coordinate of this value leaves the chosen destination's one alone.</summary>
    public const float NO_CUSTOM_COORDINATE = -999;

    protected const float ARRIVAL_DISTANCE = 0.3f;

    /// <summary>
    /// A walk starts from standstill, so a lack of speed counts as an arrival only after this many
    /// seconds in the state.
    /// </summary>
    private const float ARRIVAL_STOPPED_AFTER = 0.5f;
    private const float ARRIVAL_STOPPED_SPEED = 0.01f;
    private const float LOST_BELOW_Y = -100;
    private const float LOST_RETURN_DEPTH = 1;
    private const float AT_REST_SPEED_SQUARED = 1e-10f;
    private const float AT_REST_HEIGHT = 0.1f;
    private const float POOF_SCALE = 0.7f;

    public Func<SceneObject> poofFXPrefab = () => FxTemplates.Build(FxType.Poof);
    public float moveForce = 1;
    public SkeletonView skeletonAnimation = null!;
    /// <summary>
    /// How long bumps are ignored after a chat. Waiting sets a third of it and a no-standing zone
    /// half: a value of 6 gives 6, 2 and 3 seconds.
    /// </summary>
    public float ignoreCollisionTime = 10;
    public float affectionTime = 2;
    /// <summary>
    /// Compared with a distance, not a speed: how much the distance to the destination must change
    /// within walkStuckTimeout seconds for the walk to go on.
    /// </summary>
    public float walkStuckSpeedThreshold = 0.5f;
    public float walkStuckTimeout = 3;
    public float idleStateThreshold = 0.6f;
    public float activeStateThreshold = 0.15f;

    protected float walkingTime;
    /// <summary>
    /// Distance to the destination when progress was last checked; CheckWalkStuck measures against
    /// it.
    /// </summary>
    protected float walkingDistance;
    protected Vector2 walkBounds;
    protected Camera gameCamera = null!;
    protected float runForce;
    protected float affectionTimer;
    protected float timer;
    protected float waitTime;
    /// <summary>
    /// Above zero, bumps into walls and the other character are ignored. CheckArrival is what
    /// counts it down, so it stands still unless the character is walking or running.
    /// </summary>
    protected float ignoreCollisionTimer;
    /// <summary>
    /// A spot on the floor plan: X is the world's x, Y is the depth, which is the world's z.
    /// </summary>
    protected Vector2 destination;
    protected Vector2 start;
    protected Vector2 lastPos;
    protected SpineAnimationsController animController = null!;
    protected float moveMultiplier = 1;
    protected bool setDestinationInOppositeDirection;
    protected bool initComplete;

    /// <summary>Released over nothing.</summary>
    public event Action? OnAnimalDrop;

    /// <summary>The dragging finger's screen x, every frame of a drag, so that the room can scroll at its edges.</summary>
    public event Action<float>? OnAnimalMoveCamera;

    /// <summary>
    /// Raised on arrival while the state is still the walk.
    /// </summary>
    public event Action? OnDestinationReachedBeforeStateSwitch;

    /// <summary>
    /// Raised after SwitchToNewState, so a handler that sets a state has the last word. While it
    /// has a listener, meetings with the other character and the stuck check are suspended, so the
    /// walk isn't diverted by them.
    /// </summary>
    public event Action? OnDestinationReached;

    public AnimalState State { get; set; }

    public override bool CameraMovementAllowed => false;

    /// <summary>Whether the character may be taken into a toy, or meet the other one, now.</summary>
    public override bool CanInteract =>
        State is not (AnimalState.Talking or AnimalState.InToy or AnimalState.Sleeping or AnimalState.MidAir or AnimalState.InBed);

    public Vector2 Destination => destination;

    public Vector2 WalkBounds => walkBounds;

    public bool InitComplete => initComplete;

    public float MoveMultiplier => moveMultiplier;

    public float IgnoreCollisionTimer => ignoreCollisionTimer;

    protected bool HasDestinationListener => OnDestinationReached != null;

    private bool IsOnItsWay => State is AnimalState.Walking or AnimalState.Running;

    /// <summary>
    /// Dragging is left out, so a second touch can't start a drag that is already running.
    /// </summary>
    private bool CanBePickedUp =>
        State is AnimalState.Walking or AnimalState.Running or AnimalState.Waiting or AnimalState.GetBackUp or AnimalState.Talking
            or AnimalState.MidAir or AnimalState.ShowAffection or AnimalState.WaitingForFood or AnimalState.StopForFood
            or AnimalState.Hungry;

    protected override float ArrivalReach => ARRIVAL_DISTANCE;

    /// <summary>Readies the character to walk the room's floor, keeping its walks' ends clear of what that floor is kept clear of, if it is given.</summary>
    public void Init(Vector2 _walkBounds, CameraMovement _camera, HoverFeedbackController _hover, CharacterDispersionController? _floor = null)
    {
        Init(null!, _camera, _hover, null!, _floor);
        walkBounds = _walkBounds;
        gameCamera = _camera.Camera;
        SetDataAndInitAnimations();
        Position = Position.WithY(MathHelper.GetYFromZ(Position.Z));
        SetState(AnimalState.Waiting);
        initComplete = true;
    }

    /// <summary>
    /// Setting the current state again is a full restart: its end and start code both run. Before
    /// Walking or Running, destination must already hold the goal, because StartWalking measures
    /// the distance to it.
    /// </summary>
    public void SetState(AnimalState _state)
    {
        var previous = State;
        OnStateEnd(previous);
        State = _state;
        OnStateStart(_state, previous);
    }

    /// <summary>
    /// Asks for a destination first and then overrides the coordinates given: with a custom X of 3,
    /// x is 3 and the depth stays as picked. A custom X is used as it is, whereas a picked one goes
    /// through StopClearOf.
    /// </summary>
    public void SetWalkstate(bool _wasDropped, float _customX = NO_CUSTOM_COORDINATE, float _customY = NO_CUSTOM_COORDINATE)
    {
        destination = GetNewDestination(_wasDropped);
        destination.X = _customX != NO_CUSTOM_COORDINATE ? _customX : StopClearOf(destination.X);
        if (_customY != NO_CUSTOM_COORDINATE) destination.Y = _customY;
        SetState(AnimalState.Walking);
    }

    public virtual void SetRunState()
    {
        destination = GetNewDestination(false);
        destination.X = StopClearOf(destination.X);
        SetState(AnimalState.Running);
    }

    /// <summary>
    /// Walking and Running go through their own setters because they need a new destination first.
    /// The list must not be empty.
    /// </summary>
    public void SelectRandomState(IReadOnlyList<AnimalState> _states)
    {
        switch (_states[Rng.Range(0, _states.Count)])
        {
            case AnimalState.Walking:
                SetWalkstate(false);
                break;
            case AnimalState.Running:
                SetRunState();
                break;
            case var state:
                SetState(state);
                break;
        }
    }

    /// <summary>
    /// Keeps runForce in step with the multiplier; despite its name it drives walks too. A
    /// moveForce of 40 gives 60 at a multiplier of 1.5 and 140 when running.
    /// </summary>
    public void SetMoveSpeedMult(float _mult)
    {
        moveMultiplier = _mult;
        runForce = moveForce * _mult;
    }

    public void ClearDestinationReachedListeners()
    {
        OnDestinationReached = null;
        OnDestinationReachedBeforeStateSwitch = null;
    }

    public bool CanInteractWithItem() =>
        State is AnimalState.Walking or AnimalState.Running or AnimalState.Waiting or AnimalState.Talking or AnimalState.WaitingForFood
            or AnimalState.StopForFood;

    /// <summary>A toy takes the character: it holds still wherever the toy puts it.</summary>
    public void OnToyUse()
    {
        rb.Rotation = Quaternion.Identity;
        Transform.Rotation = Quaternion.Identity;
        rb.UsesGravity = false;
        rb.Velocity = Vector3.Zero;
        // Set before the body is made kinematic, because leaving Talking turns that off again and
        // the character would not hold still in the toy.
        SetState(AnimalState.InToy);
        rb.IsKinematic = true;
    }

    /// <summary>The toy lets the character out: it lands with a puff and walks on ahead.</summary>
    public void OnLeaveToy()
    {
        PlayPoofFx();
        // Walking makes the body movable again; gravity comes back and leftover speed is cleared
        // after that.
        SetWalkstate(true);
        rb.UsesGravity = true;
        rb.Rotation = Quaternion.Identity;
        rb.Velocity = Vector3.Zero;
    }

    public void PlayPoofFx()
    {
        // Spawned beside the character, not under it, so the puff stays where it was made when the
        // character moves on.
        var poof = poofFXPrefab().Spawn(Owner.Parent);
        poof.Transform.Position = Position;
        poof.Transform.LocalScale = new Vector3(POOF_SCALE);
    }

    /// <summary>Empties one track; the pose and the slots go back to how the rig has them.</summary>
    public void ResetTrack(SpineTrack _track)
    {
        animController.ResetTrack(_track);
        OnTrackReset();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!CanBePickedUp) return;
        HideMindBubble();
        Touch = _touch;
        SetState(AnimalState.Dragging);
        InputManager.Instance?.StartCharacterDrag(this);
    }

    /// <summary>The throw: the finger is lifted, or the room drops every drag.</summary>
    public override void OnDragEnd(bool _checkIfShouldEquip)
    {
        EnableRagdoll();
        LimitThrowVelocity();
        rb.UsesGravity = true;
        SetState(AnimalState.GetBackUp);
        OnAnimalRelease(_checkIfShouldEquip);
        ClearTouch();
        InputManager.Instance?.EndCharacterDrag(this);
    }

    public void OnAnimalRelease(bool _checkEquip)
    {
        if (!CanInteract || Touch == null) return;
        // Switched off during the lookup so that the character doesn't find its own touch area
        // under the finger.
        collideableCollider.Enabled = false;
        var found = InputManager.GetCollisionObject(Touch.pos);
        collideableCollider.Enabled = true;
        if (found == null)
        {
            OnAnimalDrop?.Invoke();
            return;
        }

        if (!_checkEquip) hoverFeedbackController.StopActiveHover();
        else if (found.TryGet<Collideable>(out var collideable)) TryEquipItem(collideable);
    }

    /// <summary>
    /// The landing after a throw; floor contact in other states is ignored here.
    /// </summary>
    public override void OnCollidedWithFloor()
    {
        if (State != AnimalState.GetBackUp) return;
        SetWalkstate(true);
        PlayAnimalDropSound();
        PlayPoofFx();
    }

    public abstract override bool TryEquipItem(Collideable _collideable);

    public abstract Vector2 GetNewDestination(bool _wasDropped);

    public abstract void OnCharacterCollision(Direction _otherSide, float _angle);

    public abstract void TryCancelInteraction();

    public virtual void PlayAnimalDropSound() { }

    protected abstract void SetDataAndInitAnimations();

    protected abstract void SwitchToNewState();

    /// <summary>After a track was emptied: what code had set on the slots is gone and may be set again.</summary>
    protected virtual void OnTrackReset() { }

    /// <summary>
    /// Talking held the body still, so it is freed here, and bumps are ignored for a while so that
    /// the two don't start the next chat at once. This runs before the new state's start code,
    /// which may set both again.
    /// </summary>
    protected virtual void OnStateEnd(AnimalState _old)
    {
        if (_old != AnimalState.Talking) return;
        rb.IsKinematic = false;
        ignoreCollisionTimer = ignoreCollisionTime;
    }

    /// <summary>
    /// Sets up the body and clocks for the new state. Eating restarts timer but leaves waitTime
    /// alone, and Hungry touches neither, so a subclass that wants a definite length must set it
    /// after this call.
    /// </summary>
    protected virtual void OnStateStart(AnimalState _new, AnimalState _old)
    {
        StateTimer = 0;
        switch (_new)
        {
            case AnimalState.None or AnimalState.StopForFood or AnimalState.Hungry:
                rb.IsKinematic = true;
                break;
            case AnimalState.Walking or AnimalState.Running:
                StartWalking(_new == AnimalState.Running ? MOVE_SPEED_MULT_RUN : Rng.Range(MOVE_SPEED_MULT_MIN, MOVE_SPEED_MULT_MAX));
                break;
            case AnimalState.Waiting:
                rb.IsKinematic = true;
                timer = 0;
                waitTime = Rng.Range(1f, 3f);
                ignoreCollisionTimer = ignoreCollisionTime / 3;
                break;
            case AnimalState.Dragging:
                ignoreCollisionTimer = 0;
                MakeWeightless();
                break;
            case AnimalState.Talking:
                waitTime = 3;
                rb.IsKinematic = true;
                ignoreCollisionTimer = ignoreCollisionTime;
                break;
            case AnimalState.Eating:
                timer = 0;
                rb.IsKinematic = true;
                HideMindBubble();
                break;
            case AnimalState.InToy:
                HideMindBubble();
                break;
            case AnimalState.MidAir:
                MakeWeightless();
                break;
            case AnimalState.ShowAffection:
                rb.IsKinematic = true;
                affectionTimer = 0;
                break;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (!initComplete) return;
        StateTimer += Time.Delta;
        affectionTimer += Time.Delta;
        if (State == AnimalState.Dragging && Touch != null) OnAnimalMoveCamera?.Invoke(Touch.screenPos.X);
        // A character that has fallen out of the room is put back on the floor at x 0.
        if (Position.Y < LOST_BELOW_Y) Position = MathHelper.OnFloor(0, LOST_RETURN_DEPTH);
        // Arrival comes first and may change the state, so the two checks after it work on the new
        // one.
        if (IsOnItsWay) CheckArrival();
        UpdateTimedState();
        CheckWalkStuck();
    }

    protected override void PhysicsUpdate()
    {
        base.PhysicsUpdate();
        if (!initComplete) return;
        if (IsOnItsWay)
        {
            var position = Position;
            lastPos = OnFloorPlan(position);
            var toDestination = new Vector3(destination.X - position.X, 0, destination.Y - position.Z);
            // Normalising a zero vector would give NaN, so a character standing on its destination
            // gets no push.
            var direction = toDestination.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(toDestination);
            ApplyWalkForce(this, direction, runForce);
            ClampWalkZ(rb);
        }
        else if (State == AnimalState.Dragging)
        {
            UpdatePosition(-HANG_BELOW_FINGER);
        }
    }

    /// <summary>
    /// The order matters. Landing from MidAir is handled before the ignore timer, which would
    /// otherwise leave the character hanging in that state. A wall makes a walker choose a new
    /// destination, and a meeting counts only if the character is free and no one is waiting for
    /// its arrival.
    /// </summary>
    protected override void OnCollisionEnter(Collision _hit)
    {
        base.OnCollisionEnter(_hit);
        if (!initComplete) return;
        var tag = _hit.Other.Tag;
        if (State == AnimalState.GetBackUp && tag == TAG_FILTER)
        {
            PlayAnimalDropSound();
            PlayPoofFx();
        }

        if (State == AnimalState.MidAir && tag == COL_BOTTOM_TAG)
        {
            SetWalkstate(false);
            PlayAnimalDropSound();
            return;
        }

        if (ignoreCollisionTimer > 0 || State == AnimalState.Dragging) return;
        if (tag == COL_BOUNDS_TAG && IsOnItsWay)
        {
            SetWalkstate(false);
            return;
        }

        if (tag != TAG_FILTER || State == AnimalState.GetBackUp || !CanInteract || HasDestinationListener) return;
        var other = _hit.Other.Transform.Position;
        var own = Position;
        var side = other.X <= own.X ? Direction.Left : Direction.Right;
        OnCharacterCollision(side, InteractionAngle(own, other));
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        base.OnTriggerEnter(_other);
        if (!initComplete) return;
        // Gives the character time to cross the zone without being stopped by a bump inside it.
        if (_other.Owner.Tag == COL_NO_STANDING_TAG) ignoreCollisionTimer = ignoreCollisionTime * 0.5f;
    }

    protected override void OnTriggerStay(Collider _other)
    {
        base.OnTriggerStay(_other);
        // A character that has come to wait in the zone is sent off again. The timer is raised
        // first, since Waiting had cut it to a third, and starting a walk leaves it alone.
        if (!initComplete || _other.Owner.Tag != COL_NO_STANDING_TAG || State != AnimalState.Waiting) return;
        ignoreCollisionTimer = ignoreCollisionTime * 0.5f;
        SetWalkstate(false);
    }

    protected override void OnTriggerExit(Collider _other)
    {
        base.OnTriggerExit(_other);
        if (initComplete && _other.Owner.Tag == COL_NO_STANDING_TAG) ignoreCollisionTimer = 0;
    }

    /// <summary>The angle, 0 to 180 degrees, between the line to the other character and the x axis.</summary>
    protected static float InteractionAngle(Vector3 _own, Vector3 _other)
    {
        // Uses x and height, not depth. From (0, 0), a character at (1, 0) gives 0 degrees, at (0,
        // 1) 90 and at (-1, 1) 135; two on the same spot give 0, as if side by side.
        var line = (_other - _own).XY;
        return line.LengthSquared() < 1e-10f ? 0 : MathF.Abs(MathF.Atan2(line.Y, line.X)) * 180 / MathF.PI;
    }

    private void StartWalking(float _multiplier)
    {
        start = lastPos = OnFloorPlan(Position);
        timer = 0;
        walkingDistance = Vector2.Distance(start, destination);
        SetMoveSpeedMult(_multiplier);
        rb.IsKinematic = false;
    }

    /// <summary>
    /// Ends a walk within ARRIVAL_DISTANCE of the goal, or where the character has come to a halt,
    /// which also covers one held up by an obstacle.
    /// </summary>
    private void CheckArrival()
    {
        if (ignoreCollisionTimer >= 0) ignoreCollisionTimer -= Time.Delta;
        var hasArrived = GetDistanceToDestination(Position, destination) <= ARRIVAL_DISTANCE;
        var hasStopped = StateTimer > ARRIVAL_STOPPED_AFTER && rb.Velocity.Length() <= ARRIVAL_STOPPED_SPEED;
        if (!hasArrived && !hasStopped) return;
        OnDestinationReachedBeforeStateSwitch?.Invoke();
        SwitchToNewState();
        OnDestinationReached?.Invoke();
    }

    /// <summary>
    /// Ends the states that run on a clock or on a condition. Waiting, Talking, Eating and Hungry
    /// share timer and waitTime and lead to a new walk.
    /// </summary>
    private void UpdateTimedState()
    {
        switch (State)
        {
            case AnimalState.Waiting or AnimalState.Talking or AnimalState.Eating or AnimalState.Hungry:
                timer += Time.Delta;
                if (timer < waitTime) break;
                timer = 0;
                SetWalkstate(false);
                break;
            // Also matches when Touch is null, so a drag whose touch has gone still ends as a
            // throw.
            case AnimalState.Dragging when Touch is not { TouchPhaseConcluded: false }:
                OnDragEnd(true);
                break;
            // A second way out of GetBackUp besides OnCollidedWithFloor, without the sound and the
            // puff.
            case AnimalState.GetBackUp when IsRestingOnFloor:
                SetWalkstate(false);
                break;
            case AnimalState.ShowAffection when affectionTimer >= affectionTime:
                SetState(AnimalState.Waiting);
                break;
        }
    }

    /// <summary>
    /// Compares the distance left at intervals of walkStuckTimeout. With the defaults, going from 5
    /// to 4.7 in 3 seconds is a change of 0.3, under 0.5, so the character gives up and waits;
    /// going from 5 to 2 passes, and 2 becomes the next mark.
    /// </summary>
    private void CheckWalkStuck()
    {
        if (!IsOnItsWay || HasDestinationListener)
        {
            walkingDistance = 0;
            walkingTime = 0;
            return;
        }

        walkingTime += Time.Delta;
        if (walkingTime <= walkStuckTimeout) return;
        var distance = Vector2.Distance(lastPos, destination);
        if (MathF.Abs(walkingDistance - distance) < walkStuckSpeedThreshold)
        {
            SetState(AnimalState.Waiting);
            distance = 0;
        }

        walkingDistance = distance;
        walkingTime = 0;
    }
}
