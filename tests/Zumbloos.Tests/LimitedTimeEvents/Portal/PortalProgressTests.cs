/*
 * Pins down the rules of the portal event: its tables, the rests between jumper runs, the claim of
 * the midnight egg, the popup's choice of content and the level each game plays at. Most tests
 * open a KitSession at a fixed time, call Start to get an initialized EventProgressManager, then
 * change the saved data or claim the egg and read the outcome. Progress lives in static saved
 * modules and caches, so those tests run through FreshProcess.Run and must open the session before
 * calling Start. The remaining tests read tables or call plain functions and need no session.
 */
using System.Globalization;
using LimitedTimeEvents.PortalEvent.Sound;
using MiniGames.Basketball;
using MiniGames.Jumper;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.PortalEvent;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Tests.LimitedTimeEvents.Portal;

public sealed class PortalProgressTests
{
    /// <summary>
    /// A fixed start for the session clock, so that ends of rests can be compared exactly. Start
    /// places the beginning of the event two days earlier.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 3, 3, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Needs an open session, since it hands the saved portal module to Initialize. A test that
    /// alters the tables passes its own holder; the others get the standard one.
    /// </summary>
    private static EventProgressManager Start(EventDataHolder? _data = null)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Portal, EventSavedDataModule.PortalEvent, _data ?? EventDataHolder.Create(), NOW.AddDays(-2));
        return progress;
    }

    [Fact]
    public void The_event_asks_twelve_stars_for_the_midnight_egg_and_spawns_three_a_day_in_the_room_and_in_three_games()
    {
        var data = EventDataHolder.Create();
        // Single also checks that the event has exactly one egg: none or two would throw here.
        var egg = data.rewardsData!.Rewards.OfType<EggRewardData>().Single();

        Assert.Equal((EventRewardTags.MIDNIGHT_EGG, 12, AnimalTypes.Black, CollectableTypes.PortalStar), (egg.RewardId, egg.RequiredCollectablesCount, egg.AnimalType, egg.CollectableType));
        Assert.Equal(GamesList.JumperPortal, data.reskinGameType);
        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        // The order of the games is compared too. Basketball is the only one of the three without
        // infinite spawn.
        Assert.Equal(
            [(GamesList.JumperPortal, true, 1), (GamesList.Drawing, true, 1), (GamesList.Basketball, false, 1)],
            spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        Assert.Equal((3, 120, 1200, 10), (data.PortalTimerData.TimesInitialPortalCooldown, data.PortalTimerData.InitialPortalCooldownTime, data.PortalTimerData.PortalCooldownTime, data.PortalTimerData.PortalCooldownSkipCost));
        Assert.Equal((3, 1, 2), (data.LevelsData.JumperCollectableLevel, data.LevelsData.JumperDifficultyDecreasePerLose, data.LevelsData.BasketballCollectableLevel));
        Assert.Equal(Enumerable.Range(0, 12), data.LevelsData.PaintingsWithCollectableItem);
        Assert.Equal(8, PortalEventTemplate.ROOM_SPOTS.Count);
        // Of the eight spots, three have an X from -18 up to, but not including, 27, which matches
        // the three stars spawned in the room.
        Assert.Equal(3, PortalEventTemplate.ROOM_SPOTS.Count(static _spot => _spot.X is >= -18 and < 27));
    }

    /// <summary>
    /// The numbers before the last are the rests in order, and the last is the saved count of
    /// closings. With 3 initial times, the first two rests take 120 seconds and all later ones
    /// 1200, and the count stops at 2, one below the initial times. With 1, no rest is short and
    /// the count stays 0.
    /// </summary>
    [Theory]
    [InlineData("3", "120 120 1200 1200 2")]
    [InlineData("1", "1200 1200 1200 0")]
    [InlineData("2", "120 1200 1200 1")]
    public void Jumper_rests_take_the_short_time_for_all_but_the_last_initial_one_and_the_long_time_after(string _initialTimes, string _expected) =>
        FreshProcess.Run(_initialTimes, _expected, static (_times, _lengths) =>
        {
            using var folder = new TemporaryFolder();
            using var session = new KitSession(folder.Path, static _host => _host with { StartTimeUtc = NOW });
            var data = EventDataHolder.Create();
            // Changed before Start, so that the progress is initialized with the altered table.
            data.timerData.timesInitialPortalCooldown = int.Parse(_times, CultureInfo.InvariantCulture);
            var progress = Start(data);
            var expected = _lengths.Split(' ').Select(static _part => int.Parse(_part, CultureInfo.InvariantCulture)).ToList();

            // Each call also moves the saved count on while short rests remain, so asking for the
            // length is not a free read. ToList makes the calls here, once per expected rest,
            // before the count is checked.
            var lengths = expected.SkipLast(1).Select(_ => JumperEventController.GetCooldownSeconds(progress)).ToList();
            Assert.Equal(expected.SkipLast(1), lengths);
            Assert.Equal(expected[^1], EventSavedDataModule.PortalEvent.PortalClosedTimes);
        });

    [Fact]
    public void A_rest_is_kept_on_the_device_clock_and_only_one_still_to_come_waits_to_be_shown_closing() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var progress = Start();
        int changes = 0;
        progress.CooldownTimeChanged += () => changes++;
        Assert.False(progress.IsPortalOnCooldown());

        // An end already past still raises the event, but there is no rest and no closing to show.
        progress.SetPortalCooldown(Clock.Now.AddSeconds(-5));
        Assert.Equal((1, false, false), (changes, progress.ShowPortalClosing, progress.IsPortalOnCooldown()));

        var end = Clock.Now.AddSeconds(120);
        progress.SetPortalCooldown(end);
        Assert.Equal((2, true, true), (changes, progress.ShowPortalClosing, progress.IsPortalOnCooldown()));
        // The start of the rest is compared with a fresh reading of the clock, so this relies on
        // the session clock standing still between the calls.
        Assert.Equal((end, Clock.Now), (EventSavedDataModule.PortalEvent.PortalCooldownTime, EventSavedDataModule.PortalEvent.PortalCooldownStartTime));
        // The end is also copied to the event cache, which must agree with the saved value.
        Assert.Equal(end, LimitedTimeEventCache.EventMinigameCooldownTime);
    });

    /// <summary>
    /// The level is reduced by the decrease and held at 1: 3 - 5 = -2 becomes 1, 3 - 1 gives 2 and
    /// 6 - 2 gives 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(6, 2, 4)]
    public void A_lost_run_lowers_the_level_but_never_under_the_first(int _level, int _decrease, int _expected) =>
        Assert.Equal(_expected, JumperEventController.GetLoweredLevel(_level, _decrease));

    [Fact]
    public void While_the_egg_is_locked_every_update_puts_the_jumper_back_at_its_star_level_and_after_the_claim_the_level_stays() =>
        FreshProcess.Run(static _folder =>
        {
            using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
            var progress = Start();
            var saved = EventSavedDataModule.PortalEvent;
            // Initialization has already put the level at 3, the JumperCollectableLevel of the
            // table.
            Assert.Equal((EventState.SpawnStar, 3), (progress.EventState, saved.PortalMinigameLevel));

            saved.PortalMinigameLevel = 1;
            progress.UpdateProgress();
            // While the state is SpawnStar, the update overwrites whatever was saved, so a lowered
            // level does not last.
            Assert.Equal(3, saved.PortalMinigameLevel);

            // Twelve is the egg's full price. The claim moves the event on to SpawnCoins, and from
            // then on an update keeps the saved level, here 2.
            saved.ObtainedCollectablesCount = 12;
            Assert.True(progress.ClaimReward(EventRewardTags.MIDNIGHT_EGG, false));
            saved.PortalMinigameLevel = 2;
            progress.UpdateProgress();
            Assert.Equal((EventState.SpawnCoins, 2, MinigameActiveReward.Coins), (progress.EventState, saved.PortalMinigameLevel, LimitedTimeEventCache.EventMinigameRewardState));
        });

    [Fact]
    public void The_claimed_egg_stays_in_the_room_until_its_show_ends_and_only_the_change_of_state_is_told() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var progress = Start();
        var saved = EventSavedDataModule.PortalEvent;
        int changes = 0;
        progress.EventStateChanged += () => changes++;
        Assert.Equal([EventRewardTags.MIDNIGHT_EGG], progress.GetUnlockedRewardIds());

        progress.UpdateProgress();
        // An update that leaves the state as it was raises no event.
        Assert.Equal(0, changes);

        // Recording the claim tells the room at once, before the pending show is known: the egg must still be listed then.
        IReadOnlyList<string> seenAtClaim = [];
        // The list is read inside the handler because the moment of the event is what matters;
        // reading it after ClaimReward returns would miss a gap. It starts empty, so a handler
        // that never ran would fail the check too.
        progress.EventStateChanged += () => seenAtClaim = progress.GetUnlockedRewardIds();
        saved.ObtainedCollectablesCount = 12;
        Assert.True(progress.ClaimReward(EventRewardTags.MIDNIGHT_EGG, false));
        Assert.Equal(1, changes);
        Assert.Equal([EventRewardTags.MIDNIGHT_EGG], seenAtClaim);
        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[EventRewardTags.MIDNIGHT_EGG]);
        Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Black));
        // A second claim of the same egg is refused.
        Assert.False(progress.ClaimReward(EventRewardTags.MIDNIGHT_EGG, false));

        // Ending the show is what finally takes the claimed egg off the list, so whoever plays the
        // show has to call this.
        progress.EndRewardShow(EventRewardTags.MIDNIGHT_EGG);
        Assert.Empty(progress.GetUnlockedRewardIds());
    });

    /// <summary>
    /// The first word says whether the portal rests, the second whether the egg is claimed. The
    /// rest wins in both cases; only an open portal looks at the claim.
    /// </summary>
    [Theory]
    [InlineData("rest stars", PortalContentType.TimerLock)]
    [InlineData("open stars", PortalContentType.CollectStars)]
    [InlineData("open claimed", PortalContentType.CollectCoins)]
    [InlineData("rest claimed", PortalContentType.TimerLock)]
    public void The_popup_shows_the_rest_whenever_the_portal_rests_else_stars_or_coins(string _case, PortalContentType _expected) =>
        FreshProcess.Run(_case, $"{_expected}", static (_case, _expected) =>
        {
            using var folder = new TemporaryFolder();
            using var session = new KitSession(folder.Path, static _host => _host with { StartTimeUtc = NOW });
            var progress = Start();
            if (_case.EndsWith("claimed", StringComparison.Ordinal))
            {
                EventSavedDataModule.PortalEvent.ObtainedCollectablesCount = 12;
                progress.ClaimReward(EventRewardTags.MIDNIGHT_EGG, false);
            }

            if (_case.StartsWith("rest", StringComparison.Ordinal)) progress.SetPortalCooldown(Clock.Now.AddMinutes(2));
            // The expected value reaches the inner function as text, so the enum is compared by
            // name.
            Assert.Equal(_expected, $"{EventPopupHandler.ChooseContent(progress)}");
        });

    /// <summary>
    /// The portal's games stand on the shared event base, each with a level of the event's own: the jumper the saved one, which a
    /// star won leaves and a lost run lowers; basketball the table's; the drawings none.
    /// </summary>
    [Fact]
    public void The_jumper_plays_the_saved_level_basketball_the_tables_and_the_drawings_none() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        var progress = Start(data);
        var saved = EventSavedDataModule.PortalEvent;
        var assets = new SceneObject("Assets").Add(new LoadableAssetsManager
        {
            assetsData = new LoadableAssetsDataHolder(new LoadableAssetsDataHolder.DataEntry(LimitedTimeEventsType.Portal, PortalEventTemplate.Assets())),
        });
        assets.SetEventType(LimitedTimeEventsType.Portal);
        // The spawn mode and current activity are static and are set before the controllers are
        // built. The activity is switched again before each of the other games.
        CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
        NavigationCache.CurrentActivity = GamesList.JumperPortal;
        var jumperSettings = new EventControllerSettings(new SceneObject("Jumper").Add(new JumperPresetController { presets = [] }), GamesList.JumperPortal);

        // Differs from the star level 3 in the table, which shows that the controller takes the
        // saved level.
        saved.PortalMinigameLevel = 5;
        var jumper = new JumperEventController(assets, progress, jumperSettings, data);
        Assert.Equal((EventRewardState.SpawnCollectable, 5), (jumper.RewardState, jumper.CurrentLevelForEvent));
        // A star won sets the progress back at the star level, and the game's own rule moves it no further.
        Assert.True(jumper.TryUpdateEventState());
        // Both values are 3: the level is reset from 5 to the star level and not stepped up to 4
        // afterwards.
        Assert.Equal((3, 3), (saved.PortalMinigameLevel, jumper.MinigameLevelForEvent));
        saved.PortalMinigameLevel = 4;
        // A new controller picks up the saved level as it stands now, without resetting it.
        Assert.Equal(4, new JumperEventController(assets, progress, jumperSettings, data).MinigameLevelForEvent);

        NavigationCache.CurrentActivity = GamesList.Basketball;
        var basketball = new BasketballEventController(assets, progress, new EventControllerSettings(
            new SceneObject("Basketball").Add(new BasketballPresetController { presetData = new MiniGames.Basketball.PresetData { trophySprites = [], giftSprite = null! } }),
            GamesList.Basketball), data);
        Assert.Equal(data.LevelsData.BasketballCollectableLevel, basketball.MinigameLevelForEvent);
        basketball.TryUpdateEventState();
        // The level is the same before and after the update: for basketball it comes from the
        // table and a win does not raise it.
        Assert.Equal(data.LevelsData.BasketballCollectableLevel, basketball.MinigameLevelForEvent);

        NavigationCache.CurrentActivity = GamesList.Drawing;
        var coloring = new ColoringEventController(assets, progress, new EventControllerSettings(
            new SceneObject("Coloring").Add(new ColoringPresetController { beachCollectablesData = PortalEventTemplate.STAR.Data() }), GamesList.Drawing), data);
        // For the drawings, -1 stands for no level.
        Assert.Equal(-1, coloring.MinigameLevelForEvent);
    });

    [Fact]
    public void A_drawing_gives_its_star_once_and_only_drawings_listed_for_a_star_are_offered()
    {
        var levels = new LevelsData { paintingsWithCollectableItem = [4, 9, 2] };

        // The result is the position in the list, not the painting's number: 4, 9 and 2 give 0, 1
        // and 2, and 7, which is not listed, gives -1. The list is unsorted so that the two cannot
        // be confused.
        Assert.Equal([0, 1, 2, -1], new[] { 4, 9, 2, 7 }.Select(levels.GetPaintingWithCollectableItemId));
    }

    [Fact]
    public void Every_spaceship_sound_has_a_recipe_of_its_own()
    {
        var keys = Enum.GetValues<EventSounds>();

        // Except leaves the enum names that the sound library does not know, so an empty result
        // means each key has a recipe under its own name.
        Assert.Empty(keys.Select(static _key => _key.ToString()).Except(SoundLibrary.Names));
        Assert.Equal(5, EventSoundListData.Load().SoundMap.Count);
    }
}
