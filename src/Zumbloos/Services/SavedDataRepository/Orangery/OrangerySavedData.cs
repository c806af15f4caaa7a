/*
 * Supplies the storage behind PlantingSystemSavedDataBase for the orangery, building a key for
 * each value and reading or writing it directly. The currency is the exception: the base class
 * keeps it in memory and calls the Load and Save overrides here, so it must be changed through the
 * shared Instance. KeyOf joins a SaveDataKey name to a spot or tool, while plant unlocks use the
 * plant's own name.
 */
using Orvanta;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IOrangerySavedData"/>
public sealed class OrangerySavedData : PlantingSystemSavedDataBase, IOrangerySavedData
{
    public static OrangerySavedData Instance => field ??= new();

    /// <summary>The names that the keys begin with; the numbers are those of older builds.</summary>
    public enum SaveDataKey
    {
        PlantCurrency = 1,
        GardenInteractableObject = 2,
        PlantingSpotOwned = 3,
        ActiveQuantityType = 5,
        ActiveQuantityValue = 7,
    }

    public override bool IsSpotOwned(int _spot) => SavedDataHelper.GetBool(KeyOf(SaveDataKey.PlantingSpotOwned, _spot));

    public override void SetSpotOwned(int _spot) => SavedDataHelper.SetBool(KeyOf(SaveDataKey.PlantingSpotOwned, _spot), true);

    /// <summary>
    /// The quantity is saved as its number, so the HarvestQuantity members must keep their values,
    /// while plants and tools are saved by name and must keep their names.
    /// </summary>
    public override HarvestQuantity GetQuantity(int _spot) => (HarvestQuantity)SavedData.GetInt(KeyOf(SaveDataKey.ActiveQuantityType, _spot));

    public override void SetQuantity(int _spot, HarvestQuantity _quantity) =>
        SavedData.SetInt(KeyOf(SaveDataKey.ActiveQuantityType, _spot), (int)_quantity);

    /// <summary>
    /// A spot without a saved amount counts as 1.
    /// </summary>
    public override int GetQuantityValue(int _spot) => SavedData.GetInt(KeyOf(SaveDataKey.ActiveQuantityValue, _spot), 1);

    public override void SetQuantityValue(int _spot, int _amount) => SavedData.SetInt(KeyOf(SaveDataKey.ActiveQuantityValue, _spot), _amount);

    public bool IsPlantUnlocked(HarvestType _plant) => SavedDataHelper.GetBool($"{_plant}_Unlocked");

    public void SetPlantUnlocked(HarvestType _plant) => SavedDataHelper.SetBool($"{_plant}_Unlocked", true);

    protected override int LoadGrowableCurrency() => SavedData.GetInt(nameof(SaveDataKey.PlantCurrency));

    protected override void SaveGrowableCurrency(int _amount) => SavedData.SetInt(nameof(SaveDataKey.PlantCurrency), _amount);

    protected override bool LoadInteractableStatus(InteractableOrangeryItemType _tool) => SavedDataHelper.GetBool(KeyOf(_tool));

    protected override void SaveInteractableStatus(InteractableOrangeryItemType _tool, bool _available) =>
        SavedDataHelper.SetBool(KeyOf(_tool), _available);

    private static string KeyOf(InteractableOrangeryItemType _tool) => KeyOf(SaveDataKey.GardenInteractableObject, _tool);

    /// <summary>
    /// Spot 4 with PlantingSpotOwned gives PlantingSpotOwned_4; an enum value is written by its
    /// name.
    /// </summary>
    private static string KeyOf(SaveDataKey _key, object _of) => $"{_key}_{_of}";
}
