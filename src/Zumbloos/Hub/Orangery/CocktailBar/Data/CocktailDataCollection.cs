namespace Zumbloos.Area.Orangery;

/// <summary>Every kind of drink the bar mixes.</summary>
public sealed record CocktailDataCollection
{
    public IReadOnlyList<CocktailTypeData> CocktailTypes { get; init; } = [];
}
