using MiniGames.Merge;

namespace Zumbloos.Tests.Minigames.Merge;

public sealed class MergeBackgroundTests
{
    private const int MAX_CAMERA_HEIGHT = 60;
    private const float NEAR = 0.0001f;

    /// <summary>
    /// The wall's paper grows by 0.004 at every step while the room shows; once the height wraps it starts again from nothing and
    /// grows by 0.0081 a step, and it no longer grows once the room has gone.
    /// </summary>
    [Fact]
    public void The_wall_paper_grows_with_each_room_step_and_restarts_faster_after_the_wrap() => FreshProcess.Run(static _folder =>
    {
        var (background, sky) = Open(_folder);
        int roomSteps = 0;
        for (int h = 0; h < MAX_CAMERA_HEIGHT; h++)
        {
            bool wasRoom = background.IsRoomVisible;
            Step(background, h);
            if (wasRoom) roomSteps++;
            Assert.Equal(sky.WallOpacity + roomSteps * MergeBackgroundController.OPACITY_INCREMENT_FIRST_TIME, background.WallOpacity, NEAR);
        }

        Assert.InRange(roomSteps, 15, 25);
        Wrap(background);
        Assert.Equal(MergeBackgroundController.OPACITY_INCREMENT_REPEATED, background.WallOpacity, NEAR);
        Step(background, 1);
        Step(background, 2);
        Assert.Equal(3 * MergeBackgroundController.OPACITY_INCREMENT_REPEATED, background.WallOpacity, NEAR);
    });

    /// <summary>
    /// The shader's roof line sinks a step at a time while the roof shows, and jumps to 1 once past 0.9, when the room has gone;
    /// a wrap brings it back to its start. All the while the roof's picture stays on the line that the shader draws, so the
    /// wall never peeps out above the tiles or the sky below them.
    /// </summary>
    [Fact]
    public void The_roof_line_sinks_with_the_roof_picture_until_the_room_has_gone_and_comes_back_at_the_wrap() => FreshProcess.Run(static _folder =>
    {
        var (background, sky) = Open(_folder);
        float line = sky.RoofLine + MergeBackgroundController.INIT_ROOF_HEIGHT_OFFSET;
        int h = 0;
        for (; line + MergeBackgroundController.ROOF_HEIGHT_REDUCTION <= MergeBackgroundController.ROOM_VISIBILITY_THRESHOLD; h++)
        {
            Step(background, h);
            line += MergeBackgroundController.ROOF_HEIGHT_REDUCTION;
            Assert.True(background.IsRoomVisible && background.IsRoofSpawned);
            Assert.Equal(line, background.AngleHeight, NEAR);
            Assert.Equal(RoofLineY(background.AngleHeight), background.RoofHeight, 0.05f);
        }

        Step(background, h++);
        Step(background, h++);
        Assert.False(background.IsRoomVisible);
        Assert.Equal(1, background.AngleHeight, NEAR);

        for (; h < MAX_CAMERA_HEIGHT; h++) Step(background, h);
        Wrap(background);
        Assert.True(background.IsRoomVisible && background.IsRoofSpawned);
        Assert.Equal(RoofLineY(background.AngleHeight), background.RoofHeight, 0.05f);
    });

    /// <summary>An animated step moves the colours over about a second, onto those that the gradients give for the height.</summary>
    [Fact]
    public void An_animated_step_brings_the_sky_to_the_colours_of_its_height_in_about_a_second() => FreshProcess.Run(static _folder =>
    {
        var (background, sky) = Open(_folder);
        for (int h = 0; h < 30; h++) Step(background, h);
        background.UpdateBackgroundObjects(30, true);
        background.AdjustBackgroundGradient(true, 30);
        Assert.True(background.IsGradientAnimating);

        Tick(0.5f);
        var top = sky.SkyGradient.Evaluate(sky.SkyGradientMultiplier * (3 * 30 - sky.SkyHeightOffset * MergeBackgroundController.DEFAULT_CAMERA_SIZE));
        Assert.NotEqual(top, background.ColorOf(MergeSkyShader.SKY_TOP));

        Tick(0.7f);
        Assert.False(background.IsGradientAnimating);
        var reached = background.ColorOf(MergeSkyShader.SKY_TOP);
        Assert.Equal(top.R, reached.R, 0.01f);
        Assert.Equal(top.G, reached.G, 0.01f);
        Assert.Equal(top.B, reached.B, 0.01f);
    });

