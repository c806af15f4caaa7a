/*
 * Gives read access to the restaurant records, and pairs editing with saving in
 * ModifyAndSaveRestaurantData, whose callback may be left out to save a record that was already
 * edited.
 */
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The progress of the food game's restaurants.</summary>
public interface IFoodGameSavedData
{
    IReadOnlyDictionary<RestaurantType, RestaurantLevelPlayerData> RestaurantLevelsData { get; }

    void ClearRestaurantsData();
    int GetCompletedLevelCount();
    bool IsRestaurantLocationUnlocked(RestaurantType _restaurant, int _location);
    void ModifyAndSaveRestaurantData(RestaurantType _restaurant, Action<RestaurantLevelPlayerData>? _change = null);
}
