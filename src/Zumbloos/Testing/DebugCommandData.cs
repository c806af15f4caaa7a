/*
 * Holds one record per tester command, each with the word typed in the console, a description, a
 * type, a priority and a visibility flag. The property initialisers run Make, which turns a name
 * into the command word through WordOf and the Parts pattern. The records carry no behaviour:
 * DebugCommandsController.RegisterAll pairs each one with its handler, so a new property has no
 * effect until it is added there. Words must be unique, as AddCommand throws on a repeated one.
 * Since most names come from nameof, renaming a property also changes the word testers type.
 */
using System.Text.RegularExpressions;
using static Zumbloos.Testing.ZumbloosDebugCommand.DebugCommandPriority;
using static Zumbloos.Testing.ZumbloosDebugCommand.DebugCommandType;

namespace Zumbloos.Testing;

/// <summary>The game's tester commands, in the order they are registered; each word is made from its field's name.</summary>
public sealed partial class DebugCommandData
{
    private const string SUFFIX = "Command";

    /// <summary>
    /// Becomes init_cheat_panel and is the one record made with visible false; its handler fills
    /// the panel that shows the other commands.
    /// </summary>
    public ZumbloosDebugCommand InitCheatPanel { get; } = Make(nameof(InitCheatPanel), "Shows the cheats panel", visible: false);
    /// <summary>
    /// Becomes add_coins. The amount in the text is typed by hand, so change it together with COINS
    /// in the controller.
    /// </summary>
    public ZumbloosDebugCommand AddCoinsCommand { get; } = Make(nameof(AddCoinsCommand), "Adds 10000 coins", priority: VeryHigh);
    public ZumbloosDebugCommand CompleteHatchingCommand { get; } = Make(nameof(CompleteHatchingCommand), "Hatches every egg now", priority: High);
    public ZumbloosDebugCommand SkipHatchingForExisting { get; } = Make(nameof(SkipHatchingForExisting), "Hatches the eggs in this room now", priority: High);
    public ZumbloosDebugCommand DeleteSavedDataCommand { get; } = Make(nameof(DeleteSavedDataCommand), "Deletes the saved game and quits", priority: VeryLow);
    public ZumbloosDebugCommand WinJumperLevelCommand { get; } = Make(nameof(WinJumperLevelCommand), "Wins the Jumper level", Minigame);
    /// <summary>
    /// The 240 repeats DEFAULT_JUMPER_ROWS, which the handler uses when no number is typed; keep
    /// the two equal.
    /// </summary>
    public ZumbloosDebugCommand SkipJumperRows { get; } = Make(nameof(SkipJumperRows), "Climbs the given rows in the Jumper (240 without one)", Minigame);
    public ZumbloosDebugCommand UnlockAllJumperItemsCommand { get; } = Make(nameof(UnlockAllJumperItemsCommand), "Unlocks every Jumper toy", Minigame);
    /// <summary>
    /// The run of capitals stays one part, so this becomes toggle_ui and not toggle_u_i.
    /// </summary>
    public ZumbloosDebugCommand ToggleUICommand { get; } = Make(nameof(ToggleUICommand), "Hides or shows the interface");
    public ZumbloosDebugCommand AddBirthdayCakeCommand { get; } = Make(nameof(AddBirthdayCakeCommand), "Unlocks the birthday cake");
    public ZumbloosDebugCommand WinBasketballLevelCommand { get; } = Make(nameof(WinBasketballLevelCommand), "Wins the Basketball level", Minigame);
    public ZumbloosDebugCommand WinFoodGameLevelCommand { get; } = Make(nameof(WinFoodGameLevelCommand), "Wins the restaurant level", Minigame);
    public ZumbloosDebugCommand EnablePerformanceOverlayCommand { get; } = Make(nameof(EnablePerformanceOverlayCommand), "Shows or hides the frame-rate overlay");
    public ZumbloosDebugCommand UnlockAllFoodMapCommand { get; } = Make(nameof(UnlockAllFoodMapCommand), "Unlocks the whole restaurant map", Minigame);
    public ZumbloosDebugCommand CompleteFoodMapRecipeCommand { get; } = Make(nameof(CompleteFoodMapRecipeCommand), "Completes the current recipe", Minigame);
    public ZumbloosDebugCommand ResetFoodMapProgressCommand { get; } = Make(nameof(ResetFoodMapProgressCommand), "Resets the restaurants", Minigame);
    public ZumbloosDebugCommand DressUpAllZumbloosCommand { get; } = Make(nameof(DressUpAllZumbloosCommand), "Dresses every grown creature at random");
    public ZumbloosDebugCommand ApplyMakeupToAllZumbloosCommand { get; } = Make(nameof(ApplyMakeupToAllZumbloosCommand), "Paints every grown creature's face at random");
    public ZumbloosDebugCommand ClearDressupCommand { get; } = Make(nameof(ClearDressupCommand), "Takes every creature's clothes off");
    public ZumbloosDebugCommand ClearMakeUpCommand { get; } = Make(nameof(ClearMakeUpCommand), "Washes every creature's face");
    /// <summary>
    /// The type is written in full because a bare LTE would bind to the namespace Zumbloos.LTE,
    /// which is found before the static import at the top.
    /// </summary>
    public ZumbloosDebugCommand CompleteCurrentEvent { get; } = Make(nameof(CompleteCurrentEvent), "Gives every reward of the running event", ZumbloosDebugCommand.DebugCommandType.LTE);
    public ZumbloosDebugCommand UnlockAllMergeItemsCommand { get; } = Make(nameof(UnlockAllMergeItemsCommand), "Unlocks every Merge toy", Minigame);
    public ZumbloosDebugCommand WinMergeLevelCommand { get; } = Make(nameof(WinMergeLevelCommand), "Wins the Merge level", Minigame);
    public ZumbloosDebugCommand UnlockAllBeachItemsCommand { get; } = Make(nameof(UnlockAllBeachItemsCommand), "Unlocks every beach toy", Minigame);
    /// <summary>
    /// Named by a literal, so the word is unlock_all_content although the property is UnlockAll;
    /// using nameof here would shorten the word to unlock_all.
    /// </summary>
    public ZumbloosDebugCommand UnlockAll { get; } = Make("unlockAllContent", "Unlocks everything and gives every creature", priority: VeryHigh);
    public ZumbloosDebugCommand SkipToBeach { get; } = Make(nameof(SkipToBeach), "Opens everything up to the beach");
    /// <summary>
    /// Descriptions that show usage spell the command word out by hand, so a rename must be carried
    /// into the text too.
    /// </summary>
    public ZumbloosDebugCommand SetFlyingGameLevel { get; } = Make(nameof(SetFlyingGameLevel), "Opens a flying level: set_flying_game_level <type> <index>", Minigame);
    public ZumbloosDebugCommand ClearTrash { get; } = Make(nameof(ClearTrash), "Cleans every room");
    public ZumbloosDebugCommand SkipToSecondRoom { get; } = Make(nameof(SkipToSecondRoom), "Opens everything up to the second room");
    public ZumbloosDebugCommand SkipToMall { get; } = Make(nameof(SkipToMall), "Opens everything up to the mall");
    public ZumbloosDebugCommand SpawnAnimal { get; } = Make(nameof(SpawnAnimal), "Gives an egg: spawn_animal <kind>");
    public ZumbloosDebugCommand DespawnAnimal { get; } = Make(nameof(DespawnAnimal), "Takes a creature out of the room: despawn_animal <kind>");
    public ZumbloosDebugCommand WinSwipe { get; } = Make(nameof(WinSwipe), "Wins the Swipe and Shoot level", Minigame);
    public ZumbloosDebugCommand WinFlyingGame { get; } = Make(nameof(WinFlyingGame), "Wins the flying level", Minigame);
    public ZumbloosDebugCommand PrintScreenStats { get; } = Make(nameof(PrintScreenStats), "Logs the screen's size and safe area");
    public ZumbloosDebugCommand SetUserCountryCommand { get; } = Make(nameof(SetUserCountryCommand), "Plays as from a country: set_user_country <code>", ABTest);
    public ZumbloosDebugCommand SetActiveLTECommand { get; } = Make(nameof(SetActiveLTECommand), "Runs an event: set_active_lte <kind or number>", ZumbloosDebugCommand.DebugCommandType.LTE);
    public ZumbloosDebugCommand CompleteActiveLTECommand { get; } = Make(nameof(CompleteActiveLTECommand), "Gives the next reward of the running event", ZumbloosDebugCommand.DebugCommandType.LTE);
    public ZumbloosDebugCommand ResetActiveLTECommand { get; } = Make(nameof(ResetActiveLTECommand), "Resets the running event", ZumbloosDebugCommand.DebugCommandType.LTE);
    public ZumbloosDebugCommand WinFindObjectLevelCommand { get; } = Make(nameof(WinFindObjectLevelCommand), "Wins the hidden-object level", Minigame);
    /// <summary>
    /// The literal's final "Command" is cut off by WordOf, which leaves
    /// unlock_next_find_object_game_area, the same word the property's own name would give.
    /// </summary>
    public ZumbloosDebugCommand UnlockNextFindObjectGameArea { get; } = Make("unlockNextFindObjectGameAreaCommand", "Unlocks the next shop of the hidden-object game", Minigame);
    public ZumbloosDebugCommand UnlockAllFindObjectGameAreas { get; } = Make("unlockAllFindObjectGameAreasCommand", "Unlocks every shop of the hidden-object game", Minigame);
    public ZumbloosDebugCommand ResetFindObjectProgressCommand { get; } = Make(nameof(ResetFindObjectProgressCommand), "Resets the hidden-object game", Minigame);
    public ZumbloosDebugCommand ToggleFindObjectDebugLevelIndicator { get; } = Make(nameof(ToggleFindObjectDebugLevelIndicator), "Shows or hides the hidden-object level number", Minigame);
    public ZumbloosDebugCommand AddSunCurrencyCommand { get; } = Make(nameof(AddSunCurrencyCommand), "Adds 100 suns");
    public ZumbloosDebugCommand AddFoodCommand { get; } = Make(nameof(AddFoodCommand), "Adds 100 of every food and harvest");
    public ZumbloosDebugCommand SetMiniGameZumblooSkin { get; } = Make(nameof(SetMiniGameZumblooSkin), "Plays the minigames as a creature: set_mini_game_zumbloo_skin <name>", Minigame);

