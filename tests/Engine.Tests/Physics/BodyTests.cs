/*
 * Runs bodies, colliders and triggers through the physics world and checks where they end up, what
 * they were told and what they allocate. Thing builds nearly every moving object, pairing a Body
 * with a Witness that records collision and trigger calls and can push the body in each physics
 * update. A test sets up its scene, lets time pass with Frames or Seconds, then reads the body and
 * the witness. Frames last a sixtieth of a second, and some pass without a physics step, so counts
 * made per step are checked as ranges.
 */
namespace Engine.Tests.Physics;

public sealed class BodyTests : StageTest
{
    /// <summary>
    /// The run of the floor for one unit of rise, 1 / tan 20°. The surface of SlopingFloor is
    /// therefore at Y = Z / SLOPE.
    /// </summary>
    private const float SLOPE = 2.7475f;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with this gravity. Its Z part pulls
    /// down the slope, towards negative Z.
    /// </summary>
    public BodyTests() => PhysicsWorld.Current.Gravity = new Vector3(0, -25, -3.5f);

    [Fact]
    public void A_pushed_capsule_climbs_the_slope_on_its_surface_in_one_unbroken_contact()
    {
        SlopingFloor();
        var (walker, witness) = Thing(new Vector3(80, -0.5f, -4), _object => _object.AddCapsuleCollider(0.5f, 2, Vector3.UnitY));
        walker.Frozen = Axes.Turning;
        walker.Owner.Get<Collider>()!.Surface = Surface.Slippery;
        Seconds(0.5f);
        // Damping and push come only after the capsule has had half a second to drop onto the
        // floor.
        walker.LinearDamping = 25;
        witness.Push = new Vector3(0, 0, 45);

        for (var frame = 0; frame < 240; frame++)
        {
            Frames(1);
            // A round foot of radius 0.5 touches the slope beside its lowest point, so the
            // position rests 0.5 / cos 20° - 0.5, about 0.03, above the surface line. Leaving the
            // floor or sinking into it would break the range.
            Assert.InRange(walker.Position.Y - walker.Position.Z / SLOPE, 0f, 0.06f);
        }

        Assert.InRange(walker.Position.Z, -1f, 1.5f);
        Assert.Equal(80, walker.Position.X, 0.05f);
        // A lost contact would add "part", and its return a second "hit".
        Assert.Equal(["hit"], witness.Seen);
        Assert.True(Vector3.Distance(witness.FirstHit.Normal, new Vector3(0, 0.94f, -0.342f)) < 0.02f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -25f)]
    public void A_ball_at_fifty_units_a_second_never_passes_a_thin_wall(float _bounce, float _speedAfter)
    {
        new SceneObject("Wall").At(5, 0).Spawn().AddBoxCollider(new Vector3(0.1f, 10, 10));
        // Eight starts, from 0 to 0.91, shift where in a step the ball reaches the wall. It covers
        // 0.83 in a frame, over eight times the wall's thickness.
        for (var start = 0f; start < 1; start += 0.13f)
        {
            var (ball, witness) = Thing(new Vector3(start, 0, 0), _object => _object.AddSphereCollider(0.15f));
            ball.Owner.Get<Collider>()!.Surface = new Surface(Bounce: _bounce);
            ball.UsesGravity = false;
            ball.Velocity = new Vector3(50, 0, 0);
            Seconds(0.4f);

            // The wall's near face is at 4.95, so a ball of radius 0.15 touches it at 4.80; the
            // rest is tolerance.
            Assert.True(ball.Position.X < 4.85f);
            Assert.Equal(_speedAfter, ball.Velocity.X, 2f);
            Assert.Equal(50, witness.FirstHit.ImpactSpeed, 0.5f);
            // Removed at once, so that the next ball meets only the wall.
            ball.Owner.DestroyNow();
        }
    }

