/*
 * Registers the game's tester commands with the debug console and carries them out. OnStart runs
 * once per game run: RegisterAll pairs each record with its handler through AddCommand, then the
 * toggle button and the Cheats tab are connected. The command buttons appear later, when
 * InitCheatPanel hands the collected commands to the panel. Handlers receive the typed line with
 * the command word first, so parameters begin at word 1. Many first check the current scene and do
 * nothing elsewhere, and those that change saved progress often finish with Reload so the scene is
 * rebuilt from it.
 */
using MiniGames.Basketball;
using MiniGames.FindObject;
using MiniGames.Flying;
using MiniGames.Food;
using MiniGames.Jumper;
using MiniGames.Merge;
using MiniGames.SwipeAndShoot;
using Orvanta.SavedDataManager;
using Orvanta.Utils.Debug.Console;
using Zumbloos.Core.Registry;
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Fade;
using Zumbloos.Utilities;

namespace Zumbloos.Testing;

/// <summary>
/// The game's tester commands: registered once per run with the hidden console, and shown as buttons on the cheats panel.
/// They change progress only through the saved-data modules and reach scene objects only through their tester entry points.
/// </summary>
public sealed partial class DebugCommandsController : SingletonComponent<DebugCommandsController>
{
    public const int COINS = 10000;
    /// <summary>
    /// Checked before coins are added, so it is not a cap on the result: a balance of 99999 still
    /// grows to 109999, while 100000 gets nothing.
    /// </summary>
    public const int MOST_COINS = 99999;
    public const int DEFAULT_JUMPER_ROWS = 240;
    public const int SUN_CURRENCY = 100;
    public const int FOOD = 100;

    /// <summary>
    /// Static, so it outlives the component: a controller created later in the same run skips the
    /// setup in OnStart and does not register the commands again.
    /// </summary>
    private static bool initComplete;

    /// <summary>
    /// Keeps the commands in the order they were added, keyed by command word; the cheats panel is
    /// filled from it.
    /// </summary>
    private readonly OrderedDictionary<string, (ZumbloosDebugCommand Record, Action<string> Handler)> addedCommands = [];

    public DebugCommandData debugCommandData = new();
    public CheatsPanel? cheatsPanel;
    public UiButton? cheatPanelToggle;
    /// <summary>
    /// AddCommand passes the opposite of this to the console. Set it before OnStart, because
    /// commands already added keep the value they were registered with.
    /// </summary>
    public bool requireConsoleUnlock = true;

    private bool panelInitComplete;
    /// <summary>
    /// True while the interface is shown; ToggleUI flips it after applying the change.
    /// </summary>
    private bool uiToggle = true;

    public IReadOnlyDictionary<string, (ZumbloosDebugCommand Record, Action<string> Handler)> AddedCommands => addedCommands;

    /// <summary>The room of the house that is open; the commands leave the cat's den alone.</summary>
    public static RoomBase? Room => Stage.Current.Find<RoomBase>() is { HasHouseParts: true } room ? room : null;

    /// <summary>
    /// Adds a command to the console and to the panel's list. The duplicate check comes first, so a
    /// repeated word throws before either of them is changed.
    /// </summary>
    public void AddCommand(ZumbloosDebugCommand _record, Action<string> _handler)
    {
        if (addedCommands.ContainsKey(_record.Command))
        {
            throw new InvalidOperationException($"The command word '{_record.Command}' is used twice");
        }

        DebugConsole.AddCommand(_record.Command, _record.Description, _handler.Invoke, !requireConsoleUnlock);
        addedCommands[_record.Command] = (_record, _handler);
    }

    /// <summary>
    /// Reached from the command word and from the button on the Cheats tab. It fills the panel once
    /// and then shows the round toggle; later calls return at once, as does a controller without a
    /// panel.
    /// </summary>
    public void InitCheatPanel(string _line)
    {
        if (panelInitComplete || cheatsPanel is null) return;

        cheatsPanel.Init(addedCommands);
        // Set after Init, so if Init throws, the next call tries again.
        panelInitComplete = true;
        cheatPanelToggle?.Owner.SetActive(true);
    }

    /// <summary>Words of a console line: split at every single blank, so two blanks in a row give an empty word.</summary>
    public static string[] Words(string _line) => _line.Split(' ');

