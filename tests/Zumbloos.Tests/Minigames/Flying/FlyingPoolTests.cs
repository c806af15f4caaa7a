/*
 * Flies a level of forty coins to see how a pool brings its things out, puts them away and uses
 * them again, and what a change of screen does to that. Open sets up the stage, camera and level,
 * and the tests then move the flight themselves through UpdateLevel, so no real time passes.
 * Resize changes the screen, the camera and the level in that order. The list from Positions is
 * what the coins that come out are measured against.
 */
using MiniGames.Flying;
using Tests.Support;

namespace Zumbloos.Tests.Minigames.Flying;

/// <summary>A level of coins alone, flown by moving it as the controller does, on screens of different shapes.</summary>
public sealed class FlyingPoolTests
{
    private const float PLAYER_X = -4.75f;

    [Fact]
    public void Each_position_comes_out_once_however_often_the_screen_changes() => FreshProcess.Run(static _folder =>
    {
        var (level, camera) = Open(_folder, 1280, 720);
        var coins = level.coinsPool;
        var seen = new HashSet<float>();
        int resizes = 0;
        for (int frame = 0; !level.Finished; frame++)
        {
            // Changes the screen at frames 45, 135, 225 and so on. The count goes up before it is
            // tested, so the first change is to the wide screen and the second goes back.
            if (frame % 90 == 45) Resize(level, camera, ++resizes % 2 == 0 ? (1280, 720) : (2560, 1080));
            level.UpdateLevel(5 * Time.FRAME, 0);
            // A coin's local x does not change as the level slides, so it tells which position the
            // coin stands for; rounding keeps float noise from making two of one.
            foreach (var coin in coins.ActiveObjects) seen.Add(MathF.Round(coin.Transform.LocalPosition.X, 2));
            // Fewer distinct places than coins would mean that a position had come out twice.
            Assert.Equal(coins.ActiveObjects.Count, coins.ActiveObjects.Select(_coin => MathF.Round(_coin.Transform.LocalPosition.X, 2)).Distinct().Count());
            Assert.True(frame < 10_000, "The level never ended.");
        }

        Assert.Equal(Positions().Select(_p => _p.X).ToHashSet(), seen);
        // Forty positions from at most twelve coins can only be met by using coins again.
        Assert.InRange(coins.MadeCount, 1, 12);
        // Guards the test itself: a flight too short to see several changes of screen would prove
        // little.
        Assert.True(resizes > 5);
    });

    /// <summary>
    /// A new screen keeps the distance flown, the coins taken and those still waiting where they are, and the end where the set-up
    /// put it; so a change after the last coin came out does not end the level.
    /// </summary>
    [Fact]
    public void A_new_screen_keeps_the_flight_and_moves_the_end_with_the_start() => FreshProcess.Run(static _folder =>
    {
        var (level, camera) = Open(_folder, 1280, 720);
        float end = level.EndLevelX;
        // The last coin is at 99.5, and taking away the player's negative x adds 4.75 to the
        // distance.
        Assert.Equal(Positions()[^1].X + FlyingLevelRules.END_DISTANCE + camera.GetScreenSide() + 1 - PLAYER_X, end, 0.01f);

        while (level.coinsPool.PendingCount > 0) level.UpdateLevel(0.1f, 0);
        var taken = level.coinsPool.ActiveObjects[^1];
        taken.OnHit();
        float flown = level.PassedDistance;
        var places = level.coinsPool.ActiveObjects.Select(static _coin => _coin.Transform.Position).ToList();

        Resize(level, camera, 2560, 1080);
        // The end stays the same although the wider screen has a larger side, which the set-up had
        // counted into it.
        Assert.Equal((flown, false, end), (level.PassedDistance, level.Finished, level.EndLevelX));
        Assert.Equal(places, level.coinsPool.ActiveObjects.Take(places.Count).Select(static _coin => _coin.Transform.Position));
        // A coin already taken must not become takeable again through the change, yet it stays
        // among the active ones while it is in view.
        Assert.False(taken.collider.Enabled);
        Assert.Contains(taken, level.coinsPool.ActiveObjects);
        // A tiny step makes the level judge its end again under the new screen.
        level.UpdateLevel(0.01f, 0);
        Assert.False(level.Finished);

        // Narrower again: only what is now past the left edge is put away, never what is still to come.
        var ahead = level.coinsPool.ActiveObjects.Where(static _coin => _coin.Transform.Position.X > -11).ToList();
        Resize(level, camera, 1024, 768);
        Assert.All(ahead, _coin => Assert.Contains(_coin, level.coinsPool.ActiveObjects));
        Assert.All(level.coinsPool.ActiveObjects, _coin => Assert.True(_coin.Owner.IsActive));
    });

    [Fact]
    public void A_taken_coin_is_put_away_only_once_it_has_left_the_screen_and_comes_back_whole() => FreshProcess.Run(static _folder =>
    {
        var (level, _) = Open(_folder, 1280, 720);
        var first = level.coinsPool.ActiveObjects[0];
        first.OnHit();
        while (first.Transform.Position.X > -8) level.UpdateLevel(0.05f, 0);
        // Being hit does not put the coin away; it is past x -8 here and still awake.
        Assert.True(first.Owner.IsActive);
        while (first.Owner.IsActive) level.UpdateLevel(0.05f, 0);
        // The half unit allows for the coin being put away a little before the full spawn offset
        // is passed.
        Assert.True(first.Transform.Position.X < -8 - ItemsPoolBase<FlyingGameCoin>.SPAWN_OFFSET_X + 0.5f);

        int made = level.coinsPool.MadeCount;
        while (!first.Owner.IsActive) level.UpdateLevel(0.05f, 0);
        // This is the same object at a later position, so what the hit switched off has to be on
        // again.
        Assert.True(first.collider.Enabled && ((FlyingGameCoin)first).spriteRenderer.Owner.IsActive);
        Assert.Equal(made, level.coinsPool.MadeCount);
    });

