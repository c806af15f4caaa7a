/*
 * Checks the swipe game's shipped pools, the rule checker that names a broken level, and the
 * controller's static sums for the endless list, saved place, ring and view size. Broken levels
 * are built by Broken from a key, through Level and Thing, whose defaults fill in whatever a case
 * does not change. Everything works on plain data, so no scene is played.
 */
using MiniGames.SwipeAndShoot;

namespace Zumbloos.Tests.Minigames.SwipeAndShoot;

public sealed class SwipeLevelTests
{
    private static readonly SwipeGameData shipped = SwipeGameData.Load();

    /// <summary>
    /// The key goes to Broken and also becomes the level's name; the second string is a part of the
    /// expected complaint.
    /// </summary>
    public static TheoryData<string, string> BrokenLevels => new()
    {
        { "no moves", "0 moves" },
        { "too many moves", "11 moves" },
        { "rich", "a progress value of 0.4" },
        { "no balloon", "no balloon" },
        { "leaves overlap", "overlap" },
        { "lonely portal", "portal pair 3 has 1 portals" },
        { "balloon on the deck", "a Balloon at 6.5, 0 lies outside the pool" },
    };

    [Fact]
    public void The_fifteen_shipped_pools_keep_every_rule_in_three_steps_of_five_and_are_all_open_to_events()
    {
        Assert.Empty(SwipeLevelRules.Check(shipped));
        Assert.Equal([5, 5, 5], shipped.progressSteps.Select(static _step => _step.levels.Count));
        // The order counts too: the endless list must be the three steps laid end to end.
        Assert.Equal(shipped.progressSteps.SelectMany(static _step => _step.levels), shipped.endlessModeLevels);
        Assert.All(shipped.endlessModeLevels, static _level => Assert.InRange(_level.Moves, 3, 7));

        // The first pool lies on one line from the creature, so one straight shot can take all of it.
        var first = shipped.endlessModeLevels[0];
        Assert.All(first.Objects, _thing => Assert.Equal(first.Start.Y, _thing.Y));
    }

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_broken_level_is_named_with_what_is_wrong(string _case, string _problem)
    {
        var level = Broken(_case);
        // The same level stands in a step and in the endless list, so it is present wherever the
        // checker looks.
        var data = new SwipeGameData { progressSteps = [new SwipeProgressStep { levels = [level] }], endlessModeLevels = [level] };
        // The complaint must start with the level's name, so one about the data as a whole cannot
        // pass for it.
        Assert.Contains(SwipeLevelRules.Check(data), _found => _found.Contains(_problem) && _found.StartsWith(level.Name));
    }

    [Fact]
    public void The_endless_list_takes_the_steps_in_order_then_the_event_levels_it_lacks_once_each()
    {
        SwipeLevelTemplate a = Level("A"), b = Level("B"), c = Level("C"), d = Level("D");
        var data = new SwipeGameData
        {
            progressSteps = [new SwipeProgressStep { levels = [b, a] }, new SwipeProgressStep { levels = [c] }],
            endlessModeLevels = [a, d, c, d],
        };
        // The steps give b, a, c in their own order. Of the event levels a and c are already
        // there, and d, listed twice, is added once.
        Assert.Equal([b, a, c, d], SwipeAndShootController.EndlessListOf(data));
    }

    /// <summary>
    /// -1 must become 14, where C#'s remainder alone would leave -1, and an empty list gives 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 0)]
    [InlineData(14, 15, 14)]
    [InlineData(15, 15, 0)]
    [InlineData(17, 15, 2)]
    [InlineData(-1, 15, 14)]
    [InlineData(3, 0, 0)]
    public void A_saved_place_outside_the_list_is_wrapped_into_it(int _saved, int _count, int _played) =>
        Assert.Equal(_played, SwipeAndShootController.WrapIndex(_saved, _count));

    /// <summary>
    /// Two steps share a ring: 13 / 2 is 6, and 6 wrapped into four is 2. The count comes from
    /// floaterKinds, so adding a ring there changes the rows from 8 on.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 0)]
    [InlineData(13, 2)]
    public void An_event_pool_rides_the_ring_of_its_progress_step_wrapped_into_the_four_rings(int _step, int _ring) =>
        Assert.Equal(_ring, SwipeAndShootController.EventFloaterIndex(_step, SwipeCreatureTemplate.floaterKinds.Length));

    /// <summary>
    /// Between aspects 1.34 and 2.34 the size falls in a straight line from 4.9 to 3.86; halfway,
    /// at 1.84, it is 4.38. Outside them it stays at the nearer end. The 3 in the assertion is a
    /// number of decimals, not a tolerance.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 4.9f)]
    [InlineData(1.34f, 4.9f)]
    [InlineData(1.84f, 4.38f)]
    [InlineData(2.34f, 3.86f)]
    [InlineData(3.0f, 3.86f)]
    public void The_view_narrows_as_the_screen_widens_between_its_two_bounds(float _aspect, float _size) =>
        Assert.Equal(_size, SwipeAndShootController.ViewSizeFor(_aspect), 3);

    /// <summary>
    /// Without objects the level gets a single balloon, so a case about moves or progress value
    /// does not also lack one.
    /// </summary>
    private static SwipeLevelTemplate Level(string _name, int _moves = 3, float _value = 0.25f, params SwipeLevelObject[] _objects) => new()
    {
        Name = _name,
        Moves = _moves,
        EndlessModeProgressValue = _value,
        Start = new Vector2(-4, 0),
        Objects = _objects.Length > 0 ? [.. _objects] : [Thing(SwipeLevelObjectKind.Balloon, 2, 0)],
    };

    /// <summary>
    /// The one size serves as both width and height.
    /// </summary>
    private static SwipeLevelObject Thing(SwipeLevelObjectKind _kind, float _x, float _y, float _size = 1, int _pair = 0) =>
        new() { Kind = _kind, X = _x, Y = _y, Width = _size, Height = _size, Pair = _pair };

    /// <summary>
    /// Cases that pass objects of their own must bring a balloon too, except the one about its
    /// absence. The two leaf patches are 2 wide and lie 1.5 and 0.5 apart, so they share an area of
    /// 0.5 by 1.5. An unknown key throws.
    /// </summary>
    private static SwipeLevelTemplate Broken(string _case) => _case switch
    {
        "no moves" => Level(_case, _moves: 0),
        "too many moves" => Level(_case, _moves: 11),
        "rich" => Level(_case, _value: 0.4f),
        "no balloon" => Level(_case, 3, 0.25f, Thing(SwipeLevelObjectKind.Bomb, 0, 0)),
        "leaves overlap" => Level(_case, 3, 0.25f, Thing(SwipeLevelObjectKind.Balloon, 4, 2),
            Thing(SwipeLevelObjectKind.Leaves, 0, 0, 2), Thing(SwipeLevelObjectKind.Leaves, 1.5f, 0.5f, 2)),
        "lonely portal" => Level(_case, 3, 0.25f, Thing(SwipeLevelObjectKind.Balloon, 4, 2), Thing(SwipeLevelObjectKind.Portal, 0, 0, _pair: 3)),
        "balloon on the deck" => Level(_case, 3, 0.25f, Thing(SwipeLevelObjectKind.Balloon, 6.5f, 0)),
        _ => throw new ArgumentException(_case),
    };
}
