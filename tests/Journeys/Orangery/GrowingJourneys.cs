/*
 * Plays how trees and pots grow, thirst, ripen and are paid for, with time under the test's
 * control. Time passes in two ways: Away starts the game again in a new process at a later or
 * earlier day, and UpdateGrowables hands a number of seconds to plants already on screen. Between
 * starts only the folder's save carries anything over, so the steps of a journey over several days
 * must keep their order. Stored and StoredPot read the saved records back, so checks cover the
 * save as well as the scene. EnterGreenhouse and the watering helpers wait until the game has
 * settled, which lets callers assert straight after them.
 */
using System.Globalization;
using Journeys.Characters;
using Workshop.Driving;
using Zumbloos.Area.Orangery;
using Zumbloos.Area.Orangery.Trees.TestScene;
using Zumbloos.Data;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Transitions;
using static Journeys.Characters.Nursery;

namespace Journeys.Orangery;

public sealed class GrowingJourneys
{
    /// <summary>
    /// The id of the second spot in the orchard scene, used both to find the spot and to read its
    /// saved record.
    /// </summary>
    private const int LEMON = TreesTestSceneTemplate.FIRST_SPOT_ID + 1;
    /// <summary>
    /// Serves as the spot's id and as the number in its save key, PlantedGrowable_1, so the
    /// prepared record and the pot on screen belong together.
    /// </summary>
    private const int POT = 1;

    /// <summary>The journeys' clock starts here; the days after it are the days the player stays away.</summary>
    private static readonly DateTime start = new(2025, 9, 9, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Read afresh at each use, so a journey has to copy it into a local before spending anything.
    /// </summary>
    private static int Coins => EconomySavedDataModule.Coins.Coins;

    private static int Carrots => OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Carrot);

    /// <summary>
    /// The pot's saved state and whether it was watered, or null when nothing is planted. A null
    /// compares unequal to any pair, so a wait on a certain pair simply goes on while there is no
    /// record.
    /// </summary>
    private static (PlantState, bool)? StoredPot =>
        OrangeryHarvestSavedData.LoadPlantDataFromFile(POT) is { } record ? (record.State, record.WasWatered) : null;

    private static (TreeState, bool)? Stored => OrangeryHarvestSavedData.LoadTreeDataFromFile(LEMON) is { } record ? (record.State, record.WasWatered) : null;

    /// <summary>
    /// Takes the lemon through its whole round: sprout, first growth, bloom, fruit, withered, grown
    /// again, bloom, fruit. The second round starts from the withered tree, not from a sprout, so a
    /// tree is bought only once.
    /// </summary>
    [Fact]
    public void A_tree_bought_in_the_orchard_fruits_when_watered_is_picked_withers_and_regrows_to_fruit_again() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            TreesTestSceneTemplate.Open();
            _game.UntilScene(TreesTestSceneTemplate.SCENE_NAME);
            var manager = _game.Find<TreeManager>();
            var lemon = manager.treeSpots.Single(_spot => _spot.SpotId == LEMON);
            var coins = Coins;
            Assert.False(manager.interactableObjectHolder!.interactableObjects[0].Owner.IsActive, "The tools show before any tree stands.");

            _game.Tap(lemon.Pixel(0.9f));
            _game.Until(() => !lemon.IsEmpty, "the lemon tree to be planted", 2);
            Assert.Equal(coins - lemon.Price, Coins);
            Assert.Equal((TreeState.Sprout, false), Stored);
            _game.Until(() => manager.interactableObjectHolder.interactableObjects[0].Owner.IsActive, "the tools to come", 2);

            // Grow waters and passes the stage's time: 60 seconds for the sprout, then 120 for the
            // first growth, which leaves the tree in bloom.
            foreach (var (stage, seconds) in new[] { (TreeState.Sprout, 60), (TreeState.GrownUpFirstTime, 120) }) Grow(_game, manager, lemon, stage, seconds);
            // The bloom is watered outside Grow because it needs no time: the water alone turns it
            // to fruit, and Grow would expect the next stage to be waiting for water.
            Water(_game, lemon);
            _game.Until(() => Stored == (TreeState.Harvest, false), "the watered bloom to fruit", 1);

