using MiniGames.Flying;
using Tests.Support;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Minigames.Flying;

/// <summary>A world's stop on the level map, and the games list's count of the levels won.</summary>
public sealed class FlyingMapStopTests
{
    /// <summary>A finished world replays any of its levels but its last, which leads on; a world of one level replays that one.</summary>
    [Fact]
    public void A_finished_worlds_button_starts_a_level_from_its_first_to_its_second_last() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var stop = BuildStop(FlyingGameLevelType.Ocean);
        var (picked, selected) = (new HashSet<int>(), new List<int>());
        stop.OnLevelSelected += (_, _index) => selected.Add(_index);
        for (int i = 0; i < 200; i++)
        {
            stop.Init(FlyingGameLevelType.Ocean, FlyingGameLevelStates.Completed, 3, 6);
            picked.Add(stop.LevelIndex);
        }

        Assert.Equal([0, 1, 2, 3, 4], picked.Order());
        stop.playButton.Click();
        Assert.Equal([stop.LevelIndex], selected);

        stop.Init(FlyingGameLevelType.Ocean, FlyingGameLevelStates.Completed, 0, 1);
        Assert.Equal(0, stop.LevelIndex);
    });

    /// <summary>
    /// The world being played lights the stars of the levels won, except the newest while the map is still to pop it in; a world
    /// not reached yet lights none and does not answer its buttons.
    /// </summary>
    [Fact]
    public void Stars_light_for_the_levels_won_and_a_locked_world_stays_silent() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var stop = BuildStop(FlyingGameLevelType.Desert);
        var selected = 0;
        stop.OnLevelSelected += (_, _) => selected++;

        saved.HasUnlockedNewLevel = true;
        stop.Init(FlyingGameLevelType.Desert, FlyingGameLevelStates.Unlocking, 3, 6);
        Assert.Equal([true, true, false, false, false, false], Enumerable.Range(0, 6).Select(stop.IsStarMarkedAsCompleted));
        saved.HasUnlockedNewLevel = false;
        Assert.Equal([true, true, true, false, false, false], Enumerable.Range(0, 6).Select(stop.IsStarMarkedAsCompleted));
        Assert.Equal(3, stop.LevelIndex);

        stop.Init(FlyingGameLevelType.Desert, FlyingGameLevelStates.Locked, 3, 6);
        Assert.Equal(0, stop.LevelIndex);
        Assert.DoesNotContain(true, Enumerable.Range(0, 6).Select(stop.IsStarMarkedAsCompleted));
        Assert.True(stop.lockedLook.IsActive);
        stop.playButton.Click();
        stop.giftBox.Click();
        Assert.Equal(0, selected);
    });

    /// <summary>Worlds before the frontier count whole, the frontier's world up to its level; a finished game counts every level.</summary>
    [Theory]
    [InlineData(FlyingGameLevelType.Ocean, 0, 0)]
    [InlineData(FlyingGameLevelType.Desert, 3, 9)]
    [InlineData(FlyingGameLevelType.Candy, 6, 24)]
    public void The_games_list_counts_the_levels_won(FlyingGameLevelType _frontier, int _index, int _won) =>
        FreshProcess.Run($"{_frontier} {_index} {_won}", static _case =>
        {
            var words = _case.Split(' ');
            using var folder = new TemporaryFolder();
            using var session = new KitSession(folder.Path);
            var saved = ActivitiesSavedDataModule.FlyingGame;
            (saved.LevelType, saved.LevelIndex) = (Enum.Parse<FlyingGameLevelType>(words[0]), int.Parse(words[1]));
            var progress = new FlyingGameProgressDataSO(FlyingGameLevelsListData.Load).GetProgress();
            Assert.Equal((int.Parse(words[2]), 24), (progress.CurrentCount, progress.TotalCount));
        });

    private static FlyingLevelSelection BuildStop(FlyingGameLevelType _world)
    {
        var canvas = UiCanvas.Create("Map");
        var stop = FlyingLevelSelectionTemplate.Build(canvas.Rect, FlyingMapLayout.Load().Stops.Single(_stop => _stop.Type == _world));
        canvas.Owner.Spawn();
        return stop;
    }
}
