/*
 * Tests the saved data store from the outside: when it writes, which older or damaged text it
 * still reads, and the exact text it leaves on disk. A test usually prepares a file with
 * PreparedSave, opens a KitSession on the folder, works through the static modules, and then reads
 * the modules or the file again. Those modules are shared by a whole process, so each session runs
 * inside FreshProcess.Run, and a test of what survives a restart runs two processes on one folder.
 * The session must be open before a module is used.
 */
using System.Globalization;
using Orvanta;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Saves;

public sealed class SavedStoreTests : IDisposable
{
    private static readonly CharacterIdentity heroine = new(CharacterType.Dotwing);
    /// <summary>
    /// DateTime compares ticks and ignores the kind, so a round trip has to give back this same
    /// clock reading.
    /// </summary>
    private static readonly DateTime noon = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Used by the tests that pass its path to FreshProcess.Run, so that a second process finds
    /// what the first one left. xUnit makes a new instance of the class for each case, so no two
    /// cases share a folder.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// A property rather than a field, so the store is looked up at each use, after the session has
    /// been opened, and not when the class is initialised.
    /// </summary>
    private static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ABurstOfChangesIsSavedOnceASecondAfterTheFirst() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        EconomySavedDataModule.Coins.AddCoins(100);
        // The second change comes at frame 30. Nothing is on disk after 30 + 29 = 59 frames, and
        // the next frame writes both changes; a delay that began again with each change would end
        // at frame 90.
        session.Play(30);
        EconomySavedDataModule.Coins.AddCoins(-30);
        session.Play(29);
        Assert.Null(PreparedSave.ReadFrom(_folder)["Coins"]);

        session.Play(1);
        var save = PreparedSave.ReadFrom(_folder);
        // 100 - 30 = 70 is the balance, while the gained and spent totals are counted apart and do
        // not cancel out.
        Assert.Equal(("70", "100", "30"), (save["Coins"], save["CoinsGained"], save["CoinsSpent"]));

