namespace Engine.Physics;

/// <summary>An upright capsule whose height includes both of its caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    private protected override (Vector3 Core, float Radius) Dimensions(Vector3 _scale)
    {
        var radius = Radius * _scale.X;
        return (new Vector3(0, MathF.Max(0, Height * _scale.Y / 2 - radius), 0), radius);
    }
}
