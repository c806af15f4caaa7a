/*
 * Drives the shower, brush and shampoo tools with simulated touches and checks them frame by
 * frame. Bench holds the session and camera: Tool puts a tool in the scene, Listen turns its
 * events into lines of text, and Press, Move and Lift work on one touch object that the test keeps
 * between calls. A moved or lifted finger takes effect as frames run, so a Play comes before the
 * asserts on it. The tests that need a scene run through FreshProcess, while the turn arithmetic
 * is checked directly.
 */
using Zumbloos.Area.CatRoom;
using Zumbloos.Core.Touches;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Tests.CatRoom;

public sealed class PoolToolsTests
{
    private const string AREA_TAG = "WashHere";

    // From, to and the signed turn between them that goes the shorter way round.
    public static TheoryData<float, float, float> Turns => new()
    {
        { 0, -180, 180 },
        { -10, -180, -170 },
        { 170, -180, 10 },
        { -170, 0, 170 },
        { 350, 0, 10 },
        { 0, 0, 0 },
    };

    /// <summary>
    /// A half turn could go either way and comes out positive: 0 to -180 gives 180. Angles may also
    /// lie outside -180 to 180: 350 to 0 is a turn of 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void The_bottle_turns_the_shorter_way_round(float _from, float _to, float _turn) =>
        Assert.Equal(_turn, PoolShampoo.ShorterTurn(_from, _to), 3);

    [Fact]
    public void A_tool_that_is_off_ignores_touches_and_once_on_follows_the_finger_within_its_reach_and_glides_home() => FreshProcess.Run(static _folder =>
    {
        using var bench = new Bench(_folder);
        // With the arm at x 1, local and world x differ by 1: the shower's local (1, 2.5) is world
        // (2, 2.5), so mixing up the two spaces shows in the asserts.
        var arm = new SceneObject("Arm").At(1, 0, 0).Spawn();
        var aim = arm.AddChild("Aim", 0.5f, 1);
        var shower = bench.Tool(arm, new PoolShower
        {
            targetTag = AREA_TAG,
            col = null!,
            gameCam = bench.Camera,
            target = aim.Transform,
            showerParticles = Particles(arm),
        }, 1, 2.5f);
        var heard = bench.Listen(shower);
        shower.ToggleInteraction(false, false);

        var finger = bench.Press(shower, new Vector2(1.9f, 2.7f));
        bench.Play(3);
        Assert.Empty(heard);
        Assert.False(shower.IsHeld);
        bench.Lift(finger);

        shower.ToggleInteraction(true, false);
        finger = bench.Press(shower, new Vector2(1.9f, 2.7f));
        // The start is raised inside the press, before any frame runs, and being the whole list it
        // also shows that the ignored touch left nothing behind.
        Assert.Equal(["start Shower"], heard);
        Assert.True(shower.showerParticles.IsAnyPlaying);

        // Dragged far down to the left and then high up to the right, the shower stops at the edges of its reach.
        foreach (var (to, x, y) in new[] { (new Vector2(-8, -4), PoolShower.MIN_X_CONSTRAINT, PoolShower.MIN_Y_CONSTRAINT), (new Vector2(9, 9), PoolShower.MAX_X_CONSTRAINT, PoolShower.MAX_Y_CONSTRAINT) })
        {
            bench.Move(finger, to);
            bench.Play(2);
            Assert.Equal((x, y), (shower.Transform.LocalPosition.X, shower.Transform.LocalPosition.Y));
            // The aim began at world (1.5, 1) with the shower at (2, 2.5), and it keeps that
            // offset even at the edges of the reach.
            Assert.Equal(shower.Transform.Position.XY + new Vector2(-0.5f, -1.5f), aim.Transform.Position.XY, Close);
        }

        bench.Move(finger, new Vector2(1.5f, 2.2f));
        bench.Play(2);
        // The grip is kept: pressed at (1.9, 2.7) with the shower at (2, 2.5), the offset is (0.1,
        // -0.2). The finger at (1.5, 2.2) thus puts the shower at world (1.6, 2), which is local
        // (0.6, 2).
        Assert.Equal(new Vector2(0.6f, 2), shower.Transform.LocalPosition.XY, Close);
        Assert.Equal(bench.DraggingDepth, shower.Transform.Position.Z, 3);

        bench.Lift(finger);
        bench.Play(1);
        Assert.Equal("end", heard[^1]);
        // Counted once the end is heard, so the glide home must add no touch updates.
        int updates = heard.Count(_line => _line == "update Shower");
        Assert.False(shower.showerParticles.Particles[0].IsEmitting);
        bench.Play(40);
        Assert.Equal(updates, heard.Count(_line => _line == "update Shower"));
        Assert.Equal(new Vector2(1, 2.5f), shower.Transform.LocalPosition.XY, Close);
    });

