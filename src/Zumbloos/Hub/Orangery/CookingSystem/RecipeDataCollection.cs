using Zumbloos.Data;
using Zumbloos.GrowingSystem;

namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>Every meal the grills can cook, in table order. The greenhouse asks its data bundle for it by <see cref="NAME"/>.</summary>
public sealed class RecipeDataCollection : ActivityToyDataCollectionBase<RecipeType, RecipeData>, IContent<RecipeDataCollection>
{
    public const string NAME = "0_RecipesCollection";
    public const string PATH = "orangery/recipes";
    public const string ICONS = "orangery/meals";
    public const string GLOW_SUFFIX = "_glow";
    public const int MAX_INGREDIENTS = 3;

    /// <summary>The recipes that come with the game.</summary>
    public static RecipeDataCollection Shipped => Load(ContentBundle.BuiltIn, NAME);

    /// <summary>The collection under its name, its crops taken from the same bundle's harvest data; any other name is not one of this kind.</summary>
    public static RecipeDataCollection Load(ContentBundle _bundle, string _path) => _path == NAME
        ? _bundle.Cached(PATH + " checked", () => From(
            _bundle.Table<RecipesTable>(PATH), HarvestDataCollection.Load(_bundle, HarvestDataCollection.NAME).Growables, _bundle))
        : throw new ContentException(_path, $"The recipe data is called {NAME}.");

    /// <summary>
    /// Each meal once, of one to three units of crops that grow in pots: a tree's fruit never unlocks a meal, so a recipe that
    /// needs one could never be cooked and is a fault of the table.
    /// </summary>
    public static RecipeDataCollection From(RecipesTable _table, IEnumerable<GrowableData> _growables, ContentBundle _content)
    {
        var crops = _growables.ToDictionary(_crop => _crop.EdibleType);
        if (_table.Recipes.GroupBy(_row => _row.Type).FirstOrDefault(_same => _same.Count() > 1) is { } twice)
            throw new ContentException(PATH, $"The recipe {twice.Key} is listed twice.");

        return new RecipeDataCollection { Data = [.. _table.Recipes.Select(Recipe)] };

        RecipeData Recipe(RecipeRow _row)
        {
            if (_row.Type == RecipeType.None) throw new ContentException(PATH, "A recipe needs a meal of its own, not None.");
            if (_row.Ingredients.Count is 0 or > MAX_INGREDIENTS)
                throw new ContentException(PATH, $"The recipe {_row.Type} needs 1 to {MAX_INGREDIENTS} crops, not {_row.Ingredients.Count}.");

            return new RecipeData
            {
                EdibleType = _row.Type,
                DisplayIcon = _content.Sprite($"{ICONS}/{_row.Type}"),
                GlowIcon = _content.Sprite($"{ICONS}/{_row.Type}{GLOW_SUFFIX}"),
                Ingredients = [.. _row.Ingredients.Select(_type => new RecipeIngredient(Crop(_row.Type, _type)))],
                PositionInGrill = _row.PositionInGrill,
            };
        }

        GrowableData Crop(RecipeType _recipe, HarvestType _type)
        {
            if (!crops.TryGetValue(_type, out var crop)) throw new ContentException(PATH, $"The recipe {_recipe} needs {_type}, which does not grow here.");
            if (crop.GrowableType != GrowableType.Plant)
                throw new ContentException(PATH, $"The recipe {_recipe} needs {_type}, which grows on a tree and so never unlocks it.");
            return crop;
        }
    }
}
