using Journeys.Characters;
using Journeys.Events;
using Journeys.Furniture;
using Journeys.Hosting;
using Zumbloos.Animals;
using Zumbloos.Animals.Cat;
using Zumbloos.Data;
using Zumbloos.Desktop.Window;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Beach.Water;
using Zumbloos.Hub.Beach.Water.TestScene;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.PoolToys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Journeys.Beach;

public sealed class PoolJourneys
{
    private const float NEAR_Z = -4.2f;
    private const float FAR_Z = -2.4f;

    /// <summary>Frames presented with the water in view and the view at rest.</summary>
    private const int PRESENTED_FRAMES = 30;

    /// <summary>Where a creature is let go over the water, and where on the sand beside the pool it is put down again.</summary>
    private static readonly Vector2 overWater = new(BeachPoolTemplate.POOL_X - 1.3f, -0.6f);

    private static readonly Vector2 onTheSand = new(BeachPoolTemplate.POOL_X - 11, -1.2f);

    [Fact]
    public void A_creature_dropped_in_the_pool_splashes_sinks_to_its_middle_and_keeps_to_the_water_and_lifted_out_it_drips_for_five_seconds() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, _game =>
        {
            var pool = _game.Find<BeachPoolController>();
            Assert.Null(pool.Owner.Find("PoolSteam"));
            _game.LookAt(pool);

            // The swim rings are put away: one floating in front of the swimmer would take the finger meant for it.
            foreach (var ring in Stage.Current.FindAll<ToyFloat>()) ring.Owner.SetActive(false);
            var animal = _game.Summon(AnimalTypes.PinkyHeart);
            _game.Until(() => animal.State == AnimalState.Walking, "the creature to stand", 3);

            // Carried by its middle and let go over the water.
            _game.Drag(animal.Pixel(0.8f), Pixel(overWater), 0.4f);
            _game.Until(() => pool.CharactersInPool.Contains(animal), "the creature to be in the pool", 3);
            Assert.True(animal.IsInBeachPool);
            _game.Until(() => pool.WaterSplashes.Any(static _splash => _splash.IsActive), "a splash where it lands", 1.5f);

            var water = animal.PoolParticles!;
            _game.Wait(0.3f);
            Assert.True(water.waterRipples.Owner.IsActive && water.waterRipples.Color.A > 0.9f, "ripples round the creature");
            Assert.True(water.waterReflection.Owner.IsActive && water.waterReflection.Color.A > 0.4f, "its reflection");
            Assert.True(water.poolParticles.IsPlaying, "bubbles");
            Assert.Equal(BeachPoolParticlesManager.POOL_WATER_PARTICLES_COUNTDOWN, water.WaterParticlesCountdown);
            Assert.Equal(MaskInteraction.VisibleInside, animal.AnimController.SkeletonAnimation.MaskInteraction);

            // While it wades about, the body sinks as far as the pool is deep where it stands and the depth keeps to the pool's band.
            float deepest = float.MaxValue, nearest = float.MaxValue, farthest = float.MinValue;
            for (float time = 0; time < 0.4f; time += Time.Delta)
            {
                _game.Step();
                deepest = MathF.Min(deepest, animal.PivotTransform.LocalPosition.Y);
                nearest = MathF.Min(nearest, animal.Position.Z);
                farthest = MathF.Max(farthest, animal.Position.Z);
            }

            Assert.InRange(deepest, CharacterBase.GetPivotYPositionInBeachPool(FAR_Z) - 0.01f, CharacterBase.GetPivotYPositionInBeachPool(NEAR_Z));
            Assert.True(nearest >= NEAR_Z - 0.02f && farthest <= FAR_Z + 0.02f, $"depth held in the pool's band, not {nearest}..{farthest}");
            Assert.Contains(animal, pool.CharactersInPool);

            // Lifted by what shows above the water and carried over the sand, it drips for five seconds.
            // Picked up, it is out of the water at once, and the countdown of its drips starts.
            _game.Press(Camera.Main!.WorldToScreen(animal.PivotTransform.Position + Vector3.UnitY * 1.2f).XY);
            _game.Until(() => !pool.CharactersInPool.Contains(animal), "the creature to be out of the pool", 1);
            float liftedAt = Time.Now;
            _game.Move(Pixel(onTheSand), 0.4f);
            Assert.False(animal.IsInBeachPool);
            Assert.True(water.poolParticles.IsPlaying, "drips");

            // Held over the sand until it is dry: let go so near the water, it may well wade back in before the five seconds are up.
            _game.Until(() => !water.poolParticles.Owner.IsActive, "the drips to stop", 7);
            Assert.InRange(Time.Now - liftedAt, 4.9f, 5.15f);
            _game.Until(() => !water.waterRipples.Owner.IsActive, "the ripples to go", 1);

            // Out of the water the figure stands on its feet again, whole.
            Assert.Equal(0, animal.PivotTransform.LocalPosition.Y, 0.01f);
            Assert.Equal(MaskInteraction.None, animal.AnimController.SkeletonAnimation.MaskInteraction);
            _game.Release();
            _game.AssertWhole(animal);
        }));

    /// <summary>
    /// A swimmer sent a few steps along the pool to a spot across the floor beyond the water's depth wades along the water's far edge
    /// at its pace and gets there, still in the water: the pool holds its depth within the water's. It used to steer across the depth
    /// into the water's edge, where the pool held it, so it went along only slowly and, once level with the spot, walked on the spot.
    /// </summary>
    [Fact]
    public void A_swimmer_sent_across_the_floor_beyond_the_water_wades_along_its_edge_and_gets_there() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var (pool, animal) = ByThePool(_game);
            _game.Drag(animal.Pixel(0.8f), Pixel(overWater), 0.4f);
            _game.Until(() => pool.CharactersInPool.Contains(animal) && animal.State == AnimalState.Walking && animal.IsGrounded, "the creature to wade in the pool", 4);

            // Nearly four units along and over four across the depth, at the floor's far side: at the slowest pace, under four seconds.
            var spot = new Vector2(BeachPoolTemplate.POOL_X - 5, CharacterDispersionController.MAX_Y_POS_ALLOWED);
            var from = animal.Position;
            Vector3? arrived = null;
            animal.SetWalkstate(spot, () => arrived = animal.Position);
            for (var time = 0f; time < 5 && arrived is null; time += 0.1f) _game.Wait(0.1f);

            var now = animal.Position;
            Assert.True(arrived is { } at && MathF.Abs(at.X - spot.X) <= 0.5f && at.Z >= FAR_Z - 0.1f,
                $"sent from x {from.X:0.00} to x {spot.X:0.00} at depth {spot.Y:0.00}, it arrived at {arrived}; after 5 s it is {animal.State} at x {now.X:0.00}, depth {now.Z:0.00}, going {animal.RigidBody.Velocity.X:0.00} along and {animal.RigidBody.Velocity.Z:0.00} across");
            Assert.Contains(animal, pool.CharactersInPool);
        }));

    /// <summary>
    /// A creature walking along the back of the floor into the pool's side is brought to the water's depth over a short move as it
    /// sinks, frame by frame: the pool counts one anywhere across the floor within its reach along it as in the water, and used to
    /// put its body at the water's far edge in a single step, a jump across the floor of three and a half depth units.
    /// </summary>
    [Fact]
    public void A_creature_walking_into_the_pool_from_the_back_of_the_floor_comes_to_the_waters_depth_over_a_short_move() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var (pool, animal) = ByThePool(_game);

            // On the sand beyond the pool's side, at the back of the floor, then sent along the back past the side.
            var back = new Vector2(BeachPoolTemplate.POOL_X + 11, 1.2f);
            animal.TeleportCharacterToPos(MathHelper.OnFloor(back.X, back.Y));
            _game.Until(() => !pool.CharactersInPool.Contains(animal), "the creature out of the water", 2);
            animal.TeleportCharacterToPos(MathHelper.OnFloor(back.X, back.Y));
            _game.Wait(0.2f);
            animal.SetWalkstate(back with { X = BeachPoolTemplate.POOL_X + 1 });

            float? enteredAt = null, inTheWaterAt = null;
            float enteredFrom = 0, largestStep = 0, time = 0;
            var last = animal.Position.Z;
            for (; time < 6 && inTheWaterAt is null; time += Time.Delta)
            {
                _game.Step();
                var depth = animal.Position.Z;
                if (enteredAt is null && pool.CharactersInPool.Contains(animal)) (enteredAt, enteredFrom) = (time, last);
                if (enteredAt is not null)
                {
                    largestStep = MathF.Max(largestStep, MathF.Abs(depth - last));
                    if (depth <= FAR_Z + 0.01f) inTheWaterAt = time;
                }

                last = depth;
            }

            Assert.True(enteredAt is not null && enteredFrom > 0, $"the creature walked into the pool from the back of the floor, not {enteredFrom:0.00} (entered at {enteredAt})");
            var move = inTheWaterAt - enteredAt;
            Assert.True(largestStep <= MOST_DEPTH_IN_A_FRAME && move is > 0.1f and < 0.8f,
                $"stepping in at depth {enteredFrom:0.00}, its body moved by up to {largestStep:0.00} of depth in a frame and reached the water after {move:0.00} s");
        }));

    /// <summary>The most that the creature above may move across the floor's depth in a frame, about five times its walk's.</summary>
    private const float MOST_DEPTH_IN_A_FRAME = 0.25f;

    [Fact]
    public void The_cat_who_wanders_into_the_pool_sinks_and_splashes_like_a_creature_and_leaves_it_dry() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, _game =>
        {
            var pool = _game.Find<BeachPoolController>();
            _game.LookAt(pool);
            var manager = _game.Find<SpecialCharactersManager>();
            var entry = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.First(static _entry => _entry.Type == CharacterType.Cat);
            Assert.True(manager.TrySpawnCharacter(entry with { CharacterSpawnData = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.SecondRoom] } }));
            var cat = manager.GetSpawnedCharacter<CatBehaviour>(entry.Identity)!;
            _game.Find<RoomBase>().PetTeleportationHandler.TeleportSpecialCharacterAtCameraPosition(entry.Identity);
            _game.Until(() => cat.State == SpecialCharacterState.Walking, "the cat to land", 3);

            _game.Drag(cat.Pixel(0.4f), Pixel(overWater), 0.4f);
            _game.Until(() => pool.CharactersInPool.Contains(cat), "the cat to be in the pool", 4);
            _game.Until(() => pool.WaterSplashes.Any(static _splash => _splash.IsActive), "a splash where it lands", 1.5f);
            _game.Wait(0.3f);
            Assert.True(cat.IsInBeachPool && cat.IsAnimalOnPoolGround);
            Assert.True(cat.PivotTransform.LocalPosition.Y < -0.9f, "the cat sinks");
            Assert.Equal(MaskInteraction.VisibleInside, cat.AnimController.SkeletonAnimation.MaskInteraction);
            Assert.True(cat.PoolParticles is { poolParticles.IsPlaying: true }, "bubbles round the cat");

            _game.Drag(_game.Locate(cat.Owner), Pixel(onTheSand), 0.4f);
            _game.Until(() => !pool.CharactersInPool.Contains(cat), "the cat to be out of the pool", 4);
            Assert.False(cat.IsInBeachPool);
            Assert.Equal(MaskInteraction.None, cat.AnimController.SkeletonAnimation.MaskInteraction);
        }));

    [Fact]
    public void In_the_water_scene_a_push_ripples_the_surface_seen_through_its_refraction_and_the_water_settles() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            WaterTestSceneTemplate.Open();
            _game.UntilScene(WaterTestSceneTemplate.SCENE_NAME);
            var pool = _game.Find<WaterPool>();
            var refraction = _game.Find<CommandBufferBlurRefraction>();
            _game.Until(() => pool.IsBuilt && refraction.IsAttached, "the water to be laid", 1);
            var stage = Camera.Main!.GetCommandLists(refraction.camEventWater);
            Assert.Equal(["Refraction", "Draw water mesh"], stage.Select(static _list => _list.Name));

            // A drawn frame copies the screen for the water's shader; at rest the water only sways a little, pushed it bends what shows.
            var middle = Camera.Main.WorldToScreen(new Vector2(8.5f, -0.6f)).XY;
            using var still = ScreenSurface.Capture();
            Assert.True(MaterialProperties.Global.Has(CommandBufferBlurRefraction.GRAB_BLUR_TEXTURE));
            _game.Wait(0.2f);
            using var stillLater = ScreenSurface.Capture();
            _game.Tap(middle);
            _game.Wait(0.1f);
            Assert.Contains(pool.waterVertices, static _vertex => _vertex.position < -0.02f);
            using var pushed = ScreenSurface.Capture();
            float swaying = Difference(still, stillLater, middle), bending = Difference(still, pushed, middle);
            Assert.True(bending > 3 * swaying && bending > 0.02f, $"the push shows through the water: {bending} against {swaying} at rest");

            _game.Until(() => pool.waterVertices.All(static _vertex => _vertex is { position: 0, velocity: 0 }), "the water to settle", 12);

            // Switched off, the refraction takes its lists off the camera and frees its copy.
            refraction.Enabled = false;
            Assert.Empty(Camera.Main.GetCommandLists(refraction.camEventWater));
            Assert.False(MaterialProperties.Global.Has(CommandBufferBlurRefraction.GRAB_BLUR_TEXTURE));
        }));

    [Fact]
    public void In_the_Christmas_window_the_pool_steams_and_its_water_bends_the_floor_below_while_it_is_in_view() =>
        FreshProcess.Run(static _folder => OnTheBeach(_folder, static _game =>
        {
            var pool = _game.Find<BeachPoolController>();
            Assert.True(BeachPoolController.IsChristmasEventActive);
            var steam = pool.Owner.Find("PoolSteam");
            Assert.True(steam is { IsActive: true }, "steam over the pool");
            Assert.True(steam.GetInChildren<ParticleEmitter>()!.IsPlaying, "the steam rising");

            // Looked at, the water copies what the room has painted below it and draws itself over the copy, bent by its waves. The
            // swim rings are put away, so that open water lies between the steps and the slide.
            foreach (var ring in Stage.Current.FindAll<ToyFloat>()) ring.Owner.SetActive(false);
            _game.LookAt(pool);
            var refraction = pool.refraction!;
            _game.Until(() => refraction.IsAttached, "the water to copy the screen", 1);
            Assert.Equal(["Refraction", "Draw water mesh"], Camera.Main!.GetCommandLists(refraction.camEventWater).Select(static _list => _list.Name));
            var water = Pixel(new Vector2(BeachPoolTemplate.POOL_X - 3, -1.2f));
            using var now = ScreenSurface.Capture();
            _game.Wait(0.5f);
            using var later = ScreenSurface.Capture();
            Assert.True(Difference(now, later, water) > 0.01f, $"the waves move what shows through the water: {Difference(now, later, water)}");

            // Without the water, the painted pool shows as it is.
            pool.waterRenderer!.Enabled = false;
            _game.Step();
            Assert.False(refraction.IsAttached);
            using var painted = ScreenSurface.Capture();
            pool.waterRenderer.Enabled = true;
            _game.Step();
            using var wet = ScreenSurface.Capture();
            Assert.True(Difference(painted, wet, water) > 0.03f, $"the water changes the pool's look: {Difference(painted, wet, water)}");

            // Out of view, nothing is copied, and the drawing of the still floor below the water is kept for its return.
            _game.Find<RoomBase>().CameraMovement.SetPosition(0, _clamp: true);
            _game.Step();
            _game.Step();
            Assert.False(Camera.Main.View.Overlaps(pool.waterRenderer.WorldBounds), "the pool out of view");
            Assert.True(refraction.IsAttached, "the water's drawing of the floor kept");
            Assert.True(MaterialProperties.Global.Has(CommandBufferBlurRefraction.GRAB_BLUR_TEXTURE));

            // Without the water, its drawing goes.
            pool.waterRenderer.Enabled = false;
            _game.Step();
            Assert.False(refraction.IsAttached);
            Assert.False(MaterialProperties.Global.Has(CommandBufferBlurRefraction.GRAB_BLUR_TEXTURE));
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER));

    /// <summary>
    /// In a window drawn through OpenGL, the water in view draws over its kept drawing of the floor below it without having the driver
    /// carry out the frame's drawing so far and wait for it: the frames that waited there were the second room's slowest. The kept
    /// drawing is drawn again only when the view reaches past it, and only that frame waits.
    /// </summary>
    [Fact]
    public void In_a_window_the_water_in_view_is_drawn_without_the_frame_waiting_for_the_driver() =>
        OwnDisplay.Play("1600x1000", static _folder =>
        {
            DriverCalls.IsCounting = true;
            OnTheBeach(_folder, static _game =>
            {
                var pool = _game.Find<BeachPoolController>();
                _game.LookAt(pool);
                var refraction = pool.refraction!;
                _game.Until(() => refraction.IsAttached && MaterialProperties.Global.Has(CommandBufferBlurRefraction.GRAB_BLUR_TEXTURE),
                    "the water to keep its drawing of the floor", 2);

                // The view rests with its pictures made, and the water is drawn in every frame from here on.
                _game.Until(static () => ScreenSurface.WorkersAreIdle, "the pictures in view to be made", 10);
                _game.Step();
                var (presented, finished) = (0, DriverCalls.Now.Finishes);
                _game.Window!.Presented += () => presented++;
                _game.Until(() => presented >= PRESENTED_FRAMES, "the water to be drawn in some frames", 10);
                var waits = DriverCalls.Now.Finishes - finished;
                Assert.True(waits <= 1, $"{waits} of {presented} frames with the water in view waited for the driver's drawing.");

                // Looked away and back, the water shows the drawing it kept: the floor below it is as it was.
                var camera = _game.Find<RoomBase>().CameraMovement;
                camera.SetPosition(0, _clamp: true);
                _game.Until(() => !Camera.Main!.View.Overlaps(pool.waterRenderer!.WorldBounds), "the pool to leave the view", 2);
                _game.Step();
                _game.Step();
                (presented, finished) = (0, DriverCalls.Now.Finishes);
                _game.LookAt(pool);
                _game.Until(() => presented >= PRESENTED_FRAMES, "the water to be drawn in some frames", 10);
                waits = DriverCalls.Now.Finishes - finished;
                Assert.True(waits == 0, $"{waits} of {presented} frames with the water back in view waited for the driver's drawing.");
            }, new DriverOptions { HasWindow = true });
        });

    /// <summary>
    /// The pool in view with its swim rings put away, so that none floating in front of the swimmer takes the finger meant for it,
    /// and the beach's creature come out and standing.
    /// </summary>
    private static (BeachPoolController Pool, AnimalBehaviour Animal) ByThePool(GameDriver _game)
    {
        var pool = _game.Find<BeachPoolController>();
        _game.LookAt(pool);
        foreach (var ring in Stage.Current.FindAll<ToyFloat>()) ring.Owner.SetActive(false);
        var animal = _game.Summon(AnimalTypes.PinkyHeart);
        _game.Until(() => animal.State == AnimalState.Walking, "the creature to stand", 3);
        return (pool, animal);
    }

    private static void OnTheBeach(string _folder, Action<GameDriver> _play, DriverOptions? _options = null)
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart)
            .With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            if (_options is null or { NowUtc: null }) _game.EnterRoom();
            else _game.EnterChristmasRoom();
            _game.EnterMap();
            _game.Tap(nameof(RoomAreas.SecondBeach));
            _game.UntilScene(Scenes.SecondRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _play(_game);
        }, _options);
    }

    /// <summary>How much two frames differ around a point of the screen, counted from its bottom left as pictures count, on average
    /// over the colour channels.</summary>
    private static float Difference(Texture _a, Texture _b, Vector2 _around)
    {
        float sum = 0;
        int count = 0;
        for (int dx = -60; dx <= 60; dx += 4)
        {
            for (int dy = -30; dy <= 30; dy += 4)
            {
                var (x, y) = ((int)_around.X + dx, (int)_around.Y + dy);
                var (a, b) = (_a.GetPixel(x, y), _b.GetPixel(x, y));
                sum += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3;
                count++;
            }
        }

        return sum / count;
    }

    private static Vector2 Pixel(Vector2 _world) => Camera.Main!.WorldToScreen(_world).XY;
}
