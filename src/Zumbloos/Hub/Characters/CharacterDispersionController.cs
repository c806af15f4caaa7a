namespace Zumbloos.Hub.Characters;

/// <summary>Hands out walk destinations, as (x, depth, 0), that spread a room's characters over its width.</summary>
public sealed class CharacterDispersionController : IDisposable
{
    public const float UPDATE_INTERVAL = 3f;
    public const float MIN_Y_POS_ALLOWED = -1.7f;
    public const float MAX_Y_POS_ALLOWED = 1.85f;
    public const float ZONE_SIZE = 10f;

    private const float MIN_SEPARATION_FROM_OTHERS = 2f;

    /// <summary>Half a grown creature's width and a little more: one stopping this far from a strip stands wholly beside it.</summary>
    public const float CLEAR_OF_STRIP = 1.1f;
    private const float WALL_MARGIN = 0.5f;
    private const int SEPARATION_RETRY_COUNT = 10;
    private const int BENCHMARKING_ITERATIONS = 30;
    private const int BENCHMARKING_INTERVAL = 10;

    private readonly List<RoomZone> roomZones = [];
    private readonly List<Vector3> lastKnownPositions = [];
    private readonly List<KeptClearStrip> stripsForSpots = [];
    private float walkBoundLeft;
    private float walkBoundRight;
    private Tween? nextSample;

    public IReadOnlyList<RoomZone> RoomZones => roomZones;

    /// <summary>
    /// The stretches of floor where nobody should stop at the moment: the room gives the floor under its fixed buttons in the current
    /// view (the care items up the right edge, the buttons in the bottom corner), so that no one comes to rest behind them.
    /// </summary>
    public Func<IReadOnlyList<KeptClearStrip>>? KeepClear { get; set; }

    /// <summary>
    /// The stretches of floor where nobody is sent to stop, besides those kept clear for all: the room gives the floor under its gift
    /// boxes in the current view. The spots handed out, those one stopping or standing there steps aside to, and where one sent to an
    /// x stops instead keep clear of them; one walking by may pass in front of a box, and two who meet there may talk.
    /// </summary>
    public Func<IReadOnlyList<KeptClearStrip>>? KeepSpotsClear { get; set; }

    /// <summary>
    /// Whether a figure reaching so far either side of its x, standing at a spot (x, depth), would stand mostly hidden behind a piece
    /// before it: the room gives its event's pieces on the floor. One that would stop there walks on to another spot instead.
    /// </summary>
    public Func<Vector2, float, bool>? HidesSpot { get; set; }

    /// <summary>
    /// Whether a figure reaching so far either side of its x, standing at a spot (x, depth), would stand mostly against a piece behind
    /// it, covering it: the room gives its event's pieces and its matching machine. Such a spot comes forward on the floor until the
    /// figure stands clear of them, with only its head over their foot.
    /// </summary>
    public Func<Vector2, float, bool>? AgainstSpot { get; set; }

    /// <summary>
    /// As <see cref="AgainstSpot"/>, for a figure measured by the points where it paints, about its feet (x from them, height above
    /// them), rather than by its reach: whether more than the given share of them would lie over a piece behind it. A round or tall
    /// creature paints over a piece behind it where a figure of its reach stands clear.
    /// </summary>
    public Func<Vector2, IReadOnlyList<Vector2>, float, bool>? AgainstSpotFor { get; set; }

    /// <summary>
    /// The share of what a figure paints over a piece behind it past which one resting there walks on: past half, it covers the piece's
    /// face.
    /// </summary>
    public const float MOST_AGAINST_A_PIECE = 0.5f;

    /// <summary>
    /// The most of what a figure paints that may lie over a piece behind the spot it is sent to: less than what makes one resting there
    /// walk on, since its figure may have been measured in another pose than it rests in, and the framing's own look samples it finer.
    /// </summary>
    public const float MOST_AGAINST_A_SPOT = 0.4f;

    /// <summary>
    /// How far short of its spot, along the floor and across its depth, a walk may end: the spot's clearance of the pieces behind is
    /// weighed over all of that stretch, so that one that stops short still stops clear the first time.
    /// </summary>
    public const float WALK_ENDS_WITHIN = 0.3f;

