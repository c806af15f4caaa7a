/*
 * Gives Measure half the scaled size as core, with radius zero for sharp corners.
 */
namespace Engine.Physics;

/// <summary>A rectangular touch shape.</summary>
public sealed class TouchBox : TouchShape
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector2 Core, float Radius) Dimensions(Vector2 _scale) => (Size * _scale / 2, 0);
}
