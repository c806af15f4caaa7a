using Zumbloos.Data;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IOrangeryHarvestSavedData"/>
public sealed class OrangeryHarvestSavedData : HarvestSavedDataBase, IOrangeryHarvestSavedData
{
    private const string PRODUCE_KEY = "AvailableHarvestedItems";

    public static OrangeryHarvestSavedData Instance => field ??= new();

    public static void SavePlantDataToFile(SaveablePlantData _data, int _spot) => SavedDataHelper.SetAsJson(PlantKey(_spot), _data);

    public static SaveablePlantData? LoadPlantDataFromFile(int _spot) =>
        SavedDataHelper.GetFromJsonNullable<SaveablePlantData>(PlantKey(_spot));

    public static void SaveTreeDataToFile(SaveableTreeData _data, int _spot) => SavedDataHelper.SetAsJson(TreeKey(_spot), _data);

    public static SaveableTreeData? LoadTreeDataFromFile(int _spot) =>
        SavedDataHelper.GetFromJsonNullable<SaveableTreeData>(TreeKey(_spot));

    protected override Dictionary<HarvestType, int> GetSavedGrowables() =>
        SavedDataHelper.GetFromJson<Dictionary<HarvestType, int>>(PRODUCE_KEY);

    protected override void SaveAvailableGrowablesToFile() => SavedDataHelper.SetAsJson(PRODUCE_KEY, AvailableGrowables);

    private static string PlantKey(int _spot) => $"PlantedGrowable_{_spot}";

    private static string TreeKey(int _spot) => $"TreeData_{_spot}";
}
