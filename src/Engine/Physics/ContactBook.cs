namespace Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, lasts and ends.</summary>
internal sealed class ContactBook
{
    // A resting body hovers a hair above its floor now and then; that does not end the contact.
    private const float RESTING_GAP = 0.02f;

    // Slower impacts do not rebound, so that a ball comes to rest.
    private const float LEAST_BOUNCE_SPEED = 1.5f;

    private readonly Dictionary<(int, int), int> indices = [];
    private readonly List<Contact> contacts = [];

    /// <summary>Notes that two colliders touch in this step, with the normal pointing from the first to the second.</summary>
    public void Note(Collider _first, Collider _second, Vector3 _point = default, Vector3 _normal = default)
    {
        if (_first.Serial > _second.Serial) (_first, _second, _normal) = (_second, _first, -_normal);
        var approach = _second.Velocity - _first.Velocity;
        var key = (_first.Serial, _second.Serial);
        var contact = new Contact(key, _first, _second, _first.IsTrigger || _second.IsTrigger, _point, _normal, approach, IsSeen: true);
        if (indices.TryGetValue(key, out var index))
        {
            var known = contacts[index];
            contacts[index] = contact with { IsKnown = known.IsKnown && known.IsTrigger == contact.IsTrigger };
            return;
        }

        indices[key] = contacts.Count;
        contacts.Add(contact);
    }

    /// <summary>Drops the contacts of colliders no longer in play, as the next step would; a scene with no step keeps them otherwise.</summary>
    public void ForgetGone()
    {
        contacts.RemoveAll(static _contact => !_contact.IsInPlay);
        indices.Clear();
        for (var i = 0; i < contacts.Count; i++) indices[contacts[i].Key] = i;
    }

    public void Announce(PhysicsWorld _world)
    {
        // The solver finds its pairs in no fixed order, and a seed must repeat its run.
        contacts.Sort(static (_first, _second) => _first.Key.CompareTo(_second.Key));
        indices.Clear();
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (!contact.IsInPlay) continue;
            if (!contact.IsSeen && !IsResting(contact, _world))
            {
                contact.Tell(ContactPhase.Exit);
                continue;
            }

            if (contact is { IsSeen: true, IsTrigger: false }) Rebound(contact);
            contact.Tell(contact.IsKnown ? ContactPhase.Stay : ContactPhase.Enter);
            indices[contact.Key] = kept;
            contacts[kept++] = contact with { IsKnown = true, IsSeen = false };
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    // The solver brakes a fast body just short of what it would hit, which loses the speed that a bounce is made of.
    private static void Rebound(in Contact _contact)
    {
        var bounce = MathF.Max(_contact.First.Surface?.Bounce ?? 0, _contact.Second.Surface?.Bounce ?? 0);
        var impact = -Vector3.Dot(_contact.Approach, _contact.Normal);
        var give = _contact.First.InverseMass + _contact.Second.InverseMass;
        if (bounce == 0 || impact < LEAST_BOUNCE_SPEED || give == 0) return;

        var parting = Vector3.Dot(_contact.Second.Velocity - _contact.First.Velocity, _contact.Normal);
        var impulse = _contact.Normal * (MathF.Max(0, impact * bounce - parting) / give);
        _contact.First.Body?.AddImpulse(-impulse);
        _contact.Second.Body?.AddImpulse(impulse);
    }

    private static bool IsResting(in Contact _contact, PhysicsWorld _world) =>
        !_contact.IsTrigger
        && _world.CanCollide(_contact.First, _contact.Second)
        && _contact.First.Placed.IsWithin(RESTING_GAP, _contact.Second.Placed);

    private readonly record struct Contact(
        (int, int) Key, Collider First, Collider Second, bool IsTrigger, Vector3 Point, Vector3 Normal, Vector3 Approach,
        bool IsSeen, bool IsKnown = false)
    {
        public bool IsInPlay => First.IsInPlay && Second.IsInPlay && Key == (First.Serial, Second.Serial);

        public void Tell(ContactPhase _phase)
        {
            Tell(First, _phase, new Collision(Second, Point, -Normal, Approach));
            Tell(Second, _phase, new Collision(First, Point, Normal, -Approach));
        }

        private void Tell(Collider _side, ContactPhase _phase, in Collision _hit)
        {
            Tell(_side.Owner, _phase, _hit);
            if (_side.Body is { } body && body.Owner != _side.Owner) Tell(body.Owner, _phase, _hit);
        }

        private void Tell(SceneObject _object, ContactPhase _phase, in Collision _hit)
        {
            var components = _object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsActiveAndEnabled) components[i].CallContact(_phase, IsTrigger, _hit);
            }
        }
    }
}
