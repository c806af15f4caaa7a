using Zumbloos.Utilities;

namespace MiniGames.Food;

/// <summary>Turns each order of a level's table into a concrete order: which ingredients, in which order, with or without a drink.</summary>
public sealed class OrderCreator(FoodLevelData _levelData, float _coinsMultiplier, int _failedLevels, float _foodLevelCoinsGainMultiplier)
{
    public const int MAX_SAME_FILLS_IN_ROW = 3;

    /// <summary>A flat dish spreads its fills over every place of its layers; a stacked one takes the order's own count.</summary>
    public int MaxFillsFor(OrderLevelData _record) => _levelData.Food.IsHorizontalPlacement
        ? _levelData.Food.HorizontalPlacements.Sum(static _layer => _layer.Count)
        : _record.FillIngredientsCount;

    public IEnumerable<Order> CreateOrders() => _levelData.Orders.Select(_record => CreateOrder(MaxFillsFor(_record), _record));

    public Order CreateOrder(int _maxFills, OrderLevelData _record)
    {
        var level = _levelData;
        int wanted = _record.FillIngredientsCount;
        bool roomy = _maxFills >= wanted;
        var queue = new List<IngredientData>();
        var drinks = new List<IngredientData>();

        if (Takes(level.AvailableDrinks, roomy) is { } drink) drinks.Add(drink);

        IngredientData? previousFill = null;
        var bottom = level.Food.UseFirstFillAsBase ? level.AvailableFills.FirstOrDefault() : level.AvailableBottoms.GetRandomItemFromList();
        if (bottom is not null)
        {
            queue.Add(bottom);
            if (bottom.Type == FoodIngredientType.Fill) previousFill = bottom;
        }

        var baseLayer = Takes(level.AvailableBases, roomy);
        if (baseLayer is not null) queue.Add(baseLayer);

        int fills = wanted - drinks.Count - (baseLayer is null ? 0 : 1);
        int tops = 1;
        if (level.Food.AllowMultipleTops)
        {
            tops = Rng.Range(0, level.AvailableTops.Count + 1);
            if (tops >= 2) fills -= tops - 1;
        }

        // The counter spans the whole order and is not set back by a different fill.
        int repeats = 1;
        for (int i = 0; i < fills; i++)
        {
            var fill = level.AvailableFills.GetRandomItemFromList();
            if (fill is null) break;
            if (level.AvailableFills.Count > 1 && previousFill is not null && fill.Name == previousFill.Name)
            {
                if (repeats >= MAX_SAME_FILLS_IN_ROW)
                {
                    while (fill.Name == previousFill.Name) fill = level.AvailableFills.GetRandomItemFromList()!;
                    repeats = 1;
                }
                else
                {
                    repeats++;
                }
            }

            queue.Add(fill);
            previousFill = fill;
        }

        if (level.Food.AllowMultipleTops) queue.AddRange(level.AvailableTops.Take(tops));
        else if (level.AvailableTops.GetRandomItemFromList() is { } top) queue.Add(top);

        return new Order(queue, drinks, _record, level, _foodLevelCoinsGainMultiplier, _coinsMultiplier, _failedLevels);
    }

    /// <summary>A drink or a base: a coin toss when the order has room, always when the dish's places are too few.</summary>
    private static IngredientData? Takes(IReadOnlyList<IngredientData> _offered, bool _roomy) =>
        _offered.Count == 0 || (_roomy && Rng.Range(0, 2) == 0) ? null : _offered.GetRandomItemFromList();
}
