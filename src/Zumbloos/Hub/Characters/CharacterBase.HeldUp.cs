using static Zumbloos.Hub.Characters.CharacterNavigationHelper;

namespace Zumbloos.Hub.Characters;

public abstract partial class CharacterBase
{
    /// <summary>Seconds in which a walk must have gone at least <see cref="WALK_STUCK_DISTANCE"/> nearer its spot, or it counts as stuck.</summary>
    private const float WALK_STUCK_TIMEOUT = 3f;
    private const float WALK_STUCK_DISTANCE = 0.5f;

    /// <summary>
    /// Seconds after which one held up where nobody should stop, behind a button or a gift box in view, as by a neighbour standing
    /// just past it, counts as stuck: it walks on from there at once rather than standing pressed there for the usual count.
    /// </summary>
    private const float STUCK_IN_THE_WAY_TIMEOUT = 0.4f;

    /// <summary>How near a neighbour counts as touching one held up behind a button, which slips past it.</summary>
    private const float SLIP_MARGIN = 0.05f;

    private static readonly Collider[] touching = new Collider[24];

    /// <summary>The neighbours that the character passes through, held up behind a button among them.</summary>
    private readonly List<CharacterBase> slippingPast = [];

    /// <summary>
    /// Whether a walk that is <paramref name="_distance"/> from its spot has got no nearer for a count of seconds kept in <paramref
    /// name="_timer"/>. Held up behind a button or a gift box in view, the count is shorter, and so is the way that it must have gone
    /// meanwhile: the same slowest pace.
    /// </summary>
    internal bool IsStuckOnItsWay(ref float _timer, float _time, ref float _lastDistance, float _distance)
    {
        var timeout = StandsWhereNoOneStops ? STUCK_IN_THE_WAY_TIMEOUT : WALK_STUCK_TIMEOUT;
        return EvaluateStuckTimer(ref _timer, _time, timeout, ref _lastDistance, _distance, WALK_STUCK_DISTANCE * timeout / WALK_STUCK_TIMEOUT);
    }

    /// <summary>
    /// Where one that would stop on the floor under a button of the view walks on to instead: where one sent there would stop; none
    /// where it stands clear. One held up there, as by a neighbour standing still just past the button or by a toy's wall, would only
    /// be held up again on the same line: it walks on toward the far side of the floor's depth, round what stopped it, and passes
    /// through the neighbours it touches. One held up on its way to <paramref name="_heading"/> walks on that way, out by the stretch's
    /// end on that side. One that would stop mostly hidden behind a piece before it, as the band's DJ pad, walks on to a spot of its
    /// own instead; one that would stop mostly against a piece behind it, as the matching machine's side, steps beside it.
    /// </summary>
    internal Vector2? WayOnFromUnderAButton(bool _heldUp = false, float? _heading = null)
    {
        if (characterDispersionController is null) return null;
        // On its way it stops by its clearance, short of the stretch's end by its arrival reach: measured by its reach alone, that end
        // would lie on the stretch of the spot beside it, which sends it to the other end, back across the stretch.
        float x = _heldUp && _heading is { } towards
            ? characterDispersionController.SpotOnTheWay(Position.X, towards, Clearance)
            : characterDispersionController.SpotAside(Position.X, ReachAside);
        if (x == Position.X)
        {
            return characterDispersionController.HidesSpot?.Invoke(OnFloorPlan(Position), Clearance) == true
                ? characterDispersionController.GetNewRandomPosition(Clearance, FigureForSpots).XY
                : characterDispersionController.SpotClearOfPieces(OnFloorPlan(Position), Clearance);
        }

        var spot = OnFloorPlan(Position) with { X = characterDispersionController.SpotBeside(x, Clearance) };
        if (!_heldUp) return EndsClearOfPieces(spot);
        // Round what stopped it, but no more across the floor's depth than along it: a way mostly across the depth keeps it behind
        // the buttons for seconds, and held up again on it, it turns back along the stretch.
        var along = MathF.Abs(spot.X - Position.X);
        spot.Y = Position.Z + Maths.Clamp(AcrossTheFloor(Position.Z) - Position.Z, -along, along);
        SlipPastNeighbours();
        return EndsClearOfPieces(spot);
    }

    /// <summary>
    /// A spot beside a button's stretch, or where a walk there would end a little short of it, may stand before a piece behind, as the
    /// plush toys' canopy beside the care items of a wide monitor: there it moves on to the nearest floor where the walk ends clear.
    /// </summary>
    private Vector2 EndsClearOfPieces(Vector2 _spot) =>
        characterDispersionController?.SpotWhereItsWalkEndsClear(_spot, Clearance, FigureForSpots) ?? _spot;

    /// <summary>Measures the points where the character's figure paints about its feet, for the spots it is sent to; none to measure by its reach alone.</summary>
    protected virtual Func<IReadOnlyList<Vector2>>? FigureForSpots => null;

    /// <summary>
    /// Behind the buttons, in a crowd, the neighbours that hold one up may themselves be held up, or stand talking: the one held up
    /// passes through those it touches until it stands clear of the buttons and of them.
    /// </summary>
    private void SlipPastNeighbours()
    {
        var reach = characterCollider.Bounds;
        var count = PhysicsWorld.Current.OverlapBox(reach.Center, reach.Size + new Vector3(2 * SLIP_MARGIN), touching);
        foreach (var collider in touching.AsSpan(0, count))
        {
            if (collider == characterCollider || !collider.Owner.TryGet<CharacterBase>(out var other) || collider != other.CharacterCollider) continue;
            if (slippingPast.Contains(other)) continue;
            PhysicsWorld.Current.IgnorePair(characterCollider, collider);
            slippingPast.Add(other);
        }

        // The list is shared by every character and outlives the room: left filled, it would keep this room whole after it is gone.
        touching.AsSpan(0, count).Clear();
    }

    /// <summary>
    /// Once clear of the buttons, or no longer on its way, one that slipped past its neighbours meets each again as soon as they stand
    /// apart; all at once when told to, as when it is switched off.
    /// </summary>
    protected void MeetThoseSlippedPastOnceApart(bool _isOnItsWay, bool _all = false)
    {
        if (slippingPast.Count == 0 || (!_all && _isOnItsWay && StandsWhereNoOneStops)) return;
        var mine = characterCollider.Bounds;
        for (var i = slippingPast.Count - 1; i >= 0; i--)
        {
            var other = slippingPast[i];
            var isGone = !other.IsAlive;
            if (!_all && !isGone && Touching(mine, other.CharacterCollider.Bounds)) continue;
            PhysicsWorld.Current.IgnorePair(characterCollider, other.CharacterCollider, false);
            slippingPast.RemoveAt(i);
        }
    }

    protected override void OnDisable() => MeetThoseSlippedPastOnceApart(_isOnItsWay: false, _all: true);

    private static bool Touching(Bounds _one, Bounds _other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(_one.Center - _other.Center), (_one.Size + _other.Size) / 2 + new Vector3(SLIP_MARGIN));

    /// <summary>The depth of the walkable floor's far side from a depth: its front for one nearer the back, and its back otherwise.</summary>
    private static float AcrossTheFloor(float _z) =>
        _z > (CharacterDispersionController.MIN_Y_POS_ALLOWED + CharacterDispersionController.MAX_Y_POS_ALLOWED) / 2
            ? CharacterDispersionController.MIN_Y_POS_ALLOWED
            : CharacterDispersionController.MAX_Y_POS_ALLOWED;
}