    /// <summary>
    /// Does nothing when there is no transition controller, so a handler can change data and call
    /// this without checking.
    /// </summary>
    public static void LoadScene(Scenes _scene)
    {
        if (!SceneTransitionController.Exists) return;

        if (FadeCanvas.Exists) FadeCanvas.Instance.HideFade();
        SceneTransitionController.Instance.StartSceneLoad(_scene);
    }

    public static void Reload() => LoadScene(SceneHelper.GetCurrentScene());

    protected override void OnStart()
    {
        base.OnStart();
        // Stops a second setup in the same run and skips an instance that is no longer alive.
        if (initComplete || !IsAlive) return;

        try
        {
            RegisterAll();
        }
        catch (InvalidOperationException error)
        {
            // A duplicate word ends RegisterAll at that point: the commands before it stay usable
            // and those after it are missing. Setup goes on, and since initComplete is set next,
            // registration is not tried again.
            Log.Error(error.Message);
        }

        initComplete = true;
        if (cheatPanelToggle is not null)
        {
            cheatPanelToggle.OnClick(() => cheatsPanel?.ToggleVisibility());
            // The toggle stays hidden until InitCheatPanel has filled the panel it opens.
            cheatPanelToggle.Owner.SetActive(false);
        }

        // The tab may come back null, so each step is conditional; Init gives the tab's button the
        // same handler as the init_cheat_panel command.
        DebugConsole.AddTab("Cheats", CheatsTab.Build)?.Get<CheatsTab>()?.Init(InitCheatPanel);
        foreach (var digest in Data.GameConfig.Instance.GetActiveConsoles()) DebugConsole.AddHashKey(digest);
        // Subscribed once per run thanks to the initComplete check; the handler is static, so the
        // event does not hold on to this component.
        GameSnapshotController.SavedDataReplacedEvent += OnSavedDataReplaced;
    }

    protected override void InitializeInternal()
    {
    }

    /// <summary>After a tester restored or wiped the save, everything is read again and the scene rebuilds from it.</summary>
    private static void OnSavedDataReplaced()
    {
        SavedStores.ForgetAll();
        Reload();
    }

    /// <summary>
    /// The order here is the order of the commands in AddedCommands. Each record is matched to its
    /// handler by hand, and the compiler cannot notice a wrong pair, because the handlers share one
    /// signature.
    /// </summary>
    private void RegisterAll()
    {
        var data = debugCommandData;
        AddCommand(data.InitCheatPanel, InitCheatPanel);
        AddCommand(data.AddCoinsCommand, AddCoins);
        AddCommand(data.CompleteHatchingCommand, CompleteHatching);
        AddCommand(data.SkipHatchingForExisting, SkipExistingAnimalHatching);
        AddCommand(data.DeleteSavedDataCommand, DeleteAllSavedData);
        AddCommand(data.WinJumperLevelCommand, WinJumperLevel);
        AddCommand(data.SkipJumperRows, SkipJumperRows);
        AddCommand(data.UnlockAllJumperItemsCommand, UnlockAllJumperItems);
        AddCommand(data.ToggleUICommand, ToggleUI);
        AddCommand(data.AddBirthdayCakeCommand, AddBirthdayCake);
        AddCommand(data.WinBasketballLevelCommand, WinBasketballLevel);
        AddCommand(data.WinFoodGameLevelCommand, WinFoodGame);
        AddCommand(data.EnablePerformanceOverlayCommand, EnableFPSOverlay);
        AddCommand(data.UnlockAllFoodMapCommand, UnlockAllFoodMap);
        AddCommand(data.CompleteFoodMapRecipeCommand, CompleteFoodRecipe);
        AddCommand(data.ResetFoodMapProgressCommand, ResetFoodMapProgress);
        AddCommand(data.DressUpAllZumbloosCommand, DressUpAll);
        AddCommand(data.ApplyMakeupToAllZumbloosCommand, ApplyMakeupToAll);
        AddCommand(data.ClearDressupCommand, ClearDressup);
        AddCommand(data.ClearMakeUpCommand, ClearMakeUp);
        AddCommand(data.CompleteCurrentEvent, CompleteCurrentEvent);
        AddCommand(data.UnlockAllMergeItemsCommand, UnlockAllMergeItems);
        AddCommand(data.WinMergeLevelCommand, WinMergeLevel);
        AddCommand(data.UnlockAllBeachItemsCommand, UnlockAllBeachItems);
        AddCommand(data.UnlockAll, UnlockAllContent);
        AddCommand(data.SkipToBeach, SkipToBeachAndReload);
        AddCommand(data.SetFlyingGameLevel, SetFlyingGameLevel);
        AddCommand(data.ClearTrash, ClearTrash);
        AddCommand(data.SkipToSecondRoom, SkipToSecondRoomAndReload);
        AddCommand(data.SkipToMall, SkipToMallAndReload);
        AddCommand(data.SpawnAnimal, SpawnAnimal);
        AddCommand(data.DespawnAnimal, DespawnAnimal);
        AddCommand(data.WinSwipe, WinSwipe);
        AddCommand(data.WinFlyingGame, WinFlyingGame);
        AddCommand(data.PrintScreenStats, PrintScreenStats);
        AddCommand(data.SetUserCountryCommand, SetUserCountry);
        AddCommand(data.SetActiveLTECommand, SetActiveLTE);
        AddCommand(data.CompleteActiveLTECommand, CompleteActiveLTE);
        AddCommand(data.ResetActiveLTECommand, ResetActiveLTE);
        AddCommand(data.WinFindObjectLevelCommand, WinFindObjectLevel);
        AddCommand(data.UnlockNextFindObjectGameArea, UnlockNextFindObjectGameArea);
        AddCommand(data.UnlockAllFindObjectGameAreas, UnlockAllFindObjectGameAreas);
        AddCommand(data.ResetFindObjectProgressCommand, ResetFindObjectGameProgress);
        AddCommand(data.ToggleFindObjectDebugLevelIndicator, ToggleFindObjectDebugLevelIndicator);
        AddCommand(data.AddSunCurrencyCommand, AddSunCurrency);
        AddCommand(data.AddFoodCommand, AddFood);
        AddCommand(data.SetMiniGameZumblooSkin, SetSpecificMiniGameZumblooSkin);
    }

