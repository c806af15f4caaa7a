namespace Zumbloos.Area.Orangery;

/// <summary>A kind of drink: the ingredient that makes it, whether it is the drink of any other mix, and its glasses.</summary>
public sealed record CocktailTypeData
{
    public string Name { get; init; } = "";
    public CocktailType CocktailType { get; init; }
    public bool IsDefault { get; init; }

    /// <summary>Adding this crop makes the drink this kind; the default kind and the disgusting one ignore it.</summary>
    public HarvestType RequiredIngredient { get; init; }

    public IReadOnlyList<CocktailGlassData> Glasses { get; init; } = [];
}
