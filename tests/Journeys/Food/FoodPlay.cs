using MiniGames.Food;
using Zumbloos.Data.Serializable;

namespace Journeys;

/// <summary>Finds the way about the restaurant map and the kitchens by finger, and serves as a child would, from what the bubble tells.</summary>
public static class FoodPlay
{
    /// <summary>A player past the house's first steps with a grown-up FireFox, the food game's key, who has never cooked.</summary>
    public static PreparedSave NewToFood() => new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.FireFox);

    public static PreparedSave WithRestaurant(this PreparedSave _save, RestaurantType _type, params int[] _packs) =>
        _save.WithJson($"RestaurantLevelData{_type}", new RestaurantLevelPlayerData { IsUnlocked = true, FoodUnlockedLevels = [.. _packs] });

    /// <summary>The reward eggs of the given restaurants are already on their way, so the map announces no egg.</summary>
    public static PreparedSave WithEggsUnlocked(this PreparedSave _save, params AnimalTypes[] _kinds)
    {
        foreach (var kind in _kinds) _save = _save.WithJson($"EggRewardAnimalData{kind}", new EggRewardsPlayerData { IsEggUnlocked = true });
        return _save;
    }

    /// <summary>From a room by the games list, into a recipe's next level.</summary>
    public static ServerGameManager EnterKitchen(this GameDriver _game, RestaurantType _restaurant, FoodGameFoodType _dish, Scenes _scene)
    {
        var map = _game.EnterFoodMapFromGamesTab();
        _game.CloseAnnouncements(map);
        var section = map.restaurants.First(_r => _r.Data.Type == _restaurant);
        var button = section.foodLevelSections.First(_b => _b.FoodType == _dish);
        _game.Until(() => !Tween.IsTweening(map.scrollRect.Content), "the map to settle", 10);
        _game.DragFoodMapTo(button.Owner);
        _game.Tap($"{_restaurant}/{_dish}");
        return _game.UntilKitchenIsReady(_scene);
    }

    public static FoodMapManager EnterFoodMapFromGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        _game.Tap("FoodGame");
        return _game.UntilFoodMapIsReady();
    }

    public static FoodMapManager UntilFoodMapIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.FoodGameMap);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        var map = _game.Find<FoodMapManager>();
        _game.Until(() => map.IsReady, "the map's opening fade");
        return map;
    }

    /// <summary>Until a kitchen other than the one given has its first order told.</summary>
    public static ServerGameManager UntilKitchenIsReady(this GameDriver _game, Scenes _scene, ServerGameManager? _previous = null)
    {
        _game.UntilScene(_scene);
        ServerGameManager? kitchen = null;
        _game.Until(() => (kitchen = Stage.Current.Find<ServerGameManager>()) is { IsAlive: true } found && found != _previous
            && found.IsWaitingForOrder && found.bubble.CanAddIngredient && SceneTransitionHelper.IsTransitionAllowed(), "the first order to be told", 30);
        return kitchen!;
    }

    /// <summary>Taps away whatever popup announces something, until none is left.</summary>
    public static void CloseAnnouncements(this GameDriver _game, FoodMapManager _map, int _most = 8)
    {
        for (int i = 0; i < _most; i++)
        {
            _game.Wait(1.2f);
            if (!_map.infoPopup.IsShown && !_map.eggRewardPopup.IsShown) return;
            _game.Tap(_map.eggRewardPopup.IsShown ? _map.eggRewardPopup.Owner : _map.infoPopup.Owner);
            _game.Until(() => !_map.infoPopup.IsShown && !_map.eggRewardPopup.IsShown, "the popup to close", 12);
        }
    }

    /// <summary>Drags the strip until the object stands near the middle of the screen.</summary>
    public static void DragFoodMapTo(this GameDriver _game, SceneObject _target) => _game.DragMapTo(_target, 0.15f);

    /// <summary>The menu's icon of an ingredient.</summary>
    public static FoodItem MenuItem(this ServerGameManager _kitchen, string _name) =>
        _kitchen.foodMenu.items.First(_item => _item.Owner.IsActive && _item.Ingredient?.Name == _name);

    /// <summary>Taps the icon of what the bubble shows first, as the order wants it next; answers false when nothing is shown.</summary>
    public static bool ServeNext(this GameDriver _game, ServerGameManager _kitchen)
    {
        bool shuffling = _kitchen.foodMenu.items.Any(static _item => _item.Owner.IsActive && _item.Transform.LocalScale.X < 0.99f);
        if (!_kitchen.IsWaitingForOrder || shuffling || _kitchen.bubble.ShownItems.FirstOrDefault() is not { } wanted)
        {
            _game.Wait(0.1f);
            return false;
        }

        _game.Tap(_kitchen.MenuItem(wanted.Name).image.Owner);
        _game.Wait(0.35f);
        return true;
    }

    /// <summary>Serves every order as the bubble tells it, until the level is won.</summary>
    public static void ServeUntilWon(this GameDriver _game, ServerGameManager _kitchen, float _seconds = 240)
    {
        _game.Until(() =>
        {
            if (_kitchen.uiManager.IsPopupOfTypeActive(Zumbloos.UI.Dialogs.Popups.Lose)
                || _kitchen.uiManager.IsPopupOfTypeActive(Zumbloos.UI.Dialogs.Popups.WatchAdToContinue))
            {
                throw new InvalidOperationException(
                    $"The {_kitchen.Level.FoodType} level with {_kitchen.Level.Orders.Count} orders was lost at step {_kitchen.FailedLevels}, "
                    + $"{_kitchen.ordersManager.PendingOrdersCount} orders left, the patience bar at {_kitchen.timer.TimeLeft:0.0} s, "
                    + $"{_kitchen.table.ItemsPut} items put, scales {string.Join(",", _kitchen.foodMenu.items.Select(static _i => _i.Transform.LocalScale.X))}.");
            }

            if (_kitchen.uiManager.IsPopupOfTypeActive(Zumbloos.UI.Dialogs.Popups.Win)) return true;
            _game.ServeNext(_kitchen);
            return false;
        }, "the level to be won", _seconds);
    }
}
