using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Tests.Platform;

public sealed class AllocationAccountTests : StageTest
{
    private const int FRAMES = 10;

    /// <summary>
    /// What the frames allocate is put down to the callback, routine or tween that allocated it, a tween to the class of its code. A
    /// routine's steps count to the routine alone, its first one too, which runs inside the callback that starts it; a component that
    /// allocates nothing is not named.
    /// </summary>
    [Fact]
    public void Each_allocation_is_put_down_to_the_callback_or_routine_that_made_it()
    {
        // A first tween or routine in a process loads their types and fills their pools; that cost is the engine's, once, and
        // would be put down to whoever came first.
        var warm = new SceneObject("Warm").Spawn();
        warm.Add<Spender>();
        Frames(2);
        warm.Destroy();
        Frames(1);

        var room = new SceneObject("Room").Spawn();
        room.Add<Quiet>();
        room.Add<Spender>();
        AllocationAccount.Start();
        Frames(FRAMES);
        AllocationAccount.Stop();

        var places = AllocationAccount.Largest(10).ToList();
        Assert.InRange(Bytes($"Update {typeof(Spender).FullName}"), FRAMES * Spender.EACH_FRAME, FRAMES * (Spender.EACH_FRAME + 500));
        Assert.InRange(Bytes($"routine {typeof(Spender).FullName}+<{nameof(Spender.Chew)}>"), FRAMES * Spender.EACH_STEP, FRAMES * (Spender.EACH_STEP + 100));
        Assert.InRange(Bytes($"tween {typeof(Spender).FullName}"), (FRAMES - 1) * Spender.EACH_STEP, FRAMES * (Spender.EACH_STEP + 100));
        Assert.DoesNotContain(places, static _place => _place.Place.Contains(nameof(Quiet), StringComparison.Ordinal));

        long Bytes(string _start) => Assert.Single(places, _place => _place.Place.StartsWith(_start, StringComparison.Ordinal)).Bytes;
    }

    /// <summary>What a component does when its object meets another is its own, not the physics system's that tells it.</summary>
    [Fact]
    public void What_a_contact_sets_off_is_put_down_to_the_component_told_of_it()
    {
        new SceneObject("Floor").At(0, -1).Spawn().AddBoxCollider(new Vector3(10, 1, 10));

        // A world's first contacts fill the solver's pools and buffers, which is the world's cost, once: a first ball pays it.
        var warm = new SceneObject("Warm").At(0, 0.2f);
        warm.AddSphereCollider(0.5f);
        warm.AddBody();
        warm.Spawn();
        Frames(30);
        warm.Destroy();
        Frames(2);

        var ball = new SceneObject("Ball").At(0, 0.2f);
        ball.AddSphereCollider(0.5f);
        ball.AddBody();
        ball.Add<Bumped>();
        ball.Spawn();
        AllocationAccount.Start();
        Frames(30);
        AllocationAccount.Stop();

        var places = AllocationAccount.Largest(10).ToList();
        Assert.InRange(Assert.Single(places, static _place => _place.Place == $"collision {typeof(Bumped).FullName}").Bytes, Bumped.EACH_HIT, 2 * Bumped.EACH_HIT);
        Assert.DoesNotContain(places, static _place => _place.Place.EndsWith(nameof(PhysicsWorld), StringComparison.Ordinal) && _place.Bytes >= Bumped.EACH_HIT);
    }

    /// <summary>
    /// A renderer's drawing is put down to each object that it draws, and summed over them to its type: two strips of backdrop, each
    /// a place of its own, are one kind of cost, which the whole of what the places allocated holds with the rest.
    /// </summary>
    [Fact]
    public void Each_kind_of_renderer_is_summed_over_the_objects_that_it_draws()
    {
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        camera.OrthographicSize = 5;
        foreach (var (name, x) in new[] { ("Left", -2f), ("Right", 2f) }) new SceneObject(name).At(x, 0).Spawn().Add<Splurge>();
        new SceneObject("Spending").Spawn().Add<Spender>();
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            surface.DrawStage(_waitForPictures: false);
            Frames(1);
            AllocationAccount.Start();
            for (var i = 0; i < FRAMES; i++)
            {
                Frames(1);
                surface.DrawStage(_waitForPictures: false);
            }
            AllocationAccount.Stop();
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }

