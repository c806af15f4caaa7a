using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Draws the way that its object has lately come, starting at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector2 Position, float Time)> marks = [];

    /// <summary>Seconds for which a point of the trail stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinDistance { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    /// <summary>The points left behind, oldest first, which may be moved in place.</summary>
    public Span<(Vector2 Position, float Time)> Marks => CollectionsMarshal.AsSpan(marks);

    protected override int PointCount => marks.Count + (Emitting ? 1 : 0);

    public void Clear() => marks.Clear();

    protected override Vector2 WorldPoint(int _index)
    {
        var mark = PointCount - 1 - _index;
        return mark < marks.Count ? marks[mark].Position : Transform.Position.XY;
    }

    protected override void LateUpdate()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Lifetime) marks.RemoveAt(0);

        var position = Transform.Position.XY;
        var hasMoved = marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) >= MinDistance;
        if (Emitting && hasMoved) marks.Add((position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
