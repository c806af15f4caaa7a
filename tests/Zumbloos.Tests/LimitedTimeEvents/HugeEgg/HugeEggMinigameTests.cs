/*
 * Checks which Huge Egg minigames get an event controller and which level each controller asks
 * for. The level lives in a static of the generic controller base, so it outlasts a single
 * controller and is kept apart for each game. Progress() and Assets() build what a controller
 * needs, and CollectablesCache.CollectablesSpawnMode, set before the controllers are made, decides
 * whether there is a candy to win. These statics are why each test runs through FreshProcess.
 */
using MiniGames.Basketball;
using MiniGames.Jumper;
using MiniGames.SwipeAndShoot;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.HugeEggEvent;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.Minigames;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;
using UglyJumper = Zumbloos.LTE.UglyEvent.Minigames.MinigameEventControllerBase<MiniGames.Jumper.JumperPresetController>;

namespace Zumbloos.Tests.LimitedTimeEvents.HugeEgg;

public sealed class HugeEggMinigameTests
{
    private static readonly DateTime NOW = new(2027, 4, 3, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void EachCandyWonMovesTheGamesLevelOnWithinItsRangeAndARunStartsOver() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        data.jumperLevelData = new GameLevelData(2, 4);
        var progress = Progress(data);
        var assets = Assets();
        // Without this mode the controllers below would have no candy to spawn and would ask for
        // no level.
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;

        var jumper = new SceneObject("Jumper").Add(new JumperPresetController { presets = [] });
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // A new controller on each pass, as for a new round, so the level can only be carried
            // over by the static and not by the instance.
            var controller = new JumperEventController(assets, progress, new EventControllerSettings(jumper, GamesList.Jumper), data);
            Assert.Equal(EventRewardState.SpawnCollectable, controller.RewardState);
            seen.Add(controller.CurrentLevelForEvent);
            // Puts the candy count back to zero, so each pass starts alike whatever the one before
            // it earned.
            EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount = 0;
            Assert.True(controller.TryUpdateEventState());
        }

        // The range is 2 to 4: three wins climb to 4, and the fourth pass stays there instead of
        // leaving the range.
        Assert.Equal([2, 3, 4, 4], seen);

        // Each event and each game keeps a level of its own, and none is saved: a new run starts at the range's first level.
        Assert.Equal(-1, UglyJumper.CurrentLevel);
        Assert.Equal(-1, MinigameEventControllerBase<BasketballPresetController>.CurrentLevel);
        MinigameEventControllerBase<JumperPresetController>.ResetLevel();
        Assert.Equal(2, new JumperEventController(assets, progress, new EventControllerSettings(jumper, GamesList.Jumper), data).CurrentLevelForEvent);
    });

    [Fact]
    public void TheSwipeGameNeverPlaysItsTopLevelAndWithoutACandyNoLevelIsAsked() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        var progress = Progress(data);
        var assets = Assets();
        var swipe = new SceneObject("Swipe").Add(new SwipePresetController());
        var settings = new EventControllerSettings(swipe, GamesList.Swipe);

        // With no candy to win, the controller reports no reward and level -1, and has no state to
        // update.
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.Disabled;
        var idle = new SwipeEventController(assets, progress, settings, data);
        Assert.Equal((EventRewardState.NoReward, -1, false), (idle.RewardState, idle.CurrentLevelForEvent, idle.TryUpdateEventState()));
        // Merely building the idle controller must not choose a level, or a later round with a
        // candy would start from it.
        Assert.Equal(-1, MinigameEventControllerBase<SwipePresetController>.CurrentLevel);

        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
        var levels = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            // Clears the stored level so that each of the 60 passes chooses afresh; otherwise the
            // later passes would carry on from the first choice.
            MinigameEventControllerBase<SwipePresetController>.ResetLevel();
            levels.Add(new SwipeEventController(assets, progress, settings, data).CurrentLevelForEvent);
        }

        // The set must hold all of 0 to 3 and nothing else, so a single pass that chose level 4
        // would fail the test.
        Assert.Equal([0, 1, 2, 3], levels.Order());
    });

    [Fact]
    public void OnlyTheJumperBasketballAndSwipeGamesGetAController() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var manager = HugeEggEventTemplate.Build();
        manager.assetsManager.SetEventType(LimitedTimeEventsType.HugeEgg);
        var preset = new SceneObject("Preset").Add(new SwipePresetController());
        (GamesList Game, bool Made)[] cases = [(GamesList.Swipe, true), (GamesList.Drawing, false), (GamesList.Flying, false), (GamesList.DressUpMainRoom, false)];
        Assert.All(cases, _case =>
        {
            NavigationCache.CurrentActivity = _case.Game;
            // Stays null unless the manager calls back, which is how a game without a controller
            // is recognised.
            IEventStatesHandler? made = null;
            manager.InitializeMinigameController(new EventControllerSettings(preset, _case.Game), _controller => made = _controller);
            Assert.Equal(_case.Made, made is SwipeEventController);
            // Needed beside the type check: for a refused game, a controller of another type would
            // pass the line above but fail here.
            Assert.Equal(_case.Made, made is not null);
        });
    });

    /// <summary>
    /// Works on the static Huge Egg save, so the count reset in the level test reaches the manager
    /// made here.
    /// </summary>
    private static EventProgressManager Progress(EventDataHolder _data)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.HugeEgg, EventSavedDataModule.HugeEggEvent, _data, NOW.AddDays(-2));
        return progress;
    }

    /// <summary>
    /// SetEventType picks the entry by event type, so it has to name the type the single entry was
    /// registered under.
    /// </summary>
    private static LoadableAssetsManager Assets()
    {
        var assets = new SceneObject("Assets").Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.HugeEgg, HugeEggEventTemplate.Assets())),
        });
        assets.SetEventType(LimitedTimeEventsType.HugeEgg);
        return assets;
    }
}
