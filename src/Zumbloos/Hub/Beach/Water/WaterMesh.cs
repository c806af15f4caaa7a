namespace Zumbloos.Hub.Beach.Water;

/// <summary>The water's grid as points, picture coordinates and triangles, rebuilt in place as the surface moves.</summary>
public sealed class WaterMesh
{
    public float[] vertices = [];
    public float[] uvs = [];
    public int[] triangles = [];

    /// <summary>Marks a mesh whose points change in every frame.</summary>
    public bool IsDynamic { get; private set; }

    public Rect Bounds { get; private set; }

    public void MarkDynamic() => IsDynamic = true;

    /// <summary>The x and height extent of the points, padded a little for the waves.</summary>
    public void RecalculateBounds()
    {
        if (vertices.Length == 0) return;

        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            minX = MathF.Min(minX, vertices[i]);
            maxX = MathF.Max(maxX, vertices[i]);
            minY = MathF.Min(minY, vertices[i + 1] + vertices[i + 2]);
            maxY = MathF.Max(maxY, vertices[i + 1] + vertices[i + 2]);
        }

        Bounds = Rect.FromMinMax(new Vector2(minX, minY - 1), new Vector2(maxX, maxY + 1));
    }
}
