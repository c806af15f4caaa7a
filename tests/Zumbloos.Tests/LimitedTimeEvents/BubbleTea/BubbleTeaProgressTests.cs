using Zumbloos.Data;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.BubbleTeaEvent.Rewards;
using Zumbloos.LTE.Minigames;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.BubbleTea;

public sealed class BubbleTeaProgressTests
{
    private static readonly DateTime NOW = new(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void ThirteenPacksTheShelfsTwelveInOrderEachWithItsPopThenZerazadasForTwoCapsulesRisingToFive() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var data = EventDataHolder.Create();
        var packs = data.rewardsData!.Rewards.Cast<EventPlushiePackRewardData>().ToList();

        Assert.Equal(13, packs.Count);
        var shelf = Enumerable.Range((int)AnimalTypes.Strawbie, 12).Select(static _kind => (AnimalTypes)_kind).ToList();
        Assert.Equal([AnimalTypes.Strawbie, AnimalTypes.Peel], [shelf[0], shelf[^1]]);
        Assert.Equal([.. shelf, AnimalTypes.Zerazada], packs.Select(static _pack => _pack.AnimalType));
        Assert.Equal([.. shelf.Select(static _kind => $"BubbleTea/{_kind}Pack"), "BubbleTea/ZerazAdaPack"], packs.Select(static _pack => _pack.RewardId));

        // The pops follow the shelf in the plushies' own order, from the strawberry to the banana; Zerazada's is the berry pop.
        var pops = Enumerable.Range((int)PlushieType.StrawberryPop, 12).Select(static _pop => (PlushieType)_pop).ToList();
        Assert.Equal(PlushieType.BananaPop, pops[^1]);
        Assert.Equal([.. pops, PlushieType.BerryPop], packs.Select(static _pack => _pack.PlushieType));

        var prices = packs.Select(static _pack => _pack.RequiredCollectablesCount).ToList();
        Assert.Equal((2, 5), (prices[0], prices[^1]));
        Assert.Equal(prices.Order(), prices);
        Assert.All(packs, static _pack =>
        {
            Assert.True(_pack.IsLockedByCollectables);
            Assert.Equal(CollectableTypes.BubbleTea, _pack.CollectableType);
            Assert.Equal(CollectableRewardTag.BubbleTea_Zerazada_Capsule, _pack.CollectableRewardTag);
            Assert.True(GlobalDataHolder.Instance.PlushiesData.PlushiesDataMap.ContainsKey(_pack.PlushieType), $"{_pack.PlushieType} has no plushie row");
            Assert.NotNull(ZumbloosCollectionData.Shared.GetCharacterData(_pack.AnimalType));
        });

        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal(
            [(GamesList.Jumper, true, 1), (GamesList.Basketball, false, 1), (GamesList.Swipe, false, 1)],
            spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        Assert.Equal((new GameLevelData(2, 6), new GameLevelData(1, 5), new GameLevelData(0, 4)), (data.JumperLevelData, data.BasketballLevelData, data.SwipeLevelData));
        Assert.Equal(8, BubbleTeaEventTemplate.ROOM_SPOTS.Distinct().Count());
    });

    [Fact]
    public void APackGivesItsEggAndPopAndCostsItsPriceOnceEvenWhenTheCreatureIsOwned() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var saved = EventSavedDataModule.BubbleTeaEvent;
        var progress = Progress(EventDataHolder.Create());
        var animals = CharactersSavedDataModule.Animals;
        var strawbie = EventRewardTags.PackOf(AnimalTypes.Strawbie);

        saved.ObtainedCollectablesCount = 3;
        Assert.True(progress.ClaimReward(strawbie, false));
        Assert.False(progress.ClaimReward(strawbie, false));
        Assert.Equal(1, saved.ObtainedCollectablesCount);
        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[strawbie]);
        Assert.Equal(AnimalLifeTypes.Egg, animals.GetAnimalData(AnimalTypes.Strawbie)!.LifeType);
        Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.StrawberryPop));
        Assert.Equal(EventRewardTags.PackOf(AnimalTypes.Taro), progress.GetCurrentRewardId());

        // A creature already owned keeps its record; the pack still brings the pop and still costs its price.
        animals.AddNewAnimalData(AnimalTypes.Taro, new(7, AnimalTypes.Taro, AnimalLifeTypes.Adult));
        saved.ObtainedCollectablesCount = 2;
        Assert.True(progress.ClaimReward(EventRewardTags.PackOf(AnimalTypes.Taro), false));
        Assert.Equal(0, saved.ObtainedCollectablesCount);
        Assert.Equal((7, AnimalLifeTypes.Adult), (animals.GetAnimalData(AnimalTypes.Taro)!.SpawnId, animals.GetAnimalData(AnimalTypes.Taro)!.LifeType));
        Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.TaroPop));

        // The debug reset takes every pack back and takes their prices off the capsules again, never below none.
        saved.ObtainedCollectablesCount = 3;
        progress.ResetProgressDebug();
        Assert.False(animals.AnimalExists(AnimalTypes.Strawbie));
        Assert.False(animals.AnimalExists(AnimalTypes.Taro));
        Assert.False(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.StrawberryPop));
        Assert.Equal(0, saved.ObtainedCollectablesCount);
        Assert.Equal(strawbie, progress.GetCurrentRewardId());
    });

    [Fact]
    public void ARewardOfAnotherKindIsNeitherClaimedNorTakenBack() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var data = EventDataHolder.Create();
        var coins = new CoinsRewardsData { rewardId = "BubbleTea/Coins", coinsCount = 50 };
        var plushie = new PlushieRewardData { rewardId = "BubbleTea/Plushie", plushieType = PlushieType.BerryPop };
        data.rewardsData = new EventRewardsData([coins, plushie]);
        var progress = Progress(data);

        Assert.False(progress.ClaimReward(coins.RewardId, false));
        Assert.False(progress.ClaimReward(plushie.RewardId, false));
        Assert.False(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.BerryPop));
        Assert.DoesNotContain(EventRewardClaimState.Claimed, EventSavedDataModule.BubbleTeaEvent.RewardStates.Values);
    });

    [Fact]
    public void OnlyAdultZerazadasAreTrackedAndTheCarRideIsLeftAsItIs()
    {
        Assert.Equal([AnimalTypes.Zerazada], new EventProgressManager().TrackableAdultZumblooTypes);
        var manager = BubbleTeaEventTemplate.Build();
        Assert.False(manager.TryInstantiateCarTransitionSceneController(null!));
        Assert.Equal(LimitedTimeEventsType.BubbleTea, manager.EventType);
        Assert.Same(EventSavedDataModule.BubbleTeaEvent, manager.InternalSaveDataManager);
    }

    private static EventProgressManager Progress(EventDataHolder _data)
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.BubbleTea, EventSavedDataModule.BubbleTeaEvent, _data, NOW.AddDays(-2));
        return progress;
    }
}
