using Zumbloos.Animation;
using Zumbloos.Hub.Rooms;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Characters;

public abstract partial class CharacterBase
{
    public const float MOVE_DRAG = 25f;
    public const float HANG_BELOW_FINGER = 0.5f;

    /// <summary>Whatever is in the player's hand moves as fast as the finger, and would bat anything loose out of sight.</summary>
    public const float TOP_FREE_SPEED = 24f;

    // A resting body only just touches the floor, so the ground is looked for a little below it.
    private const float GROUND_REACH = 0.02f;
    private const float FINGER_PULL = 20f;
    private const float PERCH_STEEPNESS = 0.2f;
    private const float SLIDE_OFF_SPEED = 2.5f;

    // Slower than this across the room, one on the floor only settles where it stands; a walk or a push goes far faster.
    private const float DRIFT_SPEED = 0.1f;

    private readonly Collider[] groundCheckOverlaps = new Collider[1];
    private float defaultMass = 1;
    private float? reachAside;

    public bool IsGrounded { get; protected set; }

    /// <summary>
    /// Whether the character is on a walk of its own along the floor: its feet may climb onto what lies in its way and step down off
    /// it, but it is not falling onto it.
    /// </summary>
    public virtual bool IsOnAWalk => false;

    /// <summary>Which way is up from the ground that the character last stood on.</summary>
    public Vector3 GroundUp { get; private set; } = Vector3.UnitY;

    public bool IsRestingOnFloor => rb.Velocity.LengthSquared() < 1e-10f && MathF.Abs(MathHelper.GetYFromZ(Position.Z) - Position.Y) < 0.1f;

    /// <summary>
    /// Whether the character stands on the floor where it is, though it may drift along the floor's depth, as one in the beach pool
    /// slides down the pool's slope, and a little across the room as the slope lets it settle: it stays about where it stands.
    /// </summary>
    private bool IsStandingOnFloor => MathF.Abs(rb.Velocity.X) < DRIFT_SPEED && MathF.Abs(MathHelper.GetYFromZ(Position.Z) - Position.Y) < 0.1f
        && (IsRestingOnFloor || (IsGrounded && MathF.Abs(MathHelper.GetZFromY(rb.Velocity.Y) - rb.Velocity.Z) < 1e-3f));

    public Body RigidBody => rb;

    public Collider CharacterCollider => characterCollider;

    public Vector3 Position
    {
        get => rb.Position;
        set => rb.Position = value;
    }

    public Vector3 RotationVector => Rotations.EulerOf(rb.Rotation);

    public Quaternion RotationQuaternion => rb.Rotation;

    public virtual void TeleportCharacterToPos(Vector3 _position) => Position = _position;

    /// <summary>
    /// How far the character's figure reaches to one side of its x at most, standing as near the viewer as the floor allows: how far it
    /// must stop from what it should not stand behind.
    /// </summary>
    public float ReachAside => reachAside ??= MeasureReachAside();

    /// <summary>
    /// How far from what it should not stop behind the character is sent: its reach, and as far again as a walk may end short of
    /// its spot, from whichever side it comes.
    /// </summary>
    public float Clearance => ReachAside + ArrivalReach;

    /// <summary>How near its spot a walk of the character counts as there.</summary>
    protected virtual float ArrivalReach => 0;

    /// <summary>
    /// Where the character, sent to stop at an x, stops instead: just beside what no one should stop behind in the view. A point of a
    /// routine or a toy's way out is the room's own, so the gift boxes in view do not move it.
    /// </summary>
    public float StopClearOf(float _x) => characterDispersionController?.Beside(_x, Clearance) ?? _x;

    /// <summary>Whether a figure of the reach, standing at an x of the character's room, stands behind what no one should stop behind in the view.</summary>
    public bool InTheWayAt(float _x, float _reach) => characterDispersionController?.Beside(_x, _reach) is { } beside && beside != _x;

