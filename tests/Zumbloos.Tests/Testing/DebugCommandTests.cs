/*
 * Covers the debug commands: how their words are derived and sorted, and what they do to the save.
 * A command method takes the whole typed line, its own word included, and works on the live saved
 * data. The tests then read either that data or the save file, and file reads must come after
 * SavedData.Flush or WaitForPendingSaves. What a command tells the user is checked through
 * session.Lines.
 */
using System.Text.Json;
using MiniGames.FindObject;
using Orvanta;
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Testing;
using static Zumbloos.Testing.ZumbloosDebugCommand.DebugCommandType;

namespace Zumbloos.Tests.Testing;

public sealed class DebugCommandTests
{
    /// <summary>
    /// Reads the commands by reflection, so a property added to DebugCommandData joins these checks
    /// by itself and changes the count of 47.
    /// </summary>
    private static readonly ZumbloosDebugCommand[] all =
        [.. typeof(DebugCommandData).GetProperties().Select(static _property => (ZumbloosDebugCommand)_property.GetValue(new DebugCommandData())!)];

    /// <summary>
    /// A trailing Command is dropped and a run of capitals stays one word. In UIToggle the last
    /// capital of the run opens the next word, which gives ui_toggle and not uit_oggle.
    /// </summary>
    [Theory]
    [InlineData("addCoinsCommand", "add_coins")]
    [InlineData("toggleUICommand", "toggle_ui")]
    [InlineData("setActiveLTECommand", "set_active_lte")]
    [InlineData("unlockNextFindObjectGameAreaCommand", "unlock_next_find_object_game_area")]
    [InlineData("setMiniGameZumblooSkin", "set_mini_game_zumbloo_skin")]
    [InlineData("unlockAllContent", "unlock_all_content")]
    [InlineData("UIToggle", "ui_toggle")]
    public void A_word_is_the_field_cut_at_its_capitals(string _field, string _word) => Assert.Equal(_word, DebugCommandData.WordOf(_field));

    [Fact]
    public void There_are_47_words_once_each_in_their_sections()
    {
        Assert.Equal(47, all.Length);
        Assert.Equal(47, all.Select(static _command => _command.Command).Distinct().Count());
        Assert.Equal(ABTest, all.Single(static _command => _command.Command == "set_user_country").Type);
        // The type is written out in full because inside the Zumbloos namespaces the bare name LTE
        // finds the namespace Zumbloos.LTE before the static import.
        Assert.All(all.Where(static _command => _command.Command.Contains("lte") || _command.Command == "complete_current_event"),
            static _command => Assert.Equal(ZumbloosDebugCommand.DebugCommandType.LTE, _command.Type));
        Assert.Equal("ADD COINS", CheatsButton.FormatName("add_coins"));

        // A higher Priority number sorts later, so deleting the save comes at the end of the
        // visible general commands.
        var general = all.Where(static _command => _command is { Type: General, ShowInPanel: true }).OrderBy(static _command => _command.Priority);
        Assert.Equal("delete_saved_data", general.Last().Command);
    }

    /// <summary>
    /// The limit is tested before adding, not after: 99,999 still gets its 10,000 and ends at
    /// 109,999, while 100,000 gets nothing.
    /// </summary>
    [Theory]
    [InlineData(99_999, 109_999)]
    [InlineData(100_000, 100_000)]
    [InlineData(0, 10_000)]
    public void Coins_come_in_tens_of_thousands_up_to_a_balance_of_99999(int _coins, int _after)
    {
        // The two numbers travel as one string such as "0,10000", because the static lambda cannot
        // capture the test's parameters.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_coins},{_after}", static (_folder, _figures) => Coins(_folder, _figures));
    }

    private static void Coins(string _folder, string _figures)
    {
        var (coins, after) = (int.Parse(_figures.Split(',')[0]), int.Parse(_figures.Split(',')[1]));
        // The balance has to be in the file before the session opens on the folder.
        new PreparedSave().WithCoins(coins).WriteTo(_folder);
        using var session = new KitSession(_folder);

        DebugCommandsController.AddCoins("add_coins");

        Assert.Equal(after, EconomySavedDataModule.Coins.Coins);
    }

