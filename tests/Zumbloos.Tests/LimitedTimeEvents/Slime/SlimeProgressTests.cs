/*
 * Checks the slime event's rules for rewards: what its one pack costs, what a claim saves, and
 * when the pack counts as already given. Each test that claims or looks up the reward state opens
 * a session on its own folder, sets up the static saved data, and starts a progress manager on it.
 * The results are then read back from the saved modules for characters, plushies and the event,
 * because that is where a claim leaves its effects. The last test reads the event's data without a
 * session.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.LTE.SlimeEvent.Rewards;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.Tests.LimitedTimeEvents.Slime;

public sealed class SlimeProgressTests
{
    /// <summary>
    /// Serves both as the session's clock and as the base of the event's start, so the event is ten
    /// days old in each session.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 1, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheCrispyApplePackSavesTheEggAndThePlushieAtItsClaimSpendsTenCubesAndIsClaimedOnce() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var saved = EventSavedDataModule.SlimeEvent;
        var progress = Started(saved);

        // One cube short of the price of ten. The twelve set next leave two after the claim, which
        // shows that the price is subtracted and the count is not simply reset.
        saved.ObtainedCollectablesCount = 9;
        Assert.False(progress.IsRewardAvailableToClaim(EventRewardTags.CRISPY_APPLE_PACK));
        saved.ObtainedCollectablesCount = 12;
        Assert.True(progress.ClaimReward(EventRewardTags.CRISPY_APPLE_PACK, false));
        Assert.False(progress.ClaimReward(EventRewardTags.CRISPY_APPLE_PACK, false));

        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[EventRewardTags.CRISPY_APPLE_PACK]);
        // Pins the number behind the state as well as its name, so reordering the enum fails here.
        Assert.Equal(2, (int)saved.RewardStates[EventRewardTags.CRISPY_APPLE_PACK]);
        Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.Duzaviz)?.LifeType);
        Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.CrispyAppleBlob));
        Assert.Equal(2, saved.ObtainedCollectablesCount);
        // The event has a single pack, so after its claim there is no next reward to point to.
        Assert.Null(progress.GetCurrentRewardId());
    });

    [Fact]
    public void AnOwnedDuzavizIsNotAddedTwiceWhileThePlushieAndTheCostStillCome() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var animals = CharactersSavedDataModule.Animals;
        // The adult is added before the claim; its life type is checked afterwards to show that
        // the claim did not turn it back into an egg.
        AnimalDataHelper.AddNewAnimalDataDebug(AnimalTypes.Duzaviz, new AnimalData(7, AnimalTypes.Duzaviz, AnimalLifeTypes.Adult));
        var saved = EventSavedDataModule.SlimeEvent;
        var progress = Started(saved);
        // Adults and eggs are summed because a second Duzaviz would arrive as an egg, which a
        // count of adults alone would miss.
        int owned = animals.GetAnimalsCount(AnimalLifeTypes.Adult) + animals.GetAnimalsCount(AnimalLifeTypes.Egg);

        saved.ObtainedCollectablesCount = 10;
        Assert.True(progress.ClaimReward(EventRewardTags.CRISPY_APPLE_PACK, false));

        Assert.Equal(owned, animals.GetAnimalsCount(AnimalLifeTypes.Adult) + animals.GetAnimalsCount(AnimalLifeTypes.Egg));
        Assert.Equal(AnimalLifeTypes.Adult, animals.GetAnimalData(AnimalTypes.Duzaviz)?.LifeType);
        Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.CrispyAppleBlob));
        Assert.Equal(0, saved.ObtainedCollectablesCount);
    });

    [Fact]
    public void ThePlushieOwnedFromAnEarlierWinterCountsThePackAsGivenSoNoSecondShowIsOwed() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        // Unlocked before the manager starts, and ClaimReward is not called at all: owning the
        // plushie is enough for the pack to count as claimed.
        CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.CrispyAppleBlob);
        var progress = Started(EventSavedDataModule.SlimeEvent);

        Assert.True(progress.IsRewardClaimed(EventRewardTags.CRISPY_APPLE_PACK));
        Assert.Null(progress.GetCurrentRewardId());
    });

    [Fact]
    public void TheEventAsksTenCubesForOnePackAndLaysThreeInTheRoomAtFirstAndEachDayAndOneInTheJumper()
    {
        var data = EventDataHolder.Create();
        // Single fails on a second reward, and IsType wants this exact class, not one derived from
        // it.
        var pack = Assert.IsType<EventPlushiePackRewardData>(Assert.Single(data.rewardsData!.Rewards));

        Assert.Equal(
            (EventRewardTags.CRISPY_APPLE_PACK, 10, AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob, CollectableTypes.SlimeCube),
            (pack.RewardId, pack.RequiredCollectablesCount, pack.AnimalType, pack.PlushieType, pack.CollectableType));
        Assert.Equal("Slime/CrispyApplePack", pack.RewardId);
        Assert.Equal(CollectableRewardTag.Slime_CrispyApple_Capsule, pack.CollectableRewardTag);
        // The pack brings an egg, yet it is not classed as an egg reward; code that branches on
        // this flag must not expect it to be true here.
        Assert.False(pack.IsEggReward);
        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal([(GamesList.Jumper, true, 1)], spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        // Read from a manager that was not initialised, so the list must not depend on saved data
        // or on the event's data.
        Assert.Equal([AnimalTypes.Duzaviz], new EventProgressManager().TrackableAdultZumblooTypes);
        Assert.Equal(8, Zumbloos.LTE.SlimeEvent.SlimeEventTemplate.ROOM_SPOTS.Count);
    }

    /// <summary>
    /// Takes the saved data from the caller, so the test and the manager work on the same object:
    /// counts the test sets are seen by the manager, and its claims can be read back.
    /// </summary>
    private static EventProgressManager Started(IEventSavedData _saved)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Slime, _saved, EventDataHolder.Create(), NOW.AddDays(-10));
        return progress;
    }
}
