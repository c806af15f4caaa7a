using Zumbloos.Animation;
using Zumbloos.Customization;
using Zumbloos.Hub.Toys;
using static Zumbloos.Hub.Characters.CharacterNavigationHelper;

namespace Zumbloos.Hub.Characters.Adults;

public sealed partial class AnimalBehaviour
{
    private const float MOVE_FORCE = 50f;
    private const float ARRIVAL_DISTANCE = CharacterDispersionController.WALK_ENDS_WITHIN;
    private const float SLOW_WALK_SPEED_THRESHOLD = 0.65f;
    private const float SLOW_WALK_GRACE_TIME = 0.5f;
    private const float PUSHBACK_VELOCITY_THRESHOLD = 0.2f;
    private const float PUSHBACK_TIME_THRESHOLD = 0.3f;
    private const float ITEM_INTEREST_DISTANCE = 4f;

    /// <summary>Seconds over which a walk's headway is weighed, a quarter at a time, so that it is weighed four times a second.</summary>
    private const float HEADWAY_SPAN = 1f;

    /// <summary>
    /// The least share of the way that its pace would cover in that span by which a walk must have gone the way it heads: one pressed
    /// against what gives a little (a neighbour it shoves along, a toy) creeps on at about a third of its pace and reads as stuck, while
    /// one sliding round what stands in its way keeps over half of it.
    /// </summary>
    private const float LEAST_HEADWAY = 0.4f;

    /// <summary>How far it went the way it heads in each quarter of the span, the latest last.</summary>
    private readonly float[] headway = new float[4];

    private Vector2 destination;
    /// <summary>How far the figure reaches to one side through the bumps alone, without its reach on the floor.</summary>
    private float? bumpReach;
    /// <summary>The bumps' reach as taken where the creature stood when its walks were measured, until it is first asked.</summary>
    private Func<float>? bumpReachLater;
    private Vector2 start;
    private Action? onDestinationReached;
    private DraggableItemBase? draggableItem;
    private float runForce;
    private float walkingTime;
    private float walkingDistance;
    private float pushbackTimer;
    private float rotVal;
    private float headwayTimer;
    private int headwayQuarters;
    private Vector3? lastStep;
    private Vector3 lastSteer;

    public bool InterestedInItem { get; private set; }

    public Direction Direction => destination.X - start.X > 0 ? Direction.Right : Direction.Left;

    private bool IsOnItsWay => State is AnimalState.Walking or AnimalState.Dizzy;

    /// <summary>
    /// Where it can get to on its way: its spot, but in the pool, which keeps a swimmer's depth within the water's, that spot's depth
    /// brought within the water. Steered across the depth beyond them, a swimmer would push against the water's edge on the spot,
    /// barely moving along it, and never arrive.
    /// </summary>
    private Vector2 Reachable(Vector2 _spot) =>
        IsPositionClampedInPoolFixedUpdate ? _spot with { Y = Maths.Clamp(_spot.Y, POOL_NEAR_Z, POOL_FAR_Z) } : _spot;

    /// <summary>Where the thrown item that it last bumped into lies, while that is still exciting and near.</summary>
    private Vector2? TemptingSpot =>
        draggableItem is { IsAlive: true, InterestTimer: > 0 }
        && Vector3.Distance(draggableItem.Transform.Position, Position) <= ITEM_INTEREST_DISTANCE
            ? OnFloorPlan(draggableItem.Transform.Position)
            : null;

    public Vector2 GetNewDestination() => TemptingSpot ?? characterDispersionController.GetNewRandomPosition(Clearance, FigureForSpots).XY;

    /// <summary>
    /// Where the room has pieces to stand against, the points where its figure paints, for a spot it is sent to: a spot weighed by a
    /// box of its reach alone left a round creature resting over the piece behind it, to walk on a moment later. They are the points
    /// of its last rest where it was measured at rest, since it will rest there: its figure paints otherwise in the walk, and a spot
    /// clear of the piece by its walking figure left it resting with over half of it over the plush toys' canopy.
    /// </summary>
    protected override Func<IReadOnlyList<Vector2>>? FigureForSpots =>
        characterDispersionController?.AgainstSpotFor is null ? null : figureForSpots ??= RestingFigure;

    private Func<IReadOnlyList<Vector2>>? figureForSpots;

    /// <summary>The points where its figure painted as last measured at rest, about its feet.</summary>
    private readonly List<Vector2> restingFigure = [];

    private IReadOnlyList<Vector2> RestingFigure() => restingFigure.Count > 0 ? restingFigure : PaintedAboutItsFeet();