    /// <summary>
    /// Whether the view draws a toy behind what no one should stop behind, as the care items up the right edge: no one gets into it
    /// of its own accord, to play out of the player's sight.
    /// </summary>
    public bool WouldPlayBehindTheButtons(Toys.ToyBase _toy) => _toy.PaintedWhilePlayed() is { } painted && InTheWayAt(painted.Center.X, painted.Width / 2);

    /// <summary>Whether the character's figure, where it stands, is behind what no one should stop behind in the view.</summary>
    public bool StandsInTheWay => InTheWayAt(Position.X, ReachAside);

    /// <summary>
    /// One that plays of its own accord where the view draws it behind what no one should stop behind gets out, as when it wants to
    /// leave: it got in where the view before had no buttons. One the player put there stays, and so does one that its toy holds, as
    /// the band's kit holds its drummer.
    /// </summary>
    public void EndRideBehindTheButtons(CharacterDispersionController _dispersion)
    {
        if (Owner.IsActiveInScene && RidesOfItsOwnAccordBehindTheButtons(_dispersion)) GetOutOfTheRide();
    }

    /// <summary>Whether the character rides a toy that it got into by itself, and the view draws the ride behind the buttons.</summary>
    protected virtual bool RidesOfItsOwnAccordBehindTheButtons(CharacterDispersionController _dispersion) =>
        Toy is { EquipType: Toys.EquipType.Auto, State: Toys.ToyState.Equipped, KeepsItsRiderInAnyView: false } toy && WouldPlayBehindTheButtons(toy);

    /// <summary>Gets out of the ride, as when it wants to leave.</summary>
    protected virtual void GetOutOfTheRide() => Toy?.BeginRemoveManually();

    /// <summary>
    /// Whether one of the character's reach, sent to stop at an x of its room, would stand behind what no one should stop behind in the
    /// view or before or behind a gift box in it: a queue's place there would keep one waiting out of the player's sight, or over
    /// the box the player is to tap.
    /// </summary>
    public bool WouldStopInTheWayAt(float _x, float _reach) => characterDispersionController?.SpotBeside(_x, _reach) is { } beside && beside != _x;

    /// <summary>Whether a figure of the reach, standing at an x of the character's room, stands before or behind a gift box in the view.</summary>
    public bool BeforeABoxAt(float _x, float _reach) => characterDispersionController?.BeforeABox(_x, _reach) == true;

    /// <summary>Whether the character's figure, where it stands, is where no one should stop: behind a button, or before or behind a gift box in view.</summary>
    public bool StandsWhereNoOneStops => WouldStopInTheWayAt(Position.X, ReachAside);

    private float MeasureReachAside() => MeasureReach(FigureBounds);

    /// <summary>How far the character's figures, each taking the world box given, reach to one side of its x, as for <see cref="ReachAside"/>.</summary>
    protected float MeasureReach(Func<SkeletonView, Rect> _figureBounds) =>
        ReachOf(Transform.Position.X, pivotTransform.LocalScale.X, [.. Owner.GetAllInChildren<SkeletonView>().Select(_figureBounds)]);

    /// <summary>
    /// What <see cref="MeasureReach"/> would answer now, with one figure's box through its clips (<see cref="SkeletonView.PictureReach"/>)
    /// posed only when the answer is first asked, or by a worker before that; that figure's measure is added to <paramref name="_later"/>
    /// for <see cref="LaterReach.PoseWhileIdle"/>. The other figures are measured now.
    /// </summary>
    protected Func<float> MeasureReachLater(SkeletonView _posed, IEnumerable<Clip> _clips, Func<SkeletonView, Rect> _others, List<LaterReach> _later)
    {
        var x = Transform.Position.X;
        var scale = pivotTransform.LocalScale.X;
        var posed = _posed.ReachLater(_clips, ContentBundle.BuiltIn);
        _later.Add(posed);
        var figures = Owner.GetAllInChildren<SkeletonView>();
        List<Rect> others = [.. figures.Where(_figure => _figure != _posed).Select(_others)];
        return figures.Contains(_posed) ? () => ReachOf(x, scale, [.. others, posed.Answer]) : () => ReachOf(x, scale, others);
    }