    [Fact]
    public void The_brush_scrubs_only_over_the_washing_area_and_its_suds_outlast_a_short_slip_but_not_a_release() => FreshProcess.Run(static _folder =>
    {
        using var bench = new Bench(_folder);
        var area = bench.Area(new Vector2(0, 1));
        var visitor = new SceneObject("Visitor") { Tag = PoolToyItem.VISITOR_TAG }.At(4, 1, 0).Spawn();
        visitor.AddTouchBox(1, 1);
        var root = new SceneObject("Tools").Spawn();
        var brush = bench.Tool(root, new PoolBrush { targetTag = AREA_TAG, col = null!, gameCam = bench.Camera, brushParticles = Particles(root) }, 0, -3);
        var heard = bench.Listen(brush);

        // Pressed at its centre, the brush has no grip offset, so the points given to Move are
        // where its centre should go.
        var finger = bench.Press(brush, new Vector2(0, -3));
        bench.Play(5);
        Assert.DoesNotContain("area Brush", heard);
        Assert.False(brush.IsScrubbing);

        bench.Move(finger, new Vector2(0, 1));
        bench.Play(5);
        Assert.True(area.IsActive);
        Assert.True(brush.IsScrubbing);
        // About one event a frame over five frames, with one frame of slack either way.
        Assert.InRange(heard.Count(_line => _line == "area Brush"), 4, 6);

        // Off the area for a third of a second and back: the suds never stop.
        bench.Move(finger, new Vector2(-4, 1));
        bench.Play(20);
        Assert.False(area.IsActive);
        Assert.True(brush.IsScrubbing);
        bench.Move(finger, new Vector2(0, 1));
        // These 30 frames and the 20 off the area outlast the 40 that stop the suds below, so
        // coming back must cancel the pending stop.
        bench.Play(30);
        Assert.True(brush.IsScrubbing);

        // Off it for longer, they stop; over the visitor, every frame says so.
        bench.Move(finger, new Vector2(4, 1));
        bench.Play(40);
        Assert.False(brush.IsScrubbing);
        Assert.InRange(heard.Count(_line => _line == "visitor"), 38, 40);

        bench.Move(finger, new Vector2(0, 1));
        bench.Play(3);
        Assert.True(brush.IsScrubbing);
        bench.Lift(finger);
        // A release stops the suds within one frame, where a slip of 20 frames did not.
        bench.Play(1);
        Assert.False(brush.IsScrubbing);
        Assert.False(area.IsActive);
    });

    [Fact]
    public void The_bottle_tips_over_and_pours_while_held_and_its_shadow_shows_only_while_it_rests_upright() => FreshProcess.Run(static _folder =>
    {
        using var bench = new Bench(_folder);
        var root = new SceneObject("Tools").Spawn();
        var shadow = root.AddSprite("Shadow", null);
        var shampoo = bench.Tool(root, new PoolShampoo
        {
            targetTag = AREA_TAG,
            col = null!,
            gameCam = bench.Camera,
            shadow = shadow,
            shampooParticles = Particles(root),
        }, 0, 0);
        bench.Play(1);
        Assert.Equal(1, shadow.Color.A, 3);

        var finger = bench.Press(shampoo, Vector2.Zero);
        bench.Play(10);
        // The shadow is gone within ten frames, but pouring waits until the bottle has tipped
        // further.
        Assert.False(shampoo.IsPouring);
        Assert.Equal(0, shadow.Color.A, 3);
        bench.Play(60);
        Assert.True(shampoo.IsPouring);
        // Upside down may read as 180 or -180, so the angle is wrapped and its sign dropped.
        Assert.Equal(180, MathF.Abs(Maths.DeltaAngle(0, shampoo.Transform.LocalAngle)), 1);

        bench.Lift(finger);
        bench.Play(2);
        Assert.False(shampoo.IsPouring);
        bench.Play(60);
        Assert.InRange(MathF.Abs(shampoo.Transform.LocalAngle), 0, 0.5f);
        Assert.Equal(1, shadow.Color.A, 2);
    });