    public void SetWalkstate() => SetWalkstate(GetNewDestination());

    public void SetWalkstate(Vector2 _destination)
    {
        walkingTime = 0;
        destination = _destination;
        SetState(AnimalState.Walking);

        // A walk to where a piece stands behind ends in a rest that measures what its figure paints against it.
        if (!Curtain.IsClosed && characterDispersionController?.NearAPieceBehind?.Invoke(_destination, Clearance) != false) TraceFigureAhead();
    }

    public void SetWalkstate(Vector2 _destination, Action? _onDestinationReached)
    {
        onDestinationReached = _onDestinationReached;
        SetWalkstate(_destination);
    }

    /// <summary>Makes <see cref="Direction"/> face a point without starting to walk.</summary>
    public void SetDestinationManually(Vector2 _destination, bool _setStart)
    {
        destination = _destination;
        if (_setStart) start = Position.XY;
    }

    /// <summary>The room framed a new view while the creature keeps to a routine, which sends it to its own spots: the routine looks again.</summary>
    public event Action? ReframedInRoutine;

    public override void StepAside(CharacterDispersionController _dispersion, IReadOnlyList<CharacterBase> _neighbours)
    {
        if (IsOnItsWay) destination.X = _dispersion.SpotAside(destination.X, Clearance);
        else if (State == AnimalState.CustomRoutine) ReframedInRoutine?.Invoke();
        else base.StepAside(_dispersion, _neighbours);
    }

    /// <summary>
    /// A creature that stands about under the buttons of the new view, in a state that ends in a walk anyway (waiting, talking, showing
    /// its hunger), walks out from under them at once; one walking there walks beside them; one keeping to a routine has it look
    /// again. One that eats, or stops for the food a finger brings, finishes first.
    /// </summary>
    public override void MakeWayInTheView(CharacterDispersionController _dispersion)
    {
        if (IsOnItsWay) destination.X = _dispersion.SpotAside(destination.X, Clearance);
        else if (State == AnimalState.CustomRoutine) ReframedInRoutine?.Invoke();
        else if (Toy is null && State is AnimalState.Waiting or AnimalState.Talking or AnimalState.ShowAffection or AnimalState.WaitingForFood or AnimalState.Hungry)
            WalksOnFromUnderAButton();
    }

    protected override float ArrivalReach => ARRIVAL_DISTANCE;

    /// <summary>One that would stop on the floor under a button of the view walks on to where one sent there would stop instead, and answers that it does.</summary>
    private bool WalksOnFromUnderAButton(bool _heldUp = false)
    {
        if (WayOnFromUnderAButton(_heldUp, IsOnItsWay ? destination.X : null) is not { } spot) return false;
        SetWalkstate(spot);
        return true;
    }

    /// <summary>
    /// One standing with most of what its figure paints against a piece behind it, as the matching machine or an event's piece, walks
    /// on to the nearest floor where it paints clear of it, and answers that it does; one standing clear stays as it is.
    /// </summary>
    private bool WalksOnFromAgainstAPiece()
    {
        // Where the room has no pieces to stand against, or it stands before none of them, its figure is not measured at all.
        if (characterDispersionController is not { AgainstSpotFor: not null } dispersion) return false;
        if (dispersion.NearAPieceBehind?.Invoke(OnFloorPlan(Position), Clearance) == false) return false;

        // A waiting pose shows pictures that its walk did not, its faces above all, and one that came to rest from a toy or a sequence
        // was never traced ahead: a worker traces those and the figure is measured at the next look, once in a wait, so that a wait
        // against a piece lasts a look longer at the most. Traced on the frame, a creature's twenty-odd pictures made some 170 KB of
        // garbage in it, a millisecond or so each.
        if (!figureTracedInThisWait && TraceFigureAhead())
        {
            figureTracedInThisWait = true;
            return false;
        }

        if (PaintedAboutItsFeet() is not { Count: > 0 } figure) return false;
        restingFigure.Clear();
        restingFigure.AddRange(figure);
        if (characterDispersionController.SpotClearOfPieces(OnFloorPlan(Position), Clearance, figure) is not { } spot) return false;
        SetWalkstate(spot);
        return true;
    }

    /// <summary>Whether, in this wait, its figure's pictures have been handed to a worker to trace before its first measure.</summary>
    private bool figureTracedInThisWait;

    /// <summary>Across and up what its figure paints, how many points at a time are looked at.</summary>
    private const int PAINTED_POINTS_ACROSS = 16;

    /// <summary>The points where its figure paints, measured anew for each look: it looks a few times a second through every rest.</summary>
    private readonly List<Vector2> paintedPoints = [];

