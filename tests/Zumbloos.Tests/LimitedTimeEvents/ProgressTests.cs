/*
 * Checks the shared progress rules of limited time events: reward order, claiming and spending,
 * resets, level steps, the countdown text and the switches that turn events on or off. The
 * progress tests run TestProgress, a small manager over the shared base class, which Start sets up
 * with a given list of rewards on the saved data of the Ugly event. That data is static, so these
 * tests run through FreshProcess.Run with an open KitSession, and whatever must exist beforehand
 * is saved before Start is called. The level and countdown tests call static functions only.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.UI;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.Tests.LimitedTimeEvents;

public sealed class ProgressTests
{
    private static readonly DateTime NOW = new(2027, 10, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Rewards_come_in_order_an_owned_egg_counts_as_claimed_and_a_claim_spends_what_it_cost() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        // The bee is owned before the event starts, so reward A counts as claimed without any
        // claim being made.
        AnimalDataHelper.AddNewAnimalData(AnimalTypes.Bee, new(1, AnimalTypes.Bee, AnimalLifeTypes.Adult));
        var progress = Start(Egg("A", AnimalTypes.Bee, 10), Coins("B", 20), Egg("C", AnimalTypes.Durori, 0));

        Assert.Equal("B", progress.GetCurrentRewardId());
        Assert.True(progress.IsRewardClaimed("A"));
        // Ownership is not written into the saved state, so whether a reward is claimed has to be
        // asked of the manager, not read from RewardStates.
        Assert.False(EventSavedDataModule.UglyEvent.RewardStates["A"] is EventRewardClaimState.Claimed);

        // B costs 20, so 23 is enough and the claim leaves 3.
        EventSavedDataModule.UglyEvent.ObtainedCollectablesCount = 23;
        Assert.True(progress.IsRewardAvailableToClaim("B"));
        // Passing true records the claim as FallbackClaimed, which counts as claimed just the
        // same: the next attempt is refused and C becomes current.
        Assert.True(progress.ClaimReward("B", true));
        Assert.False(progress.ClaimReward("B", false));
        Assert.Equal(EventRewardClaimState.FallbackClaimed, EventSavedDataModule.UglyEvent.RewardStates["B"]);
        Assert.Equal((3, "C"), (EventSavedDataModule.UglyEvent.ObtainedCollectablesCount, progress.GetCurrentRewardId()));
        // An unknown id is refused without an exception.
        Assert.False(progress.ClaimReward("Unknown", false));
    });

    [Fact]
    public void A_new_window_of_the_event_keeps_claimed_rewards_and_relocks_only_the_available() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var saved = EventSavedDataModule.UglyEvent;
        saved.SaveRewardState("A", EventRewardClaimState.Claimed);
        saved.SaveRewardState("B", EventRewardClaimState.Available);
        saved.ObtainedCollectablesCount = 4;
        saved.TotalObtainedCollectablesCount = 9;
        // Clears the count of this window but keeps the running total of 9. Available goes back to
        // Locked, while Claimed stays.
        saved.ResetProgress();

        Assert.Equal((EventRewardClaimState.Claimed, EventRewardClaimState.Locked), (saved.RewardStates["A"], saved.RewardStates["B"]));
        Assert.Equal((0, 9), (saved.ObtainedCollectablesCount, saved.TotalObtainedCollectablesCount));
        // The new manager reads the kept states, skips A and makes B the current reward.
        Assert.Equal("B", Start(Coins("A", 3), Coins("B", 3)).GetCurrentRewardId());
    });

    [Fact]
    public void The_debug_reset_takes_the_egg_back_and_deals_the_collectables_anew_without_doubling() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        // A required count of 0 leaves the egg unlocked, so it can be claimed without collecting
        // anything.
        var progress = Start(Egg("Egg", AnimalTypes.Durori, 0));
        Assert.True(progress.ClaimReward("Egg", false));
        Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Durori));

        progress.ResetProgressDebug();
        // The second reset finds the egg already gone and the collectables already dealt, and must
        // cope with both.
        progress.ResetProgressDebug();
        Assert.False(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Durori));
        Assert.Equal("Egg", progress.GetCurrentRewardId());
    });

    [Theory]
    [InlineData(2, 4, "2 3 4 4")]
    [InlineData(0, 0, "0 0 0 0")]
    public void A_jumper_or_basketball_event_level_climbs_one_a_win_from_its_start_and_stays_at_its_top(int _start, int _max, string _levels)
    {
        var range = new GameLevelData(_start, _max);
        List<int> seen = [];
        // Each result is fed back in as the next level. The -1 at the start means no level yet and
        // leads to the range's start: -1, 2, 3, 4, then 4 again at the top.
        for (int level = -1, i = 0; i < 4; i++) seen.Add(level = MinigameLevelRules.StepUpClamped(level, range));
        Assert.Equal(_levels, string.Join(' ', seen));
    }

    [Fact]
    public void A_swipe_event_level_is_drawn_below_the_top_of_its_range()
    {
        // The upper end is left out, so 3 to 6 gives 3, 4 or 5. With 300 even draws, missing one
        // of the three is practically impossible.
        var drawn = Enumerable.Range(0, 300).Select(_ => MinigameLevelRules.RandomInRange(new GameLevelData(3, 6))).ToHashSet();
        Assert.Equal([3, 4, 5], drawn.Order());
        // Equal ends would leave nothing to draw from, so that one value is returned.
        Assert.Equal(4, MinigameLevelRules.RandomInRange(new GameLevelData(4, 4)));
    }

    /// <summary>
    /// A zero in the second unit is still written, as in 1d 0h, and anything smaller is dropped: 2
    /// days, 5 hours and 30 minutes read 2d 5h. Under a minute only the seconds remain.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "1d 0h")]
    [InlineData(2, 5, 30, 0, "2d 5h")]
    [InlineData(0, 0, 59, 59, "59m 59s")]
    [InlineData(0, 0, 0, 59, "59s")]
    [InlineData(0, 1, 0, 0, "1h 0m")]
    public void The_countdown_reads_in_its_two_largest_units(int _days, int _hours, int _minutes, int _seconds, string _text) =>
        Assert.Equal(_text, Zumbloos.LTE.UI.EventTimer.GetFormattedTime(new TimeSpan(_days, _hours, _minutes, _seconds)));

    [Fact]
    public void A_switch_is_saved_only_with_OK_and_only_when_it_moved() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var data = new Dictionary<LimitedTimeEventsType, EventDataHolderBase>
        {
            [LimitedTimeEventsType.Ugly] = new GeneralEventDataHolder { eventTitle = "Spooktacular" },
            [LimitedTimeEventsType.Slime] = new GeneralEventDataHolder { eventTitle = "Slime" },
        };
        var content = new GameContentHandler(data);
        // The entries follow the order of the dictionary above: Ugly is 0 and Slime is 1.
        var ugly = content.Entries[0];
        Assert.True(ugly.IsEnabled, "A kind never saved is on.");

        ugly.SetEnabled(false);
        // Reads the saved states again, which throws away a switch that was not confirmed.
        content.GetData();
        Assert.True(ugly.IsEnabled, "Closing without OK forgets the switch.");

        content.Entries[1].SetEnabled(false);
        // Moved and moved back, so this entry ends where it began and must still read as enabled
        // after saving.
        content.Entries[1].SetEnabled(true);
        ugly.SetEnabled(false);
        content.UpdateContentStates();

        var saved = PlayerSavedDataModule.GameContent;
        Assert.Equal((false, true), (saved.IsLimitedTimeEventContentEnabled(LimitedTimeEventsType.Ugly), saved.IsLimitedTimeEventContentEnabled(LimitedTimeEventsType.Slime)));
        // A new handler starts from the saved states, so the switch outlives the one that changed
        // it.
        Assert.False(new GameContentHandler(data).Entries[0].IsEnabled);
    });

    /// <summary>
    /// Needs an open session, because it works on the saved data of the Ugly event. The order of
    /// the arguments is the order in which the rewards come up.
    /// </summary>
    private static TestProgress Start(params EventRewardDataBase[] _rewards)
    {
        var progress = new TestProgress();
        var data = new GeneralEventDataHolder
        {
            rewardsData = new EventRewardsData(_rewards),
            collectablesSpawnData = new EventCollectablesSpawnData(CollectablesMode.DailyUpdated, 3, 3, []),
        };
        progress.Initialize(LimitedTimeEventsType.Ugly, EventSavedDataModule.UglyEvent, data, NOW);
        return progress;
    }

    /// <summary>
    /// The lock follows from the price: an egg that requires 0 is open from the start.
    /// </summary>
    private static EggRewardData Egg(string _id, AnimalTypes _type, int _required) => new()
    {
        rewardId = _id,
        animalType = _type,
        isLockedByCollectables = _required > 0,
        requiredCollectablesCount = _required,
        collectableType = CollectableTypes.UglySlime,
    };

    private static CoinsRewardsData Coins(string _id, int _required) => new()
    {
        rewardId = _id,
        coinsCount = 60,
        isLockedByCollectables = true,
        requiredCollectablesCount = _required,
        collectableType = CollectableTypes.UglySlime,
    };

    /// <summary>An event that grants eggs and coins, as the spooky one does.</summary>
    private sealed class TestProgress : EventProgressManagerBase<GeneralEventDataHolder>
    {
        /// <summary>
        /// The result tells the base whether the claim succeeded. A reward kind not listed here
        /// gives false.
        /// </summary>
        protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) => _rewardData switch
        {
            EggRewardData egg => ClaimEggReward(egg),
            CoinsRewardsData coins => Spend(coins),
            _ => false,
        };

        /// <summary>
        /// Only an egg can be taken back. For coins this returns false and changes nothing.
        /// </summary>
        protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) => _rewardData is EggRewardData egg && RemoveEggReward(egg);

        protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, GeneralEventDataHolder _eventData) =>
            new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);

        /// <summary>
        /// Takes the price off the obtained count, as in the first test where 23 - 20 leaves 3, and
        /// reports success.
        /// </summary>
        private bool Spend(CoinsRewardsData _coins)
        {
            SpendCollectables(_coins);
            return true;
        }
    }
}
