/*
 * Plays a selection toy inside the running game, once with a dish panel and once without.
 * PlaceCounter builds the toy on free floor, and the nested Counter records the picks and confirms
 * that reach its overrides, so that a test can read them back. Both tests drop the creature in and
 * wait for IsToyInUse before they judge anything, because the toy counts as in use only after the
 * drop has played out.
 */
using Journeys.Furniture;
using Zumbloos.Data.Kitchen;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

namespace Journeys.Kitchen;

public sealed class SelectionToyTests
{
    private const AnimalTypes VISITOR = AnimalTypes.PinkyHeart;

    [Fact]
    public void A_selection_toy_shows_its_panel_once_zoomed_hears_picks_and_confirm_and_its_close_lets_the_creature_go() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(VISITOR), _game =>
        {
            var panel = SelectionPanelTestSceneTemplate.BuildPanel(new SceneObject("Panels").Spawn());
            var counter = PlaceCounter(_game, panel);
            // Six foods leave a third button to tap further down. The panel is hidden before the
            // creature arrives, so finding it enabled later shows that the toy opened it.
            panel.SetData([.. KitchenFoodDataHolder.Load().FridgeFood.Take(6)], null);
            panel.ToggleUI(false);
            _game.Step();

            var animal = _game.DropInto(VISITOR, counter);
            _game.Until(() => counter.IsToyInUse, "the camera to close in", 3);
            Assert.True(panel.IsUIEnabled && panel.uiCanvases[0].Owner.IsActive);
            Assert.False(_game.IsVisible("CoinsBar"));

            // The creature stays as long as the player likes.
            _game.Wait(20);
            Assert.Equal(ToyState.Equipped, counter.State);

            _game.Tap(panel.selectionScroll.SelectionButtonList[2].Owner);
            _game.Tap("ConfirmButton");
            // Comparing the whole list proves that the tap was heard exactly once and that
            // confirming added no second pick.
            Assert.Equal([panel.selectionScroll.SelectionButtonList[2].Type], counter.Picked);
            Assert.Equal(1, counter.Confirms);

            _game.Tap("CloseButton");
            Assert.False(panel.uiCanvases[0].Owner.IsActive);
            _game.AssertWhole(animal);
            Assert.Equal(ToyState.Empty, counter.State);
            _game.Wait(1);
            Assert.True(_game.IsVisible("CoinsBar"));
        }));

    [Fact]
    public void A_selection_toy_without_a_panel_still_closes_in_and_lets_its_creature_go_when_it_is_fetched() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(VISITOR), _game =>
        {
            var counter = PlaceCounter(_game, null);
            var animal = _game.DropInto(VISITOR, counter);
            _game.Until(() => counter.IsToyInUse, "the camera to close in", 3);
            // With no panel to close, the toy itself is told to give the creature up.
            counter.TryForceRemove();
            _game.AssertWhole(animal);
            Assert.False(counter.IsToyInUse);
        }));

    private static Counter PlaceCounter(GameDriver _game, DishSelectionUIManager? _panel)
    {
        var frame = new ToyFrame("Counter", 3, 3);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0));
        var counter = frame.Finish(new Counter { uiManager = _panel, cameraZoomOffset = new Vector2(0, 1.2f) });
        counter.Transform.Position = Furnished.FreeFloor;
        frame.Root.Spawn();
        // The settings come from the room that is already loaded, and go in before Init; the frame
        // is spawned ahead of both.
        counter.InjectReferences(_game.Find<RoomBase>().ToySettings);
        counter.Init();
        _game.LookAt(counter);
        return counter;
    }

    private sealed class Counter
        : ActivityToyWithUISelectionBase<KitchenFoodType, KitchenFoodData, DishSelectionButton, DishSelectionScroll, DishSelectionUIManager>
    {
        public List<KitchenFoodType> Picked { get; } = [];

        public int Confirms { get; private set; }

        protected override void OnUISelectionClicked(KitchenFoodType _type) => Picked.Add(_type);

        protected override void OnConfirmButtonClicked() => Confirms++;
    }
}
