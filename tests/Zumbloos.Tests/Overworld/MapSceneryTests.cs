/*
 * Plays the map's moving scenery frame by frame: city windows, mall sign, birds, balloon and club
 * cat. Each test starts a SoundSession in a fresh process, builds its object with the helpers at
 * the end or inline, spawns it, and then alternates taps with Play, whose argument is a number of
 * frames. Timings are therefore written as frame counts, often a few frames short of or past the
 * expected moment. Where the scenery chooses by chance, the tests check ranges or watch several
 * rounds.
 */
using Zumbloos.Animation;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Tests.Sound;
using static Zumbloos.Overworld.CityWindowLightsController;

namespace Zumbloos.Tests.Overworld;

public sealed class MapSceneryTests
{
    /// <summary>
    /// Turns seconds into frames for Play: the 0.05 s between two windows is 3 frames, a shake of
    /// half a second is 30.
    /// </summary>
    private const int FPS = 60;

    /// <summary>
    /// The clips move a part called "sign", which is why MallSign adds a child of that name. Three
    /// lit shakes are the fewest that can show both variety and no repeat in a row.
    /// </summary>
    private static readonly ClipSet signClips = ClipSet.Parse("""
        clip OffIdle 1
          sign rot 0
        clip OffShake .5
          sign rot ~3
        clip OnIdle 1
          sign rot 0
        clip ShakeA .5
          sign rot ~4
        clip ShakeB .5
          sign x ~4
        clip ShakeC .5
          sign y ~4
        """);

    /// <summary>
    /// Shared by the club cat and the birds, whose flight borrows "Look"; both therefore need a
    /// child called "cat" for the clips to move.
    /// </summary>
    private static readonly ClipSet catClips = ClipSet.Parse("""
        clip Hidden .1
          cat y 0:0
        clip Appear .5
          cat y 0:0 .5:60
        clip Look 1
          cat rot ~5
        clip Hide .5
          cat y 0:60 .5:0
        """);

    [Fact]
    public void Windows_change_in_patterns_of_their_share_and_the_fourth_tap_puts_them_out_one_by_one() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var (lights, windows) = Town(20);
        session.Play(1);

        // A pattern of 60% is 12 windows, one every 0.05 s.
        Assert.Equal(LightsControllerState.TurningOn, lights.CurrentState);
        // 15 frames at 3 frames a window make 5 lit windows; the 22 that follow bring the pattern
        // to its twelfth.
        session.Play(3 * 5);
        Assert.Equal(5, Lit(windows));
        session.Play(3 * 7 + 1);
        Assert.Equal((LightsControllerState.TurnedOn, 12), (lights.CurrentState, Lit(windows)));
        // The controller's flags and the window objects are compared by index, so the two lists
        // must keep the same order.
        Assert.Equal(lights.IsWindowLightsOn, windows.Select(static _window => _window.IsActive));

        // Taps 1 to 3 each start a new pattern; one during a change only counts.
        lights.Interact();
        Assert.Equal(LightsControllerState.TurningOn, lights.CurrentState);
        lights.Interact();
        lights.Interact();
        Assert.Equal(LightsControllerState.TurningOn, lights.CurrentState);

        // So the fourth, during that change, resets the count and puts out nothing.
        lights.Interact();
        // 40 frames leave time for 13 changes, enough for a pattern to finish. How many windows
        // are then lit depends on the pattern, hence the wide range below.
        session.Play(40);
        Assert.Equal(LightsControllerState.TurnedOn, lights.CurrentState);
        var lit = Lit(windows);
        Assert.InRange(lit, 1, 20);

        // The count was just reset, so three taps, each left to settle, make the next one the
        // fourth, and this time no change is running to swallow it.
        for (var tap = 0; tap < 3; tap++)
        {
            lights.Interact();
            session.Play(40);
        }

        lights.Interact();
        Assert.Equal(LightsControllerState.TurningOff, lights.CurrentState);
        // Putting out even all 20 windows takes 60 frames, plus one to settle.
        session.Play(3 * 20 + 1);
        Assert.Equal((LightsControllerState.TurnedOff, 0), (lights.CurrentState, Lit(windows)));

