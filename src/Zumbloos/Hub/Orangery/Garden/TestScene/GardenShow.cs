/*
 * Stands in for a garden's own logic with fixed pot records: nothing here plants a crop or saves
 * one. OnStart sets up the unlocks before it fills the popups, then the tools, then the pots. Taps
 * on a pot go to OpenPopup, taps on its timer to OpenSkipPopup, and the tool events show or hide
 * hints over the whole row. Update runs apart from all this and drops suns at a ripe pot; the suns
 * list links each drop to its delayed collection.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.Area.Orangery.TestScene;

/// <summary>
/// Dresses the test scene's pots as a garden would: each in its stage, with hints, timers and the arc of its growth; carrying
/// a tool shows its hint over every pot; a ripe pot drops suns now and then, which collect themselves after a while.
/// </summary>
public sealed class GardenShow : Component
{
    private const float SUN_INTERVAL = 6;
    /// <summary>
    /// With the spread of up to 0.15 seconds, collection starts at 3.65 seconds at the latest,
    /// before the next drop at 6.
    /// </summary>
    private const float SUN_COLLECT_DELAY = 3.5f;

    public required IReadOnlyList<Pot> pots;
    public required InteractableItemHolder tools;
    public required IReadOnlyList<InteractableItemDataBase> toolData;
    public required HarvestDataCollection harvest;
    public required SceneObject sunParent;
    public required ContentBundle content;
    public required PopupsManager popups;
    public required CoinsBar coins;
    public required OrangeryUnlocksController unlocks;

    private readonly List<CurrencyWorldObject> suns = [];
    /// <summary>
    /// Starts at 1, so the first suns fall after one second rather than a full interval.
    /// </summary>
    private float sunTimer = 1;

    /// <summary>What one pot of the scene shows.</summary>
    public sealed record Pot(
        PlantVisualizer Visualizer, GrowableHint Hint, GrowableTimer Timer, TouchableEvent Touch, HarvestType? Crop, int Stage,
        HarvestQuantity Quantity, HintType AsksFor);

    protected override void OnStart()
    {
        // ToDictionary throws on a repeated crop, so an EdibleType may appear only once in the
        // harvest data.
        var map = harvest.Growables.ToDictionary(static _crop => _crop.EdibleType);
        var rewards = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts");
        // Under the popups, which the kit draws at 7.
        FadeCanvas.Instance.SetSortingOrder(UiKit.POPUP_ORDER - 1);
        popups.Initialize(coins, rewards);
        unlocks.InjectReferences(harvest, new RecipeDataCollection());
        unlocks.Initialize();
        // The unlocks must be set up by now, as the popup's first five plants and the total come
        // from them.
        if (popups.TryGetPopupOfType<PlantingPopup>(Popups.PlantingPopup, out var planting))
            planting.SetData([.. unlocks.AllPlants.Take(5)], unlocks.TotalPlantsCount, unlocks);
        if (popups.TryGetPopupOfType<GrowingSkipPopup>(Popups.SkipGrowingPopup, out var skip))
        {
            skip.SetData(GrowableSkeletonDataCollection.Load(content));
            skip.SetHarvestData(map);
        }

        tools.Init(toolData, ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"), null, null);
        tools.ItemPickedUp += _type =>
        {
            foreach (var pot in pots) pot.Hint.Show(HintOf(_type), true, 0, false);
        };
        tools.ItemUsed += (_, _) => HideToolHints();
        tools.ItemTouchCancelled += _ => HideToolHints();

        for (int i = 0; i < pots.Count; i++)
        {
            // A local for each turn of the loop, so the two handlers below keep their own pot.
            var pot = pots[i];
            pot.Visualizer.SetHarvestData(map);
            pot.Hint.Init(i);
            pot.Timer.Init();
            if (pot.Crop is not { } crop)
            {
                pot.Visualizer.SetHarvestQuantityDisplay(pot.Quantity);
            }
            else
            {
                pot.Visualizer.SetGrowableType(crop, pot.Quantity);
                pot.Visualizer.SetStateIdleAnimation(crop, pot.Stage, pot.Quantity);
                pot.Visualizer.SetProgressFill(0.15f * (pot.Stage + 1));
            }

            pot.Touch.TouchEndOnObjectEvent += () => OpenPopup(pot);
            pot.Timer.TimerClicked += () => OpenSkipPopup(pot);
            // A pot with a hint gets no timer at first. The hints start one after another: pot 0
            // after 0.5 seconds, pot 7 after 1.9.
            if (pot.AsksFor != HintType.None) pot.Hint.Show(pot.AsksFor, false, 0.5f + 0.2f * i, false);
            else if (pot.Crop is not null && pot.Stage < (int)PlantState.Harvest) ShowTimer(pot, 0.2f * (pot.Stage + 1));
        }
    }

    protected override void Update()
    {
        sunTimer -= Time.Delta;
        if (sunTimer > 0) return;
        sunTimer = SUN_INTERVAL;
        // First throws without a match, so at least one pot must stand at the harvest stage.
        var ripe = pots.First(static _pot => _pot.Stage == (int)PlantState.Harvest);
        var origin = ripe.Visualizer.Transform.Position;
        foreach (var offset in new Vector3[] { new(0, 1.2f, -0.25f), new(-0.5f, 0.9f, -0.25f), new(0.5f, 0.9f, -0.25f) })
        {
            var sun = CurrencyWorldObjectTemplate.Spawn(content, sunParent, origin + offset);
            // Points away from a spot 4 up and 4 deeper than the pot: the first offset (0, 1.2,
            // -0.25) gives (0, -2.8, -4.25) before normalising, which is down and towards smaller
            // Z.
            var direction = Vector3.Normalize(sun.Transform.Position - (origin + new Vector3(0, 4, 4)));
            // The callback takes the sun off the list. A drop onto an empty list passes 2, 2.05
            // and 2.1, so its three suns differ.
            sun.Init(_sun => suns.Remove(_sun), direction, 2 + 0.05f * suns.Count, null);
            suns.Add(sun);
        }

        CallLater(SUN_COLLECT_DELAY, () =>
        {
            foreach (var sun in suns.ToArray()) sun.CallLater(Rng.Range(0.01f, 0.15f), () => sun.OnTouch(null));
        });
    }

    private void OpenPopup(Pot _pot)
    {
        // The callback ignores the chosen seed, so the pot stays empty. A ripe pot does not react
        // to a tap.
        if (_pot.Crop is null && popups.TryShowPopup<PlantingPopup>(Popups.PlantingPopup, out var planting)) planting.SetUpForPlanting(static _ => { });
        else if (_pot.Crop is not null && _pot.Stage < (int)PlantState.Harvest) ShowTimer(_pot, 0.2f * (_pot.Stage + 1));
    }

    private void OpenSkipPopup(Pot _pot)
    {
        if (_pot.Crop is not { } crop || !popups.TryShowPopup<GrowingSkipPopup>(Popups.SkipGrowingPopup, out var skip)) return;
        var visual = _pot.Visualizer;
        // The last callback changes only the look: the Pot record keeps its stage, so the same pot
        // can be skipped again.
        skip.SetUp(
            GrowableType.Plant, crop, _pot.Quantity, _pot.Stage + 1, visual.GetHarvestStateIndex(), _pot.Timer.Progress, _pot.Timer.GetText(),
            visual.SkeletonGraphicScale, visual.GetExistingSkin(), visual.GetCurrentStateAnimation(_pot.Stage + 1), visual.GetHarvestStateAnimation(),
            () => visual.PlayGrowSequenceTillFull(_pot.Stage, null));
    }

    private static HintType HintOf(InteractableOrangeryItemType _tool) => _tool switch
    {
        InteractableOrangeryItemType.Shovel => HintType.ItemShovel,
        InteractableOrangeryItemType.SpeedGrowFertilizer => HintType.ItemFertilizerSpeed,
        InteractableOrangeryItemType.QualityFertilizer => HintType.ItemFertilizerQuality,
        _ => HintType.ItemWateringCan,
    };

    private static void ShowTimer(Pot _pot, float _progress)
    {
        // For stage 1 the duration is 120, and the callers pass 0.4 as the progress.
        _pot.Timer.SetNewDuration(60 * (_pot.Stage + 1));
        _pot.Timer.UpdateTimer(_progress);
        _pot.Timer.ShowForDuration();
    }

    private void HideToolHints()
    {
        foreach (var pot in pots) pot.Hint.Hide(false);
    }
}
