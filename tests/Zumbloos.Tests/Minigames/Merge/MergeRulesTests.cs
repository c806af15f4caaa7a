/*
 * Checks the merge game's shipped table and the pure rules that work out its numbers: shakes,
 * cracks, camera size, progress steps, new eggs and cloud heights. The table is loaded once and
 * shared; tests that need a broken one make a changed copy using a with expression and read its
 * Problems. The remaining tests call static methods with plain values, so no stage or scene is
 * needed.
 */
using MiniGames.Merge;

namespace Zumbloos.Tests.Minigames.Merge;

public sealed class MergeRulesTests
{
    private static readonly MergeGameData shipped = MergeGameData.Load();

    [Fact]
    public void The_shipped_table_keeps_every_rule_and_each_level_aims_higher_with_fewer_shakes()
    {
        Assert.Empty(shipped.Problems());
        Assert.Equal([AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.DozoziDeer], shipped.AnimalsMergeOrder.Take(3));
        Assert.Equal(10, shipped.AnimalsMergeOrder.Count);
        Assert.Equal(60, shipped.MaxCameraHeight);

        var levels = shipped.LevelsData;
        // These are places in the merge order, not kinds. A goal may repeat, as 5 and 6 do, but
        // never falls back.
        Assert.Equal([3, 4, 5, 5, 6, 6, 7], levels.Select(_level => shipped.AnimalsOrderIndexOf(_level.AnimalType)));
        // The first level is the tutorial and has values of its own, which is why the checks below
        // skip it.
        Assert.Equal((2, 0), (levels[0].RequiredTapsToHatch, levels[0].CollapsingPlatformLoops));
        Assert.All(levels.Skip(1), _level => Assert.Equal(3, _level.MergeComboCount));
        Assert.All(levels.Skip(1), _level => Assert.InRange(_level.RequiredTapsToHatch, 2, 4));
        Assert.Equal([6, 6, 5, 5, 4, 4], levels.Skip(1).Select(_level => _level.CollapsingPlatformLoops));
        Assert.Equal(shipped.AnimalsMergeOrder.Count - 1, shipped.AnimalsOrderIndexOf(shipped.EndlessModeData.AnimalType));
    }

