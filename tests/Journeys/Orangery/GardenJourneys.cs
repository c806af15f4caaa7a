/*
 * Plays the greenhouse through touches and checks its pots, suns, coins and tools against both the
 * live objects and the saved data modules. The tests build a save with Garden.Greenhouse, adding
 * plants or suns as needed, write it to the folder and enter with EnterGreenhouse, which returns
 * the PlantManager that holds the pots. The game's clock starts at the same noon that stamps the
 * saved plants, so how far each has grown is fixed at the start. Paying to ripen a plant goes
 * through OpenGrowPopup, which PayToGrow also uses.
 */
using Journeys.Characters;
using Newtonsoft.Json;
using Zumbloos.Area.Orangery;
using Zumbloos.Data;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;

namespace Journeys.Orangery;

public sealed class GardenJourneys
{
    /// <summary>
    /// One fixed instant serves as the plants' saved time and as the driver's clock, so growth
    /// depends on the difference alone: a plant stamped 120 seconds earlier has grown for two
    /// minutes, whatever the day of the run.
    /// </summary>
    private static readonly DateTime noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void A_timer_paid_in_coins_ripens_the_plant_at_once_even_when_its_bloom_came_while_the_popup_was_open() =>
        FreshProcess.Run(static _folder =>
        {
            // A sprout with its two minutes ahead, and a young plant with two of its four minutes left.
            Garden.Greenhouse()
                .WithPlant(0, new SaveablePlantData(HarvestType.Carrot, PlantState.Sprout, true, noon, 0))
                .WithPlant(1, new SaveablePlantData(HarvestType.Potato, PlantState.Plant, true, noon.AddSeconds(-120), 0))
                .WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var garden = _game.EnterGreenhouse();
                var (sprout, plant) = (garden.plantSpots[0], garden.plantSpots[1]);
                // Read before either payment; the two checks below expect 10 and then 20 coins
                // less than this.
                int coins = EconomySavedDataModule.Coins.Coins;

                // The sprout is paid for first. The other plant goes on growing meanwhile, but has
                // enough of its two minutes left to be caught before it flowers.
                _game.PayToGrow(sprout);
                Assert.Equal(coins - 10, EconomySavedDataModule.Coins.Coins);
                _game.Until(() => sprout.Growable.ActiveState == PlantState.Harvest, "the sprout to ripen", 2);

                // The young plant flowers behind the popup; paid then, it still shows its way into the fruit.
                _game.OpenGrowPopup(plant);
                // The plant must not have flowered yet when the popup opens, or the case of a
                // bloom behind the popup would not be tested.
                Assert.Equal(PlantState.Plant, plant.Growable.ActiveState);
                // The limit of 150 seconds leaves a margin over the 120 the plant had ahead of it
                // when the game started.
                _game.Until(() => plant.Growable.ActiveState == PlantState.Bloom, "the plant to flower behind the popup", 150);
                // Puts the payment clearly after the change to bloom, so that the popup was opened
                // for one state and is paid in another.
                _game.Wait(3);
                _game.Tap("GrowButton");
                _game.Until(() => plant.Growable.ActiveState == PlantState.Harvest, "the flowering plant to ripen", 2);
                Assert.Equal(coins - 20, EconomySavedDataModule.Coins.Coins);
                // The state turns to harvest before the plant's looks have caught up, so the clip
                // is read two seconds later.
                _game.Wait(2);
                foreach (var spot in new[] { sprout, plant })
                {
                    var looks = spot.plant.plantVisualizer!;
                    // Checks what is drawn and not just the state: a plant that skipped its way
                    // into the fruit could be ripe in the data and still play another clip.
                    Assert.Equal("HarvestIdle", looks.skeletonAnimation.Player.Current(0)?.Clip?.Name);
                    Assert.Equal(1, looks.HarvestVisualizer.HarvestRewards.Count(_fruit => _fruit.IsIconVisible));
                    Assert.False(spot.Hint!.IsVisible, $"pot {spot.SpotId} still asks for something");
                }
            }, new DriverOptions { NowUtc = noon });
        });

    [Fact]
    public void A_harvest_pays_its_suns_at_once_and_its_pickups_fly_to_the_bar_five_seconds_after_the_last_spawn_or_tap() =>
        FreshProcess.Run(static _folder =>
        {
            Garden.Greenhouse().WithPlant(2, new SaveablePlantData(HarvestType.Blueberry, PlantState.Harvest, false, noon, -1)).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var garden = _game.EnterGreenhouse();
                var ripe = garden.plantSpots[2];
                var saved = OrangerySavedDataModule.Orangery;
                // Both balances are noted before the tap, so the test does not depend on what the
                // full house already holds.
                var (suns, berries) = (saved.GrowableCurrency, OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Blueberry));
                _game.ScrollTo(ripe.Owner);
                _game.Tap(_game.Reach(ripe.TouchComponent!));
                _game.Until(() => garden.SpawnedCurrencyObjects.Count > 0, "the harvest's suns", 1);
                // The saved totals already include the harvest while its three suns still lie in
                // the greenhouse, so collecting them later must not add to the balance again.
                Assert.Equal((suns + 3, berries + 1, 3), (saved.GrowableCurrency, OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Blueberry), garden.SpawnedCurrencyObjects.Count));

                // A tap on one sun starts the five seconds again for the others.
                _game.Wait(3);
                // Collects one sun three seconds after the spawn, leaving two whose five seconds
                // begin anew.
                _game.Tap(_game.Reach(garden.SpawnedCurrencyObjects));
                Assert.Equal(2, garden.SpawnedCurrencyObjects.Count);
                // This ends four seconds after the tap and seven after the spawn. The suns would
                // be gone by now if the tap had not restarted their time.
                _game.Wait(4);
                Assert.Equal(2, garden.SpawnedCurrencyObjects.Count);
                // Brings the time since the tap to 5.4 seconds, just past the five, so the
                // remaining pickups must have left.
                _game.Wait(1.4f);
                Assert.Empty(garden.SpawnedCurrencyObjects);
                var bar = _game.Find<SunBar>();
                // The bar's text trails the saved balance, as it counts the suns when they arrive;
                // it is therefore waited for instead of read at once.
                _game.Until(() => bar.view.Text.Text == $"{suns + 3}", "the bar to count the suns in", 4);
            }, new DriverOptions { NowUtc = noon });
        });

    [Fact]
    public void A_locked_pot_sells_for_suns_and_one_that_costs_too_many_makes_the_bar_flash() => FreshProcess.Run(static _folder =>
    {
        Garden.Greenhouse().With("PlantCurrency", 20).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var garden = _game.EnterGreenhouse();
            var saved = OrangerySavedDataModule.Orangery;
            // The cheap pot is the first one not yet owned and the dear one is the last in the
            // list. The two checks below make sure that their prices suit the test.
            var (cheap, dear) = (garden.plantSpots.First(_spot => !saved.IsSpotOwned(_spot.SpotId)), garden.plantSpots[^1]);
            Assert.InRange(cheap.Price, 1, 20);
            // The dear pot has to cost more than what is left after the first purchase: if the
            // cheap one costs 5, 15 suns remain and the other must cost at least 16.
            Assert.True(dear.Price > 20 - cheap.Price);

            _game.ScrollTo(cheap.Owner);
            _game.Tap(_game.Reach(cheap.TouchComponent!));
            // A single tap buys the pot, with no popup in between, and the saved balance drops at
            // once.
            Assert.Equal((true, 20 - cheap.Price), (saved.IsSpotOwned(cheap.SpotId), saved.GrowableCurrency));

            var bar = _game.Find<SunBar>();
            _game.ScrollTo(dear.Owner);
            _game.Tap(_game.Reach(dear.TouchComponent!));
            Assert.True(bar.PulseAnimation.IsInProgress, "the sun bar does not flash");
            // The refused purchase changes neither the ownership nor the balance left by the first
            // one.
            Assert.Equal((false, 20 - cheap.Price), (saved.IsSpotOwned(dear.SpotId), saved.GrowableCurrency));
        }, new DriverOptions { NowUtc = noon });
    });

    [Fact]
    public void A_seed_the_suns_do_not_cover_stays_in_its_bag_and_the_bar_flashes_while_a_free_one_is_planted() =>
        FreshProcess.Run(static _folder =>
        {
            // With no suns at all, only a seed that costs nothing can be planted.
            Garden.Greenhouse().With("PlantCurrency", 0).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var garden = _game.EnterGreenhouse();
                // The pot must be owned as well as empty, because a tap on a locked one tries to
                // buy it instead of showing the seeds.
                var pot = garden.plantSpots.First(_spot => OrangerySavedDataModule.Orangery.IsSpotOwned(_spot.SpotId) && _spot.IsEmpty);
                _game.ScrollTo(pot.Owner);
                _game.Tap(_game.Reach(pot.TouchComponent!));
                _game.UntilVisible("SeedCarrot");
                _game.Wait(0.6f);

                _game.Tap("SeedCarrot");
                // Kept short so that the flash is looked at while it is still running.
                _game.Wait(0.1f);
                Assert.True(_game.Find<SunBar>().PulseAnimation.IsInProgress, "the sun bar does not flash");
                Assert.True(pot.IsEmpty);

                // The refused seed leaves the bags open, so the next one is tapped without asking
                // the pot again.
                _game.Tap("SeedStrawberry");
                _game.Until(() => !pot.IsEmpty, "the free seed to be planted", 2);
                // The balance is still 0 after planting, which shows that the strawberry was free.
                Assert.Equal((HarvestType.Strawberry, 0), (pot.Growable.Data!.Type, OrangerySavedDataModule.Orangery.GrowableCurrency));
            }, new DriverOptions { NowUtc = noon });
        });

    [Fact]
    public void A_tool_carried_over_the_pots_shows_where_it_works_and_losing_focus_puts_it_back_with_the_pots_own_hints() =>
        FreshProcess.Run(static _folder =>
        {
            // The sprout's third value is false and it asks for water; in the timer test a sprout
            // saved with true has its timer running instead.
            Garden.Greenhouse()
                .WithPlant(8, new SaveablePlantData(HarvestType.Carrot, PlantState.Sprout, false, noon, 0))
                .WithPlant(7, new SaveablePlantData(HarvestType.Potato, PlantState.Withered, false, noon, -1))
                .WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var garden = _game.EnterGreenhouse();
                // The pots nearest the tools, so that both are in sight together.
                var (thirsty, withered, empty) = (garden.plantSpots[8], garden.plantSpots[7], garden.plantSpots[2]);
                var shovel = garden.InteractableItemsDictionary[InteractableOrangeryItemType.Shovel];
                var can = garden.InteractableItemsDictionary[InteractableOrangeryItemType.WateringCan];
                // The can's resting place, noted before anything touches it. Both returns below
                // are compared with exactly this position.
                var rest = can.Transform.Position;
                _game.Until(() => thirsty.Hint!.ActiveHint == HintType.ItemWateringCan && thirsty.Hint.IsVisible, "the sprout to ask for water", 8);

                _game.ScrollTo(shovel.Owner);

                // A creature that wanders in front of the can is drawn over it, but the can keeps the finger where it shows.
                var passer = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals.First(static _animal => _animal.Owner.IsActiveInScene);
                // Stands the creature in front of the can, 0.6 nearer along the depth axis, so
                // that the press below lands where the two overlap.
                passer.Transform.Position = rest + new Vector3(0, -0.2f, -0.6f);
                // Presses a point worked out from the can's own position. Reach may pick a spot
                // further aside when something stands in the way, which would miss the overlap
                // this step is about.
                _game.Press(Camera.Main!.WorldToScreen(rest + new Vector3(0, 0.8f, 0)).XY);
                _game.Wait(0.3f);
                Assert.True(can.IsHeld);
                _game.Release();
                // Gives the released can time to travel back before its position is compared.
                _game.Wait(1.2f);
                Assert.Equal((rest, false), (can.Transform.Position, can.IsHeld));

                _game.Press(_game.Reach(((InteractableGardenItem)can).touchComponent));
                _game.Wait(0.3f);
                // The finger stays down over the thirsty pot, so the can is still held when its
                // picture and the hints are checked.
                _game.Move(_game.Reach(thirsty.TouchComponent!), 1);
                _game.Wait(1.2f);
                Assert.Equal(can.Data.HoldImage, can.visual.Sprite);
                // The withered plant has no use for water, so its hint is hidden while the can is
                // carried.
                Assert.False(withered.Hint!.IsVisible);

                // Focus goes while the can hangs over a pot it could water. The finger is lifted
                // only after focus has returned, and that late release must not count as a drop.
                App.SetFocus(false);
                _game.Wait(0.2f);
                App.SetFocus(true);
                _game.Release();
                _game.Wait(1.2f);
                Assert.Equal((rest, can.Data.ItemImage, false), (can.Transform.Position, can.visual.Sprite, can.IsHeld));
                // The sprout was not watered by the interrupted carry, and its own request for
                // water shows again.
                Assert.Equal((PlantState.Sprout, false, true), (thirsty.Growable.ActiveState, thirsty.WateringInProgress, thirsty.Hint!.IsVisible));
                Assert.Equal(HintType.ItemWateringCan, thirsty.Hint.ActiveHint);
                // The hint on the empty pot may be hidden or may show a real request, but it must
                // not be visible with nothing to ask for.
                Assert.False(empty.Hint!.IsVisible && empty.Hint.ActiveHint == HintType.None);

                // Dropped on the thirsty pot this time, the can waters it.
                _game.ScrollTo(shovel.Owner);
                _game.Press(_game.Reach(((InteractableGardenItem)can).touchComponent));
                _game.Wait(0.3f);
                var over = _game.Reach(thirsty.TouchComponent!, can.Owner);
                _game.Move(over, 1);
                _game.Wait(0.3f);
                // The can works where it hangs, a little beside the finger. Where a creature stands before part of the pot, the
                // finger found the pot further aside, so that the can hung past its edge: a child brings the can over the pot's middle.
                var pot = TouchShapes.Current.All.First(_shape => _shape.Owner.Get<Collideable>()?.Touchable == thirsty.TouchComponent).Bounds;
                // How far the can hangs from the finger, in world units, measured while it is
                // held.
                var hangs = can.Transform.Position.XY - Camera.Main!.ScreenToWorld(over).XY;
                // Subtracting that offset brings the can, not the finger, over the pot's middle:
                // with the middle at x 4 and the can hanging 0.5 to the right, the finger goes to
                // 3.5.
                _game.Move(Camera.Main.WorldToScreen(new Vector3((pot.Min.XY + pot.Max.XY) / 2 - hangs, 0)).XY, 0.3f);
                _game.Wait(0.3f);
                _game.Release();
                _game.Until(() => thirsty.WateringInProgress, "the sprout to be watered", 1);
            }, new DriverOptions { NowUtc = noon });
        });
}

