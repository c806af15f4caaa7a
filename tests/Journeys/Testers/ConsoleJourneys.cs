/*
 * Drives the debug console the way a tester would: taps in a screen corner bring up a text input,
 * and the right access text opens the console. The tests that need it open write a digest of that
 * text into the settings before starting the game, while the remaining test starts without it and
 * expects the corner to stay dead. TapCorner is the shared way in, and the scripts passed to Run
 * depend on the state left by earlier ones, above all on whether ShowHideButtons last showed or
 * hid the tabs.
 */
using Newtonsoft.Json;
using Orvanta.Utils.Debug.Console;

namespace Journeys.Testers;

public sealed class ConsoleJourneys
{
    /// <summary>
    /// The tests type this text, while the settings receive just its hash. As a constant it can be
    /// used inside the static lambdas, which cannot capture variables.
    /// </summary>
    private const string ACCESS = "tester at work";

    private static Vector2 Corner => ActionButton.ScreenSquare.Center;

    [Fact]
    public void A_tester_opens_the_console_with_the_access_text_and_watches_the_game_and_its_adverts() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            TapCorner(_game);
            // The field must already have the keyboard, since the script below types without
            // tapping it first.
            Assert.Same(DebugConsole.instance!.input_field, UiTextField.Focused);
            _game.Run("type \"not it\"\nkey Enter");
            // A wrong text puts the input away, so the corner has to be tapped again for the next
            // try.
            Assert.False(DebugConsole.instance.input.Owner.IsActive);

            TapCorner(_game);
            _game.Run($"type \"{ACCESS}\"\nkey Enter\nwait 0.5");
            Assert.True(DebugConsole.console_open);
            _game.Run("tap ShowHideButtons\ntap Button-Logs\nwait 0.5\ntap input_field\ntype zz\nkey Enter\nwait 0.5");
            var logs = DebugConsole.instance.console.content_logs!;
            // An unknown command is answered in the log, so the last row shows that the typed text
            // reached the console and was run.
            Assert.Equal("Command 'zz' not found, use 'help' to get all commands", logs.Rows.Last().short_text);

            // With no tab shown the console takes only the touches on its own controls, and the game plays on.
            _game.Run("tap ShowHideButtons\nwait 0.3");
            _game.EnterRoom();
            _game.Run("wait 3\ntap CoinsBar\nwait 1\ntap WatchAdButton");
            // Leaves time for the advert to run to its end, because the Ads tab is then expected
            // to report it as completed with its reward given.
            _game.Wait(8);
            _game.Run("tap ShowHideButtons\ntap Button-Ads\nwait 0.5");
            var ads = DebugConsole.instance.console.content_ads!;
            Assert.Equal("Last completed ad info:\nAd network: OrvaAds\nAd type: video\nReward given: True\n", ads.lastAdInfoText.Text);
            // While any part of the path to the label is missing the comparison is false, so the
            // wait simply goes on until the label exists and reads Loaded.
            _game.Until(() => ads.Owner.Find("ShowAd")?.Find("Label")?.Get<UiText>()?.Text == "Loaded", "the slot to load again");

            // Turns the advert service off, then hides the tabs so that the taps reach the game
            // again. The same button turns it back on further down.
            _game.Run("tap TogleAdService\nwait 0.3\ntap ShowHideButtons\nwait 0.5\ntap CoinsBar\nwait 1\ntap WatchAdButton\nwait 0.3");
            // Looks through the texts of the whole stage, and counts the message only if it is
            // active and enabled.
            Assert.Contains(Stage.Current.FindAll<UiText>(), _label => _label.Text == "Ad not available" && _label.IsActiveAndEnabled);
            Assert.False(AdHelper.IsShowingAd);

            _game.Run("tap ShowHideButtons\ntap Button-Ads\nwait 0.3\ntap TogleAdService\nwait 0.3\ntap ShowHideButtons\nwait 3");
            _game.TapWhenVisible("WatchAdButton");
            _game.Wait(1);
            Assert.True(AdHelper.IsShowingAd);
            _game.Wait(8);