    /// <summary>Its figure's skeleton views, renderers, shapes and pictures as last measured, kept for the next look.</summary>
    private readonly List<SkeletonView> figureViews = [];

    private readonly List<Renderer> figureRenderers = [];
    private readonly List<StageFraming.PaintedShape> figureShapes = [];
    private readonly List<(Sprite Picture, Matrix3x2 Placed)> figurePictures = [];

    /// <summary>The points of an even grid over its figure where it paints as it stands now, about its feet.</summary>
    private List<Vector2> PaintedAboutItsFeet()
    {
        var points = paintedPoints;
        points.Clear();
        figureViews.Clear();
        figureShapes.Clear();
        Owner.Collect(figureViews);
        var shown = 0;
        foreach (var view in figureViews)
        {
            if (!view.IsVisible) continue;
            shown++;
            StageFraming.AddShapesPainted(view, figureShapes, figurePictures);
        }

        if (shown == 0 || StageFraming.Painted(Owner, figureRenderers) is not { } painted) return points;
        var feet = new Vector2(Position.X, Position.Y);
        for (var i = 0; i < PAINTED_POINTS_ACROSS; i++)
        {
            for (var j = 0; j < PAINTED_POINTS_ACROSS; j++)
            {
                var point = painted.Min + new Vector2((i + 0.5f) / PAINTED_POINTS_ACROSS * painted.Width, (j + 0.5f) / PAINTED_POINTS_ACROSS * painted.Height);
                if (StageFraming.PaintsAny(figureShapes, point)) points.Add(point - feet);
            }
        }

        return points;
    }

    /// <summary>The pictures that its figure shows, as last handed to a worker to have their outlines traced ahead.</summary>
    private readonly List<Sprite> figureTracedAhead = [];

    /// <summary>
    /// Has a worker trace the outlines of the pictures that its figure shows now, which measuring what it paints about its feet asks
    /// for (<see cref="PaintedAboutItsFeet"/>), in a room where it is measured against pieces behind it: one come to rest for the first
    /// time, or a party's guests handed back waiting at its end, each in colours of its own that the room had not traced yet, traced
    /// some twenty pictures each on the frame. Answers whether a worker was handed any.
    /// </summary>
    public bool TraceFigureAhead()
    {
        // Behind the loading curtain nothing is handed out, and what it would pose for is left alone too.
        // Nor in a room without pieces to measure it against, as the mall: gathering the pictures of its first party's guests, the
        // hats' and the cotton candy's new to it, took some 170 KB on the frame, for outlines that nothing there asks for.
        if (Curtain.IsClosed || characterDispersionController is not { AgainstSpotFor: not null } dispersion) return false;
        if (dispersion.HasAPieceToMeasureAgainst?.Invoke() == false) return false;
        figureViews.Clear();
        figureTracedAhead.Clear();
        Owner.Collect(figureViews);
        foreach (var view in figureViews)
        {
            if (!view.IsVisible) continue;
            figurePictures.Clear();
            view.Skeleton.PicturesShown(ContentBundle.BuiltIn, figurePictures);
            foreach (var (picture, _) in figurePictures) figureTracedAhead.Add(picture);
        }

        return Sprite.TraceOutlinesAhead(figureTracedAhead);
    }

    /// <summary>
    /// Traces the outline of one picture of the pieces that it would be measured against (<see cref="WalksOnFromAgainstAPiece"/>), and
    /// answers whether one had none yet: the first measure would otherwise trace all of theirs in one frame.
    /// </summary>
    public bool TracesAPieceBehindAhead() => characterDispersionController?.TracesAPieceAhead?.Invoke() == true;

    public void ClearDestinationReachedCallback() => onDestinationReached = null;

    /// <summary>
    /// On the floor a creature walks either way and shows how it feels beside its head (hearts, stars), so it keeps clear by the
    /// reach of its walks and of a feeling, not only by how it stands as it is measured.
    /// </summary>
    protected override Rect FigureBounds(SkeletonView _figure) =>
        _figure == AnimController.SkeletonAnimation ? _figure.PictureReach(ClipsOnTheFloor(), ContentBundle.BuiltIn) : base.FigureBounds(_figure);

    protected override IEnumerable<(SkeletonView Figure, Clip[] Clips)> FiguresPosedForReach => [(AnimController.SkeletonAnimation, [.. ClipsOnTheFloor()])];

    /// <summary>
    /// The bumps are measured as the walks are, where the creature stands then, but posed only once the room has opened, by a worker,
    /// or when a first talk asks: posed with the walks, they were more than half of the opening's poses.
    /// </summary>
    protected override void MeasurePosedAhead(List<LaterReach> _later)
    {
        if (bumpReach is null) bumpReachLater ??= MeasureReachLater(AnimController.SkeletonAnimation, BumpClips(), base.FigureBounds, _later);
    }