    /// <summary>The field's name less a final "Command", cut before each capital or run of capitals, lower case, joined by "_".</summary>
    public static string WordOf(string _fieldName)
    {
        // The suffix is matched by exact case and cut once, at the end only. For example
        // "addCoinsCommand" loses it, splits into "add" and "Coins", and comes out as add_coins;
        // "skipToBeach" has no suffix and gives skip_to_beach.
        var name = _fieldName.EndsWith(SUFFIX, StringComparison.Ordinal) ? _fieldName[..^SUFFIX.Length] : _fieldName;
        return string.Join('_', Parts().Matches(name).Select(static _part => _part.Value.ToLowerInvariant()));
    }

    /// <summary>
    /// Lowers the first letter, then lets WordOf build the word, so _field must not be empty. Type
    /// is the third positional argument; priority and visible are passed by name, and a record that
    /// names none of them is General, Medium and visible.
    /// </summary>
    private static ZumbloosDebugCommand Make(
        string _field, string _description, ZumbloosDebugCommand.DebugCommandType _type = General,
        ZumbloosDebugCommand.DebugCommandPriority priority = Medium, bool visible = true) =>
        new(WordOf(char.ToLowerInvariant(_field[0]) + _field[1..]), _description, _type, priority, visible);

    /// <summary>
    /// The first branch takes a run of capitals but gives back the last one when a lower-case
    /// letter follows, so "UIPanel" would split into "UI" and "Panel". The second takes a capital
    /// with the lower-case letters and digits after it, and the third a word that starts in lower
    /// case. A character outside these sets, such as an underscore, matches nothing and drops out
    /// of the word.
    /// </summary>
    [GeneratedRegex("[A-Z]+(?![a-z])|[A-Z][a-z0-9]*|[a-z0-9]+")]
    private static partial Regex Parts();
}
