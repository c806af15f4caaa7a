using Zumbloos.Data;

namespace MiniGames.Food;

/// <summary>
/// What the restaurants' and dishes' tables must keep to for the game to work; each broken rule is named, and the tables' loader
/// logs them as errors, so that the workshop's check and the journeys fail on them.
/// </summary>
public static class FoodRules
{
    public const int MAX_LEVELS_PER_PACK = 3;

    /// <summary>The scene's pools, which the largest order and the fullest menu must fit.</summary>
    public sealed record Pools(int MenuSlots, int BubblePanels, int TableSlots, int ProgressPoints, float CardMoveTime);

    public static IEnumerable<string> Problems(AllRestaurantsSO _restaurants, Pools _pools)
    {
        if (_pools.CardMoveTime <= OrdersListController.FIRST_CARD_SHORTENING)
        {
            yield return $"the order cards' move time {_pools.CardMoveTime} s must be above {OrdersListController.FIRST_CARD_SHORTENING} s";
        }

        var packs = _restaurants.Restaurants.SelectMany(static _r => _r.Levels.Select(_pack => (_r.Type, Pack: _pack))).ToList();
        foreach (var dish in Enum.GetValues<FoodGameFoodType>())
        {
            int count = packs.Count(_entry => _entry.Pack.FoodType == dish);
            if (count != 1) yield return $"{dish} is in {count} recipe packs; each dish is in exactly one";
        }

        foreach (var (restaurant, pack) in packs)
        {
            string name = $"{restaurant} {pack.FoodType}";
            if (pack.LevelCount > MAX_LEVELS_PER_PACK) yield return $"{name} has {pack.LevelCount} levels; a pack has at most {MAX_LEVELS_PER_PACK}";
            if (pack.LevelCount != _pools.ProgressPoints) yield return $"{name} has {pack.LevelCount} levels for {_pools.ProgressPoints} progress points";
            for (int i = 0; i < pack.LevelCount; i++)
            {
                foreach (var problem in LevelProblems(pack.LevelsData[i], _pools)) yield return $"{name} level {i + 1}: {problem}";
            }
        }
    }

    /// <summary>
    /// The most items an order of the level can hold: its bottom, then its fills and first top, or, when the budget is small, a
    /// base, its tops and a drink. Every item may be food, since a drink is never certain.
    /// </summary>
    public static int LargestOrder(FoodLevelData _level)
    {
        int fills = _level.Orders.Select(static _order => _order.FillIngredientsCount).DefaultIfEmpty(0).Max();
        int tops = _level.Food.AllowMultipleTops ? _level.AvailableTops.Count : Math.Min(1, _level.AvailableTops.Count);
        int bottom = _level.Food.UseFirstFillAsBase ? Math.Min(1, _level.AvailableFills.Count) : Math.Min(1, _level.AvailableBottoms.Count);
        return bottom + Math.Max(fills + 1, tops + 2);
    }

    private static IEnumerable<string> LevelProblems(FoodLevelData _level, Pools _pools)
    {
        int offered = _level.AllAvailable.Count();
        if (offered > _pools.MenuSlots) yield return $"it offers {offered} ingredients for {_pools.MenuSlots} menu slots";
        int items = LargestOrder(_level);
        if (items > _pools.BubblePanels) yield return $"an order can hold {items} items for {_pools.BubblePanels} bubble panels";
        if (items > _pools.TableSlots) yield return $"an order can hold {items} items for {_pools.TableSlots} table slots";
        if (_level.Orders.Count == 0) yield return "it has no orders";
        if (_level.AvailableFills.Count == 0) yield return "it offers no fill";
        if (_level.AvailableTops.Count == 0 && !_level.Food.AllowMultipleTops) yield return "it offers no top";
        if (!_level.Food.UseFirstFillAsBase && _level.Food.Bottoms.Count > 0 && _level.AvailableBottoms.Count == 0) yield return "it offers no bottom";

        int places = _level.Food.HorizontalPlacements.Sum(static _layer => _layer.Count);
        bool cramped = _level.Food.IsHorizontalPlacement && _level.Orders.Any(_order => places < _order.FillIngredientsCount);
        if (cramped && (_level.AvailableDrinks.Count == 0 || _level.AvailableBases.Count == 0))
        {
            yield return $"an order wants more fills than the dish's {places} places, so the level must offer a drink and a base";
        }
    }
}