    /// <summary>
    /// Whether bumping into a friend to talk, where it stands, would throw its figure behind a button, where the talk would then hold
    /// it. The bump throws a figure back by less than its own width, so only one within that of a button is measured for it.
    /// </summary>
    internal bool WouldBumpIntoTheWay => InTheWayAt(Position.X, 2 * ReachAside) && InTheWayAt(Position.X, BumpReach);

    /// <summary>How far its figure reaches to one side through a bump into a friend, well past its reach on the floor.</summary>
    private float BumpReach => MathF.Max(ReachAside, bumpReach ??= TakeBumpReach());

    private float TakeBumpReach()
    {
        var later = bumpReachLater;
        bumpReachLater = null;
        return later?.Invoke() ?? MeasureBumpReach();
    }

    private float MeasureBumpReach() => MeasureReach(_figure => _figure == AnimController.SkeletonAnimation
        ? _figure.PictureReach(BumpClips(), ContentBundle.BuiltIn)
        : base.FigureBounds(_figure));

    private IEnumerable<Clip> BumpClips() =>
        Animations.DirectionalBumpAnimations.SelectMany(static _bump => (Clip?[])[_bump.Left.RefAni, _bump.Right.RefAni]).OfType<Clip>();

    private IEnumerable<Clip> ClipsOnTheFloor() =>
        ((Clip?[])[Animations.WalkDirectional.Left.RefAni, Animations.WalkDirectional.Right.RefAni, Animations.InLove.RefAni]).OfType<Clip>();

    private void StartWalking()
    {
        var pace = Rng.Range(1f, 2f);
        SetOff(pace);
        pushbackTimer = 0;
        walkingDistance = Vector2.Distance(start, destination);
        (headwayTimer, headwayQuarters, lastStep) = (0, 0, null);
        Array.Clear(headway);
        AnimationsList.TrackMovement.SetTimeScale(1.5f * pace);
        PlayGait(Animations.WalkDirectional);
        PlayAnimation(Animations.Neutral, true);
        ResetIgnoreCollisionTimer();
    }

    private void StartDizzyWalk()
    {
        SetOff(Rng.Range(0.5f, 1f));
        destination = GetNewDestination();
        StateTimer = Rng.Range(0f, 1.5f);
        PlayDirectionalAnimation(Animations.WalkDizzy, Direction, true);
    }

    private void SetOff(float _pace)
    {
        InteractType = InteractionTypes.None;
        start = OnFloorPlan(Position);
        runForce = MOVE_FORCE * _pace;
        rb.IsKinematic = false;
    }

    private void PlayGait(AnimalDirectionalAnimationData _gait) =>
        AnimController.TrackableEntry = PlayDirectionalAnimation(_gait, Direction, true);

    private void Walk()
    {
        var heading = FindFriendAhead() is { } friend
            ? new Vector2(Position.X + Maths.Sign(friend.Position.X - Position.X), friend.Position.Z)
            : destination;
        var steer = GetSteerDirection(Position, Reachable(heading));
        ApplyWalkForce(this, steer, runForce);
        ClampWalkZ(rb);
        if (State != AnimalState.Walking) return;

        MatchGaitToSpeed();
        if (EvaluatePushback(ref pushbackTimer, Time.Delta, rb, steer, PUSHBACK_VELOCITY_THRESHOLD, PUSHBACK_TIME_THRESHOLD, out var push))
        {
            SetWalkstate(characterDispersionController.GetNewRandomPosition(Position.WithY(0), push, Clearance, FigureForSpots).XY);
        }
        // One held up turns away from what holds it, to a spot of its own, rather than stand pressed there where it may cover a piece.
        // A walk that a routine or a scene waits on keeps to the longer count, so that its spot is still reached.
        else if (HasLostHeadway(steer) && onDestinationReached is null && !WalksOnFromUnderAButton(_heldUp: true))
        {
            SetWalkstate(characterDispersionController.GetNewRandomPosition(Position.WithY(0), -steer, Clearance, FigureForSpots).XY);
        }
    }