    /// <summary>
    /// True when the current scene is any one of those given.
    /// </summary>
    private static bool IsScene(params Scenes[] _scenes) => _scenes.Contains(SceneHelper.GetCurrentScene());

    /// <summary>
    /// With a coins bar on stage the bar adds the coins and gives its notice, and the method ends
    /// there. Without one, the gain is tracked and added to the saved balance directly; doing both
    /// would pay twice.
    /// </summary>
    public static void AddCoins(string _line)
    {
        if (EconomySavedDataModule.Coins.Coins > MOST_COINS) return;

        if (Stage.Current.Find<CoinsBar>() is { } bar)
        {
            bar.AddCurrencyAndNotify(COINS, CoinsPlacement.Debug);
            return;
        }

        TrackingManager.GetTracker<CoinsTracker>()?.TrackCoinsGain(COINS, CoinsPlacement.Debug, SceneHelper.GetCurrentScene());
        EconomySavedDataModule.Coins.AddCoins(COINS);
    }

    /// <summary>
    /// Sets the skip flag and the saved hatching state in any scene. The babies on stage are
    /// updated only when a room is open.
    /// </summary>
    private static void CompleteHatching(string _line)
    {
        RoomCache.IsEggTimersSkipped = true;
        CharactersSavedDataModule.Animals.SkipAllHatching();
        if (Room is null) return;

        foreach (var baby in Stage.Current.FindAll<AnimalBabyBehaviour>()) baby.SetHatchTimeToNow();
    }

    /// <summary>
    /// Unlike CompleteHatching, this touches only the babies now on stage and leaves the general
    /// skip flag alone; without an open room it does nothing.
    /// </summary>
    private static void SkipExistingAnimalHatching(string _line)
    {
        if (Room is null) return;

        foreach (var baby in Stage.Current.FindAll<AnimalBabyBehaviour>())
        {
            baby.SetHatchTimeToNow();
            // Stores the largest possible number of minutes as skipped, so the saved egg timer
            // agrees with the baby hatched on stage.
            CharactersSavedDataModule.Animals.SetEggSkipMinutes(baby.AnimalType, int.MaxValue);
        }
    }

