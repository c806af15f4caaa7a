/*
 * Drives the merge game's board on four clouds without the rest of the game, to check bought
 * power-ups, merging by drag and coin pick-up. A test opens a stage in a process of its own,
 * builds the board with NewBoard, brings clouds in with Show, fills them through the board's own
 * spawn calls and lets Settle run the frames. Drags are played by calling the creature's handlers
 * directly. The checks then read the clouds' state and, for level rises, the list that NewBoard
 * fills from the board's event.
 */
using MiniGames.Merge;
using Zumbloos.Sound;

namespace Zumbloos.Tests.Minigames.Merge;

public sealed class MergeBoardTests
{
    /// <summary>
    /// A creature's level is its index here, so the tests pass order[n] together with n; a
    /// mismatched pair would make the expected kinds below wrong.
    /// </summary>
    private static readonly IReadOnlyList<AnimalTypes> order = MergeGameData.Load().AnimalsMergeOrder;

    /// <summary>A board of four clouds in a row, with no game around it: what the board reports is counted here.</summary>
    private static (PlatformsManager Board, List<(int Level, PowerUpTypes Type)> Raised) NewBoard(int _target)
    {
        var root = new SceneObject("Board");
        List<MergePlatform> pool = [];
        for (int i = 0; i < 4; i++)
        {
            var platform = MergePlatformTemplate.Build(-1);
            // Clouds stand 4 units apart at x = -6, -2, 2 and 6, and start inactive so that a test
            // decides which ones are in play.
            platform.Owner.At(-6 + 4 * i, 0, 0);
            root.AddChild(platform.Owner);
            platform.Owner.SetActive(false);
            pool.Add(platform);
        }

        var board = root.Add(new PlatformsManager
        {
            mergePlatforms = pool,
            bands = MergeBandsData.Load(),
            platformPrefab = static () => MergePlatformTemplate.Build(),
            mergeHint = MergeHudTemplate.BuildMergeHint(root),
            pinkHint = ContentBundle.BuiltIn.Sprite("minigames/merge/items#hint-pink"),
            blueHint = ContentBundle.BuiltIn.Sprite("minigames/merge/items#hint-blue"),
            mergeAnimationData = MergeAnimationsData.Load(),
            sparklesParent = root,
            sparklePrefab = MergePlatformTemplate.BuildSparkle,
            soundsList = MergeGameSoundListData.Load(),
        });
        root.Spawn();
        board.Init(new SceneObject("Eye").Spawn().Add(new Camera()), order, false, _target, 1, 6, 60);
        // The caller gets this same list, so rises reported after NewBoard returns still show up
        // in it.
        List<(int, PowerUpTypes)> raised = [];
        board.OnMergeLevelIncrease += (_level, _type, _, _) => raised.Add((_level, _type));
        return (board, raised);
    }

    /// <summary>
    /// Brings in one chosen cloud as an empty one: the predicate accepts only that pool entry, so
    /// the board has no choice of its own.
    /// </summary>
    private static MergePlatform Show(PlatformsManager _board, int _index)
    {
        var platform = _board.Pool[_index];
        _board.FindOrSpawnNewPlatform(_candidate => _candidate == platform, false, PlatformState.Empty);
        return platform;
    }

    /// <summary>
    /// Runs 120 frames, about two seconds at 60 a second, so that animations end before the state
    /// is read.
    /// </summary>
    private static void Settle()
    {
        for (int frame = 0; frame < 120; frame++) Stage.Current.Tick();
    }

    [Fact]
    public void The_bought_power_up_raises_a_creature_and_never_an_egg_and_with_only_eggs_sells_nothing() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        ZumbloosGame.BuildServices().Spawn();
        var (board, raised) = NewBoard(4);
        var egg = Show(board, 0);
        // With an egg as the only occupant the reward must return false, leave the egg whole and
        // report no rise.
        board.SpawnEggOnEmptyPlatform(egg, order[0], 0);
        Assert.False(board.ActivatePowerUpReward());
        Assert.True(egg.HasEgg);
        Assert.Empty(raised);

        // The egg stands first and ties with the creature at level 0, yet the creature is the one that rises.
        var creature = Show(board, 1);
        board.SpawnAnimalOnEmptyPlatform(creature, order[0], 0);
        Settle();
        Assert.True(board.ActivatePowerUpReward());
        Settle();
        Assert.Equal([creature], board.PlatformsWithAnimal);
        Assert.Equal((2, AnimalTypes.DozoziDeer), (creature.animal.MergeLevel, creature.animal.AnimalType));
        Assert.False(egg.HasEgg);
        // The rise from level 0 to 2 is reported once, with the level reached, not once per level.
        Assert.Equal([(2, PowerUpTypes.AdLocked)], raised);

