namespace Zumbloos.Hub.Beach.Water;

/// <summary>One point of the water's grid: a damped spring pulled towards rest and towards its neighbours.</summary>
public sealed class WaterVertex
{
    /// <summary>Offset from the rest height.</summary>
    public float position;

    public float velocity;

    /// <summary>Indices of the vertices near enough to pull on this one.</summary>
    public readonly List<int> listCloseVertices = [];

    /// <summary>Their distances, in the same order.</summary>
    public readonly List<float> listCloseVerticesDist = [];
}
