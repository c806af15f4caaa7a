/*
 * Counts cooked dishes per recipe in one dictionary that is changed in place, so each change must
 * be followed by Save on the saved value to be stored.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IOrangeryInventorySavedData"/>
public sealed class OrangeryInventorySavedData : SavedStore<OrangeryInventorySavedData>, IOrangeryInventorySavedData
{
    private readonly SavedValue<Dictionary<RecipeType, int>> dishes =
        SavedValue.Json<Dictionary<RecipeType, int>>(nameof(InventoryDataSaveKey.FoodRecipeInventory));

    public enum InventoryDataSaveKey
    {
        FoodRecipeInventory = 0,
    }

    /// <summary>The count of each dish that is in store.</summary>
    public IReadOnlyDictionary<RecipeType, int> SavedFoodInventory => dishes.Value;

    public void UpdateFoodInventory(RecipeType _recipe, int _amount)
    {
        dishes.Value[_recipe] = dishes.Value.GetValueOrDefault(_recipe) + _amount;
        dishes.Save();
    }

    public int GetFoodInventoryCount(RecipeType _recipe)
    {
        // A first query stores a 0 for the recipe, so even this read can write, and calling it
        // while looping over SavedFoodInventory can break that loop.
        if (dishes.Value.TryAdd(_recipe, 0)) dishes.Save();
        return dishes.Value[_recipe];
    }
}
