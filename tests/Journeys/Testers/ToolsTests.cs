/*
 * Drives the tester's console through the running game: cheats, typed commands, snapshots, online
 * login, stats, speed, overlays and self-tests. Each test body runs in FreshProcess on a data
 * folder, which is the only thing handed to its static lambda. Play writes a prepared save with
 * the console's flag set, starts the game and enters the room before the body runs. ShowTab and
 * Command in ToolsPlay then do what a tester does by hand. Checks read live state, or the save on
 * disk once a run has ended.
 */
using System.Globalization;
using Orvanta;
using Orvanta.SavedDataManager;
using Orvanta.Utils.Debug.Console;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Testing;

namespace Journeys.Testers;

/// <summary>A tester's tools, reached from the console that a tester left open.</summary>
public sealed class ToolsTests
{
    /// <summary>
    /// Starts from 99,999 coins, and the two taps on add_coins bring 109,999, so the total must
    /// pass 100,000 unhindered. The panel holds the room's input off until its toggle is tapped,
    /// and the typed commands come only after that.
    /// </summary>
    [Fact]
    public void TheCheatsPanelAndTypedCommandsChangeTheSave() => FreshProcess.Run(static _folder =>
    {
        Play(_folder, 99_999, _game =>
        {
            _game.ShowTab("Cheats");
            _game.Tap("enableButton");
            _game.UntilVisible("add_coins");
            Assert.False(InputManager.Instance.IsOn);
            Assert.Equal("ADD COINS", _game.Find<CheatsPanel>().Sections[ZumbloosDebugCommand.DebugCommandType.General]
                .ContentParent.Owner.Children[0].Get<CheatsButton>()!.text.Text);

            _game.Tap("add_coins");
            _game.Tap("add_coins");
            Assert.Equal(109_999, EconomySavedDataModule.Coins.Coins);
            _game.Tap("cheatPanelToggle");
            _game.Until(() => InputManager.Instance.IsOn, "the room to take touches again");

            // The name is typed in capitals, yet the save holds it under MermaidData. The three
            // lines after the reload (a creature already there, "none" and event 11) must leave
            // the game in the main room.
            _game.Command("spawn_animal MERMAID");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to reload");
            _game.Command("spawn_animal mermaid");
            _game.Command("spawn_animal none");
            _game.Command("set_active_lte 11");
            _game.Wait(1);
            Assert.Equal(nameof(Scenes.MainRoom), _game.SceneName);
        });

        // Read once the run has ended, so this is what reached the disk. NoneData would show that
        // "none" had been taken for a creature.
        var save = PreparedSave.ReadFrom(_folder);
        Assert.NotNull(save["MermaidData"]);
        Assert.Null(save["NoneData"]);
    });

    [Fact]
    public void ASnapshotBringsTheOldBalanceBackAfterARestartToo()
    {
        // The folder is created outside both processes, so the second one starts from the files
        // the first one left.
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Play(_folder, 1200, _game =>
        {
            _game.ShowTab("Saved Data");
            _game.Tap("create_snapshot_button");
            // The leading space does not become part of the name: the row, and later the
            // directory, are called "one".
            _game.Type(" one");
            _game.Tap("confirm_button");
            _game.UntilVisible("one");

            // Brings the balance to 500, so that loading the snapshot has something to undo.
            EconomySavedDataModule.Coins.AddCoins(-700);
            _game.Tap("one/OnClickLoad");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to reload");
            Assert.Equal(1200, EconomySavedDataModule.Coins.Coins);
        }));

