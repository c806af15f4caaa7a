using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Scenery;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines.MakeUp;

/// <summary>
/// The make-up corner's resident. It looks over its shelf, admires its own tail, sits in the table's guest chair when the chair is
/// free, and makes up a creature that sits there; when its neighbour of the dress-up corner comes to the border with a magazine,
/// it is called over to meet it.
/// </summary>
public sealed class MallMakeUpAnimalRoutine
    : MallAreaRoutine<MallMakeUpRoutinePoint, MakeUpRoutineAction, MakeUpAreaRoutineActions, MakeUpAreaRoutinePoints>
{
    public const float MACARON_SEAT_THROW_SOUND_DELAY = 0.4f;
    public const float MACARON_SEAT_DROP_SOUND_DELAY = 0.9f;
    public const float MACARON_SEAT_JUMP_OFF_SOUND_DELAY = 5.95f;

    /// <summary>Nearer than this to the meeting point, the creature is there.</summary>
    public const float IN_POSITION_DISTANCE = 0.1f;

    public InteractableBackgroundItem? shelfItem;

    /// <summary>The points that only the make-up table brings: beside the guest chair and in it.</summary>
    public IReadOnlyList<MallMakeUpRoutinePoint> makeUpToyPoints = [];

    /// <summary>Where it meets the dress-up corner's creature; no point of its own routine.</summary>
    public required MallMakeUpRoutinePoint dressUpAreaPoint;

    private ToyMallMakeUpTable? makeUpTable;

    public ToyMallMakeUpTable? MakeUpTable => makeUpTable;

    private bool IsGuestSeated => makeUpTable is { RightSeatTaken: true };

    public bool AnimalInPosToInteractWithNeighbour() =>
        Animal is { } creature && Vector3.Distance(creature.Position, SpotOf(dressUpAreaPoint)) < IN_POSITION_DISTANCE;

    /// <summary>
    /// The dress-up creature is on its way to the border and will be there in the given time: this one goes to meet it, unless it is
    /// busy at the chair, on its way to a guest sitting there, on its way to or from a hop, or not set up. A guest who sits down calls
    /// it away from the border, so a walk to the guest is never turned back there, or the guest would sit on alone and leave as it came.
    /// </summary>
    public void TrySendToInteractWithNeighbour(float _walkTime)
    {
        if (Animal is null || activePoint is not { } point) return;
        if (point.ReachType == PointReachRype.Jump || lastActivePoint?.ReachType == PointReachRype.Jump) return;
        if (RunningAction is MakeUpAreaRoutineActions.Sit or MakeUpAreaRoutineActions.ApplyMakeUp) return;
        if (IsGuestSeated && point.PointType == MakeUpAreaRoutinePoints.NearChair) return;

        CancelRoutine();
        makeUpTable?.ToggleRightSeatCollider(false);
        point.EndPointInteraction();
        lastActivePoint = point;
        activePoint = dressUpAreaPoint;
        MoveToActivePoint(_walkTime);
    }

    /// <summary>The dress-up creature has been taken from the border: this one stops waiting for it and goes on.</summary>
    public void StopNeighbourInteraction()
    {
        if (Animal is null || activePoint is null) return;
        MoveOn();
    }

    /// <summary>A shelf-tapping moment of its clip: the shelf answers as if tapped.</summary>
    public void ShelfInteractEvent() => shelfItem?.PlayAnimation();

    protected override void AssignImplementation()
    {
        activePoints.Clear();
        activePoints.AddRange(routinePoints);
        foreach (var action in dressUpAreaPoint.RoutineActions.Where(_action => _action.Type == MakeUpAreaRoutineActions.InteractWithNeighbour))
        {
            action.RoutineStartAction -= OnActionStart;
            action.RoutineStartAction += OnActionStart;
        }

        if (makeUpTable is not null) makeUpTable.RightSeat.ToyEquipped -= MoveAnimalToReact;
        makeUpTable = itemsDisplay?.GetSpecialItem<ToyMallMakeUpTable>(SpecialUnlockableItems.MallMakeupTable);
        if (makeUpTable is not null)
        {
            activePoints.AddRange(makeUpToyPoints);
            makeUpTable.RightSeat.ToyEquipped += MoveAnimalToReact;
        }

        base.AssignImplementation();
    }

    protected override void OnDisable()
    {
        if (makeUpTable is not null) makeUpTable.RightSeat.ToyEquipped -= MoveAnimalToReact;
        dressUpAreaPoint.ResetPoint();
        base.OnDisable();
    }

    protected override void SelectNewPoint()
    {
        lastActivePoint = activePoint;
        var near = RoutinePoints.FirstOrDefault(_point => _point.PointType == MakeUpAreaRoutinePoints.NearChair);
        MallMakeUpRoutinePoint? next;
        if (near is not null && IsGuestSeated) next = near;
        else if (activePoint is not { } point) next = RandomWalkPoint();
        else
        {
            var links = point.connectingPoints;
            var inChair = links.FirstOrDefault(_point => _point.PointType == MakeUpAreaRoutinePoints.InChair);
            var others = links.Where(_point => _point != inChair).ToList();

            // A chair behind the buttons would seat the creature where the player cannot see or reach it: it goes elsewhere meanwhile.
            next = links.Count == 0 ? RandomWalkPoint()
                : inChair is not null && IsGuestSeated ? (others.Count > 0 ? others : links).GetRandomItemFromList()
                : inChair is not null && IsHopBehindTheButtons(inChair) ? others.Count > 0 ? others.GetRandomItemFromList() : RandomWalkPoint()
                : links.GetRandomItemFromList();
        }

        activePoint = next;
        if (next?.PointType == MakeUpAreaRoutinePoints.InChair) makeUpTable?.ToggleRightSeatCollider(false);
    }

    protected override float SelectAndStartInteraction()
    {
        var point = activePoint!;
        var makeUp = point.RoutineActions.FirstOrDefault(_action => _action.Type == MakeUpAreaRoutineActions.ApplyMakeUp);
        MakeUpRoutineAction choice;
        if (point.CurrentAction?.Type == MakeUpAreaRoutineActions.ApplyMakeUp || makeUp is null || !IsGuestSeated)
        {
            var last = lastAction;
            choice = PickAction(point.RoutineActions, _action => _action == last || _action == makeUp);
        }
        else if (animalSentToReact)
        {
            animalSentToReact = false;
            choice = makeUp;
        }
        else choice = PickAction(point.RoutineActions, _action => _action == makeUp);

        return Start(point, choice);
    }

    protected override void OnActionStart(MakeUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        SetDefaultTimeScale();
        var moves = creature.AnimationsList.AnimalAnimationsData;
        switch (_actionType)
        {
            case MakeUpAreaRoutineActions.Sit:
                makeUpTable?.OnAnimalSitOnRightChair(creature);
                creature.PlayAnimation(moves.Sit, true);
                return;
            case MakeUpAreaRoutineActions.InteractWithNeighbour:
                creature.PlayDirectionalAnimation(moves.InterestedDirectional, Direction.Right, true);
                return;
        }

        makeUpTable?.ToggleRightSeatCollider(true);
        switch (_actionType)
        {
            case MakeUpAreaRoutineActions.InspectShelf:
                PlayWithEvents(creature.PlayAnimation(moves.InspectShelves, false), ShelfInteractEvent);
                break;
            case MakeUpAreaRoutineActions.InspectSelf:
                creature.PlayAnimation(moves.InspectTail, false);
                break;
            case MakeUpAreaRoutineActions.InspectRight:
                creature.PlayAnimation(moves.InspectRight, false);
                break;
            case MakeUpAreaRoutineActions.LookAround:
                creature.PlayAnimation(moves.LookAround, true);
                break;
            case MakeUpAreaRoutineActions.ApplyMakeUp:
                makeUpTable?.OnMakeUpRoutineStart();
                creature.TouchCollider.Enabled = false;
                creature.PlayAnimation(moves.ApplyMakeUp, false);
                PlaySound(MallSounds.MacaronSeatThrow, MACARON_SEAT_THROW_SOUND_DELAY);
                PlaySound(MallSounds.MacaronSeatDrop, MACARON_SEAT_DROP_SOUND_DELAY);
                PlaySound(MallSounds.MacaronSeatJumpOff, MACARON_SEAT_JUMP_OFF_SOUND_DELAY);
                break;
            default:
                creature.PlayAnimation(moves.Idle, true);
                break;
        }
    }

    protected override void OnActionEnd(MakeUpAreaRoutineActions _actionType)
    {
        if (Animal is not { } creature) return;

        creature.TouchCollider.Enabled = true;
        if (_actionType == MakeUpAreaRoutineActions.ApplyMakeUp) makeUpTable?.OnMakeUpRoutineEnd();
        else if (_actionType == MakeUpAreaRoutineActions.Sit) OnRoutineInterrupt();
    }

    /// <summary>
    /// Off the chair, upright again, and the chair open to guests; the neighbour hears of it. Called away from a guest's make-up, by
    /// a meal or a teleport, it has the table take the make-up off, or the guest would sit on for good with it.
    /// </summary>
    protected override void OnRoutineInterrupt()
    {
        var wasMakingUp = RunningAction == MakeUpAreaRoutineActions.ApplyMakeUp;
        base.OnRoutineInterrupt();
        if (wasMakingUp) makeUpTable?.OnMakeUpRoutineEnd();
        if (Animal is not { } creature) return;

        creature.FollowComponent.StopFollowing();
        makeUpTable?.ToggleRightSeatCollider(true);
        Tween.Cancel(creature);
        creature.Transform.LocalAngle = 0;
    }

    private static void PlayWithEvents(Engine.Skeletons.Playback? _playback, Action _onEvent)
    {
        if (_playback is not null) _playback.Signalled += (_, _) => _onEvent();
    }
}