        // The fifth tap starts from the dark.
        lights.Interact();
        session.Play(40);
        // Twelve again: after the dark the patterns start over with the 60% one.
        Assert.Equal((LightsControllerState.TurnedOn, 12), (lights.CurrentState, Lit(windows)));
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void Lit_windows_flicker_one_at_a_time_between_one_and_three_seconds() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var (lights, windows) = Town(10);

        // The first pattern toggles six of the ten windows, 0.05 s apart; from its last one the first flicker waits at least a second.
        for (var frame = 0; frame < FPS && lights.CurrentState != CityWindowLightsController.LightsControllerState.TurnedOn; frame++)
        {
            session.Play(1);
        }

        Assert.Equal(6, lights.IsWindowLightsOn.Count(static _on => _on));
        // A copy is needed: were the controller's own list kept, it would be compared with itself
        // and no change could show.
        var before = lights.IsWindowLightsOn.ToArray();

        // 54 frames stay just short of the shortest wait of one second, so nothing may have
        // changed yet.
        session.Play(FPS - 6);
        Assert.Equal(before, lights.IsWindowLightsOn);
        var changes = 0;
        for (var frame = 0; frame < 12 * FPS; frame++)
        {
            var last = lights.IsWindowLightsOn.ToArray();
            session.Play(1);
            var changed = last.Zip(lights.IsWindowLightsOn).Count(static _pair => _pair.First != _pair.Second);
            Assert.InRange(changed, 0, 1);
            changes += changed;
        }

