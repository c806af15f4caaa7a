/*
 * Works the dish selection panel in its own test scene, apart from the kitchen, and checks
 * highlighting, scrolling, picking and delayed showing. Each test starts with OpenPanel, which
 * returns the scroll once it has come to rest, and goes on with taps or with direct calls to the
 * panel's manager. Highlighted reads back which buttons are lit.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

namespace Journeys.Kitchen;

public sealed class SelectionPanelTests
{
    /// <summary>
    /// Used as a time in seconds, whatever the name says: the glide is over after this long, which
    /// is half a second.
    /// </summary>
    private const float GLIDE = ActivityToySelectionScrollBase<KitchenFoodType, KitchenFoodData, DishSelectionButton>.CONTENT_MOVE_SPEED;

    [Fact]
    public void The_arrows_step_the_highlight_and_glide_it_to_the_middle_in_half_a_second_stopping_at_the_ends() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var scroll = OpenPanel(_game);
            var buttons = scroll.SelectionButtonList;
            Assert.Equal([0], Highlighted(scroll));
            Assert.Equal(0, scroll.content.AnchoredPosition.X);

            // The first dish is already selected, so stepping back must change nothing.
            _game.Tap("BackwardArrow");
            _game.Wait(GLIDE);
            Assert.Equal((KitchenFoodType.Burger, 0f), (scroll.CurrentlySelectedButtonType, scroll.content.AnchoredPosition.X));

            for (int step = 1; step <= 4; step++)
            {
                _game.Tap("ForwardArrow");
                // The highlight jumps at once and the content follows, still gliding at 0.4
                // seconds and at rest at 0.5.
                Assert.Equal([step], Highlighted(scroll));
                Assert.True(scroll.IsScrollContentMoving);
                _game.Wait(GLIDE - 0.1f);
                Assert.True(scroll.IsScrollContentMoving, "The glide ended early.");
                _game.Wait(0.1f);
                Assert.False(scroll.IsScrollContentMoving, "The glide took longer than half a second.");
            }

            // The fifth dish now stands in the middle of the window.
            var middle = scroll.viewport.WorldRect.Center.X;
            Assert.Equal(middle, buttons[4].RectTransform.WorldRect.Center.X, 1);

            // Runs two taps past the last dish. With 12 buttons the steps are 5 to 13, where 11
            // reaches the end and 12 and 13 must do nothing. The taps come faster than a glide, so
            // a new one starts before the last has finished.
            for (int step = 5; step < buttons.Count + 2; step++)
            {
                _game.Tap("ForwardArrow");
                _game.Wait(0.05f);
            }

            _game.Wait(GLIDE);
            Assert.Equal([buttons.Count - 1], Highlighted(scroll));
            Assert.Equal(KitchenFoodType.WafflesSpecial, scroll.CurrentlySelectedButtonType);
            // At the end the content's right edge meets the window's: 2000 wide in a window of 800
            // stands at -1200.
            Assert.Equal(-(scroll.content.Width - scroll.viewport.Width), scroll.content.AnchoredPosition.X, 1);
        }));

    [Fact]
    public void The_dish_that_counts_as_picked_first_is_not_picked_again_a_reused_button_reports_each_click_once_and_a_locked_one_too() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var scroll = OpenPanel(_game);
            var panel = _game.Find<DishSelectionUIManager>();
            List<KitchenFoodType> picked = [];
            // Subscribed once, before the data is set three times, so a button that reported a
            // click twice after being reused would show as a double entry.
            panel.SelectionButtonClicked += picked.Add;
            var dishes = KitchenFoodDataHolder.Load().AllFood.ToList();
            var buttons = scroll.SelectionButtonList.ToList();

            // Five dishes, then three, then five again: the same buttons, the spare ones hidden and then shown again.
            foreach (var count in new[] { 5, 3, 5 })
            {
                panel.SetData(dishes[..count], null);
                _game.Wait(0.1f);
                Assert.Equal(buttons, scroll.SelectionButtonList);
                Assert.Equal(count, buttons.Count(_button => _button.Owner.IsActive));
            }

            _game.Tap(buttons[0].Owner);
            _game.Tap(buttons[2].Owner);
            _game.Tap(buttons[0].Owner);
            // SetData leaves the first dish counted as picked, so the first tap on it reports
            // nothing. It is reported after Taco has been picked in between.
            Assert.Equal([KitchenFoodType.Taco, KitchenFoodType.Burger], picked);
            Assert.Equal([0], Highlighted(scroll));

            // A locked dish only looks locked; it is still picked.
            panel.SetData(dishes[..5], dishes[..5].ToDictionary(_dish => _dish.EdibleType, _dish => _dish.EdibleType != KitchenFoodType.Hotdog));
            Assert.Equal([false, true, false], buttons.Take(3).Select(_button => _button.image.Material is not null));
            Assert.Same(buttons[1].lockedMaterial, buttons[1].image.Material);
            _game.Tap(buttons[1].Owner);
            Assert.Equal(KitchenFoodType.Hotdog, picked[^1]);
        }));

    [Fact]
    public void A_later_delayed_toggle_of_the_panel_replaces_the_waiting_one_but_an_immediate_one_does_not() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            OpenPanel(_game);
            var panel = _game.Find<DishSelectionUIManager>();
            var canvas = panel.uiCanvases[0].Owner;

            panel.ToggleUIWithDelay(true, 1);
            panel.ToggleUIWithDelay(false, 0.5f);
            // Looks at 0.4, 0.6 and 1.2 seconds: still shown, hidden by the second toggle at 0.5,
            // and still hidden after the first would have shown it at 1.
            _game.Wait(0.4f);
            Assert.True(canvas.IsActive);
            _game.Wait(0.2f);
            Assert.False(canvas.IsActive || panel.IsUIEnabled);
            _game.Wait(0.6f);
            Assert.False(canvas.IsActive);

            panel.ToggleUIWithDelay(false, 0.5f);
            panel.ToggleUI(true);
            Assert.True(canvas.IsActive && panel.IsUIEnabled);
            // The immediate call shows the panel but leaves the waiting toggle in place, which
            // hides it at 0.5 seconds.
            _game.Wait(0.6f);
            Assert.False(canvas.IsActive || panel.IsUIEnabled);

            // Close hides the panel, which comes back a second later.
            panel.ToggleUI(true);
            _game.Tap("CloseButton");
            Assert.False(canvas.IsActive);
            _game.Wait(SelectionPanelTest.HIDDEN_TIME + 0.1f);
            Assert.True(canvas.IsActive);
        }));

    private static DishSelectionScroll OpenPanel(GameDriver _game)
    {
        _game.ReachStartMenu();
        SelectionPanelTestSceneTemplate.Open();
        _game.UntilScene(SelectionPanelTestSceneTemplate.SCENE_NAME);
        _game.UntilVisible("ForwardArrow");
        // The content may still be gliding when the arrow appears; the wait lets it settle, so
        // positions can be compared from the start.
        _game.Wait(GLIDE);
        return _game.Find<DishSelectionScroll>();
    }

    /// <summary>
    /// Gives the index of each lit button, so comparing with a list of one also proves that no
    /// second button stayed lit.
    /// </summary>
    private static int[] Highlighted(DishSelectionScroll _scroll) =>
        [.. _scroll.SelectionButtonList.Index().Where(_button => _button.Item.IsHighlighted).Select(_button => _button.Index)];
}
