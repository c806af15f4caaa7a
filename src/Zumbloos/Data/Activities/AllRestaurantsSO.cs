using Zumbloos.Customization.DressUp;

namespace Zumbloos.Data;

/// <summary>The food game's restaurants, each with its price and its sections of levels.</summary>
public sealed record AllRestaurantsSO(IReadOnlyList<AllRestaurantsSO.RestaurantData> Restaurants)
{
    /// <summary>The food game's restaurants come with the game itself; until then there are none.</summary>
    public static AllRestaurantsSO None { get; } = new([]);

    public int GetTotalLevelCount() => Restaurants.Sum(_restaurant => _restaurant.Levels.Sum(_section => _section.LevelCount));

    /// <summary>One restaurant; a section is opened with coins once the section before it is finished.</summary>
    public sealed record RestaurantData(RestaurantType Type, int Price, IReadOnlyList<FoodLevelsAndPrice> Levels)
    {
        /// <summary>What its chef and its guests wear, and the clothes that come with it.</summary>
        public RestaurantClothesData Clothes { get; init; } = new();
    }

    /// <summary>One section of a restaurant: its levels and the coins that open it.</summary>
    public sealed record FoodLevelsAndPrice(int LevelCount, int Price);
}
