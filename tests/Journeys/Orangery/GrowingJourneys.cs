using Zumbloos.Area.Orangery;
using Zumbloos.Area.Orangery.Trees.TestScene;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using static Journeys.Characters.Nursery;

namespace Journeys.Orangery;

public sealed class GrowingJourneys
{
    private const int LEMON = TreesTestSceneTemplate.FIRST_SPOT_ID + 1;

    private static int Coins => EconomySavedDataModule.Coins.Coins;

    private static (TreeState, bool)? Stored => OrangeryHarvestSavedData.LoadTreeDataFromFile(LEMON) is { } record ? (record.State, record.WasWatered) : null;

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

            foreach (var (stage, seconds) in new[] { (TreeState.Sprout, 60), (TreeState.GrownUpFirstTime, 120) }) Grow(_game, manager, lemon, stage, seconds);
            Water(_game, lemon);
            _game.Until(() => Stored == (TreeState.Harvest, false), "the watered bloom to fruit", 1);

            _game.Tap(lemon.Pixel(2.2f));
            _game.Until(() => Stored == (TreeState.Withered, false), "the fruit to be picked", 2);
            Assert.Equal(2, OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(HarvestType.Lemon));

            foreach (var (stage, seconds) in new[] { (TreeState.Withered, 120), (TreeState.GrownUp, 60) }) Grow(_game, manager, lemon, stage, seconds);
            Water(_game, lemon);
            _game.Until(() => Stored == (TreeState.Harvest, false), "the regrown tree to fruit again", 1);
        });
    });

    /// <summary>A tap waters the thirsty tree; the stage's time is then let pass at once, and the next stage waits for water.</summary>
    private static void Grow(GameDriver _game, TreeManager _manager, TreeSpot _tree, TreeState _stage, int _seconds)
    {
        Assert.Equal(_stage, _tree.Growable.ActiveState);
        Water(_game, _tree);
        Assert.False(_tree.Growable.GrowingPaused, $"{_stage} did not take the water.");
        _manager.UpdateGrowables(_seconds);
        Assert.NotEqual(_stage, _tree.Growable.ActiveState);
        Assert.True(_tree.Growable.GrowingPaused, $"The stage after {_stage} grew without water.");
    }

    private static void Water(GameDriver _game, TreeSpot _tree)
    {
        Assert.True(_tree.Growable.GrowingPaused);
        _game.Tap(_tree.Pixel(_tree.Growable.ActiveState == TreeState.Sprout ? 0.9f : 2.2f));
        _game.Wait(_tree.WateringDuration + 0.2f);
    }
}
