/*
 * Follows the map's positional sounds from the objects that start them to the
 * AmbientSoundsController that keeps them. Map builds a camera carrying the listener and a sounds
 * controller tied to it; Zone, Lamp and the inline fountain and car then register loops with that
 * controller. The tests read the controller's list, the depth of each source and what reaches the
 * listener while the camera moves or things are tapped. Several end by destroying the owners and
 * expect no loop to be left behind.
 */
using Zumbloos.Animation;
using Zumbloos.Overworld;
using Zumbloos.Sound;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class MapSoundTests
{
    /// <summary>
    /// Switching on or off takes 0.3 s, shorter than the 0.4 s after which a lamp passes its switch
    /// on.
    /// </summary>
    private static readonly ClipSet lampClips = ClipSet.Parse("""
        clip Off 1
          glow show 0:-
        clip TurnOn .3
          glow alpha 0:0 .3:1
        clip On 1
          glow alpha 1
        clip TurnOff .3
          glow alpha 0:1 .3:0
        """);

    /// <summary>
    /// Bounce is set on track 1, so a tap can shake the car while Running or Parked holds track 0;
    /// the car test reads both tracks.
    /// </summary>
    private static readonly ClipSet carClips = ClipSet.Parse("""
        clip Parked 1
          body y 0
        clip Running .2
          body y ~2
        clip Bounce .3 track 1 add
          body s ~.1
        """);

    private static readonly AudioClip hum = SoundLibrary.Clip("StreetLightHum");

    [Fact]
    public void Loops_come_near_when_the_camera_zooms_in_and_go_back_when_it_zooms_out() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var (camera, sounds) = Map();
        var ear = camera.Camera.Transform;
        var normal = sounds.PlaySound(hum, new Vector3(3, -5, 0), 0, true)!;
        // Same clip and place as the normal loop, so the last argument alone accounts for the
        // difference in depth.
        var reverse = sounds.PlaySound(hum, new Vector3(3, -5, 0), 0, true, 1, true)!;
        // A sound that does not loop returns null and is not listed; only loops need to be moved
        // or stopped later.
        Assert.Null(sounds.PlaySound(SoundLibrary.Clip("StreetLightOn"), Vector3.Zero));
        Assert.Equal([normal, reverse], sounds.SoundSources);

        // Zoomed out a normal loop is far behind the map, out of hearing; the reverse one is just before the camera.
        Assert.Equal((10, sounds.CameraZDistance), (Depth(normal), Depth(reverse)));
        Assert.Equal(-9.5f, sounds.CameraZDistance);
        Assert.Equal(Vector2.Zero, normal.AudioSource.Reach(ear.Position));
        // This is 0, as the line above shows, so the later check asks for a reach of more than 1
        // after the zoom.
        var heard = normal.AudioSource.Reach(ear.Position).Length();

        camera.ZoomIn(null, false);
        bench.Wait(0.25f);
        // A quarter of a second in, the loop must be somewhere between its two depths, which shows
        // that it glides instead of jumping; 0.6 s in, it must have arrived.
        Assert.InRange(Depth(normal), -9.5f, 9.9f);
        bench.Wait(0.35f);
        Assert.Equal((sounds.CameraZDistance, 10), (Depth(normal), Depth(reverse)));
        Assert.True(normal.AudioSource.Reach(ear.Position).Length() > heard + 1);

        // A loop started while zoomed in begins near and leaves on the next zoom-out.
        var late = sounds.PlaySound(hum, Vector3.Zero, 0, true)!;
        Assert.Equal(sounds.CameraZDistance, Depth(late));
        camera.ZoomOut(null, false);
        bench.Wait(0.6f);
        Assert.Equal((10, 10, sounds.CameraZDistance), (Depth(normal), Depth(late), Depth(reverse)));

        sounds.StopSound(late);
        // A loop can be stopped by its record or by its audio source, and either way it must leave
        // the list.
        sounds.StopSound(normal.AudioSource);
        Assert.Equal([reverse], sounds.SoundSources);
        Assert.False(late.AudioSource.IsPlaying);
    });

    [Fact]
    public void A_zone_is_heard_in_full_under_the_camera_inside_and_from_its_nearest_edge_outside() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var (camera, sounds) = Map();
        var ear = camera.Camera.Transform;

        // A square of the sea 10 units wide around (20, -20); another zone goes before its sound starts.
        var zone = Zone(camera, sounds, new Vector2(20, -20));
        var gone = Zone(camera, sounds, new Vector2(-20, -20));
        bench.Wait(0.3f);
        // Destroyed 0.3 s after its spawn, before its sound has begun; a start still pending must
        // not create a loop for a zone that is gone.
        gone.Owner.Destroy();
        bench.Wait(0.3f);
        Assert.Null(gone.AudioSourceTween);
        var source = Assert.Single(sounds.SoundSources)!.AudioSource;

        // Inside, on the edge, then ever further out: the sound keeps to the nearest point of the square.
        (Vector2 Camera, Vector2 Sound)[] views =
        [
            (new Vector2(18, -17), new Vector2(18, -17)),
            (new Vector2(15, -20), new Vector2(15, -20)),
            (new Vector2(20, -5), new Vector2(20, -15)),
            (new Vector2(0, -5), new Vector2(15, -15)),
            (new Vector2(-25, 10), new Vector2(15, -15)),
        ];
        // Each entry is the reach at the camera divided by the reach straight above the sound, so
        // 1 means heard in full wherever the sound stands.
        var volumes = new List<float>();
        foreach (var (view, place) in views)
        {
            // The square spans 15 to 25 across and -25 to -15 up. From (0, -5) the nearest point
            // is the corner (15, -15), while a camera inside the square has the sound right below
            // it.
            ear.Position = new Vector3(view, CameraController.CAMERA_DEPTH);
            bench.Wait(0.05f);
            Assert.Equal(new Vector3(place, sounds.CameraZDistance), source.Transform.Position);
            volumes.Add(source.Reach(ear.Position).X / source.Reach(new Vector3(place, CameraController.CAMERA_DEPTH)).X);
        }

        Assert.Equal([1, 1], volumes.Take(2));
        Assert.True(volumes.Zip(volumes.Skip(1)).All(static _pair => _pair.First >= _pair.Second), string.Join(", ", volumes));
        // The last view is about 47 units from that corner, 40 across and 25 up, which is out of
        // hearing.
        Assert.Equal(0, volumes[^1], 0.001f);

        zone.Owner.Destroy();
        bench.Wait(0.05f);
        Assert.Empty(sounds.SoundSources);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void An_ambient_sound_starts_one_loop_however_it_is_started_and_stops_it_when_it_goes() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var (_, sounds) = Map();
        var fountain = new SceneObject("Fountain").At(3, 5).Add(new AmbientSound { ambientSound = SoundLibrary.Clip("FountainSplash") });
        // Initiated before its spawn, spawned, and initiated again later: three chances to start
        // the sound, of which only one may create a loop.
        fountain.Initiate(sounds);
        fountain.Owner.Spawn();
        bench.Wait(0.2f);
        fountain.Initiate(sounds);
        bench.Wait(1);

        var loop = Assert.Single(sounds.SoundSources)!;
        Assert.Same(loop, fountain.AudioSourceTween);
        Assert.Equal(new Vector2(3, 5), loop.AudioSource.Transform.Position.XY);
        // The sounds controller's list could hide a second source playing outside it, so the
        // active sources themselves are counted too.
        Assert.Single(SoundController.Instance.SourcesParent.Children, static _source => _source.IsActive);

        fountain.Owner.Destroy();
        bench.Wait(0.05f);
        Assert.Empty(sounds.SoundSources);
        Assert.DoesNotContain(SoundController.Instance.SourcesParent.Children, static _source => _source.IsActive);
    });

    [Fact]
    public void A_tapped_lamp_switches_its_neighbours_along_the_street_four_tenths_of_a_second_apart() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var (_, sounds) = Map();
        var street = Enumerable.Range(0, 5).Select(_i => Lamp(sounds, _i)).ToList();
        for (var i = 0; i < street.Count; i++)
        {
            // Each lamp knows only its direct neighbours and the end lamps have one, so the switch
            // must travel lamp by lamp.
            street[i].connectedLights = [.. new[] { i - 1, i + 1 }.Where(_j => _j >= 0 && _j < street.Count).Select(_j => street[_j])];
        }

        bench.Wait(0.1f);
        street[1].Interact();
        Assert.Equal("-X---", Lit(street));
        // The checks fall 0.35, 0.45, 0.85 and 1.25 s after the tap, around the steps due at 0.4,
        // 0.8 and 1.2 s. Lamp 1 reaches 0 and 2 first, then 3, then 4.
        bench.Wait(0.35f);
        Assert.Equal("-X---", Lit(street));
        bench.Wait(0.1f);
        Assert.Equal("XXX--", Lit(street));
        bench.Wait(0.4f);
        Assert.Equal("XXXX-", Lit(street));
        bench.Wait(0.4f);
        Assert.Equal("XXXXX", Lit(street));
        Assert.Equal(5, sounds.SoundSources.Count);
        // The last lamp may still be playing TurnOn with On queued behind it, so the queued clip
        // is looked at first and the current one only if there is none.
        Assert.Equal("On", street[4].skeleton.Player.Current(0)?.Next?.Clip?.Name ?? street[4].skeleton.Player.Current(0)?.Clip?.Name);

        // Two taps within 0.4 s: the first pass-on is called off, so the neighbours switch once, out of step with the lamp.
        street[2].Interact();
        bench.Wait(0.2f);
        street[2].Interact();
        // Lamp 2 goes off and on again. Only the second tap is passed on, so 1 and 3 go off after
        // 0.4 s and 0 and 4 after 0.8 s, while lamp 2 stays lit with the one remaining hum.
        bench.Wait(1.5f);
        Assert.Equal("--X--", Lit(street));
        Assert.Single(sounds.SoundSources);

        foreach (var lamp in street) lamp.Owner.Destroy();
        bench.Wait(0.05f);
        Assert.Empty(sounds.SoundSources);
    });

    [Fact]
    public void The_car_starts_its_engine_after_its_start_up_sound_and_stops_it_on_the_next_tap() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var (_, sounds) = Map();
        var root = new SceneObject("Car").At(-6, -10);
        root.AddChild(new SceneObject("body"));
        var animator = root.Add(new ClipAnimator { clips = carClips });
        var car = root.Add(new Car
        {
            carAnimator = root.Add(new CarAnimator
            {
                animator = animator,
                triggerClips = { [Car.CLICK_STRING] = "Bounce" },
                switchClips = { [Car.IS_ON_STRING] = ("Running", "Parked") },
            }),
            ambientSoundsController = sounds,
            carOnSound = SoundLibrary.Clip("CarEngine"),
            turnOnSound = SoundLibrary.Clip("CarEngineStart"),
            turnOffSound = SoundLibrary.Clip("CarEngineStop"),
        });
        root.Spawn();
        bench.Wait(0.1f);
        Assert.Equal("Parked", animator.Player.Current(0)?.Clip?.Name);

        car.Interact();
        // Kept in a local because the second tap clears the car's property, and the source must
        // still be checked after that.
        var engine = car.SoundSourceTween!.AudioSource;
        Assert.True((car.IsOn, car.carAnimator.GetBool(Car.IS_ON_STRING)) is (true, true));
        Assert.Equal(("Running", "Bounce"), (animator.Player.Current(0)?.Clip?.Name, animator.Player.Current(1)?.Clip?.Name));
        bench.Wait(car.turnOnSound!.Length - 0.1f);
        // The engine's source already exists, but its time stays at 0 until the start-up sound has
        // run its length.
        Assert.Equal(0, engine.Time);
        bench.Wait(0.3f);
        Assert.True(engine.Time > 0);
        Assert.Equal("Running", animator.Player.Current(0)?.Clip?.Name);

        car.Interact();
        Assert.False(car.IsOn || car.carAnimator.GetBool(Car.IS_ON_STRING));
        Assert.Null(car.SoundSourceTween);
        Assert.Empty(sounds.SoundSources);
        Assert.False(engine.IsPlaying);
    });

    /// <summary>
    /// The sprite is disabled and only lends its size, 72.8 by 41, as the scroll bounds. The
    /// listener sits on the camera's object, so moving the camera moves the ear. The camera is
    /// initialized before the sounds controller that refers to it spawns.
    /// </summary>
    private static (CameraController, AmbientSoundsController) Map()
    {
        var bounds = new SceneObject("ScrollBounds").Spawn().Add(new SpriteRenderer { Sprite = Sprite.White, Enabled = false });
        bounds.Transform.LocalScale = new Vector3(72.8f, 41, 1);
        var eye = new SceneObject("MapCamera").At(CameraController.DEFAULT_POSITION);
        var camera = eye.Add(new CameraController { mainCamera = eye.Add(new Camera()), scrollBoundSpriteRenderer = bounds });
        eye.Add<AudioListener>();
        eye.Spawn();
        camera.Initialize();
        var sounds = new SceneObject("AmbientSounds").Add(new AmbientSoundsController { cameraController = camera });
        sounds.Owner.Spawn();
        return (camera, sounds);
    }

    /// <summary>
    /// The corners are relative to the zone's own position, so a centre of (20, -20) covers 15 to
    /// 25 and -25 to -15. With the reverse depth the zone is near the camera while the map is
    /// zoomed out, the state in which Map leaves it.
    /// </summary>
    private static SoundZoneController Zone(CameraController _camera, AmbientSoundsController _sounds, Vector2 _centre)
    {
        var zone = new SceneObject("SeaZone").At(_centre.X, _centre.Y).Add(new SoundZoneController
        {
            cameraController = _camera,
            ambientSoundsController = _sounds,
            sound = SoundLibrary.Clip("SeaShore"),
            polygonCollider = [new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)],
            isReverseZoomPos = true,
        });
        zone.Owner.Spawn();
        return zone;
    }

    /// <summary>
    /// Leaves the neighbours unset, because a lamp can be linked only when the whole street exists.
    /// </summary>
    private static StreetLightController Lamp(AmbientSoundsController _sounds, int _index)
    {
        var root = new SceneObject($"Lamp{_index}").At(10 + _index * 2, 12);
        root.AddChild(new SceneObject("glow"));
        var lamp = root.Add(new StreetLightController
        {
            skeleton = root.Add(new ClipAnimator { clips = lampClips }),
            offAnimation = new SpineAni(lampClips["Off"]),
            onAnimation = new SpineAni(lampClips["On"]),
            turnOnAnimation = new SpineAni(lampClips["TurnOn"]),
            turnOffAnimation = new SpineAni(lampClips["TurnOff"]),
            ambientSoundsController = _sounds,
            onSound = hum,
            switchOnSound = SoundLibrary.Clip("StreetLightOn"),
            switchOffSound = SoundLibrary.Clip("StreetLightOff"),
        });
        root.Spawn();
        return lamp;
    }

    /// <summary>
    /// Z tells near from far: 10 is behind the map, the controller's CameraZDistance just in front
    /// of the camera.
    /// </summary>
    private static float Depth(AudioSourceTween _record) => _record.AudioSource.Transform.Position.Z;

    /// <summary>
    /// One character per lamp in street order, so a check shows at a glance how far the switch has
    /// travelled.
    /// </summary>
    private static string Lit(List<StreetLightController> _street) => string.Concat(_street.Select(static _lamp => _lamp.IsOn ? 'X' : '-'));
}
