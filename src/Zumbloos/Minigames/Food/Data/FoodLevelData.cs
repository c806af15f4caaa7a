using Newtonsoft.Json;
using Zumbloos.Data;

namespace MiniGames.Food;

/// <summary>One level of the food game: its dish, its orders, the ingredients it offers and what it pays.</summary>
public sealed class FoodLevelData : IFoodLevelData
{
    public IReadOnlyList<OrderLevelData> Orders { get; init; } = [];
    public bool MenuShuffleEnabled { get; init; }

    [JsonProperty("fills")] public IReadOnlyList<int> FillIndexes { get; init; } = [];
    [JsonProperty("drinks")] public IReadOnlyList<int> DrinkIndexes { get; init; } = [];
    [JsonProperty("tops")] public IReadOnlyList<int> TopIndexes { get; init; } = [];
    [JsonProperty("bottoms")] public IReadOnlyList<int> BottomIndexes { get; init; } = [];
    [JsonProperty("bases")] public IReadOnlyList<int> BaseIndexes { get; init; } = [];

    public float CoinsPerIngredient { get; init; }
    public float PerfectBonusCoins { get; init; }
    public float HalfTimeReachedMultiplier { get; init; } = 1;
    public float QuarterTimeReachedMultiplier { get; init; } = 1;

    [JsonIgnore] public FoodData Food { get; private set; } = new();

    [JsonIgnore] public FoodGameFoodType FoodType => Food.Type;

    [JsonIgnore] public IReadOnlyList<IngredientData> AvailableFills { get; set; } = [];
    [JsonIgnore] public IReadOnlyList<IngredientData> AvailableDrinks { get; set; } = [];
    [JsonIgnore] public IReadOnlyList<IngredientData> AvailableTops { get; set; } = [];
    [JsonIgnore] public IReadOnlyList<IngredientData> AvailableBottoms { get; set; } = [];
    [JsonIgnore] public IReadOnlyList<IngredientData> AvailableBases { get; set; } = [];

    /// <summary>Every ingredient the level offers, in the menu's order: bottoms, bases, fills, tops, drinks.</summary>
    [JsonIgnore]
    public IEnumerable<IngredientData> AllAvailable =>
        AvailableBottoms.Concat(AvailableBases).Concat(AvailableFills).Concat(AvailableTops).Concat(AvailableDrinks);

    /// <summary>Takes the dish and picks out what this level uses of it, in the dish's order; an index past the list picks nothing.</summary>
    public FoodLevelData WithFood(FoodData _food)
    {
        Food = _food;
        AvailableFills = Pick(_food.Fills, FillIndexes);
        AvailableDrinks = Pick(_food.Drinks, DrinkIndexes);
        AvailableTops = Pick(_food.Tops, TopIndexes);
        AvailableBottoms = Pick(_food.Bottoms, BottomIndexes);
        AvailableBases = Pick(_food.Bases, BaseIndexes);
        return this;
    }

    private static IngredientData[] Pick(IReadOnlyList<IngredientData> _all, IReadOnlyList<int> _indexes) =>
        [.. _all.Where((_, _i) => _indexes.Contains(_i))];
}
