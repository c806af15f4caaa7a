/*
 * Pins down what a win or a loss in the flying game does to speed, progress and hats. The speed
 * rules are called as plain functions of the speed before. The progress cases fill the saved data,
 * call FlyingProgress.Advance, then look at both its result and the saved data it changed. Those
 * cases run through FreshProcess with a KitSession open on a temporary folder, and the hat case
 * also reads the save back from disk.
 */
using MiniGames.Flying;
using Orvanta;
using Tests.Support;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Minigames.Flying;

public sealed class FlyingProgressTests
{
    /// <summary>
    /// Levels per world, so indexes run from 0 to 5. "Candy 6" in the cases is one past the end: it
    /// is what the frontier becomes once the last world is finished.
    /// </summary>
    private const int LEVELS = 6;

    /// <summary>
    /// A win adds 0.05 and stops at 1.25. A loss takes 0.05 down to a floor of 0.75, but a speed
    /// above 1 drops straight to 1: 1.1 gives 1, not 1.05.
    /// </summary>
    [Theory]
    [InlineData(1, 1.05f, 0.95f)]
    [InlineData(1.25f, 1.25f, 1)]
    [InlineData(1.1f, 1.15f, 1)]
    [InlineData(0.75f, 0.8f, 0.75f)]
    [InlineData(0.8f, 0.85f, 0.75f)]
    public void The_speed_steps_up_after_a_win_and_falls_back_after_a_loss(float _before, float _afterWin, float _afterLoss)
    {
        Assert.Equal(_afterWin, FlyingProgress.AfterWin(_before), 0.0001f);
        Assert.Equal(_afterLoss, FlyingProgress.AfterLoss(_before), 0.0001f);
    }

    /// <summary>
    /// The frontier (world, index) before the win, the level won, and what is saved and selected afterwards: a replayed level never
    /// takes the frontier back, and finishing an earlier world starts the next one at its first level.
    /// </summary>
    [Theory]
    [InlineData("Ocean 0", "Ocean 0", "Ocean 1", "Ocean 1", false, true)]
    [InlineData("Desert 3", "Desert 0", "Desert 3", "Desert 1", false, false)]
    [InlineData("Desert 3", "Ocean 5", "Desert 3", "Desert 0", false, false)]
    [InlineData("Candy 2", "Forest 5", "Candy 2", "Candy 0", false, false)]
    [InlineData("Ocean 5", "Ocean 5", "Desert 0", "Desert 0", true, true)]
    [InlineData("Candy 5", "Candy 5", "Candy 6", "Candy 6", true, true)]
    [InlineData("Candy 6", "Candy 5", "Candy 6", "Ocean 0", false, false)]
    [InlineData("Candy 6", "Desert 5", "Candy 6", "Forest 0", false, false)]
    public void A_win_moves_the_frontier_only_on(string _frontier, string _won, string _savedAfter, string _next, bool _newWorld, bool _newLevel) =>
        FreshProcess.Run($"{_frontier},{_won},{_savedAfter},{_next},{_newWorld},{_newLevel}", static _case =>
        {
            // The lambda is static and cannot capture the parameters, so the case travels as one
            // comma-joined string and is read back by position.
            var parts = _case.Split(',');
            using var folder = new TemporaryFolder();
            using var session = new KitSession(folder.Path);
            var saved = ActivitiesSavedDataModule.FlyingGame;
            (saved.LevelType, saved.LevelIndex) = Level(parts[0]);
            var (type, index) = Level(parts[1]);
            (saved.SelectedLevelType, saved.SelectedLevelIndex) = (type, index);

            var result = FlyingProgress.Advance(saved, type, index, LEVELS, LEVELS);

            Assert.Equal(Level(parts[2]), (saved.LevelType, saved.LevelIndex));
            Assert.Equal(Level(parts[3]), (result.Type, result.Index));
            // Advance returns the next level and also stores it as the selection, so both must
            // agree.
            Assert.Equal(Level(parts[3]), (saved.SelectedLevelType, saved.SelectedLevelIndex));
            // NewWorld is also true for Candy 5, although no world follows it. Both flags stay
            // false when a replayed level leaves the frontier where it was.
            Assert.Equal((bool.Parse(parts[4]), bool.Parse(parts[5])), (result.NewWorld, saved.HasUnlockedNewLevel));
        });

    /// <summary>A world's hat comes with the win of its first level, once; the first level of a new world gives none yet.</summary>
    [Fact]
    public void A_worlds_hat_is_won_with_its_first_level_and_only_once() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var saved = ActivitiesSavedDataModule.FlyingGame;
        saved.SelectedLevelType = FlyingGameLevelType.Ocean;
        FlyingProgress.Advance(saved, FlyingGameLevelType.Ocean, 0, LEVELS, LEVELS);
        Assert.True(saved.IsHatShownInPopup);
        // The second win must clear the popup flag that the first one set.
        FlyingProgress.Advance(saved, FlyingGameLevelType.Ocean, 1, LEVELS, LEVELS);
        Assert.False(saved.IsHatShownInPopup);
        FlyingProgress.Advance(saved, FlyingGameLevelType.Ocean, 5, LEVELS, LEVELS);
        Assert.False(saved.IsHatShownInPopup);
        Assert.Equal([FlyingGameLevelType.Ocean], saved.NewUnlockedHats);

        // Time has to run before the save is read, so that the hat list has reached the folder.
        session.Play(90);
        Assert.Equal("[0]", PreparedSave.ReadFrom(_folder)["FlyingGameHatData"]);
    });

    private static (FlyingGameLevelType, int) Level(string _text)
    {
        var words = _text.Split(' ');
        return (Enum.Parse<FlyingGameLevelType>(words[0]), int.Parse(words[1]));
    }
}
