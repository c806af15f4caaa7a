namespace Zumbloos.Area.Orangery;

/// <summary>A mix of crops that makes a disgusting drink, whatever order they went in.</summary>
public sealed record DisgustingCocktailCombo
{
    public string Name { get; init; } = "";
    public IReadOnlyList<HarvestType> HarvestTypes { get; init; } = [];

    /// <summary>The glass holds exactly as many ingredients as the mix names, and every crop named is among them.</summary>
    public bool Matches(IReadOnlyCollection<HarvestType> _ingredients) =>
        HarvestTypes.Count == _ingredients.Count && HarvestTypes.All(_ingredients.Contains);
}
