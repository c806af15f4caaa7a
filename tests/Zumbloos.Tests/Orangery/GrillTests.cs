/*
 * Checks the grill from its data to its screen: the shipped recipe table and the rules that reject
 * a bad one, the order and spending of the recipe book, the cooking clips, the chef outfits and
 * the grill panel. Recipes made by the helpers at the end go through Book, which turns them into
 * the display data that the panel takes, and both book and panel count crops in the same in-memory
 * Store. The panel tests run inside FreshProcess.Run with an InterfaceBench, and must let its time
 * pass before they look at animated state.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Orangery.CookingSystem.UI;
using Zumbloos.Hub.Toys.Orangery.Grill;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Orangery;

public sealed class GrillTests
{
    /// <summary>
    /// The first string picks an arm of the switch in the test, so a new key needs an arm there or
    /// the test throws ArgumentOutOfRangeException. The second is the end of the message that the
    /// key must produce.
    /// </summary>
    public static TheoryData<string, string> BrokenTables => new()
    {
        { "twice", "The recipe Pizza is listed twice." },
        { "tree", "The recipe Pizza needs Lemon, which grows on a tree and so never unlocks it." },
        { "no crops", "The recipe Pizza needs 1 to 3 crops, not 0." },
        { "four crops", "The recipe Pizza needs 1 to 3 crops, not 4." },
        { "no meal", "A recipe needs a meal of its own, not None." },
        { "not grown", "The recipe Pizza needs Corn, which does not grow here." },
    };

    // The restaurants the player has opened, and the one whose chef's outfit the grill puts on.
    public static TheoryData<RestaurantType[], RestaurantType> Outfits => new()
    {
        { [], RestaurantType.FastFood },
        { [RestaurantType.FastFood, RestaurantType.Restaurant], RestaurantType.Restaurant },
        { [RestaurantType.Diner], RestaurantType.Diner },
        { [RestaurantType.Diner, RestaurantType.FastFood], RestaurantType.Diner },
    };

    /// <summary>
    /// Reads the shipped crops at each access. Trees are among them, so a recipe with Lemon is
    /// turned down for growing on a tree and not for being unknown.
    /// </summary>
    private static IReadOnlyList<HarvestData> Crops => HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME).Growables;

    [Fact]
    public void The_grills_cook_every_meal_once_from_one_to_three_pot_crops_and_one_takes_a_single_strawberry()
    {
        var recipes = RecipeDataCollection.Shipped.Data;
        Assert.Equal(30, recipes.Count);
        // Both sides are sorted, so the table may list meals in any order, while a missing meal, a
        // doubled one or a None entry breaks the equality.
        Assert.Equal(Enum.GetValues<RecipeType>().Where(_type => _type != RecipeType.None).Order(), recipes.Select(_recipe => _recipe.EdibleType).Order());
        Assert.All(recipes, _recipe =>
        {
            Assert.InRange(_recipe.Ingredients.Count, 1, 3);
            Assert.All(_recipe.Ingredients, _unit => Assert.Equal(GrowableType.Plant, _unit.Ingredient.GrowableType));
            // The expected path comes from the recipe's own ToString, so changing that text means
            // renaming the pictures too.
            Assert.Equal([$"orangery/meals/{_recipe}", $"orangery/meals/{_recipe}_glow"], [_recipe.DisplayIcon.Name, _recipe.GlowIcon.Name]);
        });
        // SequenceEqual compares the whole ingredient list: two strawberries, or a strawberry
        // beside another crop, would not count as the single-strawberry meal.
        Assert.Single(recipes, _recipe => _recipe.Ingredients.Select(_unit => _unit.Ingredient.EdibleType).SequenceEqual([HarvestType.Strawberry]));
        // The name of the crop data exists but holds no recipes; the loader has to throw instead
        // of returning an empty table.
        Assert.Throws<ContentException>(() => RecipeDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME));
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_recipe_the_grills_could_never_cook_is_named(string _change, string _complaint)
    {
        // Each arm breaks one rule. The four-crop row uses just two kinds, Tomato and Corn twice
        // each, which shows that the limit of three counts units and not kinds.
        RecipeRow[] rows = _change switch
        {
            "twice" => [Row(RecipeType.Pizza, HarvestType.Tomato), Row(RecipeType.Pizza, HarvestType.Corn)],
            "tree" => [Row(RecipeType.Pizza, HarvestType.Tomato, HarvestType.Lemon)],
            "no crops" => [Row(RecipeType.Pizza)],
            "four crops" => [Row(RecipeType.Pizza, HarvestType.Tomato, HarvestType.Tomato, HarvestType.Corn, HarvestType.Corn)],
            "no meal" => [Row(RecipeType.None, HarvestType.Tomato)],
            "not grown" => [Row(RecipeType.Pizza, HarvestType.Corn)],
            _ => throw new ArgumentOutOfRangeException(nameof(_change)),
        };
        // The row of this case is valid against the full crop list; taking Corn out of the list is
        // what makes it fail.
        var growables = _change == "not grown" ? Crops.Where(_crop => _crop.EdibleType != HarvestType.Corn) : Crops;

        var problem = Assert.Throws<ContentException>(() => RecipeDataCollection.From(new(rows), growables, ContentBundle.BuiltIn));
        Assert.EndsWith(_complaint, problem.Message);
    }

    [Fact]
    public void The_book_lists_cookable_meals_first_then_those_of_fewer_crops_and_spends_each_unit_once()
    {
        // Two tomatoes, a corn and an onion are enough for pizza, wrap or taco taken one at a
        // time, but not for two of them. Potato and strawberry are absent and count as zero.
        var store = new Store { [HarvestType.Tomato] = 2, [HarvestType.Corn] = 1, [HarvestType.Onion] = 1 };
        var pizza = Recipe(RecipeType.Pizza, HarvestType.Tomato, HarvestType.Tomato, HarvestType.Corn);
        var taco = Recipe(RecipeType.Taco, HarvestType.Tomato, HarvestType.Corn, HarvestType.Onion);
        var chips = Recipe(RecipeType.Chips, HarvestType.Potato);
        var jello = Recipe(RecipeType.JelloRed, HarvestType.Strawberry);
        var wrap = Recipe(RecipeType.Wrap, HarvestType.Tomato, HarvestType.Onion);
        var book = Book(store, chips, taco, pizza, jello, wrap);

        // Repeated units merge into one entry per crop with an amount, in the order of first use:
        // Tomato, Tomato, Corn becomes Tomato 2, Corn 1.
        Assert.Equal([(HarvestType.Tomato, 2), (HarvestType.Corn, 1)],
            book.RecipeIngredientsDisplayData[RecipeType.Pizza].Select(_crop => (_crop.Data.Type, _crop.RequiredAmount)));
        var sorted = book.GetAvailableSortedRecipes(out var canCook);
        // Fewer crops means fewer different crops. Pizza has three units but two kinds, so it ties
        // with wrap and stays ahead because it was passed to Book earlier; taco has three kinds
        // and follows. Chips and jello cannot be cooked and come last, again in the order given.
        Assert.Equal([RecipeType.Pizza, RecipeType.Wrap, RecipeType.Taco, RecipeType.Chips, RecipeType.JelloRed], sorted.Select(_recipe => _recipe.EdibleType));
        Assert.Equal([true, true, true, false, false], sorted.Select(_recipe => canCook[_recipe.EdibleType]));

        book.ConsumeIngredients(pizza);
        Assert.Equal((0, 0, 1), (store.GetGrowableCount(HarvestType.Tomato), store.GetGrowableCount(HarvestType.Corn), store.GetGrowableCount(HarvestType.Onion)));
        Assert.False(book.CanCookRecipe(RecipeType.Pizza));
        // With the tomatoes gone nothing can be cooked, so the number of kinds alone decides: one
        // for chips and jello, two for pizza and wrap, three for taco.
        Assert.Equal([RecipeType.Chips, RecipeType.JelloRed, RecipeType.Pizza, RecipeType.Wrap, RecipeType.Taco],
            book.GetAvailableSortedRecipes(out _).Select(_recipe => _recipe.EdibleType));

        // The store never owes crops, even to a meal cooked without checking.
        book.ConsumeIngredients(taco);
        // Onion drops from 1 to 0 while tomato and corn stay at 0 instead of reaching -1. Store
        // has no floor of its own, so ConsumeIngredients has to provide it.
        Assert.Equal((0, 0, 0), (store.GetGrowableCount(HarvestType.Tomato), store.GetGrowableCount(HarvestType.Corn), store.GetGrowableCount(HarvestType.Onion)));
    }

    [Theory]
    [InlineData(GrillTemplate.MINI_ART)]
    [InlineData(GrillTemplate.LARGE_ART)]
    public void A_grill_cooks_once_per_cooking_clip_and_stands_open_after_it(string _art)
    {
        // Each event of the cooking clip makes a meal, so it has exactly one, before the clip ends.
        var clips = ClipSet.Load(_art);
        var cooking = clips[GrillController.COOKING_CLIP];
        var ready = Assert.Single(cooking.Events);
        Assert.InRange(ready.Time, 0.5f, cooking.Duration);
        Assert.Empty(clips[GrillController.OPENED_CLIP].Events);
        Assert.NotNull(clips.Find(GrillController.OPEN_CLIP));
        Assert.NotNull(clips.Find(GrillController.CLOSE_CLIP));
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public void The_cook_wears_the_outfit_of_the_last_restaurant_opened_or_else_the_first(RestaurantType[] _opened, RestaurantType _worn)
    {
        var restaurants = AllRestaurantsSO.Shared.Restaurants;
        // The order of the restaurant list decides, not the order of opening: Diner opened before
        // FastFood still gives Diner. A null result would compare as null and fail here without an
        // exception.
        Assert.Equal(_worn, GrillAnimalClothesController.ChooseRestaurant(restaurants, _opened.Contains)?.Type);
    }

    [Fact]
    public void Every_restaurant_has_a_chef_outfit_of_a_hat_and_a_top_that_the_wardrobe_knows()
    {
        var clothes = ClothesCollectionSO.Load();
        var restaurants = AllRestaurantsSO.Shared.Restaurants;
        // One entry per restaurant type, in enum order. ChooseRestaurant goes by list position, so
        // reordering the list changes which outfit is worn.
        Assert.Equal(Enum.GetValues<RestaurantType>(), restaurants.Select(_restaurant => _restaurant.Type));
        Assert.All(restaurants, _restaurant =>
        {
            var outfit = _restaurant.Clothes.ChefClothes;
            Assert.Contains(outfit, _cloth => _cloth.Category == ClothCategory.Hats);
            Assert.Contains(outfit, _cloth => _cloth.Type is ClothType.Shirt or ClothType.TankShirt);
            // Compares references, not values: a separate copy of a garment with the same ID would
            // fail.
            Assert.All(outfit, _cloth => Assert.Same(_cloth, clothes.GetItem(_cloth.ID)));
        });
    }

    [Fact]
    public void A_short_meal_shows_every_unit_and_pulses_the_missing_ones_and_units_past_the_last_slot_still_count() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            var store = new Store { [HarvestType.Tomato] = 1 };
            var panel = GrillPanelTemplate.Build(new SceneObject("Grill").Spawn());
            // The panel reads crop counts from this store on each setup call, which is why the
            // later changes to the store alter the answer for the same display data.
            panel.harvest = store;
            panel.ToggleUI(true);
            bench.Wait(0.2f);
            // The book serves here only to turn the recipe into display data: a single entry
            // asking for three tomatoes, which the panel spreads over three slots.
            var tomatoes = Book(store, Recipe(RecipeType.PieRed, HarvestType.Tomato, HarvestType.Tomato, HarvestType.Tomato))
                .RecipeIngredientsDisplayData[RecipeType.PieRed];

            Assert.False(panel.SetupRecipeAndIngredientsDisplay(tomatoes));
            // The slots grow into view, so their scale is near 1 only after some time has passed.
            bench.Wait(0.5f);
            Assert.Equal([true, false, false], panel.ingredientSlots.Select(_slot => _slot.Available));
            Assert.Equal([false, true, true], panel.ingredientSlots.Select(_slot => _slot.IsPulsing));
            Assert.All(panel.ingredientSlots, _slot => Assert.True(_slot.Owner.IsActiveInScene && _slot.Transform.LocalScale.X > 0.99f));
            Assert.False(panel.confirmButton.Owner.IsActive);

            // With two places the third tomato is not shown, but a store of two still cannot cook three.
            panel.ingredientSlots.RemoveAt(2);
            store[HarvestType.Tomato] = 2;
            Assert.False(panel.SetupRecipeAndIngredientsDisplay(tomatoes));
            store[HarvestType.Tomato] = 3;
            Assert.True(panel.SetupRecipeAndIngredientsDisplay(tomatoes));
            bench.Wait(0.3f);
            Assert.Equal([false, false], panel.ingredientSlots.Select(_slot => _slot.IsPulsing));
            Assert.True(panel.confirmButton.Owner.IsActive);
        });

    [Fact]
    public void The_strip_chooses_its_first_meal_each_time_it_is_filled_even_one_chosen_before_and_an_empty_strip_chooses_none() =>
        FreshProcess.Run(static _folder =>
        {
            using var bench = new InterfaceBench(_folder);
            var panel = GrillPanelTemplate.Build(new SceneObject("Grill").Spawn());
            panel.ToggleUI(true);
            List<RecipeType> chosen = [];
            // Subscribed before the first SetData, because filling the strip raises the event at
            // once.
            panel.SelectionButtonClicked += chosen.Add;
            Assert.Equal(RecipeType.None, panel.selectionScroll.CurrentlySelectedButtonType);

            var first = Recipe(RecipeType.BaozaiBun, HarvestType.Onion);
            var second = Recipe(RecipeType.Chips, HarvestType.Potato);
            panel.SetData([first, second], null);
            // The same meals again: the first one is already selected, yet it must be announced a
            // second time.
            panel.SetData([first, second], null);
            bench.Wait(0.6f);
            panel.selectionScroll.OnSelectionClicked(RecipeType.Chips);
            // Switching the strip off clears the selection without raising the event, so no None
            // turns up in the list of chosen meals.
            panel.selectionScroll.Owner.SetActive(false);
            Assert.Equal(RecipeType.None, panel.selectionScroll.CurrentlySelectedButtonType);
            panel.selectionScroll.Owner.SetActive(true);
            panel.SetData([first, second], null);
            Assert.Equal([RecipeType.BaozaiBun, RecipeType.BaozaiBun, RecipeType.Chips, RecipeType.BaozaiBun], chosen);

            panel.SetData([], null);
            // Still the four choices from before; emptying the strip resets the selection
            // silently.
            Assert.Equal(4, chosen.Count);
            Assert.Equal(RecipeType.None, panel.selectionScroll.CurrentlySelectedButtonType);
        });

    /// <summary>
    /// Treats each given recipe as unlocked. Their order is the one the book falls back on for
    /// ties, and two recipes of the same type throw in ToDictionary.
    /// </summary>
    private static GrillRecipeDataHolder Book(Store _store, params RecipeData[] _unlocked) =>
        new(_unlocked.ToDictionary(_recipe => _recipe.EdibleType), () => _unlocked, _store);

    /// <summary>
    /// A row names its crops by type alone; RecipeDataCollection.From looks them up in the crop
    /// list it is given.
    /// </summary>
    private static RecipeRow Row(RecipeType _type, params HarvestType[] _crops) => new(_type, _crops, Vector3.Zero);

    // Meals and crops of the test draw pictures that are sure to be there.
    private static RecipeData Recipe(RecipeType _type, params HarvestType[] _crops) => new()
    {
        EdibleType = _type,
        DisplayIcon = Picture("card"),
        GlowIcon = Picture("slot"),
        Ingredients = [.. _crops.Select(_crop => new RecipeIngredient(Crop(_crop)))],
    };

    private static HarvestData Crop(HarvestType _type) => new()
    {
        EdibleType = _type,
        GrowableType = GrowableType.Plant,
        DisplayIcon = Picture("confirm"),
        GlowIcon = Picture("slot"),
        DefaultGlassIcon = Picture("slot"),
        CutIcon = Picture("slot"),
    };

    /// <summary>
    /// Joins the panel's art path and a picture's id with '#', so the id must exist in that art.
    /// </summary>
    private static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"{GrillPanelTemplate.ART}#{_id}");

    /// <summary>Crop counts kept in memory, as the saved ones are.</summary>
    private sealed class Store : Dictionary<HarvestType, int>, IOrangeryHarvestSavedData
    {
        /// <summary>
        /// The amount is a change, not a new total: negative spends, and a crop not yet stored
        /// starts from zero. Nothing here stops the count from going below zero.
        /// </summary>
        public void UpdateGrowableCount(HarvestType _plant, int _amount) => this[_plant] = GetGrowableCount(_plant) + _amount;

        public int GetGrowableCount(HarvestType _plant) => this.GetValueOrDefault(_plant);
    }
}