            // The tabs are hidden by now, yet the command field still takes the tap and the close
            // command.
            _game.Run("tap input_field\ntype close\nkey Enter\nwait 0.3");
            Assert.False(DebugConsole.console_open || DebugConsole.instance.consoleContainer.IsActive);
        }, new DriverOptions { Save = Journey.FullHouse }, static () =>
        {
            // Written before the game starts, so that the digest is in place when the game comes
            // up.
            File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"),
                JsonConvert.SerializeObject(new { consoleAccessDigest = DebugConsole.ComputeHash(ACCESS) }));
            ZumbloosGame.Start();
        }));

    [Fact]
    public void As_shipped_the_corner_opens_nothing_and_no_button_of_the_game_sits_in_it() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            // No settings are written in this test, so the corner is tried without an access
            // digest: in the start menu, in the room and on the map.
            _game.ReachStartMenu();
            AssertCornerClear(_game);
            _game.EnterRoom();
            _game.Wait(2);
            AssertCornerClear(_game);
            _game.EnterMap();
            AssertCornerClear(_game);

            // The tap target exists but carries no graphic, so nothing on the screen gives the
            // corner away.
            var target = DebugConsole.instance!.Owner.Find("DebugConsole")!.Find(nameof(ActionButton))!;
            Assert.Empty(target.Components.OfType<UiGraphic>());
            Assert.False(DebugConsole.console_open);
        }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>
    /// At every window size the console's controls, its details line, the frame rate and the frame-time strip each keep a place
    /// of their own; a tap on a console button leaves the command field its keyboard, and only another field or a close takes it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void At_every_size_nothing_of_the_console_overlaps_and_its_field_keeps_the_keyboard(int _width, int _height)
    {
        using var folder = new TemporaryFolder();
        // The size travels as text such as 1280x720, because the static lambdas cannot capture the
        // width and height; the driver options split it at the x into 1280 and 720.
        FreshProcess.Run(folder.Path, $"{_width}x{_height}", static (_folder, _size) => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            TapCorner(_game);
            _game.Run($"type \"{ACCESS}\"\nkey Enter\nwait 0.5\ntap ShowHideButtons\nwait 1.5");
            var console = DebugConsole.instance!;
            var monitor = _game.Find<PerformanceMonitor>();
            var canvas = console.Owner.Find("DebugConsole")!;
            // Buttons go by their full path, since the name decides which parts are compared with
            // one another below. Only those active now, with the tabs shown, are collected.
            List<(string Name, Rect Area)> parts =
            [
                .. canvas.GetAllInChildren<UiButton>().Where(static _button => _button.IsActiveAndEnabled).Select(static _button => (_button.Owner.Path, _button.Owner.Get<UiRect>()!.ScreenRect)),
                ("field", console.input_field.Rect.ScreenRect),
                ("details", console.txtGameInfo.Rect.ScreenRect),
                ("rate", monitor.Owner.Find("Fps")!.Get<UiRect>()!.ScreenRect),
                ("strip", monitor.Owner.Find("Mask")!.Get<UiRect>()!.ScreenRect),
            ];
            foreach (var (name, area) in parts)
            {
                // Touching the screen's edge is allowed, crossing it is not.
                Assert.True(area.XMin >= 0 && area.XMax <= Screen.Width && area.YMin >= 0 && area.YMax <= Screen.Height, $"{name} leaves the screen");
                foreach (var (other, otherArea) in parts.Where(_part => _part.Name != name)) Assert.False(area.Overlaps(otherArea), $"{name} lies over {other} at {_size}");
            }

            // The c is typed after two console buttons were tapped, without tapping the field
            // again. Reading abc proves that the field kept both the keyboard and its earlier
            // text.
            _game.Run("tap input_field\ntype ab\ntap Button-Logs\nwait 0.3\ntap Button-Versions\nwait 0.3\ntype c");
            Assert.Same(console.input_field, UiTextField.Focused);
            Assert.Equal("abc", console.input_field.Text);
            // Three backspaces clear abc first, or the command would read abcclose.
            _game.Run("key Backspace\nkey Backspace\nkey Backspace\ntype close\nkey Enter\nwait 0.3");
            Assert.Null(UiTextField.Focused);
            Assert.False(DebugConsole.console_open);
        }, new DriverOptions { Size = (int.Parse(_size.Split('x')[0]), int.Parse(_size.Split('x')[1])) }, static () =>
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"),
                JsonConvert.SerializeObject(new { consoleAccessDigest = DebugConsole.ComputeHash(ACCESS) }));
            ZumbloosGame.Start();
        }));
    }

    /// <summary>Seven taps open nothing, and no button of the game or of the console lies anywhere in the square.</summary>
    private static void AssertCornerClear(GameDriver _game)
    {
        // The same taps that bring up the input when a digest is set.
        TapCorner(_game);
        _game.Wait(0.5f);
        Assert.False(DebugConsole.instance!.input.Owner.IsActive);
        Assert.Null(UiTextField.Focused);
        var square = ActionButton.ScreenSquare;
        for (int x = 0; x < 5; x++)
        {
            for (int y = 0; y < 5; y++)
            {
                // Samples the middle of each cell in a five by five grid, that is 0.1, 0.3, 0.5,
                // 0.7 and 0.9 of the way along both sides.
                var pixel = square.Min + square.Size * new Vector2((x + 0.5f) / 5, (y + 0.5f) / 5);
                Assert.False(Pointers.Current.IsOverInterface(pixel), $"{Pointers.Current.Raycast(pixel)?.Path} is in the corner of {_game.SceneName}.");
            }
        }
    }

    private static void TapCorner(GameDriver _game)
    {
        // Taps exactly as often as the console's own threshold asks, so the tests follow if that
        // number changes.
        for (int i = 0; i < DebugConsole.CLICK_THRESHOLD; i++) _game.Tap(Corner);
        _game.Wait(0.1f);
    }
}
