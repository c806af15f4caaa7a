/*
 * Plays two journeys on a date inside an event's window: a parent switching the running event off,
 * and a new player entering the room before the onboarding is done. Each runs the game in a
 * process of its own on a temporary folder. State in memory is checked inside the run, and what
 * was written is read back from that folder after the run returns, so the folder has to outlive
 * the process.
 */
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

/// <summary>The parents' switches of event content, and a new player who meets the event before knowing the room.</summary>
public sealed class EventContentJourneys
{
    /// <summary>
    /// Static, so the static lambdas that run in the other process can read it without capturing
    /// anything.
    /// </summary>
    private static readonly DateTime IN_THE_WINDOW = new(2027, 10, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_parent_switches_the_running_event_off_and_only_OK_saves_it()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();

            // The gear opens the corner and closes it again; so does a tap beside it.
            _game.Tap("ParentsMenuButton");
            _game.UntilVisible("EventContentButton");
            _game.Tap("ParentsMenuButton");
            _game.Until(() => !_game.IsVisible("EventContentButton"), "the gear to close the corner");
            _game.Tap("ParentsMenuButton");
            _game.UntilVisible("EventContentButton");
            _game.Tap(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.3f));
            _game.Until(() => !_game.IsVisible("EventContentButton"), "a tap beside it to close the corner");

            // The running event is the row on top; switched off and closed without OK, nothing is kept.
            OpenSwitches(_game);
            Assert.True(_game.IsVisible("ActiveEventEntryToggle"));
            _game.Tap("ActiveEventEntryToggle");
            _game.Wait(0.3f);
            _game.Tap("CloseButton");
            _game.Wait(0.6f);
            // Asked of the game's own data while it still runs: the toggle was flipped, but
            // closing without OK must leave the event enabled.
            Assert.True(PlayerSavedDataModule.GameContent.IsLimitedTimeEventContentEnabled(LimitedTimeEventsType.Ugly));
            OpenSwitches(_game);
            Assert.True(_game.Find<Zumbloos.LTE.UI.GameContentPopup>().activeEventEntry.toggle.IsOn, "The row shows what is saved.");

            _game.Tap("ActiveEventEntryToggle");
            _game.Wait(0.3f);
            _game.Tap("ContentOkButton");
            _game.Wait(0.6f);
            Assert.False(_game.IsVisible("ContentOkButton"));
        }, new DriverOptions { NowUtc = IN_THE_WINDOW }));

        // Compares the whole stored text, so an entry for a second event would fail this as surely
        // as a missing one.
        Assert.Equal("""{"Ugly":false}""", PreparedSave.ReadFrom(folder.Path)["LimitedTimeEventsContent"]);
    }

    [Fact]
    public void A_new_player_in_the_window_meets_no_event_until_the_onboarding_is_done_and_plays_the_first_hour()
    {
        using var folder = new TemporaryFolder();
        var log = FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            // Gives the room time to bring something in, so that the absences checked next mean
            // more than an early look.
            _game.Wait(2);
            Assert.False(LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted());
            Assert.False(_game.IsVisible("UglyPlant"));
            Assert.False(_game.IsVisible("UglyCauldron"));
            Assert.Null(Stage.Current.Find<Zumbloos.LTE.Collectables.EventCollectablesController>());
            Assert.Empty(Stage.Current.FindAll<Zumbloos.Hub.Collectables.CollectableItem>());
            // The room is already entered here, so the script's steps for getting there are cut
            // out. Replace matches the exact text, line breaks included, and leaves the script
            // whole if those steps are worded differently.
            _game.Run(File.ReadAllText(Journey.FileNamed("first-hour.play")).Replace("until visible PlayButton\ntap PlayButton\nuntil scene MainRoom\n", ""));
        }, new DriverOptions { NowUtc = IN_THE_WINDOW }));

        Assert.DoesNotContain("Error:", log, StringComparison.Ordinal);
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["MinigameLevel"]);
    }

    /// <summary>
    /// Expects the corner to be closed: the gear toggles it, so a tap while it is open would hide
    /// the button awaited next.
    /// </summary>
    private static void OpenSwitches(GameDriver _game)
    {
        _game.Tap("ParentsMenuButton");
        _game.UntilVisible("EventContentButton");
        _game.Tap("EventContentButton");
        _game.UntilVisible("ContentOkButton");
        _game.Wait(0.6f);
    }
}
