using Journeys.Album;
using MiniGames.SwipeAndShoot;

namespace Journeys.SwipeAndShoot;

/// <summary>Plays the pool game by finger: a drag from the creature and a let-go, aimed as a child with a good eye would aim.</summary>
public static class SwipePlay
{
    /// <summary>A player past the onboarding whose mermaid has grown up, which opens the game.</summary>
    public static PreparedSave WithMermaid() => new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.Mermaid);

    /// <summary>From the room's games button to the pool game's card.</summary>
    public static SwipeAndShootController EnterSwipeByGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.UntilVisible("SwipeGame");
        _game.TapEntry("SwipeGame");
        return _game.UntilSwipeIsReady();
    }

    public static SwipeAndShootController UntilSwipeIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.SwipeAndShootGame);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        var swipe = _game.Find<SwipeAndShootController>();
        _game.Until(() => swipe.CanControlChar && swipe.ActiveLevel is not null, "the pool to be ready");
        _game.Wait(0.3f);
        return swipe;
    }

    public static Vector2 OnScreen(Vector3 _world) => Camera.Main!.WorldToScreen(_world).XY;

    /// <summary>Drags from the creature that far along the direction, holds a moment and lets go.</summary>
    public static void Swipe(this GameDriver _game, Vector2 _direction, float _length = 3)
    {
        var creature = _game.Find<SwipeAndShootController>().player.Transform.Position;
        _game.Press(OnScreen(creature));
        _game.Move(OnScreen(creature + (Vector2.Normalize(_direction) * _length).WithZ(0)), 0.3f);
        _game.Wait(0.15f);
        _game.Release();
    }

    public static void SwipeAt(this GameDriver _game, SwipeAndShootCollectable _target) =>
        _game.Swipe((_target.Transform.Position - _game.Find<SwipeAndShootController>().player.Transform.Position).XY);

    /// <summary>Waits until the creature lies still and nothing is bursting, or a popup has come up.</summary>
    public static void UntilAtRest(this GameDriver _game)
    {
        var swipe = _game.Find<SwipeAndShootController>();
        _game.Until(() => !swipe.player.IsInFlight && swipe.ActiveLevel?.AnyBombIsExploding() != true, "the creature to rest", 15);
        _game.Wait(0.2f);
    }

    public static IEnumerable<SwipeAndShootBalloon> BalloonsLeft(this SwipeAndShootController _swipe) =>
        _swipe.ActiveLevel!.Collectables.OfType<SwipeAndShootBalloon>().Where(static _balloon => _balloon.CanCollect);

    /// <summary>Shoots at the nearest balloon until none is left or the moves run out, and counts the shots.</summary>
    public static int PopEveryBalloon(this GameDriver _game)
    {
        var swipe = _game.Find<SwipeAndShootController>();
        int shots = 0;
        while (!swipe.Won && swipe.RemainingMoves > 0)
        {
            var from = swipe.player.Transform.Position;
            _game.SwipeAt(swipe.BalloonsLeft().MinBy(_balloon => Vector3.Distance(_balloon.Transform.Position, from))!);
            shots++;
            _game.UntilAtRest();
        }

        return shots;
    }

    /// <summary>A shot straight up or down, or straight across, along a line that passes no balloon, so that it pops nothing.</summary>
    public static void SwipeAside(this GameDriver _game)
    {
        var swipe = _game.Find<SwipeAndShootController>();
        var at = swipe.player.Transform.Position;
        var left = swipe.BalloonsLeft().Select(static _balloon => _balloon.Transform.Position).ToList();
        const float CLEAR = 1.2f;
        if (left.TrueForAll(_balloon => MathF.Abs(_balloon.X - at.X) > CLEAR)) _game.Swipe(Vector2.UnitY);
        else if (left.TrueForAll(_balloon => MathF.Abs(_balloon.Y - at.Y) > CLEAR)) _game.Swipe(Vector2.UnitX);
        else throw new RunFailure($"No clear line from {at} past the balloons.");
        _game.UntilAtRest();
    }

    public static void UntilPopup(this GameDriver _game, string _popup)
    {
        _game.UntilVisible(_popup);
        _game.Wait(0.6f);
    }
}
