namespace Engine.Rendering;

/// <summary>Draws a line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Otherwise the points are relative to the object.</summary>
    public bool UseWorldSpace { get; set; }

    public bool Loop { get; set; }

    protected override int PointCount => Points.Count + (Loop && Points.Count > 2 ? 1 : 0);

    protected override Vector2 WorldPoint(int _index)
    {
        var point = Points[_index % Points.Count];
        return UseWorldSpace ? point.XY : Transform.TransformPoint(point).XY;
    }
}
