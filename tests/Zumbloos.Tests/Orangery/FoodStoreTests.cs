/*
 * Checks the way of food between the list, the basket and the saved store: which pull takes an
 * entry out, how meals are counted, and how counts rise and fall. The tests that touch saved data
 * run inside FreshProcess with a folder of their own. FillBasket builds a working basket with
 * meals in it, and Stored reads back what reached the inventory.
 */
using Zumbloos.Areas.Orangery;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.Orangery;

public sealed class FoodStoreTests
{
    // How far a finger has moved from where it went down on an entry, in world units, and whether the entry comes out of the list.
    public static TheoryData<float, float, bool> Pulls => new()
    {
        { 0.16f, 0, true },
        { 0.5f, 0.19f, true },
        { 0.5f, -0.19f, true },
        { 0.15f, 0, false },
        { -0.5f, 0, false },
        { 0.5f, 0.2f, false },
        { 0.5f, -0.25f, false },
        { 0.18f, 0.18f, false },
    };

    /// <summary>
    /// The rows set three conditions: x above 0.15, y within 0.2 either way, and x larger than y.
    /// The pull of 0.18 by 0.18 meets the first two and fails on the third alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pulls))]
    public void Only_a_pull_to_the_right_takes_an_entry_out_and_anything_steeper_scrolls_the_list(float _x, float _y, bool _out) =>
        Assert.Equal(_out, InventoryItem.IsDragOut(new(_x, _y)));

    [Fact]
    public void The_basket_lists_each_meal_once_in_the_order_it_went_in_with_its_count()
    {
        var (pie, taco) = (Meal(RecipeType.PieRed), Meal(RecipeType.Taco));
        // Rows follow the first appearance of a meal, so the later pies raise the first row to 3
        // instead of adding rows after the taco.
        var rows = FoodBasketPopup.CountMeals([pie, taco, pie, pie]);
        Assert.Equal([(RecipeType.PieRed, 3), (RecipeType.Taco, 1)], rows.Select(_row => (_row.Recipe.EdibleType, _row.Count)));
    }

    [Fact]
    public void A_unit_used_from_the_store_comes_off_the_saved_count_of_its_crop_or_meal_and_nothing_else_counts() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        OrangerySavedDataModule.OrangeryHarvest.UpdateGrowableCount(HarvestType.Carrot, 3);
        OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(RecipeType.Taco, 2);

        FeedingPanel.ConsumeFromInventory(HarvestType.Carrot);
        FeedingPanel.ConsumeFromInventory(RecipeType.Taco);

        Assert.Equal((2, 1), (FeedingPanel.GetSavedCount(HarvestType.Carrot), FeedingPanel.GetSavedCount(RecipeType.Taco)));
        // Null and an animal are not food, so both read as 0 rather than failing.
        Assert.Equal(0, FeedingPanel.GetSavedCount(null));
        Assert.Equal(0, FeedingPanel.GetSavedCount(AnimalTypes.Liana));
    });

    [Fact]
    public void Meals_in_the_basket_go_into_the_store_when_it_hides_and_equally_when_the_game_quits_with_them_inside()
    {
        using var folder = new TemporaryFolder();
        // A static lambda cannot capture locals, so the folder path comes in as an argument. Both
        // runs get the same path, which lets the second read what the first saved.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            var basket = FillBasket(RecipeType.Taco, RecipeType.Taco, RecipeType.PieRed);
            basket.HideBasket();
            session.Play(60);
            Assert.Equal((2, 1, true), (Stored(RecipeType.Taco), Stored(RecipeType.PieRed), basket.IsEmpty));
            Assert.Empty(session.Errors);

            // Left in the basket: quitting must not lose them.
            FillBasket(RecipeType.Taco, RecipeType.Taco);
            // This basket is never hidden. Its two tacos can reach the store only through the end
            // of the session, and the next run expects them on top of the first two: 2 + 2 = 4.
            session.Play(2);
        });
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var session = new KitSession(_folder);
            Assert.Equal((4, 1), (Stored(RecipeType.Taco), Stored(RecipeType.PieRed)));
        });
    }

    private static int Stored(RecipeType _type) => OrangerySavedDataModule.OrangeryInventory.GetFoodInventoryCount(_type);

    private static FoodBasket FillBasket(params RecipeType[] _meals)
    {
        var root = new SceneObject("FoodBasket");
        var spots = Enumerable.Range(0, 4).Select(_index => root.AddChild($"FoodSpot{_index}", _index * 0.4f, 0.8f).Transform).ToList();
        var touch = root.AddChild("TouchArea").AddTouchBox(2, 2);
        // The lid, spots and touch collider are set before Spawn, and the basket is shown before
        // meals are added.
        var basket = root.Add(new FoodBasket { lid = root.AddChild("Lid", -1, 1.3f).Transform, foodSpots = spots, touchCollider = touch });
        root.Spawn();
        basket.ShowBasket();
        foreach (var type in _meals)
        {
            var meal = GrillMealTemplate.Build(basket.Transform);
            meal.Show(Meal(type));
            basket.AddMeal(meal);
        }

        // A meal the basket turned away would otherwise show up later as a wrong store count.
        Assert.Equal(_meals.Length, basket.AddedMeals.Count);
        return basket;
    }

    /// <summary>
    /// The icons really are null at run time; the null-forgiving mark only quiets the compiler.
    /// Code that reads them needs other test data.
    /// </summary>
    private static RecipeData Meal(RecipeType _type) => new() { EdibleType = _type, DisplayIcon = null!, GlowIcon = null! };
}
