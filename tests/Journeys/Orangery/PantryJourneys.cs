using Journeys.Furniture;
using Zumbloos.Area.Orangery;
using Zumbloos.Areas.Orangery;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Orangery.FrogMerchant;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using static Journeys.Characters.Nursery;

namespace Journeys.Orangery;

public sealed class PantryJourneys
{
    private static int Carrots => OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Carrot);

    [Fact]
    public void A_crop_pulled_from_the_store_onto_a_grown_creature_is_eaten_and_one_dropped_on_the_floor_is_kept() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked(), static _game =>
        {
            var panel = OpenStore(_game);
            Assert.Equal(3, Carrots);

            // The meals' filter hides the meals and brings them back; the crops stay.
            _game.Tap("FoodTab");
            _game.Until(() => !_game.IsVisible("TacoEntry"), "the meals to hide", 1);
            Assert.True(_game.IsVisible("CarrotEntry"));
            _game.Tap("FoodTab");
            _game.Until(() => _game.IsVisible("TacoEntry"), "the meals to come back", 1);

            var adult = _game.Summon(AnimalTypes.PinkyHeart);
            _game.Wait(1);
            PullOut(_game, "CarrotEntry");
            _game.HandTo(adult, 0.8f);
            _game.Until(() => Carrots == 2, "the carrot to be eaten", 3);
            _game.Until(() => adult.State == AnimalState.Eating, "the creature to eat", 2);
            _game.Wait(1);
            Assert.False(panel.IsDraggingItem);

            // Let go high on the wall, above the floor where no one stands, the carrot goes back to the store.
            PullOut(_game, "CarrotEntry");
            _game.Move(AwayFromEveryone(Screen.Height * 0.25f), 0.3f);
            _game.Release();
            _game.Wait(1);
            Assert.Equal(2, Carrots);
            Assert.False(panel.IsDraggingItem || panel.arrowUp.IsActive);

            // The window losing focus mid-drag takes the carrot out of the finger, and nothing is eaten.
            PullOut(_game, "CarrotEntry");
            App.SetFocus(false);
            _game.Wait(0.2f);
            App.SetFocus(true);
            _game.Release();
            Assert.Equal((false, 2), (panel.IsDraggingItem, Carrots));
        }));

    /// <summary>The point at this height, between a fifth and four fifths of the screen's width, farthest across from every creature.</summary>
    private static Vector2 AwayFromEveryone(float _height) =>
        Enumerable.Range(2, 7).Select(_tenth => new Vector2(Screen.Width * _tenth / 10f, _height))
            .MaxBy(static _spot => Stage.Current.FindAll<AnimalBehaviour>().Select(_creature => MathF.Abs(_creature.Pixel().X - _spot.X)).DefaultIfEmpty(float.MaxValue).Min());

    [Fact]
    public void Fed_to_the_full_the_frog_throws_its_egg_and_the_prize_is_won_without_a_second_liana() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked().With("FrogMerchantFoodProgress", "18")
            .With("AvailableHarvestedItems", """{"Carrot":3,"Strawberry":2,"Tomato":1,"Corn":1,"Potato":1}"""), static _game =>
        {
            var frog = _game.Find<ToyFrogMerchant>();
            _game.ScrollTo(frog.Owner);
            _game.Wait(1.5f);
            Assert.Equal((4, 18f), (frog.CurrentStage, frog.CurrentFoodProgress));
            int nextId = CharactersSavedDataModule.Animals.GlobalAnimalId;
            int liana = CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.Liana)!.SpawnId;

            // Six entries are more than the list shows at once, and the frog wishes for food while the store is open.
            var panel = OpenStore(_game);
            Assert.True(panel.arrowUp.IsActive && panel.arrowDown.IsActive);
            Assert.True(frog.mindBubble.IsShowing());

            // Over the frog's head, clear of any creature passing in front of it.
            PullOut(_game, "CarrotEntry");
            HandTo(_game, frog);
            _game.Until(() => OrangerySavedDataModule.FrogMerchant.FoodProgress >= 20, "the carrot to fill the frog", 3);
            Assert.Equal(2, Carrots);
            _game.Wait(2.2f);
            _game.Until(() => frog.CurrentStage == 5, "the frog to take its last colours", 4);
            _game.Wait(1.6f);

            _game.Until(() => OrangerySavedDataModule.FrogMerchant.IsRewardUnlocked(FrogMerchantRewardType.EggLiana), "the egg to be won", 15);
            Assert.Equal((liana, nextId), (CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.Liana)!.SpawnId, CharactersSavedDataModule.Animals.GlobalAnimalId));
            _game.Wait(1);
            Assert.False(frog.CanInteract || frog.rewardController.Owner.IsActive);

            // With no prize left, a tap on the frog opens nothing; the egg's flight took the view away from it.
            _game.LookAt(frog);
            _game.Tap(frog.Pixel(1.5f));
            _game.Wait(0.5f);
            Assert.False(panel.IsActive);
        }));

    [Fact]
    public void A_frog_already_full_when_the_greenhouse_opens_throws_its_egg_straight_away() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked().With("FrogMerchantFoodProgress", "20"), static _game =>
        {
            var frog = _game.Find<ToyFrogMerchant>();
            Assert.Equal(5, frog.CurrentStage);
            _game.Until(() => OrangerySavedDataModule.FrogMerchant.IsRewardUnlocked(FrogMerchantRewardType.EggLiana), "the egg to be won", 15);
        }));

    [Fact]
    public void A_stone_frog_wakes_for_a_strawberry_and_with_too_little_in_it_goes_back_to_sleep() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked(), static _game =>
        {
            var frog = _game.Find<ToyFrogMerchant>();
            _game.ScrollTo(frog.Owner);
            _game.Wait(1);
            string Top() => frog.animHelper.skeletonAnimation.Player.Current((int)FrogsAnimationTrack.ActionTop)?.Clip?.Name ?? "";
            Assert.Equal((0, "SleepTop"), (frog.CurrentStage, Top()));

            OpenStore(_game);
            PullOut(_game, "StrawberryEntry");
            HandTo(_game, frog);
            _game.Until(() => Top() == "IdleTop", "the frog to wake for its meal", 2);
            Assert.False(frog.CanInteract);
            _game.Until(() => frog.CanInteract, "the frog to finish eating", 6);
            _game.Wait(0.2f);
            Assert.Equal((0, 1f, "SleepTop"), (frog.CurrentStage, OrangerySavedDataModule.FrogMerchant.FoodProgress, Top()));
        }));

    [Fact]
    public void With_crops_alone_the_store_has_no_filters_its_pot_leads_to_the_pots_and_the_last_crop_eaten_closes_it() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked().With("AvailableHarvestedItems", """{"Carrot":1}""").With("FoodRecipeInventory", "{}"), static _game =>
        {
            // From the frog by the pool, well away from the pots.
            _game.ScrollTo(_game.Find<ToyFrogMerchant>().Owner);
            var panel = OpenStore(_game);
            Assert.Equal((false, false, false), (panel.foodFilterTab.Owner.IsActive, panel.arrowUp.IsActive, _game.IsVisible("TacoEntry")));
            Assert.True(_game.IsVisible("CarrotEntry") && _game.IsVisible("GetFoodButton"));

            var room = _game.Find<Zumbloos.Area.Orangery.Orangery>();
            Assert.True(Math.Abs(Camera.Main!.Transform.Position.X - room.plantsPosition.Position.X) > 10);
            _game.Tap("GetFoodButton");
            _game.Until(() => Math.Abs(Camera.Main!.Transform.Position.X - room.plantsPosition.Position.X) < 0.5f, "the camera to reach the pots", 4);

            var adult = _game.Summon(AnimalTypes.PinkyHeart);
            _game.Wait(1);
            PullOut(_game, "CarrotEntry");
            _game.HandTo(adult, 0.8f);
            _game.Until(() => !panel.IsActive, "the emptied store to close", 3);
            Assert.Equal(0, Carrots);
        }));

    [Fact]
    public void Back_closes_the_open_store_but_with_a_crop_in_hand_it_leaves_the_greenhouse_and_the_crop_is_kept() => FreshProcess.Run(static _folder =>
        InGreenhouse(_folder, Stocked(), static _game =>
        {
            var panel = OpenStore(_game);
            _game.PressKey(Key.Escape);
            _game.Until(() => !panel.IsActive, "back to close the store", 2);
            _game.Wait(1);
            Assert.Equal(Scenes.Orangery.ToString(), _game.SceneName);

            OpenStore(_game);
            PullOut(_game, "CarrotEntry");
            _game.PressKey(Key.Escape);
            _game.UntilScene(Scenes.Overworld);
            _game.Release();
            Assert.Equal(3, Carrots);
        }));

    private static PreparedSave Stocked() => PreparedSave.ReadFrom(Journey.FullHouse)
        .With("OrangeryVisited", 1)
        .WithToy(CoinLockedItems.ToyFrogMerchant)
        .With("CompletedPlantTutorialStep", 4)
        .With("AvailableHarvestedItems", """{"Carrot":3,"Strawberry":2}""")
        .With("FoodRecipeInventory", """{"Taco":2}""");

    private static void InGreenhouse(string _folder, PreparedSave _save, Action<GameDriver> _play)
    {
        _save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var door = _game.Find<OrangeryDoor>();
            _game.ScrollTo(door.Owner);
            _game.Tap(door.Pixel(1.5f));
            _game.UntilScene(Scenes.Orangery);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            _play(_game);
        });
    }

    private static FeedingPanel OpenStore(GameDriver _game)
    {
        _game.TapWhenVisible("InventoryButton");
        var panel = _game.Find<OrangeryUIManager>().FeedingPanel;
        _game.Until(() => panel.IsActive, "the store to open", 2);
        _game.Wait(0.5f);
        return panel;
    }

    /// <summary>
    /// Carries what the finger holds over the frog's head and lets go once nothing stands between, such as a passing creature's
    /// thought bubble, which would take the drop.
    /// </summary>
    private static void HandTo(GameDriver _game, ToyFrogMerchant _frog)
    {
        _game.CarryOn(_frog, 2.7f);
        _game.Until(() =>
        {
            var finger = new Vector3(_frog.Pixel(2.7f), 0);
            return InputManager.DetectCharacter<AnimalBehaviour>(finger, Zumbloos.Tags.ANIMAL, Camera.Main!) is null
                && InputManager.GetCollisionObject(Camera.Main!.ScreenToWorld(finger))?.Get<Collideable>()?.Touchable == _frog;
        }, "nothing to stand in front of the frog", 10);
        _game.Release();
    }

    /// <summary>
    /// Presses an entry and pulls it sideways out of the list, as a finger does, until its copy is in the finger; the finger stays
    /// down. Straight off towards a creature below or above the list, the pull would be read as a scroll.
    /// </summary>
    private static void PullOut(GameDriver _game, string _entry)
    {
        var panel = _game.Find<OrangeryUIManager>().FeedingPanel;
        var at = _game.Locate(_entry);
        _game.Press(at);
        _game.Move(at + new Vector2(Screen.Height * 0.08f, 0), 0.2f);
        _game.Until(() => panel.IsDraggingItem, $"the {_entry} to come out of the list", 1);
    }
}