    private static void WinJumperLevel(string _line)
    {
        // The other win commands follow this pattern: check the scene, find its controller, and do
        // nothing if either is missing.
        if (IsScene(Scenes.Jumper)) Stage.Current.Find<JumperControllerV2>()?.DebugEndLevel();
    }

    private static void SkipJumperRows(string _line)
    {
        if (!IsScene(Scenes.Jumper)) return;

        var words = Words(_line);
        var rows = DEFAULT_JUMPER_ROWS;
        // "skip_jumper_rows" alone keeps 240 and "skip_jumper_rows 50" gives 50. A closing blank
        // makes word 1 empty, which is not a number, so an error is logged and no rows are added.
        if (words.Length > 1 && !int.TryParse(words[1], out rows))
        {
            Log.Error($"'{words[1]}' is not a number of rows");
            return;
        }

        Stage.Current.Find<JumperControllerV2>()?.AddProgress(rows);
    }

    private void ToggleUI(string _line)
    {
        // Acts on the active scene's top objects in the UI layer. They are all set to the same new
        // state, whatever state each one was in.
        foreach (var root in SceneDirector.ActiveScene.Roots.Where(static _root => _root.Layer == Layers.UI)) root.SetActive(!uiToggle);
        uiToggle = !uiToggle;
    }

    private static void AddBirthdayCake(string _line)
    {
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        // The cake is unlocked in the save first; an open room is then asked to show it without a
        // reload.
        Room?.UIManager.interactableItems.TryShowSpecialItems();
    }

    private static void WinBasketballLevel(string _line)
    {
        if (IsScene(Scenes.Basketball)) Stage.Current.Find<BasketballGameController>()?.DebugEndLevel();
    }

    /// <summary>In a restaurant: the orders still queued pay as if served, and the level is won.</summary>
    private static void WinFoodGame(string _line)
    {
        if (IsScene(Scenes.Diner, Scenes.FastFood, Scenes.Restaurant)) Stage.Current.Find<ServerGameManager>()?.CompleteLevel();
    }

    private static void EnableFPSOverlay(string _line)
    {
        if (FPSLog.Exists) FPSLog.Instance.EnableConsole();
    }

    /// <summary>On the restaurant map: every restaurant bought and every recipe pack complete.</summary>
    public static void UnlockAllFoodMap(string _line)
    {
        if (IsScene(Scenes.FoodGameMap)) Stage.Current.Find<FoodMapManager>()?.DebugUnlockAll();
    }

    /// <summary>On the restaurant map: the next recipe pack of the first open restaurant that is not complete.</summary>
    public static void CompleteFoodRecipe(string _line)
    {
        if (IsScene(Scenes.FoodGameMap)) Stage.Current.Find<FoodMapManager>()?.DebugCompleteRecipe();
    }

    private static void ResetFoodMapProgress(string _line)
    {
        // The saved restaurants are cleared from any scene; the reload is needed only on the map,
        // which is showing them.
        ActivitiesSavedDataModule.FoodGame.ClearRestaurantsData();
        if (IsScene(Scenes.FoodGameMap)) Reload();
    }

    private static void CompleteCurrentEvent(string _line)
    {
        LimitedTimeEventsManager.Instance.CompleteEventDebug();
        Reload();
    }

    private static void WinMergeLevel(string _line)
    {
        if (IsScene(Scenes.MergeMinigame)) Stage.Current.Find<MergeGameController>()?.DebugWinLevel();
    }

    private static void SetFlyingGameLevel(string _line)
    {
        var words = Words(_line.Trim());
        // Trimming lets blanks at either end pass, but exactly three words are needed. TryParse
        // also accepts bare numbers, so IsDefined turns away those that match no level type. Bad
        // input is ignored without a message.
        if (words.Length != 3 || !Enum.TryParse<FlyingGameLevelType>(words[1], true, out var type) || !Enum.IsDefined(type)) return;

        // Level indexes start at 0; a negative one or a word that is not a number ends the
        // command.
        if (!int.TryParse(words[2], out var index) || index < 0) return;

        Stage.Current.Find<FlyingGameController>(true)?.SetDebugLevel(type, index);
    }

