/*
 * Holds the shipped restaurant tables to their expected content, and shows that FoodRules.Problems
 * names what is wrong with damaged ones. The first test loads AllRestaurantsSO, expects no
 * problems and then checks prices, animals and level details. The second builds a broken table
 * from copies of the shipped one, together with altered scene pools, and looks for each complaint.
 * Rules are judged against both the tables and FoodServingScene.Pools, so a change to either can
 * fail these tests.
 */
using MiniGames.Food;
using Tests.Support;
using Zumbloos.Data;

namespace Zumbloos.Tests.Minigames.Food;

/// <summary>The game's own restaurants and dishes, and the rules that their tables keep to.</summary>
public sealed class FoodTablesTests
{
    [Fact]
    public void The_three_restaurants_hold_nine_dishes_and_twenty_seven_levels_that_keep_every_rule() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var all = AllRestaurantsSO.Load();
        Assert.Equal([RestaurantType.FastFood, RestaurantType.Diner, RestaurantType.Restaurant], all.Restaurants.Select(static _r => _r.Type));
        Assert.Equal(27, all.GetTotalLevelCount());
        Assert.Equal([0, 150, 300], all.Restaurants.Select(static _r => _r.Price));
        // Opening a restaurant costs coins, but its first recipe pack is then free.
        Assert.All(all.Restaurants, static _r => Assert.Equal(0, _r.Levels[0].Price));
        Assert.Equal([AnimalTypes.FlowerFluff, AnimalTypes.AngelBear, AnimalTypes.Butterfly], all.Restaurants.Select(static _r => _r.LockedAnimalType));
        Assert.Empty(FoodRules.Problems(all, FoodServingScene.Pools));

        // The first level asks three times for a bun, a patty and a bun top, and forgives every mistake.
        var first = all.Restaurants[0].Levels[0].LevelsData[0];
        // Each order becomes a list of names, and Distinct leaves one list only if the orders are
        // all alike. The count of three is checked separately below.
        Assert.Equal([["BunBottom", "Patty", "BunTop"]], new OrderCreator(first, 1, 0, 1).CreateOrders()
            .Select(static _order => _order.GetIngredients().Select(static _item => _item.Name).ToList()).Distinct(new Sequence()));
        Assert.Equal(3, first.Orders.Count);
        // Zero means that wrong ingredients are ignored, not that the first one fails the order.
        Assert.All(all.Restaurants, static _r => Assert.Equal(0, _r.Levels[0].LevelsData[0].Orders[0].MaxFailedAttempts));
        Assert.All(all.Restaurants[0].Levels.SelectMany(static _p => _p.LevelsData), static _level => Assert.Empty(_level.AvailableDrinks));
        Assert.Contains(all.Restaurants[1].Levels.SelectMany(static _p => _p.LevelsData), static _level => _level.AvailableDrinks.Count > 0);
        Assert.All(all.Restaurants.SelectMany(static _r => _r.Levels).SelectMany(static _p => _p.LevelsData).SelectMany(static _l => _l.Orders),
            static _order => Assert.True(_order.HungerTimeMultiplier >= 4 && _order.TimeBetweenIngredientHints is >= 0.8f and <= 1));
    });

    [Fact]
    public void Broken_tables_are_named() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var shared = AllRestaurantsSO.Load().Restaurants;
        var burger = shared[0].Levels[0];
        // One order with nine fills on a flat dish that has a single place. With its bottom and
        // top it comes to 9 + 1 + 1 = 11 items, which breaks both the panel rule and the place
        // rule.
        var flat = new FoodLevelData
        {
            Orders = [new OrderLevelData { FillIngredientsCount = 9 }],
            FillIndexes = [0],
            TopIndexes = [0],
            BottomIndexes = [0],
        }.WithFood(new FoodData
        {
            Type = FoodGameFoodType.Pizza,
            IsHorizontalPlacement = true,
            HorizontalPlacements = [[Vector2.Zero]],
            Bottoms = [OrderTests.Item("Dough", FoodIngredientType.Bottom)],
            Fills = [OrderTests.Item("Olive", FoodIngredientType.Fill)],
            Tops = [OrderTests.Item("Basil", FoodIngredientType.Top)],
        });
        // The burger pack appears twice, the second time with its three levels doubled to six. The
        // other restaurant holds only pizza, so no pack is left for the taco. The with-expressions
        // make copies and leave the loaded tables as they were.
        var broken = new AllRestaurantsSO(
        [
            shared[0] with { Levels = [burger, burger with { LevelsData = [.. burger.LevelsData, .. burger.LevelsData] }] },
            shared[1] with { Levels = [new AllRestaurantsSO.FoodLevelsAndPrice([flat, flat, flat], 0) { FoodType = FoodGameFoodType.Pizza }] },
        ]);
        // The pools are damaged as well: the card move time is changed, and four bubble panels are
        // too few for the 11 items.
        var problems = FoodRules.Problems(broken, FoodServingScene.Pools with { CardMoveTime = 1.2f, BubblePanels = 4 }).ToList();
        // Each complaint is searched for by a part of its text, so further problems in the list do
        // no harm.
        Assert.Contains(problems, static _p => _p.Contains("move time 1.2"));
        Assert.Contains(problems, static _p => _p.StartsWith("Burger is in 2 recipe packs"));
        Assert.Contains(problems, static _p => _p.StartsWith("Taco is in 0 recipe packs"));
        Assert.Contains(problems, static _p => _p.Contains("has 6 levels; a pack has at most 3"));
        Assert.Contains(problems, static _p => _p.Contains("Pizza level 1: an order can hold 11 items for 4 bubble panels"));
        Assert.Contains(problems, static _p => _p.Contains("Pizza level 1: an order wants more fills than the dish's 1 places"));
    });

    /// <summary>
    /// Compares lists by their content. Lists are otherwise equal only when they are the same
    /// object, and Distinct would keep all three orders.
    /// </summary>
    private sealed class Sequence : IEqualityComparer<List<string>>
    {
        public bool Equals(List<string>? _a, List<string>? _b) => _a!.SequenceEqual(_b!);

        /// <summary>
        /// Must agree with Equals, because Distinct compares hashes first: the same names in the
        /// same order give the same joined text.
        /// </summary>
        public int GetHashCode(List<string> _list) => string.Join(",", _list).GetHashCode();
    }
}
