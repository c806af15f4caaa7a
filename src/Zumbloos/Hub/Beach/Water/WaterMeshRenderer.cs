namespace Zumbloos.Hub.Beach.Water;

/// <summary>
/// Draws the water's grid as the room's camera sees it, from a little above: every row further back lies higher on the screen, and
/// each cell carries the ripple picture over its four corners.
/// </summary>
public sealed class WaterMeshRenderer : Renderer
{
    public WaterMesh? mesh;
    public Sprite? sprite;
    public Color tint = Color.White;

    /// <summary>How far up the screen a row one unit further back is drawn.</summary>
    public float depthLean = 0.5f;

    /// <summary>Vertices across, as the pool made them.</summary>
    public int columns = 16;

    public override Rect WorldBounds => mesh is null ? default : ToWorld(Lean(mesh.Bounds));

    public override void Draw(Painter _painter)
    {
        if (mesh is null || sprite is null) return;

        var tris = mesh.triangles;

        // Triangles come in pairs, one pair per cell: (a, a + columns + 1, a + 1) then (a, a + columns, a + columns + 1).
        for (var t = 0; t + 5 < tris.Length; t += 6)
        {
            var a = tris[t];
            _painter.DrawQuad(sprite, Point(a), Point(a + columns), Point(a + columns + 1), Point(a + 1), WorldMatrix, tint, Material,
                OwnProperties);
        }
    }

    private Vector2 Point(int _index)
    {
        var v = mesh!.vertices;
        return new Vector2(v[_index * 3], v[(_index * 3) + 1] + (v[(_index * 3) + 2] * depthLean));
    }

    private Rect Lean(Rect _bounds) => _bounds.Expanded(MathF.Max(1, depthLean * 50));
}
