/*
 * Plays the swipe game's water, creature and moves display without the game's controller, each in
 * its own KitSession inside FreshProcess.Run. The tests therefore do the controller's part
 * themselves: they build and spawn the objects, call the set-up methods in order and run the
 * frames. The water test sends its values as strings to Pushed, which holds the actual checks.
 */
using MiniGames.SwipeAndShoot;
using Zumbloos.Hub.Beach.Water;

namespace Zumbloos.Tests.Minigames.SwipeAndShoot;

/// <summary>The pool's water, the creature's moves and the moves display, played in a scene of their own.</summary>
public sealed class SwipePoolTests
{
    /// <summary>
    /// The same two vertices swap roles. With ten to a row, 35 is 3 x 10 + 5 and 5 is 0 x 10 + 5:
    /// one column, rows 3 and 0. Seen from above, the point's height picks the row; otherwise its
    /// depth does.
    /// </summary>
    [Theory]
    [InlineData(true, 35, 5)]
    [InlineData(false, 5, 35)]
    public void Water_seen_from_above_is_pushed_in_the_row_at_the_point_s_height_and_springs_back(bool _fromAbove, int _pushed, int _still) =>
        FreshProcess.Run($"{_fromAbove}", $"{_pushed} {_still}", static (_above, _vertices) =>
            Pushed(bool.Parse(_above), [.. _vertices.Split(' ').Select(int.Parse)]));

    [Fact]
    public void On_the_last_move_a_magnet_still_pulling_is_waited_for_once_and_the_move_completes_once() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var camera = new SceneObject("Camera").At(0, 0, -20).Spawn().Add(new Camera { OrthographicSize = 5 });
        var root = new SceneObject("Pool");
        var player = SwipeCreatureTemplate.Build(root);
        var level = TestLevel.Of(
            "Slow magnet",
            new() { Kind = SwipeLevelObjectKind.Magnet, X = 0, Y = 0, Duration = 3 },
            new() { Kind = SwipeLevelObjectKind.Balloon, X = 2.3f, Y = 0 });
        level.Owner.SetParent(root);
        // Weakened before spawning so that the balloon, 2.3 away and within the radius of 5, is
        // drawn in slowly enough to outlast the creature's own movement.
        var magnet = level.collectableParent.GetAllInChildren<SwipeAndShootPowerupMagnet>(true).Single();
        (magnet.attractForce, magnet.attractionRadius) = (0.3f, 5);
        root.Spawn();
        level.Initialize();
        player.AddRefs(camera, null);
        player.SetUpFloater(0);
        // Makes the coming shot the last one, the case in which the move has to wait for the
        // magnet.
        player.HasMoves = false;
        int completed = 0;
        player.OnMoveComplete += () => completed++;
        // The creature starts at the pool's middle, right on the magnet, so it picks it up in
        // these frames without a shot.
        Frames(10);
        Assert.Contains(player.ActiveEffects, static _effect => _effect.Type == SwipeAndShootEffectType.Magnet);

        // A gentle pull to the left: the creature soon stops, while the balloon is still on its slow way in.
        var at = camera.WorldToScreen(player.Transform.Position).XY;
        TouchInput.Press(0, at);
        Frames(3);
        Assert.True(player.IsAiming, $"No aim at {at} for {player.Transform.Position}, {TouchInput.Touches.Length} touches.");
        // The drag is given in world units and turned into screen points, so it stays half a unit
        // whatever the screen's size. The release uses the same point, keeping the pull as it was.
        TouchInput.Move(0, camera.WorldToScreen(player.Transform.Position + new Vector3(-0.5f, 0, 0)).XY);
        Frames(12);
        TouchInput.Release(0, camera.WorldToScreen(player.Transform.Position + new Vector3(-0.5f, 0, 0)).XY);
        Frames(2);
        Assert.True(player.IsInFlight, $"Force {player.FinalShootForce}, aiming {player.IsAiming}, {player.rb.Velocity}.");

