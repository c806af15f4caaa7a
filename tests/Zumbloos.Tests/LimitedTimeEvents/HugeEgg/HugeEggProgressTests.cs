/*
 * Checks the reward side of the Huge Egg event: what the eleven packs hold and cost, what a claim
 * gives and takes, and what the debug reset undoes. The two claim tests run through
 * FreshProcess.Run and open a KitSession on the folder they are given, then add the
 * NotificationInitializer before claiming, because they also look at pending notices. They drive
 * an EventProgressManager and read the outcome from the statically reached saved-data modules, so
 * each step in such a test starts from the state the steps before it left. The other two tests
 * look at event data and a built manager without opening a session.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.LTE;
using Zumbloos.LTE.HugeEggEvent;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.LTE.HugeEggEvent.Rewards;
using Zumbloos.LTE.Minigames;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.HugeEgg;

public sealed class HugeEggProgressTests
{
    /// <summary>
    /// Sessions start at this moment and Initialize is given the moment two days earlier, 1 April
    /// 10:00 UTC, so the distance between the two is fixed whatever the machine's clock says.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 4, 3, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void ElevenPacksPopcornsFirstThenTheShelfsEachWithItsPetAndTwoGarmentsForThreeCandiesRisingToSix()
    {
        // One catalogue for the data and the check below: the built-in tables may be reloaded by tests running alongside.
        var catalogue = ClothesCollectionSO.Load();
        var data = EventDataHolder.Create(catalogue);
        // Cast throws on a reward of another kind, so this line already demands that the event
        // holds nothing but packs.
        var packs = data.rewardsData!.Rewards.Cast<EventPackRewardData>().ToList();

        Assert.Equal(11, packs.Count);
        Assert.Equal(EventRewardTags.POPCORN_PACK, packs[0].RewardId);
        Assert.Equal((AnimalTypes.Popcorn, PetType.Popcorn), (packs[0].AnimalType, packs[0].PetType));
        // The comparison is by position: the premium list has to name the ten creatures in the
        // very order of the packs after the popcorn's.
        Assert.Equal(HugeEggEventIAPObject.PREMIUM_ZUMBLOO_TYPES, packs.Skip(1).Select(static _pack => _pack.AnimalType));
        // Each id is spelled from the creature's enum name, so NeonParty gives
        // "HugeEgg/NeonPartyPack". Claim states are saved under these ids, which ties the enum
        // names to the saved data.
        Assert.Equal([.. packs.Skip(1).Select(static _pack => $"HugeEgg/{_pack.AnimalType}Pack")], packs.Skip(1).Select(static _pack => _pack.RewardId));
        // Prices may stay level but never fall along the row; all eleven packs together cost 51
        // candies.
        Assert.Equal([3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6], packs.Select(static _pack => _pack.RequiredCollectablesCount));
        Assert.All(packs, static _pack =>
        {
            Assert.Equal(CollectableTypes.HugeEggCandy, _pack.CollectableType);
            Assert.Equal(CollectableRewardTag.HugeEgg_Popcon_Capsule, _pack.CollectableRewardTag);
            Assert.NotEqual(PetType.None, _pack.PetType);
            Assert.Equal(2, _pack.DressUpItems.Count);
        });

        // The pets are the creatures' namesakes, and the twenty-two garments are all different and all in the catalogue.
        var pets = GlobalDataHolder.Instance.PetsCollection;
        // Only the first four letters of the pet's name are compared, ignoring case:
        // PetType.NeonParty gives "Neon", which opens the creature's name. A pet name shorter than
        // four letters would make the range throw.
        Assert.All(packs, static _pack => Assert.StartsWith(_pack.PetType.ToString()[..4], _pack.AnimalType.ToString(), StringComparison.OrdinalIgnoreCase));
        Assert.All(packs, _pack => Assert.True(pets.TryGetPetData(_pack.PetType, out _)));
        var garments = packs.SelectMany(static _pack => _pack.DressUpItems).ToList();
        // Eleven packs with two garments each make 22, so one garment shared by two packs would
        // lower the distinct count to 21.
        Assert.Equal(22, garments.Select(static _cloth => _cloth.ID).Distinct().Count());
        // Same compares references, so a copy of a garment under the same ID would not pass.
        Assert.All(garments, _cloth => Assert.Same(_cloth, catalogue.GetItem(_cloth.ID)));

        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        Assert.Equal(
            [(GamesList.Jumper, true, 1), (GamesList.Basketball, false, 1), (GamesList.Swipe, false, 1)],
            spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
        Assert.Equal((new GameLevelData(2, 6), new GameLevelData(1, 5), new GameLevelData(0, 4)), (data.JumperLevelData, data.BasketballLevelData, data.SwipeLevelData));
        Assert.Equal(8, HugeEggEventTemplate.ROOM_SPOTS.Count);
    }

    [Fact]
    public void APackGivesItsEggPetAndGarmentsWithTheirNoticesAndCostsItsPriceEvenWhenTheCreatureIsOwned() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        new SceneObject("Notifications").Add(new NotificationInitializer()).Initialize();
        var saved = EventSavedDataModule.HugeEggEvent;
        var progress = Progress();
        var animals = CharactersSavedDataModule.Animals;
        var popcorn = progress.GetRewardDataOfType<EventPackRewardData>(EventRewardTags.POPCORN_PACK);

        // The popcorn pack costs 3, so 5 candies leave 2 after the first claim; the count below
        // also shows that the refused second claim took nothing.
        saved.ObtainedCollectablesCount = 5;
        Assert.True(progress.ClaimReward(EventRewardTags.POPCORN_PACK, false));
        Assert.False(progress.ClaimReward(EventRewardTags.POPCORN_PACK, false));
        Assert.Equal(2, saved.ObtainedCollectablesCount);
        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[EventRewardTags.POPCORN_PACK]);
        // A creature that was not owned before arrives as an egg; the adult further down is the
        // contrast to this.
        Assert.Equal(AnimalLifeTypes.Egg, animals.GetAnimalData(AnimalTypes.Popcorn)!.LifeType);
        Assert.Contains(PetType.Popcorn, CharactersSavedDataModule.Pets.UnlockedPets);
        Assert.All(popcorn.DressUpItems, static _cloth => Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(_cloth.ID)));
        Assert.All(popcorn.DressUpItems, static _cloth => Assert.True(IsNoticed(_cloth.ID)));

        // A creature already owned keeps its record; the pack still brings the rest and still costs its price.
        var neon = EventRewardTags.PackOf(AnimalTypes.NeonParty);
        // Spawn id 7 and the adult stage are values a newly given egg would not show, so finding
        // both after the claim proves that the record was not replaced.
        animals.AddNewAnimalData(AnimalTypes.NeonParty, new(7, AnimalTypes.NeonParty, AnimalLifeTypes.Adult));
        // Exactly the price of the pack: a claim has to pass when the count equals the price, and
        // it leaves 0.
        saved.ObtainedCollectablesCount = 3;
        Assert.True(progress.ClaimReward(neon, false));
        Assert.Equal(0, saved.ObtainedCollectablesCount);
        Assert.Equal((7, AnimalLifeTypes.Adult), (animals.GetAnimalData(AnimalTypes.NeonParty)!.SpawnId, animals.GetAnimalData(AnimalTypes.NeonParty)!.LifeType));
        Assert.Contains(PetType.NeonParty, CharactersSavedDataModule.Pets.UnlockedPets);
        // With the first two packs claimed, the current reward moves on to the third.
        Assert.Equal(EventRewardTags.PackOf(AnimalTypes.BubblegumPop), progress.GetCurrentRewardId());

        // The debug reset takes it all back.
        progress.ResetProgressDebug();
        Assert.False(animals.AnimalExists(AnimalTypes.Popcorn));
        Assert.DoesNotContain(PetType.Popcorn, CharactersSavedDataModule.Pets.UnlockedPets);
        Assert.All(popcorn.DressUpItems, static _cloth => Assert.False(CustomizationSavedDataModule.Items.IsClothUnlocked(_cloth.ID)));
        // The popcorn pack is current again only if the reset cleared the claim states as well as
        // the gifts.
        Assert.Equal(EventRewardTags.POPCORN_PACK, progress.GetCurrentRewardId());
    });

    [Fact]
    public void APackWithoutClothesOrPriceGivesCreatureAndPetOnlyAndAnotherKindOfRewardIsRefused() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        new SceneObject("Notifications").Add(new NotificationInitializer()).Initialize();
        var data = EventDataHolder.Create();
        // Neither garments nor a required count are set here, so the pack goes into the claim with
        // its defaults for both.
        var bare = new EventPackRewardData { rewardId = "HugeEgg/Bare", animalType = AnimalTypes.Slime, petType = PetType.Slime };
        var coins = new CoinsRewardsData { rewardId = "HugeEgg/Coins", coinsCount = 50 };
        // The two rewards replace the built-in packs before Initialize receives the data, so the
        // manager works with this short list alone.
        data.rewardsData = new EventRewardsData([bare, coins]);
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.HugeEgg, EventSavedDataModule.HugeEggEvent, data, NOW.AddDays(-2));
        // Some candies are on hand so that a price wrongly taken for the bare pack would show as a
        // count below 2.
        EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount = 2;

        Assert.True(progress.ClaimReward(bare.RewardId, false));
        Assert.Equal(2, EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount);
        Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Slime));
        Assert.Contains(PetType.Slime, CharactersSavedDataModule.Pets.UnlockedPets);
        Assert.False(PlayerSavedDataModule.Notifications.PendingNotificationOfTypeExists(NotificationType.Clothes));

        // The coins are a listed reward of this event, yet the claim returns false because they
        // are not a pack.
        Assert.False(progress.ClaimReward(coins.RewardId, false));
        // A refused reward may have no saved state or one other than Claimed; both pass. The key
        // is checked first because indexing a missing one would throw.
        Assert.False(EventSavedDataModule.HugeEggEvent.RewardStates.ContainsKey(coins.RewardId) && EventSavedDataModule.HugeEggEvent.RewardStates[coins.RewardId] == EventRewardClaimState.Claimed);
    });

    [Fact]
    public void OnlyAdultPopcornsAreTrackedAndTheCarRideAndActivitiesAreLeftAsTheyAre()
    {
        Assert.Equal([AnimalTypes.Popcorn], new EventProgressManager().TrackableAdultZumblooTypes);
        var manager = HugeEggEventTemplate.Build();
        // The call has to answer false without touching its argument, since a null controller is
        // passed.
        Assert.False(manager.TryInstantiateCarTransitionSceneController(null!));
        Assert.Equal(LimitedTimeEventsType.HugeEgg, manager.EventType);
        // The manager must hold the very object the claim tests read through the module, not a
        // copy, or progress would be written where nobody looks.
        Assert.Same(EventSavedDataModule.HugeEggEvent, manager.InternalSaveDataManager);
    }

    /// <summary>
    /// A notice is found only if both its key, made from the clothes location and the garment's ID,
    /// and its type match.
    /// </summary>
    private static bool IsNoticed(string _cloth) =>
        PlayerSavedDataModule.Notifications.PendingNotificationExists(NotificationInitializer.KeyOf(NotificationLocation.ClothesItems, _cloth), NotificationType.Clothes);

    /// <summary>
    /// Data and manager are new on each call, but they work on the one saved Huge Egg state, so a
    /// test calls this after opening its session.
    /// </summary>
    private static EventProgressManager Progress()
    {
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.HugeEgg, EventSavedDataModule.HugeEggEvent, EventDataHolder.Create(), NOW.AddDays(-2));
        return progress;
    }
}
