using MiniGames.FindObject;
using Orvanta.Utils.Debug.Console;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Testers;

/// <summary>The commands that act inside the restaurant and hidden-object games, typed where they act, and nowhere else.</summary>
public sealed class ToolsGamesTests
{
    /// <summary>
    /// In a kitchen, "win_food_game_level" wins the level, the queued orders pay and the map saves the next level; typed in the room, the map's commands do nothing;
    /// on the map, "complete_food_map_recipe" completes the burger's recipe alone, and "unlock_all_food_map" buys every restaurant and completes every recipe in the saved game.
    /// </summary>
    [Fact]
    public void TheFoodCommandsWinAKitchenAndOpenEveryRestaurant() => FreshProcess.Run(static _folder =>
    {
        FoodPlay.NewToFood().WithCoins(50).WithRestaurant(RestaurantType.FastFood, 2).WithEggsUnlocked(AnimalTypes.FlowerFluff)
            .With(DebugConsole.KEY_SAVED_STATE, 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.Command("unlock_all_food_map");
            _game.Command("win_food_game_level");
            _game.Wait(0.5f);
            Assert.False(ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.Diner].IsUnlocked);

            _game.EnterKitchen(RestaurantType.FastFood, FoodGameFoodType.Burger, Scenes.FastFood);
            _game.Command("win_food_game_level");
            _game.UntilPopup("WinPopup");
            _game.Tap("WinPopup/HomeButton");

            var map = _game.UntilFoodMapIsReady();
            Assert.Equal([3], ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.FastFood].FoodUnlockedLevels);
            Assert.True(EconomySavedDataModule.Coins.Coins > 50, "the queued orders paid their tips");
            _game.CloseAnnouncements(map);
            _game.Command("complete_food_map_recipe");
            _game.Wait(0.5f);
            var fastFood = ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[RestaurantType.FastFood].FoodUnlockedLevels;
            Assert.Equal(4, fastFood[0]);
            Assert.DoesNotContain(4, fastFood.Skip(1));
            _game.CloseAnnouncements(map);
            _game.Command("unlock_all_food_map");
            _game.Wait(1);
        });

        var save = PreparedSave.ReadFrom(_folder);
        Assert.All(Enum.GetValues<RestaurantType>(), _restaurant => Assert.Matches(
            """^\{"IsUnlocked":true,"FoodUnlockedLevels":\[4,4,4\]\}$""", save[$"RestaurantLevelData{_restaurant}"] ?? ""));
    });

    /// <summary>In a hidden-object level, "win_find_object_level" wins it at once and the area's record keeps the level.</summary>
    [Fact]
    public void WinningAHiddenObjectLevelByCommandRecordsIt() => FreshProcess.Run(static _folder =>
    {
        FindObjectPlay.NewToFindObject().With(DebugConsole.KEY_SAVED_STATE, 1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var map = _game.EnterFindObjectMapFromGamesTab();
            _game.UntilNewsIsOver(map);
            _game.Command("win_find_object_level");
            _game.Wait(0.5f);
            Assert.Empty(ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData[FindObjectAreaType.Food].CompletedLevels);

            _game.TapWhenVisible("Milestone_Food/PlayButton");
            var level = _game.UntilFindObjectLevelIsReady();
            _game.Command("win_find_object_level");
            _game.Until(() => level.HasWon, "the level to be won", 5);
            _game.UntilVisible("WinPopup");
        });

        Assert.Matches("\"CompletedLevels\":\\[0\\]", PreparedSave.ReadFrom(_folder)["FindObjectLevelDataFood"]);
    });
}
