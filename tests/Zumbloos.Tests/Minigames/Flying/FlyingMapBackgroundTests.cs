/*
 * Checks how the layered scenery of a flight is filled, extended and slid. Each test opens its own
 * stage in a fresh process, and Open builds a background that Init then fills from a set of
 * chunks. After that UpdateBackground slides the layers over the level and UpdateExtension over
 * the run-out, while OnAspectChange adds pieces for a wider screen. Shipped sets serve where the
 * real worlds matter, and small made-up sets where a piece must tell which chunk it came from.
 */
using MiniGames.Flying;
using Tests.Support;

namespace Zumbloos.Tests.Minigames.Flying;

/// <summary>The scenery of a flight, filled from a world's set and slid as the level goes by.</summary>
public sealed class FlyingMapBackgroundTests
{
    private const float SIDE = 7.67f;
    private const float LEVEL = 200;
    /// <summary>
    /// A share of the level, not a distance: 0.05 of 200 lets a layer of speed 1 slide 10 units
    /// further.
    /// </summary>
    private const float RUN_OUT = 0.05f;

    /// <summary>
    /// The world goes into the fresh process as its name and is parsed back there, because a static
    /// lambda can capture nothing.
    /// </summary>
    [Theory]
    [InlineData(FlyingGameLevelType.Ocean)]
    [InlineData(FlyingGameLevelType.Desert)]
    [InlineData(FlyingGameLevelType.Forest)]
    [InlineData(FlyingGameLevelType.Candy)]
    [InlineData(FlyingGameLevelType.Bonus)]
    public void Every_world_fills_each_layer_past_the_level_and_its_run_out(FlyingGameLevelType _world) =>
        FreshProcess.Run(_world.ToString(), static _name =>
        {
            var world = Enum.Parse<FlyingGameLevelType>(_name);
            using var folder = new TemporaryFolder();
            Stage.Open(new Host { DataFolder = folder.Path, Seed = 3 });
            var background = Open();
            var set = FlyingGameStageBackgroundData.Load(world);
            Assert.True(set.BackgroundChunks.Count >= 4);
            Assert.All(set.BackgroundChunks, static _chunk => Assert.Equal(3, _chunk.Layers.Count));

            background.Init(SIDE, set, world, RUN_OUT, SIDE, LEVEL);
            // The stretch to cover is the screen's whole width, the level and the background's own
            // offset, all lengthened by the run-out. With an offset of 0 that would be 1.05 *
            // (15.34 + 200), about 226.1.
            float needed = (1 + RUN_OUT) * (2 * SIDE + LEVEL + background.Transform.Position.X);
            foreach (var layer in background.layers)
            {
                var starts = layer.Layer.Children.Select(static _piece => _piece.Transform.LocalPosition.X).ToList();
                Assert.Equal(starts.Order(), starts);
                // Dividing by the layer's speed turns its own length into distance flown, as a
                // layer of speed 0.5 slides half as far and needs half the length. The last
                // piece's end, 20 past its start, must reach the need while its start falls short
                // of it, which pins the number of pieces exactly.
                Assert.True((starts[^1] + 20) / layer.LayerChangeSpeed >= needed, $"{layer.Name} ends short of the run-out.");
                Assert.True((starts[^1] / layer.LayerChangeSpeed) < needed, $"{layer.Name} has a piece more than it needs.");
            }

            bool isBonus = world == FlyingGameLevelType.Bonus;
            // The bonus world has no separate ground: that renderer is off, and the set's ground
            // picture is shown in the sky's place.
            Assert.Equal(!isBonus, background.ground.Enabled);
            Assert.Equal(isBonus ? set.Ground : set.Sky, background.sky.Sprite);
        });

    /// <summary>
    /// With three chunks, no stretch of a layer repeats the one before it; with one, that one fills every stretch. A new screen of the
    /// same width makes nothing, and a wider one only adds on at the ends, where the pieces already made stay put.
    /// </summary>
    [Fact]
    public void Chunks_never_follow_themselves_and_a_new_screen_only_adds_on() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var background = Open();
        var set = Set("ocean#islet", "ocean#buoy", "ocean#duck");
        background.Init(SIDE, set, FlyingGameLevelType.Ocean, RUN_OUT, SIDE, LEVEL);
        foreach (var layer in background.layers)
        {
            var shown = layer.Layer.Children.Select(static _piece => _piece.GetInChildren<SpriteRenderer>()!.Sprite!.Name).ToList();
            // Pairs each piece with its right-hand neighbour; the picture's name tells the chunk,
            // so equal names would mean a chunk following itself.
            Assert.DoesNotContain(shown.Zip(shown.Skip(1)), static _pair => _pair.First == _pair.Second);
        }

