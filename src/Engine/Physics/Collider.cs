/*
 * Turns a collider into a volume, with core and radius from the subclass and place from the
 * transform, and keeps one solver shape in step with it. Enabling finds the body and joins the
 * world; Submit then hangs the shape on that body or, for scenery, on a static anchor, and
 * FollowBody moves the recorded volume to where the solver has the body. Placed and the extents
 * written with it serve the overlap tests, which therefore see the last recorded place and not the
 * live transform.
 */
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>A solid or a trigger, carried by the nearest body above it or, without one, part of the scenery.</summary>
public abstract class Collider : Component
{
    private readonly SolverShape shape;
    private PhysicsWorld? world;
    private RigidBody? carrier;
    private RigidBody? anchor;
    private HashSet<Collider>? ignored;
    private Vector3 extents;
    private int measuredVersion = -1;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) pose;

    private protected Collider() => shape = new SolverShape(this);

    public Vector3 Center { get; set; }

    public bool IsTrigger { get; set; }

    public Surface? Surface { get; set; }

    public Body? Body { get; private set; }

    public Bounds Bounds
    {
        get
        {
            var volume = Measure();
            return new Bounds(volume.Center, volume.Extents * 2);
        }
    }

    /// <summary>Where the collider was when the world last looked.</summary>
    internal Volume Placed { get; private set; }

    internal bool IsInPlay => world != null && Body is not { DetectsCollisions: false };

    internal bool IsDynamic => Body is { IsSimulated: true };

    internal Vector3 Velocity => Body?.Velocity ?? Vector3.Zero;

    /// <summary>
    /// Zero means that nothing can push it, as with scenery and kinematic bodies; a mass of 2 gives
    /// 0.5.
    /// </summary>
    internal float InverseMass => IsDynamic ? 1 / Body!.Mass : 0;

    internal int Serial { get; private set; }

    internal bool Ignores(Collider _other) => ignored?.Contains(_other) ?? false;

    internal void Ignore(Collider _other, bool _ignore)
    {
        if (_ignore) (ignored ??= []).Add(_other);
        else ignored?.Remove(_other);
    }

    /// <summary>
    /// The boxes must meet on all three axes, and touching counts: centres 3 apart on x with
    /// extents 1 and 2 pass.
    /// </summary>
    internal bool MayTouch(Vector3 _center, Vector3 _extents) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Placed.Center - _center), extents + _extents);

    internal bool MayTouch(Collider _other) => MayTouch(_other.Placed.Center, _other.extents);

    internal Volume Measure()
    {
        // Most colliders are scenery that never moves, and walking up the tree for each of them in every step adds up.
        if (Transform.Version != measuredVersion)
        {
            measuredVersion = Transform.Version;
            pose = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        }

        // Only the pose is cached; centre and size are read afresh, so changing them needs no
        // movement.
        var (position, rotation, scale) = pose;
        var (core, radius) = Dimensions(Vector3.Abs(scale));
        return new Volume(position + Vector3.Transform(Center * scale, rotation), rotation, core, radius);
    }

    /// <summary>Tells the solver what has changed since the last step.</summary>
    internal void Submit()
    {
        var measured = Measure();
        var isSolid = IsInPlay && !IsTrigger && measured.Core.Length() + measured.Radius > 0;
        if (Body?.Solved is { } solved)
        {
            // The transform may be showing a pose between two steps, so the offset is taken
            // against it and then applied to the simulated pose.
            var local = measured.SeenFrom(Body.Transform.Position, Body.Transform.Rotation);
            Carry(isSolid ? solved : null, local with { Center = local.Center - Body.CenterOfMass });
            Place(local.PlacedAt(Body.Position, Body.Rotation));
            return;
        }

        if (isSolid) Anchor(measured);
        // The anchor holds the pose, so scenery that moves keeps the same shape volume and need
        // not be attached again.
        Carry(isSolid ? anchor : null, measured with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
        Place(measured);
    }

    internal void FollowBody()
    {
        if (Body is not { IsSimulated: true, Solved: { } solved }) return;
        // The solver's position is the centre of mass, from which Submit measured this volume.
        Place(shape.Volume.PlacedAt(solved.Position, solved.Orientation));
    }

    internal void Detach()
    {
        if (carrier is { IsValid: true }) carrier.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        carrier = null;
    }

    /// <summary>
    /// Gives the core's half-extents and the rounding around it: a capsule of radius 0.5 and height
    /// 2 at scale 1 gives (0, 0.5, 0) and 0.5.
    /// </summary>
    private protected abstract (Vector3 Core, float Radius) Dimensions(Vector3 _scale);

    protected override void OnEnable()
    {
        Body = Owner.GetInParent<Body>();
        world = PhysicsWorld.Current;
        Serial = world.Add(this);
        Place(Measure());
    }

    protected override void OnDestroy()
    {
        shape.Forget();
        if (anchor is { IsValid: true }) anchor.World.Remove(anchor);
        anchor = null;
    }

    // Scenery keeps its anchor in the solver while it is switched off, holding no shape, so that switching it on again makes none.
    protected override void OnDisable()
    {
        Detach();
        world?.Remove(this);
        world = null;
    }

    private void Place(in Volume _volume)
    {
        Placed = _volume;
        extents = _volume.Extents;
    }

    private void Anchor(in Volume _volume)
    {
        if (!world!.Holds(anchor))
        {
            anchor = world.Solver.CreateRigidBody();
            anchor.MotionType = MotionType.Static;
        }

        if (_volume.Center != (Vector3)anchor.Position) anchor.Position = _volume.Center;
        // Placed still holds the previous rotation during Submit. After enabling it is already the
        // new one, but then the carrier is not yet the anchor, which forces the write.
        if (_volume.Rotation != Placed.Rotation || carrier != anchor) anchor.Orientation = _volume.Rotation;
    }

    private void Carry(RigidBody? _carrier, in Volume _volume)
    {
        // A null carrier leaves the shape out of the solver, as for triggers.
        if (_carrier != carrier || !shape.Volume.Resembles(_volume))
        {
            Detach();
            shape.Volume = _volume;
            carrier = _carrier;
            carrier?.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        carrier?.Friction = (Surface ?? (carrier == anchor ? Surface.Slippery : Surface.Plain)).Friction;
    }
}