    [Fact]
    public void Triggers_work_when_both_sides_are_moved_by_their_transforms()
    {
        var gate = new SceneObject("Gate").At(3, 0).Spawn();
        gate.AddBoxCollider(Vector3.One).IsTrigger = true;
        var (rider, witness) = Thing(new Vector3(-3, 0, 0), _object => _object.AddSphereCollider(0.5f));
        rider.IsKinematic = true;

        for (var frame = 0; frame < 60; frame++)
        {
            gate.Transform.Position -= new Vector3(0.1f, 0, 0);
            rider.Transform.Position += new Vector3(0.1f, 0, 0);
            Frames(1);
        }

        Assert.Equal(["enter", "exit"], witness.Seen);
        // The two close by 0.2 a frame and overlap over 2 units, about ten frames; fewer steps
        // than that fall within them.
        Assert.InRange(witness.Stays, 6, 9);
        Assert.Equal(3, rider.Position.X, 0.001f);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("layers")]
    [InlineData("collisions off")]
    [InlineData("trigger")]
    public void A_resting_body_falls_through_once_it_no_longer_collides(string _how)
    {
        var floor = new SceneObject("Floor") { Layer = 9 }.Spawn().AddBoxCollider(new Vector3(20, 1, 20));
        var (box, _) = Thing(new Vector3(0, 1.5f, 0), _object => _object.AddBoxCollider(Vector3.One));
        Seconds(1);
        Assert.Equal(1, box.Position.Y, 0.03f);
        // The floor's top is at 0.5 and the sphere reaches down to 0.45. The mask lets through
        // layer 9 alone, so the box itself is not counted.
        Assert.Equal(1, PhysicsWorld.Current.OverlapSphere(box.Position, 0.55f, new Collider[4], 1 << 9));

        if (_how == "pair") PhysicsWorld.Current.IgnorePair(floor, box.Owner.Get<Collider>()!);
        if (_how == "layers") PhysicsWorld.Current.IgnoreLayers(0, 9);
        // Assigned in each case, but changed only in its own: otherwise the box goes on detecting
        // and the floor stays solid.
        box.DetectsCollisions = _how != "collisions off";
        floor.IsTrigger = _how == "trigger";
        Seconds(1);

        // A second of free fall at 25 covers about 12 units, so a box still held up, even for a
        // while, would show.
        Assert.True(box.Position.Y < -5);
    }

    [Fact]
    public void A_body_knocked_off_centre_turns_in_its_free_plane_no_faster_than_its_cap()
    {
        var wall = new SceneObject("Wall").At(2, 0.8f).Spawn();
        // The wall spans Y from 0.3 to 1.3 and the box only up to 0.5, so the blow lands above the
        // box's centre and turns it about Z.
        wall.AddBoxCollider(new Vector3(0.2f, 1, 4));
        var (box, _) = Thing(Vector3.Zero, _object => _object.AddBoxCollider(Vector3.One));
        box.UsesGravity = false;
        box.Frozen = Axes.Z | Axes.TurnX | Axes.TurnY;
        box.MaxAngularVelocity = 2;
        box.Velocity = new Vector3(12, 0, 0);

        float fastest = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(1);
            fastest = MathF.Max(fastest, box.AngularVelocity.Length());
        }

