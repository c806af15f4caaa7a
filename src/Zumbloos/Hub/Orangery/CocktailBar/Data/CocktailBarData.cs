namespace Zumbloos.Area.Orangery;

/// <summary>The bar's two tables, kept in one file: the kinds of drink and the disgusting mixes.</summary>
public sealed record CocktailBarData
{
    public const string PATH = "orangery/cocktails";

    public required CocktailDataCollection Types { get; init; }
    public required DisgustingCocktailsData Disgusting { get; init; }

    public static CocktailBarData Shared => field ??= ContentBundle.BuiltIn.Table<CocktailBarData>(PATH);
}
