/*
 * Plays the cooking grills through taps, drags and the back key, then checks the panel, the cook's
 * clothes, the harvest and the food store. All but the greenhouse journey build a save with a set
 * number of strawberries, stand a grill in a furnished room with PlaceGrill, drop the cook on it
 * and wait for the camera before using the panel. The greenhouse journey uses the two grills
 * already standing there. Cook runs one meal from the confirm button to the finished dish, and
 * Strawberries and FoodStore read the saved counts afresh, so their place between steps matters.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Orangery.Grill;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Orangery;

/// <summary>A creature cooking at the greenhouse grills, put up in a furnished room of its own.</summary>
public sealed class KitchenJourneys
{
    /// <summary>
    /// Save builds the prepared save with this same creature, so the one dropped on the grill is
    /// one the save was made for.
    /// </summary>
    private const AnimalTypes COOK = AnimalTypes.PinkyHeart;
    private const string CHEF_SKIN = "PinkyHeartGrillChef";

    // The meals the first two seeds unlock, in the order the recipes list them.
    private static readonly RecipeType[] unlocked = [RecipeType.CandyPink, RecipeType.CroissantRed, RecipeType.CupcakePink, RecipeType.ChocoStrawberries];

    /// <summary>
    /// The strawberries run 2, 1, 0 over the two sweets, and the checks on what can be cooked
    /// follow that count; another number in Save shifts them all.
    /// </summary>
    [Fact]
    public void A_cook_at_the_small_grill_dresses_as_a_chef_cooks_what_the_crops_allow_eats_it_and_leaves_in_its_own_clothes() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save(2), _game =>
        {
            var grill = PlaceGrill(_game, GrillTemplate.BuildMini(ContentBundle.BuiltIn));
            var panel = grill.uiManager!;
            var camera = _game.Find<RoomBase>().CameraMovement;
            var cook = _game.DropInto(COOK, grill);
            _game.Until(() => grill.IsToyInUse, "the camera to close in", 3);
            Assert.True(camera.IsZoomed);
            _game.Until(() => !grill.animalClothesController.IsDressing, "the chef's outfit", 4);
            Assert.Equal(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);
            Assert.Equal(["FastFoodCap", "FastFoodTabard"], grill.animalClothesController.CurrentClothes.Select(static _cloth => _cloth.ID));

            // Two strawberries: the meals of one kind of crop that they make come first, the short ones after.
            Assert.Equal([RecipeType.CandyPink, RecipeType.CroissantRed, RecipeType.ChocoStrawberries, RecipeType.CupcakePink], Strip(grill));
            // Nothing has been tapped yet: the strip's first meal is the one selected when the
            // panel opens.
            Assert.Equal(RecipeType.CandyPink, grill.SelectedRecipeType);
            Assert.True(panel.confirmButton.Owner.IsActiveInScene);

            // Three strawberries asked of two: the third place pulses, and there is nothing to confirm.
            _game.Tap(Button(grill, RecipeType.ChocoStrawberries).Owner);
            _game.Wait(0.6f);
            Assert.Equal(RecipeType.ChocoStrawberries, grill.SelectedRecipeType);
            Assert.Equal([true, true, false], panel.ingredientSlots.Select(static _slot => _slot.Available));
            Assert.True(panel.ingredientSlots[2].IsPulsing);
            Assert.False(panel.confirmButton.Owner.IsActiveInScene);

            // The sweet of one strawberry is cooked; the strawberry is spent as the meal comes up on the grill.
            _game.Tap(Button(grill, RecipeType.CandyPink).Owner);
            _game.Wait(0.6f);
            _game.Tap(grill.uiManager!.confirmButton.Owner);
            // No wait stands between the tap and this check, so the tap alone has to start the
            // cooking.
            Assert.True(grill.grillController.IsCooking);
            Assert.Equal(2, Strawberries);
            _game.Until(() => grill.grillController.HasCookedMeal, "the meal", 5);
            Assert.Equal(1, Strawberries);
            _game.Wait(0.8f);
            // The panel stays away while a finished meal lies on the grill.
            Assert.False(panel.IsUIEnabled);

            // Let go over the floor, it flies back to the grill and can be taken again; dragged onto the cook, it is eaten. The panel
            // comes back with one strawberry, and only one meal is cookable now.
            var meal = grill.grillController.CurrentGrillMeal!;
            // Taken after the pause above, when the meal has come to rest, since the flight back
            // is measured against it.
            var home = meal.Transform.Position;
            // Screen heights count downwards, so 40 short of the full height is near the bottom
            // edge, over the floor and away from the cook.
            _game.Drag(meal.Pixel(), new Vector2(meal.Pixel().X + 300, Screen.Height - 40), 0.5f);
            _game.Wait(1);
            Assert.True(meal.IsAlive && meal.collider.Enabled);
            // Only the flat position is compared, to within 0.02, so a small remainder of the
            // flight or a change of depth does not fail the journey.
            Assert.Equal(home.XY, meal.Transform.Position.XY, new Vector2Comparer(0.02f));
            _game.Drag(meal.Pixel(), cook.Pixel(1.1f), 0.6f);
            _game.Until(() => !meal.IsAlive, "the meal to be eaten", 3);
            _game.Until(() => panel.IsUIEnabled, "the panel to come back", 8);
            Assert.Equal([RecipeType.CandyPink, RecipeType.CroissantRed, RecipeType.ChocoStrawberries, RecipeType.CupcakePink], Strip(grill));
            // One strawberry makes only CandyPink, and ChocoStrawberries alone wants three. The
            // strip still lists four meals, so those out of reach are kept in it and not removed.
            Assert.Equal([true, false, false, false], Strip(grill).Select(_type => grill.RecipeDataHolder!.CanCookRecipe(_type)));

            // A second sweet is fed by a tap on the cook.
            _game.Wait(0.5f);
            _game.Tap(grill.uiManager!.confirmButton.Owner);
            _game.Until(() => grill.grillController.HasCookedMeal, "the second meal", 5);
            _game.Wait(0.8f);
            // The variable is pointed at the new meal because the wait below reads it; the first
            // meal is already gone and would end that wait at once.
            meal = grill.grillController.CurrentGrillMeal!;
            _game.Tap(cook.Pixel(1.1f));
            _game.Until(() => !meal.IsAlive, "the second meal to be eaten", 4);
            Assert.Equal(0, Strawberries);
            _game.Until(() => panel.IsUIEnabled, "the panel to come back", 8);
            // With no strawberries left none of the four meals can be made, so the panel returns
            // without its confirm button.
            Assert.False(panel.confirmButton.Owner.IsActiveInScene);

            _game.Tap(grill.uiManager!.closeButton.Owner);
            _game.AssertWhole(cook);
            Assert.NotEqual(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);
            Assert.Empty(grill.animalClothesController.CurrentClothes);
            _game.Until(() => !camera.IsZoomed, "the room to come back", 2);
        }));

    /// <summary>
    /// The single strawberry is kept for the second visit: the first one ends before anything is
    /// cooked.
    /// </summary>
    [Fact]
    public void A_cook_that_leaves_before_its_outfit_is_on_goes_in_its_own_clothes_and_a_meal_left_on_the_grill_is_eaten_first() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save(1), _game =>
        {
            var grill = PlaceGrill(_game, GrillTemplate.BuildMini(ContentBundle.BuiltIn));
            var cook = _game.DropInto(COOK, grill);
            // Waits for Equipped and not for IsToyInUse as the other journeys do, to catch the
            // cook while the outfit is still going on; the next check proves it was caught in
            // time.
            _game.Until(() => grill.State == ToyState.Equipped, "the cook to stand at the grill", 3);
            Assert.True(grill.animalClothesController.IsDressing);
            grill.OnCloseButtonClicked();
            _game.AssertWhole(cook);
            // Leaves time for the interrupted dressing to run on, so an outfit put on late would
            // show in the two checks below.
            _game.Wait(2);
            Assert.NotEqual(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);
            Assert.Empty(grill.animalClothesController.CurrentClothes);

            // Closing is refused while the grill cooks; a meal that is ready when the cook leaves is eaten, and then it goes.
            _game.DropInto(COOK, grill);
            _game.Until(() => grill.IsToyInUse, "the camera to close in", 3);
            _game.Wait(1.5f);
            _game.Tap(grill.uiManager!.confirmButton.Owner);
            // Called on the grill itself and not through the close button, so the refusal has to
            // come from the grill, whatever the panel shows.
            grill.OnCloseButtonClicked();
            Assert.Equal(ToyState.Equipped, grill.State);
            _game.Until(() => grill.grillController.HasCookedMeal, "the meal", 5);
            // Held before the cook leaves, so the meal can still be watched once the grill no
            // longer has it.
            var meal = grill.grillController.CurrentGrillMeal!;
            _game.Wait(0.8f);
            _game.Tap(grill.uiManager!.closeButton.Owner);
            _game.Until(() => !meal.IsAlive, "the meal to be eaten", 4);
            _game.AssertWhole(cook);
            // The one strawberry went into the meal eaten on leaving, and closing does not give it
            // back.
            Assert.Equal(0, Strawberries);
            Assert.NotEqual(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);
        }));

    /// <summary>
    /// Of three strawberries two are cooked, one for each way into the basket.
    /// </summary>
    [Fact]
    public void Meals_put_in_the_large_grills_basket_by_drag_or_tap_reach_the_food_store_when_the_cook_leaves() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save(3), _game =>
        {
            var grill = PlaceGrill(_game, GrillTemplate.BuildLarge(ContentBundle.BuiltIn));
            var basket = grill.foodBasket;
            var panel = grill.uiManager!;
            var cook = _game.DropInto(COOK, grill);
            _game.Until(() => grill.IsToyInUse, "the camera to close in", 3);
            // The basket grows into view, so it is used only near its full size; 0.99 leaves room
            // for a scale that ends a shade under 1.
            _game.Until(() => basket.Owner.IsActive && basket.Transform.LocalScale.X > 0.99f, "the basket to show", 2);

            // The first sweet is dragged into the basket; the panel comes back at once.
            Cook(_game, grill);
            var first = grill.grillController.CurrentGrillMeal!;
            _game.Drag(first.Pixel(), basket.Pixel(0.8f), 0.6f);
            _game.Wait(1);
            // The basket holds the very meal that was dragged, not a copy, and holds it once.
            Assert.Same(first, Assert.Single(basket.AddedMeals));
            Assert.True(panel.IsUIEnabled);
            Assert.Equal(2, Strawberries);

            // The second one goes in by a tap on the basket.
            Cook(_game, grill);
            var second = grill.grillController.CurrentGrillMeal!;
            _game.Tap(basket.Pixel(0.8f));
            _game.Until(() => basket.AddedMeals.Count == 2, "the meal to fly into the basket", 3);
            _game.Until(() => panel.IsUIEnabled, "the panel to come back", 3);
            Assert.Equal([RecipeType.CandyPink, RecipeType.CandyPink], basket.AddedMeals.Select(static _meal => _meal.RecipeData!.EdibleType));
            // Meals in the basket are not in the food store yet; they are counted only after the
            // cook has left.
            Assert.Equal(0, FoodStore);

            _game.Tap(panel.closeButton.Owner);
            _game.AssertWhole(cook);
            _game.Until(() => !basket.Owner.IsActive, "the basket to go", 2);
            Assert.Equal(2, FoodStore);
            // Both references outlive their meals, so IsAlive can still be read; a null would fail
            // the pattern too.
            Assert.True(second is { IsAlive: false } && first is { IsAlive: false });
            Assert.NotEqual(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);
        }));

    [Fact]
    public void In_the_greenhouse_a_cook_at_each_grill_cooks_from_the_harvest_and_the_back_key_closes_the_grill_first() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            _game.EnterRoom();
            _game.GoThroughGreenhouseDoor();
            // The large grill is a kind of ToyMiniGrill, so this search finds both.
            var grills = Stage.Current.FindAll<ToyMiniGrill>().ToList();
            // The small grill has to be picked by ruling out the large type. Single fails the
            // journey if either grill is missing or doubled.
            var (mini, large) = (grills.OfType<ToyMiniGrill>().Single(static _grill => _grill is not ToyLargeGrill), grills.OfType<ToyLargeGrill>().Single());
            _game.KeepOutOfTheStations();
            _game.LookAt(mini);
            // Read before cooking, because the full house's harvest is not set here; the later
            // check counts down from it.
            var potatoes = OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Potato);

            // The greenhouse's four seeds unlock six meals, every one of which its harvest can cook.
            var cook = _game.DropInto(COOK, mini);
            _game.Until(() => mini.IsToyInUse, "the camera to close in", 3);
            _game.Until(() => !mini.animalClothesController.IsDressing, "the chef's outfit", 4);
            Assert.Equal(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);

            // The greenhouse knows the food game's own restaurants, their prices and levels with them; all of them are open in this
            // house, so the cook wears the last one's chef outfit.
            var restaurants = _game.Find<Zumbloos.Area.Orangery.Orangery>().restaurantsData.DataList;
            Assert.Same(AllRestaurantsSO.Shared.Restaurants, restaurants);
            Assert.Contains(restaurants, static _restaurant => _restaurant.Price > 0);
            Assert.All(restaurants, static _restaurant => Assert.NotEmpty(_restaurant.Levels));
            Assert.All(restaurants, static _restaurant => Assert.True(ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData[_restaurant.Type].IsUnlocked));
            Assert.Equal(restaurants[^1].Clothes.ChefClothes.Select(static _cloth => _cloth.ID), mini.animalClothesController.CurrentClothes.Select(static _cloth => _cloth.ID));
            Assert.NotEmpty(mini.animalClothesController.CurrentClothes);
            Assert.Equal(
                [RecipeType.CandyPink, RecipeType.Chips, RecipeType.CroissantRed, RecipeType.ChocoStrawberries, RecipeType.CupcakePink, RecipeType.TartRed],
                Strip(mini));
            // Dragging the strip by hand chooses whatever meal passes its middle.
            var middle = _game.Locate(mini.uiManager!.selectionScroll.Owner);
            // The finger travels 400 pixels to the left, which brings later meals to the middle.
            // Which one stops there is left open: the checks ask only that it is no longer
            // CandyPink and that its button is lit.
            _game.Drag(middle + new Vector2(200, 0), middle - new Vector2(200, 0), 1);
            _game.Wait(0.8f);
            Assert.NotEqual(RecipeType.CandyPink, mini.SelectedRecipeType);
            Assert.True(Button(mini, mini.SelectedRecipeType).IsHighlighted);

            // Cook takes whatever is selected, and the drag left that open, so Chips is chosen by
            // name before the potatoes are counted.
            _game.Tap(Button(mini, RecipeType.Chips).Owner);
            Cook(_game, mini);
            // One portion of Chips costs two potatoes.
            Assert.Equal(potatoes - 2, OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Potato));

            // Back closes the grill, where the cook eats the meal before it goes; the greenhouse stays.
            _game.PressKey(Key.Escape);
            _game.AssertWhole(cook);
            Assert.Equal(nameof(Scenes.Orangery), _game.SceneName);
            Assert.False(mini.grillController.HasCookedMeal);
            Assert.NotEqual(CHEF_SKIN, cook.SpineHelper.SkeletonAnimation.Skeleton.Skin?.Name);

            // Two sweets go into the large grill's basket, and reach the food store as the cook leaves.
            var store = OrangerySavedDataModule.OrangeryInventory.GetFoodInventoryCount(RecipeType.CandyPink);
            _game.LookAt(large);
            _game.DropInto(COOK, large);
            _game.Until(() => large.IsToyInUse, "the camera to close in", 3);

            // With nothing on the grill a tap on the basket shows what it holds; the panel waits until that list closes.
            _game.Until(() => large.foodBasket.Transform.LocalScale.X > 0.99f, "the basket to show", 2);
            var popups = _game.Find<RoomBase>().popupsManager;
            _game.Tap(large.foodBasket.Pixel(0.8f));
            _game.Until(() => popups.IsInputBlocked, "the basket's list", 2);
            Assert.False(large.uiManager!.IsUIEnabled);
            _game.PressKey(Key.Escape);
            _game.Until(() => large.uiManager.IsUIEnabled, "the panel to come back", 3);
            // The back key went to the list alone: the cook is still at the grill.
            Assert.True(large.IsToyInUse);
            // The first is carried there, the grill's thoughts showing it on the way; the second goes in at a tap on the basket.
            Cook(_game, large);
            var carried = large.grillController.CurrentGrillMeal!;
            // Pressed, moved and released in separate steps, unlike Drag, so the thought bubbles
            // can be checked while the finger still holds the meal.
            _game.Press(carried.Pixel());
            _game.Move(large.foodBasket.Pixel(0.8f), 0.6f);
            Assert.Equal(2, large.MindBubbles.Count);
            Assert.All(large.MindBubbles, static _bubble => Assert.True(_bubble.IsShowing()));
            _game.Release();
            _game.Until(() => large.foodBasket.AddedMeals.Count == 1, "the meal to go into the basket", 3);
            _game.Until(() => large.uiManager!.IsUIEnabled, "the panel to come back", 3);
            Assert.All(large.MindBubbles, static _bubble => Assert.False(_bubble.IsShowing()));
            Cook(_game, large);
            _game.Tap(large.foodBasket.Pixel(0.8f));
            _game.Until(() => large.foodBasket.AddedMeals.Count == 2, "the meal to go into the basket", 3);
            _game.Until(() => large.uiManager!.IsUIEnabled, "the panel to come back", 3);

            _game.PressKey(Key.Escape);
            _game.Until(() => !large.foodBasket.Owner.IsActive, "the basket to go", 4);
            // No meal was chosen at this grill, so both times Cook took the strip's first,
            // CandyPink, and the count rises by two.
            Assert.Equal(store + 2, OrangerySavedDataModule.OrangeryInventory.GetFoodInventoryCount(RecipeType.CandyPink));
        }, new DriverOptions { Save = Journey.FullHouse }));

    [Fact]
    public void A_meal_left_on_the_grill_when_the_game_quits_is_kept_in_the_food_store() => FreshProcess.Run(static _folder =>
    {
        // The save is read below only after Play has returned, when the game is over and has
        // written it.
        Furnished.Play(_folder, Save(1), static _game =>
        {
            var grill = PlaceGrill(_game, GrillTemplate.BuildMini(ContentBundle.BuiltIn));
            _game.DropInto(COOK, grill);
            _game.Until(() => grill.IsToyInUse, "the camera to close in", 3);
            Cook(_game, grill);
            // The strawberry is already spent here, so a meal lost on quitting would cost the
            // player the crop as well.
            Assert.Equal(0, Strawberries);
        });

        Assert.Equal("{\"CandyPink\":1}", PreparedSave.ReadFrom(_folder)["FoodRecipeInventory"]);
    });

    [Fact]
    public void With_no_meal_unlocked_the_panel_is_empty_and_offers_nothing_to_cook() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Save(3), _game =>
        {
            // An empty list, not null: null would make PlaceGrill fall back on the usual four
            // meals.
            var grill = PlaceGrill(_game, GrillTemplate.BuildMini(ContentBundle.BuiltIn), []);
            var panel = grill.uiManager!;
            _game.DropInto(COOK, grill);
            _game.Until(() => grill.IsToyInUse, "the camera to close in", 3);
            _game.Wait(0.5f);
            Assert.True(panel.IsUIEnabled);
            Assert.Empty(Strip(grill));
            Assert.Equal(RecipeType.None, grill.SelectedRecipeType);
            Assert.False(panel.confirmButton.Owner.IsActiveInScene);
            Assert.All(panel.ingredientSlots, static _slot => Assert.False(_slot.Owner.IsActiveInScene));
            // Asked of the grill directly, as there is no confirm button to tap; it must refuse,
            // and the strawberries must stay at three.
            Assert.False(grill.TryStartCooking());
            Assert.False(grill.grillController.IsCooking);
            Assert.Equal(3, Strawberries);
        }));

    /// <summary>
    /// Counts CandyPink only; other meals in the store do not show here.
    /// </summary>
    private static int FoodStore => OrangerySavedDataModule.OrangeryInventory.GetFoodInventoryCount(RecipeType.CandyPink);

    /// <summary>
    /// Cooks the selected meal and returns with it lying on the grill. The panel must be showing
    /// its confirm button, so the selected meal has to be one the harvest can make.
    /// </summary>
    private static void Cook(GameDriver _game, ToyMiniGrill _grill)
    {
        _game.Wait(0.5f);
        _game.Tap(_grill.uiManager!.confirmButton.Owner);
        _game.Until(() => _grill.grillController.HasCookedMeal, "the meal", 5);
        // Lets the meal settle, so that its place on the screen is right for the press or drag
        // that follows.
        _game.Wait(0.8f);
    }

    private static int Strawberries => OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Strawberry);

    /// <summary>
    /// The harvest is strawberries alone, so a meal that needs another crop stays out of reach
    /// however many there are.
    /// </summary>
    private static PreparedSave Save(int _strawberries) =>
        Furnished.SaveWith(COOK).WithJson("AvailableHarvestedItems", new Dictionary<HarvestType, int> { [HarvestType.Strawberry] = _strawberries });

    /// <summary>
    /// Does by hand the wiring a grill needs outside the greenhouse. Being generic, it hands back
    /// the large grill as its own type, with the basket in reach.
    /// </summary>
    private static T PlaceGrill<T>(GameDriver _game, T _grill, RecipeType[]? _unlocked = null) where T : ToyMiniGrill
    {
        var recipes = RecipeDataCollection.Shipped;
        // Filters the shipped recipes, so the meals keep the recipes' order and not that of the
        // array passed in. The list is made once, so what is unlocked stays fixed for the whole
        // journey.
        IReadOnlyList<RecipeData> open = [.. recipes.Data.Where(_recipe => (_unlocked ?? unlocked).Contains(_recipe.EdibleType))];
        _grill.Transform.Position = Furnished.FreeFloor;
        _grill.Owner.Spawn();
        _grill.InjectReferences(_game.Find<RoomBase>().ToySettings);
        _grill.SetRecipes(recipes, () => open);
        _grill.SetRestaurantsData(AllRestaurantsSO.Shared.Restaurants);
        // Comes after the settings, recipes and restaurants have been handed over, so that they
        // are there when the grill sets itself up.
        _grill.Init();
        _game.KeepOutOfTheStations();
        _game.LookAt(_grill);
        return _grill;
    }

    /// <summary>
    /// Reads the meals in the order of the button list and leaves out inactive buttons, which stand
    /// for no meal on show.
    /// </summary>
    private static RecipeType[] Strip(ToyMiniGrill _grill) =>
        [.. _grill.uiManager!.selectionScroll.SelectionButtonList.Where(static _button => _button.Owner.IsActive).Select(static _button => _button.Type)];

    /// <summary>
    /// Looks among inactive buttons too, unlike Strip, and throws if the meal has no button or more
    /// than one.
    /// </summary>
    private static Zumbloos.Hub.Orangery.CookingSystem.UI.RecipeButton Button(ToyMiniGrill _grill, RecipeType _type) =>
        _grill.uiManager!.selectionScroll.SelectionButtonList.Single(_button => _button.Type == _type);

    /// <summary>
    /// Treats two points as equal when they lie no farther apart than the tolerance, the limit
    /// itself included.
    /// </summary>
    private sealed class Vector2Comparer(float _tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 _a, Vector2 _b) => Vector2.Distance(_a, _b) <= _tolerance;

        /// <summary>
        /// Points that count as equal must share a hash, and nearby points differ in their
        /// coordinates, so one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector2 _value) => 0;
    }
}