        var splurge = $"draw {typeof(Splurge).FullName}";
        var each = AllocationAccount.Largest(int.MaxValue).Where(_place => _place.Place.StartsWith(splurge, StringComparison.Ordinal)).ToList();
        Assert.Equal(2, each.Count);
        var summed = Assert.Single(AllocationAccount.LargestByType(int.MaxValue), _type => _type.Place == splurge);
        Assert.Equal(2, summed.Places);
        Assert.Equal(each.Sum(static _place => _place.Bytes), summed.Bytes);
        Assert.InRange(summed.Bytes, 2 * FRAMES * Splurge.EACH_DRAW, 2 * FRAMES * (Splurge.EACH_DRAW + 500));
        Assert.InRange(AllocationAccount.Bytes, summed.Bytes + FRAMES * Spender.EACH_FRAME, long.MaxValue);
    }

    /// <summary>A callback's time is its own: what it ran inside it, here a component it added, is counted to that alone.</summary>
    [Fact]
    public void Each_place_is_given_the_time_it_took_itself()
    {
        var room = new SceneObject("Room").Spawn();
        var builder = room.Add<Builder>();
        AllocationAccount.Start();
        Frames(1);
        AllocationAccount.Stop();

        // Each sleep is held to what it took, which on a busy machine may be a good deal longer than it asked for.
        var places = AllocationAccount.Slowest(10).ToList();
        var built = room.Get<Built>()!;
        var (slept, builtTook) = (builder.Slept.TotalMilliseconds, built.Slept.TotalMilliseconds);
        Assert.InRange(Milliseconds($"Update {typeof(Builder).FullName}"), slept, slept + builtTook - 1);
        Assert.True(Milliseconds($"OnEnable {typeof(Built).FullName}") >= builtTook);

        double Milliseconds(string _place) => Assert.Single(places, _found => _found.Place == _place).Time.TotalMilliseconds;
    }

    private sealed class Builder : Component
    {
        public const int OWN_MS = 30;

        public TimeSpan Slept { get; private set; }

        protected override void Update()
        {
            if (Owner.Get<Built>() is not null) return;

            var start = Stopwatch.GetTimestamp();
            Thread.Sleep(OWN_MS);
            Slept = Stopwatch.GetElapsedTime(start);
            Owner.Add<Built>();
        }
    }

    private sealed class Built : Component
    {
        public const int OWN_MS = 60;

        public TimeSpan Slept { get; private set; }

        protected override void OnEnable()
        {
            var start = Stopwatch.GetTimestamp();
            Thread.Sleep(OWN_MS);
            Slept = Stopwatch.GetElapsedTime(start);
        }
    }

    private sealed class Bumped : Component
    {
        public const int EACH_HIT = 4000;

        public byte[] Kept { get; private set; } = [];

        protected override void OnCollisionEnter(Collision _hit) => Kept = new byte[EACH_HIT];
    }

    private sealed class Splurge : Renderer
    {
        public const int EACH_DRAW = 2000;

        public byte[] Kept { get; private set; } = [];

        public override Rect WorldBounds => ToWorld(Rect.FromCenter(Vector2.Zero, Vector2.One));

        public override void Draw(Painter _painter) => Kept = new byte[EACH_DRAW];
    }

    private sealed class Quiet : Component
    {
        private int frames;

        protected override void Update() => frames++;
    }

    private sealed class Spender : Component
    {
        public const int EACH_FRAME = 1000, EACH_STEP = 300;

        public byte[] Kept { get; private set; } = [];

        public byte[] Chewed { get; private set; } = [];

        public IEnumerator Chew()
        {
            while (true)
            {
                Chewed = new byte[EACH_STEP];
                yield return null;
            }
        }

        public byte[] Swayed { get; private set; } = [];

        protected override void Update()
        {
            if (Kept.Length == 0)
            {
                StartRoutine(Chew());
                Tween.Value(this, 0, 1, 1, _ => Swayed = new byte[EACH_STEP]);
            }

            Kept = new byte[EACH_FRAME];
        }
    }
}
