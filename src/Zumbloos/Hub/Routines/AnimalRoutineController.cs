using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Items;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines;

/// <summary>
/// Takes one creature out of its own life and has it go from point to point of an area, acting at each for the action's time. A drag,
/// a teleport or a meal lets it go; when it next walks or waits, it walks back to the area and starts over. A concrete routine
/// chooses the points and actions and plays what they mean.
/// </summary>
public abstract class AnimalRoutineController<T, Tr, Te, Tt> : Component, IAnimalRoutine
    where T : AnimalRoutinePoint<Tr, Te, Tt>
    where Tr : AnimalRoutineAction<Te>
    where Te : struct, Enum
    where Tt : struct, Enum
{
    public const float WALK_SECONDS_PER_UNIT = 0.75f;
    public const float JUMP_DURATION = 0.75f;
    public const float JUMP_HEIGHT = 2;
    public const float RETURN_GUARD_TIME = 4;
    private const float GALLOP_SPEED = 2;
    private const float FAST_TRACK_SPEED = 2.5f;

    /// <summary>In world units: a walk's end this near the spot it should end at needs no new walk.</summary>
    private const float ARRIVED = 0.01f;

    /// <summary>Seconds: a walk sent on again with a time of its own takes at least a frame, since no time at all means the pace's own.</summary>
    private const float MIN_WALK = 1f / 60;

    /// <summary>Where a creature that has left the area walks back to.</summary>
    public required Transform areaPointToReturnTo;

    protected AnimalBehaviour? animal;
    protected T? lastActivePoint;
    protected T? activePoint;
    protected bool returningToRoutineArea;
    protected Tr? lastAction;
    protected bool animalSentToReact;
    protected ItemsDisplayBase? itemsDisplay;

    private readonly List<Tr> allActions = [];

    /// <summary>The walk under way to a point walked to: where it ends, the time it was given (0 for the pace's own) and its speed.</summary>
    private (Vector3 End, float CustomSeconds, float Speed)? walk;

    public event Action? OnRoutineInterrupted;

    public AnimalBehaviour? Animal => animal;

    /// <summary>Seconds left of the current action.</summary>
    public float ActionTimer { get; protected set; }

    public float WalkTimeMultiplier { get; set; } = 1;

    public T? ActivePoint => activePoint;

    public abstract IReadOnlyList<T> RoutinePoints { get; }

    public void Init(AnimalBehaviour _animal, ItemsDisplayBase _itemsDisplay)
    {
        animal = _animal;

        // Out of view its skeleton would stand still, and the routine times its actions by the clips.
        _animal.SpineOptimiser.Enabled = false;
        itemsDisplay = _itemsDisplay;
        AssignImplementation();
        StartRoutine();
    }

    public void StartRoutine()
    {
        if (animal is null) return;

        animal.ToggleBehaviour(false, AnimalState.CustomRoutine, _allowTouchInterrupt: true, _leaveColliderOn: true);
        GoToRoutinePointAndPerformAction(true);
        animal.OnAnimalStateChange -= OnAnimalStateChange;
        animal.OnAnimalStateChange += OnAnimalStateChange;
        animal.ReframedInRoutine -= OnReframed;
        animal.ReframedInRoutine += OnReframed;
    }

    /// <summary>Stops the walk and the action timer where they are.</summary>
    public void CancelRoutine()
    {
        if (animal is not { IsAlive: true }) return;

        lastAction = null;
        walk = null;
        Tween.Cancel(animal.TweenTarget);
    }

    public void GoToRoutinePointAndPerformAction(bool _invokeEndEvent)
    {
        if (_invokeEndEvent) activePoint?.EndPointInteraction();
        SelectNewPoint();
        MoveToActivePoint(0);
    }

    /// <summary>
    /// Where the creature stands at a point: on it, or, at a point walked to, beside it clear of the buttons of the view, as the
    /// creatures' own walks stop.
    /// </summary>
    public Vector3 SpotOf(T _point) =>
        _point.ReachType == PointReachRype.Walk && animal is { } creature ? _point.PointPosition with { X = creature.StopClearOf(_point.PointPosition.X) } : _point.PointPosition;

    /// <summary>
    /// Whether the point is hopped to and stands behind the buttons of the view, where the creature could not stop beside it as it does
    /// at a point walked to: a routine leaves such a point out while the view shows it there.
    /// </summary>
    public bool IsHopBehindTheButtons(T _point) =>
        _point.ReachType == PointReachRype.Jump && animal is { } creature && creature.InTheWayAt(_point.PointPosition.X, creature.ReachAside);

    public float GetWalkTime(Vector3 _start, Vector3 _end) => Vector3.Distance(_start, _end) * WALK_SECONDS_PER_UNIT * WalkTimeMultiplier;

    /// <summary>With no custom time, the walk takes the default time for its length.</summary>
    public void MoveToActivePoint(float _customWalkTime)
    {
        if (animal is null || activePoint is null) return;

        var creature = animal;
        var point = activePoint;
        var start = creature.Position;
        var end = SpotOf(point);
        var seconds = _customWalkTime != 0 ? _customWalkTime : GetWalkTime(start, end);
        var speed = seconds > 0 ? Vector3.Distance(start, end) / seconds : 0;
        Tween.Cancel(creature.TweenTarget);

        var moves = creature.AnimationsList.AnimalAnimationsData;
        var side = start.X < end.X ? Direction.Right : Direction.Left;
        walk = null;
        if (point.ReachType == PointReachRype.Jump || lastActivePoint?.ReachType == PointReachRype.Jump)
        {
            creature.SetDestinationManually(end.XY, true);
            Tween.Value(creature.TweenTarget, 0, 1, JUMP_DURATION, _progress =>
                    creature.RigidBody.MoveTo(MathHelper.Parabola(start, end, JUMP_HEIGHT, _progress)))
                .OnComplete(OnReachedPoint);
            creature.PlayAnimation(moves.InTheAir, true);
        }
        else if (point.ReachType == PointReachRype.Walk)
        {
            walk = (end, _customWalkTime, speed);
            creature.SetDestinationManually(end.XY, true);
            Tween.Value(creature.TweenTarget, 0, 1, seconds, _progress =>
                    creature.RigidBody.MoveTo(Vector3.Lerp(start, end, Math.Clamp(_progress, 0, 1))))
                .OnComplete(OnReachedPoint);
            var gait = _customWalkTime != 0 && speed > GALLOP_SPEED ? moves.GallopRun : moves.WalkDirectional;
            creature.PlayDirectionalAnimation(gait, side, true);
        }
        else
        {
            Log.Error("Unhandled point reach type case");
            return;
        }

        creature.AnimationsList.TrackMovement.SetTimeScale(_customWalkTime == 0 || speed > FAST_TRACK_SPEED ? 2 : 1);
    }

    /// <summary>Sends the creature, sooner than its own pace, to the next point; the concrete routine sees why when it chooses.</summary>
    public void MoveAnimalToReact()
    {
        if (animal is null) return;

        var isFree = animal.Enabled && animal.State is AnimalState.Walking or AnimalState.Waiting;
        if (!isFree && animal.State != AnimalState.CustomRoutine) return;

        animal.ClearDestinationReachedCallback();
        WalkTimeMultiplier = 0.5f;
        CancelRoutine();
        animalSentToReact = true;
        StartRoutine();
        animal.TouchCollider.Enabled = false;
    }

    public void SetDefaultTimeScale()
    {
        if (animal is null) return;

        var tracks = animal.AnimationsList;
        tracks.TrackMovement.SetTimeScale(1);
        tracks.TrackEmotion.SetTimeScale(1);
        animal.AnimController.ResetTrack(tracks.TrackEmotion);
        WalkTimeMultiplier = 1;
    }

    /// <summary>Walks the creature back to the area; on arrival, or 4 s after it set off, another walk back may begin.</summary>
    public void ReturnToArea()
    {
        if (animal is null) return;

        animal.SetWalkstate(areaPointToReturnTo.Position.XY, () =>
        {
            returningToRoutineArea = false;
            StartRoutine();
        });
        CallLater(RETURN_GUARD_TIME, () => returningToRoutineArea = false);
    }

    protected override void OnDisable()
    {
        CancelRoutine();
        foreach (var point in RoutinePoints) point.ResetPoint();
    }

    /// <summary>Listens once to every action that the area's points offer.</summary>
    protected virtual void AssignImplementation()
    {
        allActions.Clear();
        foreach (var action in RoutinePoints.SelectMany(_point => _point.RoutineActions))
        {
            if (allActions.Contains(action)) continue;

            allActions.Add(action);
            action.RoutineStartAction += OnActionStart;
            action.RoutineEndAction += OnActionEnd;
        }
    }

    protected abstract void OnActionStart(Te _actionType);

    protected abstract void OnActionEnd(Te _actionType);

    /// <summary>Starts an action of the active point and answers its duration in seconds.</summary>
    protected abstract float SelectAndStartInteraction();

    protected virtual void OnRoutineInterrupt()
    {
        lastAction = null;
        OnRoutineInterrupted?.Invoke();
    }

    /// <summary>Sets <see cref="activePoint"/>, keeping the one before in <see cref="lastActivePoint"/>.</summary>
    protected abstract void SelectNewPoint();

    private void OnReachedPoint()
    {
        walk = null;
        if (animal is null) return;

        // A hop under way as the room framed a new view lands on a point that the view has behind the buttons, where the routine would
        // not have sent it: the creature hops on to its next point at once, rather than acting there out of the player's sight.
        if (activePoint is { } point && IsHopBehindTheButtons(point))
        {
            GoToRoutinePointAndPerformAction(false);
            return;
        }

        var seconds = SelectAndStartInteraction();
        ActionTimer = seconds;
        Tween.Value(animal.TweenTarget, seconds, 0, seconds, _left => ActionTimer = _left).OnComplete(() =>
        {
            ActionTimer = 0;
            GoToRoutinePointAndPerformAction(true);
        });
    }

    /// <summary>
    /// The room framed a new view during a walk, as it does once more just after it opens: the point's spot beside the buttons may
    /// stand elsewhere in it, and the walk goes on there at the same speed, rather than ending behind a button. One that stands at its
    /// point, acting, where the new view puts the buttons, ends the action there and goes on to its next point, whose spot keeps clear
    /// of them: it would otherwise act out of the player's sight and reach for the rest of the action's time.
    /// </summary>
    private void OnReframed()
    {
        if (animal is null || activePoint is null) return;
        if (walk is null && ActionTimer > 0 && animal.StandsInTheWay)
        {
            ActionTimer = 0;
            CancelRoutine();
            GoToRoutinePointAndPerformAction(true);
            return;
        }

        if (walk is not { } leg || !Tween.IsTweening(animal.TweenTarget)) return;
        var spot = SpotOf(activePoint);
        if (Vector3.Distance(spot, leg.End) < ARRIVED) return;
        MoveToActivePoint(leg.CustomSeconds == 0 || leg.Speed <= 0 ? 0 : MathF.Max(Vector3.Distance(animal.Position, spot) / leg.Speed, MIN_WALK));
    }

    private void OnAnimalStateChange(AnimalState _state)
    {
        if (animal is null) return;

        switch (_state)
        {
            case AnimalState.Walking:
            case AnimalState.Waiting when animal.Enabled:
                if (returningToRoutineArea) return;
                returningToRoutineArea = true;
                animal.CanEquipToysOnItsOwn = false;
                ReturnToArea();
                break;
            case AnimalState.Dragging or AnimalState.StopForFood or AnimalState.Teleported:
                Interrupt(animal, _state);
                break;
            case AnimalState.Talking:
                returningToRoutineArea = false;
                break;
        }
    }

    private void Interrupt(AnimalBehaviour _animal, AnimalState _state)
    {
        OnRoutineInterrupt();
        _animal.CanEquipToysOnItsOwn = true;
        lastActivePoint = null;
        activePoint = null;
        walk = null;
        Tween.Cancel(_animal.TweenTarget);
        Tween.Cancel(Owner);

        // Handing the creature back sets its state once more, which must not be taken for a second interruption.
        _animal.OnAnimalStateChange -= OnAnimalStateChange;
        _animal.ToggleBehaviour(true, _state);
        _animal.OnAnimalStateChange += OnAnimalStateChange;
        returningToRoutineArea = false;
    }
}