    private static void ClearTrash(string _line)
    {
        // The saved trash and the flag change in any scene. In the two rooms, each piece on stage
        // is then removed through its own touch handling.
        WorldSavedDataModule.Trash.ClearTrashes();
        RoomCache.IsTrashAllowed = false;
        if (!IsScene(Scenes.MainRoom, Scenes.SecondRoom)) return;

        // No real touch exists here, so the argument is a default value that OnTouch must not rely
        // on.
        foreach (var trash in Stage.Current.FindAll<TrashBehaviour>()) trash.OnTouch(default!);
    }

    /// <summary>Word 1 as a creature kind: a value name in any letter case or the number of a defined value; never the empty kind.</summary>
    public static bool TryParseAnimal(string[] _words, out AnimalTypes _type)
    {
        // An out value must be set before the early return. When the method gives false, _type may
        // still hold an undefined number, so callers must check the result first.
        _type = AnimalTypes.None;
        if (_words.Length < 2)
        {
            Log.Warning("Incorrect command usage: expecting animal name as parameter");
            return false;
        }

        var word = _words[1].ToLowerInvariant();
        // "spawn_animal butterfly" gives Butterfly. TryParse takes any number that fits, so
        // IsDefined is needed to refuse one that belongs to no kind.
        if (Enum.TryParse(word, true, out _type) && Enum.IsDefined(_type) && _type != AnimalTypes.None) return true;

        Log.Warning("Animal " + word + " not found");
        return false;
    }

    /// <summary>
    /// Gives an egg of a kind the player does not have yet. An existing kind is refused with a
    /// warning, before an id is used up.
    /// </summary>
    public static void SpawnAnimal(string _line)
    {
        if (!TryParseAnimal(Words(_line), out var type)) return;

        var animals = CharactersSavedDataModule.Animals;
        if (animals.AnimalExists(type))
        {
            Log.Warning($"Animal {type} already exists");
            return;
        }

        var id = animals.GlobalAnimalId;
        // The next id is stored before the egg is added: from 12, the egg gets 12 and the counter
        // moves to 13.
        animals.GlobalAnimalId = id + 1;
        AnimalDataHelper.AddNewAnimalDataDebug(type, new AnimalData(id, type, AnimalLifeTypes.Egg));
        if (Room is not null) Reload();
    }

    private static void DespawnAnimal(string _line)
    {
        // Takes the creature out of the open room's balancer; the saved creature data is not
        // changed here.
        if (TryParseAnimal(Words(_line), out var type) && Room is { } room) room.AnimalsManager.RemoveAnimalFromBalancer(type);
    }

    private static void WinSwipe(string _line)
    {
        if (IsScene(Scenes.SwipeAndShootGame)) Stage.Current.Find<SwipeAndShootController>()?.DebugWinLevel();
    }

    private static void WinFlyingGame(string _line)
    {
        if (IsScene(Scenes.FlyingGame)) Stage.Current.Find<FlyingGameController>()?.DebugWinLevel();
    }

    private static void PrintScreenStats(string _line)
    {
        var safe = Screen.SafeArea;
        // The orientation is worked out from the size alone, so a square screen counts as
        // landscape and "LandscapeLeft" does not tell which way the device is turned.
        Log.Info(string.Concat(
            "Screen stats: \n ",
            $"Screen orientation: {(Screen.Width >= Screen.Height ? "LandscapeLeft" : "Portrait")} \n ",
            $"Screen width: {Screen.Width} \n ",
            $"Screen height: {Screen.Height} \n ",
            $"Screen safe area: (x:{safe.X:0.00}, y:{safe.Y:0.00}, width:{safe.Width:0.00}, height:{safe.Height:0.00})"));
    }

    private static void SetUserCountry(string _line)
    {
        var words = Words(_line);
        if (words.Length < 2)
        {
            Log.Warning("Incorrect command usage: expecting country code as parameter (e.g. 'US')");
            return;
        }

        // The code is passed on exactly as typed, with no change of case.
        UserLocationProvider.SetCountryCodeForDebug(words[1]);
    }