    /// <summary>
    /// The first string picks the change made in the test's switch, the second is a part of the
    /// complaint it must cause.
    /// </summary>
    public static TheoryData<string, string> BrokenTables => new()
    {
        { "order", "must start with PinkyHeart" },
        { "twice", "twice in the merge order" },
        { "no deer", "the tutorial needs DozoziDeer" },
        { "low tutorial", "the tutorial must aim past DozoziDeer" },
        { "five taps", "5 taps to hatch" },
        { "endless short", "the endless level must aim at the last kind" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_table_that_breaks_a_rule_is_named(string _change, string _complaint)
    {
        var order = shipped.AnimalsMergeOrder;
        // Each arm breaks the shipped table in one place. A key without an arm falls to the last
        // one, where the endless level aims at place 7 instead of the last, 9; a new row therefore
        // needs its own arm.
        var table = _change switch
        {
            "order" => shipped with { AnimalsMergeOrder = [.. order.Skip(1)] },
            "twice" => shipped with { AnimalsMergeOrder = [.. order, order[4]] },
            "no deer" => shipped with { AnimalsMergeOrder = [.. order.Where(static _kind => _kind != AnimalTypes.DozoziDeer)] },
            "low tutorial" => shipped with
            {
                LevelsData = [shipped.LevelsData[0] with { AnimalType = AnimalTypes.StrawberryFluff }, .. shipped.LevelsData.Skip(1)],
            },
            "five taps" => shipped with { LevelsData = [.. shipped.LevelsData, shipped.LevelsData[1] with { RequiredTapsToHatch = 5 }] },
            _ => shipped with { EndlessModeData = shipped.LevelsData[6] },
        };

        // One matching complaint is enough, since a single change may break more than one rule.
        Assert.Contains(table.Problems(), _problem => _problem.Contains(_complaint));
    }

    /// <summary>
    /// A level with loops never gets fewer than 3, even when it asks for 2, and a level with 0 gets
    /// -1 at either height. With 6 loops and a greatest height of 60, the first drop lies between
    /// heights 7 and 8.
    /// </summary>
    [Theory]
    [InlineData(5, 12, new[] { 2, 3, 6, 10 }, new[] { 5, 4, 3, 3 })]
    [InlineData(2, 60, new[] { 0, 7, 59 }, new[] { 3, 3, 3 })]
    [InlineData(0, 60, new[] { 0, 30 }, new[] { -1, -1 })]
    [InlineData(6, 60, new[] { 0, 7, 8, 30, 59 }, new[] { 6, 6, 5, 4, 3 })]
    public void A_cloud_shakes_fewer_times_the_higher_it_flew_in(int _levelLoops, int _maxHeight, int[] _spawnHeights, int[] _shakes)
    {
        Assert.Equal(_shakes, _spawnHeights.Select(_height => MergePlatform.ShakeLoops(_levelLoops, _maxHeight, _height)));
    }

    /// <summary>
    /// The expected cracks climb in steps of 4 divided by the taps before hatching, rounded down:
    /// one such tap gives 4, two give 2 and 4, three give 1, 2 and 3. An egg that hatches on its
    /// first tap shows none.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 4 })]
    [InlineData(3, new[] { 2, 4 })]
    [InlineData(4, new[] { 1, 2, 3 })]
    public void An_egg_shows_a_crack_for_each_tap_before_the_one_that_hatches_it(int _taps, int[] _cracks)
    {
        Assert.Equal(_cracks, Enumerable.Range(1, _taps - 1).Select(_tap => MergeEgg.CrackAfterTap(_tap, _taps - 1)));
    }

    /// <summary>
    /// The tutorial takes 1 off the size. At 1.1, squarer than the other rows, the result is the 7
    /// passed in as second argument, so the size does not keep growing past the 8.4 at 1.25.
    /// </summary>
    [Theory]
    [InlineData(16 / 9f, false, 5.82f)]
    [InlineData(16 / 9f, true, 4.82f)]
    [InlineData(5 / 3f, false, 6.3f)]
    [InlineData(1.6f, false, 6.5f)]
    [InlineData(4 / 3f, false, 8)]
    [InlineData(1.25f, false, 8.4f)]
    [InlineData(2.37f, false, 5.82f)]
    [InlineData(1.1f, false, 7)]
    [InlineData(1.1f, true, 6)]
    public void The_camera_shows_more_sky_on_a_squarer_screen_and_comes_closer_in_the_tutorial(float _aspect, bool _isTutorial, float _size)
    {
        Assert.Equal(_size, MergeGameController.CameraSizeFor(_aspect, 7, _isTutorial), 0.001f);
    }

    /// <summary>
    /// The steps double up to place 4, then 16 and 32 each come twice. That fits eggs that start
    /// hatching higher kinds: place 5 made from kind 1 takes 2^4 = 16 instead of 32. The total is
    /// the plain sum, such as 1 + 2 + 4 + 8 = 15.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1f, 2, 4, 8 }, 15)]
    [InlineData(4, new[] { 1f, 2, 4, 8, 16 }, 31)]
    [InlineData(5, new[] { 1f, 2, 4, 8, 16, 16 }, 47)]
    [InlineData(6, new[] { 1f, 2, 4, 8, 16, 16, 32 }, 79)]
    [InlineData(7, new[] { 1f, 2, 4, 8, 16, 16, 32, 32 }, 111)]
    public void A_level_counts_a_step_for_each_hatch_and_merge_on_the_way_to_its_kind(int _target, float[] _steps, float _total)
    {
        var (table, total) = MergeGameController.ProgressTable(shipped.AnimalsMergeOrder, _target, 2);
        Assert.Equal(shipped.AnimalsMergeOrder.Take(_target + 1), table.Select(static _entry => _entry.Kind));
        Assert.Equal(_steps, table.Select(static _entry => _entry.Steps));
        Assert.Equal(_total, total);
    }

    /// <summary>
    /// A null lowest sets no limit. With a best of 6 the egg would be 2, but a lowest of 1 or 0
    /// holds it down to that.
    /// </summary>
    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(3, null, 0)]
    [InlineData(4, null, 1)]
    [InlineData(6, null, 2)]
    [InlineData(6, 1, 1)]
    [InlineData(6, 0, 0)]
    public void New_eggs_grow_with_the_best_creature_but_never_past_the_lowest_on_the_board(int _best, int? _lowest, int _egg)
    {
        Assert.Equal(_egg, MergeGameController.NextAnimalLevel(2, 7, 10, _best, _lowest));
    }

    /// <summary>
    /// A lone cloud at -3 puts the next one 2.5 higher, at -0.5, and -4 with -3.5 gives -1,
    /// measured from the higher. From 0 the new cloud goes 2.5 below instead, and with no
    /// neighbours it comes in at -3.5.
    /// </summary>
    [Theory]
    [InlineData(new float[0], -3.5f)]
    [InlineData(new[] { 0f }, -2.5f)]
    [InlineData(new[] { -2f, 0.5f }, 1.5f)]
    [InlineData(new[] { -3f }, -0.5f)]
    [InlineData(new[] { -4f, -3.5f }, -1f)]
    public void A_cloud_flies_in_above_its_neighbours_while_that_stays_in_view(float[] _neighbours, float _height)
    {
        Assert.Equal(_height, PlatformsManager.SpawnHeight(_neighbours), 0.001f);
    }
}