            _game.Tap(lemon.Pixel(2.2f));
            _game.Until(() => Stored == (TreeState.Withered, false), "the fruit to be picked", 2);
            Assert.Equal(2, OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Lemon));

            // The same two lengths in the other order: 120 seconds from withered to grown up, then
            // 60 to the bloom.
            foreach (var (stage, seconds) in new[] { (TreeState.Withered, 120), (TreeState.GrownUp, 60) }) Grow(_game, manager, lemon, stage, seconds);
            Water(_game, lemon);
            _game.Until(() => Stored == (TreeState.Harvest, false), "the regrown tree to fruit again", 1);
        });
    });

    /// <summary>
    /// Four starts share one folder, on days 0, 2, 4 and then 3. They show that absence gives one
    /// stage at most, that a dry plant does not grow, and that a clock set back neither removes nor
    /// adds growth. Each start gets its own process from Away, so the test has no process around
    /// the whole.
    /// </summary>
    [Fact]
    public void A_watered_pot_left_two_days_is_one_stage_on_and_thirsty_left_unwatered_it_waits_and_a_clock_set_back_takes_nothing()
    {
        // Declared out here so that the folder outlasts all four starts and is removed after the
        // last.
        using var folder = new TemporaryFolder();
        PreparedSave.ReadFrom(Journey.FullHouse)
            .WithJson($"PlantedGrowable_{POT}", new SaveablePlantData(HarvestType.Carrot, PlantState.Seed, false, start, 0))
            .WriteTo(folder.Path);

        // Watered, then the player leaves long before the seed's minute is up.
        Away(folder.Path, 0, static (_where, _now) => Journey.Play(_where, static _game =>
        {
            var pot = EnterGreenhouse(_game);
            Assert.True(pot.Growable.GrowingPaused, "An unwatered seed grew.");
            WaterPot(_game, pot);
            Assert.False(pot.Growable.GrowingPaused);
            Assert.Equal((PlantState.Seed, true), StoredPot);
            _game.Until(() => pot.Timer is { IsActive: true }, "the watered seed's timer", 1);
        }, At(_now)));

        // Two days later it has sprouted, and no more: the sprout waits for water.
        Away(folder.Path, 2, static (_where, _now) => Journey.Play(_where, static _game =>
        {
            var pot = EnterGreenhouse(_game);
            // Two days would be enough for many stages, but growth pauses at the sprout because
            // each stage needs its own watering.
            Assert.Equal(PlantState.Sprout, pot.Growable.ActiveState);
            Assert.True(pot.Growable.GrowingPaused);
            Assert.Equal((PlantState.Sprout, false), StoredPot);
        }, At(_now)));

        // Two days more without water: nothing has grown. Watered now, with the clock then set back a day, it starts from nothing.
        Away(folder.Path, 4, static (_where, _now) => Journey.Play(_where, static _game =>
        {
            var pot = EnterGreenhouse(_game);
            Assert.Equal((PlantState.Sprout, true), (pot.Growable.ActiveState, pot.Growable.GrowingPaused));
            WaterPot(_game, pot);
            Assert.Equal((PlantState.Sprout, true), StoredPot);
        }, At(_now)));

        // Day 3 comes after day 4, so the save was last written a day ahead of the clock. Plain
        // subtraction would give minus one day; the progress must instead start at about zero and
        // the watering must still count.
        Away(folder.Path, 3, static (_where, _now) => Journey.Play(_where, static _game =>
        {
            var pot = EnterGreenhouse(_game);
            Assert.Equal(PlantState.Sprout, pot.Growable.ActiveState);
            Assert.False(pot.Growable.GrowingPaused);
            Assert.InRange(pot.Growable.StateProgress, 0, 0.1f);
            var manager = _game.Find<PlantManager>();
            // The sprout must survive 110 seconds and turn at 120, which puts its length between
            // the two. The time must also count from this start, as a day credited earlier would
            // have finished the stage already.
            manager.UpdateGrowables(110);
            Assert.Equal(PlantState.Sprout, pot.Growable.ActiveState);
            manager.UpdateGrowables(10);
            Assert.Equal(PlantState.Plant, pot.Growable.ActiveState);
        }, At(_now)));
    }

    /// <summary>
    /// Picking and digging are the same tap on the same pot: the first finds ripe carrots, the
    /// second a withered plant.
    /// </summary>
    [Fact]
    public void A_tap_on_ripe_carrots_stores_them_pays_suns_that_fly_to_the_bar_after_five_seconds_and_a_second_tap_digs_the_plant_out() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse)
                .WithJson($"PlantedGrowable_{POT}", new SaveablePlantData(HarvestType.Carrot, PlantState.Harvest, false, start, -1))
                .WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var pot = EnterGreenhouse(_game);
                var manager = _game.Find<PlantManager>();
                var (carrots, suns) = (Carrots, OrangerySavedDataModule.Orangery.GrowableCurrency);
                var reward = manager.GrowableDataMap[HarvestType.Carrot].CurrencyReward;

                _game.TapPastWanderers(pot.Pixel(2.1f), pot.TouchComponent!);
                _game.Until(() => StoredPot == (PlantState.Withered, false), "the carrots to be picked", 2);
                Assert.Equal(carrots + 1, Carrots);
                Assert.Equal(suns + reward, OrangerySavedDataModule.Orangery.GrowableCurrency);
                // The suns are already in the saved total while as many objects as the reward
                // still lie in the scene, so their later flight is only for show.
                Assert.Equal(reward, manager.SpawnedCurrencyObjects.Count);

                // Two checks bracket the five seconds: after 4.5 the suns must all still be there,
                // and within one more they must be gone.
                _game.Wait(4.5f);
                Assert.Equal(reward, manager.SpawnedCurrencyObjects.Count);
                _game.Until(() => manager.SpawnedCurrencyObjects.Count == 0, "the suns to fly to the bar", 1);

                _game.TapPastWanderers(pot.Pixel(1.2f), pot.TouchComponent!);
                _game.Until(() => pot.IsEmpty, "the withered plant to be dug out", 2);
                Assert.Null(StoredPot);
            });
        });

    /// <summary>
    /// Buys one pot that the suns cover, then tries one they do not. Both are chosen by price from
    /// the save, so the journey does not depend on certain pots.
    /// </summary>
    [Fact]
    public void A_locked_pot_is_bought_with_suns_and_one_dearer_than_the_suns_left_stays_locked() => FreshProcess.Run(static _folder =>
    {
        PreparedSave.ReadFrom(Journey.FullHouse).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            EnterGreenhouse(_game);
            var pots = _game.Find<PlantManager>().plantSpots;
            var saved = OrangerySavedDataModule.Orangery;
            var next = pots.First(_pot => !saved.IsSpotOwned(_pot.SpotId));
            var suns = saved.GrowableCurrency;
            // Guards the journey's own footing: a free pot or one too dear would make the purchase
            // below prove nothing.
            Assert.InRange(next.Price, 1, suns);

            // The full house's creatures stroll through the greenhouse: a finger finds the price past whoever stands before it.
            _game.ScrollTo(next.Owner);
            _game.TapPastWanderers(next.Pixel(0.5f), next.TouchComponent!);
            _game.Until(() => saved.IsSpotOwned(next.SpotId), "the pot to be bought", 2);
            Assert.Equal(suns - next.Price, saved.GrowableCurrency);
            Assert.False(next.priceObject!.IsActive);

            // Chosen after the purchase, against the suns that are left; First throws if no pot is
            // that dear.
            var dear = pots.First(_pot => !saved.IsSpotOwned(_pot.SpotId) && _pot.Price > saved.GrowableCurrency);
            _game.ScrollTo(dear.Owner);
            _game.TapPastWanderers(dear.Pixel(0.5f), dear.TouchComponent!);
            // A refused purchase gives no sign to wait for, so a fixed pause allows time for a
            // wrong one to show.
            _game.Wait(1);
            Assert.False(saved.IsSpotOwned(dear.SpotId));
            Assert.Equal(suns - next.Price, saved.GrowableCurrency);
        });
    });

    /// <summary>A start of the game, in a process of its own, that many days after the first.</summary>
    private static void Away(string _folder, int _days, Action<string, string> _play) =>
        FreshProcess.Run(_folder, start.AddDays(_days).ToString("O", CultureInfo.InvariantCulture), _play);

    /// <summary>
    /// The time crosses into the other process as text in the round-trip format, which ends in Z
    /// for UTC. RoundtripKind keeps it UTC; without it, Parse would turn ten o'clock UTC into the
    /// machine's local time.
    /// </summary>
    private static DriverOptions At(string _now) => new() { NowUtc = DateTime.Parse(_now, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) };

    /// <summary>
    /// Leads from the start of the game to pot 1, scrolled into view and ready for a tap. Single
    /// throws if the id is missing or used twice.
    /// </summary>
    private static PlantSpot EnterGreenhouse(GameDriver _game)
    {
        _game.EnterRoom();
        var door = _game.Find<OrangeryDoor>();
        _game.ScrollTo(door.Owner);
        _game.Tap(door.Pixel(1.5f));
        _game.UntilScene(Scenes.Orangery);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        var pot = _game.Find<PlantManager>().plantSpots.Single(_spot => _spot.SpotId == POT);
        _game.ScrollTo(pot.Owner);
        _game.Wait(1);
        return pot;
    }

    /// <summary>A tap on the bubble that asks for water, which the creatures walking by never stand in front of.</summary>
    private static void WaterPot(GameDriver _game, PlantSpot _pot)
    {
        _game.Until(() => _pot.Hint is { IsVisible: true }, "the pot to ask for water", 4);
        _game.Tap(_pot.Hint!.Pixel(0.7f));
        // Waits out the watering and a little more, so callers can check the saved record straight
        // away.
        _game.Wait(_pot.WateringDuration + 0.3f);
    }

    /// <summary>A tap waters the thirsty tree; the stage's time is then let pass at once, and the next stage waits for water.</summary>
    private static void Grow(GameDriver _game, TreeManager _manager, TreeSpot _tree, TreeState _stage, int _seconds)
    {
        // Checks the stage first, so that a wrong order of stages is reported here and not as a
        // failed watering.
        Assert.Equal(_stage, _tree.Growable.ActiveState);
        Water(_game, _tree);
        Assert.False(_tree.Growable.GrowingPaused, $"{_stage} did not take the water.");
        // Passing exactly one stage's time shows both halves of the rule: the stage is left, and
        // the next one is paused until it is watered.
        _manager.UpdateGrowables(_seconds);
        Assert.NotEqual(_stage, _tree.Growable.ActiveState);
        Assert.True(_tree.Growable.GrowingPaused, $"The stage after {_stage} grew without water.");
    }

    /// <summary>
    /// Demands a paused tree before the tap, because on one that is not thirsty the same tap could
    /// mean something else, such as picking the fruit.
    /// </summary>
    private static void Water(GameDriver _game, TreeSpot _tree)
    {
        Assert.True(_tree.Growable.GrowingPaused);
        // A sprout is tapped at a different point from the later stages, so the aim depends on the
        // stage at the moment of the tap.
        _game.Tap(_tree.Pixel(_tree.Growable.ActiveState == TreeState.Sprout ? 0.9f : 2.2f));
        _game.Wait(_tree.WateringDuration + 0.2f);
    }
}
