namespace Zumbloos.Area.Orangery;

/// <summary>A place for a slice of fruit on a glass, used when the last ingredient is one of the listed crops.</summary>
public sealed record CocktailCutData
{
    // Spelled as the saved tables spell it.
    public IReadOnlyList<HarvestType> HaverstTypes { get; init; } = [];
    public CocktailItemTransformData TransformData { get; init; } = new();
}