    /// <summary>
    /// Whether, over the last <see cref="HEADWAY_SPAN"/>, the walk has gone the way it heads by less than <see cref="LEAST_HEADWAY"/> of
    /// what its pace would cover: measured along its steering, a walk that turns towards a friend, or whose spot moves, is weighed by
    /// where it heads now. Off the floor the count pauses, as one pushing against a plush toy keeps leaving it for a step.
    /// </summary>
    private bool HasLostHeadway(Vector3 _steer)
    {
        var position = Position;
        if (lastStep is { } last) headway[^1] += Vector3.Dot(position - last, lastSteer);
        (lastStep, lastSteer) = (position, _steer);
        if (!IsGrounded) return false;

        headwayTimer += Time.Delta;
        if (headwayTimer < HEADWAY_SPAN / headway.Length) return false;
        headwayTimer = 0;
        headwayQuarters++;
        var made = 0f;
        foreach (var quarter in headway) made += quarter;
        Array.Copy(headway, 1, headway, 0, headway.Length - 1);
        headway[^1] = 0;

        // Unhindered, it goes at the pace where the floor's drag on it matches the push of its steps.
        var pace = runForce / (rb.Mass * MOVE_DRAG);
        return headwayQuarters >= headway.Length && made < LEAST_HEADWAY * pace * HEADWAY_SPAN;
    }

    private void MatchGaitToSpeed()
    {
        if (walkingTime < SLOW_WALK_GRACE_TIME) return;
        var struggle = Animations.WalkStruggleDirectional;
        var playing = AnimController.TrackableEntry?.Clip;
        var isStruggling = playing == struggle.Left.RefAni || playing == struggle.Right.RefAni;
        var isSlow = rb.Velocity.Length() <= SLOW_WALK_SPEED_THRESHOLD;
        if (isSlow != isStruggling) PlayGait(isSlow ? struggle : Animations.WalkDirectional);
    }

    private void CheckDestination()
    {
        if (!IsOnItsWay) return;
        if (ignoreCollisionTimer >= 0) ignoreCollisionTimer -= Time.Delta;
        if (!IsGrounded) return;
        var hasArrived = GetDistanceToDestination(Position, Reachable(destination)) <= ARRIVAL_DISTANCE;
        var hasStoppedShort = rb.Velocity.Length() <= 0.01f && ignoreCollisionTimer <= 0;
        if (hasArrived)
        {
            var onArrival = onDestinationReached;
            onDestinationReached = null;
            onArrival?.Invoke();
        }

        if ((hasArrived || hasStoppedShort) && State != AnimalState.CustomRoutine && !WalksOnFromUnderAButton(_heldUp: !hasArrived))
        {
            SelectRandomState(AnimalState.Walking, AnimalState.Waiting);
            RestsClearOfPieces();
        }
    }

    private void CheckForWalkStuck()
    {
        if (State != AnimalState.Walking) walkingTime = 0;

        // One who pushes against a plush toy keeps leaving the floor for a step; that pauses the count, but must not restart it.
        if (State != AnimalState.Walking || !IsGrounded) return;

        var distance = GetDistanceToDestination(Position, Reachable(destination));
        if (IsStuckOnItsWay(ref walkingTime, Time.Delta, ref walkingDistance, distance) && !WalksOnFromUnderAButton(_heldUp: true))
        {
            SetState(AnimalState.Waiting);
            RestsClearOfPieces();
        }
    }

    /// <summary>
    /// One that comes to rest from a walk watches, as a party's guest handed back does, that its figure stands clear of the pieces
    /// behind it: a spot is weighed by a box of its reach, and it may stop a little short of it, so one held up in a crowd before the
    /// plush toys' bed came to rest with more than half of it over the bed.
    /// </summary>
    private void RestsClearOfPieces()
    {
        if (State == AnimalState.Waiting) WalksOnIfWaitingAgainstAPiece();
    }

    private void FollowThrownItem()
    {
        if (TemptingSpot is not { } spot)
        {
            InterestedInItem = false;
        }
        else if (InterestedInItem)
        {
            var hasChangedSides = spot.X < Position.X != destination.X < Position.X;
            destination = spot;
            if (!hasChangedSides || State != AnimalState.Walking) return;
            start = OnFloorPlan(Position);
            PlayGait(Animations.WalkDirectional);
        }
        else if (IsAtLeisure)
        {
            SetWalkstate(spot);
            InterestedInItem = true;
        }
    }

    private void TurnUpright()
    {
        if (rb.Velocity.Length() > 0.02f) return;
        rb.AngularVelocity = Vector3.Zero;
        var tilt = Maths.SmoothDamp(Rotations.AngleOf(rb.Rotation), 0, ref rotVal, 0.01f);
        SetRotation(Rotations.FromAngle(tilt));
        if (MathF.Abs(tilt) > 1) return;
        DisableRotation();
        SetRotation(Quaternion.Identity);
        SetWalkstate();
    }
}
