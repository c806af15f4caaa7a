using Zumbloos.Area.Mall;

namespace Zumbloos.Tests.Mall;

public sealed class MallRulesTests
{
    private const float MAX_LEFT = 49;
    private const float MAX_RIGHT = 149;

    /// <summary>
    /// Edges from the room's contents, and the fences: the walls six in, two more on a fenced side on the left, the right wall four in
    /// while the pets are fenced, six once they are open and two at the strip's end; an edge within five of the end goes to it.
    /// </summary>
    [Theory]
    [InlineData(-21, 88, false, false, -21, 88, -13, 84, -19, 86)]
    [InlineData(-21, 88, true, false, -21, 88, -15, 84, -21, 86)]
    [InlineData(-21, 120, false, true, -21, 120, -13, 114, -19, 120)]
    [InlineData(-45, 145, true, true, -49, 149, -43, 147, -49, 149)]
    [InlineData(-43, 143.5f, true, false, -43, 143.5f, -37, 139.5f, -43, 141.5f)]
    [InlineData(-44, 144, false, false, -49, 149, -41, 147, -47, 147)]
    public void The_edges_snap_to_the_ends_and_the_walls_stand_in_by_the_fences(
        float _left, float _right, bool _gardenOpen, bool _petsOpen,
        float _fitLeft, float _fitRight, float _leftWall, float _rightWall, float _walkLeft, float _walkRight)
    {
        var edges = MallEdges.Fit(_left, _right, MAX_LEFT, MAX_RIGHT, _gardenOpen, _petsOpen);
        Assert.Equal(new MallEdges(_fitLeft, _fitRight, _leftWall, _rightWall, _walkLeft, _walkRight), edges);
    }

    public static TheoryData<bool, bool, int, string, int> Fences => new()
    {
        // A new player: the garden fence shows 3, the pets' fence 5 more, and nothing is spent.
        { false, false, 0, "Garden 3, Pets 5", 0 },
        // The reward is pending: the stars are in, the fences still shut.
        { false, false, 8, "Garden 3, Pets 5", 0 },
        // The garden is open: its three stars are spent, and the bar counts the pets' five.
        { true, false, 4, "Pets 5", 3 },
        // Saved open, but the boxes no longer reach its need: the garden's fence stands again.
        { true, false, 2, "Garden 3, Pets 5", 0 },
        { true, true, 8, "", 11 },
        { true, true, 7, "Pets 5", 3 },
    };

    [Theory]
    [MemberData(nameof(Fences))]
    public void Each_closed_fence_shows_the_stars_it_wants_beyond_the_one_before_and_open_ones_are_spent(
        bool _gardenOpen, bool _petsOpen, int _opened, string _closed, int _spent)
    {
        // Listed out of order on purpose: the nearer need comes first whatever the scene's order.
        var (closed, spent) = MallFencePlan.For([("Pets", 8, _petsOpen), ("Garden", 3, _gardenOpen)], _opened);
        Assert.Equal((_closed, _spent), (string.Join(", ", closed.Select(_fence => $"{_fence.Fence} {_fence.Stars}")), spent));
    }

    [Fact]
    public void Routines_that_waited_for_a_party_start_together_and_the_first_waiting_one_of_a_kind_is_found()
    {
        var brush = new Resident(AnimalTypes.Brush, true);
        var bow = new Resident(AnimalTypes.Bow, false);
        var secondBrush = new Resident(AnimalTypes.Brush, true);
        var updater = new AreasWithAnimalRoutineUpdater([bow, brush, secondBrush]);

        Assert.True(updater.TryGetAreaOfAnimalTypeWithDelayedRoutine(AnimalTypes.Brush, out var found));
        Assert.Same(brush, found);
        Assert.False(updater.TryGetAreaOfAnimalTypeWithDelayedRoutine(AnimalTypes.Bow, out _));

        updater.UpdateAreasWithDelayedRoutine();
        Assert.Equal([0, 1, 1], updater.AreasWithRoutine.Cast<Resident>().Select(_area => _area.StartedLate));
        Assert.False(updater.TryGetAreaOfAnimalTypeWithDelayedRoutine(AnimalTypes.Brush, out _));
    }

    private sealed class Resident(AnimalTypes _kind, bool _isWaiting) : IAreaWithAnimalRoutine
    {
        public int StartedLate { get; private set; }

        public AnimalTypes AreaAnimal => _kind;

        public Vector3 AnimalStartPos => Vector3.Zero;

        public bool IsAreaAnimalRoutineDelayed => _isWaiting;

        public bool TrySetUpAnimalRoutine() => !_isWaiting;

        public void SetUpDelayedAnimalRoutine()
        {
            StartedLate++;
            _isWaiting = false;
        }
    }
}
