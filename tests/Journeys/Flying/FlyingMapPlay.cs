using MiniGames.Flying;

namespace Journeys;

/// <summary>Finds the way about the flying game's level map by finger.</summary>
public static class FlyingMapPlay
{
    /// <summary>A player past the first steps of the house who has never flown.</summary>
    public static PreparedSave NewToFlying() => new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart, AnimalLifeTypes.Baby);

    /// <summary>From a room, by the games list's card, until the map's loading screen has gone.</summary>
    public static FlyingLevelSelectionManager EnterFlyingMapFromGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        _game.Tap("FlyingGame");
        return _game.UntilFlyingMapIsReady();
    }

    public static FlyingLevelSelectionManager UntilFlyingMapIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.FlyingLevelSelect);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<FlyingLevelSelectionManager>();
    }

    /// <summary>Drags a level map's strip until the object stands near the middle of the screen, grabbed low where nothing takes it.</summary>
    public static void DragMapTo(this GameDriver _game, SceneObject _target, float _grabHeight = 0.12f) => _game.ScrollTo(_target, _grabHeight);

    /// <summary>The flyer stands on the stop's platform once its flight there is over.</summary>
    public static bool FlyerRestsAt(this FlyingLevelSelectionManager _map, FlyingGameLevelType _world)
    {
        var landing = _map.scrollRect.Content.Transform.InverseTransformPoint(_map.Stops[_world].Platform.Transform.Position);
        return Vector2.Distance(_map.playerZumbloo.Transform.LocalPosition.XY, landing.XY) < 1 && !Tween.IsTweening(_map.playerZumbloo);
    }
}
