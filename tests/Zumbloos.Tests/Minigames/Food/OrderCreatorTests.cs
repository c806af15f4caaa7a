/*
 * Checks how OrderCreator turns a level's settings and its dish into the ingredients of an order,
 * and how a level picks from its dish. The order tests open a Stage with a fixed seed, build a
 * tiny level by hand and create many orders from it, since one order could keep a rule by luck.
 * The last test needs neither a stage nor a creator.
 */
using MiniGames.Food;
using Tests.Support;
using static Zumbloos.Tests.Minigames.Food.OrderTests;

namespace Zumbloos.Tests.Minigames.Food;

/// <summary>How a level's table becomes concrete orders.</summary>
public sealed class OrderCreatorTests
{
    [Fact]
    public void A_fill_never_stands_more_than_three_times_in_a_row() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 7 });
        // Two kinds for twelve fills make long runs likely if the picks are left to chance alone.
        var level = new FoodLevelData
        {
            Orders = [new OrderLevelData { FillIngredientsCount = 12 }],
            FillIndexes = [0, 1],
            BottomIndexes = [0],
            TopIndexes = [0],
        }.WithFood(new FoodData
        {
            Bottoms = [Item("Bun", FoodIngredientType.Bottom)],
            Fills = [Item("Patty", FoodIngredientType.Fill), Item("Cheese", FoodIngredientType.Fill)],
            Tops = [Item("Top", FoodIngredientType.Top)],
        });
        var creator = new OrderCreator(level, 1, 0, 1);
        for (int round = 0; round < 300; round++)
        {
            var fills = creator.CreateOrder(12, level.Orders[0]).GetIngredients().Where(static _item => _item.Type == FoodIngredientType.Fill).ToList();
            Assert.Equal(12, fills.Count);
            // Length of the current streak, counting the fill itself. Four patties in a row would
            // bring it to 4 and fail; a different fill sets it back to 1.
            int run = 1;
            for (int i = 1; i < fills.Count; i++)
            {
                run = fills[i].Name == fills[i - 1].Name ? run + 1 : 1;
                Assert.True(run <= OrderCreator.MAX_SAME_FILLS_IN_ROW, string.Join(" ", fills));
            }
        }
    });

    /// <summary>A flat dish whose places are fewer than an order's fills always adds its drink and its base.</summary>
    [Fact]
    public void A_cramped_flat_dish_always_gets_a_drink_and_a_base() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder, Seed = 3 });
        // The order asks for four fills but the dish has two places. That shortage is what makes
        // the drink and the base certain, so giving the dish more places would change what is
        // tested.
        var level = new FoodLevelData
        {
            Orders = [new OrderLevelData { FillIngredientsCount = 4 }],
            FillIndexes = [0],
            BottomIndexes = [0],
            TopIndexes = [0],
            DrinkIndexes = [0],
            BaseIndexes = [0],
        }.WithFood(new FoodData
        {
            IsHorizontalPlacement = true,
            HorizontalPlacements = [[Vector2.Zero, Vector2.One]],
            Bottoms = [Item("Dough", FoodIngredientType.Bottom)],
            Bases = [Item("Sauce", FoodIngredientType.Base)],
            Fills = [Item("Olive", FoodIngredientType.Fill)],
            Tops = [Item("Basil", FoodIngredientType.Top)],
            Drinks = [Item("Juice", FoodIngredientType.Drink)],
        });
        var creator = new OrderCreator(level, 1, 0, 1);
        // The places win over the four fills asked for.
        Assert.Equal(2, creator.MaxFillsFor(level.Orders[0]));
        for (int round = 0; round < 50; round++)
        {
            var order = creator.CreateOrder(2, level.Orders[0]);
            Assert.Single(order.GetDrinks());
            // The base goes between the bottom and the fills. The drink is kept apart from the
            // food.
            Assert.Equal(["Dough", "Sauce", "Olive", "Olive", "Basil"], order.GetIngredients().Select(static _item => _item.Name));
        }
    });

    [Fact]
    public void A_level_takes_from_its_dish_only_the_listed_ingredients_in_the_dishs_order()
    {
        // Index 0 is listed twice and 9 lies beyond the three fills. The repeat adds nothing, 9 is
        // skipped, and A comes before C although 2 is listed first. TopIndexes is left out, so
        // there are no tops.
        var level = new FoodLevelData { FillIndexes = [2, 0, 0, 9] }.WithFood(new FoodData
        {
            Fills = [Item("A", FoodIngredientType.Fill), Item("B", FoodIngredientType.Fill), Item("C", FoodIngredientType.Fill)],
        });
        Assert.Equal(["A", "C"], level.AvailableFills.Select(static _item => _item.Name));
        Assert.Empty(level.AvailableTops);
    }
}
