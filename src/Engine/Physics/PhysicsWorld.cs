using System.Diagnostics.CodeAnalysis;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Moves the bodies, reports their contacts and answers what lies where.</summary>
public sealed class PhysicsWorld : EngineSystem, IBroadPhaseFilter, INarrowPhaseFilter
{
    public const int ALL_LAYERS = ~0;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly ContactBook contacts = new();
    private readonly int[] ignoredLayers = new int[32];
    private int lastSerial;

    public PhysicsWorld() => Solver = new World
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,

        // Otherwise a heap of bodies settles differently each time, and a seed no longer repeats its run.
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = this,
        NarrowPhaseFilter = this,
    };

    public static PhysicsWorld Current => Stage.Current.System<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    // Bodies take their places before tweens and skeletons look at them.
    protected internal override int Order => -100;

    internal World Solver { get; }

    /// <summary>
    /// After a scene's bodies and shapes have gone. The contacts let go of them only as the next step runs, and a scene with nothing to
    /// step, such as the map, would keep the one before it alive through any of them.
    /// </summary>
    internal void LetGoOfRemoved() => contacts.ForgetGone();

    public void IgnoreLayers(int _first, int _second, bool _ignore = true)
    {
        ignoredLayers[_first] = _ignore ? ignoredLayers[_first] | 1 << _second : ignoredLayers[_first] & ~(1 << _second);
        ignoredLayers[_second] = _ignore ? ignoredLayers[_second] | 1 << _first : ignoredLayers[_second] & ~(1 << _first);
        ForgetSolvedContacts();
    }

    public void IgnorePair(Collider _first, Collider _second, bool _ignore = true)
    {
        _first.Ignore(_second, _ignore);
        _second.Ignore(_first, _ignore);
        ForgetSolvedContacts();
    }

    public int OverlapSphere(Vector3 _center, float _radius, Span<Collider> _results, int _layers = ALL_LAYERS) =>
        Overlap(new Volume(_center, Quaternion.Identity, Vector3.Zero, _radius), _results, _layers);

    public int OverlapCapsule(Vector3 _from, Vector3 _to, float _radius, Span<Collider> _results, int _layers = ALL_LAYERS) =>
        Overlap(Volume.Capsule(_from, _to, _radius), _results, _layers);

    public int OverlapBox(Vector3 _center, Vector3 _size, Span<Collider> _results, int _layers = ALL_LAYERS) =>
        Overlap(new Volume(_center, Quaternion.Identity, _size / 2, 0), _results, _layers);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy _first, IDynamicTreeProxy _second) =>
        ((SolverShape)_first).Collider is { } first && ((SolverShape)_second).Collider is { } second && CanCollide(first, second);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape _first, RigidBodyShape _second, ref JVector _onFirst, ref JVector _onSecond, ref JVector _normal, ref float _depth)
    {
        if (((SolverShape)_first).Collider is not { } first || ((SolverShape)_second).Collider is not { } second) return false;
        contacts.Note(first, second, _onFirst, _normal);
        return true;
    }

    internal bool CanCollide(Collider _first, Collider _second) =>
        (_first.IsDynamic || _second.IsDynamic) && !_first.IsTrigger && !_second.IsTrigger && CanMeet(_first, _second);

    /// <summary>Takes the body into the steps, with the solver's body it had before if it was only switched off.</summary>
    internal RigidBody Add(Body _body, RigidBody? _kept)
    {
        bodies.Add(_body);
        if (Holds(_kept)) return _kept;
        var solved = Solver.CreateRigidBody();
        solved.AffectedByGravity = false;
        solved.Damping = (0, 0);
        return solved;
    }

    internal void Remove(Body _body)
    {
        foreach (var collider in colliders)
        {
            if (collider.Body == _body) collider.Detach();
        }

        bodies.Remove(_body);
        Park(_body.Solved!);
    }

    /// <summary>
    /// A solver's body made anew costs a few hundred bytes, and toys and creatures are switched off and on all the time. One that is
    /// switched off stays in the solver, holding no shape and moving nowhere, until it is taken again or its component is destroyed.
    /// </summary>
    internal void Park(RigidBody _solved)
    {
        // Taken again and let go before its next step, it is still parked: a static body has no speed to clear, and refuses one.
        if (!Holds(_solved) || _solved.MotionType == MotionType.Static) return;
        _solved.ClearContactCache();
        _solved.Velocity = JVector.Zero;
        _solved.AngularVelocity = JVector.Zero;
        _solved.MotionType = MotionType.Static;
    }

    internal void Forget(RigidBody? _solved)
    {
        if (Holds(_solved)) Solver.Remove(_solved);
    }

    /// <summary>Whether the solver's body is this world's own and still in it.</summary>
    internal bool Holds([NotNullWhen(true)] RigidBody? _solved) => _solved is { IsValid: true } && _solved.World == Solver;

    internal int Add(Collider _collider)
    {
        colliders.Add(_collider);
        return ++lastSerial;
    }

    internal void Remove(Collider _collider) => colliders.Remove(_collider);

    protected internal override void PhysicsStep()
    {
        if (bodies.Count == 0) return;
        foreach (var body in bodies) body.Submit(Gravity, Time.PHYSICS_STEP);
        foreach (var collider in colliders) collider.Submit();
        Solver.Step(Time.PHYSICS_STEP, multiThread: false);
        foreach (var body in bodies) body.TakeResult();
        foreach (var collider in colliders) collider.FollowBody();
        FindTriggered();
        contacts.Announce(this);
    }

    protected internal override void Update()
    {
        foreach (var body in bodies) body.ShowBetweenSteps(Stage.Current.PhysicsProgress);
    }

    private void FindTriggered()
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger || !trigger.IsInPlay) continue;
            foreach (var other in colliders)
            {
                if (!trigger.MayTouch(other) || !other.IsInPlay || other.IsTrigger && other.Serial <= trigger.Serial) continue;
                if (CanMeet(trigger, other) && trigger.Placed.IsWithin(0, other.Placed)) contacts.Note(trigger, other);
            }
        }
    }

    // Colliders of one body never meet, and neither do two pieces of scenery.
    private bool CanMeet(Collider _first, Collider _second) =>
        _first.Body != _second.Body
        && (ignoredLayers[_first.Owner.Layer] & 1 << _second.Owner.Layer) == 0
        && !_first.Ignores(_second);

    private int Overlap(in Volume _volume, Span<Collider> _results, int _layers)
    {
        var count = 0;
        var extents = _volume.Extents;
        foreach (var collider in colliders)
        {
            if (count == _results.Length) break;
            if ((_layers & 1 << collider.Owner.Layer) == 0 || !collider.IsInPlay || !collider.MayTouch(_volume.Center, extents)) continue;
            if (_volume.IsWithin(0, collider.Placed)) _results[count++] = collider;
        }

        return count;
    }

    private void ForgetSolvedContacts()
    {
        foreach (var body in bodies) body.Solved!.ClearContactCache();
    }
}