        // Long past the timed stop, the magnet is still at work and the move waits for it.
        Frames(180);
        Assert.True(magnet.IsAttractingSomething);
        Assert.Equal(0, completed);

        // Long enough for the balloon to arrive and for a second completion to show itself, if the
        // wait were started twice.
        Frames(900);
        Assert.Equal(1, completed);
        Assert.False(player.IsInFlight);
        Assert.Empty(session.Errors);

        // Nothing else here drives the creature's controls, so they are updated by hand before
        // each frame; without this the touches would never become an aim or a shot.
        void Frames(int _count)
        {
            for (int i = 0; i < _count; i++)
            {
                player.UpdateControls();
                session.Play(1);
            }
        }
    });

    [Fact]
    public void The_moves_display_marks_power_ups_from_the_last_move_back_and_keeps_what_finds_no_move_for_added_ones() =>
        FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var scene = new SceneObject("Scene");
        var display = SwipeScene.BuildMoves(scene);
        scene.Spawn();
        session.Play(1);
        var tokens = display.allMoves;
        display.InitPositions();

        display.InitDisplay(12);
        Assert.Equal(SwipeAndShootMovesUI.TOKEN_COUNT, display.ActiveCount);

        display.InitDisplay(3);
        // Five marks meet three moves: three are shown and two are kept as overflow.
        display.DisplayPowerupPickup(5);
        Assert.Equal((3, 2), (tokens.Count(static _token => _token.PowerupDisplayEnabled), display.PowerupDisplayOverflow));

        display.ConsumeMove();
        Assert.Equal([true, true, false], tokens.Take(3).Select(static _token => _token.Active));
        // Using a move took the last of the three tokens, leaving two marked ones. The two added
        // moves take the two kept marks, so all four are marked and the overflow is back to 0.
        display.AddMoves(2);
        Assert.Equal(4, display.ActiveCount);
        Assert.Equal([true, true, true, true, false], tokens.Take(5).Select(static _token => _token.PowerupDisplayEnabled));
        Assert.Equal(0, display.PowerupDisplayOverflow);

        // Only the squarest screen lays the moves out in a row, and only there is the place fixed
        // by a constant that can be compared.
        foreach (var (aspect, horizontal) in new[] { (1.33f, true), (1.6f, false), (2.37f, false) })
        {
            display.UpdateLayout(aspect);
            Assert.Equal(horizontal, display.IsHorizontalLayout);
            if (horizontal) Assert.Equal(SwipeAndShootMovesUI.horizontalPlace, display.Transform.LocalPosition.XY);
        }
    });

    private static void Pushed(bool _fromAbove, int[] _vertices)
    {
        var (_pushed, _still) = (_vertices[0], _vertices[1]);
        // The strings took the place of the folder argument, so the session gets a folder with a
        // unique name of its own.
        using var session = new KitSession(Path.Combine(Path.GetTempPath(), $"swipe-pool-{Guid.NewGuid():N}"));
        // The water is set off from the world's origin, where the push lands 3 above it, so mixing
        // up world and local places would push the wrong vertex.
        var owner = new SceneObject("Water").At(5, -3, 0);
        var pool = owner.Add(new WaterPool
        {
            resolutionX = 10,
            resolutionZ = 6,
            sizeX = 10,
            sizeZ = 6,
            waterHeight = 0,
            closeDistance = 0.6f,
            stiffness = 30,
            isSeenFromAbove = _fromAbove,
        });
        owner.Spawn();
        session.Play(1);

        pool.AddForce(new Vector3(0, 0, 0), 10);
        Assert.True(pool.waterVertices[_pushed].velocity < 0);
        // Read before another frame runs, since the waves could by then have reached the other
        // row.
        Assert.Equal(0, pool.waterVertices[_still].velocity);

        session.Play(600);
        // Compared with exactly 0, not a tolerance: after 600 frames the water must have come
        // fully to rest, and a swing that only keeps getting smaller would fail.
        Assert.All(pool.waterVertices, static _vertex => Assert.Equal((0f, 0f), (_vertex.position, _vertex.velocity)));
    }
}
