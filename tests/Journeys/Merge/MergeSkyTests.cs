using System.Globalization;
using MiniGames.Merge;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Enums;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Kit;
using static Workshop.Driving.ScreenRects;

namespace Journeys.Merge;

public sealed class MergeSkyTests
{
    private const float NEAR = 0.001f;

    /// <summary>
    /// A player whose sky stands one step under the top sees the night sky with no room; the climb of the next egg wraps it round to
    /// the house again: the room and its roof are back at once, whole, and the wall's paper starts again from nothing, growing faster.
    /// </summary>
    [Fact]
    public void The_climb_past_the_top_brings_back_the_room_with_its_paper_starting_again()
    {
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().With("MergeMinigameLevel", 1).With("MergeCameraHeight", 59).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            var sky = _game.Find<MergeBackgroundController>();
            Assert.Equal(59, game.CameraHeight);
            Assert.False(sky.IsRoomVisible || sky.IsRoofSpawned);
            Assert.Equal(1, sky.AngleHeight, NEAR);

            _game.HatchEgg();
            _game.Until(() => game.CameraHeight < 59, "the next egg to climb past the top", 10);
            var data = MergeSkyData.Load();
            float line = data.RoofLine + MergeBackgroundController.INIT_ROOF_HEIGHT_OFFSET + MergeBackgroundController.ROOF_HEIGHT_REDUCTION;

            // The wall stands under its roof from the wrap's first frame: were it to rise from the bottom, the night's moon and
            // stars would show through the room's window and frames on their way behind it.
            for (int frame = 0; frame < 90; frame++)
            {
                Assert.True(MathF.Abs(line - sky.AngleHeight) < NEAR, $"{frame} frames after the wrap the roof line is at {sky.AngleHeight}, not {line}");
                _game.Step();
            }

            Assert.Equal(0, game.CameraHeight);
            Assert.True(sky.IsRoomVisible && sky.IsRoofSpawned);
            Assert.Equal(MergeBackgroundController.OPACITY_INCREMENT_REPEATED, sky.WallOpacity, NEAR);
            Assert.Equal(line, sky.AngleHeight, NEAR);
            Assert.Equal((0.5f - sky.AngleHeight) * 28, sky.RoofHeight, 0.05f);
        }));
    }

    /// <summary>
    /// After the first level is won, the next game starts the sky where the last one left it: the same height, roof line and wall,
    /// and, once its one sweep has run, the same colours.
    /// </summary>
    [Fact]
    public void Playing_again_after_a_win_resumes_the_sky_where_it_was()
    {
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            var game = _game.EnterMergeByGamesTab();
            _game.FollowTheHand();
            _game.Until(() => _game.IsVisible("WinPopup"), "the win popup", 20);
            var sky = _game.Find<MergeBackgroundController>();
            var (height, line, wall) = (game.CameraHeight, sky.AngleHeight, sky.WallOpacity);
            var top = sky.ColorOf(MergeSkyShader.SKY_TOP);
            Assert.InRange(height, 3, 20);
            Assert.Equal(height, ActivitiesSavedDataModule.MergeGame.CameraHeight);

            _game.Wait(1.5f);
            _game.Tap("WinPopup/NextButton");
            _game.Until(() => Stage.Current.FindAll<MergeGameController>().Any(_other => _other != game), "the game to start again", 30);
            var again = _game.UntilMergeIsReady();
            _game.Wait(1.5f);
            var resumed = _game.Find<MergeBackgroundController>();
            Assert.Equal(height, again.CameraHeight);
            Assert.Equal(line, resumed.AngleHeight, NEAR);
            Assert.Equal(wall, resumed.WallOpacity, NEAR);
            var now = resumed.ColorOf(MergeSkyShader.SKY_TOP);
            Assert.True(MathF.Abs(now.R - top.R) + MathF.Abs(now.G - top.G) + MathF.Abs(now.B - top.B) < 0.03f, $"{now} is not {top}");
        }));
    }

    /// <summary>
    /// Opened at any height of the climb, the sky's scenery rests on the open sky: what has come in from above shows below the bars
    /// along the top, all but a fifth of it at most (a sun's upper rays), and what has not yet come in waits out of sight. On a laptop
    /// at the full house's height the hot-air balloon hung half across the top edge, its basket under the progress bar.
    /// </summary>
    [Theory]
    [EverySize]
    public void At_every_height_the_skys_scenery_rests_below_the_top_bars_or_out_of_sight(string _size) => AtEveryHeight(_size, 3, nameof(SceneryAboveTheBars));

    /// <summary>
    /// At every height of the climb, the sky's floating islands stand on the screen each whole, or wholly out of sight beyond its
    /// side, and clear of one another. The cottage island stood half off the left edge on a tablet and a laptop, and moved inward it
    /// stood on the tree island.
    /// </summary>
    [Theory]
    [EverySize]
    public void At_every_height_the_skys_islands_stand_whole_and_apart(string _size) => AtEveryHeight(_size, 1, nameof(IslandsCutOrStacked));

    /// <summary>
    /// On a 21:9 screen the sky the player arrives in has something to look at out to both sides, not only the middle that a 4:3
    /// screen shows: the outer eighth of the screen at each side holds a piece of scenery whole. Both stood empty at the full house's
    /// height, with the islands, the sun and the kite all within the middle.
    /// </summary>
    [Fact]
    public void On_a_wide_screen_the_sky_has_scenery_out_to_both_sides()
    {
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().With("MergeMinigameLevel", 3).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            OpenAt(_game, 23);
            var shown = _game.Find<MergeBackgroundController>().backgroundObjects.Where(static _piece => _piece.IsShown)
                .Select(static _piece => (_piece.Owner.Name, Rect: OnScreen(_piece.Owner)))
                .Where(static _piece => _piece.Rect.X >= 0 && _piece.Rect.XMax <= Screen.Width && _piece.Rect.Y >= 0 && _piece.Rect.YMax <= Screen.Height)
                .ToList();
            string all = string.Join(", ", shown.Select(static _piece => $"{_piece.Name} {_piece.Rect.X:0}..{_piece.Rect.XMax:0}"));
            Assert.True(shown.Any(static _piece => _piece.Rect.XMax < Screen.Width / 8f), $"nothing whole in the left eighth: {all}");
            Assert.True(shown.Any(static _piece => _piece.Rect.X > Screen.Width * 7 / 8f), $"nothing whole in the right eighth: {all}");
        }, new DriverOptions { Size = DriverOptions.ParseSize("2560x1080") }));
    }

    /// <summary>
    /// The wall drawn again in front of the sky's scenery draws only while some of it is in view: with the roof line sunk below the
    /// view it shaded the whole screen once more in every frame and changed no pixel. Up the climb the screen is the same as with that
    /// pass forced on, and once the room has sunk away the pass is off.
    /// </summary>
    [Theory]
    [InlineData("1024x768")]
    [InlineData("2560x1080")]
    public void The_walls_pass_in_front_of_the_scenery_draws_only_while_the_wall_shows(string _size)
    {
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().With("MergeMinigameLevel", 3).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, _size, static (_folder, _size) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            List<string> drawn = [], faults = [];
            foreach (int height in (int[])[0, 2, 5, 12, 40])
            {
                OpenAt(_game, height);
                var wall = _game.Find<MergeBackgroundController>().wallRenderer;
                drawn.Add($"{height}: {(wall.Enabled ? "on" : "off")}");
                using var asLeft = ScreenSurface.Capture();
                bool was = wall.Enabled;
                wall.Enabled = true;
                using var forced = ScreenSurface.Capture();
                wall.Enabled = was;

                int apart = 0;
                for (int y = 0; y < Screen.Height; y += 3)
                {
                    for (int x = 0; x < Screen.Width; x += 3)
                    {
                        var (one, other) = (asLeft.GetPixel(x, y), forced.GetPixel(x, y));
                        if (MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B) > 0.02f) apart++;
                    }
                }

                if (apart > 0) faults.Add($"At height {height} the wall's pass {(was ? "on" : "off")} leaves {apart} pixels other than with it on");
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults));
            Assert.Contains("0: on", drawn);
            Assert.Contains(drawn, static _height => _height.EndsWith("off", StringComparison.Ordinal));
        }, new DriverOptions { Size = DriverOptions.ParseSize(_size) }));
    }

    /// <summary>
    /// Opens the game at every height of the climb, a step apart, at a size, and fails with every fault that the check named finds
    /// there.
    /// </summary>
    private static void AtEveryHeight(string _size, int _step, string _check)
    {
        using var folder = new TemporaryFolder();
        MergePlay.WithMergeOpen().With("MergeMinigameLevel", 3).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, $"{_size} {_step} {_check}", static (_folder, _case) =>
        {
            var (size, step, check) = (_case.Split(' ')[0], int.Parse(_case.Split(' ')[1], CultureInfo.InvariantCulture), _case.Split(' ')[2]);
            Func<GameDriver, int, IEnumerable<string>> faultsAt = check == nameof(SceneryAboveTheBars) ? SceneryAboveTheBars : IslandsCutOrStacked;
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                List<string> faults = [];
                for (int height = 0; height < 60; height += step)
                {
                    OpenAt(_game, height);
                    faults.AddRange(faultsAt(_game, height));
                }

                Assert.True(faults.Count == 0, string.Join("\n", faults));
            }, new DriverOptions { Size = DriverOptions.ParseSize(size) });
        });
    }

    /// <summary>The pieces of the sky that stand more than a fifth above the top bars' lowest edge.</summary>
    private static IEnumerable<string> SceneryAboveTheBars(GameDriver _game, int _height)
    {
        float open = Stage.Current.FindAll<UiRect>().Select(static _rect => _rect.Owner)
            .Where(static _bar => _bar.IsActiveInScene && _bar.Name is "HomeButton" or "PauseButton" or "CoinsBar" or "ProgressBar")
            .Min(static _bar => UiKit.FullSizeScreenRect(_bar).Y);
        foreach (var piece in _game.Find<MergeBackgroundController>().backgroundObjects.Where(static _piece => _piece.IsShown))
        {
            var shown = OnScreen(piece.Owner);

            // The room's wall and roof stand across the whole screen; what is wholly above it is out of sight.
            if (shown.Height > Screen.Height / 2f || shown.Y >= Screen.Height - 1) continue;
            float above = shown.YMax - open;
            if (above > shown.Height / 5)
                yield return $"At height {_height}, {piece.Owner.Name} at {shown.Y:0}..{shown.YMax:0} px stands {above / shown.Height:P0} above the top bars' edge at {open:0}";
        }
    }

    /// <summary>The floating islands cut at the screen's side, or standing on one another.</summary>
    private static IEnumerable<string> IslandsCutOrStacked(GameDriver _game, int _height)
    {
        var islands = _game.Find<MergeBackgroundController>().backgroundObjects
            .Where(static _piece => _piece.IsShown && _piece.Owner.Name.StartsWith("Island", StringComparison.Ordinal))
            .Select(static _piece => (_piece.Owner.Name, Rect: OnScreen(_piece.Owner))).Where(static _island => _island.Rect.YMax > 0 && _island.Rect.Y < Screen.Height).ToList();
        foreach (var (name, rect) in islands)
        {
            if (rect.XMax > 0 && rect.X < Screen.Width && (rect.X < 0 || rect.XMax > Screen.Width))
                yield return $"At height {_height}, {name} at x {rect.X:0}..{rect.XMax:0} is cut at the screen's side";
        }

        for (int one = 0; one < islands.Count; one++)
        {
            for (int other = one + 1; other < islands.Count; other++)
            {
                if (islands[one].Rect.Overlaps(islands[other].Rect))
                    yield return $"At height {_height}, {islands[one].Name} at {Span(islands[one].Rect)} stands on {islands[other].Name} at {Span(islands[other].Rect)}";
            }
        }
    }

    /// <summary>Opens the game from the games list at a height of the climb, and waits for the sky to settle there.</summary>
    private static void OpenAt(GameDriver _game, int _height)
    {
        ActivitiesSavedDataModule.MergeGame.CameraHeight = _height;
        CharacterCache.SelectedAnimalForOtherScene = CharactersSavedDataModule.Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult).First();
        new SceneLoader().PlaySelectedActivity(GamesList.Merge);
        Assert.Equal(_height, _game.UntilMergeIsReady().CameraHeight);
        _game.Wait(1.5f);
    }

    private static Rect OnScreen(SceneObject _piece)
    {
        var world = _piece.GetAllInChildren<SpriteRenderer>().Select(static _picture => _picture.WorldBounds).Aggregate(static (_all, _one) => _all.Union(_one));
        return Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min).XY, Camera.Main.WorldToScreen(world.Max).XY);
    }

}