    /// <summary>Where a walk may end about its spot, as steps from it: the spot, and short of it to either side and from the back.</summary>
    private static readonly Vector2[] endsOfAWalk =
    [
        Vector2.Zero, new(-WALK_ENDS_WITHIN, 0), new(WALK_ENDS_WITHIN, 0), new(0, WALK_ENDS_WITHIN),
        new(-0.7f * WALK_ENDS_WITHIN, 0.7f * WALK_ENDS_WITHIN), new(0.7f * WALK_ENDS_WITHIN, 0.7f * WALK_ENDS_WITHIN),
    ];

    /// <summary>
    /// Whether a figure reaching so far either side of its x, standing at a spot (x, depth), would stand before any of the pieces
    /// that <see cref="AgainstSpotFor"/> measures it against at all, by a box of its reach: one clear of them all is not measured
    /// point by point.
    /// </summary>
    public Func<Vector2, float, bool>? NearAPieceBehind { get; set; }

    /// <summary>
    /// Traces the outline of one picture of the pieces that <see cref="AgainstSpotFor"/> measures a figure against, and answers
    /// whether one had none yet, so that they can be traced a frame at a time ahead of a measure.
    /// </summary>
    public Func<bool>? TracesAPieceAhead { get; set; }

    /// <summary>
    /// Whether the room shows any of the pieces that <see cref="AgainstSpotFor"/> measures a figure against: in one that shows none,
    /// as the mall, no figure is measured by what it paints, and nothing need be traced ahead for it.
    /// </summary>
    public Func<bool>? HasAPieceToMeasureAgainst { get; set; }

    /// <summary>How far forward at a time a spot against a piece comes.</summary>
    private const float FORWARD_STEP = 0.25f;

    public void Init(float _maxWalkPosLeft, float _maxWalkPosRight)
    {
        var count = (int)((MathF.Abs(_maxWalkPosLeft) + MathF.Abs(_maxWalkPosRight)) / ZONE_SIZE + 0.5f);
        roomZones.Clear();
        for (var i = 0; i < count; i++) roomZones.Add(new RoomZone(new Vector2(i, i + 1) * ZONE_SIZE + new Vector2(_maxWalkPosLeft)));
    }

    public void OnRoomExpansion(float _left, float _right)
    {
        walkBoundLeft = _left;
        walkBoundRight = _right;
        foreach (var zone in roomZones) zone.ToggleZone(_left <= zone.MidPoint && zone.MidPoint <= _right);
    }

    /// <summary>
    /// A spot in the emptiest zone; <paramref name="_clearance"/> is how far the walker reaches either side of its x. Given, <paramref
    /// name="_figure"/> measures the points where the walker's figure paints about its feet, asked only for a spot before a piece.
    /// </summary>
    public Vector3 GetNewRandomPosition(float _clearance = CLEAR_OF_STRIP, Func<IReadOnlyList<Vector2>>? _figure = null) =>
        SendTo(FindEmptiestZone(0, _side: 0), _clearance, _figure);

    public Vector3 GetNewRandomPosition(Vector3 _fromPosition, Vector3 _preferredDirection, float _clearance = CLEAR_OF_STRIP, Func<IReadOnlyList<Vector2>>? _figure = null) =>
        FindEmptiestZone(_fromPosition.X, Maths.Sign(_preferredDirection.X)) is { } zone ? SendTo(zone, _clearance, _figure) : GetNewRandomPosition(_clearance, _figure);

    public void UpdateZoneFill(List<Vector3> _positions)
    {
        lastKnownPositions.Clear();
        lastKnownPositions.AddRange(_positions);
        foreach (var zone in roomZones)
        {
            zone.ResetCharacterCount();
            foreach (var position in lastKnownPositions)
            {
                if (zone.Bounds.X < position.X && position.X <= zone.Bounds.Y) zone.SetCharacterInZone();
            }
        }
    }

    /// <summary>A tuning aid: counts the characters of every zone for five minutes and writes the totals to the data folder.</summary>
    public void StarBenchmark()
    {
        Dispose();
        Sample(1, new int[roomZones.Count]);
    }