    /// <summary>
    /// Takes an event by name or number. A missing or unknown word leaves the override as it is but
    /// still reloads the scene.
    /// </summary>
    public static void SetActiveLTE(string _line)
    {
        var words = Words(_line);
        var events = LimitedTimeEventsManager.Instance;
        if (words.Length >= 2)
        {
            // TryParse on an enum accepts digits as well, so numbers are kept out of this branch
            // and go through the range check below.
            if (Enum.TryParse<LimitedTimeEventsType>(words[1], true, out var kind) && !int.TryParse(words[1], out _))
            {
                events.SetActiveEventDebug(true, kind);
            }
            else if (int.TryParse(words[1], out var number))
            {
                // The limit is the count of event types: with five of them, 0 to 4 are accepted,
                // while 5 or -1 removes the override and returns without a reload.
                if (number < 0 || number >= Enum.GetValues<LimitedTimeEventsType>().Length)
                {
                    Log.Warning($"Limited Time Event with number {number} does not exist. Removing override.");
                    events.SetActiveEventDebug(false, LimitedTimeEventsType.None);
                    return;
                }

                events.SetActiveEventDebug(true, (LimitedTimeEventsType)number);
            }
        }

        Reload();
    }

    private static void CompleteActiveLTE(string _line)
    {
        LimitedTimeEventsManager.Instance.CompleteEventOneRewardDebug();
        Reload();
    }

    private static void ResetActiveLTE(string _line)
    {
        LimitedTimeEventsManager.Instance.ResetEventProgressDebug();
        Reload();
    }

    /// <summary>In a hidden-object level: won at once, whatever was found.</summary>
    public static void WinFindObjectLevel(string _line)
    {
        if (IsScene(Scenes.FindObjectGame)) Stage.Current.Find<MiniGameManager>()?.DebugWinLevel();
    }

    public static void UnlockNextFindObjectGameArea(string _line)
    {
        // False means no area was left to unlock, so nothing changed and the scene is not
        // reloaded.
        if (!MiniGameDataManager.Instance.ConsoleTryToUnlockNextFindObjectArea())
        {
            Log.Info("All areas are unlocked");
            return;
        }

        Log.Info("New FindObject mini-game Area was unlocked successfully");
        Reload();
    }

    public static void UnlockAllFindObjectGameAreas(string _line)
    {
        MiniGameDataManager.Instance.ConsoleUnlockAllAreas();
        Log.Info("All areas unlocked");
        Reload();
    }

    public static void ResetFindObjectGameProgress(string _line)
    {
        MiniGameDataManager.Instance.ConsoleClearFindObjectData();
        Log.Info("New FindObject mini-game Save file was deleted");
        Reload();
    }

    public static void ToggleFindObjectDebugLevelIndicator(string _line)
    {
        var data = MiniGameDataManager.Instance;
        data.ConsoleToggleDebugLevelIndicator();
        // Read after the toggle, so the log shows the new state.
        Log.Info($"FindObject mini-game level indicator is {data.DisplayLevelDebug}");
    }

    private static void AddSunCurrency(string _line)
    {
        // A sun bar on stage adds the suns itself; without one they go straight into the saved
        // amount, so they are counted once.
        if (Stage.Current.Find<SunBar>() is { } bar) bar.AddCurrencyAndNotify(SUN_CURRENCY, CoinsPlacement.None);
        else OrangerySavedDataModule.Orangery.GrowableCurrency += SUN_CURRENCY;
    }

    /// <summary>Every recipe, the empty one too, as the food commands have always done; the inventory skips it.</summary>
    private static void AddFood(string _line)
    {
        foreach (var recipe in Enum.GetValues<RecipeType>()) OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(recipe, FOOD);
        // Harvested plants are kept in a separate store from recipes, hence the second loop with
        // the same amount.
        foreach (var plant in Enum.GetValues<HarvestType>()) OrangerySavedDataModule.OrangeryHarvest.UpdateGrowableCount(plant, FOOD);
    }

    private static void SetSpecificMiniGameZumblooSkin(string _line)
    {
        // Cuts at the first blank instead of using Words, so a name containing blanks stays whole:
        // "set_mini_game_zumbloo_skin Angel Bear" gives "Angel Bear". A line without a blank is
        // used as the name itself.
        var space = _line.IndexOf(' ');
        var name = space < 0 ? _line : _line[(space + 1)..];
        CharacterCache.SelectedAnimalForMiniGame = ZumblooNameHelper.GetAnimalTypeByName(name);
        Log.Info($"Mini-game Zumbloo character skin set to {CharacterCache.SelectedAnimalForMiniGame}");
    }
}
