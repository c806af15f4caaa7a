using Zumbloos.Area.Orangery;
using Zumbloos.Core.States;
using Zumbloos.Data;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// Owns every plot of one kind: sets them up from the saved data with the time spent away, grows them on the frame time, routes taps
/// and garden tools to them, sells locked plots and turns harvests into crops and currency.
/// </summary>
public abstract class GrowingManager<TGrowableSpot, TGrowable, TGrowableSaveData, TStateHandler, TGrowableState, TGrowableVisualiser, TGrowableStateTime>
    : Component
    where TGrowableSpot : GrowableSpot<TGrowable, TGrowableSaveData, TStateHandler, TGrowableState, TGrowableVisualiser, TGrowableStateTime>
    where TGrowable : Growable<TGrowableSaveData, TStateHandler, TGrowableState, TGrowableVisualiser, TGrowableStateTime>
    where TGrowableSaveData : SerializedGrowableDataBase<TGrowableState>
    where TStateHandler : StateHandler<TGrowableState>
    where TGrowableState : struct, Enum
    where TGrowableVisualiser : GrowableVisualizer<TGrowableState>
    where TGrowableStateTime : GrowableStateTime<TGrowableState>
{
    public const string SPOT_TAG = "GrowingSpot";
    public const float SUN_AUTO_COLLECT_TIME = 5;
    public const float SPAWN_SUN_CURRENCY_SCALE = 2.65f;

    private const int MAX_SUN_PICKUPS = 5;
    private const float MIN_COLLECT_DELAY = 0.01f;
    private const float MAX_COLLECT_DELAY = 0.15f;

    /// <summary>Where the pickups of one harvest appear around its growable.</summary>
    private static readonly Vector3[] sunOffsets =
    [
        new(0, 1.2f, -0.25f), new(-0.5f, 0.9f, -0.25f), new(0.5f, 0.9f, -0.25f), new(0.25f, 1.15f, -0.25f), new(-0.25f, 1.15f, -0.25f),
    ];

    public IReadOnlyList<InteractableItemDataBase> itemData = [];
    public InteractableItemHolder? interactableObjectHolder;
    public Func<CurrencyWorldObject>? currencyWorldObjectTemplate;
    public SceneObject? currencyParent;
    public required GrowableStateTimers<TGrowableStateTime> stateTimersData;
    public RewardedAdsData? rewardedAdsData;

    protected IReadOnlyDictionary<TGrowableState, TGrowableStateTime> stateTimers = new Dictionary<TGrowableState, TGrowableStateTime>();
    protected TGrowableSpot? selectedSpot;
    protected TGrowableSpot? lastInteractedSpot;
    protected float sunAutoCollectTimer;
    protected PopupsManager? popupsManager;
    protected RoomUIManager? roomUiManager;
    protected CameraMovement? cameraMovement;
    protected FXReferenceData? fxReferenceData;
    protected Dictionary<HarvestType, HarvestData> harvestDataMap = [];
    protected SunBar? sunBar;
    protected HarvestRewardsButton? harvestRewardsButton;
    protected IReadOnlyList<HarvestVisualizer> uiVisualizers = [];
    protected OrangeryUnlocksController? unlocksController;
    protected List<CurrencyWorldObject> spawnedCurrencyObjects = [];

    private static readonly List<TouchShape> touched = [];

    public GrowableStateTimers<TGrowableStateTime> StateTimersData => stateTimersData;
    public IReadOnlyDictionary<HarvestType, HarvestData> GrowableDataMap => harvestDataMap;
    public PlantingSystemSavedDataBase? DataManager { get; private set; }
    public HarvestSavedDataBase? HarvestSaveData { get; private set; }

    /// <summary>The plot under a dragged tool, or the plot whose skip-growing popup is open.</summary>
    public TGrowableSpot? LastInteractedSpot => lastInteractedSpot;

    /// <summary>The empty plot whose planting popup is open.</summary>
    public TGrowableSpot? SelectedSpot => selectedSpot;

    public abstract IReadOnlyList<TGrowableSpot> GrowableSpots { get; }

    public IReadOnlyList<HarvestVisualizer> UIVisualizers => uiVisualizers;

    /// <summary>The sun pickups lying in the room.</summary>
    public IReadOnlyList<CurrencyWorldObject> SpawnedCurrencyObjects => spawnedCurrencyObjects;

    /// <summary>The bar that plots and seeds are paid from and harvests pay into.</summary>
    public abstract CurrencyBar? CurrencyBar { get; }

    protected abstract TGrowableState StateAtPlanting { get; }

    /// <summary>Called once by the room when its data has loaded.</summary>
    public virtual void Init(
        PlantingSystemSavedDataBase _dataManager, HarvestSavedDataBase _harvestSaveData, IReadOnlyList<HarvestData> _harvestData,
        OrangeryUnlocksController? _unlocksController, IReadOnlyList<HarvestVisualizer> _uiVisualizer, PopupsManager? _popupsManager,
        RoomUIManager? _roomUiManager, CameraMovement? _cameraMovement, FXReferenceData? _fxReferenceData)
    {
        unlocksController = _unlocksController;
        stateTimers = stateTimersData.Times.ToDictionary(_time => _time.State);
        uiVisualizers = _uiVisualizer;
        harvestDataMap = _harvestData.ToDictionary(_data => _data.EdibleType);
        popupsManager = _popupsManager;
        roomUiManager = _roomUiManager;
        cameraMovement = _cameraMovement;
        fxReferenceData = _fxReferenceData;
        InitSpots(_dataManager, _harvestSaveData);
        sunAutoCollectTimer = SUN_AUTO_COLLECT_TIME;
    }

    /// <summary>Every frame, with the frame's time in seconds.</summary>
    public void UpdateGrowables(float _time)
    {
        foreach (var spot in GrowableSpots) spot.UpdateGrowableState(_time);
        if (spawnedCurrencyObjects.Count == 0) return;

        if (sunAutoCollectTimer <= 0) AutoCollectCurrency();
        else sunAutoCollectTimer -= _time;
    }

    /// <summary>A tap on a plot or its hint: buy it, water it, pick it, offer to grow it at once, or choose a seed.</summary>
    public void OnSpotTouch(int _spotId)
    {
        if (DataManager is null || GrowableSpots.FirstOrDefault(_spot => _spot.SpotId == _spotId) is not { } spot) return;
        if (spot.Growable.InputBlocked) return;

        if (!DataManager.IsSpotOwned(_spotId))
        {
            TryBuySpot(spot);
            return;
        }

        if (!spot.IsEmpty)
        {
            if (spot.Growable.GrowingPaused) HandleWateringPlant(spot);
            else if (TryHarvestGrowable(spot)) return;
            else if (spot.Timer is { IsActive: true }) TryShowSkipGrowingPopup(spot);
            else spot.Timer?.ShowForDuration();
            return;
        }

        selectedSpot = spot;
        TryOpenPlantingPopup();
    }

    public bool TryBuySpot(TGrowableSpot _spot)
    {
        if (CurrencyBar is not { } bar || !bar.TryToPurchase(_spot.Price, CoinsProductPlacement.PlantSpot, $"PlantSpot{_spot.SpotId}")) return false;

        _spot.BuySpot();
        OnSpotBought(_spot);
        return true;
    }

    public virtual void PlantNewGrowable(TGrowableSpot _spot, HarvestType _type)
    {
        _spot.SetGrowable(NewRecord(_type, StateAtPlanting), false);
        _spot.TryToPauseGrowing();
    }

    /// <summary>The popup that grows a growing plot's crop to ripe fruit at once, for coins; it remembers the plot.</summary>
    public void TryShowSkipGrowingPopup(TGrowableSpot _spot)
    {
        SoundController.Instance?.PlayUISound(UISounds.ButtonClick);
        GrowingSkipPopup? popup = null;
        var shown = popupsManager?.TryShowPopup(Popups.SkipGrowingPopup, out popup) == true;
        lastInteractedSpot = _spot;
        if (!shown || popup is null || _spot.Growable is not { Data: { } data, VisualComponent: { } visual } growable) return;

        var next = Convert.ToInt32(growable.GetNextState());
        popup.SetUp(
            visual.GrowableType, data.Type, visual.HarvestQuantity, next, Convert.ToInt32(growable.HarvestState), growable.StateProgress,
            _spot.Timer?.GetText() ?? "", visual.SkeletonGraphicScale, visual.GetExistingSkin(), visual.GetCurrentStateAnimation(next),
            visual.GetHarvestStateAnimation(), _spot.GrowToFull);
    }

    public void ShowItemHintForSpots(InteractableOrangeryItemType _item)
    {
        foreach (var spot in GrowableSpots.Where(_spot => CanUseItemOnSpot(_item, _spot))) spot.ShowHintForItem(_item);
    }

    /// <summary>A tool carried over the plots: only the plot under it that can take it shows the hover.</summary>
    public void OnItemDrag(InteractableOrangeryItemType _item, Vector3 _position)
    {
        if (TryGetSpotAtPoint(_position) is { } spot && CanUseItemOnSpot(_item, spot))
        {
            if (lastInteractedSpot != spot) TryStopLastSpotHover();
            spot.TouchComponent?.hoverFeedback?.Hovering = true;
            lastInteractedSpot = spot;
        }
        else
        {
            TryStopLastSpotHover();
        }
    }

    /// <summary>A tool dropped: every hint goes back to its request, and the plot under the tool takes it.</summary>
    public void TryUseItemOnSpot(InteractableOrangeryItemType _item, Vector3 _position)
    {
        var spot = TryGetSpotAtPoint(_position);
        HideHintsForSpots();
        if (spot is null) return;

        TryStopLastSpotHover();
        TryHandleUseItemOnSpot(_item, spot);
    }

    public void TryStopLastSpotHover()
    {
        lastInteractedSpot?.TouchComponent?.hoverFeedback?.Hovering = false;
        lastInteractedSpot = null;
    }

    public virtual void HideHintsForSpots()
    {
        foreach (var spot in GrowableSpots) spot.HideHint(false);
        interactableObjectHolder?.ToggleItemPickup(true);
    }

    /// <summary>The fruit icons fly from the plant to the harvest button.</summary>
    public void SpawnHarvestRewards(TGrowableSpot _spot)
    {
        if (_spot.Growable.VisualComponent is not { } visual || harvestRewardsButton is null || cameraMovement is null) return;

        var icon = _spot.Growable.Data is { } data ? harvestDataMap.GetValueOrDefault(data.Type)?.DisplayIcon : null;
        foreach (var position in visual.GetVisibleHarvestRewardPositions())
            harvestRewardsButton.SendRewardToButton(ScreenPoint(position) with { Z = 0 }, icon);
    }

    /// <summary>One pickup per sun, at the harvest's places in a shuffled order, each falling a little further than the last.</summary>
    public void SpawnCurrencyRewards(int _count, TGrowableSpot _spot)
    {
        RefreshAutoCollectTimer();
        if (currencyWorldObjectTemplate is null) return;

        var offsets = sunOffsets.ToList();
        offsets.Shuffle();
        var origin = _spot.Growable.Transform.Position;
        var above = _spot.Transform.Position + new Vector3(0, 4, 4);
        for (var index = 0; index < Math.Min(_count, MAX_SUN_PICKUPS); index++)
        {
            var pickup = currencyWorldObjectTemplate();
            pickup.Owner.Spawn(currencyParent);
            pickup.Transform.Position = origin + offsets[index];
            var towards = pickup.Transform.Position - above;
            var direction = towards.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(towards);
            pickup.Init(OnCurrencyCollect, direction, SunFallDistance(_spot.SpotId, index), fxReferenceData);
            spawnedCurrencyObjects.Add(pickup);
            CollectablesCache.FlyingSunCount++;
        }
    }

    /// <summary>How far the pickup of that index falls: further from odd plots, and a little further for each pickup.</summary>
    public static float SunFallDistance(int _spotId, int _index) => 0.05f * _index + (_spotId % 2 == 0 ? 2.0f : 2.6f);

    /// <summary>A pickup tapped or collected: its sun flies to the bar; the sun itself was added at the harvest.</summary>
    public void OnCurrencyCollect(CurrencyWorldObject _pickup)
    {
        if (cameraMovement is not null) sunBar?.SpawnCurrencyAndMoveCurrencyToBar(ScreenPoint(_pickup.Transform.Position), 0, SPAWN_SUN_CURRENCY_SCALE);
        spawnedCurrencyObjects.Remove(_pickup);
        RefreshAutoCollectTimer();
    }

    /// <summary>Every pickup still lying is collected, each after a short random wait.</summary>
    public void AutoCollectCurrency()
    {
        foreach (var pickup in spawnedCurrencyObjects)
            CallLater(Rng.Range(MIN_COLLECT_DELAY, MAX_COLLECT_DELAY), () =>
            {
                if (pickup.IsAlive && !pickup.IsCollected) pickup.OnTouch(null);
            });
        spawnedCurrencyObjects.Clear();
        CollectablesCache.FlyingSunCount = 0;
    }

    /// <summary>The plot whose touch box, tagged <see cref="SPOT_TAG"/>, is the first under the point.</summary>
    public TGrowableSpot? TryGetSpotAtPoint(Vector3 _position) => SpotIn(TouchShapes.Current.AtPoint(_position.XY, touched));

    /// <summary>The same within a circle round the point.</summary>
    public static TGrowableSpot? TryGetSpotAtPoint(Vector3 _position, float _radius) => SpotIn(TouchShapes.Current.InCircle(_position.XY, _radius, touched));

    public virtual bool CanUseItemOnSpot(InteractableOrangeryItemType _item, TGrowableSpot _spot) => _item switch
    {
        InteractableOrangeryItemType.Shovel => IsOwned(_spot) && !_spot.IsEmpty,
        InteractableOrangeryItemType.SpeedGrowFertilizer => CanUseSpeedGrowFertilizer(_spot),
        InteractableOrangeryItemType.QualityFertilizer => CanUseQualityFertilizer(_spot),
        InteractableOrangeryItemType.WateringCan => !_spot.IsEmpty && _spot.Growable.GrowingPaused && !_spot.WateringInProgress,
        _ => throw new ArgumentOutOfRangeException(nameof(_item), _item, null),
    };

    public virtual bool CanUseSpeedGrowFertilizer(TGrowableSpot _spot) =>
        !_spot.IsEmpty && _spot.Growable.StateHandler is not null && !_spot.NonWateringStates.Contains(_spot.Growable.ActiveState);

    public virtual bool CanUseQualityFertilizer(TGrowableSpot _spot) =>
        IsOwned(_spot) && DataManager!.GetQuantity(_spot.SpotId) == HarvestQuantity.Regular;

    public virtual void TryHandleUseItemOnSpot(InteractableOrangeryItemType _item, TGrowableSpot _spot)
    {
        switch (_item)
        {
            case InteractableOrangeryItemType.SpeedGrowFertilizer:
                if (!CanUseSpeedGrowFertilizer(_spot)) return;
                _spot.SkipState();
                DataManager?.SetInteractableItemStatus(InteractableOrangeryItemType.SpeedGrowFertilizer, false);
                RefreshHolderItemLocks(InteractableOrangeryItemType.SpeedGrowFertilizer);
                break;
            case InteractableOrangeryItemType.WateringCan:
                if (!_spot.IsEmpty && _spot.Growable.GrowingPaused && !_spot.WateringInProgress) HandleWateringPlant(_spot);
                break;
            default:
                throw new ArgumentOutOfRangeException("_obj", _item, null);
        }
    }

    /// <summary>Asks the tool holder to show a tool's lock again.</summary>
    public void RefreshHolderItemLocks(InteractableOrangeryItemType _item) => interactableObjectHolder?.RefreshItemLocks(_item);

    public void SetSpotHarvestQuantity(TGrowableSpot _spot, HarvestQuantity _quantity)
    {
        DataManager?.SetQuantity(_spot.SpotId, _quantity);
        _spot.SetHarvestQuantity(_quantity);
    }

    public virtual void ApplyLoadedQuantity(TGrowableSpot _spot) =>
        _spot.SetHarvestQuantity(DataManager?.GetQuantity(_spot.SpotId) ?? HarvestQuantity.Regular);

    public void RefreshAutoCollectTimer() => sunAutoCollectTimer = SUN_AUTO_COLLECT_TIME;

    /// <summary>
    /// The progress of a watered record, grown from the wall clock since its last watering. A clock set back before that watering
    /// grows nothing rather than taking time away.
    /// </summary>
    public static float WallClockProgress(SerializedGrowableDataBase<TGrowableState> _record, float _duration, DateTime _now)
    {
        if (_duration <= 0) return _record.StateProgress;

        var elapsed = (_now - _record.LastTimeWatered).TotalSeconds;
        return (float)Math.Max(0, elapsed / _duration);
    }

    protected abstract void TryOpenPlantingPopup();

    protected abstract TGrowableSaveData? LoadGrowableData(int _spotId);

    /// <summary>Applies the time spent away to a loaded record.</summary>
    protected abstract void UpdateGrowableDataStatus(TGrowableSaveData _record);

    protected abstract TGrowableSaveData NewRecord(HarvestType _type, TGrowableState _state);

    protected virtual void InitSpots(PlantingSystemSavedDataBase _dataManager, HarvestSavedDataBase _harvestSaveData)
    {
        if (roomUiManager is OrangeryUIManager greenhouse)
        {
            sunBar = greenhouse.SunBar;
            harvestRewardsButton = greenhouse.PlantsPopupButton;
        }

        foreach (var spot in GrowableSpots) spot.SetData(stateTimers, harvestDataMap);
        DataManager = _dataManager;
        HarvestSaveData = _harvestSaveData;
        foreach (var spot in GrowableSpots)
        {
            spot.InitSpot(_dataManager);
            if (_dataManager.IsSpotOwned(spot.SpotId) && LoadGrowableData(spot.SpotId) is { } record)
            {
                UpdateGrowableDataStatus(record);
                spot.SetGrowable(record, true);
                if (!record.WasWatered) spot.TryAskingForWater();
            }

            ApplyLoadedQuantity(spot);
        }

        if (rewardedAdsData is not null) interactableObjectHolder?.Init(itemData, rewardedAdsData, cameraMovement, roomUiManager);
    }

    protected virtual void HandleWateringPlant(TGrowableSpot _spot) => _spot.OnWatering(true);

    protected virtual void HandlePlantRemove(TGrowableSpot _spot) => _spot.RemoveGrowable();

    protected virtual void OnSpotBought(TGrowableSpot _spot)
    {
    }

    /// <summary>Pays a harvest out: crops into the store, currency into the bar; a quality fertiliser counts for one harvest.</summary>
    protected virtual bool TryHarvestGrowable(TGrowableSpot _spot)
    {
        if (_spot.Growable.Data is not { } data || DataManager is null) return false;

        var harvest = harvestDataMap[data.Type];
        var quality = DataManager.GetQuantity(_spot.SpotId) == HarvestQuantity.Quality;
        HarvestSaveData?.UpdateGrowableCount(data.Type, quality ? harvest.GrowableRewardQuality : harvest.GrowableRewardBase);
        SpawnCurrencyRewards(harvest.CurrencyReward, _spot);
        CurrencyBar?.AddCurrencySilently(harvest.CurrencyReward, CoinsPlacement.None);
        SetSpotHarvestQuantity(_spot, HarvestQuantity.Regular);
        _spot.HarvestGrowable();
        return true;
    }

    protected bool IsOwned(TGrowableSpot _spot) => DataManager?.IsSpotOwned(_spot.SpotId) == true;

    protected override void OnEnable()
    {
        foreach (var spot in GrowableSpots)
        {
            spot.OnSpotTouch += OnSpotTouch;
            spot.Hint?.HintClicked += OnSpotTouch;
        }

        if (interactableObjectHolder is not { } holder) return;

        holder.ItemPickedUp += ShowItemHintForSpots;
        holder.ItemUsed += OnItemUsed;
        holder.ItemDrag += OnItemDragged;
        holder.ItemLocksRefreshed += RefreshHolderItemLocks;
        holder.ItemTouchCancelled += OnItemTouchCancelled;
    }

    protected override void OnDisable()
    {
        foreach (var spot in GrowableSpots)
        {
            spot.OnSpotTouch -= OnSpotTouch;
            spot.Hint?.HintClicked -= OnSpotTouch;
        }

        if (interactableObjectHolder is not { } holder) return;

        holder.ItemPickedUp -= ShowItemHintForSpots;
        holder.ItemUsed -= OnItemUsed;
        holder.ItemDrag -= OnItemDragged;
        holder.ItemLocksRefreshed -= RefreshHolderItemLocks;
        holder.ItemTouchCancelled -= OnItemTouchCancelled;
    }

    private void OnItemUsed(InteractableOrangeryItemType _item, Vector2 _position) => TryUseItemOnSpot(_item, new Vector3(_position, 0));

    private void OnItemDragged(InteractableOrangeryItemType _item, Vector2 _position) => OnItemDrag(_item, new Vector3(_position, 0));

    /// <summary>A tool taken from the finger unused: the hints and the hover go back as after a drop.</summary>
    private void OnItemTouchCancelled(InteractableOrangeryItemType _item)
    {
        HideHintsForSpots();
        TryStopLastSpotHover();
    }

    private Vector3 ScreenPoint(Vector3 _world) => cameraMovement!.Camera.WorldToScreen(_world);

    private static TGrowableSpot? SpotIn(int _count) => touched.Take(_count)
        .FirstOrDefault(_shape => _shape.Owner.Tag == SPOT_TAG)?.Owner.GetInParent<TGrowableSpot>();
}
