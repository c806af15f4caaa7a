/*
 * Drives the cat's stay on the tree as a chain of steps, each a routine that ends by asking
 * TryDoAction for the next. EndEquip puts the cat on the first cushion and starts the chain;
 * PlayAtPoint plays there and JumpToNewPoint carries the cat from lastCharPoint to ActivePoint.
 * Touch events from the cushions cut into the chain, stopping the running routine before starting
 * their own, so two steps do not steer the cat at once. IsJumping blocks a new hop in mid-air, and
 * BeginRemove ends the chain.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The climbing tree. From its lowest cushion the cat plays or hops to another cushion at random; a tap on a cushion sends it
/// there, a tap on its own cushion makes it play. The tree glows while the cat is on it.
/// </summary>
public sealed class ToyCatTree : CatRoomToy
{
    private const int GLOW_TRACK = 0;
    private const int PLATFORM_TRACK = 1;

    // No new step starts in the last part of the stay, so the cat is not caught mid-hop when the stay ends.
    private const float LAST_STEP_SHARE = 0.85f;
    /// <summary>
    /// Seconds the cat sits before a hop that breaks off a play, on cushions that offer Play01.
    /// </summary>
    private const float SIT_BEFORE_HOP_TIME = 0.35f;
    private const float SCRATCHER_ANSWER_DELAY = 0.35f;
    private const float HOP_HEIGHT = 1;
    /// <summary>
    /// Share of the hop covered per second: at 2, the flight takes half a second.
    /// </summary>
    private const float HOP_SPEED = 2;
    /// <summary>
    /// Share of the flight after which the landing effects start, so they meet the cat's arrival
    /// instead of trailing it.
    /// </summary>
    private const float LAND_AT = 0.95f;

    /// <summary>
    /// Height offsets with the seconds for each, a bounce that fades out. Both lists end at 0, so
    /// the cat comes to rest at its seat height; they last 0.67 and 0.66 seconds.
    /// </summary>
    private static readonly (float Height, float Seconds)[] LandBelowOthers = [(-0.15f, 0.18f), (0.05f, 0.17f), (-0.07f, 0.17f), (0, 0.15f)];
    private static readonly (float Height, float Seconds)[] LandOnTop = [(-0.21f, 0.17f), (0.12f, 0.2f), (-0.07f, 0.15f), (0, 0.14f)];

    /// <summary>
    /// Needs at least one cushion, and the first must be the one the cat is snapped to, since
    /// EndEquip takes it as the starting point.
    /// </summary>
    public required IReadOnlyList<CatTreeInteractionPoint> interactionPoints;
    public required ClipAnimator skeletonAnimation;
    public string idle = "Idle";
    public string glow = "Glow";
    /// <summary>
    /// Seconds a play or a sit lasts before the next step is chosen.
    /// </summary>
    public float interactionWaitTime = 3.5f;
    /// <summary>
    /// Seconds used twice per hop: between the start of the jump clip and leaving the cushion, and
    /// between landing and the next step.
    /// </summary>
    public float jumpWaitTime = 0.6f;

    private CatTreeInteractionPoint? lastCharPoint;
    private float catJumpTimer;
    /// <summary>
    /// Plays shown since the cat arrived on this cushion; a loop that simply carries on is not
    /// counted. Zero marks the first play.
    /// </summary>
    private int pointInteractionCount;
    private bool playedLandAnim;
    private bool queuedInteraction;

    public CatTreeInteractionPoint? ActivePoint { get; private set; }

    public CatTreeInteraction? ActiveInteraction { get; private set; }

    public bool IsJumping { get; private set; }

    /// <summary>
    /// Stays false while the cat merely sits in Idle, so a tap on its own cushion can cut the
    /// sitting short.
    /// </summary>
    public bool IsDoingInteraction { get; private set; }

    public bool QueuedInteraction => queuedInteraction;

    /// <summary>
    /// The cat cannot be picked up in mid-hop, when it is between two seats.
    /// </summary>
    public override bool CanRemoveAnimalManually => base.CanRemoveAnimalManually && !IsJumping;

    public override void BeginRemove()
    {
        if (Cat is null) return;

        base.BeginRemove();
        StopAllRoutines();
        SetPlatformsTouchable(false);
        zumbly?.SetState(AnimalState.ShowAffection);
    }

    /// <summary>A tap on another cushion sends the cat there; on its own cushion it plays now, or next when it is busy.</summary>
    public void OnPointClickEnd(SceneObject _touched)
    {
        if (PointOf(_touched) is not { } platform) return;

        // Cleared before the state check, so a cushion pressed during the stay does not stay lit
        // when released after it.
        platform.Hover.Hovering = false;
        if (State != ToyState.Equipped) return;

        if (platform != ActivePoint)
        {
            queuedInteraction = false;
            MoveToNewPoint(platform);
        }
        else if (!IsJumping && !IsDoingInteraction)
        {
            // Ends the sitting or the pause after a landing, whose routine would otherwise go on
            // to choose a step of its own.
            StopAllRoutines();
            StartRoutine(PlayAtPoint());
        }
        else if (!IsJumping)
        {
            queuedInteraction = true;
        }
    }

    public void OnPointClickStart(SceneObject _touched) => PointOf(_touched)?.Hover.Hovering = true;

    /// <summary>Hops to the given cushion, or to another one at random.</summary>
    public void MoveToNewPoint(CatTreeInteractionPoint? _platform)
    {
        if (IsJumping || ActivePoint is null) return;

        // Read before the flag is cleared below, because the hop needs to know whether it
        // interrupts a play.
        bool wasPlaying = IsDoingInteraction;
        StopAllRoutines();
        lastCharPoint = ActivePoint;
        // PickOtherPoint still sees the old cushion here, as the right-hand side is worked out
        // before the assignment.
        ActivePoint = _platform ?? PickOtherPoint();
        IsDoingInteraction = false;
        StartRoutine(JumpToNewPoint(wasPlaying));
    }

    protected override void OnEnable()
    {
        skeletonAnimation.Play(idle, true);
        foreach (var platform in interactionPoints)
        {
            // The cushions take no taps until EndEquip, when the cat is seated and ActivePoint is
            // set.
            platform.InteractionCollider.Enabled = false;
            platform.TouchEvent.TouchStartEventObjParam += OnPointClickStart;
            platform.TouchEvent.TouchEndEventObjParam += OnPointClickEnd;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var platform in interactionPoints)
        {
            // Undoes the subscriptions of OnEnable; without this, enabling the tree again would
            // handle each tap twice.
            platform.TouchEvent.TouchStartEventObjParam -= OnPointClickStart;
            platform.TouchEvent.TouchEndEventObjParam -= OnPointClickEnd;
        }
    }

    protected override void BeginEquip()
    {
        removeAsSoonAsTimerEnds = false;
        base.BeginEquip();
        Cat?.FlipToDirection(Direction.Right);
        skeletonAnimation.Play(glow, true);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        ActivePoint = interactionPoints[0];
        ActiveInteraction = null;
        pointInteractionCount = 0;
        SetPlatformsTouchable(true);
        IsJumping = IsDoingInteraction = false;
        // Must come last: both possible steps need ActivePoint, and a hop is refused while
        // IsJumping is set.
        TryDoAction();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        skeletonAnimation.Play(idle, true);
        queuedInteraction = false;
        ActivePoint = null;
    }

    private void TryDoAction()
    {
        // With a stay of 20 seconds, no step is chosen here after 17. Taps do not pass through
        // this check, so they can still start a play or a hop.
        if (equippedTimer > LAST_STEP_SHARE * timeInToy)
        {
            StopAllRoutines();
            return;
        }

        if (queuedInteraction || Rng.Value > 0.5f) StartRoutine(PlayAtPoint());
        else MoveToNewPoint(null);
    }

    private IEnumerator PlayAtPoint()
    {
        if (ActivePoint is not { } platform || Cat is not { } cat) yield break;

        var play = platform.InteractionTypes.GetRandomItemFromList();
        // When Play01 is drawn again while it is already looping, the cat is left alone and just
        // the wait is renewed; restarting it would make the loop jerk.
        bool isRepeatOfLoop = play == CatTreeInteraction.Play01 && ActiveInteraction == CatTreeInteraction.Play01 && pointInteractionCount > 0;
        if (!isRepeatOfLoop)
        {
            ShowPlay(cat, platform, play, pointInteractionCount == 0);
            ActiveInteraction = play;
            pointInteractionCount++;
        }

        IsDoingInteraction = play != CatTreeInteraction.Idle;
        yield return Wait.Seconds(interactionWaitTime);

        IsDoingInteraction = false;
        TryDoAction();
    }

    private void ShowPlay(Cat _cat, CatTreeInteractionPoint _platform, CatTreeInteraction _play, bool _isFirst)
    {
        switch (_play)
        {
            case CatTreeInteraction.Idle:
                _cat.WaitOnCatTree();
                break;
            case CatTreeInteraction.Play02:
                _cat.PlayWithScratcher(_isFirst);
                skeletonAnimation.Player.Clear(PLATFORM_TRACK);
                // The spinner answers a moment after the cat's swat begins, so it seems to turn
                // because of it.
                CallLater(SCRATCHER_ANSWER_DELAY, () => skeletonAnimation.Play(_platform.MainInteractionAnim));
                soundList.TryPlaySpatialSound(CatRoomSounds.ScratcherSpin, out _, ItemTransform.Position.X);
                break;
            case CatTreeInteraction.Play01:
                _cat.PlayOnCatTree();
                break;
        }
    }

    private IEnumerator JumpToNewPoint(bool _wasPlaying)
    {
        if (Cat is not { } cat || lastCharPoint is not { } from || ActivePoint is not { } to) yield break;

        removeAsSoonAsTimerEnds = false;
        IsJumping = true;
        catJumpTimer = 0;
        // A new cushion starts from a clean slate, so its first play counts as the first and
        // Play01 is shown again even if the cat has just played it elsewhere.
        pointInteractionCount = 0;
        ActiveInteraction = null;
        if (_wasPlaying && from.InteractionTypes.Contains(CatTreeInteraction.Play01))
        {
            cat.WaitOnCatTree();
            yield return Wait.Seconds(SIT_BEFORE_HOP_TIME);
        }

        // Faces the way of travel for the flight, even if the target cushion does not allow that
        // direction; this is settled after landing.
        cat.FlipToDirection(to.Point.Position.X);
        cat.DoJump(false);
        yield return Wait.Seconds(jumpWaitTime);

        var start = from.Point.Position;
        var end = to.Point.Position;
        while (catJumpTimer < 1)
        {
            catJumpTimer += Time.Delta * HOP_SPEED;
            // The flag keeps the landing to one frame. The last pass has a timer of at least 1, so
            // a long frame that skips past 0.95 still triggers it.
            if (catJumpTimer > LAND_AT && !playedLandAnim) LandOnPlatform(cat, to);
            // The timer can overshoot, for example from 0.98 to 1.01; capping it at 1 puts the cat
            // exactly on the seat.
            cat.Position = MathHelper.Parabola(start, end, HOP_HEIGHT, Math.Min(catJumpTimer, 1));
            yield return null;
        }

        playedLandAnim = false;
        if (!to.AllowedDirections.Contains(cat.CatDirection))
        {
            // The first entry is the preferred direction, so the order of the list matters. An
            // empty list means right.
            cat.FlipToDirection(to.AllowedDirections.Count > 0 ? to.AllowedDirections[0] : Direction.Right);
        }

        IsJumping = false;
        removeAsSoonAsTimerEnds = true;
        yield return Wait.Seconds(jumpWaitTime);

        TryDoAction();
    }

    private void LandOnPlatform(Cat _cat, CatTreeInteractionPoint _platform)
    {
        _cat.PlayPoofFx();
        playedLandAnim = true;
        // On a cushion with the spinner, the clip is the spinner's turn, which belongs to the swat
        // and not to a landing.
        if (_platform.InteractionTypes.Contains(CatTreeInteraction.Play02)) return;

        skeletonAnimation.Play(_platform.MainInteractionAnim);
        // Compares with every cushion, itself included, so cushions level at the top would all
        // count as highest. With seats at 1.39, 2.19, 3.04 and 3.84 it is the last.
        bool isHighest = interactionPoints.All(_other => _other.Point.Position.Y <= _platform.Point.Position.Y);
        _cat.LandOnCatTreePlatform(isHighest ? LandOnTop : LandBelowOthers);
        soundList.TryPlaySpatialSound(CatRoomSounds.ScratcherSeatJump, out _, ItemTransform.Position.X);
    }

    private CatTreeInteractionPoint PickOtherPoint()
    {
        var current = ActivePoint!;
        // With a single cushion there is no other to draw, so the cat hops on the spot.
        return interactionPoints.Count > 1 ? interactionPoints.GetRandomItemFromList(current) : current;
    }

    /// <summary>
    /// Matches by the object that owns the touch event; an object that belongs to no cushion gives
    /// null, which both callers ignore.
    /// </summary>
    private CatTreeInteractionPoint? PointOf(SceneObject _touched) =>
        interactionPoints.FirstOrDefault(_platform => _platform.TouchEvent.Owner == _touched);

    private void SetPlatformsTouchable(bool _isTouchable)
    {
        foreach (var platform in interactionPoints) platform.InteractionCollider.Enabled = _isTouchable;
    }
}
