/*
 * Holds the shipped basketball levels to their rules and checks the cannon physics those rules
 * rest on. The table and the court's gravity are loaded once and shared by the tests, which break
 * rules on copies and leave the shared table as it was. The rule checker returns a list of
 * complaints, so a good table gives an empty list and a broken one is recognised by part of a
 * message.
 */
using MiniGames.Basketball;
using Zumbloos.Data.Rewards;

namespace Zumbloos.Tests.Minigames.Basketball;

public sealed class BasketballLevelTests
{
    private static readonly BasketballLevelData shipped = BasketballLevelData.Load();
    private static readonly Vector3 gravity = BasketballGameController.CourtGravity;

    [Fact]
    public void The_shipped_table_keeps_its_rules_and_every_basket_is_within_a_shot()
    {
        Assert.Empty(BasketballLevelRules.Problems(shipped, BasketballScene.SHOOT_FORCE, gravity, 5));
        Assert.Equal([5, 10, 15, 20, 30], shipped.ProgressionLevelLengths);
        // Ties the trophy count of 5 passed above to the pictures in the scene preset, so the two
        // cannot drift apart.
        Assert.Equal(5, BasketballScene.LoadPreset().trophySprites.Count);

        // The levels mix every height with every way of moving, once the gentle start is over.
        var later = shipped.BasketballLevels.Skip(BasketballLevelRules.GENTLE_LEVELS).ToList();
        // Enum.GetValues returns values in order, so the sorted distinct positions match only if
        // no position is missing from the later levels.
        Assert.Equal(Enum.GetValues<BasketPosition>(), later.Select(_level => _level.BasketPosition).Distinct().Order());
        Assert.Equal(Enum.GetValues<BasketMovement>(), later.Select(_level => _level.BasketMovement).Distinct().Order());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    public void A_cannon_as_weak_as_the_default_misses_baskets(float _force)
    {
        var problems = BasketballLevelRules.Problems(shipped, _force, gravity, 5).ToList();
        Assert.Contains(problems, _problem => _problem.Contains("no shot reaches"));
    }

    [Theory]
    [InlineData("short", "39 levels")]
    [InlineData("coins", "hangs 4 coins")]
    [InlineData("restless start", "level 3 must hang still")]
    [InlineData("lengths", "the trophy lengths must grow")]
    [InlineData("pictures", "5 trophy lengths for 4 trophy pictures")]
    public void A_table_that_breaks_a_rule_is_named(string _change, string _complaint)
    {
        var levels = shipped.BasketballLevels;
        // Indexes count from 0 but complaints from 1, so changing index 2 is reported as level 3.
        // The last case, "pictures", leaves the table whole and passes 4 trophies against its 5
        // lengths.
        var (data, trophies) = _change switch
        {
            "short" => (new BasketballLevelData { BasketballLevels = [.. levels.Skip(1)], ProgressionLevelLengths = [5, 10, 15, 20, 30] }, 5),
            "coins" => (WithLevel(8, levels[8] with { CoinValue = 4 }), 5),
            "restless start" => (WithLevel(2, levels[2] with { BasketMovement = BasketMovement.HorizontalFast }), 5),
            "lengths" => (new BasketballLevelData { BasketballLevels = levels, ProgressionLevelLengths = [5, 15, 10, 20, 30] }, 5),
            _ => (shipped, 4),
        };

        Assert.Contains(BasketballLevelRules.Problems(data, BasketballScene.SHOOT_FORCE, gravity, trophies), _p => _p.Contains(_complaint));

        BasketballLevelData WithLevel(int _index, LevelData _level) => new()
        {
            BasketballLevels = [.. levels.Select((_old, _i) => _i == _index ? _level : _old)],
            ProgressionLevelLengths = shipped.ProgressionLevelLengths,
        };
    }

    [Fact]
    public void The_dots_follow_the_flight_and_the_barrel_stops_sixty_degrees_from_upright()
    {
        Span<Vector2> flight = stackalloc Vector2[60];
        Span<Vector2> dots = stackalloc Vector2[BasketballScene.DOT_COUNT];
        var up = Maths.Direction(60);
        BasketballCannon.Fly(Vector2.Zero, up, 22, gravity, Time.PHYSICS_STEP, flight);
        BasketballCannon.PredictPath(Vector2.Zero, up, 22, gravity, Time.PHYSICS_STEP, dots);
        // Dots are three physics steps apart, so dot 5 must equal flight position 15. The 60
        // positions cover at most 20 dots; a larger DOT_COUNT needs a longer flight here.
        for (int i = 2; i < dots.Length; i++) Assert.Equal(flight[3 * i], dots[i]);

        // Turns come back within 0 to 360: 120 stops at 60, while 200 is the same as -160, stops
        // at -60 and is given as 300.
        Assert.Equal(new[] { 60f, 60, 300, 300, 0, 30, 330 }, new[] { 60f, 120, -60, 200, 0, 30, -30 }.Select(BasketballCannon.LimitTurn));
    }

    [Fact]
    public void The_endless_coin_gift_is_set_in_the_coins_table()
    {
        var coins = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins");
        Assert.Equal(15, coins.BasketballEndlessModeReward);
    }
}