        // With 0.9 s already gone, the first flicker comes 0.1 to 2.1 s into these 12 s. At the
        // longest gaps they fall at 2.1, 5.1, 8.1 and 11.1 s, which is 4; at the shortest, from
        // 0.1 to 11.1 s, 12.
        Assert.InRange(changes, 4, 12);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mall_sign_shakes_lit_only_once_the_mall_is_open_and_never_the_same_way_twice_running(bool _isMallOpen)
    {
        using var folder = new TemporaryFolder();
        // The static body cannot capture the theory's argument, so the flag travels to the other
        // process as text and is parsed there.
        FreshProcess.Run(folder.Path, _isMallOpen.ToString(), static (_folder, _open) =>
        {
            using var session = SoundSession.Start(_folder);
            // The area is unlocked before the sign is built, so the sign finds the mall open when
            // it spawns.
            if (bool.Parse(_open)) WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.MallEntrance);
            var sign = MallSign();
            session.Play(1);
            Assert.Equal(bool.Parse(_open), sign.IsLightOn);
            Assert.Equal(bool.Parse(_open) ? "OnIdle" : "OffIdle", Playing(sign.skeleton));

            var shakes = new List<string>();
            for (var tap = 0; tap < 12; tap++)
            {
                sign.Interact();
                shakes.Add(Playing(sign.skeleton)!);
                // Even taps are followed by 10 frames, so the next tap lands in the middle of a
                // shake; odd ones by 40, so the sign is back at idle. The last tap is odd, which
                // the idle check at the end relies on.
                session.Play(tap % 2 == 0 ? 10 : 40);
            }

            if (!bool.Parse(_open)) Assert.All(shakes, static _shake => Assert.Equal("OffShake", _shake));
            else
            {
                Assert.All(shakes.Zip(shakes.Skip(1)), static _pair => Assert.NotEqual(_pair.First, _pair.Second));
                // More than two different shakes out of three means that each was used.
                Assert.True(shakes.Distinct().Count() > 2);
            }

            Assert.Equal(bool.Parse(_open) ? "OnIdle" : "OffIdle", Playing(sign.skeleton));
            Assert.Empty(session.Errors);
        });
    }

    [Fact]
    public void Birds_cross_the_middle_of_the_map_at_four_units_a_second_after_five_seconds_of_rest() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var root = new SceneObject("Sky");
        // The markers differ by 12 across and 16 up, which makes the distance exactly 20. One lies
        // above and one below zero, so the sign of Y tells them apart.
        var markers = new[] { (3f, 8f), (-9f, -8f) }
            .Select((_point, _i) => root.AddChild(new SceneObject($"Marker{_i}").At(_point.Item1, _point.Item2))).ToList();
        var flock = root.AddChild(new SceneObject("Flock"));
        var bird = flock.AddChild(new SceneObject("Bird"));
        bird.AddChild(new SceneObject("cat"));
        var wings = bird.Add(new ClipAnimator { clips = catClips });
        var birds = root.Add(new Birds
        {
            idlePositions = markers,
            birdsTransform = flock,
            birds = [wings],
            flyAnimation = catClips["Look"],
            birdsSound = SoundLibrary.Clip("BirdsFlock"),
        });
        root.Spawn();

        // Two frames short of five seconds the flock must still rest; the next two carry it over
        // the limit.
        session.Play(5 * FPS - 2);
        Assert.False(birds.IsFlying);
        session.Play(2);
        Assert.True(birds.IsFlying);
        // Either marker may be the start, so it is found by position; Single also fails if the
        // flock is near neither.
        var start = markers.Select(static _marker => _marker.Transform.Position)
            .Single(_marker => Vector3.Distance(_marker, flock.Transform.Position) < 0.1f);

        // The flight between the two markers is 20 units long, so it takes 5 s; the flock's loop follows it at the camera's depth.
        session.Play(FPS);
        Assert.Equal(4, Vector3.Distance(start, flock.Transform.Position), 0.1f);
        Assert.Equal(-10, birds.AudioSource!.Transform.Position.Z);
        Assert.Equal(0, Vector2.Distance(flock.Transform.Position.XY, birds.AudioSource.Transform.Position.XY), 0.1f);
        // Together with the second above this makes 297 of the flight's 300 frames; the 5 after it
        // go past the end.
        session.Play(4 * FPS - 3);
        Assert.True(birds.IsFlying);
        session.Play(5);
        Assert.False(birds.IsFlying);
        var end = flock.Transform.Position;
        Assert.Equal(20, Vector3.Distance(start, end), 0.01f);
        // Opposite signs of Y show that it reached the other marker and did not return to its
        // start.
        Assert.NotEqual(start.Y > 0, end.Y > 0);
        // The loop goes on while the flock rests.
        Assert.True(birds.AudioSource.IsPlaying);

        // Drawn facing right, the birds fly head first both ways; each flight's start is drawn by chance, so watch a few.
        var headings = new HashSet<bool>();
        for (var flight = 0; flight < 16 && headings.Count < 2; flight++)
        {
            session.Play(5 * FPS);
            Assert.True(birds.IsFlying);
            var from = flock.Transform.Position;
            session.Play(FPS);
            // The flock's own X axis, taken into the world, is where the birds' heads point; it
            // must match the direction flown since the last reading, and its sign tells right from
            // left.
            var heading = flock.Transform.TransformVector(Vector3.UnitX);
            Assert.Equal(0, Vector3.Distance(Vector3.Normalize(heading), Vector3.Normalize(flock.Transform.Position - from)), 0.001f);
            headings.Add(heading.X > 0);
            session.Play(4 * FPS + 2);
        }

        Assert.Equal(2, headings.Count);

        root.Destroy();
        session.Play(1);
        // Destroying the birds must also release their loop, or a source would play on with no
        // owner.
        Assert.DoesNotContain(SoundController.Instance.SourcesParent.Children, static _source => _source.IsActive);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void The_balloon_is_there_by_chance_and_ignores_taps_while_it_squishes() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        // Chances of 0 and 1 take the luck out of the draw: one balloon must be missing and the
        // other present.
        var absent = Balloon(0);
        var present = Balloon(1);
        session.Play(1);
        Assert.False(absent.Owner.IsActive);
        Assert.True(present.Owner.IsActive);
        Assert.Equal(new Vector3(-4, 12, 0), present.Transform.Position);

        // The squish scales the body below the root, so the root's own scale would show nothing.
        var body = present.balloonSkeleton.Transform;
        present.Interact();
        Assert.True(present.ClickCooldown);
        session.Play(6);
        var squished = body.LocalScale;
        Assert.True(squished.X > 1 && squished.Y < 1, $"{squished}");

        // This tap falls within the squish begun 6 frames earlier. The cooldown still holds 18
        // frames after the first tap and is over by 26, with the body back at exactly its own
        // scale.
        present.Interact();
        session.Play(12);
        Assert.True(present.ClickCooldown);
        session.Play(8);
        Assert.False(present.ClickCooldown);
        Assert.Equal(Vector3.One, body.LocalScale);

        present.Interact();
        Assert.True(present.ClickCooldown);
    });

    [Fact]
    public void The_club_cat_peeks_out_now_and_then_and_hides_when_switched_off() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var root = new SceneObject("Club");
        root.AddChild(new SceneObject("cat"));
        var animator = root.Add(new ClipAnimator { clips = catClips });
        var cat = root.Add(new OrvaClubCatAnimationController
        {
            skeleton = animator,
            hiddenAnimation = catClips["Hidden"],
            appearAnimation = catClips["Appear"],
            hideAnimation = catClips["Hide"],
            idleAnimations = [catClips["Look"]],
        });
        root.Spawn();

        // Before the first peek no clip has been started, so the track is empty; the first one
        // must come between 5 and 10 seconds after the spawn.
        session.Play(5 * FPS - 2);
        Assert.Null(Playing(animator));
        session.Play(5 * FPS + 2);
        Assert.NotNull(Playing(animator));

        cat.Enabled = false;
        // Switching off hides the cat in the same call, with no frame played in between.
        Assert.Equal("Hidden", Playing(animator));
        cat.Enabled = true;
        // Once switched on again the cat waits anew, so it is still hidden just before five
        // seconds are up.
        session.Play(5 * FPS - 2);
        Assert.Equal("Hidden", Playing(animator));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// The returned list is the one handed to the controller, so a test sees the very objects being
    /// switched. Everything is attached before the spawn.
    /// </summary>
    private static (CityWindowLightsController, List<SceneObject>) Town(int _windows)
    {
        var town = new SceneObject("Town");
        var windows = Enumerable.Range(0, _windows).Select(_i => town.AddChild(new SceneObject($"Window{_i}"))).ToList();
        var lights = town.Add(new CityWindowLightsController { windowLights = windows });
        town.Spawn();
        return (lights, windows);
    }

    private static MallSignController MallSign()
    {
        var root = new SceneObject("MallSign");
        root.AddChild(new SceneObject("sign"));
        var animator = root.Add(new ClipAnimator { clips = signClips });
        var sign = root.Add(new MallSignController
        {
            skeleton = animator,
            lightsOffIdleAnimation = new SpineAni(signClips["OffIdle"]),
            lightsOffClickAnimation = new SpineAni(signClips["OffShake"]),
            lightsOnIdleAnimation = new SpineAni(signClips["OnIdle"]),
            lightsOnClickAnimations = [.. new[] { "ShakeA", "ShakeB", "ShakeC" }.Select(static _name => new SpineAni(signClips[_name]))],
            clickSound = SoundLibrary.Clip("MallSignShake"),
        });
        root.Spawn();
        return sign;
    }

    /// <summary>
    /// The only marker fixes where a balloon can appear. It hangs under a spawned parent of its
    /// own, and the balloon spawns last, when its chance and markers are set.
    /// </summary>
    private static HotAirBalloonController Balloon(float _chance)
    {
        var root = new SceneObject("Balloon");
        var body = root.AddChild(new SceneObject("Body"));
        var markers = new List<SceneObject> { new SceneObject("Marker").At(-4, 12) };
        new SceneObject("Markers").Spawn().AddChild(markers[0]);
        var balloon = root.Add(new HotAirBalloonController { chanceToSpawn = _chance, balloonSkeleton = body, idlePositions = markers });
        root.Spawn();
        return balloon;
    }

    /// <summary>
    /// Counts the objects that are switched on rather than the controller's flags, so a flag set
    /// without its window would show.
    /// </summary>
    private static int Lit(List<SceneObject> _windows) => _windows.Count(static _window => _window.IsActive);

    /// <summary>
    /// Looks at track 0 alone and gives null while nothing has been started there.
    /// </summary>
    private static string? Playing(ClipAnimator _animator) => _animator.Player.Current(0)?.Clip?.Name;
}