    /// <summary>
    /// Passed to Assert.Equal as the comparer, it allows for rounding and for a glide that ends a
    /// hair short.
    /// </summary>
    private static bool Close(Vector2 _a, Vector2 _b) => Vector2.Distance(_a, _b) < 0.01f;

    private static ParticlesController Particles(SceneObject _parent)
    {
        // The same emitter goes into the scene and into the controller, so what a test reads from
        // the controller is the state of the one that plays.
        var emitter = Effects.Bubbles();
        var effect = _parent.AddChild("Effect");
        effect.AddParticles("Particles", emitter);
        return effect.Add(new ParticlesController { particles = [emitter], disableOnComplete = false });
    }

    /// <summary>A camera over a bare floor, and a finger that touches the tools directly.</summary>
    private sealed class Bench : IDisposable
    {
        private readonly KitSession session;

        public Bench(string _folder)
        {
            session = new KitSession(_folder);
            Camera = new SceneObject("Camera").At(0, 0, -10).Spawn().Add(new Camera());
        }

        public Camera Camera { get; }

        /// <summary>
        /// The world z expected of a dragged tool, between the camera at -10 and the floor at 0.
        /// </summary>
        public float DraggingDepth => -1.5f;

        public void Play(int _frames) => session.Play(_frames);

        public PoolItemTarget Area(Vector2 _at)
        {
            var area = new SceneObject("Area") { Tag = AREA_TAG }.At(_at.X, _at.Y, 0).Spawn();
            return area.Add(new PoolItemTarget { areaCollider = area.AddTouchBox(1.5f, 1.5f) });
        }

        public T Tool<T>(SceneObject _parent, T _tool, float _x, float _y) where T : PoolToyItem
        {
            var root = _parent.AddChild(typeof(T).Name, _x, _y);
            // The tests leave col null because the box needs the tool's object, which is made
            // here. It must be set before the tool is added, and the frame played afterwards lets
            // the tool settle before a test touches it.
            _tool.col = root.AddTouchBox(1, 1);
            root.Add(_tool);
            Play(1);
            return _tool;
        }

        /// <summary>
        /// Returns the live list, which goes on growing as frames run. Events raised before this
        /// call, such as during the frame in Tool, are missing from it.
        /// </summary>
        public List<string> Listen(PoolToyItem _tool)
        {
            List<string> heard = [];
            _tool.OnTouchStart += _type => heard.Add($"start {_type}");
            _tool.OnTouchUpdate += _type => heard.Add($"update {_type}");
            _tool.OnInteractWithWashingArea += _type => heard.Add($"area {_type}");
            _tool.OnInteractWithZumbly += () => heard.Add("visitor");
            _tool.OnTouchEnded += () => heard.Add("end");
            return heard;
        }

        /// <summary>
        /// Hands the touch straight to the tool without a hit test, so the point need not lie on
        /// its box. It does set the grip offset.
        /// </summary>
        public OrvaTouch Press(PoolToyItem _tool, Vector2 _world)
        {
            var touch = new OrvaTouch(new Touch(0, TouchPhase.Began, Screen(_world), default), Camera);
            _tool.OnTouch(touch);
            return touch;
        }

        public void Move(OrvaTouch _touch, Vector2 _world)
        {
            // The touch value is replaced as a whole, then UpdatePos brings the finger's position
            // up to date with it.
            _touch.touch = _touch.touch with { Phase = TouchPhase.Moved, Position = Screen(_world) };
            _touch.UpdatePos();
        }

        /// <summary>
        /// Changes the phase alone and leaves the finger where it was; the tool notices on the next
        /// frame played.
        /// </summary>
        public void Lift(OrvaTouch _touch) => _touch.touch = _touch.touch with { Phase = TouchPhase.Ended };

        public void Dispose()
        {
            // Errors that the session gathered fail a test even when its own asserts passed.
            Assert.Empty(session.Errors);
            session.Dispose();
        }

        private Vector2 Screen(Vector2 _world) => Camera.WorldToScreen(_world.WithZ(0)).XY;
    }
}
