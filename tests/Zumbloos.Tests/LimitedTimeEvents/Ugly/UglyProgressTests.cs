/*
 * Checks the ugly event's chain of three rewards, its spawning rules and the layout of its reward
 * items. The claim test walks the chain in order on static saved data, setting the slime count by
 * hand before each step and comparing the coin balance with the one it started from. The layout
 * test needs no session: it builds an item from bare images and reads the sizes left by its set-up
 * calls.
 */
using Zumbloos.LTE;
using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.Progression;
using Zumbloos.LTE.UglyEvent.Rewards;
using Zumbloos.LTE.UglyEvent.UI;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Ugly;

public sealed class UglyProgressTests
{
    private static readonly DateTime NOW = new(2027, 10, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_coin_box_pays_its_coins_with_its_claim_once_and_the_egg_comes_last() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var saved = EventSavedDataModule.UglyEvent;
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Ugly, saved, EventDataHolder.Create(), NOW.AddDays(-30));
        // The balance is taken before any claim, so the sums below hold whatever number of coins a
        // new player starts with.
        int coins = EconomySavedDataModule.Coins.Coins;

        saved.ObtainedCollectablesCount = 3;
        Assert.True(progress.ClaimReward(EventRewardTags.COIN_BOX_SMALL_REWARD, false));
        Assert.False(progress.ClaimReward(EventRewardTags.COIN_BOX_SMALL_REWARD, false));
        // Adding 60 only once shows that the refused second claim paid nothing; the three slime
        // were spent by the first.
        Assert.Equal((coins + 60, 0), (EconomySavedDataModule.Coins.Coins, saved.ObtainedCollectablesCount));
        Assert.Equal(EventRewardTags.COIN_BOX_BIG_REWARD, progress.GetCurrentRewardId());

        // One short of the five that the big box asks.
        saved.ObtainedCollectablesCount = 4;
        Assert.False(progress.IsRewardAvailableToClaim(EventRewardTags.COIN_BOX_BIG_REWARD));

        // Enough for both remaining rewards at once: the big box takes 5 of the 13 and leaves the
        // 8 for the egg.
        saved.ObtainedCollectablesCount = 5 + 8;
        Assert.True(progress.ClaimReward(EventRewardTags.COIN_BOX_BIG_REWARD, false));
        Assert.True(progress.ClaimReward(EventRewardTags.UGLY_ZUMBLOO_REWARD, false));
        // The total is 60 from the small box and 150 from the big one; the egg pays no coins.
        Assert.Equal((coins + 210, 0), (EconomySavedDataModule.Coins.Coins, saved.ObtainedCollectablesCount));
        Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Durori));
        Assert.Null(progress.GetCurrentRewardId());
    });

    [Fact]
    public void The_event_asks_three_then_five_then_eight_slime_and_spawns_three_a_day_in_the_room_and_one_in_the_jumper()
    {
        var data = EventDataHolder.Create();
        var rewards = data.rewardsData!.Rewards;

        Assert.Equal(
            [(EventRewardTags.COIN_BOX_SMALL_REWARD, 3), (EventRewardTags.COIN_BOX_BIG_REWARD, 5), (EventRewardTags.UGLY_ZUMBLOO_REWARD, 8)],
            rewards.Select(static _reward => (_reward.RewardId, _reward.RequiredCollectablesCount)));
        Assert.Equal([60, 150], rewards.OfType<CoinsRewardsData>().Select(static _box => _box.coinsCount));
        Assert.Equal(AnimalTypes.Durori, rewards.OfType<EggRewardData>().Single().AnimalType);
        Assert.Equal(("Spooktacular", GamesList.Jumper), (data.eventTitle, data.reskinGameType));
        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal([(GamesList.Jumper, true, 1)], spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        // Of the eight spots, three have an x from -18 up to but not including 27. Moving a spot
        // across either edge changes this count.
        Assert.Equal(3, Zumbloos.LTE.UglyEvent.UglyEventTemplate.ROOM_SPOTS.Count(static _spot => _spot.X is >= -18 and < 27));
        Assert.Equal(8, Zumbloos.LTE.UglyEvent.UglyEventTemplate.ROOM_SPOTS.Count);
    }

    /// <summary>
    /// An opened box moves up by 35 and grows from 400 by 400 to 400 by 480, and its lock image
    /// goes from 182 to 285. The egg's two rows are the same, so its lock state must not touch the
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0, 400, 400, 182)]
    [InlineData(false, false, 0, 35, 400, 480, 285)]
    [InlineData(true, true, 0, 43, 247, 304, 182)]
    [InlineData(true, false, 0, 43, 247, 304, 182)]
    public void A_reward_item_opens_its_box_once_claimed_while_the_egg_keeps_its_place(
        bool _isEgg, bool _locked, float _x, float _y, float _width, float _height, float _lockSize)
    {
        var slot = new SceneObject("Item").Rect();
        var item = slot.Owner.Add(new RewardItemUI
        {
            mainSpriteImage = slot.AddImage("Main"),
            lockSpriteImage = slot.AddImage("Lock").Sized(182),
            isEgg = _isEgg,
        });

        // The sprites may all be null, as the layout follows from isEgg and the lock state alone.
        // The lock state is set last, and the sizes are read after it.
        item.SetSpriteData(null, null, null, null, null);
        item.SetLockActive(_locked);

        Assert.Equal(new Vector2(_x, _y), item.mainSpriteImage.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(_width, _height), item.mainSpriteImage.Rect.SizeDelta);
        Assert.Equal(new Vector2(_lockSize), item.lockSpriteImage.Rect.SizeDelta);
    }
}