    /// <summary>
    /// A piece shows at its listed heights and sinks by half its speed at each step; it hides once it is at or below its line, and
    /// comes back at a later height only when it may. A height passed while it still shows does not move it back.
    /// </summary>
    [Fact]
    public void Scenery_shows_at_its_heights_sinks_and_hides_below_its_line() => FreshProcess.Run(static _folder =>
    {
        (bool IsRespawned, float[] Heights)[] cases =
        [
            (true, [-1, -1, 2, 1, 0, -1, -1, 8, 7]),
            (false, [-1, -1, 2, 1, 0, -1, -1, -1, -1]),
        ];
        foreach (var (isRespawned, heights) in cases)
        {
            var (background, _) = Open(_folder);
            var cloud = new SceneObject("Cloud").Add(new MergeBackgroundObject
            {
                heightsAndPositions =
                [
                    new() { CameraHeight = 2, SpawnPosition = new Vector3(0, 2, 0) },
                    new() { CameraHeight = 4, SpawnPosition = new Vector3(5, 9, 0) },
                    new() { CameraHeight = 7, SpawnPosition = new Vector3(0, 8, 0) },
                ],
                scrollSpeed = 2,
                yPositionToHide = 0,
                isRespawned = isRespawned,
            });
            cloud.Owner.SetActive(false);
            background.backgroundObjects.Add(cloud);
            cloud.Owner.Spawn(background.Owner);

            for (int h = 0; h < heights.Length; h++)
            {
                background.UpdateBackgroundObjects(h, false);
                float y = cloud.IsShown ? cloud.Transform.Position.Y : -1;
                Assert.True(heights[h] == y, $"at height {h} the cloud is at {y}, not {heights[h]} (respawned: {isRespawned})");
            }
        }
    });

    /// <summary>
    /// Every height listed for a piece of the real sky brings it in, on the first climb or on one after the height wraps: a piece
    /// comes in only while it is not showing, so a height passed while it still shows would only mislead whoever lays out the sky.
    /// </summary>
    [Fact]
    public void Every_height_listed_for_a_piece_of_the_sky_brings_it_in() => FreshProcess.Run(static _folder =>
    {
        var (background, _) = Open(_folder);
        var listed = background.backgroundObjects.SelectMany(static _item => _item.HeightsAndPositions.Select(_place => (Item: _item, _place.CameraHeight))).ToHashSet();
        var fired = new HashSet<(MergeBackgroundObject Item, int CameraHeight)>();
        for (int climb = 0; climb < 3; climb++)
        {
            for (int h = climb == 0 ? 0 : 1; h <= MAX_CAMERA_HEIGHT; h++)
            {
                var hidden = background.backgroundObjects.Where(static _item => !_item.IsShown).ToList();
                Step(background, h);
                fired.UnionWith(hidden.Where(static _item => _item.IsShown).Select(_item => (_item, h)));
            }

            background.ResetReferences();
        }

        var idle = listed.Except(fired).OrderBy(static _entry => _entry.Item.Owner.Name).ThenBy(static _entry => _entry.CameraHeight).ToList();
        Assert.True(idle.Count == 0, $"listed heights that never bring their piece in: {string.Join(", ", idle.Select(static _entry => $"{_entry.Item.Owner.Name} {_entry.CameraHeight}"))}");
    });

