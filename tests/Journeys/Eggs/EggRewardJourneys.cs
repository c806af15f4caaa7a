using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Journeys.Rooms;
using Zumbloos.Data.Collectables;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.MermaidShell;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Journeys.Eggs;

public sealed class EggRewardJourneys
{
    private const string LILY_EGG = "EggRewardAnimalDataFlowerFluff";

    [Fact]
    public void A_paid_out_food_game_egg_waits_locked_on_the_first_free_egg_spot_and_with_all_its_stickers_turns_into_a_real_egg()
    {
        using var folder = new TemporaryFolder();
        Furnished.SaveWith(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Egg)
            .WithJson(LILY_EGG, Stickers(true, false, false)).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var animals = _game.Find<AnimalsManager>();
            var egg = Assert.Single(_game.Find<EggRewardsController>().LockedEggs);
            Assert.Same(egg, Assert.Single(animals.LockedNewborns));
            Assert.Equal((AnimalTypes.FlowerFluff, "3"), (egg.AnimalType, egg.starsLabel?.Text));

            // The first of the room's egg spots that the dragonfly's egg leaves free.
            float taken = animals.FindBabyAnimalByType(AnimalTypes.DozoziDragonfly)!.Transform.Position.X;
            float free = animals.eggPositions.Positions.First(_x => MathF.Abs(_x - taken) >= 1);
            Assert.Equal(free, egg.Transform.Position.X, 0.01f);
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
            _game.Wait(2);
            Assert.False(egg.mindBubble.IsShowing());

            // Nothing to claim, or a reward whose egg is gone: the answer is false and the room's completion is left to the room.
            var rewards = _game.Find<EggRewardsController>();
            int runs = 0;
            Assert.False(rewards.TryToStartRewardSequenceOnInit(() => runs++));
            CollectablesCache.PendingCollectablesReward = new(
                CollectableRewardTag.FoodGame_Butterfly_Egg, CollectableTypes.FoodGame_Butterfly, 5, IsEggReward: true);
            Assert.False(rewards.TryToStartRewardSequenceOnInit(() => runs++));
            Assert.Null(CollectablesCache.PendingCollectablesReward);
            Assert.Equal(0, runs);
        }));

        Assert.Contains("\"IsEggSpawned\":true", PreparedSave.ReadFrom(folder.Path)[LILY_EGG]);
        PreparedSave.ReadFrom(folder.Path).WithJson(LILY_EGG, Stickers(true, true, true)).WriteTo(folder.Path);

        // All stickers in: at the next start they fly out of the bar into the lock, and the egg is a real one.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var animals = _game.Find<AnimalsManager>();
            var egg = Assert.Single(animals.LockedNewborns);
            var spot = egg.Transform.Position;
            var lily = EggRewardLocks.Load().LockedAnimals[AnimalTypes.FlowerFluff].CollectableSprite;
            int flying = 0;
            _game.Until(() =>
            {
                flying = Math.Max(flying, Stage.Current.FindAll<SpawnableUIItem>().Count(_item => _item.image.Sprite == lily));
                return animals.FindBabyAnimalByType(AnimalTypes.FlowerFluff) is not null;
            }, "the real egg", 15);
            Assert.Equal(3, flying);
            Assert.Empty(animals.LockedNewborns);
            Assert.False(egg.IsAlive);
            Assert.Equal(spot.X, animals.FindBabyAnimalByType(AnimalTypes.FlowerFluff)!.Transform.Position.X, 0.01f);
            Assert.Null(CollectablesCache.PendingCollectablesReward);
            _game.UntilVisible("ShopButton");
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

    private static EggRewardsPlayerData Stickers(params bool[] _collected) =>
        new() { IsEggUnlocked = true, CollectedStickers = _collected, RequiredStickersCount = _collected.Length };
}
