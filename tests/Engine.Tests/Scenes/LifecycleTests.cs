/*
 * Checks how scene objects and their components live: spawning, the passes of a frame, routines,
 * scene loads, transforms and touches. Each test builds its objects, moves the engine on with
 * Frames or Seconds, and compares what was recorded. The nested components write their callbacks
 * into the list handed to them, so the order of the list is the order of the calls. Destroying and
 * loading take effect only in a later frame, so the counts of frames between steps matter.
 */
namespace Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_inert_until_spawned_and_is_created_whole_before_any_of_it_is_enabled()
    {
        var parent = new SceneObject("a");
        parent.Add(new Witness(calls));
        parent.AddChild("b").Add(new Witness(calls));
        Frames(1);
        Assert.Empty(calls);

        parent.Spawn();
        Frames(1);
        parent.Destroy();
        Assert.True(parent.IsAlive);
        Frames(1);

        Assert.False(parent.IsAlive);
        // Both objects are created before either is enabled, and both are enabled before either
        // starts; the parent comes before the child in each round, on the way out as well.
        Assert.Equal("a+ b+ a on b on a start b start a off b off a- b-", string.Join(' ', calls));
    }

    [Fact]
    public void A_fault_is_logged_with_the_path_and_the_frame_goes_on()
    {
        var room = new SceneObject("Room");
        room.AddChild("Toy").Add(new Witness(calls) { EachFrame = () => throw new InvalidOperationException("broken") });
        int updates = 0;
        room.AddChild("Pet").Add(new Witness(calls) { EachFrame = () => updates++ });
        room.Spawn();

        Frames(1);

        Assert.Equal(1, updates);
        Assert.Contains("Room/Toy", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Each_pass_calls_an_enabled_component_once_even_when_it_was_switched_off_and_on_between_passes()
    {
        var room = new SceneObject("Room");
        var ball = room.AddChild("Ball").Add(new Phases(calls));
        var steps = 0;
        // Hand is added after Ball, but its order of -1 puts it first in a pass. Its first step
        // switches Ball off before Ball's own, so Ball misses just that one; its Update switches
        // Ball on again before Ball's turn, so no frame or late call is lost.
        room.AddChild("Hand").Add(new Phases(calls)
        {
            Order = -1,
            OnStep = () =>
            {
                if (steps++ == 0) ball.Enabled = false;
            },
            OnFrame = () => ball.Enabled = true,
        });
        var lamp = room.AddChild("Lamp").Add(new Focused(calls));
        room.Spawn();

        Frames(6);
        calls.RemoveAll(_call => _call.StartsWith("Hand", StringComparison.Ordinal));
        App.SetFocus(false);
        App.SetFocus(true);

        Assert.Equal(steps - 1, calls.Count(_call => _call == "Ball step"));
        Assert.Equal(6, calls.Count(_call => _call == "Ball frame"));
        Assert.Equal(6, calls.Count(_call => _call == "Ball late"));
        Assert.Equal(["Lamp focus False", "Lamp focus True"], calls.Where(_call => _call.StartsWith("Lamp", StringComparison.Ordinal)));
        Assert.True(lamp.IsActiveAndEnabled);
    }

    [Fact]
    public void Routines_start_at_once_nest_follow_the_time_scale_and_end_with_their_object()
    {
        // The witness gets a list of its own, so that its callbacks do not mix with what the
        // routine writes into calls.
        var owner = new SceneObject("a").Spawn().Add(new Witness([]));
        owner.StartRoutine(Outer());
        Assert.Equal(["first"], calls);

        // With time stopped the wait in real seconds still runs out, while the half second of
        // scaled time after it does not move.
        Time.Scale = 0;
        Seconds(2);
        Assert.Equal(["first", "real"], calls);

        Time.Scale = 1;
        // Half a second is 30 frames at 60 a second, so after 29 it is still too early and the
        // next one resumes Outer.
        Frames(29);
        Assert.DoesNotContain("scaled", calls);
        Frames(1);
        Assert.Contains("scaled", calls);

        // Switching the object off ends the routine for good: switching it on again does not
        // resume it after its yield of null.
        owner.Owner.SetActive(false);
        owner.Owner.SetActive(true);
        Frames(2);
        Assert.DoesNotContain("never", calls);

        IEnumerator Outer()
        {
            calls.Add("first");
            yield return Inner();
            calls.Add("scaled");
            yield return null;
            calls.Add("never");
        }

        IEnumerator Inner()
        {
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_that_waits_the_same_lengths_round_after_round_allocates_nothing_after_its_first_round()
    {
        var rounds = 0;
        new SceneObject("a").Spawn().Add(new Witness([])).StartRoutine(Rounds());
        // What the first rounds allocate falls into this second, before the count is taken. A
        // round waits 0.1 s, so three seconds hold about thirty, and more than 10 shows that the
        // routine kept running.
        Seconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        Assert.Equal((0L, true), (GC.GetAllocatedBytesForCurrentThread() - before, rounds > 10));

        IEnumerator Rounds()
        {
            while (true)
            {
                rounds++;
                yield return Wait.Seconds(0.05f);
                yield return Wait.RealSeconds(0.05f);
            }
        }
    }

    [Fact]
    public void A_held_load_rests_at_nine_tenths_and_then_replaces_all_but_what_is_kept()
    {
        SceneDirector.Register("Next", () => new SceneObject("NextRoot"));
        var old = new SceneObject("Old").Spawn();
        var kept = old.AddChild("Kept").KeepAcrossScenes();

        var load = SceneDirector.Load("Next");
        // Held back, the load stops at 0.9 however many frames pass, and the old scene stays alive
        // until activation is allowed.
        load.AllowActivation = false;
        Frames(10);
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal(("Next", true, false, true), (SceneDirector.ActiveScene.Name, load.IsDone, old.IsAlive, kept.IsAlive));
    }

    [Fact]
    public void A_held_additive_load_holds_up_the_next_and_an_unload_takes_only_its_own_scene()
    {
        SceneDirector.Register("Room", () => new SceneObject("RoomRoot"));
        SceneDirector.Register("Popup", () => new SceneObject("PopupRoot"));
        SceneDirector.Load("Room");
        Frames(1);
        var room = SceneDirector.ActiveScene;

        var popup = SceneDirector.Load("Popup", _additive: true);
        popup.AllowActivation = false;
        // The unload waits its turn behind the held load, so after ten frames Room is still the
        // one scene loaded.
        var behind = SceneDirector.Unload("Room");
        Frames(10);
        Assert.Equal((0.9f, false, 1), (popup.Progress, behind.IsDone, SceneDirector.LoadedScenes.Count));

        popup.AllowActivation = true;
        // The two requests finish a frame apart: this frame brings in Popup beside Room, which
        // stays active, and the next carries out the unload, which leaves Popup as the active
        // scene.
        Frames(1);
        Assert.Equal(["Room", "Popup"], SceneDirector.LoadedScenes.Select(_scene => _scene.Name));
        Assert.Same(room, SceneDirector.ActiveScene);
        Assert.False(behind.IsDone);

        Frames(1);
        Assert.True(behind.IsDone);
        Assert.Equal("Popup", Assert.Single(SceneDirector.LoadedScenes).Name);
        Assert.Equal("PopupRoot", Assert.Single(SceneDirector.ActiveScene.Roots).Name);
    }

    [Fact]
    public void Changing_parent_keeps_the_pose_in_the_world_and_tolerates_a_zero_scale()
    {
        var parent = new SceneObject("Parent").At(3, 1).Spawn();
        (parent.Transform.LocalAngle, parent.Transform.LocalScale) = (90, new Vector3(2));
        var child = new SceneObject("Child").At(3, 5).Spawn();

        child.SetParent(parent);
        // The child stands (0, 4) from the parent; turned back by 90 degrees that is (4, 0), and
        // halved for the scale of 2 it is (2, 0).
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Transform.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(3, 5, 0), child.Transform.Position) < 1e-4f);

        parent.Transform.LocalScale = Vector3.Zero;
        // A scale of zero cannot be divided out, so the local position becomes zero instead of
        // infinite or not a number.
        child.Transform.Position = Vector3.One;
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
    }

    [Fact]
    public void A_click_within_one_frame_shows_both_phases_and_losing_focus_cancels_a_held_finger()
    {
        List<TouchPhase> seen = [];
        new SceneObject("a").Spawn()
            .Add(new Witness([]) { EachFrame = () => seen.AddRange(TouchInput.Touches.ToArray().Select(_touch => _touch.Phase)) });
        TouchInput.Press(0, Vector2.One);
        TouchInput.Release(0, Vector2.One);
        TouchInput.Press(0, Vector2.One);
        // The phases queue up one to a frame: three frames use up press, release and press, and in
        // the fourth the finger rests. The three frames without focus then add a single Canceled.
        Frames(4);

        App.SetFocus(false);
        Frames(3);
        App.SetFocus(true);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Canceled], seen);
    }

    private sealed class Witness(List<string> _calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => _calls.Add($"{Owner.Name}+");

        protected override void OnEnable() => _calls.Add($"{Owner.Name} on");

        protected override void OnStart() => _calls.Add($"{Owner.Name} start");

        /// <summary>
        /// Adds no entry of its own, so the expected sequences do not depend on how many frames
        /// ran.
        /// </summary>
        protected override void Update() => EachFrame?.Invoke();

        protected override void OnDisable() => _calls.Add($"{Owner.Name} off");

        protected override void OnDestroy() => _calls.Add($"{Owner.Name}-");
    }

    private sealed class Phases(List<string> _calls) : Component
    {
        public int Order { get; init; }

        public Action? OnStep { get; init; }

        public Action? OnFrame { get; init; }

        protected override int UpdateOrder => Order;

        protected override void PhysicsUpdate()
        {
            _calls.Add($"{Owner.Name} step");
            OnStep?.Invoke();
        }

        protected override void Update()
        {
            _calls.Add($"{Owner.Name} frame");
            OnFrame?.Invoke();
        }

        protected override void LateUpdate() => _calls.Add($"{Owner.Name} late");
    }

    /// <summary>Has nothing to do in a frame, and hears only of the window's focus.</summary>
    private sealed class Focused(List<string> _calls) : Component
    {
        protected override void OnFocusChanged(bool _hasFocus) => _calls.Add($"{Owner.Name} focus {_hasFocus}");
    }
}
