using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Animation;
using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Transitions;

namespace Journeys.Orangery;

public sealed class BarJourneys
{
    private const AnimalTypes GUEST = AnimalTypes.PinkyHeart;

    [Fact]
    public void A_guest_at_the_bar_gets_the_panel_once_zoomed_and_picked_crops_drop_are_chopped_poured_and_shelved() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(GUEST), _game =>
        {
            var bar = PlaceBar(_game);
            var first = bar.BarSlot.Cocktail!;
            Assert.False(bar.uiManager.IsUIEnabled || bar.uiManager.IsCloseEnabled);

            _game.DropInto(GUEST, bar);
            _game.Until(() => bar.IsToyInUse, "the camera to close in", 3);
            Assert.True(bar.uiManager.IsUIEnabled && bar.uiManager.IsCloseEnabled, "The panel and its close control show after the zoom.");
            Assert.All(bar.uiManager.IngredientsScroll.Buttons, static _button => Assert.Equal(CocktailBarUIManager.REMAINING_INGREDIENT_AMOUNT, _button.CurrentCount));
            Assert.Equal(Crops().Select(static _crop => _crop.EdibleType), bar.uiManager.IngredientsScroll.Buttons.Select(static _button => _button.Data!.EdibleType));

            // Two crops: both drop in, then the machine chops them and pours. Nothing is spent.
            var buttons = bar.uiManager.IngredientsScroll.Buttons;
            var machine = bar.cocktailController;
            bool busyAtPour = false;
            machine.MixingStarted += () => busyAtPour = machine.CocktailInProgress && !machine.CanAddIngredient();
            _game.Tap(buttons[0].Owner);
            _game.Tap(buttons[2].Owner);
            Assert.True(bar.cocktailController.IsAdding);
            Assert.Equal([HarvestType.Strawberry, HarvestType.Potato], first.Ingredients.Select(static _crop => _crop.EdibleType));
            Assert.False(first.CanPlayerPickUp);
            _game.Until(() => bar.cocktailController.IsCutting, "the chopping", 2);
            Assert.True(bar.uiManager.IsUIEnabled, "The panel stays up while the machine chops.");
            _game.Until(() => bar.cocktailController.IsMixing, "the pouring", 3);
            Assert.True(busyAtPour, "From the pour's first moment the machine takes no crop and the bar cannot be closed.");
            Assert.False(bar.uiManager.IsUIEnabled);
            _game.Until(() => !bar.cocktailController.CocktailInProgress, "the drink", 4);
            Assert.True(bar.uiManager.IsUIEnabled);
            Assert.Equal(CocktailType.Juice, first.CocktailTypeData?.CocktailType);
            Assert.NotNull(first.liquidRenderer.Sprite);
            Assert.All(buttons, static _button => Assert.Equal(CocktailBarUIManager.REMAINING_INGREDIENT_AMOUNT, _button.CurrentCount));
            _game.Wait(0.4f);

            // The glass takes the finger under the locked camera and goes to the shelf; a new one stands on the bar.
            var shelf = bar.cocktailSlots[1];
            _game.Drag(first.Pixel(0.6f), shelf.Pixel(0.6f), 0.6f);
            _game.Wait(0.4f);
            Assert.Same(first, shelf.Cocktail);
            Assert.Equal(CocktailSlotState.Occupied, shelf.State);
            var second = bar.BarSlot.Cocktail;
            Assert.True(second is { HarvestDataCount: 0 } && second != first);

            // A glass dropped on a full place goes back where it came from; an empty one given to the guest is not drunk.
            _game.Drag(second!.Pixel(0.6f), shelf.Pixel(0.6f), 0.6f);
            _game.Wait(0.4f);
            Assert.Same(second, bar.BarSlot.Cocktail);
            _game.Drag(second.Pixel(0.6f), bar.Animal!.Pixel(1.2f), 0.6f);
            _game.Wait(0.4f);
            Assert.Same(second, bar.BarSlot.Cocktail);

            // The shelved drink given to the guest is drunk to the last drop.
            _game.Drag(first.Pixel(0.6f), bar.Animal!.Pixel(1.2f), 0.6f);
            Assert.True(first.IsBeingDrunk);
            Assert.Equal(CocktailSlotState.Free, shelf.State);
            _game.Until(() => !first.IsAlive, "the drink to end", 5);

            // The empty glass stays on the bar, and the guest leaves at once.
            _game.Tap(bar.uiManager.closeButton.Owner);
            Assert.False(bar.uiManager.IsUIEnabled || bar.uiManager.IsCloseEnabled);
            _game.AssertWhole(_game.Find<AnimalsManager>().FindAnimalByType(GUEST)!);
            Assert.Same(second, bar.BarSlot.Cocktail);
        }));

    [Fact]
    public void Closing_waits_for_the_machine_and_a_guest_drinks_what_is_in_the_bar_glass_before_it_leaves() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(GUEST), _game =>
        {
            var bar = PlaceBar(_game);
            var animal = _game.DropInto(GUEST, bar);
            _game.Until(() => bar.IsToyInUse, "the camera to close in", 3);
            var glass = bar.BarSlot.Cocktail!;

            var carrot = bar.uiManager.IngredientsScroll.Buttons[1].Owner;
            _game.Tap(carrot);
            _game.Tap(bar.uiManager.closeButton.Owner);
            Assert.Equal(ToyState.Equipped, bar.State);

            // Picked as fast as the machine takes them, the glass fills to ten; then the panel goes for good.
            for (int pick = 0; pick < 30 && glass.HarvestDataCount < ToyCocktailBar.MAX_INGREDIANTS_COUNT; pick++)
            {
                _game.Tap(carrot);
                _game.Wait(0.25f);
            }

            Assert.Equal(ToyCocktailBar.MAX_INGREDIANTS_COUNT, glass.HarvestDataCount);
            Assert.False(bar.uiManager.IsUIEnabled);
            _game.Until(() => !bar.cocktailController.CocktailInProgress, "the drink", 8);
            _game.Wait(0.5f);
            Assert.False(bar.uiManager.IsUIEnabled);
            Assert.True(bar.uiManager.IsCloseEnabled && glass.CanPlayerPickUp);

            _game.Tap(bar.uiManager.closeButton.Owner);
            Assert.True(bar.IsRemoving && glass.IsBeingDrunk);
            Assert.False(bar.uiManager.IsCloseEnabled);
            Assert.True(Cocktail.IsDrinking(animal));

            // A creature drinks one glass at a time.
            var another = CocktailBarTemplate.BuildGlass(ContentBundle.BuiltIn, bar.cocktailsParent, bar.cocktailData);
            Assert.False(another.TryPlayDrinkingAnimation(animal));
            another.Owner.Destroy();

            _game.Until(() => !glass.IsAlive, "the drink to end", 5);
            Assert.False(Cocktail.IsDrinking(animal));
            _game.AssertWhole(animal);
            Assert.Null(bar.BarSlot.Cocktail);
            Assert.Equal(CocktailSlotState.Free, bar.BarSlot.State);

            // The next guest finds a new glass on the bar.
            _game.DropInto(GUEST, bar);
            _game.Until(() => bar.IsToyInUse, "the camera to close in", 4);
            var next = bar.BarSlot.Cocktail;
            Assert.True(next is { HarvestDataCount: 0 } && bar.uiManager.IsUIEnabled);

            // Fetched away while it drinks, the guest is gone at once, and the end of its drink sends nobody off again.
            _game.Tap(bar.uiManager.IngredientsScroll.Buttons[0].Owner);
            _game.Until(() => !bar.cocktailController.CocktailInProgress, "the drink", 6);
            _game.Tap(bar.uiManager.closeButton.Owner);
            Assert.True(next!.IsBeingDrunk);
            bar.TryForceRemove();
            _game.Until(() => !next.IsAlive, "the drink to end", 5);
            _game.Wait(0.5f);
            Assert.Equal(ToyState.Empty, bar.State);
            Assert.False(bar.IsRemoving || bar.IsToyInUse);
        }));

    [Fact]
    public void With_the_shelf_full_the_bar_makes_no_glass_until_a_creature_frees_a_place() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(GUEST), _game =>
        {
            var bar = PlaceBar(_game);
            _game.DropInto(GUEST, bar);
            _game.Until(() => bar.IsToyInUse, "the camera to close in", 3);
            var strawberry = bar.uiManager.IngredientsScroll.Buttons[0].Owner;

            foreach (var shelf in bar.cocktailSlots.Skip(1))
            {
                var glass = bar.BarSlot.Cocktail!;
                _game.Tap(strawberry);
                _game.Until(() => !bar.cocktailController.CocktailInProgress, "the drink", 6);
                _game.Wait(0.4f);
                _game.Drag(glass.Pixel(0.6f), shelf.Pixel(0.6f), 0.6f);
                _game.Wait(0.4f);
                Assert.Same(glass, shelf.Cocktail);
            }

            // No room on the shelf: the bar stays empty, the panel hides, and a pick only flashes every place red.
            Assert.Null(bar.BarSlot.Cocktail);
            Assert.False(bar.uiManager.IsUIEnabled);
            Assert.True(bar.uiManager.IsCloseEnabled);
            bar.TryToAddIngredient(bar.uiManager.HarvestData[0]);
            Assert.All(bar.cocktailSlots, static _slot => Assert.True(_slot.IsNegativeFeedbackPlaying));
            Assert.Null(bar.BarSlot.Cocktail);

            // A shelved drink given away frees its place, and a new glass stands on the bar.
            var shelved = bar.cocktailSlots[2].Cocktail!;
            _game.Drag(shelved.Pixel(0.6f), bar.Animal!.Pixel(1.2f), 0.6f);
            Assert.True(shelved.IsBeingDrunk);
            Assert.True(bar.BarSlot.Cocktail is { HarvestDataCount: 0 });
            Assert.True(bar.uiManager.IsUIEnabled);

            // Whatever takes the guest's drinking clip away ends the drink too, instead of leaving the glass at its mouth.
            var guest = bar.Animal!;
            guest.PlayAnimation(guest.AnimationsList.AnimalData.Wave, false);
            _game.Until(() => !shelved.IsAlive, "the interrupted drink to end", 1);
            Assert.False(Cocktail.IsDrinking(guest));
        }));

    [Fact]
    public void In_the_greenhouse_the_bar_offers_every_crop_mixes_lemonade_and_the_guest_finishes_it_before_leaving() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).With("OrangeryVisited", 1).With("CompletedPlantTutorialStep", 4).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                var door = _game.Find<OrangeryDoor>();
                _game.ScrollTo(door.Owner);
                _game.Tap(door.Pixel(1.5f));
                _game.UntilScene(Scenes.Orangery);
                _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");

                var bar = _game.Find<ToyCocktailBar>();
                _game.ScrollTo(bar.Owner);
                _game.Wait(1);
                var guest = _game.DropInto(GUEST, bar);
                _game.Until(() => bar.IsToyInUse, "the camera to close in", 3);
                Assert.True(bar.uiManager.IsUIEnabled && bar.uiManager.IsCloseEnabled);

                // Every crop of the greenhouse, the plants then the trees, each showing ten, whatever the store holds.
                var buttons = bar.uiManager.IngredientsScroll.Buttons.Where(static _button => _button.Owner.IsActive).ToList();
                Assert.Equal(Crops().Select(static _crop => _crop.EdibleType), buttons.Select(static _button => _button.Data!.EdibleType));
                Assert.All(buttons, static _button => Assert.Equal(CocktailBarUIManager.REMAINING_INGREDIENT_AMOUNT, _button.CurrentCount));

                // The lemon is past the window's end: the arrows bring it into view. A crop that makes no drink keeps the lemonade.
                var lemon = buttons.Single(static _button => _button.Data!.EdibleType == HarvestType.Lemon);
                var window = bar.uiManager.IngredientsScroll.viewport;
                for (int page = 0; page < 12 && !window.WorldRect.Contains(lemon.RectTransform.WorldRect.Center); page++)
                {
                    _game.Tap("ForwardArrow");
                    _game.Wait(0.6f);
                }

                _game.Tap(lemon.Owner);
                _game.Tap(buttons.Single(static _button => _button.Data!.EdibleType == HarvestType.Blackberry).Owner);
                var glass = bar.BarSlot.Cocktail!;
                Assert.Equal([HarvestType.Lemon, HarvestType.Blackberry], glass.Ingredients.Select(static _crop => _crop.EdibleType));
                Assert.Equal(CocktailType.Lemonade, glass.CocktailTypeData?.CocktailType);
                _game.Until(() => !bar.cocktailController.CocktailInProgress, "the lemonade", 6);

                // The back key ends the visit as the close control does, and the room stays.
                _game.PressKey(Key.Escape);
                Assert.True(glass.IsBeingDrunk && Cocktail.IsDrinking(guest));
                _game.Until(() => !glass.IsAlive, "the lemonade to be drunk", 5);
                _game.AssertWhole(guest);
                Assert.False(bar.uiManager.IsCloseEnabled);
                Assert.Equal(nameof(Scenes.Orangery), _game.SceneName);
            });
        });

    [Fact]
    public void A_creature_without_the_drinking_clip_still_finishes_its_drink() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(GUEST), _game =>
        {
            var animal = _game.Summon(GUEST);
            var glass = CocktailBarTemplate.BuildGlass(ContentBundle.BuiltIn, new SceneObject("Tray").Spawn(), CocktailBarData.Shared);
            _game.Step();

            // The grown-ups drink with a clip of their own; the newborns' clips know no drinking at the bar.
            Assert.NotNull(AnimalAnimationsData.Shared.CocktailDrinkFront.RefAni);
            var clips = new AnimalAnimationsData(CreatureRigs.Newborn);
            Assert.Null(clips.CocktailDrinkFront.RefAni);
            animal.AnimationsList.animationsData = clips;
            bool finished = false;
            glass.FinishedDrinking += () => finished = true;

            Assert.True(glass.TryPlayDrinkingAnimation(animal));
            _game.Wait(Cocktail.COCKTAIL_SPAWN_DURATION + 0.1f);
            Assert.True(finished && !glass.IsAlive);
            Assert.False(Cocktail.IsDrinking(animal));
        }));

    private static IReadOnlyList<HarvestData> Crops()
    {
        var crops = HarvestDataCollection.Load(ContentBundle.BuiltIn, HarvestDataCollection.NAME).Growables;
        return [.. crops.Where(static _crop => _crop.GrowableType == GrowableType.Plant), .. crops.Where(static _crop => _crop.GrowableType == GrowableType.Tree)];
    }

    /// <summary>The bar on the main room's floor, as the greenhouse would stand it, with every crop on its panel.</summary>
    private static ToyCocktailBar PlaceBar(GameDriver _game)
    {
        var bar = CocktailBarTemplate.Build(ContentBundle.BuiltIn);
        bar.Transform.Position = Furnished.FreeFloor;
        bar.Owner.Spawn();
        bar.InjectReferences(_game.Find<RoomBase>().ToySettings);
        bar.Init();
        bar.SetIngredients(Crops());
        _game.KeepOutOfTheStations();
        _game.LookAt(bar);
        return bar;
    }
}
