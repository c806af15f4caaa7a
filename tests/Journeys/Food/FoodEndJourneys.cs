using MiniGames.Food;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;

namespace Journeys.Food;

public sealed class FoodEndJourneys
{
    /// <summary>
    /// With the last main-course level left, winning it makes the chef walk to the master chef's box, which opens into the dressed
    /// statue; a tap on the statue gives the master chef's clothes, and a bare statue remains.
    /// </summary>
    [Fact]
    public void Winning_everything_opens_the_master_chefs_box_and_the_statue_gives_the_clothes() => FreshProcess.Run(static _folder =>
    {
        FoodPlay.NewToFood().With("BirthdayCake", 1)
            .WithRestaurant(RestaurantType.FastFood, 4, 4, 4).WithRestaurant(RestaurantType.Diner, 4, 4, 4).WithRestaurant(RestaurantType.Restaurant, 4, 4, 3)
            .WithEggsUnlocked(AnimalTypes.FlowerFluff, AnimalTypes.AngelBear, AnimalTypes.Butterfly).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var kitchen = _game.EnterKitchen(RestaurantType.Restaurant, FoodGameFoodType.MainCourse, Scenes.Restaurant);
            Assert.Equal(6, kitchen.ordersManager.PendingOrdersCount);
            _game.ServeUntilWon(kitchen);
            _game.UntilPopup("WinPopup");
            _game.Tap("WinPopup/HomeButton");

            var map = _game.UntilFoodMapIsReady();
            var reward = map.masterChefReward;
            Assert.False(reward.CanBeOpened);
            _game.Until(() => reward.CanBeOpened && !map.IsWalking, "the chef to walk to the box, which opens", 30);
            Assert.True(map.IsAllLevelsCompleted);
            _game.CloseAnnouncements(map);
            _game.DragFoodMapTo(reward.Owner);
            // The strip ends with the statue's whole hill, so the statue can be brought fully on screen.
            var statue = reward.statueWithClothes.Owner.Get<UiRect>()!.ScreenRect;
            Assert.True(statue.XMin >= 0 && statue.XMax <= Screen.Width, $"The statue stands cut by the screen's edge at {statue}.");
            _game.Tap("MasterChefReward/Hit");
            _game.Until(() => reward.IsCollected, "the master chef's clothes", 5);
            Assert.True(reward.statueWithoutClothes.Owner.IsActive);
            var clothes = map.masterChefItems.ChefClothes;
            Assert.NotEmpty(clothes);
            Assert.All(clothes, static _cloth => Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(_cloth.ID), _cloth.ID));
        });
    });

    /// <summary>
    /// A bot that serves what the bubble tells, icon by icon, wins every one of the twenty-seven levels at the hardest step, with the
    /// menu shuffling between visitors; the step stays at the hardest throughout.
    /// </summary>
    [Fact]
    public void A_bot_serving_what_the_bubble_tells_wins_all_twenty_seven_levels_at_the_hardest_step() => FreshProcess.Run(static _folder =>
    {
        FoodPlay.NewToFood().With("FailedFoodLevels", -3).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            int won = 0, shuffles = 0;
            ServerGameManager? previous = null;
            foreach (var restaurant in AllRestaurantsSO.Shared.Restaurants)
            {
                var scene = restaurant.Type switch { RestaurantType.FastFood => Scenes.FastFood, RestaurantType.Diner => Scenes.Diner, _ => Scenes.Restaurant };
                foreach (var level in restaurant.Levels.SelectMany(static _pack => _pack.LevelsData))
                {
                    ActivitiesCache.SelectedFoodLevel = level;
                    var transitions = SceneTransitionController.Instance;
                    transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(scene), 0, false);
                    var kitchen = previous = _game.UntilKitchenIsReady(scene, previous);
                    Assert.Same(level, kitchen.Level);
                    Assert.Equal(-3, kitchen.FailedLevels);
                    _game.ServeUntilWon(kitchen);
                    Assert.False(kitchen.uiManager.IsPopupOfTypeActive(Popups.Lose));
                    shuffles += kitchen.foodMenu.ShuffleCount;
                    won++;
                }
            }

            Assert.Equal(27, won);
            Assert.True(shuffles > 0, "The menu shuffles between visitors at the hardest step.");
            Assert.Equal(-3, PlayerSavedDataModule.Player.FailedFoodGameLevels);
        });
    });
}
