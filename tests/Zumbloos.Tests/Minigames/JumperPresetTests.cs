/*
 * Checks the jumper's presets, the ground pictures they use and the reward the games list shows.
 * PresetRules.Problems has to accept the shipped presets and name the fault in each altered copy.
 * The ground test draws each picture into a texture and reads its pixels back. The reward test
 * sets the player's level in a process of its own and compares what that process prints.
 */
using MiniGames.Jumper;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Minigames;

public sealed class JumperPresetTests
{
    /// <summary>
    /// The rules want a level distance for each toy, so dropping one distance from the meadow
    /// leaves 16 for 17.
    /// </summary>
    private const int TOYS = 17;

    /// <summary>
    /// Loaded once and shared by the tests. The broken tables are made as copies with "with", so
    /// the shipped presets stay unchanged.
    /// </summary>
    private static readonly IReadOnlyList<PresetData> shipped = JumperPresetController.Load();

    private static PresetData Meadow => shipped[0];

    private static PresetData Space => shipped[1];

    /// <summary>
    /// Pairs the name of a change with a part of the complaint it must cause. The names are matched
    /// in the switch below, and one without an arm of its own falls to the last arm, which moves
    /// the space preset's first offset.
    /// </summary>
    public static TheoryData<string, string> BrokenRules => new()
    {
        { "gridWidth 6", "gridWidth is 6" },
        { "gridHeight 12", "gridHeight 12 does not divide 270" },
        { "skip 12", "powerupSkipDistance 12" },
        { "low camera", "firstOffset + jumperCamOffset" },
        { "crumbling first kind", "kind 0 must be solid" },
        { "fake second kind", "kind 1 is fake" },
        { "short level", "level distance is below 4" },
        { "too few levels", "16 level distances for 17 toys" },
        { "space lands low", "firstOffset must be the meadow's" },
    };

    [Fact]
    public void The_shipped_presets_keep_every_rule_of_the_grid()
    {
        Assert.Equal([PresetTypes.Normal, PresetTypes.Space, PresetTypes.Brillora], shipped.Select(_preset => _preset.Type));
        Assert.Empty(PresetRules.Problems(Meadow, Space, TOYS));
        // The distance a platform is moved by equals the full height of the grid.
        Assert.All(shipped, _preset => Assert.Equal(_preset.GridHeight * _preset.PlatformSpacing, _preset.RepositionDistance));
    }

    /// <summary>
    /// A climb leaves the sky undrawn where the ground says it is solid from side to side, so a see-through spot there, or a line set
    /// too high, would show the bare screen through the meadow or the moon.
    /// </summary>
    [Fact]
    public void Each_ground_is_solid_where_the_sky_is_left_undrawn()
    {
        // Has to come first, because the loop below reads SolidBelow as present.
        Assert.All(shipped, static _preset => Assert.NotNull(_preset.BackgroundData.SolidBelow));
        // Presets may share a ground picture, and each picture is drawn only once.
        foreach (var ground in shipped.Select(static _preset => _preset.BackgroundData).DistinctBy(static _ground => _ground.Sprite))
        {
            var bounds = ground.Sprite.Bounds;
            // The texture gets 100 pixels for each unit, the same scale that turns the solid line
            // into a row below.
            var (width, height) = ((int)MathF.Round(bounds.Width * 100), (int)MathF.Round(bounds.Height * 100));
            using var pixels = new RenderTexture(width, height);
            pixels.Clear(Color.Clear);
            pixels.Paint(bounds, _painter => _painter.DrawSprite(ground.Sprite, Matrix3x2.Identity, Color.White));

            // Rows count up from the picture's bottom; the sky stops a few pixels inside the solid part at either end.
            var top = (int)MathF.Round((ground.SolidBelow!.Value - bounds.Y) * 100) - 4;
            // The line must lie inside the picture and high enough to leave rows to test.
            Assert.InRange(top, 8, height - 1);
            // Every eighth row is enough lower down, but near the line each row is read, so the
            // top row is always included. With top at 30 the rows are 4, 12, 20, 28, 29 and 30.
            for (var row = 4; row <= top; row += row < top - 8 ? 8 : 1)
            {
                for (var x = 0; x < width; x++)
                {
                    var pixel = pixels.GetPixel(x, row);
                    Assert.True(pixel.A > 0.999f, $"{ground.Sprite.Name} is see-through at {x}, {row} px from its bottom left: {pixel}");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_table_that_breaks_a_rule_is_named(string _change, string _complaint)
    {
        // The order of the kinds matters here: kind 2 crumbles and kind 3 is the fake one, and the
        // cases below move them into the places where they are not allowed.
        var kinds = Meadow.PlatformPrefabs;
        var (meadow, space) = _change switch
        {
            "gridWidth 6" => (Meadow with { GridWidth = 6 }, Space),
            "gridHeight 12" => (Meadow with { GridHeight = 12 }, Space with { GridHeight = 12 }),
            "skip 12" => (Meadow, Space with { PowerupSkipDistance = 12 }),
            "low camera" => (Meadow with { JumperCamOffset = 1 }, Space),
            "crumbling first kind" => (Meadow with { PlatformPrefabs = [kinds[2], .. kinds.Skip(1)] }, Space),
            "fake second kind" => (Meadow with { PlatformPrefabs = [kinds[0], kinds[3], .. kinds.Skip(2)] }, Space),
            "short level" => (Meadow with { LevelDistances = [3, .. Meadow.LevelDistances.Skip(1)] }, Space),
            "too few levels" => (Meadow with { LevelDistances = [.. Meadow.LevelDistances.Skip(1)] }, Space),
            _ => (Meadow, Space with { FirstOffset = Meadow.FirstOffset }),
        };

        // One change may break several rules, so the complaint only has to be among the problems.
        Assert.Contains(PresetRules.Problems(meadow, space, TOYS), _problem => _problem.Contains(_complaint));
    }

    /// <summary>
    /// The two levels stand on either side of the switch from gift to coins.
    /// </summary>
    [Theory]
    [InlineData(14, "Gift")]
    [InlineData(15, "Coins")]
    public void The_games_list_offers_coins_once_the_toys_are_won(int _level, string _badge) =>
        Assert.Equal(_badge, FreshProcess.Run($"{_level}", static _level =>
        {
            using var folder = new TemporaryFolder();
            using var session = new KitSession(folder.Path);
            PlayerSavedDataModule.Player.MinigameLevel = int.Parse(_level);
            // The reward states are worked out from the level, so this must follow the change of
            // level and come before the reward is read.
            ProgressManager.Instance.UpdateMinigameRewardStates();
            // What is printed here comes back as the result of FreshProcess.Run and is compared
            // with the badge.
            Console.Write(ProgressManager.Instance.GetActiveRewardForGame(GamesList.Jumper));
        }));
}
