namespace Zumbloos.GrowingSystem;

/// <summary>How a crop's piece sits in a drink: its height, its turn in degrees and its scale.</summary>
public sealed record CustomTransformSettings
{
    public float YPosition { get; init; }
    public float Rotation { get; init; }
    public float Scale { get; init; } = 1;
}
