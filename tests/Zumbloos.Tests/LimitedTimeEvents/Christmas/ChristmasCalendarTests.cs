/*
 * Checks the Christmas gifts and the rules for claiming them, mostly without the popup. The first
 * tests compare the gift list with the clothes catalogue and the icons; the others start a
 * progress manager with a chosen window start, claim by reward id and read the result from the
 * saved claim states, coins, clothes and animals. Claimed gifts that need a show in the room are
 * then passed to a static pending queue, which also keeps a creature out of the room. Cases with
 * parameters send them to a fresh process as text and read its printed answer.
 */
using System.Globalization;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.LTE.ChristmasEvent;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.LTE.ChristmasEvent.Utilities;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Christmas;

public sealed class ChristmasCalendarTests
{
    /// <summary>Ten in the morning of 4 December: days 1 to 4 are open.</summary>
    private static readonly DateTime NOW = new(2027, 12, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A gift without a saved entry counts as Locked, which is also what a refused claim must leave
    /// behind.
    /// </summary>
    private static EventRewardClaimState StateOf(string _id) =>
        EventSavedDataModule.ChristmasEvent.RewardStates.GetValueOrDefault(_id, EventRewardClaimState.Locked);

    private static int Coins => EconomySavedDataModule.Coins.Coins;

    /// <summary>
    /// Each call creates new gift data, so a changed enableFallback does not carry over, but the
    /// claim states live in the shared saved data and do.
    /// </summary>
    private static EventProgressManager Start(DateTime _start)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Christmas, EventSavedDataModule.ChristmasEvent, EventDataHolder.Create(), _start);
        return progress;
    }

    private static KitSession Session(string _folder) => new(_folder, static _host => _host with { StartTimeUtc = NOW });

    /// <summary>
    /// Local midnight three days before NOW, so day indexes 0 to 3 are open.
    /// </summary>
    private static DateTime WindowStart => NOW.ToLocalTime().Date.AddDays(-3);

    [Fact]
    public void The_calendar_holds_24_gifts_in_day_order_nine_garments_eight_decorations_six_boxes_and_the_creature_last()
    {
        var gifts = EventDataHolder.Gifts().Cast<GiftDataBase>().ToList();

        Assert.Equal(Enumerable.Range(0, 24), gifts.Select(static _gift => _gift.DayIndex));
        // The id is also pinned as text because it is the key of the saved claim state: renaming
        // it would lose the claims of existing players.
        Assert.Equal((EventRewardTags.TREE, "Christmas/RedHat"), (gifts[0].RewardId, EventRewardTags.TREE));
        Assert.Equal(EventRewardTags.GRAND_PRIZE, gifts[23].RewardId);
        Assert.Equal(24, gifts.Select(static _gift => _gift.RewardId).Distinct().Count());
        // GroupBy keeps the order of first appearance, so this fixes the order in which the kinds
        // first turn up as well as their counts, 9 + 8 + 6 + 1 = 24.
        Assert.Equal(
            [(ChristmasGiftType.Cloth, 9), (ChristmasGiftType.Decoration, 8), (ChristmasGiftType.GiftBox, 6), (ChristmasGiftType.Egg, 1)],
            gifts.GroupBy(static _gift => _gift.Type).Select(static _kind => (_kind.Key, _kind.Count())));
        Assert.Equal(
            EventRewardTags.CONSUMABLE_GIFT_TAGS.Order(),
            gifts.OfType<ConsumableGiftData>().Select(static _box => _box.RewardId).Order());
        // Six boxes must have six different skins, so that no two look alike.
        Assert.Equal(6, gifts.OfType<ConsumableGiftData>().Select(static _box => _box.Skin).Distinct().Count());

        // Only what the player may already have turns into coins: a garment into 15, the creature into a bag of 60.
        Assert.All(gifts, static _gift => Assert.Equal(_gift.Type is ChristmasGiftType.Cloth or ChristmasGiftType.Egg, _gift.enableFallback));
        Assert.All(gifts.OfType<ClothGiftData>(), static _cloth => Assert.Equal(15, _cloth.coinsAmount));
        var prize = Assert.IsType<GrandPrizeData>(gifts[23]);
        Assert.Equal((AnimalTypes.IceQueen, 60), (prize.AnimalType, prize.coinsAmount));
        Assert.All(gifts, static _gift => Assert.False(_gift.IsLockedByCollectables));
        Assert.Equal("23", prize.TrackedRewardId);
    }

    [Fact]
    public void Every_garment_has_a_catalogue_row_of_its_type_and_the_hats_and_elf_pieces_are_listed_for_the_parties()
    {
        var catalogue = ClothesCollectionSO.Load();
        var garments = EventDataHolder.Gifts().OfType<ClothGiftData>().ToList();

        // Single throws when the catalogue lacks the garment or lists it twice; a found row must
        // also agree on the clothing type.
        Assert.All(garments, _cloth => Assert.Equal(_cloth.ClothingType, catalogue.ChristmasFreeClothes.Clothes.Single(_item => _item.ID == _cloth.ClothName).Type));
        // This list may hold other hats too, so it is narrowed to the Advent ids first, while the
        // elf list below must match in full.
        Assert.Equal(
            ["AdventElfHat", "AdventRedHat", "AdventStarHat"],
            catalogue.ChristmasDecorationClothes.Select(static _item => _item.ID).Where(static _id => _id.StartsWith("Advent", StringComparison.Ordinal)).Order());
        Assert.Equal(
            ["AdventElfHat", "AdventElfScarf", "AdventElfShoes", "AdventElfSweater"],
            catalogue.ChristmasElfClothes.Select(static _item => _item.ID).Order());
    }

    [Fact]
    public void The_calendar_has_a_picture_for_every_gift_and_a_door_for_every_kind_of_gift_coins_included() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var icons = ChristmasEventTemplate.BuildIconsHolder();

        Assert.All(EventDataHolder.Gifts(), _gift => Assert.NotNull(icons.RewardSprites[_gift.RewardId]));
        // Coins is a kind that no gift has as its own type, but a door needs it when an owned
        // garment or creature turns into coins.
        Assert.Equal(Enum.GetValues<ChristmasGiftType>().Order(), icons.ButtonIcons.Keys.Order());
        Assert.All(icons.ButtonIcons.Values, static _pair => Assert.NotSame(_pair.activeIcon, _pair.inactiveIcon));
    });

    /// <summary>
    /// Day index 5 opens after 5 * 86400 = 432000 s: one second less is still closed, the exact
    /// second is open. The last case, a week past index 23, shows that a day does not close again.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(0, 0, true)]
    [InlineData(5, 5 * 86400 - 1, false)]
    [InlineData(5, 5 * 86400, true)]
    [InlineData(23, 30 * 86400, true)]
    public void A_day_opens_at_the_start_plus_its_index_in_whole_days_and_stays_open(int _day, int _secondsSinceStart, bool _isOpen)
    {
        using var folder = new TemporaryFolder();
        // The lambda is static and runs in another process, so it cannot see the test's
        // parameters; they travel as one text and are split again inside.
        var answer = FreshProcess.Run(folder.Path, $"{_day} {_secondsSinceStart}", static (_folder, _case) =>
        {
            using var session = Session(_folder);
            var (day, seconds) = (int.Parse(_case.Split(' ')[0], CultureInfo.InvariantCulture), int.Parse(_case.Split(' ')[1], CultureInfo.InvariantCulture));
            // The start is moved and the clock left alone: -1 second puts the start one second
            // into the future, so even the first day is closed.
            Console.Write(Start(Clock.Now.AddSeconds(-seconds)).IsAdventDayRewardAvailable(day));
        });
        // The last line of the output is the answer, so anything the game prints before it does
        // not matter.
        Assert.Equal($"{_isOpen}", answer.Trim().Split('\n')[^1].Trim());
    }

    [Fact]
    public void A_garment_is_unlocked_and_saved_with_its_claim_and_never_reads_as_coins_afterwards() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var progress = Start(WindowStart);
        int coins = Coins;
        Assert.Empty(progress.GetUnlockedRewardIds());

        Assert.True(progress.ClaimReward(EventRewardTags.TREE, false));
        // A second claim of the same gift is refused, so it cannot be granted twice.
        Assert.False(progress.ClaimReward(EventRewardTags.TREE, false));
        Assert.True(progress.ClaimReward(EventRewardTags.SNOWMEN_PENGUINS, false));

        Assert.Equal(EventRewardClaimState.Claimed, StateOf(EventRewardTags.TREE));
        Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked("AdventRedHat"));
        // Claiming made the player own the hat, and an owned garment normally reads as coins. The
        // saved claim has to win here, or the opened door would show coins for a gift that was
        // really given.
        Assert.False(progress.GetRewardDataOfType<GiftDataBase>(EventRewardTags.TREE).IsCoinsGiftFallbackEnabled(out _));
        Assert.Equal(coins, Coins);
        Assert.Equal(new[] { EventRewardTags.TREE, EventRewardTags.SNOWMEN_PENGUINS }.Order(), progress.GetUnlockedRewardIds().Order());
        // An unknown id is answered with false, not with an exception.
        Assert.False(progress.ClaimReward("Christmas/Nothing", false));
    });

    /// <summary>
    /// The shoes appear with and without the fallback: with it an owned garment pays 15 coins and
    /// is saved as FallbackClaimed, without it the claim still succeeds, pays nothing and is saved
    /// as Claimed.
    /// </summary>
    [Theory]
    [InlineData(EventRewardTags.RED_SHOES, true, 15, EventRewardClaimState.FallbackClaimed)]
    [InlineData(EventRewardTags.GRAND_PRIZE, true, 60, EventRewardClaimState.FallbackClaimed)]
    [InlineData(EventRewardTags.RED_SHOES, false, 0, EventRewardClaimState.Claimed)]
    public void What_the_player_already_has_pays_its_coins_with_the_claim(string _id, bool _enableFallback, int _coins, EventRewardClaimState _saved)
    {
        using var folder = new TemporaryFolder();
        var answer = FreshProcess.Run(folder.Path, $"{_id} {_enableFallback}", static (_folder, _case) =>
        {
            using var session = Session(_folder);
            var (id, enableFallback) = (_case.Split(' ')[0], bool.Parse(_case.Split(' ')[1]));
            // Both the shoes and the creature are given in each case, so the id alone decides
            // which of them is claimed.
            CustomizationSavedDataModule.Items.UnlockCloth("AdventRedShoes");
            AnimalDataHelper.AddNewAnimalData(AnimalTypes.IceQueen, new(7, AnimalTypes.IceQueen, AnimalLifeTypes.Adult));
            var progress = Start(NOW.ToLocalTime().Date.AddDays(-23));
            var gift = progress.GetRewardDataOfType<GiftDataBase>(id);
            gift.enableFallback = enableFallback;
            int before = Coins;

            // The gift is asked before the claim whether it pays coins, and the answer is passed
            // on, since the claim changes the state that the question depends on.
            var granted = progress.ClaimReward(id, gift.IsCoinsGiftFallbackEnabled(out _));
            Console.Write($"{granted} {Coins - before} {StateOf(id)} {gift.IsCoinsGiftFallbackEnabled(out _)}");
        });
        // For the first case the line reads "True 15 FallbackClaimed True": a gift claimed as
        // coins goes on reading as coins.
        Assert.Equal($"True {_coins} {_saved} {_coins > 0}", answer.Trim().Split('\n')[^1].Trim());
    }

    [Fact]
    public void The_creature_without_coins_in_its_place_is_refused_when_the_player_has_it_and_otherwise_saved_as_an_egg() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var progress = Start(NOW.ToLocalTime().Date.AddDays(-23));
        Assert.True(progress.ClaimReward(EventRewardTags.GRAND_PRIZE, false));
        Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalLifeType(AnimalTypes.IceQueen));

        // The first claim must be wiped, or the next one would be refused for being claimed
        // already and prove nothing about the owned creature.
        progress.ResetProgressDebug();
        AnimalDataHelper.AddNewAnimalData(AnimalTypes.IceQueen, new(7, AnimalTypes.IceQueen, AnimalLifeTypes.Adult));
        progress.GetRewardDataOfType<GiftDataBase>(EventRewardTags.GRAND_PRIZE).enableFallback = false;
        Assert.False(progress.ClaimReward(EventRewardTags.GRAND_PRIZE, false));
        // The refusal leaves no trace in the saved state, so the gift can still be claimed later.
        Assert.Equal(EventRewardClaimState.Locked, StateOf(EventRewardTags.GRAND_PRIZE));
    });

    [Fact]
    public void Boxes_decorations_and_the_creature_wait_for_the_room_and_the_waiting_egg_keeps_its_creature_out_of_the_room() => FreshProcess.Run(static _folder =>
    {
        using var session = Session(_folder);
        var progress = Start(NOW.ToLocalTime().Date.AddDays(-23));
        // The queue is static, so it is emptied before the count and again at the end.
        LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
        foreach (var id in new[] { EventRewardTags.TREE, EventRewardTags.LIGHTS, EventRewardTags.CONSUMABLE_GIFT_BALL, EventRewardTags.GRAND_PRIZE })
        {
            Assert.True(progress.ClaimReward(id, false));
            // A gift is queued after its claim has succeeded. The tree's gift is a garment and
            // goes through the same call, but it must not show up in the queue.
            EventHubControllerUtilities.SetPendingRewardData(progress, id);
        }

        Assert.Equal(
            [EventRewardTags.LIGHTS, EventRewardTags.CONSUMABLE_GIFT_BALL, EventRewardTags.GRAND_PRIZE],
            LimitedTimeEventCache.PendingChristmasEventGiftsData.Select(static _gift => _gift.RewardId));
        // The waiting egg reserves its own creature; Bee, which is not in the queue, shows that
        // others stay free.
        Assert.True(AnimalsManager.IsAnimalReservedForRewardSequence(AnimalTypes.IceQueen));
        Assert.False(AnimalsManager.IsAnimalReservedForRewardSequence(AnimalTypes.Bee));

        // The creature's coin bag, claimed by a player who has it, waits for its coin pack but keeps nobody out of the room.
        LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
        progress.ResetProgressDebug();
        AnimalDataHelper.AddNewAnimalData(AnimalTypes.IceQueen, new(7, AnimalTypes.IceQueen, AnimalLifeTypes.Adult));
        Assert.True(progress.ClaimReward(EventRewardTags.GRAND_PRIZE, true));
        EventHubControllerUtilities.SetPendingRewardData(progress, EventRewardTags.GRAND_PRIZE);
        Assert.Single(LimitedTimeEventCache.PendingChristmasEventGiftsData);
        // The entry is in the queue just as before, so the reservation has to look at how the
        // prize was claimed and not merely at its presence.
        Assert.False(AnimalsManager.IsAnimalReservedForRewardSequence(AnimalTypes.IceQueen));
        LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
    });

    /// <summary>
    /// The first two heights lie on a line that falls from 290 at midnight to 0 at the next: at
    /// 6:00, 290 * 18 / 24 = 217.5, and at noon 145. At 23:50 the line would give about 2, so the
    /// lower limit of 35 applies.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 217.5f)]
    [InlineData(12, 0, 145f)]
    [InlineData(23, 50, 35f)]
    public void The_frost_of_the_next_day_melts_with_the_hours_of_today_but_never_below_35(int _hour, int _minute, float _height) =>
        Assert.Equal(_height, AdventDayButton.PendingCoverHeight(new DateTime(2027, 12, 4, _hour, _minute, 0)), 2);
}