        int made = background.Pieces.Count;
        var places = background.Pieces.Select(static _piece => _piece.Transform.Position).ToList();
        background.OnAspectChange(set, SIDE, LEVEL, RUN_OUT);
        Assert.Equal(made, background.Pieces.Count);
        background.OnAspectChange(set, SIDE * 2, LEVEL, RUN_OUT);
        Assert.True(background.Pieces.Count > made);
        // Holds only while new pieces are appended to Pieces, since the first ones are compared by
        // place in the list.
        Assert.Equal(places, background.Pieces.Take(made).Select(static _piece => _piece.Transform.Position));

        var lone = Open();
        lone.Init(SIDE, Set("ocean#islet"), FlyingGameLevelType.Ocean, RUN_OUT, SIDE, LEVEL);
        Assert.All(lone.Pieces, static _piece => Assert.EndsWith("#islet", _piece.GetInChildren<SpriteRenderer>()!.Sprite!.Name));
        // Without more than one piece in a layer, the check above would not show that a lone chunk
        // repeats.
        Assert.True(lone.layers[2].Layer.Children.Count > 1);
    });

    [Fact]
    public void Layers_slide_at_their_own_speeds_and_run_on_past_the_end() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        var background = Open();
        background.Init(SIDE, FlyingGameStageBackgroundData.Load(FlyingGameLevelType.Ocean), FlyingGameLevelType.Ocean, RUN_OUT, SIDE, LEVEL);
        background.UpdateBackground(0.5f);
        // Halfway through, a layer of speed s stands at -100 * s, so faster layers have gone
        // further left.
        Assert.All(background.layers, static _layer => Assert.Equal(-_layer.LayerChangeSpeed * LEVEL / 2, _layer.Layer.Transform.LocalPosition.X, 0.001f));
        Assert.True(background.layers[0].Layer.Transform.LocalPosition.X > background.layers[2].Layer.Transform.LocalPosition.X);

        // Progress past 1 is held at the level's end: a layer of speed s stops at -200 * s, and
        // only the extension takes it on, to -210 * s.
        background.UpdateBackground(3);
        Assert.All(background.layers, static _layer => Assert.Equal(-_layer.LayerChangeSpeed * LEVEL, _layer.Layer.Transform.LocalPosition.X, 0.001f));
        background.UpdateExtension(1);
        Assert.All(background.layers, static _layer =>
            Assert.Equal(-_layer.LayerChangeSpeed * LEVEL * (1 + RUN_OUT), _layer.Layer.Transform.LocalPosition.X, 0.001f));

        // Sliding is done every frame of a flight, so it allocates nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            background.UpdateBackground(frame / 60f);
            background.UpdateExtension(frame / 60f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        background.ClearAssets();
        Assert.Empty(background.Pieces);
        Assert.Null(background.ground.Sprite);
    });

    /// <summary>
    /// Spawns the background and sets its offsets for a 16:9 screen; Init is left to the test,
    /// which chooses the set.
    /// </summary>
    private static FlyingBackgroundController Open()
    {
        var root = new SceneObject("Scene");
        var background = FlyingBackgroundTemplate.Build(root);
        root.Spawn();
        background.OnAspectChangeUpdateOffsets(16 / 9f);
        return background;
    }

    /// <summary>A set whose chunks each show one picture in all three layers, so that a piece tells which chunk made it.</summary>
    private static FlyingGameStageBackgroundData Set(params string[] _pictures)
    {
        var content = ContentBundle.BuiltIn;
        var ground = content.Sprite("minigames/flying/backgrounds/ocean#ground");
        // One picture fills both of the first two places, as the tests that use this set look only
        // at the chunks.
        return new(ground, ground, [.. _pictures.Select(_picture =>
        {
            var piece = new BackgroundChunkPiece([new BackgroundPicture(content.Sprite($"minigames/flying/backgrounds/{_picture}"), new(10, 0))]);
            return new StageBackgroundChunkData([piece, piece, piece], 0, 20);
        })]);
    }
}
