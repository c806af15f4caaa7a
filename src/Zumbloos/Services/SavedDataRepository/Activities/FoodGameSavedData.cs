/*
 * Holds one progress record per restaurant in memory and saves each under its own key, the tag
 * followed by the enum name. Changes reach the save through ModifyAndSaveRestaurantData; editing a
 * record taken from RestaurantLevelsData does not save it.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IFoodGameSavedData"/>
public sealed class FoodGameSavedData : SavedStore<FoodGameSavedData>, IFoodGameSavedData
{
    private const string LEVEL_DATA_TAG = "RestaurantLevelData";

    private readonly Dictionary<RestaurantType, RestaurantLevelPlayerData> restaurants = Enum.GetValues<RestaurantType>()
        .ToDictionary(_type => _type, _type => SavedDataHelper.GetFromJson<RestaurantLevelPlayerData>(LEVEL_DATA_TAG + _type));

    public IReadOnlyDictionary<RestaurantType, RestaurantLevelPlayerData> RestaurantLevelsData => restaurants;

    public void ClearRestaurantsData()
    {
        foreach (var restaurant in Enum.GetValues<RestaurantType>())
        {
            restaurants[restaurant] = new RestaurantLevelPlayerData();
            SavedDataHelper.ClearJson(LEVEL_DATA_TAG + restaurant);
        }
    }

    /// <summary>
    /// Each entry counts one more than the levels completed at that location, and 0 means locked:
    /// entries 3, 1 and 0 give 2 + 0 + 0 = 2.
    /// </summary>
    public int GetCompletedLevelCount() =>
        restaurants.Values.SelectMany(_data => _data.FoodUnlockedLevels).Sum(_reached => Math.Max(_reached - 1, 0));

    /// <summary>
    /// A location beyond the end of the list reads as 0 and so counts as locked.
    /// </summary>
    public bool IsRestaurantLocationUnlocked(RestaurantType _restaurant, int _location) =>
        restaurants[_restaurant].FoodUnlockedLevels.ElementAtOrDefault(_location) > 0;

    public void ModifyAndSaveRestaurantData(RestaurantType _restaurant, Action<RestaurantLevelPlayerData>? _change = null)
    {
        // Without a change, the record is saved as it stands.
        _change?.Invoke(restaurants[_restaurant]);
        SavedDataHelper.SetAsJson(LEVEL_DATA_TAG + _restaurant, restaurants[_restaurant]);
    }
}
