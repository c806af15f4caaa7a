using MiniGames.Food;
using Newtonsoft.Json;
using Zumbloos.Customization.DressUp;

namespace Zumbloos.Data;

/// <summary>The food game's restaurants in map order, each with its recipe packs and their levels.</summary>
public sealed record AllRestaurantsSO(IReadOnlyList<AllRestaurantsSO.RestaurantData> Restaurants)
{
    private const string TABLE = "minigames/food/restaurants";

    /// <summary>No restaurants at all, for the callers that are built without the game's tables.</summary>
    public static AllRestaurantsSO None { get; } = new([]);

    /// <summary>The game's own restaurants, read once: their packs' levels hold their dishes.</summary>
    public static AllRestaurantsSO Shared => field ??= Load();

    public int GetTotalLevelCount() => Restaurants.Sum(_restaurant => _restaurant.Levels.Sum(_section => _section.LevelCount));

    public static AllRestaurantsSO Load()
    {
        var content = ContentBundle.BuiltIn;
        var dishes = FoodDishesTable.Load().ToDictionary(static _dish => _dish.Type);
        var restaurants = content.Table<RestaurantData[]>(TABLE);
        foreach (var pack in restaurants.SelectMany(_restaurant => _restaurant.Levels))
        {
            foreach (var level in pack.LevelsData) level.WithFood(dishes.GetValueOrDefault(pack.FoodType) ?? new FoodData { Type = pack.FoodType });
        }

        var clothes = ClothesCollectionSO.Load().FoodGameClothesData;
        var all = new AllRestaurantsSO([.. restaurants.Select(_restaurant => _restaurant with
        {
            Clothes = clothes.ElementAtOrDefault((int)_restaurant.Type) ?? new(),
        })]);
        foreach (var problem in FoodRules.Problems(all, FoodServingScene.Pools)) Log.Error($"{TABLE}: {problem}");
        return all;
    }

    /// <summary>One restaurant: it is opened without coins, whatever its price says.</summary>
    public sealed record RestaurantData(RestaurantType Type, int Price, IReadOnlyList<FoodLevelsAndPrice> Levels)
    {
        /// <summary>The coins factor of a level's first play.</summary>
        public float FirstTimeRewardCof { get; init; } = 1;

        /// <summary>The building's picture.</summary>
        public string ImagePath { get; init; } = "";

        /// <summary>The reward creature whose egg buying the restaurant unlocks.</summary>
        public AnimalTypes LockedAnimalType { get; init; }

        /// <summary>What its chef and its guests wear, and the clothes that come with it.</summary>
        [JsonIgnore] public RestaurantClothesData Clothes { get; init; } = new();

        [JsonIgnore] public IReadOnlyList<FoodLevelsAndPrice> FoodLevels => Levels;
    }

    /// <summary>One recipe pack of a restaurant: its dish, its levels in play order, and the price shown on it.</summary>
    public sealed record FoodLevelsAndPrice(IReadOnlyList<FoodLevelData> LevelsData, int Price)
    {
        public FoodGameFoodType FoodType { get; init; }

        /// <summary>The pack's picture once bought, and while it is not.</summary>
        public string ImagePath { get; init; } = "";

        public string LockedImagePath { get; init; } = "";

        [JsonIgnore] public int LevelCount => LevelsData.Count;
    }
}
