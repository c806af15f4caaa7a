namespace Engine.Physics;

/// <summary>
/// A touch shape with round ends: a box of <see cref="Size"/> whose shorter sides are half circles, lying along its longer side.
/// </summary>
public sealed class TouchCapsule : TouchShape
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2 Core, float Radius) Dimensions(Vector2 _scale)
    {
        var size = Size * _scale;
        float radius = MathF.Min(size.X, size.Y) / 2;
        return (new Vector2(size.X / 2 - radius, size.Y / 2 - radius), radius);
    }
}