    public void Dispose()
    {
        if (nextSample is not { IsRunning: true }) return;
        nextSample.Cancel();
        Log.Info("Benchmarking cancelled");
    }

    private void Sample(int _number, int[] _totals)
    {
        if (_number > BENCHMARKING_ITERATIONS)
        {
            File.WriteAllLines(Path.Combine(App.DataFolder, "dispersionResults.txt"), _totals.Select(_total => $"{_total}"));
            Log.Info("Data exported");
            return;
        }

        Log.Info($"Benchmarking... {_number}/{BENCHMARKING_ITERATIONS}");
        nextSample = Tween.Value(null, 0f, 1f, BENCHMARKING_INTERVAL)
            .OnComplete(() => Sample(_number + 1, [.. _totals.Zip(roomZones, (_total, _zone) => _total + _zone.CharactersInZone)]));
    }

    /// <summary>Looks on one side of an x, or everywhere for side 0; equally empty zones are equally likely.</summary>
    private RoomZone? FindEmptiestZone(float _x, float _side)
    {
        RoomZone? emptiest = null;
        var ties = 0;
        foreach (var zone in roomZones)
        {
            if (!zone.ZoneActive || _side == -Maths.Sign(zone.MidPoint - _x) || zone.TotalZoneFill > emptiest?.TotalZoneFill) continue;
            ties = zone.TotalZoneFill == emptiest?.TotalZoneFill ? ties + 1 : 1;
            if (Rng.Range(0, ties) == 0) emptiest = zone;
        }

        return emptiest;
    }

