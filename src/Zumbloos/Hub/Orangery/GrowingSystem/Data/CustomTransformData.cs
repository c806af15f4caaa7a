namespace Zumbloos.GrowingSystem;

/// <summary>A height, scale and turn, as a crop's piece in a glass takes them.</summary>
public sealed record CustomTransformData
{
    public float YPosition { get; init; }
    public float Scale { get; init; } = 1;
    public float Rotation { get; init; }
}
