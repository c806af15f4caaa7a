namespace Engine.Physics;

/// <summary>A ball that grows with the larger of its object's width and height.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3 Core, float Radius) Dimensions(Vector3 _scale) =>
        (Vector3.Zero, Radius * MathF.Max(_scale.X, _scale.Y));
}
