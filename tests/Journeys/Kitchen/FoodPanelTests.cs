/*
 * Checks the food panel: how it splits a menu into pages of eight, turns them, serves the oven's
 * extra dish and recovers from a broken drag. Each test seats a cook, which brings the panel up,
 * and then works it by taps and drags. Shown reads the dishes in view in button order, which is
 * what the page comparisons rest on. A turn puts another page object in MainPage, so the tests
 * read that property afresh after each one.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Hub.Toys.Kitchen.Panel;

namespace Journeys.Kitchen;

public sealed class FoodPanelTests
{
    /// <summary>
    /// Length of one page turn. Most waits add 0.1 to it, so that the slide is over before the next
    /// tap, which would otherwise be ignored.
    /// </summary>
    private const float SLIDE = KitchenToyUiManager.PAGE_SLIDE_TIME;

    [Fact]
    public void The_panel_brings_eight_dishes_its_arrows_go_round_the_pages_and_done_takes_it_away() =>
        FreshProcess.Run(static _folder => Kitchen.Play(_folder, static (_game, _kitchen) =>
        {
            var cook = _game.Seat(_kitchen);
            var panel = _kitchen.UiManager!;
            _game.Until(() => panel.activityUI.IsActive, "the panel", 2);
            _game.Wait(1.2f);

            // The set's size serves as the number of dishes below, which holds as long as each
            // fridge dish has a type of its own.
            var fridge = KitchenFoodDataHolder.Load().FridgeFood.Select(_food => _food.EdibleType).ToHashSet();
            // Adding 7 rounds the division up: 20 dishes give 27 / 8 = 3 pages, and 16 give 23 / 8
            // = 2.
            Assert.Equal((fridge.Count + 7) / 8, panel.MaxPages);
            var first = Shown(panel.MainPage);
            Assert.Equal(8, first.Distinct().Count());
            Assert.Subset(fridge, first.ToHashSet());
            Assert.All(first, _type => Assert.True(_game.IsVisible($"Dish{_type}"), $"Dish{_type} is out of sight."));

            // The next page slides in; an arrow pressed while it slides does nothing.
            var strip = panel.MainPage;
            _game.Tap("NextFoodButton");
            Assert.False(panel.CanSwitchPages);
            _game.Tap("NextFoodButton");
            _game.Wait(SLIDE);
            // Index 1 shows that only the first of the two taps turned a page.
            Assert.Equal((1, true), (panel.CurrentPageIndex, panel.CanSwitchPages));
            Assert.NotSame(strip, panel.MainPage);
            Assert.Empty(Shown(panel.MainPage).Intersect(first));

            // Back from the second page is the first; back again goes round to the last, whose spare buttons hide.
            foreach (var page in new[] { 0, panel.MaxPages - 1 })
            {
                _game.Tap("PreviousFoodButton");
                _game.Wait(SLIDE + 0.1f);
                Assert.Equal(page, panel.CurrentPageIndex);
            }

            // What the full pages before it leave over: with 20 dishes on 3 pages, 20 - 8 * 2 = 4
            // buttons stay in view.
            Assert.Equal(fridge.Count - 8 * (panel.MaxPages - 1), Shown(panel.MainPage).Length);
            _game.Tap("NextFoodButton");
            _game.Wait(SLIDE + 0.1f);
            // Forward from the last page leads to the first, with the same dishes in the same
            // order.
            Assert.Equal(first, Shown(panel.MainPage));

            _game.Tap("DoneButton");
            _game.Wait(1);
            Assert.False(panel.activityUI.IsActive);
            Assert.All(panel.MainPage.FoodButtons, static _button => Assert.Null(Picture(_button)));
            _game.AssertWhole(cook);
        }));

    [Fact]
    public void The_oven_serves_its_extra_dish_once_a_visit_and_a_drag_cut_short_leaves_every_dish_whole() =>
        FreshProcess.Run(static _folder => Kitchen.Play(_folder, static (_game, _kitchen) =>
        {
            var cook = _game.Seat(_kitchen);
            var panel = _kitchen.UiManager!;
            _game.Wait(1.5f);

            var oven = panel.SpecialItemOven!;
            Assert.False(oven.Owner.IsActive);
            _game.TapPart(_kitchen.kitchenController.oven);
            // The scale must reach 1 as well, so the drag starts only when the dish has its full
            // size.
            _game.Until(() => oven.Owner.IsActive && oven.Transform.LocalScale.X == 1, "the oven's dish", 2);
            Assert.Contains(oven.FoodData!.EdibleType, new[] { KitchenFoodType.CakeSpecial, KitchenFoodType.WafflesSpecial });

            _game.Carry(_game.Locate(oven.Owner), cook, 0.9f);
            _game.Release();
            _game.Wait(1);
            Assert.False(oven.Owner.IsActive && oven.clickImage.Owner.IsActive);
            // Two more taps, each with time to take effect, give the oven the chance to serve
            // again within the same visit.
            _game.TapPart(_kitchen.kitchenController.oven);
            _game.Wait(1.2f);
            _game.TapPart(_kitchen.kitchenController.oven);
            _game.Wait(1.2f);
            Assert.False(oven.Owner.IsActive, "The oven served its dish twice.");

            // The visit ends while a dish is being dragged: its copy goes and the dish is back on its button.
            var dish = panel.MainPage.FoodButtons[0];
            _game.Press(_game.Locate(dish.Owner));
            // The target lies 200 pixels to the side of the cook, so the dish is in mid-drag but
            // not over the creature.
            _game.Move(cook.Pixel(0.2f) + new Vector2(-200, 0), 0.3f);
            Assert.NotNull(dish.ItemClone);
            // Calling the cook away ends the visit while the pointer is still down; the release
            // that follows comes after the drag has lost its visit.
            _game.Find<AnimalsManager>().MoveAnimalOnscreen(Kitchen.COOK, _playParticles: false);
            _game.Wait(0.2f);
            _game.Release();
            _game.Wait(1);
            Assert.Null(dish.ItemClone);
            // An empty ItemClone shows only that the button let go of its copy, so the canvas is
            // searched by name for one left behind.
            Assert.Null(panel.canvas.Owner.Find("DishCopy"));

            // On the next visit every dish can be dragged again.
            cook = _game.Seat(_kitchen);
            _game.Wait(1.5f);
            foreach (var button in panel.MainPage.FoodButtons.Where(_button => _button.Owner.IsActive))
            {
                _game.Press(_game.Locate(button.Owner));
                _game.Move(cook.Pixel(0.2f) + new Vector2(-250, 0), 0.2f);
                Assert.True(button.ItemClone is not null, $"{button.Owner.Name} does not drag.");
                _game.Release();
                // Dropped away from the cook, the dish gets time to return to its button before
                // the next one is picked up.
                _game.Wait(0.6f);
                Assert.True(button.clickImage.Owner.IsActive, $"{button.Owner.Name} lost its dish.");
            }
        }));

    [Fact]
    public void A_shorter_menu_makes_a_short_last_page_and_a_menu_of_one_page_slides_the_same_dishes_in_again() =>
        FreshProcess.Run(static _folder => Kitchen.Play(_folder, static (_game, _kitchen) =>
        {
            _game.Seat(_kitchen);
            var panel = _kitchen.UiManager!;
            _game.Until(() => panel.activityUI.IsActive, "the panel", 2);
            _game.Wait(1.2f);
            var fridge = KitchenFoodDataHolder.Load().FridgeFood;

            // 20 dishes: pages of 8, 8 and 4, and round again to the first.
            panel.SetFoodTypesData(fridge.Take(20));
            var pages = new List<KitchenFoodType[]> { Shown(panel.MainPage) };
            KitchenFoodPage? shortStrip = null;
            // Turns 1 and 2 reach the second and third pages; turn 3 comes round to the first, so
            // pages[3] must equal pages[0].
            for (int page = 1; page <= 3; page++)
            {
                _game.Tap("NextFoodButton");
                _game.Wait(SLIDE + 0.1f);
                pages.Add(Shown(panel.MainPage));
                if (page == 2) shortStrip = panel.MainPage;
            }

            Assert.Equal((3, 0), (panel.MaxPages, panel.CurrentPageIndex));
            Assert.Equal([8, 8, 4, 8], pages.Select(_page => _page.Length));
            // The page seen twice is left out; 20 different types on 8 + 8 + 4 buttons mean that
            // no dish is missing or repeated.
            Assert.Equal(20, pages.Take(3).SelectMany(_page => _page).Distinct().Count());
            Assert.Equal(pages[0], pages[3]);

            // The strip that showed the short page shows all eight of the next full one.
            _game.Tap("NextFoodButton");
            _game.Wait(SLIDE + 0.1f);
            // The page objects take turns: the one that held the short page at turn 2 is back at
            // turn 4, and the buttons it had hidden must show again.
            Assert.Same(shortStrip, panel.MainPage);
            Assert.Equal(pages[1], Shown(panel.MainPage));

            // Five dishes make (5 + 7) / 8 = 1 page, so both arrows lead back to it. The slide
            // still runs, hence the wait after each tap.
            panel.SetFoodTypesData(fridge.Take(5));
            var single = Shown(panel.MainPage);
            foreach (var arrow in new[] { "NextFoodButton", "PreviousFoodButton" })
            {
                _game.Tap(arrow);
                _game.Wait(SLIDE + 0.1f);
                Assert.Equal(single, Shown(panel.MainPage));
            }
        }));

    /// <summary>
    /// Leaves out the spare buttons a short page hides, so the length is the number of dishes on
    /// offer. The order is that of FoodButtons.
    /// </summary>
    private static KitchenFoodType[] Shown(KitchenFoodPage _page) =>
        [.. _page.FoodButtons.Where(_button => _button.Owner.IsActive).Select(_button => _button.FoodData!.EdibleType)];

    /// <summary>
    /// Looks at inactive objects too, because the panel is already hidden when this is asked. Null
    /// means no image, or an image without a sprite.
    /// </summary>
    private static Sprite? Picture(KitchenFoodItem _button) => _button.clickImage.Owner.GetInChildren<UiImage>(_includeInactive: true)?.Sprite;
}