    [Fact]
    public void A_spawned_egg_is_saved_once_and_the_empty_kind_is_not_a_creature() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);

        // Case does not matter, so the second line asks for the same mermaid and is told that it
        // already exists.
        DebugCommandsController.SpawnAnimal("spawn_animal MERMAID");
        DebugCommandsController.SpawnAnimal("spawn_animal mermaid");
        DebugCommandsController.SpawnAnimal("spawn_animal none");
        // A number is refused as well, although enum parsing on its own would accept digits.
        DebugCommandsController.SpawnAnimal("spawn_animal 0");
        // The second space makes the parameter an empty text, which is reported as "Animal  not
        // found". With no space at all there is no parameter, and the usage message comes instead.
        DebugCommandsController.SpawnAnimal("spawn_animal  Mermaid");
        DebugCommandsController.SpawnAnimal("spawn_animal");
        // The file is read below, so pending changes must be written first.
        SavedData.Flush();

        Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.Mermaid));
        Assert.NotNull(PreparedSave.ReadFrom(_folder)["MermaidData"]);
        Assert.Null(PreparedSave.ReadFrom(_folder)["NoneData"]);
        Assert.Contains("Animal Mermaid already exists", session.Lines);
        Assert.Contains("Animal none not found", session.Lines);
        Assert.Contains("Animal 0 not found", session.Lines);
        Assert.Contains("Animal  not found", session.Lines);
        Assert.Contains("Incorrect command usage: expecting animal name as parameter", session.Lines);
    });

    [Fact]
    public void Unlocking_all_content_gives_every_creature_as_an_adult_and_opens_the_doors() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);

        DebugCommandsController.UnlockAllContent("unlock_all_content");
        SavedData.WaitForPendingSaves();

        var save = PreparedSave.ReadFrom(_folder);
        // None is a member of the enum but not a creature, so it is left out.
        var kinds = Enum.GetValues<AnimalTypes>().Where(static _kind => _kind != AnimalTypes.None).ToList();
        Assert.All(kinds, _kind => Assert.Equal(AnimalLifeTypes.Adult, CharactersSavedDataModule.Animals.GetAnimalLifeType(_kind)));
        // The key is the kind's name followed by Data, as in MermaidData.
        Assert.All(kinds, _kind => Assert.NotNull(save[$"{_kind}Data"]));
        Assert.Equal(("10000", "4", "4", "4", "2"),
            (save["Coins"], save["KitchenDoorState"], save["OrangeryDoorState"], save["OutsideDoorState"], save["BeachFenceState"]));
    });

    [Fact]
    public void The_hidden_object_commands_write_the_areas_records_and_say_what_they_did() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var data = MiniGameDataManager.Instance;
        var areas = data.AreaTypes.Where(static _area => _area != FindObjectAreaType.None).ToList();
        int Levels(FindObjectAreaType _area) => data.GetMilestoneLevelCount(_area);

        // One call completes the first area and opens the second; the third still has no record.
        DebugCommandsController.UnlockNextFindObjectGameArea("unlock_next_find_object_game_area");
        var first = AreaRecord(_folder, areas[0])!;
        // Completed levels are stored as indexes from zero: an area with 3 levels holds 0, 1 and
        // 2.
        Assert.Equal(Enumerable.Range(0, Levels(areas[0])), first.CompletedLevels);
        Assert.True(AreaRecord(_folder, areas[1])!.IsUnlocked);
        Assert.Null(AreaRecord(_folder, areas[2]));

        DebugCommandsController.UnlockAllFindObjectGameAreas("unlock_all_find_object_game_areas");
        Assert.All(areas, _area =>
        {
            var record = AreaRecord(_folder, _area)!;
            Assert.True(record is { IsUnlocked: true, IsUnlockedInOverWorld: true, IsRewardCollected: true }, $"{_area} is open");
            // The count is the number of levels, while the last index is one less.
            Assert.Equal((Levels(_area), Levels(_area) - 1), (record.CompletedLevels.Count, record.LastCompletedMilestoneLevelIndex));
        });
        // With nothing left to open, the command only reports so, in words that differ from those
        // of the command that opens them all.
        DebugCommandsController.UnlockNextFindObjectGameArea("unlock_next_find_object_game_area");
        // Two calls switch the indicator on and off again, which gives the True and False lines
        // below.
        DebugCommandsController.ToggleFindObjectDebugLevelIndicator("toggle_find_object_debug_level_indicator");
        DebugCommandsController.ToggleFindObjectDebugLevelIndicator("toggle_find_object_debug_level_indicator");

        DebugCommandsController.ResetFindObjectGameProgress("reset_find_object_progress");
        Assert.All(areas, _area => Assert.Null(AreaRecord(_folder, _area)));
        Assert.Equal(FindObjectAreaType.Food, data.CurrentArea);
        // The filter keeps lines with "area" in any case or with "FindObject" in exactly that
        // spelling, and the messages must come in the order of the calls.
        Assert.Equal(
            ["New FindObject mini-game Area was unlocked successfully", "All areas unlocked", "All areas are unlocked",
                "FindObject mini-game level indicator is True", "FindObject mini-game level indicator is False",
                "New FindObject mini-game Save file was deleted"],
            session.Lines.Where(static _line => _line.Contains("area", StringComparison.OrdinalIgnoreCase) || _line.Contains("FindObject")));
    });

    [Fact]
    public void Unlocking_all_content_also_wins_every_hidden_object_area() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);

        DebugCommandsController.UnlockAllContent("unlock_all_content");
        SavedData.WaitForPendingSaves();

        var data = MiniGameDataManager.Instance;
        Assert.All(data.AreaTypes.Where(static _area => _area != FindObjectAreaType.None), _area =>
        {
            var record = AreaRecord(_folder, _area)!;
            Assert.True(record is { IsUnlocked: true, IsUnlockedInOverWorld: true }, $"{_area} is open");
            // The milestone index is zero-based, so a won area stands at its level count minus
            // one.
            Assert.Equal(data.GetMilestoneLevelCount(_area) - 1, record.LastCompletedMilestoneLevelIndex);
        });
        Assert.True(data.IsFinalAreaComplete());
    });

    /// <summary>One hidden-object area's record as the save file holds it, once the store has written.</summary>
    private static FindObjectAreaPlayerData? AreaRecord(string _folder, FindObjectAreaType _area)
    {
        // Flushing here means that callers can run a command and look at its record straight away.
        SavedData.Flush();
        // A missing or empty entry gives null, which the tests read as an area without progress.
        // Property names are matched without regard to case.
        return PreparedSave.ReadFrom(_folder)[$"FindObjectLevelData{_area}"] is { Length: > 0 } json
            ? JsonSerializer.Deserialize<FindObjectAreaPlayerData>(json, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })
            : null;
    }
}
