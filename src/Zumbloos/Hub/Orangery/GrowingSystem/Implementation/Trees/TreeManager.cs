using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Fruit tree places, bought with coins: buying one plants its tree, which then fruits again after every picking. Trees are never
/// dug out and never fertilised for quality, and the garden tools show only once a tree stands.
/// </summary>
public sealed class TreeManager
    : GrowingManager<TreeSpot, Tree, SaveableTreeData, TreeStateHandler, TreeState, TreeVisualizer, TreeStateTime>
{
    public required IReadOnlyList<TreeSpot> treeSpots;

    /// <summary>The coin bar of a host without the room's interface.</summary>
    public CoinsBar? coinsBar;

    public override IReadOnlyList<TreeSpot> GrowableSpots => treeSpots;

    /// <summary>Tree places are paid in coins.</summary>
    public override CurrencyBar? CurrencyBar => roomUiManager?.CoinsBar ?? coinsBar;

    protected override TreeState StateAtPlanting => TreeState.Sprout;

    /// <summary>The tree's progress from the wall clock; a withered tree regrows only while the room is open.</summary>
    public static void ApplyTimeAway(SaveableTreeData _record, IReadOnlyList<TreeStateTime> _times, DateTime _now)
    {
        if (!_record.WasWatered || _record.State == TreeState.Withered) return;
        if (_times.FirstOrDefault(_time => _time.State == _record.State) is { } time)
            _record.StateProgress = WallClockProgress(_record, time.Duration, _now);
    }

    public bool AnyTreeUnlocked() => DataManager is { } data && treeSpots.Any(_spot => data.IsSpotOwned(_spot.SpotId));

    public override void Init(
        PlantingSystemSavedDataBase _dataManager, HarvestSavedDataBase _harvestSaveData, IReadOnlyList<HarvestData> _harvestData,
        OrangeryUnlocksController? _unlocksController, IReadOnlyList<HarvestVisualizer> _uiVisualizer, PopupsManager? _popupsManager,
        RoomUIManager? _roomUiManager, CameraMovement? _cameraMovement, FXReferenceData? _fxReferenceData)
    {
        base.Init(_dataManager, _harvestSaveData, _harvestData, _unlocksController, _uiVisualizer, _popupsManager, _roomUiManager, _cameraMovement, _fxReferenceData);
        if (!AnyTreeUnlocked()) interactableObjectHolder?.ToggleItems(false);
    }

    public override void PlantNewGrowable(TreeSpot _spot, HarvestType _type)
    {
        base.PlantNewGrowable(_spot, _type);
        _spot.TryAskingForWater();
    }

    /// <summary>Neither the shovel nor the quality fertiliser is for trees; their hints never show over one.</summary>
    public override bool CanUseItemOnSpot(InteractableOrangeryItemType _item, TreeSpot _spot) =>
        _item is not (InteractableOrangeryItemType.Shovel or InteractableOrangeryItemType.QualityFertilizer) && base.CanUseItemOnSpot(_item, _spot);

    /// <summary>A shovel or a quality fertiliser dropped on a tree goes back unused.</summary>
    public override void TryHandleUseItemOnSpot(InteractableOrangeryItemType _item, TreeSpot _spot)
    {
        if (_item is InteractableOrangeryItemType.Shovel or InteractableOrangeryItemType.QualityFertilizer) return;

        base.TryHandleUseItemOnSpot(_item, _spot);
    }

    protected override void TryOpenPlantingPopup()
    {
    }

    protected override SaveableTreeData? LoadGrowableData(int _spotId) => OrangeryHarvestSavedData.LoadTreeDataFromFile(_spotId);

    protected override void UpdateGrowableDataStatus(SaveableTreeData _record) => ApplyTimeAway(_record, stateTimersData.Times, Clock.UtcNow);

    protected override SaveableTreeData NewRecord(HarvestType _type, TreeState _state) => new(_type, _state, false, Clock.UtcNow, 0);

    protected override void OnSpotBought(TreeSpot _spot)
    {
        PlantNewGrowable(_spot, _spot.Type);
        interactableObjectHolder?.ToggleItems(true);
    }

    /// <summary>Only ripe fruit is picked; a tap on a withered tree waters it.</summary>
    protected override bool TryHarvestGrowable(TreeSpot _spot)
    {
        if (_spot.IsEmpty || _spot.Growable.StateHandler is null || _spot.Growable.ActiveState != TreeState.Harvest) return false;

        SpawnHarvestRewards(_spot);
        return base.TryHarvestGrowable(_spot);
    }
}
