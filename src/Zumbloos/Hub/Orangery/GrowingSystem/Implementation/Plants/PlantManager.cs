using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Plant;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// The greenhouse's pots: seeds and pots are paid with suns, a tap waters, picks or digs, and the tools water, dig and fertilise.
/// The first pot is given on the first visit.
/// </summary>
public sealed class PlantManager
    : GrowingManager<PlantSpot, Plant, SaveablePlantData, PlantStateHandler, PlantState, PlantVisualizer, PlantStateTime>
{
    public required IReadOnlyList<PlantSpot> plantSpots;
    public required PlantSpot firstFreeSpot;

    public event Action<PlantSpot>? PlantPlanted;
    public event Action<PlantSpot>? PlantWatered;
    public event Action<PlantSpot>? PlantHarvested;
    public event Action<PlantSpot>? PlantRemoved;

    public override IReadOnlyList<PlantSpot> GrowableSpots => plantSpots;

    public IReadOnlyDictionary<InteractableOrangeryItemType, InteractableItemBase> InteractableItemsDictionary =>
        interactableObjectHolder?.ItemsDictionary ?? new Dictionary<InteractableOrangeryItemType, InteractableItemBase>();

    public override CurrencyBar? CurrencyBar => sunBar;

    /// <summary>Plants begin as seeds in <see cref="PlantNewGrowable"/>; the empty pot is only where their stages start from.</summary>
    protected override PlantState StateAtPlanting => PlantState.Empty;

    /// <summary>The plant's progress from the wall clock; the next stage waits for water, so at most one stage is gained away.</summary>
    public static void ApplyTimeAway(SaveablePlantData _record, IReadOnlyDictionary<PlantState, PlantStateTime> _times, DateTime _now)
    {
        if (!_record.WasWatered || _record.State is PlantState.Harvest or PlantState.Withered) return;
        if (_times.TryGetValue(_record.State, out var time)) _record.StateProgress = WallClockProgress(_record, time.Duration, _now);
    }

    /// <summary>Plants a seed in the pot, which then asks for water once the planting look has put it in.</summary>
    public override void PlantNewGrowable(PlantSpot _spot, HarvestType _type)
    {
        _spot.HideHint(true);
        _spot.SetGrowable(NewRecord(_type, PlantState.Seed), false);
        _spot.TryToPauseGrowing();
        PlantPlanted?.Invoke(_spot);
    }

    /// <summary>
    /// The planting popup's choice: pays the seed, tells the unlock chain, plants it in the chosen pot and closes the popup.
    /// Without the suns for it, the seed's slot flashes and nothing else changes.
    /// </summary>
    public bool TryBuySeedsAndPlant(GrowableData _data)
    {
        if (selectedSpot is not { } spot || sunBar is not { } bar) return false;

        var popup = popupsManager?.PopupsMap.GetValueOrDefault(Popups.PlantingPopup) as PlantingPopup;
        if (!bar.TryToPurchase(_data.PurchasePrice, CoinsProductPlacement.None, $"Seeds {_data.EdibleType}"))
        {
            popup?.NotEnoughSeeds(_data.EdibleType);
            return false;
        }

        unlocksController?.PlantBought(_data.EdibleType);
        PlantNewGrowable(spot, _data.EdibleType);
        popupsManager?.ClosePopup(Popups.PlantingPopup);
        return true;
    }

    public override bool CanUseSpeedGrowFertilizer(PlantSpot _spot) =>
        base.CanUseSpeedGrowFertilizer(_spot) && _spot.Growable.Data?.State != PlantState.Bloom;

    /// <summary>An empty pot may be fertilised for its next plant; a withered plant has nothing left to give.</summary>
    public override bool CanUseQualityFertilizer(PlantSpot _spot) =>
        base.CanUseQualityFertilizer(_spot) && (_spot.Growable.StateHandler is null || _spot.IsEmpty || _spot.Growable.ActiveState != PlantState.Withered);

    public override void TryHandleUseItemOnSpot(InteractableOrangeryItemType _item, PlantSpot _spot)
    {
        switch (_item)
        {
            case InteractableOrangeryItemType.QualityFertilizer:
                if (!CanUseQualityFertilizer(_spot)) return;
                SetSpotHarvestQuantity(_spot, HarvestQuantity.Quality);
                DataManager?.SetInteractableItemStatus(InteractableOrangeryItemType.QualityFertilizer, false);
                RefreshHolderItemLocks(InteractableOrangeryItemType.QualityFertilizer);
                break;
            case InteractableOrangeryItemType.Shovel:
                if (!_spot.IsEmpty) HandlePlantRemove(_spot);
                break;
            default:
                base.TryHandleUseItemOnSpot(_item, _spot);
                break;
        }
    }

    public override void ApplyLoadedQuantity(PlantSpot _spot) =>
        _spot.ApplyLoadedQuantity(DataManager?.GetQuantity(_spot.SpotId) ?? HarvestQuantity.Regular);

    /// <summary>Opens the seeds for the chosen pot; the suns still lying about are collected at the next frame.</summary>
    protected override void TryOpenPlantingPopup()
    {
        SoundController.Instance?.PlayUISound(UISounds.ButtonClick);
        if (popupsManager is null || !popupsManager.TryShowPopup<PlantingPopup>(Popups.PlantingPopup, out var popup)) return;

        sunAutoCollectTimer = 0;
        popup.SetUpForPlanting(_data => TryBuySeedsAndPlant(_data));
    }

    protected override SaveablePlantData? LoadGrowableData(int _spotId) => OrangeryHarvestSavedData.LoadPlantDataFromFile(_spotId);

    protected override void UpdateGrowableDataStatus(SaveablePlantData _record) => ApplyTimeAway(_record, stateTimers, Clock.UtcNow);

    protected override SaveablePlantData NewRecord(HarvestType _type, PlantState _state) => new(_type, _state, false, Clock.UtcNow, 0);

    protected override void InitSpots(PlantingSystemSavedDataBase _dataManager, HarvestSavedDataBase _harvestSaveData)
    {
        TryInitFreePlantSpot(_dataManager);
        base.InitSpots(_dataManager, _harvestSaveData);
    }

    /// <summary>The tutorial waters in its own way while it listens; otherwise the water makes the stage grow.</summary>
    protected override void HandleWateringPlant(PlantSpot _spot)
    {
        if (PlantWatered is { } watered) watered(_spot);
        else base.HandleWateringPlant(_spot);
    }

    protected override void HandlePlantRemove(PlantSpot _spot)
    {
        base.HandlePlantRemove(_spot);
        PlantRemoved?.Invoke(_spot);
    }

    /// <summary>A tap on a withered plant digs it out; a tap on ripe fruit picks it.</summary>
    protected override bool TryHarvestGrowable(PlantSpot _spot)
    {
        if (_spot.IsEmpty || _spot.Growable.StateHandler is null) return false;

        switch (_spot.Growable.ActiveState)
        {
            case PlantState.Withered:
                HandlePlantRemove(_spot);
                return true;
            case PlantState.Harvest:
                SpawnHarvestRewards(_spot);
                PlantHarvested?.Invoke(_spot);
                return base.TryHarvestGrowable(_spot);
            default:
                return false;
        }
    }

    private void TryInitFreePlantSpot(PlantingSystemSavedDataBase _dataManager)
    {
        if (!WorldSavedDataModule.Areas.OrangeryVisited) _dataManager.SetSpotOwned(firstFreeSpot.SpotId);
    }
}