    /// <summary>
    /// The set-up builds as many coins as the screen ever holds at once, asleep and out of the flight, so that none is built in flight;
    /// each wakes when its turn comes, as one built then would.
    /// </summary>
    [Fact]
    public void A_level_builds_its_things_before_the_flight_and_none_in_it() => FreshProcess.Run(static _folder =>
    {
        var (level, _) = Open(_folder, 1280, 720);
        var coins = level.coinsPool;
        int made = coins.MadeCount, most = coins.ActiveObjects.Count;
        // Sleeping coins are counted too, which shows that those built ahead already hang under
        // the pool.
        Assert.Equal(made, coins.Owner.GetAllInChildren<FlyingGameCoin>(_includeInactive: true).Count);
        Assert.All(coins.ActiveObjects, static _coin => Assert.True(_coin.Owner.IsActive && _coin.collider.Enabled));
        while (!level.Finished)
        {
            level.UpdateLevel(5 * Time.FRAME, 0);
            most = Math.Max(most, coins.ActiveObjects.Count);
        }

        // The number built equals the most ever out at once, so the set-up neither falls short nor
        // builds a spare.
        Assert.Equal((made, made), (coins.MadeCount, most));
        Assert.True(made < Positions().Count);
    });

    /// <summary>
    /// The x values run from 2 to 99.5 in steps of 2.5 and never repeat, which lets the tests know
    /// a position by its x alone. The heights cycle from -2 to 2.
    /// </summary>
    private static List<Vector2> Positions() => [.. Enumerable.Range(0, 40).Select(static _i => new Vector2(2 + _i * 2.5f, _i % 5 - 2))];

    private static (FlyingGameLevel Level, FlyingGameCamera Camera) Open(string _folder, int _width, int _height)
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
        Screen.Resize(_width, _height);
        var eye = new SceneObject("Camera").At(0, 0, -20);
        var camera = eye.Add(new FlyingGameCamera { gameCamera = eye.Add(new Camera()) });
        eye.Spawn();
        camera.Initialize();

        var data = new FlyingGameLevelData { levelName = "Coins", requiredCollectables = 1 };
        data.coins.AddRange(Positions());
        var list = new FlyingGameLevelsListData { areaLevels = [new AreaTypeLevels { levelType = FlyingGameLevelType.Ocean, levels = [data] }] };
        var root = new SceneObject("Level");
        // Only the coin pool gets a working builder. The others return null, which will do only
        // while the level data lists nothing but coins.
        var level = root.Add(new FlyingGameLevel
        {
            levelsData = list,
            collectablesPool = Pool(root, new CollectablesPool { prefab = static _o => null! }),
            coinsPool = Pool(root, new CoinsPool { prefab = Coin }),
            magnetsPool = Pool(root, new MagnetsPool { prefab = static _o => null! }),
            powerUpsPool = Pool(root, new PowerUpsPool { prefab = static _o => null! }),
            shieldPool = Pool(root, new ShieldsPool { prefab = static _o => null! }),
            obstaclesPool = Pool(root, new ObstaclesPool { prefab = static _o => null! }),
            windZonePool = Pool(root, new WindZonePool { prefab = static _o => null! }),
            balloonDropObstaclePool = Pool(root, new BalloonDropObstaclePool { prefab = static _o => null! }),
            coinParticles = root.AddChild("TakenCoins"),
        });
        root.Spawn();
        // The level is chosen before Init, which then sets the flight up for it with a camera
        // already fitted to the screen.
        Assert.True(level.TrySelectLevel(FlyingGameLevelType.Ocean, 0, out _));
        level.Init(camera, 0, PLAYER_X);
        return (level, camera);
    }

    private static void Resize(FlyingGameLevel _level, FlyingGameCamera _camera, (int Width, int Height) _size) =>
        Resize(_level, _camera, _size.Width, _size.Height);

    /// <summary>
    /// The order matters: the camera takes its shape from the screen, and the level is then handed
    /// that camera.
    /// </summary>
    private static void Resize(FlyingGameLevel _level, FlyingGameCamera _camera, int _width, int _height)
    {
        Screen.Resize(_width, _height);
        _camera.OnCameraAspectChange();
        _level.OnAspectChange(_camera, 0, PLAYER_X);
    }

    private static T Pool<T>(SceneObject _root, T _pool) where T : Component => _root.AddChild(typeof(T).Name).Add(_pool);

    /// <summary>
    /// The look has no picture, since the tests ask only whether its object is active.
    /// </summary>
    private static FlyingGameCoin Coin(SceneObject _root)
    {
        var look = _root.AddSprite("Look", null);
        var burst = _root.AddParticles("Sparkle", new ParticleEmitter());
        return _root.Add(new FlyingGameCoin { collider = new FlyingTrigger(0.3f), spriteRenderer = look, hitParticles = burst });
    }
}
