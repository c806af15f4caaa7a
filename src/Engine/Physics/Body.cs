using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Hands an object to the simulation; moving its transform moves the body, and the body moves its transform.</summary>
public sealed class Body : Component
{
    /// <summary>In units a second. Nothing slower can pass through a wall in one step, and sweeping is most of a step's cost.</summary>
    private const float SWEPT_SPEED = 4;

    private PhysicsWorld? world;
    private Pose current;
    private Pose previous;
    private Pose? shown;
    private bool wasPlaced;
    private Vector3 force;
    private Vector3? goal;
    private Vector3? centerOfMass;
    private Vector3 middle;
    private float reach = 0.5f;
    private float submittedMass;

    public float Mass { get; set; } = 1f;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether the body's colliders touch anything at all.</summary>
    public bool DetectsCollisions { get; set; } = true;

    public Axes Frozen { get; set; }

    /// <summary>In radians a second: however hard it is hit, the body never turns faster than this.</summary>
    public float MaxAngularVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>A kinematic body has no speed of its own: it stays where it is put, and others cannot push it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value) Halt();
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>Measured from the object's origin; until it is set, the middle of the object's collider.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? middle;
        set
        {
            centerOfMass = value;
            wasPlaced = true;
        }
    }

    public Vector3 Position
    {
        get => CurrentPose().Position;
        set => Place(CurrentPose() with { Position = value });
    }

    public Quaternion Rotation
    {
        get => CurrentPose().Rotation;
        set => Place(CurrentPose() with { Rotation = value });
    }

    internal RigidBody? Solved { get; private set; }

    /// <summary>The solver's body, kept while the component is switched off so that switching it on again makes none.</summary>
    private RigidBody? kept;

    internal bool IsSimulated => Solved != null && !IsKinematic;

    /// <summary>Pushes during the next step only, so a lasting force is added in every physics update.</summary>
    public void AddForce(Vector3 _force) => force += _force;

    public void AddImpulse(Vector3 _impulse) => Velocity += _impulse / Mass;

    /// <summary>Travels to a place during the next step, pushing and being stopped on the way as setting the position does not.</summary>
    public void MoveTo(Vector3 _position)
    {
        if (IsKinematic) Position = _position;
        else goal = _position;
    }

    internal void Submit(Vector3 _gravity, float _seconds)
    {
        var solved = Solved!;
        previous = CurrentPose();
        FindMiddle();
        Velocity = (Velocity + ((UsesGravity ? _gravity : Vector3.Zero) + force / Mass) * _seconds) / (1 + LinearDamping * _seconds);
        AngularVelocity = Capped(AngularVelocity / (1 + AngularDamping * _seconds));
        if (goal is { } target) Velocity = (target - current.Position) / _seconds;
        force = Vector3.Zero;
        goal = null;

        // The solver forgets its contacts whenever one of these is written, so only changes are passed on.
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var freedom = MotionAxes.All & ~(MotionAxes)Frozen;
        if (solved.MotionType != motion) solved.MotionType = motion;
        if (solved.AllowedMotion != freedom) solved.AllowedMotion = freedom;
        if (submittedMass != Mass) solved.SetMassInertia(new JSymmetricMatrix { M11 = Inertia, M22 = Inertia, M33 = Inertia }, Mass);
        if (wasPlaced)
        {
            solved.Position = current.Position + Vector3.Transform(CenterOfMass, current.Rotation);
            solved.Orientation = current.Rotation;
        }

        solved.EnableCcd = Velocity.LengthSquared() > SWEPT_SPEED * SWEPT_SPEED;
        solved.Velocity = Velocity;
        solved.AngularVelocity = AngularVelocity;
        submittedMass = Mass;
        wasPlaced = false;
    }

    internal void TakeResult()
    {
        if (IsKinematic) return;
        var rotation = (Frozen & Axes.Turning) == Axes.Turning ? current.Rotation : (Quaternion)Solved!.Orientation;
        current = new Pose((Vector3)Solved!.Position - Vector3.Transform(CenterOfMass, rotation), rotation);
        Velocity = Solved.Velocity;
        AngularVelocity = Capped(Solved.AngularVelocity);
    }

    private Vector3 Capped(Vector3 _angularVelocity) => _angularVelocity.LengthSquared() > MaxAngularVelocity * MaxAngularVelocity
        ? Vector3.Normalize(_angularVelocity) * MaxAngularVelocity
        : _angularVelocity;

    /// <summary>Shows the body between its last two steps, because steps and frames do not keep the same pace.</summary>
    internal void ShowBetweenSteps(float _progress)
    {
        if (IsKinematic) return;
        var pose = CurrentPose();
        var rotation = previous.Rotation == pose.Rotation ? pose.Rotation : Quaternion.Slerp(previous.Rotation, pose.Rotation, _progress);
        Show(new Pose(Vector3.Lerp(previous.Position, pose.Position, _progress), rotation));
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Solved = kept = world.Add(this, kept);
        submittedMass = 0;
        wasPlaced = true;
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        Solved = null;
    }

    protected override void OnDestroy()
    {
        if (kept is { IsValid: true }) kept.World.Remove(kept);
        kept = null;
    }

    // Every body turns as a solid ball of its size would, which is close enough for balls and soft toys.
    private float Inertia => 0.4f * Mass * reach * reach;

    private void FindMiddle()
    {
        if (!Owner.TryGet<Collider>(out var collider)) return;
        var found = collider.Center * Transform.WorldScale;
        if (submittedMass == 0) reach = MathF.Max(0.1f, collider.Measure().Extents.X);
        if (Vector3.Distance(found, middle) < 0.001f) return;
        middle = found;
        wasPlaced = true;
    }

    private Pose CurrentPose()
    {
        var seen = new Pose(Transform.Position, Transform.Rotation);
        if (seen == shown) return current;
        if (seen.Position != shown?.Position) current = current with { Position = seen.Position };
        if (seen.Rotation != shown?.Rotation) current = current with { Rotation = seen.Rotation };
        previous = current;
        shown = seen;
        wasPlaced = true;
        return current;
    }

    private void Place(Pose _pose)
    {
        if (_pose == current) return;
        previous = current = _pose;
        wasPlaced = true;
        Show(_pose);
    }

    private void Show(Pose _pose)
    {
        if (_pose.Position != shown?.Position) Transform.Position = _pose.Position;
        if (_pose.Rotation != shown?.Rotation) Transform.Rotation = _pose.Rotation;
        shown = new Pose(Transform.Position, Transform.Rotation);
    }

    private void Halt()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        if (IsSimulated) Show(previous = CurrentPose());
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
