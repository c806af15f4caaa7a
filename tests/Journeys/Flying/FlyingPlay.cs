using MiniGames.Flying;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys;

/// <summary>Flies the flying game by finger, as a child who watches the balloons would.</summary>
public static class FlyingPlay
{
    /// <summary>Opens the play scene at a level, the way the level map does.</summary>
    public static FlyingGameController EnterFlyingLevel(this GameDriver _game, FlyingGameLevelType _type, int _index)
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        (saved.SelectedLevelType, saved.SelectedLevelIndex) = (_type, _index);
        SceneTransitionController.Instance.ShowLoadingScreen(FlyingGameController.LoadLevelScene);
        return _game.UntilFlyingIsReady();
    }

    public static FlyingGameController UntilFlyingIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.FlyingGame);
        _game.UntilVisible("StartButton");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<FlyingGameController>();
    }

    public static Vector2 ScreenOf(this FlyingGameController _flight, Vector3 _world) => _flight.gameCamera.Camera.WorldToScreen(_world).XY;

    /// <summary>Flies until the level ends, with a finger that keeps just ahead of the next balloon; answers the balloons it took.</summary>
    public static int FlyByAutopilot(this GameDriver _game, FlyingGameController _flight)
    {
        var creature = _flight.player.Transform;
        _game.Press(_flight.ScreenOf(creature.Position));
        while (_flight.CanControl)
        {
            float target = NextBalloon(_flight)?.Y ?? 0;
            TouchInput.Move(0, _flight.ScreenOf(new Vector3(creature.Position.X, target, 0)));
            _game.Step();
        }

        _game.Release();
        return _flight.CollectedItems;
    }

    /// <summary>Holds the finger at a height for as long as the level lasts.</summary>
    public static void FlyHolding(this GameDriver _game, FlyingGameController _flight, float _height)
    {
        _game.Press(_flight.ScreenOf(new Vector3(_flight.player.Transform.Position.X, _height, 0)));
        _game.Until(() => !_flight.CanControl, "the level to end", 120);
        _game.Release();
    }

    /// <summary>The balloon that the creature will meet next: the first one still up that it has not passed.</summary>
    public static Vector3? NextBalloon(FlyingGameController _flight)
    {
        float x = _flight.player.Transform.Position.X - 0.2f;
        Vector3? next = null;
        foreach (var balloon in _flight.level.collectablesPool.ActiveObjects)
        {
            var at = balloon.Transform.Position;
            if (!balloon.collider.Enabled || at.X < x || (next is { } known && known.X <= at.X)) continue;
            next = at;
        }

        return next;
    }
}