    private Vector3 SendTo(RoomZone? _zone, float _clearance, Func<IReadOnlyList<Vector2>>? _figure)
    {
        IReadOnlyList<Vector2>? figure = null;
        _zone?.SetCharacterAsGoingToZone();
        var best = Vector2.Zero;
        var bestClearance = -1f;

        // With boxes in view, a draw on a stretch kept clear is drawn again rather than stepped aside: boxes and buttons together may
        // keep much of the view clear, and a spot stepped as far again past them would lie beyond the room's wall. The last steps aside.
        var kept = KeepSpotsClear?.Invoke() is { Count: > 0 } ? StripsForSpots() : null;
        for (var i = 0; i < SEPARATION_RETRY_COUNT && bestClearance < MIN_SEPARATION_FROM_OTHERS; i++)
        {
            var drawn = _zone?.GetRandomPosInZone() ?? Rng.Range(walkBoundLeft, walkBoundRight);
            if (kept is not null && KeptOffAround(kept, drawn, _clearance) is not null && (i < SEPARATION_RETRY_COUNT - 1 || bestClearance >= 0)) continue;
            var x = SpotAside(drawn, _clearance);
            var spot = new Vector2(
                Maths.Clamp(x, walkBoundLeft + WALL_MARGIN, walkBoundRight - WALL_MARGIN), Rng.Range(MIN_Y_POS_ALLOWED, MAX_Y_POS_ALLOWED));
            // A spot mostly hidden behind an event's piece is drawn again, as one on a stretch kept clear is; the last is kept.
            if (HidesSpot?.Invoke(spot, _clearance) == true && (i < SEPARATION_RETRY_COUNT - 1 || bestClearance >= 0)) continue;
            while (spot.Y > MIN_Y_POS_ALLOWED && AgainstWhereItEnds(spot)) spot.Y = MathF.Max(MIN_Y_POS_ALLOWED, spot.Y - FORWARD_STEP);
            var clearance = ClearanceAt(spot);
            if (clearance <= bestClearance) continue;
            best = spot;
            bestClearance = clearance;
        }

        return best.WithZ(0);

        // By its reach, and where it would stand before a piece behind, by what its figure paints, wherever about the spot it stops.
        bool AgainstWhereItEnds(Vector2 _spot)
        {
            foreach (var end in endsOfAWalk)
            {
                var at = _spot + end;
                if (AgainstSpot?.Invoke(at, _clearance) == true) return true;
                if (_figure is null || AgainstSpotFor is not { } by || NearAPieceBehind?.Invoke(at, _clearance) == false) continue;
                if ((figure ??= _figure()).Count > 0 && by(at, figure, MOST_AGAINST_A_SPOT)) return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Where one standing at <paramref name="_at"/> (x, depth) mostly against a piece behind it, as one that walked into the matching
    /// machine's side and stopped there, stands clear of it instead; none where it stands clear already, or where no floor at its
    /// depth and none before it is clear. It keeps its depth and steps along the floor to the nearest side where it covers no piece,
    /// is hidden by none and stands on no stretch kept clear, and covers none wherever within <see cref="WALK_ENDS_WITHIN"/> of the
    /// spot its walk ends, so that a walk ending a little short still ends clear; where a step forward clears it sooner, it comes
    /// forward. Measured by what its figure paints, the spot leaves it with no more than <see cref="MOST_AGAINST_A_SPOT"/> over a
    /// piece, a margin below what made it walk on. The nearest side may lie out of sight: on a tablet the floor in view between the
    /// bottom corner's buttons and the care items can be all before the machine and an event's piece beside it. It stays off the
    /// front of the floor before the nursery's plush toys and passes round the piece rather than through it. Asked <paramref
    /// name="_whereItEnds"/>, of a spot that one is sent to, it answers none where a walk there ends clear, and otherwise the nearest
    /// spot where one does.
    /// </summary>
    public Vector2? SpotClearOfPieces(Vector2 _at, float _clearance = CLEAR_OF_STRIP, IReadOnlyList<Vector2>? _figure = null, bool _whereItEnds = false)
    {
        if (_whereItEnds ? ClearWhereItEnds(_at) : !Against(_at, MOST_AGAINST_A_PIECE)) return null;
        var forward = _at;
        while (forward.Y > MIN_Y_POS_ALLOWED && !ClearWhereItEnds(forward)) forward.Y = MathF.Max(MIN_Y_POS_ALLOWED, forward.Y - FORWARD_STEP);
        var forwardClears = ClearWhereItEnds(forward);
        float left = walkBoundLeft + WALL_MARGIN, right = walkBoundRight - WALL_MARGIN;
        var farthest = MathF.Max(_at.X - left, right - _at.X);
        for (var step = FORWARD_STEP; step <= farthest && !(forwardClears && step > _at.Y - forward.Y); step += FORWARD_STEP)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var x = _at.X + side * step;
                if (x < left || x > right || !ClearOfPiecesAt(new Vector2(x, _at.Y))) continue;
                return new Vector2(x, _at.Y);
            }
        }

        return forwardClears ? forward : null;

        bool Against(Vector2 _spot, float _most) =>
            _figure is { } figure && AgainstSpotFor is { } by ? by(_spot, figure, _most) : AgainstSpot?.Invoke(_spot, _clearance) == true;

        // The spot itself first: along a piece most spots are against it, and weighing where a walk may end costs several measures.
        bool ClearWhereItEnds(Vector2 _spot)
        {
            foreach (var end in endsOfAWalk)
            {
                if (Against(_spot + end, MOST_AGAINST_A_SPOT)) return false;
            }

            return true;
        }

        bool ClearOfPiecesAt(Vector2 _spot) =>
            SpotAside(_spot.X, _clearance) == _spot.X && HidesSpot?.Invoke(_spot, _clearance) != true && ClearWhereItEnds(_spot);
    }

    /// <summary>
    /// Where one sent to <paramref name="_spot"/> walks on to so that its walk ends clear of the pieces behind, as <see
    /// cref="SpotClearOfPieces"/> asked where it ends; none where it ends clear there. Its figure is measured only where the walk may
    /// end before a piece, as for a spot handed out: measuring it traces the outline of each picture that it shows, and one walking out
    /// from under a button far from any piece traced those of its walk for nothing, a couple of hundred kilobytes a time.
    /// </summary>
    public Vector2? SpotWhereItsWalkEndsClear(Vector2 _spot, float _clearance, Func<IReadOnlyList<Vector2>>? _figure)
    {
        if (_figure is null || AgainstSpotFor is null) return SpotClearOfPieces(_spot, _clearance, _whereItEnds: true);
        foreach (var end in endsOfAWalk)
        {
            if (NearAPieceBehind?.Invoke(_spot + end, _clearance) != false) return SpotClearOfPieces(_spot, _clearance, _figure(), _whereItEnds: true);
        }

        return null;
    }

    /// <summary>
    /// An x on a strip to keep clear moves as far again to the strip's inner side, so that those sent there spread out beside it; where
    /// that lands on another strip, it stops just beside the first. Strips closer than a figure's width are one. <paramref
    /// name="_clearance"/> is how far the one sent reaches either side of its x.
    /// </summary>
    public float StepAside(float _x, float _clearance = CLEAR_OF_STRIP) => StepAside(KeepClear?.Invoke(), _x, _clearance);

    /// <summary>
    /// The same for one that stops, or stands, on the floor: it keeps clear of the gift boxes in view too. A doll on her way keeps her
    /// spot by <see cref="StepAside(float, float)"/> alone, since one walking by may pass in front of a box, and steps aside once there.
    /// Boxes and buttons together may keep much of the view clear, so a spot that stepping aside would put past the room's walls
    /// stops just beside them, on the side within the walls.
    /// </summary>
    public float SpotAside(float _x, float _clearance = CLEAR_OF_STRIP)
    {
        var strips = StripsForSpots();
        float aside = StepAside(strips, _x, _clearance), left = walkBoundLeft + WALL_MARGIN, right = walkBoundRight - WALL_MARGIN;
        if (aside == _x || (aside >= left && aside <= right) || KeptOffAround(strips!, _x, _clearance) is not var (from, to, _)) return aside;
        return from >= left && (to > right || _x - from <= to - _x) ? from : to <= right ? to : aside;
    }

    /// <summary>
    /// Where one standing at <paramref name="_from"/>, stepping aside to <paramref name="_aside"/>, stops where <paramref name="_taken"/>
    /// holds that spot taken, as by a neighbour's body: on the same way, the nearest x within the walls where one of the reach may stop
    /// and that is not taken; <paramref name="_aside"/> itself where it is free, or where none is before the wall.
    /// </summary>
    public float OnToAClearSpot(float _from, float _aside, float _reach, Func<float, bool> _taken)
    {
        if (!_taken(_aside)) return _aside;
        float way = MathF.Sign(_aside - _from), left = walkBoundLeft + WALL_MARGIN, right = walkBoundRight - WALL_MARGIN;
        for (var x = _aside + way * FORWARD_STEP; x >= left && x <= right; x += way * FORWARD_STEP)
        {
            if (SpotAside(x, _reach) == x && !_taken(x)) return x;
        }

        return _aside;
    }

    /// <summary>
    /// The nearest x to <paramref name="_from"/>, either way along the room within the walls, where one of the reach may stop and that
    /// <paramref name="_taken"/> does not hold taken; <paramref name="_from"/> itself where there is none.
    /// </summary>
    public float NearestClearSpot(float _from, float _reach, Func<float, bool> _taken)
    {
        float left = walkBoundLeft + WALL_MARGIN, right = walkBoundRight - WALL_MARGIN;
        for (var step = FORWARD_STEP; _from - step >= left || _from + step <= right; step += FORWARD_STEP)
        {
            if (_from - step >= left && SpotAside(_from - step, _reach) == _from - step && !_taken(_from - step)) return _from - step;
            if (_from + step <= right && SpotAside(_from + step, _reach) == _from + step && !_taken(_from + step)) return _from + step;
        }

        return _from;
    }

    /// <summary>
    /// The same for one held up on its way toward <paramref name="_towards"/>: it leaves the stretch by the end on the side it was
    /// going, while that end lies within the walls, rather than turning back across the whole stretch. One that steps back there
    /// stays under the buttons for twice as long, and the next one on the same way is held up just as it was.
    /// </summary>
    public float SpotOnTheWay(float _x, float _towards, float _clearance = CLEAR_OF_STRIP)
    {
        if (StripsForSpots() is not { Count: > 0 } strips || KeptOffAround(strips, _x, _clearance) is not var (from, to, _)) return SpotAside(_x, _clearance);
        float left = walkBoundLeft + WALL_MARGIN, right = walkBoundRight - WALL_MARGIN;
        if (_towards > to && to <= right) return to;
        if (_towards < from && from >= left) return from;
        return SpotAside(_x, _clearance);
    }

    private static float StepAside(IReadOnlyList<KeptClearStrip>? _strips, float _x, float _clearance)
    {
        if (_strips is not { Count: > 0 } strips || KeptOffAround(strips, _x, _clearance) is not var (left, right, stepsLeft)) return _x;
        var edge = stepsLeft ? left : right;
        var mirrored = 2 * edge - _x;
        return KeptOffAround(strips, mirrored, _clearance) is null ? mirrored : edge;
    }

    /// <summary>The strips that a spot to stop at keeps clear of: those kept clear for all, then those kept clear of spots.</summary>
    private IReadOnlyList<KeptClearStrip>? StripsForSpots()
    {
        var all = KeepClear?.Invoke();
        if (KeepSpotsClear?.Invoke() is not { Count: > 0 } own) return all;
        stripsForSpots.Clear();

        // By index: a list's enumerator through its read-only face would be a new object each pass.
        for (var i = 0; i < all?.Count; i++) stripsForSpots.Add(all[i]);
        for (var i = 0; i < own.Count; i++) stripsForSpots.Add(own[i]);
        return stripsForSpots;
    }

    /// <summary>
    /// An x on a strip to keep clear moves just beside it, on its inner side: where one that has its own spot, as a corner's resident
    /// does, stops instead. <paramref name="_clearance"/> is how far the one sent reaches either side of its x.
    /// </summary>
    public float Beside(float _x, float _clearance = CLEAR_OF_STRIP) => Beside(KeepClear?.Invoke(), _x, _clearance);

    /// <summary>The same for a spot that one is sent to stop at: it keeps clear of the gift boxes in view too.</summary>
    public float SpotBeside(float _x, float _clearance = CLEAR_OF_STRIP) => Beside(StripsForSpots(), _x, _clearance);

    /// <summary>Whether one reaching so far either side of an x would stand before or behind a gift box in view.</summary>
    public bool BeforeABox(float _x, float _clearance = CLEAR_OF_STRIP) =>
        KeepSpotsClear?.Invoke() is { Count: > 0 } boxes && KeptOffAround(boxes, _x, _clearance) is not null;

    private static float Beside(IReadOnlyList<KeptClearStrip>? _strips, float _x, float _clearance) =>
        _strips is { Count: > 0 } strips && KeptOffAround(strips, _x, _clearance) is var (left, right, stepsLeft) ? stepsLeft ? left : right : _x;

    /// <summary>The stretch that no figure of the reach may stop on, of the strips that such a figure on x would overlap.</summary>
    private static (float Left, float Right, bool StepsLeft)? KeptOffAround(IReadOnlyList<KeptClearStrip> _strips, float _x, float _reach)
    {
        (float Left, float Right, bool StepsLeft)? kept = null;
        for (var grown = true; grown;)
        {
            grown = false;

            // By index: every walking creature asks in every frame, and a read-only list's enumerator would be a new object each pass.
            for (var i = 0; i < _strips.Count; i++)
            {
                var strip = _strips[i];
                float left = strip.Left - _reach, right = strip.Right + _reach;
                var (from, to) = kept is { } sofar ? (sofar.Left, sofar.Right) : (_x, _x);
                if (left >= to || right <= from || (kept is not null && left >= from && right <= to)) continue;
                kept = (MathF.Min(from, left), MathF.Max(to, right), kept?.StepsLeft ?? strip.StepsLeft);
                grown = true;
            }
        }

        return kept;
    }

    private float ClearanceAt(Vector2 _spot)
    {
        var nearest = float.MaxValue;
        foreach (var position in lastKnownPositions)
        {
            nearest = MathF.Min(nearest, CharacterNavigationHelper.GetDistanceToDestination(position, _spot));
        }

        return nearest;
    }
}