/// <summary>
/// Steps shared by the greenhouse tests, written as extension methods so that they chain onto a
/// save or read as actions of the driver.
/// </summary>
public static class Garden
{
    /// <summary>The full house with the greenhouse's walkthrough done, and more coins than any tool costs.</summary>
    public static PreparedSave Greenhouse() => PreparedSave.ReadFrom(Journey.FullHouse).With("CompletedPlantTutorialStep", 4);

    /// <summary>
    /// A planted pot takes two entries, one that marks it as owned and one with the plant as JSON.
    /// For pot 2 these are PlantingSpotOwned_2 and PlantedGrowable_2.
    /// </summary>
    public static PreparedSave WithPlant(this PreparedSave _save, int _spot, SaveablePlantData _plant) =>
        _save.With($"PlantingSpotOwned_{_spot}", 1).With($"PlantedGrowable_{_spot}", JsonConvert.SerializeObject(_plant));

    /// <summary>From the house straight into the greenhouse, until it has uncovered and its pots are set up.</summary>
    public static PlantManager EnterGreenhouse(this GameDriver _game)
    {
        _game.EnterRoom();
        // Asks the transition controller directly, which saves finding and tapping the door. The
        // room is entered first, so that the move starts from a running house.
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Orangery, RoomAreas.OrangeryGreenhouse));
        _game.UntilScene(Scenes.Orangery);
        // The scene can be current while the loading screen still covers it, so the fade is waited
        // for separately.
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        _game.Wait(1);
        return _game.Find<PlantManager>();
    }

    /// <summary>
    /// A tap on the pot shows its timer, and a tap on the timer offers to grow it to full. Another popup may take the screen
    /// first, so the pot is asked again until the offer stays up.
    /// </summary>
    public static void OpenGrowPopup(this GameDriver _game, PlantSpot _spot)
    {
        _game.ScrollTo(_spot.Owner);
        // Tries at most three times and stops as soon as the button can be touched. If it never
        // can, the wait for GrowButton after the loop is where the test fails.
        for (int attempt = 0; attempt < 3 && !IsOffered(); attempt++)
        {
            // A timer still showing from an earlier attempt is used as it is. The pattern also
            // covers a pot with no timer object yet, which needs the tap just as much.
            if (_spot.Timer is not { IsActive: true }) _game.Tap(_game.Reach(_spot.TouchComponent!));
            _game.Until(() => _spot.Timer is { IsActive: true }, $"pot {_spot.SpotId}'s timer", 2);
            _game.Wait(0.6f);
            // The touchable part belongs to GrowableTimer and not to the type the pot exposes,
            // hence the cast.
            _game.Tap(_game.Reach(((GrowableTimer)_spot.Timer!).touchableEvent));
            _game.Wait(1);
        }

        _game.UntilVisible("GrowButton");
        _game.Wait(0.6f);

        // Looks among the things a finger could hit now, because a button under another popup may
        // exist without being within reach.
        static bool IsOffered() => Pointers.Current.Targets().Any(static _entry => _entry.Target.Name == "GrowButton");
    }

    public static void PayToGrow(this GameDriver _game, PlantSpot _spot)
    {
        // Does not check that the plant ripened or what was paid; the caller does that after the
        // short wait at the end.
        _game.OpenGrowPopup(_spot);
        _game.Tap("GrowButton");
        _game.Wait(0.6f);
    }
}
