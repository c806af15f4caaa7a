using MiniGames.Basketball;

namespace Journeys;

/// <summary>Plays basketball by dragging the cannon, as a child who has got the hang of it would.</summary>
public static class BasketballPlay
{
    private const float AIM_TIME = 1.1f;
    private const float REACH = 3;
    private const int FLIGHT_STEPS = 220;

    /// <summary>From the room, by the games button and the games list's entry.</summary>
    public static BasketballGameController EnterCourtFromGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        _game.Tap("BasketballGame");
        _game.UntilScene(Scenes.Basketball);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        return _game.Find<BasketballGameController>();
    }

    /// <summary>Waits for the next creature to sit in the cannon, ready to aim.</summary>
    public static BasketballGameController UntilCannonIsLoaded(this GameDriver _game)
    {
        var court = _game.Find<BasketballGameController>();
        try
        {
            _game.Until(
                () => court.State is BasketballGameState.Win or BasketballGameState.Lose
                    || (court.State == BasketballGameState.Gameplay && court.cannon.State == ToyState.Equipped),
                "the cannon to be loaded", 20);
        }
        catch (RunFailure failure)
        {
            throw new RunFailure($"{failure.Message} The court: {Describe(court)}");
        }
        return court;
    }

    private static string Describe(BasketballGameController _court) =>
        $"{_court.State} level {_court.CurrentLevel} cannon {_court.cannon.State} line "
        + string.Join(", ", _court.GamePlayAnimals.Select(_p => $"{_p.Owner.Name} {_p.State} {_p.Transform.LocalPosition}"));

    /// <summary>Drags from the cannon towards the turn, holds while the barrel settles, and lets go.</summary>
    public static void ShootAt(this GameDriver _game, float _turn)
    {
        var court = _game.UntilCannonIsLoaded();
        var pivot = court.cannon.pivotRotTransform.Position;
        var aim = pivot + new Vector3(Maths.Direction(90 + _turn) * REACH, 0);
        _game.Press(_game.Locate(court.cannon.Owner));
        _game.Move(_game.ScreenOf(aim), 0.3f);
        _game.Wait(AIM_TIME - 0.3f);
        _game.Release();
    }

    /// <summary>Aims where the rim will be as the creature comes down, so that it drops through.</summary>
    public static void ScoreABasket(this GameDriver _game)
    {
        var court = _game.UntilCannonIsLoaded();
        if (court.State != BasketballGameState.Gameplay) return;
        _game.ShootAt(BestTurn(court, AIM_TIME));
        _game.Until(() => court.cannon.State == ToyState.Empty, "the shot");
    }

    /// <summary>Fires far to the left, where there is nothing but the floor.</summary>
    public static void Miss(this GameDriver _game)
    {
        var court = _game.UntilCannonIsLoaded();
        if (court.State != BasketballGameState.Gameplay) return;
        _game.ShootAt(55);
        _game.Until(() => court.cannon.State == ToyState.Empty, "the shot");
    }

    public static Vector2 ScreenOf(this GameDriver _game, Vector3 _world) => Camera.Main!.WorldToScreen(_world).XY;

    /// <summary>
    /// Of the turns that drop the creature through the middle of the rim, the one nearest half-way to the horizontal, where a
    /// finger's slip changes the flight least.
    /// </summary>
    private static float BestTurn(BasketballGameController _court, float _delay)
    {
        Span<Vector2> flight = stackalloc Vector2[FLIGHT_STEPS];
        var pivot = _court.cannon.pivotRotTransform.Position.XY;
        var gravity = PhysicsWorld.Current.Gravity;
        (float Turn, float Score) best = (0, float.MaxValue);
        for (float turn = 0; turn >= -BasketballCannon.MAX_TURN; turn -= 0.25f)
        {
            BasketballCannon.Fly(pivot, Maths.Direction(90 + turn), _court.cannon.shootForce, gravity, Time.PHYSICS_STEP, flight);
            for (int i = 1; i < flight.Length; i++)
            {
                var rim = _court.RimPositionAfter(_delay + (i + 1) * Time.PHYSICS_STEP);
                if (flight[i - 1].Y < rim.Y || flight[i].Y >= rim.Y) continue;
                float miss = MathF.Abs(flight[i].X - rim.X);
                float score = miss < 0.06f ? MathF.Abs(turn + 40) : 100 + miss;
                if (score < best.Score) best = (turn, score);
                break;
            }
        }

        return best.Turn;
    }
}