        Assert.Equal("1200", PreparedSave.ReadFrom(folder.Path)["Coins"]);
        // Uses Journey.Play and not this class's Play, which would write a new save with its own
        // coins over the restored one and prove nothing.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(1200, EconomySavedDataModule.Coins.Coins);
            Assert.True(Directory.Exists(Path.Combine(_folder, "game_snapshots", "one")));
        }));
    }

    [Fact]
    public void TheOnlineLoginAsksForBothAndMasksThePassword() => FreshProcess.Run(static _folder =>
    {
        // Written before Play starts the game, with a URL on this machine. The login below is
        // refused for its blank password, so no session token appears.
        File.WriteAllText(Path.Combine(_folder, KitSettings.FILE_NAME), """{ "snapshotServiceUrl": "http://127.0.0.1:9" }""");
        Play(_folder, 0, _game =>
        {
            _game.ShowTab("Saved Data");
            _game.Tap("Online");
            _game.UntilVisible("LoginForm");
            _game.Tap("username_input");
            _game.Type("tess");
            _game.Tap("password_input");
            // Three spaces give three asterisks, one for each character, but still count as an
            // empty password when the button is tapped.
            _game.Type("   ");
            var form = _game.Find<LoginForm>();
            Assert.Equal("***", form.password_input.Shown);

            _game.Tap("login_button");
            Assert.Equal("Username/password cannot be empty.", form.info_message.Text);
            Assert.False(GameSnapshotController.HasSessionToken);
        });
    });

    [Fact]
    public void PerformanceTypedWhileLockedShowsThePopupForThisRunOnly() => FreshProcess.Run(static _folder =>
    {
        // Leaves out KEY_SAVED_STATE, which Play would set, so the console starts locked in this
        // run.
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            // Only the hash is registered. The phrase is not typed in this test, so both commands
            // below are entered at a locked console.
            DebugConsole.AddHashKey(DebugConsole.ComputeHash("let me in"));
            var corner = new Vector2(Screen.Width - 4, Screen.Height - 4);
            for (var tap = 0; tap < DebugConsole.CLICK_THRESHOLD; tap++) _game.Tap(corner);
            _game.UntilVisible("input_field");

            // While locked, add_coins leaves the balance at 0. The corner is then tapped
            // CLICK_THRESHOLD times again to bring the field back for the next line.
            _game.Command("add_coins");
            _game.Step();
            Assert.Equal(0, EconomySavedDataModule.Coins.Coins);
            for (var tap = 0; tap < DebugConsole.CLICK_THRESHOLD; tap++) _game.Tap(corner);
            _game.Command("performance");
            _game.UntilVisible("PerformancePopUp");
            // The popup shows without opening the console and without writing its key, which stays
            // 0. The button on the General tab stores 1 instead, and the popup then returns in the
            // next run.
            Assert.False(DebugConsole.console_open);
            Assert.Equal(0, SavedData.GetInt(ContentGeneral.SAVED_DATA_KEY));
        });
    });

    [Fact]
    public void AfterAnAdvertTheStatsCountIt() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.EnterRoom();
        _game.Run("wait 3\ntap CoinsBar\nwait 1\ntap WatchAdButton\nwait 1");
        // Waits for the count and also for the service to be enabled again, so the tab is opened
        // after the advert has ended and not while it covers the game.
        _game.Until(() => AdServices.rewarded_videos_shown == 1 && AdServices.state == AdServices.STATE_ENABLED, "the advert to end", 30);

        DebugConsole.instance!.Show();
        _game.ShowTab("Stats");
        var stats = _game.Find<ContentStats>();
        _game.Step();
        Assert.Equal("Rewarded Videos Shown: 1", stats.text_rewarded_show_counter.Text);
        Assert.Equal("Total Ads Shown: 1", stats.text_total_ads_shown_counter.Text);
    }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>
    /// One long run measures speed, overlay, A/B fields and self-tests in turn, and a second run on
    /// the same folder checks that the popup comes back by itself.
    /// </summary>
    [Fact]
    public void SpeedPopupOverlayAndSelfTestsShowWhatTheyMeasure()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Play(_folder, 0, _game =>
        {
            _game.ShowTab("General");
            // Typed speeds are held between 0.25 and 5: "10" gives 5 and "0" gives 0.25. Four
            // backspaces make room for the new value by removing up to four characters, enough for
            // "0.25".
            foreach (var (typed, speed) in new[] { ("10", 5f), ("0", 0.25f) })
            {
                _game.Tap("gameSpeedInput");
                _game.PressKey(Key.Backspace);
                _game.PressKey(Key.Backspace);
                _game.PressKey(Key.Backspace);
                _game.PressKey(Key.Backspace);
                _game.Type(typed);
                _game.PressKey(Key.Enter);
                Assert.Equal(speed, Time.Scale);
            }

            _game.Tap("performanceMonitorEnableButton");
            _game.UntilVisible("PerformancePopUp");
            Assert.Equal(1, SavedData.GetInt(ContentGeneral.SAVED_DATA_KEY));

            // The loop left the game at speed 0.25, yet the overlay and the monitor both read 60,
            // so the figures follow real frames and not the slowed game time.
            _game.Command("enable_performance_overlay");
            var overlay = _game.Find<FPSDisplay>();
            _game.Wait(0.2f);
            Assert.Contains("<color=green>FPS Cur: 60.00 \n</color>", overlay.text.Text);

            var monitor = _game.Find<PerformanceMonitor>();
            // The label needs a full second of frames before it has a value. After that the column
            // moves with a single step, and a tap in the corner flips the strip but leaves the
            // label as it was.
            _game.Until(() => monitor.LabelText == "60.0 fps", "the monitor's first second");
            var column = monitor.Column;
            _game.Step();
            Assert.NotEqual(column, monitor.Column);
            var shown = monitor.IsStripShown;
            _game.Tap(new Vector2(4, Screen.Height - 4));
            Assert.NotEqual(shown, monitor.IsStripShown);
            Assert.Equal("60.0 fps", monitor.LabelText);

            _game.ShowTab("A/B");
            _game.Tap("custom_test_input_field");
            _game.Type("12");
            _game.Tap("custom_variant_input_field");
            // "x" is no number, so assigning changes nothing: the test id stays 0 while "12"
            // remains in its field. With "4" in its place, test 12 and variant 4 are set, shown
            // and saved together.
            _game.Type("x");
            _game.Tap("custom_test_assign_button");
            Assert.Equal((0, "12"), (ABTesting.test_id, _game.Find<ContentAB>().custom_test_input_field.Text));
            _game.Tap("custom_variant_input_field");
            _game.PressKey(Key.Backspace);
            _game.Type("4");
            _game.Tap("custom_test_assign_button");
            _game.Step();
            Assert.Equal((12, 4, "Test: 12", "Variant: 4"), (ABTesting.test_id, ABTesting.variant_id,
                _game.Find<ContentAB>().current_test_id_label_text.Text, _game.Find<ContentAB>().current_variant_id_label_text.Text));
            Assert.Equal((12, 4), (SavedData.GetInt(ABTesting.KEY_AB_TEST_ID), SavedData.GetInt(ABTesting.KEY_AB_TEST_VARIANT_ID)));

            _game.ShowTab("Integration tests");
            _game.Until(() => _game.Find<ContentIntegrationTest>().Entries.Count >= 5, "the first test run", 20);
            var rows = _game.Find<ContentIntegrationTest>().Entries.Select(static _row => _row.FullText).ToList();
            Assert.Contains(rows, static _row => _row.Contains(">Compliant test passed<"));
            Assert.Contains(rows, static _row => _row.Contains(">Android API Level 36<"));
            var adverts = rows.Single(static _row => _row.Contains(">Ad Services Test<"));
            Assert.Contains("<color=#00FF00FF>Total: ", adverts.Split('\n').Single(static _line => _line.Contains("Keyword: movie_theater<")));
            Assert.StartsWith("Time till next attempt: ", _game.Find<ContentIntegrationTest>().StatusText);

            // A hidden tab keeps only the last of the countdown, and shows it, not an older one, when it opens again.
            _game.ShowTab("General");
            _game.Wait(1);
            _game.ShowTab("Integration tests");
            // The number after the prefix is parsed with the invariant culture, so a machine that
            // writes decimal commas reads it the same way. It may differ from the controller's
            // timer by 0.05 at most.
            var countdown = float.Parse(_game.Find<ContentIntegrationTest>().StatusText["Time till next attempt: ".Length..], CultureInfo.InvariantCulture);
            var timer = _game.Find<IntegrationTestController>().timer;
            Assert.InRange(countdown, timer - 0.05f, timer + 0.05f);
        }));

        // No command is typed and no new save is written here, so only the value 1 stored by the
        // first run can bring the popup up.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.UntilVisible("PerformancePopUp");
        }));
    }

    /// <summary>
    /// Writes the save before the game starts, because the game reads it on the way to the room,
    /// then hands over the driver with the room entered and the console unlocked.
    /// </summary>
    private static void Play(string _folder, int _coins, Action<GameDriver> _play)
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCoins(_coins)
            .With(DebugConsole.KEY_SAVED_STATE, 1).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _play(_game);
        });
    }
}

/// <summary>
/// Extension methods that work the console through taps and keys, as a player's input would, so a
/// covered or missing control makes the test fail.
/// </summary>
internal static class ToolsPlay
{
    /// <summary>Opens the console's menu and one of its tabs.</summary>
    public static void ShowTab(this GameDriver _game, string _tab)
    {
        // ShowHideButtons is a toggle: tapping it while the buttons are already enabled would hide
        // them, so it is tapped only when they are not.
        if (!DebugConsole.instance!.console.buttons_enabled) _game.Tap("ShowHideButtons");
        _game.Tap(DebugConsole.instance!.console.GetButtonForTab(_tab)!.Owner);
        _game.Step();
    }

    /// <summary>Types a line into the console's field and submits it.</summary>
    public static void Command(this GameDriver _game, string _line)
    {
        // The tap gives the field the focus, without which the typed line would go elsewhere. The
        // field must therefore be on screen before Command is called.
        _game.Tap("input_field");
        _game.Type(_line);
        _game.PressKey(Key.Enter);
    }
}