        // The lower bound proves that the knock did turn the box; without it, a box that never
        // turned would pass.
        Assert.InRange(fastest, 0.5f, 2.001f);
        var turned = Vector3.Transform(Vector3.UnitX, box.Transform.Rotation);
        Assert.Equal(0, turned.Z, 0.01f);
        Assert.True(MathF.Abs(turned.Y) > 0.01f, "The knock turned it in its plane.");
    }

    [Fact]
    public void A_flying_body_is_shown_moving_evenly_although_some_frames_have_no_step()
    {
        var (ball, _) = Thing(Vector3.Zero, _object => _object.AddSphereCollider(0.5f));
        ball.UsesGravity = false;
        ball.Velocity = new Vector3(6, 0, 0);
        Frames(3);
        for (var frame = 0; frame < 20; frame++)
        {
            // Reads the transform, which is what is shown, and not the body's own position. At 6
            // units a second each frame must add 0.1, with or without a step.
            var before = ball.Transform.Position.X;
            Frames(1);
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_heap_of_balls_settles_and_then_allocates_nothing()
    {
        SlopingFloor();
        // Stops the balls from rolling away down the slope.
        new SceneObject("Front").At(0, 0, -3).Spawn().AddBoxCollider(new Vector3(300, 20, 1));
        // Three layers of eight: ball 17, for example, starts at X = 0.5 and Y = 3.
        var balls = Enumerable.Range(0, 24).Select(_index => Thing(new Vector3(_index % 8 * 0.5f, 1 + _index / 8, 0), Ball).Body).ToList();
        Seconds(12);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(1);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.All(balls, _ball => Assert.InRange(_ball.Position.Y - _ball.Position.Z / SLOPE, 0.18f, 1.5f));

        static void Ball(SceneObject _object) => _object.AddSphereCollider(0.2f);
    }

    [Fact]
    public void A_body_and_the_scenery_switched_off_and_on_again_make_nothing_new_and_still_meet()
    {
        var floor = new SceneObject("Floor").At(0, -0.5f, 0).Spawn();
        // Long in Z because gravity also pulls that way and the ball drifts along the floor.
        floor.AddBoxCollider(new Vector3(20, 1, 300));
        var (ball, witness) = Thing(new Vector3(0, 2, 0), _object => _object.AddSphereCollider(0.5f));
        Seconds(1);
        // A few unmeasured rounds first, so that one-time allocations do not count in the twenty
        // that follow.
        SwitchOffAndOn(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        SwitchOffAndOn(20);
        // Taken here, before the message of a later assertion allocates a string.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Off, the floor holds nothing up; on again, it does.
        floor.SetActive(false);
        Seconds(0.5f);
        Assert.True(ball.Position.Y < -1, $"fell to {ball.Position.Y}");
        ball.Position = new Vector3(0, 2, ball.Position.Z);
        // Without this the ball would keep the speed of its fall.
        ball.Velocity = Vector3.Zero;
        floor.SetActive(true);
        Seconds(1);
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);
        Assert.Equal(0, allocated);

        // Switched on and off again before a step, as a toy's balls may be, it is let go while still parked, and meets the floor after.
        ball.Owner.SetActive(false);
        Frames(1);
        ball.Owner.SetActive(true);
        ball.Owner.SetActive(false);
        ball.Owner.SetActive(true);
        Seconds(1);
        Assert.Equal(0.5f, ball.Position.Y, 0.05f);

        // The frame after each switch lets the simulation run in that state before the next one.
        void SwitchOffAndOn(int _times)
        {
            for (var time = 0; time < _times; time++)
            {
                ball.Owner.SetActive(false);
                floor.SetActive(false);
                Frames(1);
                ball.Owner.SetActive(true);
                floor.SetActive(true);
                Frames(1);
            }
        }
    }

    private static void SlopingFloor()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.EulerAngles = new Vector3(-20, 0, 0);
        // The box is 2 thick and shifted down by 1, so its top face passes through the origin,
        // about which the floor is tilted.
        floor.AddBoxCollider(new Vector3(300, 2, 30), -Vector3.UnitY);
        floor.Spawn();
    }

    /// <summary>
    /// Builds the object completely before spawning it: collider first, then body and witness.
    /// </summary>
    private static (Body Body, Witness Witness) Thing(Vector3 _position, Action<SceneObject> _addCollider)
    {
        var thing = new SceneObject("Thing").At(_position);
        _addCollider(thing);
        var parts = (thing.AddBody(), thing.Add<Witness>());
        thing.Spawn();
        return parts;
    }

    private sealed class Witness : Component
    {
        /// <summary>
        /// Room for 1000 entries, so that noting a contact does not grow the list while a test
        /// measures allocations.
        /// </summary>
        public List<string> Seen { get; } = new(1000);

        public Collision FirstHit { get; private set; }

        public int Stays { get; private set; }

        public Vector3 Push { get; set; }

        protected override void PhysicsUpdate() => Owner.Get<Body>()!.AddForce(Push);

        protected override void OnCollisionEnter(Collision _hit)
        {
            // Only a hit that comes before any other entry is kept, so a later contact cannot
            // overwrite the first impact.
            if (Seen.Count == 0) FirstHit = _hit;
            Seen.Add("hit");
        }

        protected override void OnCollisionExit(Collision _hit) => Seen.Add("part");

        protected override void OnTriggerEnter(Collider _other) => Seen.Add("enter");

        protected override void OnTriggerStay(Collider _other) => Stays++;

        protected override void OnTriggerExit(Collider _other) => Seen.Add("exit");
    }
}
