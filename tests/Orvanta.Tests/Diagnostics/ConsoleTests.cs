/*
 * Drives the debug console through simulated taps and typed lines, and checks when it opens, what
 * its log tabs keep, how a row's text is cut and what is saved between starts. The console tests
 * run their body through FreshProcess.Run with a static lambda, which captures nothing and finds
 * its folder in its argument. Inside, a KitSession is built on that folder and stepped with Play
 * before the static DebugConsole.instance is read. The helpers at the end turn a tap or a typed
 * line into input followed by played frames, so each assertion sees a settled state.
 */
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.Tests.Diagnostics;

public sealed class ConsoleTests
{
    /// <summary>
    /// Typed as plain text by the tests, while StartWithDigest writes only its hash to the
    /// settings. Both sides must use this one constant or the console stays shut.
    /// </summary>
    internal const string ACCESS = "open sesame";

    /// <summary>
    /// Evaluated at each use, so a tap aims at where the square is at that moment and not where it
    /// was when the class loaded.
    /// </summary>
    private static Vector2 Corner => ActionButton.ScreenSquare.Center;

    [Fact]
    public void Seven_taps_in_a_row_open_the_field_for_fifteen_seconds_and_only_the_access_text_opens_the_console()
    {
        using var folder = new TemporaryFolder();
        // The three runs share one folder and their order matters: the first leaves the console
        // saved as open, the second starts from that and closes it, and the third starts from the
        // saved close.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = StartWithDigest(_folder);
            var console = DebugConsole.instance!;
            int pings = 0;
            // The final true lets the command run from the locked field, which is why ping counts
            // below before the access text was ever entered.
            DebugConsole.AddCommand("ping", "Answers while locked", _ => pings++, true);
            Assert.Equal(24, ActionButton.ScreenSquare.Width, 3);

            // Twelve corner taps are not enough here, because the tap in the middle of the screen
            // breaks the run. The count starts again after it, so six more taps plus one make the
            // seven that open the field.
            TapCorner(kit, 6);
            Tap(kit, new Vector2(640, 360));
            TapCorner(kit, 6);
            Assert.False(FieldShown(console));
            TapCorner(kit, 1);
            Assert.True(FieldShown(console));
            // The field takes focus by itself, so text can be typed without tapping it, while the
            // console behind it stays inactive.
            Assert.Same(console.input_field, UiTextField.Focused);
            Assert.False(console.consoleContainer.IsActive);

            // At 60 frames a second this is 14 seconds, still inside the limit. The next 70 frames
            // bring the total to 910, about 15.2 seconds, just past it.
            kit.Play(14 * 60);
            Assert.True(FieldShown(console));
            kit.Play(70);
            Assert.False(FieldShown(console));

            TapCorner(kit, 7);
            // A known command leaves the field open for another line, whereas the unknown text
            // after it closes the field at once.
            Enter(kit, "ping");
            Assert.Equal(1, pings);
            Assert.True(FieldShown(console));
            Enter(kit, "wrong");
            Assert.False(FieldShown(console) || DebugConsole.console_open);

            TapCorner(kit, 7);
            // One trailing space is refused, so typed text must match exactly and is not trimmed
            // first.
            Enter(kit, ACCESS + " ");
            Assert.False(DebugConsole.console_open);
            TapCorner(kit, 7);
            Enter(kit, ACCESS);
            Assert.True(DebugConsole.console_open && console.consoleContainer.IsActive && FieldShown(console));
            Assert.Equal(1, SavedData.GetInt(DebugConsole.KEY_SAVED_STATE));
        });

        // No tap is made in this run: the saved 1 alone reopens the console, with its field shown
        // and focused.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = StartWithDigest(_folder);
            var console = DebugConsole.instance!;
            Assert.True(DebugConsole.console_open && FieldShown(console));
            Assert.Same(console.input_field, UiTextField.Focused);
            Enter(kit, "close");
            Assert.False(DebugConsole.console_open || FieldShown(console));
            Assert.Equal(0, SavedData.GetInt(DebugConsole.KEY_SAVED_STATE));
        });

        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = StartWithDigest(_folder);
            Assert.False(DebugConsole.console_open || FieldShown(DebugConsole.instance!));
        });
    }

    /// <summary>
    /// The session is built without writing settings, so KEY is empty. The tests that open the
    /// field by tapping go through StartWithDigest instead.
    /// </summary>
    [Fact]
    public void Without_a_digest_no_tap_ever_shows_the_field_so_a_child_meets_nothing() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        kit.Play(2);
        var console = DebugConsole.instance!;
        int pings = 0;
        DebugConsole.AddCommand("ping", "Answers while locked", _ => pings++, true);
        Assert.Empty(DebugConsole.KEY);

        // Three full rounds of seven, 21 taps in all, so one ignored round cannot pass for a
        // miscount.
        for (int round = 0; round < 3; round++) TapCorner(kit, 7);
        Assert.False(FieldShown(console));
        Assert.Null(UiTextField.Focused);
        // With no field focused the typed line reaches nobody, so even a command registered to
        // answer while locked does not run.
        Keyboard.Type("ping");
        kit.Play(1);
        Keyboard.Press(Key.Enter);
        kit.Play(1);
        Assert.Equal(0, pings);

        // The target takes no pointer: nothing a finger or a tool can aim at is the console's while it is locked.
        Assert.DoesNotContain(Pointers.Current.Targets(), _target => _target.Target.IsInside(console.Owner));
        Assert.Null(Pointers.Current.Raycast(Corner));
    });

    [Fact]
    public void Early_lines_wait_for_the_logs_tab_which_keeps_the_newest_fifty_and_counts_repeats() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        kit.Play(2);
        for (int i = 0; i < 60; i++) Log.Info($"line {i}");
        for (int i = 0; i < 10; i++) Log.Error("the same fault");
        Log.Warning("careful");
        var console = DebugConsole.instance!;
        console.Show();
        var view = console.console;
        var logs = view.content_logs!;
        var logsButton = view.LogsConsoleButton!;
        // Nothing is trimmed while the tab is still unopened; the limit of fifty shows only after
        // the click and the played frames below.
        Assert.True(logs.RowCount > 60);

        view.ShowHideButtons();
        logsButton.button.Click();
        kit.Play(2);
        var rows = logs.Rows.ToList();
        Assert.Equal(50, rows.Count);
        Assert.Equal("careful", rows[^1].short_text);
        Assert.Equal(("the same fault", 10, "x10"), (rows[^2].short_text, rows[^2].counter, rows[^2].counter_text!.Text));
        Assert.Equal(["line 12", "line 13"], rows.Take(2).Select(_row => _row.short_text));
        Assert.Equal("line 59", rows[^3].short_text);
        Assert.Equal(ConsoleLook.LogColors[(int)DebugLogType.Error], rows[^2].text.Color);
        // The warning was logged after the errors, yet the button is red: an error outranks a
        // later warning until the indicators are cleared.
        Assert.True(logsButton.WarningEnabled && logsButton.HasError);
        Assert.Equal(ConsoleLook.Red, logsButton.WarningColor);
        Assert.Equal(ConsoleLook.Red, view.warningImage.Color);

        // Both indicators are cleared, the view's and the tab's, so that the next warning alone
        // decides the colour.
        view.ClearIndicator();
        logs.ClearWarningIndicator();
        Log.Warning("careful again");
        kit.Play(1);
        Assert.Equal(ConsoleLook.Yellow, logsButton.WarningColor);

        // Answers to commands arrive as log rows, so each reply is read from the last row.
        Enter(kit, "zz");
        Assert.Equal("Command 'zz' not found, use 'help' to get all commands", logs.Rows.Last().short_text);
        Enter(kit, "help");
        Assert.StartsWith("List of all available commands:", logs.Rows.Last().full_text);
        Assert.Contains("\n'close' - Closes console\n'help' - List of all commands", logs.Rows.Last().full_text);
        Assert.Same(console.input_field, UiTextField.Focused);
    });

    [Fact]
    public void Saving_the_logs_names_the_file_by_the_minute_and_says_where_only_when_it_was_written() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        kit.Play(2);
        DebugConsole.instance!.Show();
        Log.Info("worth keeping");
        kit.Play(1);
        var logs = DebugConsole.instance.console.content_logs!;
        logs.SaveLogs(false);
        // The success line is awaited rather than read right after SaveLogs, and the path is
        // whatever follows its prefix.
        kit.PlayUntil(() => kit.Lines.Any(_line => _line.StartsWith("Logs were saved in: ")));
        var path = kit.Lines.Last(_line => _line.StartsWith("Logs were saved in: "))["Logs were saved in: ".Length..];
        Assert.Matches(@"^_855_\d\d:\d\d_logs\.txt$", Path.GetFileName(path));
        Assert.Contains("worth keeping", File.ReadAllText(path));
        Assert.Contains("AdServices.state: ", File.ReadAllText(path));

        // A folder in the file's place makes the write fail: an error, and no word of success.
        var now = Clock.Now;
        // The next minute is blocked too, because the clock may turn between reading now and the
        // save choosing its name. The names must equal those SaveLogs(true) picks, or the write
        // would succeed.
        foreach (var minute in new[] { now, now.AddMinutes(1) })
        {
            Directory.CreateDirectory(Path.Combine(_folder, ContentText.LogFileName(true, minute, false)));
        }

        int saved = kit.Lines.Count(_line => _line.StartsWith("Logs were saved in: "));
        logs.SaveLogs(true);
        kit.PlayUntil(() => kit.Errors.Any(_line => _line.StartsWith("Logs could not be saved in: ")));
        Assert.Equal(saved, kit.Lines.Count(_line => _line.StartsWith("Logs were saved in: ")));
        // With the last argument true, five past seven becomes 07-05, padded and joined by a
        // hyphen, where the name matched above has a colon.
        Assert.Equal("_855_07-05_sdk_logs.txt", ContentText.LogFileName(true, new DateTime(2026, 1, 1, 7, 5, 0), true));
    });

    /// <summary>
    /// A break at the very start does not count as the end of the first line, otherwise the row
    /// would be blank.
    /// </summary>
    [Theory]
    [InlineData("first\nsecond", "first")]
    [InlineData("\nafter a leading break", "\nafter a leading break")]
    [InlineData("short", "short")]
    public void A_row_shows_its_first_line(string _text, string _short) => Assert.Equal(_short, LogEntry.ShortText(_text));

    /// <summary>
    /// The limit is reached at exactly 100 characters, so 100 letters get the dots although none is
    /// lost, and 99 do not. A leading break counts towards the hundred, as in the second case: 1 +
    /// 99.
    /// </summary>
    [Fact]
    public void A_row_cut_at_a_hundred_letters_says_so()
    {
        Assert.Equal(new string('a', 100) + "...", LogEntry.ShortText(new string('a', 100)));
        Assert.Equal("\n" + new string('a', 99) + "...", LogEntry.ShortText("\n" + new string('a', 99) + "\nmore"));
        Assert.Equal(new string('a', 99), LogEntry.ShortText(new string('a', 99)));
    }

    [Fact]
    public void A_service_switch_is_saved_and_shows_or_hides_its_lines_which_are_kept() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        // Waiting past frame 120 as well gives the ad service time to write the lines looked for
        // below.
        kit.PlayUntil(() => AdServices.state == AdServices.STATE_ENABLED && Time.Frame > 120);
        // This service has no switch among the entries, so its row is kept but must stay hidden
        // whatever is clicked.
        SDKDebug.Log(SDKDebug.ServiceName.Mdn11, "never registered");
        var console = DebugConsole.instance!;
        console.Show();
        var view = console.console;
        view.ShowHideButtons();
        view.GetButtonForTab("SDK Debugging")!.button.Click();
        kit.Play(1);
        var entries = SDKDebuggingEntry.Instances;
        Assert.Equal(SDKDebug.ActivatedServices.Select(_service => _service.ToString()), entries.Select(_entry => _entry.Owner.Name));
        var orvaAds = entries.Single(_entry => _entry.Owner.Name == "OrvaAds");
        Assert.Equal(("Disabled", ConsoleLook.Red), (orvaAds.textButton.Text, orvaAds.img.Color));

        view.GetButtonForTab("SDK Debugging Logs")!.button.Click();
        kit.Play(1);
        var sdkRows = view.content_sdk_debugging_logs!.Rows.ToList();
        var loaded = sdkRows.Where(_row => _row.short_text == "OrvaAds: Event video ad loaded").ToList();
        Assert.NotEmpty(loaded);
        // Rows exist while every service is off; they are hidden, not discarded.
        Assert.All(sdkRows, _row => Assert.False(_row.Owner.IsActive));

        view.GetButtonForTab("SDK Debugging")!.button.Click();
        orvaAds.btn.Click();
        Assert.Equal(("Enabled", ConsoleLook.Green, 1), (orvaAds.textButton.Text, orvaAds.img.Color, SavedData.GetInt("SDKDebugging_OrvaAds_enabled")));
        // The same row objects collected before the click are checked, so the switch must reveal
        // old lines and not only let new ones through.
        Assert.All(loaded, _row => Assert.True(_row.Owner.IsActive));
        Assert.All(sdkRows.Where(_row => _row.short_text == "never registered"), _row => Assert.False(_row.Owner.IsActive));
        orvaAds.btn.Click();
        // Switching off again hides the rows without destroying them.
        Assert.All(loaded, _row => Assert.True(_row.IsAlive && !_row.Owner.IsActive));
        Assert.True(SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.OrvaAds) == false);
    });

    /// <summary>
    /// The settings must be on disk before the session is built, since it starts from that folder.
    /// The caller owns the returned session and disposes it.
    /// </summary>
    internal static KitSession StartWithDigest(string _folder)
    {
        LoopbackServer.WriteSettings(_folder, new { consoleAccessDigest = DebugConsole.ComputeHash(ACCESS) });
        var kit = new KitSession(_folder);
        kit.Play(2);
        return kit;
    }

    internal static bool FieldShown(DebugConsole _console) => _console.input.Owner.IsActiveInScene;

    internal static void TapCorner(KitSession _kit, int _times)
    {
        for (int i = 0; i < _times; i++) Tap(_kit, Corner);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the game sees the finger down before it
    /// sees it up. Seven taps take 14 frames.
    /// </summary>
    internal static void Tap(KitSession _kit, Vector2 _at)
    {
        TouchInput.Press(0, _at);
        _kit.Play(1);
        TouchInput.Release(0, _at);
        _kit.Play(1);
    }

    /// <summary>
    /// Needs a focused field, since it taps nothing itself. The text gets a frame to arrive before
    /// Enter, and two more frames let the answer show.
    /// </summary>
    internal static void Enter(KitSession _kit, string _text)
    {
        Keyboard.Type(_text);
        _kit.Play(1);
        Keyboard.Press(Key.Enter);
        _kit.Play(2);
    }
}
