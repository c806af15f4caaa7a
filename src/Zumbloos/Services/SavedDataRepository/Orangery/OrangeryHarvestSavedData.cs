/*
 * Saves the orangery's produce counts and the plant or tree on each spot, as JSON. The counts go
 * through the dictionary that the base class holds in memory, so they must be changed through the
 * shared Instance, or two copies would overwrite each other. Plants and trees are not held here:
 * their static methods go to the save directly, under a key per spot.
 */
using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IOrangeryHarvestSavedData"/>
public sealed class OrangeryHarvestSavedData : HarvestSavedDataBase, IOrangeryHarvestSavedData
{
    public static OrangeryHarvestSavedData Instance => field ??= new();

    /// <summary>The names that the keys begin with; the numbers are those of older builds.</summary>
    public enum SaveDataKey
    {
        AvailableHarvestedItems = 0,
        PlantedGrowable = 1,
        TreeData = 2,
    }

    public static void SavePlantDataToFile(SaveablePlantData? _data, int _spot) => SavedDataHelper.SetAsJson(PlantKey(_spot), _data);

    public static SaveablePlantData? LoadPlantDataFromFile(int _spot) =>
        SavedDataHelper.GetFromJsonNullable<SaveablePlantData>(PlantKey(_spot));

    public static void SaveTreeDataToFile(SaveableTreeData? _data, int _spot) => SavedDataHelper.SetAsJson(TreeKey(_spot), _data);

    public static SaveableTreeData? LoadTreeDataFromFile(int _spot) =>
        SavedDataHelper.GetFromJsonNullable<SaveableTreeData>(TreeKey(_spot));

    /// <summary>
    /// The result must not be null, because the base class indexes it straight away.
    /// </summary>
    protected override Dictionary<HarvestType, int> GetSavedGrowables() =>
        SavedDataHelper.GetFromJson<Dictionary<HarvestType, int>>(nameof(SaveDataKey.AvailableHarvestedItems));

    protected override void SaveAvailableGrowablesToFile() => SavedDataHelper.SetAsJson(nameof(SaveDataKey.AvailableHarvestedItems), AvailableGrowables);

    /// <summary>
    /// Spot 3 gives PlantedGrowable_3. The enum member's name is part of the key, so renaming it
    /// would leave saved plants unfound.
    /// </summary>
    private static string PlantKey(int _spot) => $"{SaveDataKey.PlantedGrowable}_{_spot}";

    private static string TreeKey(int _spot) => $"{SaveDataKey.TreeData}_{_spot}";
}
