namespace Zumbloos.Area.Orangery;

/// <summary>A decoration or straw of a glass: the pictures it may take, one at random, and where it sits.</summary>
public sealed record CocktailDecorationData
{
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
    public CocktailItemTransformData TransformData { get; init; } = new();
}
