/*
 * Turns a line of points with varying width and colour into Skia triangles. Build takes the cached
 * mesh for the rounded-up point count, has SetRow overwrite its corners and colours row by row,
 * and hands Skia a copy. The triangle indices depend on the count alone, so they are made once.
 * Builds share these arrays and must not overlap.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Triangles for ribbons of a given number of points, with a fading fringe that smooths their edges.</summary>
internal sealed class RibbonMesh
{
    /// <summary>Fringe, edge, edge and fringe.</summary>
    private const int ACROSS = 4;

    private static readonly Dictionary<int, RibbonMesh> meshes = [];

    private readonly SKPoint[] corners;
    private readonly SKColor[] colors;
    private readonly ushort[] triangles;

    private RibbonMesh(int _points)
    {
        corners = new SKPoint[_points * ACROSS];
        colors = new SKColor[corners.Length];
        // Two triangles join a corner to the next row: corner 0 gives 0, 1, 4 and 1, 5, 4. The
        // last row and each row's last corner start none.
        int[] cell = [0, 1, ACROSS, 1, ACROSS + 1, ACROSS];
        triangles =
        [
            .. Enumerable.Range(0, corners.Length - ACROSS)
                .Where(_corner => _corner % ACROSS != ACROSS - 1)
                .SelectMany(_corner => cell.Select(_offset => (ushort)(_corner + _offset))),
        ];
    }

    public static SKVertices Build(ReadOnlySpan<RibbonPoint> _points, float _fringe, Color _tint)
    {
        // Sizes are rounded up and the last point repeated, so that a growing trail needs only a few meshes.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)_points.Length);
        if (!meshes.TryGetValue(size, out var mesh)) meshes[size] = mesh = new RibbonMesh(size);

        var last = _points.Length - 1;
        for (var i = 0; i < size; i++)
        {
            // Five points fill eight rows; rows 5 to 7 repeat point 4, so their triangles have no
            // area.
            var index = Math.Min(i, last);
            var along = (_points[Math.Min(index + 1, last)].Position - _points[Math.Max(index - 1, 0)].Position).Normalized;
            mesh.SetRow(i * ACROSS, _points[index], new Vector2(-along.Y, along.X), _fringe, _tint);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.corners, null, mesh.colors, mesh.triangles);
    }

    private void SetRow(int _first, RibbonPoint _point, Vector2 _side, float _fringe, Color _tint)
    {
        // Width 10 with fringe 2 gives offsets -6, -4, 4, 6; a width below the fringe makes both
        // edges meet at the centre.
        var inner = Math.Max(0, _point.Width - _fringe) / 2;
        var color = (_point.Color * _tint).ToSkia();
        ReadOnlySpan<float> offsets = [-inner - _fringe, -inner, inner, inner + _fringe];
        for (var i = 0; i < ACROSS; i++)
        {
            corners[_first + i] = (_point.Position + _side * offsets[i]).Flipped();
            colors[_first + i] = i is 0 or ACROSS - 1 ? color.WithAlpha(0) : color;
        }
    }
}
