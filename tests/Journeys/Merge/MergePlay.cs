using MiniGames.Merge;
using Zumbloos.Transitions;

namespace Journeys.Merge;

/// <summary>Plays the merge game by pointer: taps eggs, candy and coins, and drags creatures where the hand or the hints say.</summary>
public static class MergePlay
{
    /// <summary>A player who has grown the creature that opens the game.</summary>
    public static PreparedSave WithMergeOpen(int _coins = 0) =>
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.DozoziDragonfly).WithCoins(_coins);

    /// <summary>From the room, by the games button and the game's card, until the first egg sits on its cloud.</summary>
    public static MergeGameController EnterMergeByGamesTab(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        _game.Tap("MergeGame");
        return _game.UntilMergeIsReady();
    }

    public static MergeGameController UntilMergeIsReady(this GameDriver _game)
    {
        _game.UntilScene(Scenes.MergeMinigame);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        _game.UntilVisible("Egg");
        return _game.Find<MergeGameController>();
    }

    public static PlatformsManager Board(this GameDriver _game) => _game.Find<PlatformsManager>();

    public static Vector2 ScreenOf(Vector3 _world) => Camera.Main!.WorldToScreen(_world).XY;

    /// <summary>Waits until no cloud is flying in or jumping, so that what is on the board stays where it is shown.</summary>
    public static void UntilBoardSettles(this GameDriver _game)
    {
        var board = _game.Board();
        _game.Until(() => !board.IsPowerUpAnimInProgress && board.SpawnedPlatforms.All(static _platform => !_platform.IsMoving),
            "the clouds to settle", 10);
        _game.Wait(0.3f);
    }

    public static MergePlatform? FirstWith(this GameDriver _game, Func<MergePlatform, bool> _holds) =>
        _game.Board().SpawnedPlatforms.FirstOrDefault(_platform => !_platform.IsCollapsing && _holds(_platform));

    /// <summary>Taps the egg on the board until it hatches.</summary>
    public static void HatchEgg(this GameDriver _game)
    {
        _game.UntilBoardSettles();
        var platform = _game.Board().PlatformsWithAnimal.First(static _platform => _platform.HasEgg);
        for (int tap = 0; tap < 6 && platform.HasEgg; tap++)
        {
            _game.Tap(platform.egg.Owner);
            _game.Wait(0.25f);
        }

        Assert.True(platform.HasAdultAnimal, "The egg hatched.");
    }

    /// <summary>Drags a creature, by pointer, and lets go over a place in the world.</summary>
    public static void DragCreature(this GameDriver _game, MergeAnimal _creature, Vector3 _to)
    {
        _game.Drag(_game.Locate(_creature.Owner), ScreenOf(_to), 0.7f);
        _game.Wait(0.4f);
    }

    /// <summary>Drags the creature that the first hint shows onto its partner.</summary>
    public static void MergeHintedPair(this GameDriver _game)
    {
        var hinted = _game.Board().AnimalsWithHint;
        var (from, to) = (hinted[0], hinted[1]);
        _game.DragCreature(from.IsDraggable ? from : to, (from.IsDraggable ? to : from).Transform.Position);
    }

    /// <summary>Follows the tutorial's hand from the first egg to the gift, and counts the steps it took.</summary>
    public static int FollowTheHand(this GameDriver _game)
    {
        var game = _game.Find<MergeGameController>();
        var board = _game.Board();
        int steps = 0;
        while (!game.HasGameEnded)
        {
            Assert.True(++steps < 200, $"The tutorial ends: it stands at {game.TutorialState} with {game.CurrentStepsCount} steps.");
            Assert.False(_game.IsVisible("LosePopup"), "No creature is lost in the tutorial.");
            _game.UntilBoardSettles();
            if (board.PlatformsWithAnimal.Any(static _platform => _platform.HasEgg))
            {
                _game.HatchEgg();
            }
            else if (_game.FirstWith(static _platform => _platform.State == PlatformState.Blocked && _platform.obstacle.Owner.IsActive) is { } candy)
            {
                _game.Tap(candy.obstacle.Owner);
                _game.Wait(0.5f);
            }
            else if (board.AnimalsWithHint.Count >= 2)
            {
                _game.MergeHintedPair();
            }
            else if (game.TutorialState == MergeGameController.TutorialStates.ObstacleSpawned
                && _game.FirstWith(static _platform => _platform.State == PlatformState.Empty && _platform.IsColliderOn) is { } freed)
            {
                _game.DragCreature(board.PlatformsWithAnimal[0].animal, freed.MovePosition + new Vector3(0, 0.4f, 0));
            }
            else if (_game.FirstWith(static _platform => _platform.State == PlatformState.PoweredUp) is { } cloud
                && board.PlatformsWithAnimal.FirstOrDefault(static _platform => _platform.HasAdultAnimal) is { } holder)
            {
                _game.DragCreature(holder.animal, cloud.MovePosition + new Vector3(0, 0.4f, 0));
            }
            else
            {
                _game.Wait(0.5f);
            }
        }

        return steps;
    }

    /// <summary>
    /// One move of a careful child: hatch an egg, knock candy off, take a coin, lift a creature off a cloud that sinks too low, or merge
    /// a pair, the lower creature onto the higher. Answers whether there was anything to do.
    /// </summary>
    public static bool PlayOneMove(this GameDriver _game)
    {
        _game.UntilBoardSettles();
        var board = _game.Board();
        if (board.PlatformsWithAnimal.Any(static _platform => _platform.HasEgg && !_platform.IsCollapsing))
        {
            _game.HatchEgg();
            return true;
        }

        if (_game.FirstWith(static _platform => _platform.State == PlatformState.Blocked && _platform.obstacle.Owner.IsActive
            && _platform.obstacle.Collider.Enabled) is { } candy)
        {
            _game.Tap(candy.obstacle.Owner);
            _game.Wait(0.4f);
            return true;
        }

        if (_game.FirstWith(static _platform => _platform.State == PlatformState.CoinSpawned) is { } coin)
        {
            _game.Tap(coin.coin.Owner);
            _game.Wait(0.4f);
            return true;
        }

        if (board.AnimalsWithHint.Count >= 2)
        {
            var (a, b) = (board.AnimalsWithHint[0], board.AnimalsWithHint[1]);
            var (low, high) = a.Transform.Position.Y < b.Transform.Position.Y ? (a, b) : (b, a);
            _game.DragCreature(low.IsDraggable ? low : high, (low.IsDraggable ? high : low).Transform.Position);
            return true;
        }

        // A power-up cloud waits for a creature: a tap on it sends the first one jumping over.
        if (_game.FirstWith(static _platform => _platform.State == PlatformState.PoweredUp && !_platform.powerUp.IsPowerUpUsed) is { } cloud
            && board.PlatformsWithAnimal.Any(static _platform => _platform.HasAdultAnimal))
        {
            _game.Tap(cloud.powerUp.Owner);
            _game.Wait(0.5f);
            return true;
        }

        var sinking = board.PlatformsWithAnimal.FirstOrDefault(static _platform => _platform.HasAdultAnimal
            && (_platform.IsCollapsing || _platform.MovePosition.Y < -3.2f) && _platform.animal.IsDraggable);
        var refuge = _game.FirstWith(static _platform => _platform.IsColliderOn && _platform.MovePosition.Y > -2.5f);
        if (sinking is not null && refuge is not null)
        {
            _game.DragCreature(sinking.animal, refuge.MovePosition + new Vector3(0, 0.4f, 0));
            return true;
        }

        return false;
    }

    /// <summary>A place in view where a dropped creature reaches nothing.</summary>
    public static Vector3 EmptySky(this GameDriver _game, MergeAnimal _dragged)
    {
        var view = Camera.Main!.View;
        List<TouchShape> found = [];
        for (float y = view.Max.Y - 1.5f; y > view.Min.Y + 1; y -= 0.5f)
        {
            for (float x = view.Min.X + 1; x < view.Max.X - 1; x += 0.5f)
            {
                TouchShapes.Current.InCircleByDistance(new Vector2(x, y), MergeAnimal.COLLIDER_DETECTING_RADIUS + 0.3f, found);
                if (found.All(_shape => _shape.Owner == _dragged.Owner || !IsBoard(_shape))) return new Vector3(x, y, 0);
            }
        }

        throw new InvalidOperationException("The whole sky is full of clouds.");

        static bool IsBoard(TouchShape _shape) => _shape.Owner.Get<MergePlatform>() is not null || _shape.Owner.Get<PlatformObjectBase>() is not null;
    }

    /// <summary>A move of a child who merges the higher creature onto the lower and never lifts one off a sinking cloud.</summary>
    public static bool PlayCarelessMove(this GameDriver _game)
    {
        _game.UntilBoardSettles();
        var board = _game.Board();
        if (board.PlatformsWithAnimal.Any(static _platform => _platform.HasEgg && !_platform.IsCollapsing))
        {
            _game.HatchEgg();
            return true;
        }

        if (board.AnimalsWithHint.Count < 2) return false;
        var (a, b) = (board.AnimalsWithHint[0], board.AnimalsWithHint[1]);
        var (low, high) = a.Transform.Position.Y < b.Transform.Position.Y ? (a, b) : (b, a);
        _game.DragCreature(high, low.Transform.Position);
        return true;
    }

    /// <summary>Plays carefully, paying to continue if a creature is lost all the same, until the gift is on its way down.</summary>
    public static void PlayUntilTheGiftComes(this GameDriver _game)
    {
        var board = _game.Board();
        for (int moves = 0; !board.IsGiftBoxSpawned(); moves++)
        {
            Assert.True(moves < 400, $"A careful player reaches the gift: {Describe(_game)}");
            if (_game.IsVisible("ContinuePopup/ContinueButton"))
            {
                _game.Wait(0.6f);
                _game.Tap("ContinuePopup/ContinueButton");
                _game.Wait(1);
            }
            else if (!_game.PlayOneMove())
            {
                _game.Wait(0.5f);
            }
        }
    }

    public static string Describe(this GameDriver _game)
    {
        var game = _game.Find<MergeGameController>();
        var board = _game.Board();
        return $"steps {game.CurrentStepsCount}/{game.TotalStepsCount}, ended {game.HasGameEnded}, height {game.CameraHeight}, "
            + string.Join("; ", board.SpawnedPlatforms.Select(static _platform =>
                $"{_platform.State} {_platform.animal.AnimalType} y {_platform.MovePosition.Y:0.0} c {_platform.IsCollapsing} col {_platform.IsColliderOn}"))
            + $" | with {board.PlatformsWithAnimal.Count}, hints {board.AnimalsWithHint.Count}; {_game.List().Replace('\n', ' ')}";
    }
}
