using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>
/// A grill's recipe book: which of the unlocked meals the harvested crops can cook now, in the order the panel lists them, and
/// the spending of a cooked meal's crops.
/// </summary>
public sealed class GrillRecipeDataHolder
{
    private readonly IReadOnlyDictionary<RecipeType, RecipeData> dataDictionary;
    private readonly Dictionary<RecipeType, int> recipeIngredientCountDictionary = [];
    private readonly Dictionary<RecipeType, IReadOnlyList<RecipeIngredientData>> ingredientsDisplayData = [];
    private readonly Func<IReadOnlyList<RecipeData>> unlockedRecipes;
    private readonly IOrangeryHarvestSavedData harvest;

    /// <param name="_unlockedRecipes">The unlocked meals, in unlock order, as the unlock chain has them now.</param>
    /// <param name="_harvest">The saved crop counts; the greenhouse's own unless a caller brings others.</param>
    public GrillRecipeDataHolder(
        IReadOnlyDictionary<RecipeType, RecipeData> _dataDictionary, Func<IReadOnlyList<RecipeData>> _unlockedRecipes,
        IOrangeryHarvestSavedData? _harvest = null)
    {
        dataDictionary = _dataDictionary;
        unlockedRecipes = _unlockedRecipes;
        harvest = _harvest ?? OrangerySavedDataModule.OrangeryHarvest;
        foreach (var (type, recipe) in dataDictionary)
        {
            IReadOnlyList<RecipeIngredientData> display =
            [
                .. recipe.Ingredients.GroupBy(_unit => _unit.Ingredient.EdibleType).Select(_crop =>
                {
                    var first = _crop.First().Ingredient;
                    return new RecipeIngredientData(new(_crop.Key, first.DisplayIcon, first.GlowIcon), _crop.Count());
                }),
            ];
            ingredientsDisplayData[type] = display;
            recipeIngredientCountDictionary[type] = display.Count;
        }
    }

    /// <summary>Each meal's crops, one entry per kind of crop, in the order they first appear in the recipe.</summary>
    public IReadOnlyDictionary<RecipeType, IReadOnlyList<RecipeIngredientData>> RecipeIngredientsDisplayData => ingredientsDisplayData;

    /// <summary>
    /// The unlocked meals, those that can be cooked first, then those of fewer kinds of crop; otherwise in unlock order.
    /// </summary>
    public IReadOnlyList<RecipeData> GetAvailableSortedRecipes(out IReadOnlyDictionary<RecipeType, bool> _canCookRecipes)
    {
        var canCook = new Dictionary<RecipeType, bool>();
        foreach (var recipe in unlockedRecipes()) canCook[recipe.EdibleType] = CanCookRecipe(recipe.EdibleType);
        _canCookRecipes = canCook;
        return
        [
            .. unlockedRecipes()
                .OrderByDescending(_recipe => canCook[_recipe.EdibleType])
                .ThenBy(_recipe => recipeIngredientCountDictionary[_recipe.EdibleType]),
        ];
    }

    /// <summary>Every unit the meal needs is in store. A meal of no crops can always be cooked.</summary>
    public bool CanCookRecipe(RecipeType _recipeType) =>
        ingredientsDisplayData[_recipeType].All(_crop => harvest.GetGrowableCount(_crop.Data.Type) >= _crop.RequiredAmount);

    /// <summary>
    /// Takes one unit from store for each crop the recipe lists. A count that is already empty stays at nothing: the grill only
    /// cooks what its panel found complete, and a store never owes crops.
    /// </summary>
    public void ConsumeIngredients(RecipeData _recipe)
    {
        foreach (var unit in _recipe.Ingredients)
        {
            var crop = unit.Ingredient.EdibleType;
            if (harvest.GetGrowableCount(crop) > 0) harvest.UpdateGrowableCount(crop, -1);
        }
    }
}
