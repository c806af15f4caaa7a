using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;

namespace Zumbloos.UI.Dialogs.Plant;

/// <summary>
/// The seeds the player can buy: a bag for every unlocked plant, in the order they unlocked, then the locked slots, the first
/// of which shows the seed that unlocks it. Choosing a bag buys the seed and plants it.
/// </summary>
public sealed class PlantingPopup : PopupBase
{
    public required IReadOnlyList<PlantingPopupPlantItem> popupItemsPlants;

    /// <summary>One bag for each <see cref="SeedBagType"/>.</summary>
    public required IReadOnlyList<Sprite> seedBagIcons;

    private OrangeryUnlocksController? unlocksController;
    private IReadOnlyList<HarvestData> plantData = [];
    private int totalPlantsCount;

    public IReadOnlyList<PlantingPopupPlantItem> Items => popupItemsPlants;

    public void SetData(IReadOnlyList<HarvestData> _plantData, int _totalPlantsCount, OrangeryUnlocksController? _unlocksController)
    {
        (plantData, totalPlantsCount, unlocksController) = (_plantData, _totalPlantsCount, _unlocksController);
        if (Owner.IsActive) FillSlots();
    }

    public void SetUpForPlanting(Action<GrowableData> _callback)
    {
        foreach (var item in ShownItems())
        {
            item.TogglePriceDisplay(true);
            item.OnItemSelected += _callback;
        }
    }

    public void SetUpForDisplay(Action<GrowableData>? _callback)
    {
        foreach (var item in ShownItems())
        {
            item.TogglePriceDisplay(false);
            if (_callback is not null) item.OnItemSelected += _callback;
        }
    }

    public void NotEnoughSeeds(HarvestType _type) =>
        popupItemsPlants.FirstOrDefault(_item => _item.Data?.EdibleType == _type)?.OnNotEnoughSeeds();

    /// <summary>The unlocked plants' bags, then the locked slots; only the first locked slot names the seed it waits for.</summary>
    public void FillSlots()
    {
        HarvestData? requirement = null;
        for (int i = 0; i < popupItemsPlants.Count; i++)
        {
            var item = popupItemsPlants[i];
            if (i < plantData.Count)
            {
                var plant = plantData[i];
                item.Init(plant, false, null, unlocksController);
                item.SetBagIcon(seedBagIcons[(int)plant.SeedBagType]);
                if (unlocksController?.IsLastUnlockedPlant(plant.EdibleType) == true) requirement = plant;
                continue;
            }

            item.Init(null, i < totalPlantsCount, requirement, unlocksController);
            requirement = null;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FillSlots();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var item in popupItemsPlants) item.OnItemSelected = null;
    }

    private IEnumerable<PlantingPopupPlantItem> ShownItems() => popupItemsPlants.TakeWhile(static _item => _item.Owner.IsActive);
}
