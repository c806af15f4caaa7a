namespace Zumbloos.Area.Orangery;

/// <summary>Where a piece sits on a glass: its place, its size and its turn in degrees.</summary>
public sealed record CocktailItemTransformData
{
    public Vector3 Position { get; init; }
    public float Scale { get; init; } = 1;
    public float Rotation { get; init; }
}
