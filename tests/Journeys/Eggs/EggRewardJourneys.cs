using Journeys.Album;
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Journeys.Rooms;
using Zumbloos.Data.Collectables;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Collectables.EggRewards.TestScene;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Hub.Toys.MermaidShell;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Journeys.Eggs;

public sealed class EggRewardJourneys
{
    private const string LILY_EGG = "EggRewardAnimalDataFlowerFluff";
    private const string ANGEL_EGG = "EggRewardAnimalDataAngelBear";

    [Fact]
    public void Paid_out_food_game_eggs_wait_locked_on_the_first_free_egg_spots_and_one_with_all_its_stickers_turns_into_a_real_egg()
    {
        using var folder = new TemporaryFolder();
        Furnished.SaveWith(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Egg)
            .WithJson(LILY_EGG, Stickers(true, false, false)).WithJson(ANGEL_EGG, Stickers(false, false, false, false)).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var animals = _game.Find<AnimalsManager>();
            var eggs = _game.Find<EggRewardsController>().LockedEggs.ToList();
            Assert.Equal(eggs, animals.LockedNewborns);
            Assert.Equal([(AnimalTypes.FlowerFluff, "3"), (AnimalTypes.AngelBear, "4")], eggs.Select(_egg => (_egg.AnimalType, _egg.starsLabel?.Text)));
            var egg = eggs[0];

            // In the table's order, on the first two of the room's egg spots that the dragonfly's egg leaves free.
            float taken = animals.FindBabyAnimalByType(AnimalTypes.DozoziDragonfly)!.Transform.Position.X;
            var free = animals.eggPositions.Positions.Where(_x => MathF.Abs(_x - taken) >= 1).Take(2).ToList();
            Assert.Equal(free[0], egg.Transform.Position.X, 0.01f);
            Assert.Equal(free[1], eggs[1].Transform.Position.X, 0.01f);
            Assert.Equal(CollectableTypes.FoodGame_Lily, _game.Find<RoomBase>().uiManager.collectablesBar.CollectableType);
            Assert.True(EconomySavedDataModule.Collectables.EggRewardAnimalsData[AnimalTypes.FlowerFluff].IsEggSpawned);

            // A touch: the thought of its sticker, the bar on its stickers, and the hints, which offer the food game only.
            _game.LookAt(egg);
            _game.Until(() => !egg.IsBubbleHidePending, "the first thought to go", 3);
            _game.Tap(egg.Pixel(0.6f));
            _game.Wait(0.5f);
            Assert.True(egg.mindBubble.IsShowing());
            Assert.Equal(egg.bubbleIcons[0], egg.lockIcon.Sprite);
            var room = _game.Find<RoomBase>();
            var bar = room.uiManager.collectablesBar;
            Assert.Equal((CollectableTypes.FoodGame_Lily, 1), (bar.CollectableType, bar.CurrentValue));
            Assert.True(room.PopupsManager.IsPopupOfTypeActive(Popups.FoodCollectableHints));
            Assert.True(_game.IsVisible("GameHintButton"));
            Assert.False(_game.IsVisible("AreaHintButton"));
            _game.Tap("GameHintButton");
            Assert.Equal(AnimalTypes.FlowerFluff, CharacterCache.SelectedLockedAnimalForHint);

            // The hint leads into the food game's map, which takes the hint and shows where the egg is won; home leads back.
            _game.UntilScene(Scenes.FoodGameMap);
            _game.Until(() => CharacterCache.SelectedLockedAnimalForHint == AnimalTypes.None, "the map to take the hint", 5);
            _game.TapWhenVisible("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the room to settle");

            // Nothing to claim, or a reward whose egg is gone: the answer is false and the room's completion is left to the room.
            var rewards = _game.Find<EggRewardsController>();
            int runs = 0;
            Assert.False(rewards.TryToStartRewardSequenceOnInit(() => runs++));
            CollectablesCache.PendingCollectablesReward = new(
                CollectableRewardTag.FoodGame_Butterfly_Egg, CollectableTypes.FoodGame_Butterfly, 5, IsEggReward: true);
            Assert.False(rewards.TryToStartRewardSequenceOnInit(() => runs++));
            Assert.Null(CollectablesCache.PendingCollectablesReward);
            Assert.Equal(0, runs);

            // The map has the stickers' hints too, for its egg hint and its bar.
            _game.EnterMap();
            Assert.IsType<CollectablesHintsPopupController>(
                _game.Find<OverWorldPopupManager>().PopupsMap.GetValueOrDefault(Popups.FoodCollectableHints));
        }));

        Assert.Contains("\"IsEggSpawned\":true", PreparedSave.ReadFrom(folder.Path)[LILY_EGG]);
        PreparedSave.ReadFrom(folder.Path).WithJson(LILY_EGG, Stickers(true, true, true)).WriteTo(folder.Path);

        // All stickers in: at the next start they fly out of the bar into the lock, and the egg is a real one.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var animals = _game.Find<AnimalsManager>();
            var egg = animals.LockedNewborns[0];
            var spot = egg.Transform.Position;
            var lily = EggRewardLocks.Load().LockedAnimals[AnimalTypes.FlowerFluff].CollectableSprite;
            int flying = 0;
            _game.Until(() =>
            {
                flying = Math.Max(flying, Stage.Current.FindAll<SpawnableUIItem>().Count(_item => _item.image.Sprite == lily));
                return animals.FindBabyAnimalByType(AnimalTypes.FlowerFluff) is not null;
            }, "the real egg", 15);
            Assert.Equal(3, flying);

            // The angel's egg stays locked, and the bar turns to its stickers.
            Assert.Equal(AnimalTypes.AngelBear, Assert.Single(animals.LockedNewborns).AnimalType);
            var bar = _game.Find<RoomBase>().uiManager.collectablesBar;
            Assert.Equal((CollectableTypes.FoodGame_AngelHeart, 0), (bar.CollectableType, bar.CurrentValue));
            Assert.False(egg.IsAlive);
            Assert.Equal(spot.X, animals.FindBabyAnimalByType(AnimalTypes.FlowerFluff)!.Transform.Position.X, 0.01f);
            Assert.Null(CollectablesCache.PendingCollectablesReward);
            _game.UntilVisible("ShopButton");

            // The album marks the egg that still waits in the room with the hint of its sticker, and the hatched one no more.
            _game.OpenAlbum();
            var hints = EggRewardLocks.Load().LockedAnimals;
            _game.Until(() => AlbumPlay.Entry(AnimalTypes.AngelBear).MarkerPictures.Contains(hints[AnimalTypes.AngelBear].CollectableHintSprite),
                "the angel's entry to show its sticker's hint", 5);
            Assert.DoesNotContain(hints[AnimalTypes.FlowerFluff].CollectableHintSprite, AlbumPlay.Entry(AnimalTypes.FlowerFluff).MarkerPictures);
        }));

        var saved = PreparedSave.ReadFrom(folder.Path);
        Assert.Contains("\"LifeType\":0", saved["FlowerFluffData"]);
    }

    [Fact]
    public void The_opened_shell_sells_its_egg_for_enough_coins_and_the_egg_bounces_to_an_egg_spot_saved_as_an_egg()
    {
        using var folder = new TemporaryFolder();
        Furnished.SaveWith(AnimalTypes.PinkyHeart, AnimalTypes.DozoziDragonfly).WithCoins(5000)
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).WithToy(SpecialUnlockableItems.MermaidBed)
            .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.GoThroughKitchenDoor();
            _game.KeepOffTheRides();
            var bed = _game.Find<MermaidBed>();
            var seat = (MermaidBedSeat)bed.seats[0];
            var label = bed.Owner.Find("PriceLabel")!;
            _game.LookAt(bed);
            foreach (var animal in _game.Find<AnimalsManager>().Animals) animal.Position = animal.Position.WithX(-20);

            _game.Tap(seat.Owner);
            _game.Until(() => label.IsActive && !Tween.IsTweening(label), "the price", 3);
            int coins = EconomySavedDataModule.Coins.Coins;
            int price = bed.eggUnlockController.eggItem.Price;
            _game.Tap(seat.Owner);
            Assert.Equal(coins - price, EconomySavedDataModule.Coins.Coins);

            var animals = _game.Find<AnimalsManager>();
            _game.Until(() => animals.FindBabyAnimalByType(AnimalTypes.Mermaid) is not null, "the egg to land", 10);
            float x = animals.FindBabyAnimalByType(AnimalTypes.Mermaid)!.Transform.Position.X;
            Assert.Contains(animals.eggPositions.Positions, _spot => MathF.Abs(_spot - x) < 0.01f);
            Assert.False(bed.eggUnlockController.eggItem.bedTransform!.Owner.IsActive);
            _game.UntilVisible("ShopButton");
        }));

        Assert.Contains("\"LifeType\":0", PreparedSave.ReadFrom(folder.Path)["MermaidData"]);
    }

    [Fact]
    public void The_map_pieces_play_by_pointer_a_sticker_counts_once_the_box_peeks_and_opens_and_a_locked_egg_thinks_once_per_touch_burst() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            EggRewardsTestSceneTemplate.Open();
            _game.UntilScene(EggRewardsTestSceneTemplate.SCENE_NAME);
            var driver = _game.Find<EggRewardsTestDriver>();
            Assert.Equal(["Pink", "Blue", "Purple"], driver.boxes.Select(_box => _box.skeletonGraphic.Skeleton.Skin?.Name));

            // A sticker lands, its trail off, and a tap takes it once; it flies back in from home with its trail on.
            var sticker = driver.stickers[0];
            _game.Until(() => sticker.IsInteractable && !sticker.trail.Emitting, "the sticker to land and drop its trail", 3);
            int taken = 0;
            sticker.OnStickerClick += (_, _, _, _) => taken++;
            _game.Tap(sticker.Owner);
            sticker.OnPointerClick(new Pointer { Id = 0, PressPosition = Vector2.Zero });
            Assert.Equal((1, false), (taken, sticker.Owner.IsActive));
            _game.Until(() => sticker.Owner.IsActive, "the sticker to come back", 2);
            Assert.True(sticker.trail.Emitting);

            // A tap peeks the box with the egg over its rim, the next opens it, and then it sits again.
            var box = driver.boxes[0];
            float rest = box.eggImage.Transform.Position.Y;
            _game.Tap(box.Owner);
            _game.Wait(0.8f);
            Assert.True(box.IsPeeking);
            Assert.True(box.eggImage.Transform.Position.Y > rest + 20, "the egg peeks out");
            _game.Tap(box.Owner);
            Assert.Equal(box.openRef, box.skeletonGraphic.Player.Current(EggGiftBox.DEFAULT_TRACK_INDEX)?.Clip);
            _game.Until(() => box.skeletonGraphic.Player.Current(EggGiftBox.DEFAULT_TRACK_INDEX)?.Clip == box.idleRef, "the box to sit", 3);

            // Two touches within two seconds: one thought, gone two seconds after the first. The egg thinks on its own now and then, so
            // its own thought is seen come and go first: the next one of its own comes no sooner than two seconds later.
            var egg = driver.eggs[1];
            _game.Until(() => egg.IsBubbleHidePending, "the egg's own thought", LockedEggController.MAX_BUBBLE_INTERVAL + 1);
            _game.Until(() => !egg.IsBubbleHidePending, "the egg's own thought to go", 3);
            _game.Wait(1.2f);
            float first = Time.Now;
            _game.Tap(egg.Pixel(0.6f));
            _game.Wait(1);
            _game.Tap(egg.Pixel(0.6f));
            _game.Until(() => !egg.IsBubbleHidePending, "the thought to go", 3);
            Assert.Equal(LockedEggController.BUBBLE_SHOW_TIME, Time.Now - first, 0.05f);

            // The lock's picture replaces only the first of several thoughts; a counter of none reads 0.
            var other = egg.bubbleIcons[0];
            egg.bubbleIcons.Add(other);
            egg.SetLockIcon(driver.locks.LockedAnimals[AnimalTypes.Butterfly].CollectableStickerSprite, 1);
            Assert.Equal(2, egg.bubbleIcons.Count);
            Assert.NotSame(other, egg.bubbleIcons[0]);
            Assert.Same(other, egg.bubbleIcons[1]);
            egg.SetData(0, CollectableRewardTag.FoodGame_Butterfly_Egg);
            Assert.Equal("0", egg.starsLabel?.Text);

            // Without a lock there is nothing to think of.
            var bare = LockedEggTemplate.Build();
            bare.Owner.At(0, -3, 0).Spawn();
            bare.SetLockIcon(null, 1);
            _game.Tap(bare.Pixel(0.6f));
            Assert.False(bare.lockIcon.Owner.IsActive || bare.IsBubbleHidePending || bare.mindBubble.IsShowing());
        }));

    private static EggRewardsPlayerData Stickers(params bool[] _collected) =>
        new() { IsEggUnlocked = true, CollectedStickers = _collected, RequiredStickersCount = _collected.Length };
}
