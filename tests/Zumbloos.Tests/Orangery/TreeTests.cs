/*
 * Checks how orchard trees grow, wait for water, bear fruit and are saved. The first two tests
 * work on a bare record and a bare tree with the built-in stage timers; the others spawn the test
 * scene through Orchard and drive the lemon spot with touches and hand-fed seconds. Grow walks a
 * list of stages and waters at the start of each, while Stored reads the saved record back, so
 * that a stage is checked in the save as well as in memory. Saved data has to be prepared before
 * Orchard, because the manager takes it up as the scene starts.
 */
using Zumbloos.Area.Orangery;
using Zumbloos.Area.Orangery.Trees.TestScene;
using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Tests.Orangery;

public sealed class TreeTests
{
    private const int LEMON = TreesTestSceneTemplate.FIRST_SPOT_ID + 1;
    private static readonly DateTime noon = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private static TreeStateTimers Times => TreeStateTimers.Load(ContentBundle.BuiltIn, TreeStateTimers.NAME);

    /// <summary>
    /// Progress is worked out afresh from the record's time, not added to the stored 0.2: 60
    /// seconds of a 120-second GrownUpFirstTime give 0.5. A time 60 seconds ahead of noon gives 0
    /// and not a negative value. The last two rows keep 0.2 after two days, one because the tree is
    /// withered, the other because it is dry.
    /// </summary>
    [Theory]
    [InlineData(TreeState.GrownUpFirstTime, true, 60, 0.5f)]
    [InlineData(TreeState.GrownUp, true, -60, 0)]
    [InlineData(TreeState.Withered, true, 2 * 24 * 3600, 0.2f)]
    [InlineData(TreeState.Bloom, false, 2 * 24 * 3600, 0.2f)]
    public void Time_away_grows_a_watered_tree_but_never_a_withered_one_nor_backwards(TreeState _state, bool _watered, double _secondsAgo, float _expected)
    {
        var record = new SaveableTreeData(HarvestType.Apple, _state, _watered, noon.AddSeconds(-_secondsAgo), 0.2f);
        TreeManager.ApplyTimeAway(record, Times.Times, noon);
        Assert.Equal(_expected, record.StateProgress, 0.0001f);
    }

    [Theory]
    [InlineData(TreeState.Sprout)]
    [InlineData(TreeState.GrownUpFirstTime)]
    [InlineData(TreeState.Withered)]
    [InlineData(TreeState.GrownUp)]
    public void A_paid_grow_to_full_ripens_a_tree_from_any_growing_stage(TreeState _state)
    {
        var tree = new Tree();
        tree.SetData(Times.Times.ToDictionary(_time => _time.State), new Dictionary<HarvestType, HarvestData>());
        // The tree starts dry and at progress 0, so reaching Harvest owes nothing to water or
        // elapsed time.
        tree.Init(new SaveableTreeData(HarvestType.Lemon, _state, false, noon, 0), HarvestQuantity.Regular, true);

        tree.GrowToFull();

        Assert.Equal(TreeState.Harvest, tree.ActiveState);
        Assert.False(tree.InputBlocked);
    }

    /// <summary>
    /// A touch buys an empty spot, waters a dry tree or picks a ripe one, depending on the stage,
    /// so these steps can't be reordered.
    /// </summary>
    [Fact]
    public void A_bought_tree_fruits_withers_regrows_and_fruits_again_saving_each_stage() => FreshProcess.Run(static _folder =>
    {
        using var session = Sound.SoundSession.Start(_folder);
        EconomySavedDataModule.Coins.AddCoins(500);
        var manager = Orchard(session);
        var lemon = manager.treeSpots.Single(_spot => _spot.SpotId == LEMON);
        Assert.False(manager.AnyTreeUnlocked());

        manager.OnSpotTouch(LEMON);
        Assert.Equal(400, EconomySavedDataModule.Coins.Coins);
        Assert.True(manager.AnyTreeUnlocked());
        Assert.Equal((TreeState.Sprout, false), Stored());
        Assert.True(lemon.Growable.GrowingPaused);

        Grow(session, manager, lemon, (TreeState.Sprout, 60), (TreeState.GrownUpFirstTime, 120));
        Assert.Equal((TreeState.Bloom, false), Stored());
        // No seconds are fed in for Bloom: the watering and the frames it plays are enough to
        // bring the fruit.
        Water(session, manager);
        Assert.Equal((TreeState.Harvest, false), Stored());

        manager.OnSpotTouch(LEMON);
        Assert.Equal(2, OrangeryHarvestSavedData.Instance.GetGrowableCount(HarvestType.Lemon));
        Assert.Equal((TreeState.Withered, false), Stored());
        Assert.True(lemon.Growable.GrowingPaused, "A picked tree waits for water to grow its leaves back.");

        // Regrowth goes through Withered and GrownUp instead of Sprout and GrownUpFirstTime, with
        // the lengths the other way round: 120 seconds, then 60.
        Grow(session, manager, lemon, (TreeState.Withered, 120), (TreeState.GrownUp, 60));
        Assert.Equal((TreeState.Bloom, false), Stored());
        Water(session, manager);
        Assert.Equal((TreeState.Harvest, false), Stored());
    });

