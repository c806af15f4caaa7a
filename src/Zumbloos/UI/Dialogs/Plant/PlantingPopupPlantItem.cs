using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Plant;

/// <summary>A pot plant's slot in the planting popup.</summary>
public sealed class PlantingPopupPlantItem : PlantingPopupItem<HarvestData>
{
    public override void UpdateCountText()
    {
        if (Data is not null) countText.Text = $"{OrangerySavedDataModule.OrangeryHarvest.GetGrowableCount(Data.EdibleType)}";
    }
}
