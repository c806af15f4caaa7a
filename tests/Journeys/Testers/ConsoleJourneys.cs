using Newtonsoft.Json;
using Orvanta.Utils.Debug.Console;

namespace Journeys.Testers;

public sealed class ConsoleJourneys
{
    private const string ACCESS = "tester at work";

    private static Vector2 Corner => ActionButton.ScreenSquare.Center;

    [Fact]
    public void A_tester_opens_the_console_with_the_access_text_and_watches_the_game_and_its_adverts() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            TapCorner(_game);
            Assert.Same(DebugConsole.instance!.input_field, UiTextField.Focused);
            _game.Run("type \"not it\"\nkey Enter");
            Assert.False(DebugConsole.instance.input.Owner.IsActive);

            TapCorner(_game);
            _game.Run($"type \"{ACCESS}\"\nkey Enter\nwait 0.5");
            Assert.True(DebugConsole.console_open);
            _game.Run("tap ShowHideButtons\ntap Button-Logs\nwait 0.5\ntap input_field\ntype zz\nkey Enter\nwait 0.5");
            var logs = DebugConsole.instance.console.content_logs!;
            Assert.Equal("Command 'zz' not found, use 'help' to get all commands", logs.Rows.Last().short_text);

            // With no tab shown the console takes only the touches on its own controls, and the game plays on.
            _game.Run("tap ShowHideButtons\nwait 0.3");
            _game.EnterRoom();
            _game.Run("wait 3\ntap CoinsBar\nwait 1\ntap WatchAdButton");
            _game.Wait(8);
            _game.Run("tap ShowHideButtons\ntap Button-Ads\nwait 0.5");
            var ads = DebugConsole.instance.console.content_ads!;
            Assert.Equal("Last completed ad info:\nAd network: OrvaAds\nAd type: video\nReward given: True\n", ads.lastAdInfoText.Text);
            _game.Until(() => ads.Owner.Find("ShowAd")?.Find("Label")?.Get<UiText>()?.Text == "Loaded", "the slot to load again");

            _game.Run("tap TogleAdService\nwait 0.3\ntap ShowHideButtons\nwait 0.5\ntap CoinsBar\nwait 1\ntap WatchAdButton\nwait 0.3");
            Assert.Contains(Stage.Current.FindAll<UiText>(), _label => _label.Text == "Ad not available" && _label.IsActiveAndEnabled);
            Assert.False(AdHelper.IsShowingAd);

            _game.Run("tap ShowHideButtons\ntap Button-Ads\nwait 0.3\ntap TogleAdService\nwait 0.3\ntap ShowHideButtons\nwait 3");
            _game.TapWhenVisible("WatchAdButton");
            _game.Wait(1);
            Assert.True(AdHelper.IsShowingAd);
            _game.Wait(8);

            _game.Run("tap input_field\ntype close\nkey Enter\nwait 0.3");
            Assert.False(DebugConsole.console_open || DebugConsole.instance.consoleContainer.IsActive);
        }, new DriverOptions { Save = Journey.FullHouse }, static () =>
        {
            File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"),
                JsonConvert.SerializeObject(new { consoleAccessDigest = DebugConsole.ComputeHash(ACCESS) }));
            ZumbloosGame.Start();
        }));

    [Fact]
    public void As_shipped_the_corner_opens_nothing_and_no_button_of_the_game_sits_in_it() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            AssertCornerClear(_game);
            _game.EnterRoom();
            _game.Wait(2);
            AssertCornerClear(_game);
            _game.EnterMap();
            AssertCornerClear(_game);

            var target = DebugConsole.instance!.Owner.Find("DebugConsole")!.Find(nameof(ActionButton))!;
            Assert.Empty(target.Components.OfType<UiGraphic>());
            Assert.False(DebugConsole.console_open);
        }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>Seven taps open nothing, and no button of the game or of the console lies anywhere in the square.</summary>
    private static void AssertCornerClear(GameDriver _game)
    {
        TapCorner(_game);
        _game.Wait(0.5f);
        Assert.False(DebugConsole.instance!.input.Owner.IsActive);
        Assert.Null(UiTextField.Focused);
        var square = ActionButton.ScreenSquare;
        for (int x = 0; x < 5; x++)
        {
            for (int y = 0; y < 5; y++)
            {
                var pixel = square.Min + square.Size * new Vector2((x + 0.5f) / 5, (y + 0.5f) / 5);
                Assert.False(Pointers.Current.IsOverInterface(pixel), $"{Pointers.Current.Raycast(pixel)?.Path} is in the corner of {_game.SceneName}.");
            }
        }
    }

    private static void TapCorner(GameDriver _game)
    {
        for (int i = 0; i < DebugConsole.CLICK_THRESHOLD; i++) _game.Tap(Corner);
        _game.Wait(0.1f);
    }
}
