namespace Zumbloos.Area.Orangery;

/// <summary>The mixes that turn a drink disgusting.</summary>
public sealed record DisgustingCocktailsData
{
    public IReadOnlyList<DisgustingCocktailCombo> DisgustingCocktailCombos { get; init; } = [];
}