    [Fact]
    public void Shovel_and_quality_fertiliser_are_refused_on_a_tree_and_a_watered_regrown_tree_loads_with_the_bloom_look() => FreshProcess.Run(static _folder =>
    {
        using var session = Sound.SoundSession.Start(_folder);
        OrangerySavedData.Instance.SetSpotOwned(LEMON);
        // Ownership and record must both be stored before Orchard spawns the scene, or the spot
        // would load empty.
        OrangeryHarvestSavedData.SaveTreeDataToFile(new(HarvestType.Lemon, TreeState.GrownUp, true, Clock.UtcNow, 0.1f), LEMON);
        var manager = Orchard(session);
        var lemon = manager.treeSpots.Single(_spot => _spot.SpotId == LEMON);

        Assert.Equal("BloomIdle", lemon.Growable.VisualComponent!.skeletonAnimation.Player.Current(0)?.Clip?.Name);
        foreach (var tool in new[] { InteractableOrangeryItemType.Shovel, InteractableOrangeryItemType.QualityFertilizer })
        {
            Assert.False(manager.CanUseItemOnSpot(tool, lemon), $"The {tool} would be offered over a tree.");
            // Called even though the check above refused the tool, so that the assertions below
            // prove the handler itself changes nothing.
            manager.TryHandleUseItemOnSpot(tool, lemon);
        }

        Assert.False(lemon.IsEmpty);
        Assert.Equal(HarvestQuantity.Regular, OrangerySavedData.Instance.GetQuantity(LEMON));
        Assert.Equal(TreeState.GrownUp, lemon.Growable.ActiveState);
        // GrownUp lasts 60 seconds, so this ends the stage whatever progress was loaded.
        manager.UpdateGrowables(60);
        Assert.Equal(TreeState.Bloom, lemon.Growable.ActiveState);
    });

    private static TreeManager Orchard(KitSession _session)
    {
        var scene = TreesTestSceneTemplate.Build().Spawn();
        _session.Play(2);
        return scene.Get<TreeManager>()!;
    }

    /// <summary>
    /// Stops half a second short of each stage's end, then feeds the rest: a 60-second stage must
    /// hold at 59.5 and be over at 60. Each stage must begin dry, since the touch in Water would
    /// otherwise do something else.
    /// </summary>
    private static void Grow(KitSession _session, TreeManager _manager, TreeSpot _spot, params (TreeState Stage, int Seconds)[] _stages)
    {
        foreach (var (stage, seconds) in _stages)
        {
            Assert.Equal(stage, _spot.Growable.ActiveState);
            Water(_session, _manager);
            Assert.False(_spot.Growable.GrowingPaused);
            _manager.UpdateGrowables(seconds - 0.5f);
            Assert.Equal(stage, _spot.Growable.ActiveState);
            _manager.UpdateGrowables(0.5f);
            Assert.True(_spot.Growable.GrowingPaused, $"The stage after {stage} grew without water.");
        }
    }

    /// <summary>
    /// Touches LEMON whatever spot Grow was given, then plays 3.4 seconds' worth of frames, rounded
    /// up, so that the watering is over before the caller looks at the tree.
    /// </summary>
    private static void Water(KitSession _session, TreeManager _manager)
    {
        _manager.OnSpotTouch(LEMON);
        _session.Play((int)MathF.Ceiling(3.4f * Time.FRAMES_PER_SECOND));
    }

    private static (TreeState, bool) Stored() =>
        OrangeryHarvestSavedData.LoadTreeDataFromFile(LEMON) is { } record ? (record.State, record.WasWatered) : throw new InvalidOperationException("Nothing stored.");
}