    private static float ReachOf(float _x, float _scale, List<Rect> _boxes)
    {
        var reach = 0f;
        foreach (var bounds in _boxes) reach = MathF.Max(reach, MathF.Max(_x - bounds.X, bounds.XMax - _x));
        return reach > 0 && _scale > 0 ? reach / _scale * ScaleByZ.ScaleAtZ(CharacterNavigationHelper.WALK_Z_MIN) : CharacterDispersionController.CLEAR_OF_STRIP;
    }

    /// <summary>
    /// Has what measuring the <see cref="ReachAside"/> of those of the characters not measured yet poses through clips posed ahead, on
    /// workers and all at once, for each to take as it is measured where it stands now.
    /// </summary>
    public static void PoseReachesAhead(IEnumerable<CharacterBase> _characters)
    {
        List<CharacterBase> unmeasured = [.. _characters.Where(static _character => _character.reachAside is null)];
        _ = SkeletonView.PoseReachesAhead([.. unmeasured.SelectMany(static _character => _character.FiguresPosedForReach)], ContentBundle.BuiltIn);
        List<LaterReach> later = [];
        foreach (var character in unmeasured) character.MeasurePosedAhead(later);
        LaterReach.PoseWhileIdle(later);
    }

    /// <summary>
    /// Takes, where its figures stand as <see cref="ReachAside"/> is measured, the measures that the character needs only now and then
    /// in play, leaving their posing to <paramref name="_later"/>: posed then and there, a first one would stop a frame of play.
    /// </summary>
    protected virtual void MeasurePosedAhead(List<LaterReach> _later)
    {
    }

    /// <summary>The figures that <see cref="FigureBounds"/> measures through clips, with those clips.</summary>
    protected virtual IEnumerable<(SkeletonView Figure, Clip[] Clips)> FiguresPosedForReach => [];