    /// <summary>A rainbow takes the first free effect; with both playing, a third power-up draws none, and a stopped one is free again.</summary>
    [Fact]
    public void A_power_up_draws_a_rainbow_only_while_an_effect_is_free() => FreshProcess.Run(static _folder =>
    {
        var (background, _) = Open(_folder);
        var (from, to) = (new Vector3(11, 0.5f, 13.5f), new Vector3(-11, 0.5f, 13.5f));
        Assert.Equal(2, background.powerUpEffects.Count);

        background.PlayPowerUpEffect(from, to, PowerUpTypes.Basic);
        background.PlayPowerUpEffect(from, to, PowerUpTypes.AdLocked);
        Assert.All(background.powerUpEffects, static _effect => Assert.True(_effect.IsPlaying));
        background.PlayPowerUpEffect(from, to, PowerUpTypes.Basic);
        Assert.Equal(2, background.powerUpEffects.Count(static _effect => _effect.IsPlaying));

        Tick(1);
        Near(to, background.powerUpEffects[1].rainbowTrail.Transform.Position, 0.01f);
        Tick(3);
        Assert.All(background.powerUpEffects, static _effect => Assert.False(_effect.IsPlaying));
        background.PlayPowerUpEffect(to, from, PowerUpTypes.Basic);
        Assert.True(background.powerUpEffects[0].IsPlaying);
    });

    /// <summary>
    /// The room's wall is drawn a second time, from the sky's own material, between the sky's scenery and the room's pieces: every
    /// cloud, bird or balloon passes behind the wall and the roof, whatever height lists it, and the window and frames hang on it.
    /// </summary>
    [Fact]
    public void The_sky_scenery_is_drawn_behind_the_wall_and_the_room_pieces_in_front_of_it() => FreshProcess.Run(static _folder =>
    {
        var (background, sky) = Open(_folder);
        var wall = background.Owner.Find("Wall")?.Get<SpriteRenderer>();
        Assert.NotNull(wall);
        Assert.Same(background.skyRenderer.Material, wall.Material);
        Assert.Equal(1, wall.Properties.GetFloat(MergeSkyShader.WALL_ONLY));
        Assert.Equal(0, background.skyRenderer.Properties.GetFloat(MergeSkyShader.WALL_ONLY));

        int OrderOf(string _name) =>
            background.Owner.Find(_name)?.GetInChildren<SpriteRenderer>(true)?.SortingOrder ?? throw new Xunit.Sdk.XunitException(_name);

        string[] room = [sky.Roof.Name, "Room"];
        Assert.All(room, _name => Assert.True(OrderOf(_name) > wall.SortingOrder, $"{_name} is drawn behind the wall"));
        Assert.All(sky.Objects.Select(static _item => _item.Name).Except(room),
            _name => Assert.True(OrderOf(_name) < wall.SortingOrder, $"{_name} is drawn over the wall"));
    });

    /// <summary>Where the shader draws the roof line across the middle of the screen, in world units.</summary>
    private static float RoofLineY(float _angleHeight) => (0.5f - _angleHeight) * 28;

    private static (MergeBackgroundController Background, MergeSkyData Sky) Open(string _folder)
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 2 });
        var scene = new SceneObject("Sky");
        var camera = scene.AddChild("Camera", 0, 0, -20).Add(new Camera { OrthographicSize = MergeBackgroundController.DEFAULT_CAMERA_SIZE });
        var sky = MergeSkyData.Load();
        var background = MergeBackgroundTemplate.Build(scene, sky);
        scene.Spawn();
        background.Init(camera, sky.SkyGradient, sky.RoomGradient, sky.SkyGradientMultiplier, sky.SkyHeightOffset, 0);
        return (background, sky);
    }

    private static void Step(MergeBackgroundController _background, int _height)
    {
        _background.UpdateBackgroundObjects(_height, false);
        _background.AdjustBackgroundGradient(false, _height);
    }

    /// <summary>The climb to the top height, which wraps to 0, as the game's controller makes it.</summary>
    private static void Wrap(MergeBackgroundController _background)
    {
        Step(_background, MAX_CAMERA_HEIGHT);
        _background.ResetReferences();
    }

    private static void Tick(float _seconds)
    {
        for (int frame = 0; frame < _seconds * 60; frame++) Stage.Current.Tick();
    }

    private static void Near(Vector3 _expected, Vector3 _actual, float _tolerance) =>
        Assert.True(Vector3.Distance(_expected, _actual) < _tolerance, $"{_actual} is not within {_tolerance} of {_expected}");

    private static void Near(Vector2 _expected, Vector2 _actual, float _tolerance) =>
        Assert.True(Vector2.Distance(_expected, _actual) < _tolerance, $"{_actual} is not within {_tolerance} of {_expected}");
}
