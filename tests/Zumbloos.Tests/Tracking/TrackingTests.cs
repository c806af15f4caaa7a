/*
 * Runs the trackers in fresh processes and compares what they send, line by line. Report starts a
 * session on a save folder, makes Printer the listener, starts the trackers and sets events off;
 * Printer writes them to the console, and FreshProcess.Run hands that text back to the test. What
 * has already been sent is kept in the save folder, so two runs on one folder tell unique events
 * from repeated ones.
 */
using Orvanta;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.LTE;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Tests.Tracking;

public sealed class TrackingTests
{
    [Fact]
    public void UniqueEventsAreSentOnceForEachSaveAndOthersEveryTime()
    {
        using var folder = new TemporaryFolder();
        // The save already marks the bee egg's spawn as tracked, so that event is missing even
        // from the first run. 2830 seconds are 47 minutes 10 seconds, which the events give as
        // 00:48:00.
        new PreparedSave().With("total_play_time", 2830).With("Tracked SpawnEggBee", 1).WithCoins(7).WriteTo(folder.Path);

        string[] repeated = ["Coins|CollectTrash MainRoom||00:48:00|3", "Ads|Interstitial Main|JumperEnd|00:48:00|"];
        Assert.Equal(
            [
                "Playtime|00:00:00|Gained 5 Coins|Spent 0 Coins|7",
                "Playtime|00:45:00|Gained 5 Coins|Spent 0 Coins|7",
                "Zumbloos|HatchEgg|Bee|00:48:00|2830",
                "Area Unlocks|MainRoomBeach||00:48:00|2830",
                .. repeated,
            ],
            FreshProcess.Run(folder.Path, Report).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The same folder again: the save left by the first run silences the playtime, hatch and
        // area lines, and only the repeated two remain.
        Assert.Equal(repeated, FreshProcess.Run(folder.Path, Report).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The wait ends one second past a milestone: 90 + 31 is 121, one past two minutes, and 1830 +
    /// 271 is 2101, one past 35 minutes.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(90, 31)]
    [InlineData(1830, 271)]
    [InlineData(3601, 600)]
    public void TheNextMilestoneIsAwaitedASecondTooLong(int _played, int _wait) =>
        Assert.Equal($"{_wait}", FreshProcess.Run($"{_played}", static _seconds =>
        {
            SavedData.total_play_time = int.Parse(_seconds);
            Console.Write(TimeTrackingHelper.GetTimeTillNextMilestone().TotalSeconds);
        }));

    /// <summary>Each event names its found collectables by its own definition's labels, the hearts with their word.</summary>
    [Theory]
    [InlineData(LimitedTimeEventsType.Kawaii, null, "Main Room Heart 3")]
    [InlineData(LimitedTimeEventsType.Kawaii, GamesList.Jumper, "Jumper Heart 3")]
    [InlineData(LimitedTimeEventsType.Slime, GamesList.Basketball, "Basketball 3")]
    [InlineData(LimitedTimeEventsType.Portal, null, "Main Room 3")]
    public void AFoundCollectableIsPlacedInTheWordsOfItsEvent(LimitedTimeEventsType _event, GamesList? _game, string _placement) =>
        Assert.Equal(_placement, LTETrackingHelper.GetCollectablePlacement(_event, 3, _game));

    private static void Report(string _folder)
    {
        using var session = new KitSession(_folder);
        // Set before Initialize, so that what the trackers send as they start is printed too: the
        // Playtime lines lead the expected output.
        RadoRovezListener.SetListener(new Printer());
        new TrackingManager().Initialize();

        var eggs = TrackingManager.GetTracker<ZumbloosTracker>()!;
        eggs.TrackZumblooEggSpawn(AnimalTypes.Bee);
        eggs.TrackZumblooEggHatch(AnimalTypes.Bee);
        // Hatching the same animal again adds no line, so uniqueness holds within a run as well as
        // between runs.
        eggs.TrackZumblooEggHatch(AnimalTypes.Bee);
        // No tracker is called here: unlocking the area in the saved data is enough to send its
        // event.
        WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.MainRoomBeach);
        TrackingManager.GetTracker<CoinsTracker>()!.TrackCoinsGain(3, CoinsPlacement.CollectTrash, Scenes.MainRoom);
        TrackingManager.GetTracker<AdsTracker>()!.TrackInterstitial(ForcedAdLocation.JumperEnd);

        // No event is running, so there is no label: two errors, and nothing is sent or thrown.
        var placement = LTETrackingHelper.GetCollectablePlacement(LimitedTimeEventsType.None, 1);
        TrackingManager.GetTracker<LTEMilestoneTracker>()!.TrackMilestone(MilestoneAction.ObtainCollectable, placement);
        Assert.Equal(2, session.Errors.Length);
    }

    private sealed class Printer : IRadoRovezBaseListener
    {
        /// <summary>
        /// A null part prints as nothing between its bars, hence the "||" in the expected lines.
        /// The plain \n matches the Split in the test on any platform.
        /// </summary>
        public void TrackCustomEvent(
            string _name, string? _category, string? _action, string? _label, double? _value, Action<int>? _onSent) =>
            Console.Write($"{_name}|{_category}|{_action}|{_label}|{_value}\n");

        public void TrackPageView(string _label, int? _timeSpent) => Console.Write($"{_label}\n");
    }
}
