/*
 * Gives Measure a bare radius without core, so uneven scale keeps it round: 0.5 at scale 2 by 3
 * becomes 1.5.
 */
namespace Engine.Physics;

/// <summary>A round touch shape.</summary>
public sealed class TouchCircle : TouchShape
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector2 Core, float Radius) Dimensions(Vector2 _scale) =>
        (Vector2.Zero, Radius * MathF.Max(_scale.X, _scale.Y));
}
