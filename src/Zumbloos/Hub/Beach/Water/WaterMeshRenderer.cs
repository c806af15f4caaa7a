namespace Zumbloos.Hub.Beach.Water;

/// <summary>
/// Draws the water's grid as the room's camera sees it, from a little above: every row further back lies higher on the screen, and
/// each cell carries the ripple picture over its four corners. With a shader in its material it first lays the whole surface down
/// through it, each point carrying the world position it shows, pushed aside by the slope of the water there.
/// </summary>
public sealed class WaterMeshRenderer : Renderer
{
    public WaterMesh? mesh;
    public Sprite? sprite;
    public Color tint = Color.White;

    /// <summary>The cell colour where the water is pushed down, and where it is raised; at rest a cell is clear.</summary>
    public Color troughTint = new(0.1f, 0.45f, 0.7f, 0.6f);
    public Color crestTint = new(1, 1, 1, 0.6f);

    /// <summary>The height change that reaches the full trough or crest colour; 0 draws every cell with <see cref="tint"/>.</summary>
    public float shadingRange;

    /// <summary>How far up the screen a row one unit further back is drawn.</summary>
    public float depthLean = 0.5f;

    /// <summary>Vertices across, as the pool made them.</summary>
    public int columns = 16;

    /// <summary>The surface's height at rest, against which the shading is measured.</summary>
    public float restHeight;

    /// <summary>How far, in units, what shows through the water is pushed for each unit that its two neighbours differ in height.</summary>
    public float refraction = 2;

    private static readonly Color MID_GREY = new(0.5f, 0.5f, 0.5f);

    private Vector2[] points = [];
    private Vector2[] shown = [];
    private Color[] shades = [];

    public override Rect WorldBounds => mesh is null ? default : ToWorld(Lean(mesh.Bounds));

    public override void Draw(Painter _painter)
    {
        if (mesh is null) return;
        if (Material?.Shader is not null) DrawSurface(_painter);
        if (sprite is null) return;

        var tris = mesh.triangles;

        // Triangles come in pairs, one pair per cell: (a, a + columns + 1, a + 1) then (a, a + columns, a + columns + 1).
        for (var t = 0; t + 5 < tris.Length; t += 6)
        {
            var a = tris[t];
            var shade = Shade(a);
            if (shade.A <= 0) continue;

            _painter.DrawQuad(sprite, Point(a), Point(a + columns), Point(a + columns + 1), Point(a + 1), WorldMatrix, shade);
        }
    }

    private void DrawSurface(Painter _painter)
    {
        var count = mesh!.vertices.Length / 3;
        if (points.Length != count) (points, shown, shades) = (new Vector2[count], new Vector2[count], new Color[count]);

        var world = WorldMatrix;
        for (var i = 0; i < count; i++)
        {
            points[i] = Point(i);
            var column = i % columns;
            var across = Height(column + 1 < columns ? i + 1 : i) - Height(column > 0 ? i - 1 : i);
            var back = Height(i + columns < count ? i + columns : i) - Height(i >= columns ? i - columns : i);
            shown[i] = Vector2.Transform(points[i], world) + new Vector2(across, back) * refraction;
            shades[i] = SurfaceShade(Height(i) - restHeight);
        }

        _painter.DrawMesh(points, shown, shades, mesh.triangles, world, tint, Material!, OwnProperties);
    }

    /// <summary>Mid-grey leaves the water as the shader made it; a crest is lighter, a trough darker and bluer.</summary>
    private Color SurfaceShade(float _height)
    {
        var share = shadingRange <= 0 ? 0 : Maths.Clamp01(MathF.Abs(_height) / shadingRange);
        var shade = _height < 0 ? troughTint : crestTint;
        return Color.Lerp(MID_GREY, shade, share * shade.A) with { A = 1 };
    }

    private float Height(int _index) => mesh!.vertices[(_index * 3) + 1];

    private Color Shade(int _index)
    {
        if (shadingRange <= 0) return tint;

        var height = mesh!.vertices[(_index * 3) + 1] - restHeight;
        var share = Maths.Clamp01(MathF.Abs(height) / shadingRange);
        var shade = height < 0 ? troughTint : crestTint;
        return (shade with { A = shade.A * share }) * tint;
    }

    private Vector2 Point(int _index)
    {
        var v = mesh!.vertices;
        return new Vector2(v[_index * 3], v[(_index * 3) + 1] + (v[(_index * 3) + 2] * depthLean));
    }

    private Rect Lean(Rect _bounds) => _bounds.Expanded(MathF.Max(1, depthLean * 50));
}
