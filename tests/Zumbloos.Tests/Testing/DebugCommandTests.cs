using Orvanta;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Testing;
using static Zumbloos.Testing.ZumbloosDebugCommand.DebugCommandType;

namespace Zumbloos.Tests.Testing;

public sealed class DebugCommandTests
{
    private static readonly ZumbloosDebugCommand[] all =
        [.. typeof(DebugCommandData).GetProperties().Select(static _property => (ZumbloosDebugCommand)_property.GetValue(new DebugCommandData())!)];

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
        Assert.All(all.Where(static _command => _command.Command.Contains("lte") || _command.Command == "complete_current_event"),
            static _command => Assert.Equal(ZumbloosDebugCommand.DebugCommandType.LTE, _command.Type));
        Assert.Equal("ADD COINS", CheatsButton.FormatName("add_coins"));

        var general = all.Where(static _command => _command is { Type: General, ShowInPanel: true }).OrderBy(static _command => _command.Priority);
        Assert.Equal("delete_saved_data", general.Last().Command);
    }

    [Theory]
    [InlineData(99_999, 109_999)]
    [InlineData(100_000, 100_000)]
    [InlineData(0, 10_000)]
    public void Coins_come_in_tens_of_thousands_up_to_a_balance_of_99999(int _coins, int _after)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, $"{_coins},{_after}", static (_folder, _figures) => Coins(_folder, _figures));
    }

    private static void Coins(string _folder, string _figures)
    {
        var (coins, after) = (int.Parse(_figures.Split(',')[0]), int.Parse(_figures.Split(',')[1]));
        new PreparedSave().WithCoins(coins).WriteTo(_folder);
        using var session = new KitSession(_folder);

        DebugCommandsController.AddCoins("add_coins");

        Assert.Equal(after, EconomySavedDataModule.Coins.Coins);
    }

    [Fact]
    public void A_spawned_egg_is_saved_once_and_the_empty_kind_is_not_a_creature() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);

        DebugCommandsController.SpawnAnimal("spawn_animal MERMAID");
        DebugCommandsController.SpawnAnimal("spawn_animal mermaid");
        DebugCommandsController.SpawnAnimal("spawn_animal none");
        DebugCommandsController.SpawnAnimal("spawn_animal 0");
        DebugCommandsController.SpawnAnimal("spawn_animal  Mermaid");
        DebugCommandsController.SpawnAnimal("spawn_animal");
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
        var kinds = Enum.GetValues<AnimalTypes>().Where(static _kind => _kind != AnimalTypes.None).ToList();
        Assert.All(kinds, _kind => Assert.Equal(AnimalLifeTypes.Adult, CharactersSavedDataModule.Animals.GetAnimalLifeType(_kind)));
        Assert.All(kinds, _kind => Assert.NotNull(save[$"{_kind}Data"]));
        Assert.Equal(("10000", "4", "4", "4", "2"),
            (save["Coins"], save["KitchenDoorState"], save["OrangeryDoorState"], save["OutsideDoorState"], save["BeachFenceState"]));
    });
}
