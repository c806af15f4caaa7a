using MiniGames.Food;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Toys.Wardrobe;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Food;

public sealed class FoodMapJourneys
{
    /// <summary>
    /// New to the game, a tap on the locked diner scrolls back to the burger stand, whose platform pulses. Its building opens it for
    /// free, and the restaurant, its first recipe, its clothes and its egg are announced one by one; the egg's stickers fly out. The
    /// first burger level is served by finger, visitor by visitor, each tip adding to the counter; won, the popup only leads home,
    /// where the pack moves on, a point lights and the cake is announced, and home from the map leads to the nursery.
    /// </summary>
    [Fact]
    public void A_new_cook_opens_the_burger_stand_serves_a_level_and_comes_home_to_the_cake_and_the_nursery() => FreshProcess.Run(static _folder =>
    {
        FoodPlay.NewToFood().WithCoins(20).WithToy(ToyUnlockedByAnimalType.WardrobeUnlocked).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFoodMapFromGamesTab();
            var (fastFood, diner) = (map.restaurants[0], map.restaurants[1]);

            // The garden's murmur, asked for behind the loading screen, starts as the screen goes.
            Assert.Contains(FoodMapManager.AMBIENCE_CLIP_NAME, _game.Heard().LoopsStarted());
            Assert.True((fastFood.IsAvailableToBuy, diner.IsAvailableToBuy) == (true, false));

            _game.DragFoodMapTo(diner.Owner);
            _game.Tap("Diner/BuildingButton");
            _game.Until(() => Tween.IsTweening(fastFood.buyPlatform), "the burger stand's platform to pulse", 10);
            _game.Until(() => !Tween.IsTweening(map.scrollRect.Content) && _game.IsVisible("FastFood/BuildingButton"), "the map to scroll back", 10);
            Assert.False(diner.IsUnlocked);

            var notifications = PlayerSavedDataModule.Notifications;
            var standClothes = fastFood.Data.Clothes!.ChefClothes.Concat(fastFood.Data.Clothes.OrderingAnimalClothes)
                .Concat(fastFood.Data.Clothes.BonusUnlockClothNames).ToList();
            bool IsNews(ClothData _cloth) =>
                notifications.PendingNotificationExists(NotificationInitializer.KeyOf(NotificationLocation.ClothesItems, _cloth.ID), NotificationType.Clothes);
            Assert.DoesNotContain(standClothes, IsNews);

            _game.Tap("FastFood/BuildingButton");
            List<string> announced = [];
            int closed = 0;
            map.infoPopup.OnClose += () => closed++;
            map.eggRewardPopup.OnClose += () => closed++;
            for (int i = 0; i < 6 && announced.Count < 4; i++)
            {
                _game.Until(() => map.infoPopup.IsShown || map.eggRewardPopup.IsShown, "the next announcement", 10);
                bool egg = map.eggRewardPopup.IsShown;
                announced.Add(egg ? "egg" : map.infoPopup.messageImage!.Sprite!.Name);
                _game.Wait(1.2f);
                int before = closed;
                _game.Tap(egg ? map.eggRewardPopup.Owner : map.infoPopup.Owner);
                if (egg) _game.Wait(1.5f);
                _game.Until(() => closed > before, "the popup to go", 15);
            }

            Assert.Equal(["minigames/food-map/labels#restaurant", "minigames/food-map/labels#recipe", "minigames/food-map/labels#clothes", "egg"], announced);
            Assert.Equal(20, EconomySavedDataModule.Coins.Coins);

            // The stand's clothes are owned and are news for the wardrobe: its badge, and each cloth in the panel.
            Assert.NotEmpty(standClothes);
            Assert.All(standClothes, _cloth => Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(_cloth.ID) && IsNews(_cloth), _cloth.ID));
            Assert.True(notifications.PendingNotificationExists(nameof(DressupNotificationLocation.Wardrobe), NotificationType.Clothes));
            _game.Until(() => map.collectablesController.StickersOf(AnimalTypes.FlowerFluff).Any(static _s => _s.Owner.IsActiveInScene), "the egg's stickers", 10);
            var burger = fastFood.foodLevelSections[0];
            Assert.Equal((RecipeState.Active, 1), (burger.State, burger.UnlockedLevels));

            _game.Wait(3);
            _game.DragFoodMapTo(burger.Owner);
            _game.Tap("FastFood/Burger");
            var kitchen = _game.UntilKitchenIsReady(Scenes.FastFood);
            Assert.Equal(3, kitchen.ordersList.OrderCount);
            _game.Until(() => kitchen.timer.IsRunning, "the patience bar to run once the order is told", 10);
            _game.Until(() => kitchen.TotalCoins > 0 || (_game.ServeNext(kitchen) && false), "the first tip", 30);
            Assert.Equal($"x{kitchen.TotalCoins}", kitchen.uiManager.CoinsLabel.Text);
            _game.StartListening();
            _game.ServeUntilWon(kitchen);
            int tips = kitchen.TotalCoins;
            _game.UntilPopup("WinPopup");
            Assert.Contains("FoodWin", _game.SoundsStarted());
            Assert.False(_game.IsVisible("NextButton") || _game.IsVisible("ReplayButton"), "Won, the popup only leads home.");
            // The tips row draws its coin in the text, before the number, and no longer beside it.
            var coins = _game.Find<FoodGamePopup>().coinsCollected!;
            Assert.Equal($"<sprite=0> {tips}", coins.Text);
            Assert.NotNull(coins.Layout.Icons?.Invoke("0"));
            Assert.DoesNotContain(coins.Owner.Parent!.Children, static _child => _child.Name == "CoinIcon" && _child.IsActive);
            _game.Tap("WinPopup/HomeButton");

            map = _game.UntilFoodMapIsReady();
            Assert.Equal($"{tips}", _game.TrackedOnce("Coins", "FoodGameReward FoodGameMap")["v"]);
            Assert.Equal(20 + tips, EconomySavedDataModule.Coins.Coins);
            Assert.Equal(-1, PlayerSavedDataModule.Player.FailedFoodGameLevels);
            Assert.Equal([2], ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.FastFood].FoodUnlockedLevels);
            Assert.Equal("minigames/food-map/recipes#point-on", map.restaurants[0].foodLevelSections[0].levelPoints[0].Sprite!.Name);
            _game.Until(() => map.infoPopup.IsShown, "the cake's announcement", 10);
            Assert.Equal(map.cakeImage, map.infoPopup.image.Sprite);
            Assert.True(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            _game.CloseAnnouncements(map);

            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.Equal((RoomID.Main, RoomAreas.MainRoomNursery), NavigationCache.SelectedRoom);
            var wardrobe = _game.Find<WardrobeController>();
            _game.Until(() => wardrobe.notificationController.Owner.IsActive, "the wardrobe's badge of new clothes", 10);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.Contains("\"IsEggUnlocked\":true", save["EggRewardAnimalDataFlowerFluff"]);
        Assert.Contains("\"IsUnlocked\":true", save["RestaurantLevelDataFastFood"]);
    });

    /// <summary>
    /// A restaurant's cake poster plays its open recipes in their order, each of which asks for its level: the first one asked for is
    /// the level that loads, with its own level, and the loading screen is asked for once.
    /// </summary>
    [Fact]
    public void The_cake_poster_plays_the_first_open_recipe_and_no_later_one_changes_the_level() => FreshProcess.Run(static _folder =>
    {
        FoodPlay.NewToFood().WithRestaurant(RestaurantType.FastFood, 2, 1).WithEggsUnlocked(AnimalTypes.FlowerFluff).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFoodMapFromGamesTab();
            _game.CloseAnnouncements(map);
            var fastFood = map.restaurants[0];
            var (burger, hotdog) = (fastFood.foodLevelSections[0], fastFood.foodLevelSections[1]);
            Assert.Equal((RecipeState.Active, RecipeState.Active), (burger.State, hotdog.State));
            List<string> warnings = [];
            Log.Written += (_level, _text) =>
            {
                if (_level == LogLevel.Warning) warnings.Add(_text);
            };

            _game.Until(() => !Tween.IsTweening(map.scrollRect.Content), "the map to settle", 10);
            _game.DragFoodMapTo(fastFood.poster.Owner);
            _game.Tap(fastFood.poster.Owner);
            var kitchen = _game.UntilKitchenIsReady(Scenes.FastFood);
            Assert.Equal((FoodGameFoodType.Burger, burger.Data.LevelsData[1]), (kitchen.Level.FoodType, ActivitiesCache.SelectedFoodLevel));
            Assert.DoesNotContain(warnings, static _text => _text.Contains("LOADING SCREEN"));
        });
    });
}
