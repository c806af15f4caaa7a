/*
 * Builds one ribbon from the points that a subclass gives through PointCount and WorldPoint,
 * refilling the same list on each Draw; the points are already in world space, hence the identity
 * matrix.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Draws a line through points, changing its width and colour evenly from the first to the last.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly List<RibbonPoint> ribbon = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Rect WorldBounds
    {
        get
        {
            // Starting from the object's position leaves valid bounds even with no points.
            var (min, max) = (Transform.Position.XY, Transform.Position.XY);
            for (var i = 0; i < PointCount; i++) (min, max) = (Vector2.Min(min, WorldPoint(i)), Vector2.Max(max, WorldPoint(i)));
            return Rect.FromMinMax(min, max).Expanded(Math.Max(StartWidth, EndWidth));
        }
    }

    protected abstract int PointCount { get; }

    public override void Draw(Painter _painter)
    {
        ribbon.Clear();
        for (var i = 0; i < PointCount; i++)
        {
            // The divisor is at least 1, so a lone point gets share 0 instead of 0/0; of five
            // points, index 1 gets 0.25.
            var share = i / Math.Max(1f, PointCount - 1);
            ribbon.Add(new RibbonPoint(WorldPoint(i), float.Lerp(StartWidth, EndWidth, share), Color.Lerp(StartColor, EndColor, share)));
        }

        _painter.DrawRibbon(CollectionsMarshal.AsSpan(ribbon), Matrix3x2.Identity, Material);
    }

    protected abstract Vector2 WorldPoint(int _index);
}