        // Two more levels would pass the target, so it stops there.
        Assert.True(board.ActivatePowerUpReward());
        Settle();
        // From 2 the creature reaches 4, the target given to NewBoard, and its kind follows as
        // order[4].
        Assert.Equal((4, order[4]), (creature.animal.MergeLevel, creature.animal.AnimalType));
    });

    [Fact]
    public void Two_creatures_of_the_last_kind_stay_as_they_are_and_two_of_another_merge_into_the_next() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        ZumbloosGame.BuildServices().Spawn();
        // The last kind has no entry after it in the order, so a merge of two would have no result
        // to show.
        int last = order.Count - 1;
        var (board, raised) = NewBoard(last);
        var (a, b, c, d) = (Show(board, 0), Show(board, 1), Show(board, 2), Show(board, 3));
        board.SpawnAnimalOnEmptyPlatform(a, order[last], last);
        board.SpawnAnimalOnEmptyPlatform(b, order[last], last);
        board.SpawnAnimalOnEmptyPlatform(c, order[1], 1);
        board.SpawnAnimalOnEmptyPlatform(d, order[1], 1);
        Settle();

        // A drag is begin, move, end: the creature is placed by hand between the two calls, so
        // where it stands at OnDragEnd decides the drop.
        a.animal.OnDragBegin(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        a.animal.Transform.Position = b.animal.Transform.Position;
        a.animal.OnDragEnd(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        Settle();
        Assert.Equal((order[last], order[last]), (a.animal.AnimalType, b.animal.AnimalType));
        Assert.Equal(4, board.PlatformsWithAnimal.Count);
        Assert.Empty(raised);

        c.animal.OnDragBegin(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        c.animal.Transform.Position = d.animal.Transform.Position;
        c.animal.OnDragEnd(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        Settle();
        // The dragged creature's cloud is emptied and the one dropped on holds the result: two of
        // level 1 give order[2]. A merge by hand is reported with type None, unlike the reward's
        // AdLocked.
        Assert.Equal((AnimalTypes.None, order[2]), (c.animal.AnimalType, d.animal.AnimalType));
        Assert.Equal([(2, PowerUpTypes.None)], raised);
    });

    [Fact]
    public void A_creature_dropped_on_a_coin_takes_it_and_one_dropped_on_the_cloud_it_left_moves_back() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        ZumbloosGame.BuildServices().Spawn();
        var (board, _) = NewBoard(4);
        var home = Show(board, 0);
        board.SpawnAnimalOnEmptyPlatform(home, order[1], 1);
        var coin = board.Pool[1];
        // Called directly, not through Show, because this cloud must come in holding a coin.
        board.FindOrSpawnNewPlatform(_candidate => _candidate == coin, false, PlatformState.CoinSpawned);
        List<Vector3> coins = [];
        board.CoinsCollect += coins.Add;
        Settle();
        Assert.Equal((PlatformState.CoinSpawned, true, true), (coin.State, coin.IsColliderOn, home.animal.IsDraggable));
        // The pool's second cloud was built at (-2, 0, 0) and rests one unit lower once shown.
        Assert.Equal(new Vector3(-2, -1, 0), coin.Transform.Position);

        home.animal.OnDragBegin(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        // Let go 0.4 above the cloud's origin, so the drop need not be exact to count.
        home.animal.Transform.Position = coin.Transform.Position + new Vector3(0, 0.4f, 0);
        home.animal.OnDragEnd(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        Settle();
        Assert.Single(coins);
        Assert.Equal((PlatformState.Empty, PlatformState.AnimalSpawned), (home.State, coin.State));
        Assert.Equal((order[1], 1), (coin.animal.AnimalType, coin.animal.MergeLevel));
        Assert.Equal([coin], board.PlatformsWithAnimal);

        // The creature now belongs to the coin's cloud, so the second drag goes through
        // coin.animal. Its old cloud is Empty and takes it back, and the coin count stays at one.
        coin.animal.OnDragBegin(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        coin.animal.Transform.Position = home.Transform.Position + new Vector3(0, 0.4f, 0);
        coin.animal.OnDragEnd(new Pointer { Id = 0, PressPosition = Vector2.Zero });
        Settle();
        Assert.Equal([home], board.PlatformsWithAnimal);
        Assert.Single(coins);
    });
}
