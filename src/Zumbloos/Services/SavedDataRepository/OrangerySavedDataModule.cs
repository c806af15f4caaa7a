/*
 * Gives callers one entry to the orangery's saves, handing out the shared stores as interfaces.
 * Plant and tree data go through static methods instead, since IOrangeryHarvestSavedData doesn't
 * declare them.
 */
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The saved progress of the orangery.</summary>
public static class OrangerySavedDataModule
{
    public static IOrangerySavedData Orangery => OrangerySavedData.Instance;
    public static IOrangeryHarvestSavedData OrangeryHarvest => OrangeryHarvestSavedData.Instance;
    public static IOrangeryInventorySavedData OrangeryInventory => OrangeryInventorySavedData.Instance;
    public static IFrogMerchantSavedData FrogMerchant => FrogMerchantSavedData.Instance;

    public static void SavePlantDataToFile(SaveablePlantData _data, int _spot) =>
        OrangeryHarvestSavedData.SavePlantDataToFile(_data, _spot);

    /// <summary>
    /// Null is a possible result, so the caller must allow for a spot with nothing to load.
    /// </summary>
    public static SaveablePlantData? LoadPlantDataFromFile(int _spot) => OrangeryHarvestSavedData.LoadPlantDataFromFile(_spot);

    public static void SaveTreeDataToFile(SaveableTreeData _data, int _spot) => OrangeryHarvestSavedData.SaveTreeDataToFile(_data, _spot);

    public static SaveableTreeData? LoadTreeDataFromFile(int _spot) => OrangeryHarvestSavedData.LoadTreeDataFromFile(_spot);
}