    /// <summary>The world box that a figure of the character takes as it is measured for <see cref="ReachAside"/>: its pictures as posed.</summary>
    protected virtual Rect FigureBounds(SkeletonView _figure) => _figure.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_figure.WorldMatrix);

    /// <summary>
    /// One standing on the floor where no one should stop, as under a button, moves to where one sent there would stop, and so does
    /// the spot it walks to. Where one of <paramref name="_neighbours"/> stands there, it goes on the same way, at its own depth, to
    /// the nearest spot where its body is clear of theirs: set down inside a neighbour, one in the water was shoved off by it, and
    /// on the sand the two stood one inside the other.
    /// </summary>
    public virtual void StepAside(CharacterDispersionController _dispersion, IReadOnlyList<CharacterBase> _neighbours)
    {
        WalkingState?.StepAside(_dispersion, Clearance);
        if (Toy is not null || !IsStandingOnFloor) return;
        float x = _dispersion.SpotAside(Position.X, ReachAside);
        if (x == Position.X) return;
        var body = characterCollider.Bounds;
        float from = Position.X;
        x = _dispersion.OnToAClearSpot(from, x, ReachAside, _x => StandsOnANeighbour(body, _x - from, _neighbours));
        TeleportCharacterToPos(Position.WithX(x));
    }

    /// <summary>How far clear of what it steps off one is set down: a guest set down tumbles a little way.</summary>
    private const float STEP_OFF_MARGIN = 0.25f;

    /// <summary>
    /// One whose feet are on the floor where something has just been set down around it, as the nursery's plush toys are laid out on
    /// their places, steps off, at its own depth, to the nearest spot where its body is clear of what <paramref name="_lies"/> finds
    /// there (a centre and a half size of the floor), of its <paramref name="_neighbours"/> and of the buttons: left inside them, a
    /// doll was lifted onto two plush toys that hold their places and walked in place between them.
    /// </summary>
    public void StepOff(CharacterDispersionController _dispersion, IReadOnlyList<CharacterBase> _neighbours, Func<Vector3, Vector3, bool> _lies)
    {
        if (Toy is not null || !Enabled || !characterCollider.Enabled || MathF.Abs(MathHelper.GetYFromZ(Position.Z) - Position.Y) >= 0.1f) return;
        var body = characterCollider.Bounds;
        if (!_lies(body.Center, body.Size / 2)) return;
        float from = Position.X;
        var kept = body.Size / 2 + new Vector3(STEP_OFF_MARGIN, 0, STEP_OFF_MARGIN);
        float x = _dispersion.NearestClearSpot(from, ReachAside, _x => _lies(body.Center + Vector3.UnitX * (_x - from), kept) || StandsOnANeighbour(body, _x - from, _neighbours));
        if (x != from) TeleportCharacterToPos(Position.WithX(x));
    }

    /// <summary>Whether the character's body, moved so far across the room, stands inside that of one of the neighbours standing about.</summary>
    private bool StandsOnANeighbour(Bounds _body, float _across, IReadOnlyList<CharacterBase> _neighbours)
    {
        var center = _body.Center + Vector3.UnitX * _across;
        for (var i = 0; i < _neighbours.Count; i++)
        {
            if (_neighbours[i] != this && _neighbours[i].TakesTheFloorAt(center, _body.Size / 2)) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the character's body takes up some of the floor within <paramref name="_halfSize"/> of <paramref name="_center"/>, along
    /// the room and across its depth: what is set down there stands inside it.
    /// </summary>
    public bool TakesTheFloorAt(Vector3 _center, Vector3 _halfSize)
    {
        if (!Enabled || !characterCollider.Enabled) return false;
        var body = characterCollider.Bounds;
        var apart = Vector3.Abs(_center - body.Center) - _halfSize - body.Size / 2;
        return apart.X < 0 && apart.Z < 0;
    }

    /// <summary>
    /// The camera has come to rest on a new view while the character is about the room: a walk to a spot under the view's buttons
    /// ends beside them instead. One resting there stays: what a character does in its own time ends in a walk that stops clear.
    /// </summary>
    public virtual void MakeWayInTheView(CharacterDispersionController _dispersion) => WalkingState?.StepAside(_dispersion, Clearance);

    /// <summary>
    /// One standing out of sight where the view that the camera pans to, <paramref name="_panLeft"/> across, has a button moves while
    /// still out of sight: to where one sent there would stop, or, where that is in sight, on past the far side of that view. One
    /// that the room's side leaves no room for beyond it stays.
    /// </summary>
    public void StepAsideOutOfSight(CharacterDispersionController _dispersion, float _panLeft)
    {
        if (_panLeft == 0 || Toy is not null || !IsRestingOnFloor || InSight(Position.X)) return;
        float there = Position.X - _panLeft, aside = _dispersion.StepAside(there, ReachAside);
        if (aside == there) return;

        float beyond = cameraMovement.Transform.Position.X + _panLeft + MathF.CopySign(cameraMovement.CameraHalfWidth + ReachAside, _panLeft);
        float x = !InSight(aside + _panLeft) ? aside + _panLeft : beyond;
        float wall = MathF.CopySign(cameraMovement.CameraHalfWidth - ReachAside, _panLeft) + (_panLeft > 0 ? cameraMovement.MaxClamp : cameraMovement.MinClamp);
        if (x == beyond && (_panLeft > 0 ? beyond > wall : beyond < wall)) return;
        TeleportCharacterToPos(Position.WithX(x));

        bool InSight(float _x) => cameraMovement.PositionIsInCameraArea(Position.WithX(_x), ReachAside);
    }

    public void SetRotation(Vector3 _eulerDegrees) => rb.Rotation = Rotations.FromEuler(_eulerDegrees);

    public void SetRotation(Quaternion _rotation) => rb.Rotation = _rotation;

    /// <summary>Sends the body after the finger, at its own depth, and answers which way that is.</summary>
    public Direction UpdatePosition(float _yOffset)
    {
        if (Touch == null) return Direction.Left;
        var gap = cameraMovement.Camera.ScreenToWorld(Touch.screenPos).XY + new Vector2(0, _yOffset) - Position.XY;
        rb.Velocity = (gap * FINGER_PULL).WithZ(0);
        return gap.X > 0 ? Direction.Right : Direction.Left;
    }

    public void EnableRagdoll()
    {
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        rb.DetectsCollisions = true;
        rb.Mass = defaultMass;
    }

    /// <summary>Lets the body move freely but weightlessly, as it does in the player's hand.</summary>
    public void MakeWeightless()
    {
        rb.UsesGravity = false;
        rb.IsKinematic = false;
    }

    public void DisableRagdoll()
    {
        rb.IsKinematic = true;
        rb.UsesGravity = false;
        rb.DetectsCollisions = false;
        rb.Frozen = Axes.Turning;
    }

    public void EnableRotation()
    {
        rb.Frozen = Axes.TurnX | Axes.TurnY;
        characterCollider.Surface = pMatRagdoll;
    }

    public void DisableRotation()
    {
        rb.Frozen = Axes.Turning;
        characterCollider.Surface = pMat;
    }

    public void ScaleCollider(float _scale)
    {
        switch (characterCollider)
        {
            case CapsuleCollider capsule:
                capsule.Radius *= _scale;
                capsule.Height *= _scale;
                break;
            case SphereCollider sphere:
                sphere.Radius *= _scale;
                break;
            default:
                Log.Error("CharacterBase: Unsupported collider type for scaling.");
                break;
        }
    }

    /// <summary>Switches the character and its colliders off for a scripted scene, or on again.</summary>
    protected void ToggleOwnLife(bool _isEnabled, bool _allowTouchInterrupt, bool _leaveColliderOn)
    {
        Enabled = _isEnabled;
        collideableCollider.Enabled = _isEnabled || _allowTouchInterrupt;
        if (!_leaveColliderOn) characterCollider.Enabled = _isEnabled;
        if (_isEnabled)
        {
            EnableRagdoll();
            return;
        }

        HideMindBubble();
        AnimController.ResetTrack(AnimationsList.TrackMovement);
        AnimController.ResetTrack(AnimationsList.TrackEmotion);
        DisableRagdoll();
        rb.DetectsCollisions = _leaveColliderOn;
    }

    protected void LimitThrowVelocity() => rb.Velocity = rb.Velocity.ClampLength(MAX_THROW_VELOCITY);

    // Off the ground a walker has no grip, so one who has climbed onto a plush toy or a friend would stay there.
    private void SlideOff(Collision _perch)
    {
        var side = Maths.Sign(_perch.Normal.X);
        if (rb.Velocity.X * side < SLIDE_OFF_SPEED) rb.Velocity = rb.Velocity.WithX(side * SLIDE_OFF_SPEED);
        if (_perch.Collider.Body is { } below) below.Velocity = below.Velocity.WithX(-side * SLIDE_OFF_SPEED);
    }

    private void CheckGround()
    {
        var world = PhysicsWorld.Current;
        var scale = characterCollider.Transform.WorldScale;
        var center = Position + Vector3.Transform(characterCollider.Center * scale, rb.Rotation) - Vector3.UnitY * GROUND_REACH;
        var size = MathF.Abs(scale.X);
        switch (characterCollider)
        {
            case CapsuleCollider capsule:
                var radius = capsule.Radius * size;
                var spine = Transform.Up * (capsule.Height * size / 2 - radius);
                IsGrounded = world.OverlapCapsule(center - spine, center + spine, radius, groundCheckOverlaps, RoomBase.GroundMask) > 0;
                break;
            case SphereCollider sphere:
                IsGrounded = world.OverlapSphere(center, sphere.Radius * size, groundCheckOverlaps, RoomBase.GroundMask) > 0;
                break;
            default:
                Log.Error("CharacterBase: Unsupported collider type for ground check.");
                break;
        }

        if (IsGrounded) GroundUp = groundCheckOverlaps[0].Transform.Up;
        rb.LinearDamping = IsGrounded ? MOVE_DRAG : 0;
    }
}