        // Two more seconds without a change must not carry the new coins into the backup, which
        // keeps an earlier state. The backup has to exist by now, or reading it would throw.
        session.Play(120);
        Assert.DoesNotContain("Coins", File.ReadAllText(Path.Combine(_folder, "saved_data_backup.json")));
    });

    [Fact]
    public void ACreatureInTheOlderKeysIsConvertedOnce()
    {
        // The number 5 becomes the SpawnId and also ends the name of the key that holds the
        // feeding counter, so the counter can be found only once the number has been read.
        new PreparedSave(new() { ["PinkyHeart"] = "2", ["PinkyHeartNumber"] = "5", ["feedToGrowCounter5"] = "3" }).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            var data = Animals.GetAnimalData(AnimalTypes.PinkyHeart)!;
            Assert.Equal((5, AnimalLifeTypes.Baby, 3), (data.SpawnId, data.LifeType, data.FeedToGrowCounter));
            // The older keys describe a baby. If the next process converted them again, the
            // creature would be a baby once more instead of the adult saved here. No frame is
            // played, so the change has to be on disk by the time the session closes.
            Animals.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            Assert.Equal([AnimalTypes.PinkyHeart], Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult));
        });
    }

    [Fact]
    public void OlderFormsOfClothesAndHatsAreRead() => FreshProcess.Run(static _folder =>
    {
        // Clothes were keyed by place and unlocked items by group; both now read as one flat list.
        // The face paint is a list already, and the hat's flag is the number 1 instead of true.
        new PreparedSave()
            .With("AnimalClothes", """{"PinkyHeart":{"Hat":"h1","Top":"h2"}}""")
            .With("AnimalMakeUp", """{"PinkyHeart":["blush"]}""")
            .With("UnlockedClothes", """{"Hats":["a"],"Tops":["b"]}""")
            .With("FlyingGameHatData", """{"IsUnlocked":1,"Type":2}""")
            .WriteTo(_folder);
        using var session = new KitSession(_folder);
        // Unlocking one more item makes the store write the value again, which shows that the
        // groups are merged in order and replaced by the newer form.
        CustomizationSavedDataModule.Items.UnlockCloth("c");

        Assert.Equal(["h1", "h2"], Animals.GetAnimalClothing(AnimalTypes.PinkyHeart));
        Assert.Equal(["blush"], Animals.GetAnimalFacePaint(AnimalTypes.PinkyHeart));
        Assert.Equal("""{"Values":["a","b","c"]}""", SavedData.GetJSON("UnlockedClothes"));
        Assert.True(ActivitiesSavedDataModule.FlyingGame.IsHatUnlocked(FlyingGameLevelType.Forest));
    });

    /// <summary>
    /// The cases run from text that is no JSON, through valid JSON of the wrong shape and a list
    /// that breaks off, to objects with familiar names whose values have the wrong types.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("7")]
    [InlineData("null")]
    [InlineData("[[null],{}]")]
    [InlineData("""{"list":[null,""")]
    [InlineData("""{"list":null,"Values":3,"LifeType":"x","Bee":{"a":[]}}""")]
    public void AnUnreadableValueCostsOnlyItself(string _damage) => FreshProcess.Run(folder.Path, _damage, static (_folder, _text) =>
    {
        // These values stay readable beside the damaged ones. Nobody is no creature's name, so
        // that single entry is dropped and a line in the log names AnimalAges, while the bee keeps
        // its age of 4.
        var save = new PreparedSave().WithCreature(AnimalTypes.Bee).WithCoins(12).With("AnimalAges", """{"Nobody":1,"Bee":4}""");
        string[] keys =
        [
            "PinkyHeartData", "DotwingData", "AnimalClothes", "GiftList", "TrashList", "UnlockedClothes", "UnlockedPets", "CoinsSpent",
            "UnlockedRoomAreas", "FlyingGameHatData", "Portal_RewardStates", "LastTime", "SmoothieMakerColor", "Notifications_Misc",
        ];
        foreach (var key in keys) save.With(key, _text);
        save.WriteTo(_folder);
        using var session = new KitSession(_folder);

        // The modules are found by the end of their name, so a new one is covered without a change
        // here. GetValue(null) reads static properties, and a getter that throws on the damaged
        // text fails the test.
        var modules = typeof(SavedDataHelper).Assembly.GetTypes().Where(_type => _type.Name.EndsWith("SavedDataModule"));
        Assert.All(modules.SelectMany(_module => _module.GetProperties()), _store => Assert.NotNull(_store.GetValue(null)));
        Assert.Equal([AnimalTypes.Bee], Animals.GetAnimalsOfLifeType(AnimalLifeTypes.Adult));
        Assert.Equal((4, 12), (Animals.GetAnimalAge(AnimalTypes.Bee), EconomySavedDataModule.Coins.Coins));
        // GiftList is among the damaged keys, and has to read as an empty list and not as null.
        Assert.Empty(EconomySavedDataModule.Gifts.GetGiftDataOfType(GiftboxType.Coins));
        Assert.Contains(session.Lines, _line => _line.Contains("AnimalAges"));
    });

    /// <summary>
    /// Each case packs the stored text and the expected number into one string, parted by a space,
    /// because the process is handed a single text. 2147483648 is one more than an int can hold and
    /// reads as 2147483647.
    /// </summary>
    [Theory]
    [InlineData("2147483648 2147483647")]
    [InlineData("9999999999999 2147483647")]
    [InlineData("1e308 2147483647")]
    [InlineData("-9999999999999 -2147483648")]
    [InlineData("abc 0")]
    public void ANumberPastItsTypeReadsAsItsEndAndAValueWithNoneIsKeptAside(string _storedAndRead) =>
        FreshProcess.Run(folder.Path, _storedAndRead, static (_folder, _case) =>
        {
            var (stored, _expected) = (_case.Split(' ')[0], int.Parse(_case.Split(' ')[1], CultureInfo.InvariantCulture));
            new PreparedSave().With("Coins", stored).WriteTo(_folder);
            // Taken before the session opens, so that the copy is compared with the file as it was
            // before the store could write to it.
            var original = File.ReadAllBytes(Path.Combine(_folder, "saved_data.json"));
            using var session = new KitSession(_folder);

            Assert.Equal(_expected, SavedData.GetInt("Coins"));
            var warning = Assert.Single(session.Lines, static _line => _line.Contains("the value of Coins is not an integer"));
            var keptAside = Path.Combine(_folder, "saved_data_damaged.json");
            // An expected 0 marks the text that holds no number. A number out of range is brought
            // to the nearer end with a warning alone; for abc the warning also names the file into
            // which the whole save was copied.
            Assert.Equal(_expected == 0, warning.Contains("saved_data_damaged.json"));
            Assert.Equal(_expected == 0, File.Exists(keptAside));
            if (_expected == 0) Assert.Equal(original, File.ReadAllBytes(keptAside));
        });

    [Fact]
    public void WhenTheSaveAndItsBackupAreBothDamagedEachIsKeptAsideByteForByte() => FreshProcess.Run(static _folder =>
    {
        var save = SavedDataFormat.GenerateJSON(new Dictionary<string, string> { ["player_id"] = "000TESTPLAYER000", ["Coins"] = "40" });
        // Both files are cut short and end in bytes that are not valid UTF-8. Decoding and
        // encoding them again would change those bytes, so the comparison below holds only for
        // copies made byte for byte.
        byte[] main = [.. System.Text.Encoding.UTF8.GetBytes(save[..(save.Length / 2)]), 0xff, 0x00];
        byte[] backup = [.. System.Text.Encoding.UTF8.GetBytes(save[..(save.Length * 3 / 4)]), 0xfe];
        File.WriteAllBytes(Path.Combine(_folder, "saved_data.json"), main);
        File.WriteAllBytes(Path.Combine(_folder, "saved_data_backup.json"), backup);
        // The changes and the closing of the session give the store reason to write over the
        // damaged files, so their contents must have been put aside, each under its own name,
        // before that.
        using (var session = new KitSession(_folder))
        {
            EconomySavedDataModule.Coins.AddCoins(1);
            session.Play(3);
            EconomySavedDataModule.Coins.AddCoins(1);
            session.Play(3);
        }

        Assert.Equal(main, File.ReadAllBytes(Path.Combine(_folder, "saved_data_damaged.json")));
        Assert.Equal(backup, File.ReadAllBytes(Path.Combine(_folder, "saved_data_backup_damaged.json")));
    });

    [Theory]
    [InlineData("""{"PinkyHeart":{"Hat":"h1","Top":"h2"}}""")]
    [InlineData("""{"PinkyHeart":["h1","h2"]}""")]
    public void WornItemsOfEitherFormReadWithoutAParserComplaint(string _worn) => FreshProcess.Run(folder.Path, _worn, static (_folder, _text) =>
    {
        new PreparedSave().With("AnimalClothes", _text).WriteTo(_folder);
        using var session = new KitSession(_folder);

        Assert.Equal(["h1", "h2"], Animals.GetAnimalClothing(AnimalTypes.PinkyHeart));
        // The list alone would not show this: a reader that tries one form, fails and then tries
        // the other also returns h1 and h2, but leaves the parser's complaint in the log.
        Assert.DoesNotContain(session.Lines, static _line => _line.Contains("Cannot deserialize"));
    });

    [Fact]
    public void TheCreatureAndTheCharacterCalledDotwingBothSurvive()
    {
        // The creature and the character have the same name, and so would share the key
        // DotwingData. The record here has the character's form, like CatData below, and must not
        // be taken for a creature.
        new PreparedSave().With("DotwingData", """{"Type":0}""").WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            Assert.False(Animals.AnimalExists(AnimalTypes.Dotwing));
            Animals.AddNewAnimalData(AnimalTypes.Dotwing, new AnimalData(0, AnimalTypes.Dotwing, AnimalLifeTypes.Egg));
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            Assert.NotNull(CharactersSavedDataModule.Characters.GetCharacterData(heroine));
            // Saving the character once more must not push out the egg that the first process
            // added under the same name.
            CharactersSavedDataModule.Characters.AddNewCharacterData(heroine, new CharacterData(heroine));
            Assert.True(Animals.AnimalExists(AnimalTypes.Dotwing, AnimalLifeTypes.Egg));
        });
    }

    /// <summary>
    /// The texts are compared character by character, so the names, the order of the fields and the
    /// way enums and numbers are written are all part of the test. A change to a saved class that
    /// fails here also changes what players' files hold.
    /// </summary>
    [Fact]
    public void RecordsAreWrittenInTheirFixedLayouts() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var doll = new CharacterIdentity(CharacterType.GlimzDoll, 4);
        var cat = new CharacterIdentity(CharacterType.Cat);
        var area = Enum.GetValues<FindObjectAreaType>()[0];
        var restaurant = Enum.GetValues<RestaurantType>()[0];
        CharactersSavedDataModule.Characters.AddNewCharacterData(doll, new CharacterData(doll));
        CharactersSavedDataModule.Characters.AddNewCharacterData(cat, new CharacterData(cat));
        CharactersSavedDataModule.Pets.TryUnlockPet((PetType)3);
        Animals.SetAnimalClothing(AnimalTypes.Bee, ["a\"b"]);
        ActivitiesSavedDataModule.FindObjectGame.SaveAreaPlayerData(area, new FindObjectAreaPlayerData());
        ActivitiesSavedDataModule.FoodGame.ModifyAndSaveRestaurantData(restaurant, _record => _record.FoodUnlockedLevels.Add(2));
        EventSavedDataModule.PortalEvent.RefreshCollectibleSpotsData();
        // The last argument becomes the key and the one before it the value, so room Main is
        // written as {"12":3}.
        EventSavedDataModule.PortalEvent.TryReserveCollectibleSpot(RoomID.Main, 3, 12);
        EventSavedDataModule.PortalEvent.ObtainCollectablesForScene(Scenes.MainRoom, [7]);
        EventSavedDataModule.PortalEvent.SaveRewardState("egg", EventRewardClaimState.Claimed);
        EventSavedDataModule.PortalEvent.PortalClosedTimes = 2;
        EventSavedDataModule.BrilloraEvent.BrilloraJumperLevel = 5;
        EventSavedDataModule.TemplateEvent.ObtainedCollectablesCount = 3;
        OrangerySavedDataModule.Orangery.SetSpotOwned(5);
        OrangerySavedDataModule.Orangery.SetQuantityValue(5, 3);
        OrangerySavedDataModule.Orangery.GrowableCurrency = 40;
        OrangerySavedDataModule.FrogMerchant.SaveRewardUnlock(FrogMerchantRewardType.EggLiana);
        OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(Enum.GetValues<RecipeType>()[0], 2);
        PlayerSavedDataModule.Notifications.AddPendingNotification("hat", NotificationType.Clothes);
        PlayerSavedDataModule.Player.SmoothieMakerColor = new Color(1, 0.5f, 0.25f, 1);
        // One frame more than the second after which changes are written, since the file is read
        // while the session is still open.
        session.Play(61);

        var save = PreparedSave.ReadFrom(_folder);
        (string Key, string Text)[] layouts =
        [
            ("GlimzDoll_4Data", """{"Type":1,"GlimzDollType":4}"""),
            ("CatData", """{"Type":2}"""),
            ("UnlockedPets", "[3]"),
            ("AnimalClothes", """{"Bee":["a\"b"]}"""),
            ($"FindObjectLevelData{area}",
                """{"IsUnlocked":false,"IsUnlockedInOverWorld":false,"LastCompletedMilestoneLevelIndex":-1,"""
                + "\"IsRewardCollected\":false,\"CompletedLevels\":[]}"),
            ($"RestaurantLevelData{restaurant}", """{"IsUnlocked":false,"FoodUnlockedLevels":[2]}"""),
            ("Portal_CollectibleSpots", """{"EventType":1,"CollectilbeSpotIdsMap":{"Main":{"12":3}}}"""),
            ("Portal_ObtainedCollectablesInScenes", """{"MainRoom":[7]}"""),
            ("Portal_RewardStates", """{"egg":2}"""),
            ("Portal_PortalClosedTimes", "2"),
            ("Brillora_BrilloraJumperLevel", "5"),
            ("None_ObtainedCollectablesCount", "3"),
            ("PlantingSpotOwned_5", "1"),
            ("ActiveQuantityValue_5", "3"),
            ("PlantCurrency", "40"),
            ("EggLiana_FrogMerchantRewardUnlocked", "1"),
            ("FoodRecipeInventory", $"{{\"{Enum.GetValues<RecipeType>()[0]}\":2}}"),
            ("Notifications_Clothes", """{"hat":5}"""),
            ("SmoothieMakerColor", "RGBA(1.000, 0.500, 0.250, 1.000)"),
        ];
        Assert.All(layouts, _layout => Assert.Equal(_layout.Text, save[_layout.Key]));
    });

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("tr-TR", "sv-SE")]
    [InlineData("sv-SE", "tr-TR")]
    public void ASaveReadsTheSameUnderAnyCulture(string _writer, string _reader)
    {
        FreshProcess.Run(folder.Path, _writer, static (_folder, _culture) =>
        {
            // Set before the session opens, so that opening the save runs under this culture too.
            CultureInfo.CurrentCulture = new CultureInfo(_culture);
            using var session = new KitSession(_folder);
            Animals.AddNewAnimalData(AnimalTypes.IceQueen, new AnimalData(7, AnimalTypes.IceQueen, AnimalLifeTypes.Egg));
            Animals.SaveAnimalPosition(AnimalTypes.IceQueen, new Vector3(1.234f, 5, -0.5f));
            EconomySavedDataModule.Gifts.AddGift(new GiftData(1.5f, -2, GiftboxType.Coins, 25, 0, RoomID.Main, RoomAreas.Room));
            EconomySavedDataModule.Gifts.SaveGifts();
            WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Main).Add(new TrashData(new Vector3(1.5f, 0, -2), TrashType.Coin, 5));
            WorldSavedDataModule.Trash.SaveRoomTrashes(RoomID.Main);
            ActivitiesSavedDataModule.SwipeGame.GiftProgress = 0.3f;
            PlayerSavedDataModule.Player.SmoothieMakerColor = new Color(1, 0.5f, 0.25f, 1);
            PlayerSavedDataModule.Player.LastTime = noon;
            var tree = new SaveableTreeData(HarvestType.Lemon, TreeState.Bloom, true, noon, 0.5f);
            // Moves the tree on from Bloom, so the reader has to find Harvest and not the state
            // given to the constructor.
            tree.SetAsReadyToHarvest();
            OrangerySavedDataModule.SaveTreeDataToFile(tree, 2);
        });

        // The text itself is checked as well as the values read back. Positions are cut to two
        // decimals, so 1.234 is stored as 1.23.
        var save = PreparedSave.ReadFrom(folder.Path);
        Assert.Equal(("1.23", "-0.50"), (save["IceQueenx"], save["IceQueenz"]));
        Assert.Equal("""{"list":[{"x":1.5,"z":-2.0,"type":0,"coinAmount":25,"giftIndex":0,"scene":0,"area":0}]}""", save["GiftList"]);
        Assert.Equal("""{"list":[{"x":1.5,"z":-2.0,"y":0.0,"type":3,"coinAmount":5}]}""", save["TrashList"]);
        Assert.Equal(
            """{"SpawnId":7,"Type":63,"LifeType":0,"BabyLifeType":-1,"HatchCounter":0,"FeedToGrowCounter":0,"""
            + "\"BabyState\":1,\"BabyStatus\":1,"
            + "\"IsEggPlaced\":false,\"HasAdultAppeared\":false,\"EggStartTime\":null,\"EggHatchTime\":null,\"SkipMinutes\":0}",
            save["IceQueenData"]);

        FreshProcess.Run(folder.Path, _reader, static (_folder, _culture) =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(_culture);
            using var session = new KitSession(_folder);
            Assert.True(Animals.TryGetSavedAnimalPosition(AnimalTypes.IceQueen, out var position));
            // The height is not kept: 5 was saved and 0 comes back.
            Assert.Equal(new Vector3(1.23f, 0, -0.5f), position);
            Assert.Equal((1.5f, 25), EconomySavedDataModule.Gifts.Gifts.Select(_gift => (_gift.x, _gift.coinAmount)).Single());
            Assert.Equal(-2, WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Main).Single().z);
            Assert.Equal(0.3f, ActivitiesSavedDataModule.SwipeGame.GiftProgress);
            // The colour is written with three decimals, which hold 0.5 and 0.25 exactly, so it
            // can be compared without a tolerance.
            Assert.Equal(new Color(1, 0.5f, 0.25f, 1), PlayerSavedDataModule.Player.SmoothieMakerColor);
            Assert.Equal(noon, PlayerSavedDataModule.Player.LastTime);
            var tree = OrangerySavedDataModule.LoadTreeDataFromFile(2)!;
            Assert.Equal((HarvestType.Lemon, TreeState.Harvest, noon), (tree.Type, tree.State, tree.LastTimeWatered));
        });
    }
}
