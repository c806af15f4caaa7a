/*
 * Checks the Kawaii event's eight plush toy rewards: their order, prices and agreement with the
 * plush toy catalogue, and then how claiming them moves hearts, unlocked toys and the current
 * reward. The first test only reads the event data. The second opens a KitSession in a fresh
 * process and walks one saved state through claims, a toy unlocked from outside and a reset, so
 * its steps depend on their order.
 */
using Zumbloos.Data.Plushies;
using Zumbloos.LTE;
using Zumbloos.LTE.KawaiiEvent;
using Zumbloos.LTE.KawaiiEvent.Progression;
using Zumbloos.LTE.KawaiiEvent.Rewards;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Kawaii;

public sealed class KawaiiProgressTests
{
    private static readonly DateTime NOW = new(2027, 5, 3, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_eight_plush_toys_come_in_catalogue_order_for_rising_hearts_and_the_games_play_their_own_levels()
    {
        var data = KawaiiEventTemplate.CreateData();
        // Cast throws if a reward is anything but a plush toy, so the kind of each reward is
        // checked here too.
        var rewards = data.rewardsData!.Rewards.Cast<PlushieRewardData>().ToList();

        Assert.Equal(
            [
                (EventRewardTags.HAMSTER_PLUSHIE, 3), (EventRewardTags.MUSIC_PENGUIN_PLUSHIE, 3), (EventRewardTags.GLITTER_PENGUIN_PLUSHIE, 4),
                (EventRewardTags.CAT_PLUSHIE, 4), (EventRewardTags.WALRUS_BAT_PLUSHIE, 5), (EventRewardTags.SNOW_CAT_PLUSHIE, 5),
                (EventRewardTags.GIRAFFE_PLUSHIE, 6), (EventRewardTags.BIRD_PLUSHIE, 6),
            ],
            rewards.Select(static _reward => (_reward.RewardId, _reward.RequiredCollectablesCount)));

        // The popup shows the catalogue's i-th plush toy for the i-th reward, so both lists must agree.
        var catalogue = PlushiesData.Load().PlushiesDataList.Take(8).Select(static _item => _item.PlushieType);
        Assert.Equal(catalogue, rewards.Select(static _reward => _reward.PlushieType));
        // The enum values themselves must run from 0 to 7 in reward order; a new PlushieType put
        // in among them would break this even if both lists still agreed.
        Assert.Equal(Enumerable.Range(0, 8), rewards.Select(static _reward => (int)_reward.PlushieType));
        Assert.All(rewards, static _reward => Assert.Equal(
            (CollectableTypes.KawaiiHeart, CollectableRewardTag.Kawaii_PlushieToys, true),
            (_reward.CollectableType, _reward.CollectableRewardTag, _reward.IsLockedByCollectables)));

        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal(
            [(GamesList.Jumper, true, 1), (GamesList.Basketball, false, 1), (GamesList.Swipe, false, 1)],
            spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        // The array sets the order jumper, basketball, swipe; each pair is the start level and the
        // highest level, so the jumper plays from 2 to 8.
        Assert.Equal(
            [(2, 8), (1, 6), (0, 5)],
            new[] { data.JumperLevelData, data.BasketballLevelData, data.SwipeLevelData }.Select(static _range => (_range.StartLevel, _range.MaxLevel)));
        Assert.Equal(8, KawaiiEventTemplate.ROOM_SPOTS.Count);
    }

    [Fact]
    public void A_claim_unlocks_its_plush_toy_and_pays_its_hearts_once_and_a_plush_toy_owned_before_is_passed_by() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var saved = EventSavedDataModule.KawaiiEvent;
        var plushies = CharactersSavedDataModule.Plushies;
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Kawaii, saved, KawaiiEventTemplate.CreateData(), NOW.AddDays(-2));

        // One heart short of the hamster's price of 3.
        saved.ObtainedCollectablesCount = 2;
        Assert.False(progress.IsRewardAvailableToClaim(EventRewardTags.HAMSTER_PLUSHIE));

        // Paying 3 of 5 hearts leaves 2, and the count stays there after the refused second claim.
        saved.ObtainedCollectablesCount = 5;
        Assert.True(progress.ClaimReward(EventRewardTags.HAMSTER_PLUSHIE, false));
        Assert.False(progress.ClaimReward(EventRewardTags.HAMSTER_PLUSHIE, false));
        Assert.Equal(2, saved.ObtainedCollectablesCount);
        Assert.Equal([PlushieType.Hamster], plushies.UnlockedPlushies);
        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[EventRewardTags.HAMSTER_PLUSHIE]);
        Assert.Equal(EventRewardTags.MUSIC_PENGUIN_PLUSHIE, progress.GetCurrentRewardId());

        // The cat came with another event already: it counts as given, so the box moves on to the walrus bat without taking hearts for it.
        plushies.UnlockPlushie(PlushieType.Cat);
        // The prices of the music penguin (3) and the glitter penguin (4). Ending at 0 shows that
        // the cat's own price of 4 was not asked for on the way to the walrus bat.
        saved.ObtainedCollectablesCount = 3 + 4;
        Assert.True(progress.ClaimReward(EventRewardTags.MUSIC_PENGUIN_PLUSHIE, false));
        Assert.True(progress.ClaimReward(EventRewardTags.GLITTER_PENGUIN_PLUSHIE, false));
        Assert.True(progress.IsRewardClaimed(EventRewardTags.CAT_PLUSHIE));
        Assert.False(progress.ClaimReward(EventRewardTags.CAT_PLUSHIE, false));
        Assert.Equal((EventRewardTags.WALRUS_BAT_PLUSHIE, 0), (progress.GetCurrentRewardId(), saved.ObtainedCollectablesCount));
        // The list keeps the order of unlocking, not that of the catalogue: the cat stands second
        // because it was unlocked before the two penguins were claimed.
        Assert.Equal([PlushieType.Hamster, PlushieType.Cat, PlushieType.MusicPenguin, PlushieType.GlitterPenguin], plushies.UnlockedPlushies);

        progress.ResetProgressDebug();
        // The cat goes too, although it was unlocked directly and not by a claim.
        Assert.Empty(plushies.UnlockedPlushies);
        Assert.Equal(EventRewardTags.HAMSTER_PLUSHIE, progress.GetCurrentRewardId());
    });
}
