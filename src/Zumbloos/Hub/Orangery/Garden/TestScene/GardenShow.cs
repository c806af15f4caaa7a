using Zumbloos.Data.Rewards;
using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery.TestScene;

/// <summary>
/// Dresses the test scene's pots as a garden would: each in its stage, with hints, timers and the arc of its growth; carrying
/// a tool shows its hint over every pot; a ripe pot drops suns now and then, which collect themselves after a while.
/// </summary>
public sealed class GardenShow : Component
{
    private const float SUN_INTERVAL = 6;
    private const float SUN_COLLECT_DELAY = 3.5f;

    public required IReadOnlyList<Pot> pots;
    public required InteractableItemHolder tools;
    public required IReadOnlyList<InteractableItemDataBase> toolData;
    public required HarvestDataCollection harvest;
    public required SceneObject sunParent;
    public required ContentBundle content;

    private readonly List<CurrencyWorldObject> suns = [];
    private float sunTimer = 1;

    /// <summary>What one pot of the scene shows.</summary>
    public sealed record Pot(
        PlantVisualizer Visualizer, GrowableHint Hint, GrowableTimer Timer, HarvestType? Crop, int Stage, HarvestQuantity Quantity,
        HintType AsksFor);

    protected override void OnStart()
    {
        var map = harvest.Growables.ToDictionary(static _crop => _crop.EdibleType);
        tools.Init(toolData, ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"), null, null);
        tools.ItemPickedUp += _type =>
        {
            foreach (var pot in pots) pot.Hint.Show(HintOf(_type), true, 0, false);
        };
        tools.ItemUsed += (_, _) => HideToolHints();
        tools.ItemTouchCancelled += _ => HideToolHints();

        for (int i = 0; i < pots.Count; i++)
        {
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

            if (pot.AsksFor != HintType.None) pot.Hint.Show(pot.AsksFor, false, 0.5f + 0.2f * i, false);
            else if (pot.Crop is not null && pot.Stage < (int)PlantState.Harvest) ShowTimer(pot, 0.2f * (pot.Stage + 1));
        }
    }

    protected override void Update()
    {
        sunTimer -= Time.Delta;
        if (sunTimer > 0) return;
        sunTimer = SUN_INTERVAL;
        var ripe = pots.First(static _pot => _pot.Stage == (int)PlantState.Harvest);
        var origin = ripe.Visualizer.Transform.Position;
        foreach (var offset in new Vector3[] { new(0, 1.2f, -0.25f), new(-0.5f, 0.9f, -0.25f), new(0.5f, 0.9f, -0.25f) })
        {
            var sun = CurrencyWorldObjectTemplate.Spawn(content, sunParent, origin + offset);
            var direction = Vector3.Normalize(sun.Transform.Position - (origin + new Vector3(0, 4, 4)));
            sun.Init(_sun => suns.Remove(_sun), direction, 2 + 0.05f * suns.Count, null);
            suns.Add(sun);
        }

        CallLater(SUN_COLLECT_DELAY, () =>
        {
            foreach (var sun in suns.ToArray()) sun.CallLater(Rng.Range(0.01f, 0.15f), () => sun.OnTouch(null));
        });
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
        _pot.Timer.SetNewDuration(60 * (_pot.Stage + 1));
        _pot.Timer.UpdateTimer(_progress);
        _pot.Timer.ShowForDuration();
    }

    private void HideToolHints()
    {
        foreach (var pot in pots) pot.Hint.Hide(false);
    }
}
