/*
 * Holds the shipped flying levels to the rule checker from both sides. The shipped list must draw
 * no complaint, and a copy of the first ocean level with one thing spoiled must draw the complaint
 * that names it. The list is loaded once into a static field that the tests share. BrokenRules
 * supplies a label and a piece of the expected complaint, and the label picks the change to make.
 */
using MiniGames.Flying;

namespace Zumbloos.Tests.Minigames.Flying;

public sealed class FlyingLevelRulesTests
{
    private static readonly FlyingGameLevelsListData shipped = FlyingGameLevelsListData.Load();

    /// <summary>
    /// The second text is only a fragment, found anywhere in a complaint. "wrong index" has no case
    /// of its own in the switch and lands on the default, as a misspelt label would.
    /// </summary>
    public static TheoryData<string, string> BrokenRules => new()
    {
        { "out of order", "stands before the one listed ahead of it" },
        { "too high", "out of reach" },
        { "none required", "asks for 0 of" },
        { "more than all", "asks for 31 of 30" },
        { "storm on the line", "is in the way of a creature left alone" },
        { "balloon off the line", "off the line" },
        { "too short", "it lasts" },
        { "wrong index", "but it is in place 0" },
    };

    [Fact]
    public void The_shipped_levels_keep_every_rule_and_speed_up_world_by_world()
    {
        Assert.Empty(FlyingLevelRules.Problems(shipped));
        Assert.Equal(24, shipped.GetTotalLevelCount());
        Assert.True(shipped.TryGetTotalLevelsCount(FlyingGameLevelType.Bonus, out int bonus) && bonus == 4);
        Assert.False(shipped.TryGetTotalLevelsCount(FlyingGameLevelType.Demo, out _));

        var speeds = FlyingLevelRules.Worlds.SelectMany(_world => Enumerable.Range(0, 6).Select(_i => shipped.GetLevel(_world, _i)!.Speed)).ToList();
        // Sorting leaves the list as it was only if no level is slower than the one before it,
        // also where one world passes to the next; equal speeds are allowed.
        Assert.Equal(speeds.Order(), speeds);
        Assert.Equal(3, speeds[0]);
        Assert.InRange(speeds[^1], 4.8f, 5.2f);

        // Two thirds of the balloons win a level, give or take one.
        foreach (var level in FlyingLevelRules.Worlds.SelectMany(_world => Enumerable.Range(0, 6).Select(_i => shipped.GetLevel(_world, _i)!)))
            Assert.InRange(level.RequiredCollectables * 3 - level.collectables.Count * 2, -2, 2);
    }

    /// <summary>Each world brings in its own thing: wind and magnets in the desert, rain in the forest, and none of them before.</summary>
    [Fact]
    public void Each_world_brings_its_own_hazards()
    {
        // Adds up one kind of item over a world's six levels, so a hazard may be missing from some
        // levels and still count as brought in.
        int Count(FlyingGameLevelType _world, ItemsType _kind) =>
            Enumerable.Range(0, 6).Sum(_i => shipped.GetLevel(_world, _i)!.GetItemPositions(_kind).Count);

        Assert.Equal((0, 0, 0), (Count(FlyingGameLevelType.Ocean, ItemsType.WindArea), Count(FlyingGameLevelType.Ocean, ItemsType.Magnet),
            Count(FlyingGameLevelType.Ocean, ItemsType.BalloonDropObstacle)));
        Assert.True(Count(FlyingGameLevelType.Desert, ItemsType.WindArea) > 0 && Count(FlyingGameLevelType.Desert, ItemsType.Magnet) > 0);
        Assert.Equal(0, Count(FlyingGameLevelType.Desert, ItemsType.BalloonDropObstacle));
        Assert.True(Count(FlyingGameLevelType.Forest, ItemsType.BalloonDropObstacle) > 0);
        Assert.All(new[] { ItemsType.Shield, ItemsType.PowerUp, ItemsType.Coin }, _kind => Assert.True(Count(FlyingGameLevelType.Ocean, _kind) > 0));
    }

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_level_that_breaks_a_rule_is_named(string _change, string _complaint)
    {
        var level = Copy(shipped.GetLevel(FlyingGameLevelType.Ocean, 0)!);
        switch (_change)
        {
            case "out of order": level.collectables.Reverse(); break;
            case "too high": level.coins.Add(new Vector2(50, 2.6f)); break;
            case "none required": level.requiredCollectables = 0; break;
            // One more than the level's own count; the expected "31 of 30" therefore rests on this
            // level having thirty balloons.
            case "more than all": level.requiredCollectables = level.collectables.Count + 1; break;
            case "storm on the line": level.obstacles[0] = level.obstacles[0] with { Y = 0.5f }; break;
            case "balloon off the line": level.collectables[3] = level.collectables[3] with { Y = 1 }; break;
            // The positions stay as they are, so a higher speed alone shortens the flight.
            case "too short": level.speed = 6; break;
            default: level.levelIndex = 2; break;
        }

        // One change may break several rules at once, so the complaint need only be among those
        // returned.
        Assert.Contains(FlyingLevelRules.Problems(level, FlyingGameLevelType.Ocean, 0), _problem => _problem.Contains(_complaint));
    }

    private static FlyingGameLevelData Copy(FlyingGameLevelData _level)
    {
        var copy = new FlyingGameLevelData();
        copy.SetData(_level.levelName, _level.levelIndex, _level.levelType, _level.requiredCollectables, _level.obstacles, _level.collectables,
            _level.powerUps, _level.speed, _level.shields, _level.magnets, _level.coins, _level.windAreas, _level.balloonDropObstacles);
        return copy;
    }
}
