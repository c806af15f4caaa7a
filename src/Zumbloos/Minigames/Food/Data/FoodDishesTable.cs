/*
 * Turns the table at PATH, in which dishes name their ingredients, into FoodData objects that hold
 * the ingredients themselves. Load reads the table, logs what MissingNames finds as errors and
 * still returns what ToFoods can build, so a wrong name costs a dish that ingredient and not the
 * whole load. Dish and Layer are the shapes of the table's rows. Dishes that name the same
 * ingredient share one IngredientData object.
 */
namespace MiniGames.Food;

/// <summary>The dishes' table: every ingredient once, and each dish naming its ingredients by part.</summary>
public sealed class FoodDishesTable
{
    public const string PATH = "minigames/food/dishes";

    public IReadOnlyList<IngredientData> Ingredients { get; init; } = [];
    public IReadOnlyList<Dish> Dishes { get; init; } = [];

    public static IReadOnlyList<FoodData> Load()
    {
        var table = ContentBundle.BuiltIn.Table<FoodDishesTable>(PATH);
        foreach (var name in table.MissingNames()) Log.Error($"{PATH}: a dish lists {name}, which is no ingredient");
        return table.ToFoods();
    }

    /// <summary>A name that no ingredient has is left out, and the table checks name it.</summary>
    public IReadOnlyList<FoodData> ToFoods()
    {
        // Where two rows share a name the first one wins; without the grouping, ToDictionary would
        // throw on the duplicate.
        var byName = Ingredients.GroupBy(static _item => _item.Name).ToDictionary(static _group => _group.Key, static _group => _group.First());
        return [.. Dishes.Select(_dish => new FoodData
        {
            Type = _dish.Type,
            OfferImagePath = _dish.OfferImagePath,
            IsHorizontalPlacement = _dish.IsHorizontalPlacement,
            AllowMultipleTops = _dish.AllowMultipleTops,
            UseFirstFillAsBase = _dish.UseFirstFillAsBase,
            HorizontalPlacements = [.. _dish.HorizontalPlacements.Select(static _layer => _layer.Positions)],
            Bottoms = Pick(_dish.Bottoms),
            Bases = Pick(_dish.Bases),
            Fills = Pick(_dish.Fills),
            Tops = Pick(_dish.Tops),
            Drinks = Pick(_dish.Drinks),
        })];

        // Keeps the order of the names. An unknown name looks up as null and OfType drops it,
        // which moves later ingredients up. Levels pick by position in these lists, so if x is
        // unknown in a, x, b, then b sits at index 1 instead of 2.
        IngredientData[] Pick(IReadOnlyList<string> _names) => [.. _names.Select(byName.GetValueOrDefault).OfType<IngredientData>()];
    }

    /// <summary>Names that a dish lists but no ingredient row has.</summary>
    public IEnumerable<string> MissingNames()
    {
        // Covers the same five lists that ToFoods resolves; a new ingredient list must be added to
        // both.
        var known = Ingredients.Select(static _item => _item.Name).ToHashSet();
        return Dishes.SelectMany(static _dish => _dish.Bottoms.Concat(_dish.Bases).Concat(_dish.Fills).Concat(_dish.Tops).Concat(_dish.Drinks))
            .Where(_name => !known.Contains(_name)).Distinct();
    }

    public sealed class Dish
    {
        public FoodGameFoodType Type { get; init; }
        public string OfferImagePath { get; init; } = "";
        public bool IsHorizontalPlacement { get; init; }
        public bool AllowMultipleTops { get; init; }
        public bool UseFirstFillAsBase { get; init; }
        public IReadOnlyList<Layer> HorizontalPlacements { get; init; } = [];
        public IReadOnlyList<string> Bottoms { get; init; } = [];
        public IReadOnlyList<string> Bases { get; init; } = [];
        public IReadOnlyList<string> Fills { get; init; } = [];
        public IReadOnlyList<string> Tops { get; init; } = [];
        public IReadOnlyList<string> Drinks { get; init; } = [];
    }

    public sealed class Layer
    {
        public IReadOnlyList<Vector2> Positions { get; init; } = [];
    }
}
