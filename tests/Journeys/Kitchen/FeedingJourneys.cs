/*
 * Plays one whole visit to the kitchen counter and checks what becomes of a dish that is dropped
 * beside the creature, fed to it unasked, or fed to it as its wish. Play opens the kitchen and
 * Seat puts the cook on the counter; from there each step builds on the state the last one left,
 * so their order matters. FeedByHand does each meal, Shows tells when the wished dish has come
 * into view, and Playing and Queued read the clips from the cook's animation tracks.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Hub.Toys.Kitchen.Panel;
using static Journeys.Kitchen.Kitchen;

namespace Journeys.Kitchen;

/// <summary>A creature at the counter fed by hand, from the panel's dishes.</summary>
public sealed class FeedingJourneys
{
    [Fact]
    public void A_creature_fed_by_hand_eats_a_dish_again_and_again_and_cheers_twice_for_the_one_it_wished_for() => FreshProcess.Run(
        static _folder => Play(_folder, static (_game, _kitchen) =>
        {
            var room = _game.Find<RoomBase>();
            var cook = _game.Seat(_kitchen);
            var panel = _kitchen.UiManager!;
            var eating = _kitchen.animalEatingController;
            _game.Until(() => panel.activityUI.IsActive, "the panel", 2);
            _game.Wait(1.2f);
            // Kept for the whole visit, as the checks below compare with this wish until the dish
            // that fulfils it is eaten.
            var wish = eating.WantedFood!;
            Assert.True(cook.MindBubble.IsShowing());

            // A dish dropped beside the creature goes back to its button, and the creature stops waiting for it.
            var dish = panel.MainPage.FoodButtons.First(_button => _button.Owner.IsActive && _button.FoodData!.EdibleType != wish.EdibleType);
            _game.Carry(_game.Locate(dish.Owner), _kitchen.kitchenController.cabinetRight.touchable, 0);
            // Carry has not let go yet, so the creature still waits and the button still has its
            // drag copy; both end only with the release.
            Assert.True(eating.IsWaitingForFood);
            Assert.NotNull(dish.ItemClone);
            _game.Release();
            _game.Step();
            Assert.Null(dish.ItemClone);
            Assert.False(eating.IsWaitingForFood);
            Assert.Null(_kitchen.ActiveDraggableItem);

            // Dishes never run out: the same one feeds the creature twice, and the wish outlasts both.
            for (var meal = 0; meal < 2; meal++)
            {
                // Listening starts anew for each meal, so Assert.Single counts one bite sound and
                // not the first meal's as well.
                _game.StartListening();
                FeedByHand(_game, dish, cook);
                Assert.Contains(Playing(cook), static _clip => _clip is "FoodEat01" or "FoodEat02");
                Assert.Single(_game.SoundsStarted(), static _sound => _sound is "AnimalFoodEat01" or "AnimalFoodEat02");
                Assert.Same(wish, eating.WantedFood);
                _game.Wait(0.6f);
                Assert.Null(dish.ItemClone);
                Assert.True(dish.clickImage is { TakesPointer: true, Owner.IsActive: true });
            }

            // Shows is asked before each tap, so a wish already in view turns no page. MaxPages
            // turns lead once round the whole menu.
            for (var turns = 0; !Shows(panel.MainPage, wish) && turns < panel.MaxPages; turns++)
            {
                _game.Tap("NextFoodButton");
                _game.Wait(KitchenToyUiManager.PAGE_SLIDE_TIME + 0.1f);
            }

            FeedByHand(_game, panel.MainPage.FoodButtons.First(_button => _button.FoodData == wish), cook);
            Assert.Null(eating.WantedFood);
            // The second dance waits behind the first on its track, so Playing would find only one
            // of them; Queued follows the chain and finds both.
            Assert.Equal(2, Queued(cook).Count(static _clip => _clip.StartsWith("Dance", StringComparison.Ordinal)));

            _game.StartListening();
            _game.Tap("DoneButton");
            _game.AssertWhole(cook);
            _game.Until(() => !room.CameraMovement.IsZoomed && _kitchen.State == ToyState.Empty, "the room to come back", 1);
            Assert.Contains("KitchenTurnInactive", _game.SoundsStarted());
            Assert.True(_game.IsVisible("GamesButton"));
            Assert.False(panel.activityUI.IsActive);
        }));

    private static void FeedByHand(GameDriver _game, KitchenFoodItem _dish, AnimalBehaviour _cook)
    {
        _game.Carry(_game.Locate(_dish.Owner), _cook, 1.2f);
        _game.Release();
        // One frame lets the drop take effect before the caller looks at the outcome.
        _game.Step();
    }

    /// <summary>
    /// A hidden button does not count, even if its FoodData matches.
    /// </summary>
    private static bool Shows(KitchenFoodPage _page, Zumbloos.Data.Kitchen.KitchenFoodData _food) =>
        _page.FoodButtons.Exists(_button => _button.Owner.IsActive && _button.FoodData == _food);

    private static List<string> Playing(AnimalBehaviour _animal)
    {
        var player = _animal.AnimationsList.skeletonAnimation.Player;
        // OfType drops the tracks on which nothing plays; a playback without a clip gives an empty
        // name.
        return [.. Enumerable.Range(0, 6).Select(player.Current).OfType<Playback>().Select(static _playing => _playing.Clip?.Name ?? "")];
    }

    /// <summary>Every clip that plays or waits on any of the creature's tracks.</summary>
    private static List<string> Queued(AnimalBehaviour _animal)
    {
        var player = _animal.AnimationsList.skeletonAnimation.Player;
        List<string> clips = [];
        for (var track = 0; track < 6; track++)
        {
            for (var playing = player.Current(track); playing is not null; playing = playing.Next)
            {
                // Playbacks that are over or have no clip are passed over, but the walk goes on to
                // those behind them.
                if (playing is { Clip: { } clip, IsOver: false }) clips.Add(clip.Name);
            }
        }
        return clips;
    }
}
