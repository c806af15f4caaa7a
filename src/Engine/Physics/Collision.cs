namespace Engine.Physics;

/// <summary>A contact as one side sees it: the other collider, and a normal that points away from that collider.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Other => Collider.Owner;

    public float ImpactSpeed => RelativeVelocity.Length();
}
