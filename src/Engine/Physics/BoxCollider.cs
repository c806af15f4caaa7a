namespace Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3 Core, float Radius) Dimensions(Vector3 _scale) => (Size * _scale / 2, 0);
}
