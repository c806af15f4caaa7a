using Orvanta;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IOrangerySavedData"/>
public sealed class OrangerySavedData : PlantingSystemSavedDataBase, IOrangerySavedData
{
    private const string CURRENCY_KEY = "PlantCurrency";

    public static OrangerySavedData Instance => field ??= new();

    public override bool IsSpotOwned(int _spot) => SavedDataHelper.GetBool($"PlantingSpotOwned_{_spot}");

    public override void SetSpotOwned(int _spot) => SavedDataHelper.SetBool($"PlantingSpotOwned_{_spot}", true);

    public override HarvestQuantity GetQuantity(int _spot) => (HarvestQuantity)SavedData.GetInt($"ActiveQuantityType_{_spot}");

    public override void SetQuantity(int _spot, HarvestQuantity _quantity) =>
        SavedData.SetInt($"ActiveQuantityType_{_spot}", (int)_quantity);

    public override int GetQuantityValue(int _spot) => SavedData.GetInt($"ActiveQuantityValue_{_spot}", 1);

    public override void SetQuantityValue(int _spot, int _amount) => SavedData.SetInt($"ActiveQuantityValue_{_spot}", _amount);

    public bool IsPlantUnlocked(HarvestType _plant) => SavedDataHelper.GetBool($"{_plant}_Unlocked");

    public void SetPlantUnlocked(HarvestType _plant) => SavedDataHelper.SetBool($"{_plant}_Unlocked", true);

    protected override int LoadGrowableCurrency() => SavedData.GetInt(CURRENCY_KEY);

    protected override void SaveGrowableCurrency(int _amount) => SavedData.SetInt(CURRENCY_KEY, _amount);

    protected override bool LoadInteractableStatus(InteractableOrangeryItemType _tool) => SavedDataHelper.GetBool(KeyOf(_tool));

    protected override void SaveInteractableStatus(InteractableOrangeryItemType _tool, bool _available) =>
        SavedDataHelper.SetBool(KeyOf(_tool), _available);

    private static string KeyOf(InteractableOrangeryItemType _tool) => $"GardenInteractableObject_{_tool}";
}
