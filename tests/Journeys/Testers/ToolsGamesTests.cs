using System.Text.Json;
using System.Text.Json.Serialization;
using MiniGames.FindObject;
using Orvanta;
using Orvanta.Utils.Debug.Console;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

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

    /// <summary>
    /// On a day without an event, "set_active_lte ugly" runs the Ugly event after the room reloads; "complete_active_lte" claims its
    /// first reward, "complete_current_event" all of them, and "reset_active_lte" locks them all again, each written to the save.
    /// </summary>
    [Fact]
    public void TheEventCommandsRunAnEventAndMoveItsRewards() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With(DebugConsole.KEY_SAVED_STATE, 1).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            Assert.False(LimitedTimeEventsManager.Instance.IsEventActive);
            var claims = new List<(int Claimed, int Listed)>();
            foreach (var line in (string[])["set_active_lte ugly", "complete_active_lte", "complete_current_event", "reset_active_lte"])
            {
                _game.Command(line);
                _game.Wait(0.5f);
                _game.UntilScene(Scenes.MainRoom);
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to reload");
                Assert.Equal(LimitedTimeEventsType.Ugly, LimitedTimeEventsManager.Instance.ActiveEventType);
                claims.Add(Claims(_folder));
            }

            Assert.Equal([0, 1], claims.Take(2).Select(static _claim => _claim.Claimed));
            Assert.True(claims[2] is { Listed: > 1 } all && all.Claimed == all.Listed, $"every reward claimed: {claims[2]}");
            Assert.Equal(0, claims[3].Claimed);
        });
    });

    /// <summary>The Ugly event's reward states as the save holds them: how many are claimed, of how many listed.</summary>
    private static (int Claimed, int Listed) Claims(string _folder)
    {
        SavedData.Flush();
        var json = PreparedSave.ReadFrom(_folder)["Ugly_RewardStates"];
        var states = string.IsNullOrEmpty(json)
            ? []
            : JsonSerializer.Deserialize<Dictionary<string, EventRewardClaimState>>(json, new JsonSerializerOptions { Converters = { new JsonStringEnumConverter() } })!;
        return (states.Values.Count(static _state => _state == EventRewardClaimState.Claimed), states.Count);
    }
}
