namespace Zumbloos.Services.SavedDataRepository;

/// <summary>How much of each dish has been cooked and not yet served.</summary>
public interface IOrangeryInventorySavedData
{
    void UpdateFoodInventory(RecipeType _recipe, int _amount);
    int GetFoodInventoryCount(RecipeType _recipe);
}
