namespace Zumbloos.Area.Orangery;

/// <summary>The rules that turn the crops in a glass into a kind of drink, a glass and the three bands of its liquid.</summary>
public static class CocktailMixing
{
    public const string NO_DEFAULT_ERROR = "No default cocktail type found in data collection";
    public const string MANY_DEFAULTS_ERROR =
        "More than one default cocktail type found in data collection, only one type can be set to default at the time";

    /// <summary>
    /// The kind of drink once <paramref name="_added"/>, the last of <paramref name="_ingredients"/>, went in: a disgusting mix wins;
    /// else the first kind that the added crop makes; else the drink keeps its kind, unless it had none or was disgusting, when
    /// it becomes the default kind.
    /// </summary>
    public static CocktailTypeData? TypeAfterAdding(
        CocktailBarData _data, IReadOnlyList<HarvestType> _ingredients, HarvestType _added, CocktailTypeData? _current)
    {
        var types = _data.Types.CocktailTypes;
        if (_data.Disgusting.DisgustingCocktailCombos.Any(_combo => _combo.Matches(_ingredients)))
        {
            return types.FirstOrDefault(_type => _type.CocktailType == CocktailType.Disgusting);
        }

        var made = types.FirstOrDefault(_type =>
            _type.RequiredIngredient == _added && !_type.IsDefault && _type.CocktailType != CocktailType.Disgusting);
        if (made is not null) return made;
        if (_current is { CocktailType: not CocktailType.Disgusting }) return _current;
        return types.FirstOrDefault(_type => _type.IsDefault);
    }

    /// <summary>The glass with the most ingredients needed that this many ingredients reach; none when no glass is reached.</summary>
    public static CocktailGlassData? GlassFor(CocktailTypeData _type, int _ingredientCount) =>
        _type.Glasses.Where(_glass => _glass.IngredientsMin <= _ingredientCount).MaxBy(_glass => _glass.IngredientsMin);

    /// <summary>A juice of a single crop is served in that crop's own glass, with no liquid.</summary>
    public static bool IsSingleFruitJuice(CocktailTypeData? _type, int _ingredientCount) =>
        _type?.CocktailType == CocktailType.Juice && _ingredientCount == 1;

    /// <summary>
    /// Which ingredient colours the top, middle and bottom of the liquid: the last three, from the newest down, repeating the first
    /// when fewer went in. A milkshake's bottom is its first coconut; a disgusting drink is the last ingredient's colour throughout.
    /// </summary>
    public static (int Top, int Middle, int Bottom) BandIngredients(CocktailType _type, IReadOnlyList<HarvestType> _ingredients)
    {
        int last = _ingredients.Count - 1;
        if (last < 0) return (0, 0, 0);
        if (_type == CocktailType.Disgusting) return (last, last, last);

        int bottom = Math.Max(last - 2, 0);
        if (_type == CocktailType.Milkshake)
        {
            int coconut = _ingredients.IndexOf(HarvestType.Coconut);
            if (coconut >= 0) bottom = coconut;
        }

        return (last, Math.Max(last - 1, 0), bottom);
    }

    /// <summary>Exactly one kind must be the default; otherwise the error to log.</summary>
    public static string? DefaultTypeError(CocktailDataCollection _types) => _types.CocktailTypes.Count(_type => _type.IsDefault) switch
    {
        0 => NO_DEFAULT_ERROR,
        1 => null,
        _ => MANY_DEFAULTS_ERROR,
    };

    private static int IndexOf(this IReadOnlyList<HarvestType> _list, HarvestType _type)
    {
        for (int i = 0; i < _list.Count; i++)
        {
            if (_list[i] == _type) return i;
        }

        return -1;
    }
}
