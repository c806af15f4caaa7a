/*
 * Joins a growable's data and look to the plot's hint, timer, price and saved record. SetData and
 * InitSpot come before SetGrowable, which starts the growable and subscribes to its stage changes.
 * From then on UpdateGrowableState passes the frame time down, and each new stage comes back
 * through OnGrowableStateChanged, which saves and may pause growth until the routine of OnWatering
 * releases it. SkipState and GrowToFull go around that wait. WateringInProgress and
 * skipStageInProgress hold off a new watering during either sequence, and RemoveGrowable ends the
 * subscription before the record is dropped.
 */
using Zumbloos.Area.Orangery;
using Zumbloos.Core.States;
using Zumbloos.Data;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository.Implementations;
using Zumbloos.Sound;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// One plot of the greenhouse: locked with its price, empty, or planted. It runs the watering, the speed-grow and the grow-to-full
/// sequences, shows the hint and the timer, and answers every new stage of its growable: it saves, pauses and asks for water.
/// </summary>
public abstract class GrowableSpot<TGrowable, TGrowableSaveData, TStateHandler, TGrowableState, TGrowableVisualiser, TGrowableStateTime> : Component
    where TGrowable : Growable<TGrowableSaveData, TStateHandler, TGrowableState, TGrowableVisualiser, TGrowableStateTime>
    where TGrowableSaveData : SerializedGrowableDataBase<TGrowableState>
    where TStateHandler : StateHandler<TGrowableState>
    where TGrowableState : struct, Enum
    where TGrowableVisualiser : GrowableVisualizer<TGrowableState>
    where TGrowableStateTime : GrowableStateTime<TGrowableState>
{
    public const float WATERING_DURATION = 3.3f;
    public const float SKIP_STAGE_DURATION = 1.8f;
    public const float SKIP_STAGE_TIMER_DELAY = 0.5f;
    public const float SKIP_STAGE_AUDIO_VOLUME = 0.5f;

    public int spotId;
    public int price;
    public SceneObject? priceObject;
    public TextRenderer? priceText;
    public GrowableTimerBase? spotTimer;
    public TouchableEvent? touchableEvent;
    public GrowableHint? hint;
    public Transform? particleTarget;
    public Func<SceneObject>? purchaseParticleTemplate;
    public ParticleEmitter? speedGrowParticle;
    public ParticleEmitter? speedGrowStarParticle;

    /// <summary>
    /// True from the start of SkipStageSequence to its last step; OnWatering does nothing
    /// meanwhile.
    /// </summary>
    protected bool skipStageInProgress;
    protected PlantingSystemSavedDataBase? dataManager;
    /// <summary>
    /// Empty until SetData, in which case the lookups for the water and timer delays give 0.
    /// </summary>
    protected IReadOnlyDictionary<TGrowableState, TGrowableStateTime> stateTimersData = new Dictionary<TGrowableState, TGrowableStateTime>();
    protected IReadOnlyDictionary<HarvestType, HarvestData> dataMap = new Dictionary<HarvestType, HarvestData>();

    private Routine? skipStageRoutine;
    private Routine? wateringRoutine;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same visual that OnEnable subscribed to, even
    /// if the growable has another by then.
    /// </summary>
    private TGrowableVisualiser? subscribedVisual;

    /// <summary>The plot id, when the plot or its timer is tapped.</summary>
    public event Action<int>? OnSpotTouch;

    public bool IsEmpty => Growable.Data is null;
    public int SpotId => spotId;
    public int SpotPrice => price;
    public int Price => price;
    public float WateringDuration => WATERING_DURATION;
    public bool WateringInProgress { get; private set; }
    public bool SkipStageInProgress => skipStageInProgress;
    public TouchableEvent? TouchComponent => touchableEvent;
    public GrowableTimerBase? Timer => spotTimer;
    public GrowableHint? Hint => hint;

    /// <summary>The stages in which growth never waits for water.</summary>
    public abstract IReadOnlyList<TGrowableState> NonWateringStates { get; }

    public abstract TGrowable Growable { get; }

    protected HarvestQuantity SavedQuantity => dataManager?.GetQuantity(spotId) ?? HarvestQuantity.Regular;

    public void SetData(IReadOnlyDictionary<TGrowableState, TGrowableStateTime> _stateTimes, IReadOnlyDictionary<HarvestType, HarvestData> _dataMap)
    {
        stateTimersData = _stateTimes;
        dataMap = _dataMap;
        Growable.SetData(_stateTimes, _dataMap);
    }

    public virtual void InitSpot(PlantingSystemSavedDataBase _dataManager)
    {
        dataManager = _dataManager;
        var owned = _dataManager.IsSpotOwned(spotId);
        priceObject?.SetActive(!owned);
        if (!owned) priceText?.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Growable.VisualComponent?.ToggleGrowableVisual(owned);
    }

    public virtual void BuySpot()
    {
        // Ownership changes without any check or charge of the price in this method, so call it
        // once the purchase is settled.
        dataManager?.SetSpotOwned(spotId);
        priceObject?.SetActive(false);
        Growable.VisualComponent?.ToggleGrowableVisual(true);
        SaveData();
        if (purchaseParticleTemplate is not null && particleTarget is not null)
        {
            var effect = purchaseParticleTemplate().Spawn(particleTarget.Owner);
            effect.Transform.Position = particleTarget.Position;
        }
    }

    /// <summary>Plants or loads a record; a loaded, watered record shows the look of the stage it grows into.</summary>
    public virtual void SetGrowable(TGrowableSaveData? _saveData, bool _loaded)
    {
        spotTimer?.ShowForDuration();
        spotTimer?.Init();
        Growable.Init(_saveData, SavedQuantity, _loaded);
        // Comes after Init, since the duration is read from the stage that Init has just started.
        UpdateTimerDuration();
        SaveData();
        // Subscribed last: on a plot without a subscription, the stage start inside Init does not
        // reach OnGrowableStateChanged, which would clear WasWatered on a loaded record.
        SubscribeToEvents();
    }

    public void UpdateGrowableState(float _time)
    {
        if (IsEmpty) return;

        Growable.UpdateState(_time);
        if (spotTimer is not { IsActive: true } timer) return;
        // A progress of 0.4 moves the timer on, while -1 marks a stage that waits for the player
        // and hides it.
        if (Growable.StateProgress >= 0) timer.UpdateTimer(Growable.StateProgress);
        else timer.Toggle(false);
    }

    /// <summary>Pauses a stage that waits for water; false in a stage that never does.</summary>
    public bool TryToPauseGrowing()
    {
        if (NonWateringStates.Contains(Growable.ActiveState)) return false;

        Growable.PauseGrowing();
        spotTimer?.Toggle(false);
        return true;
    }

    public void TryAskingForWater()
    {
        if (Growable.Data is not { } data) return;

        var delay = stateTimersData.TryGetValue(Growable.ActiveState, out var time) ? time.AsForWaterDelay : 0;
        // The pause applies even when the plot is already watered; only the hint depends on the
        // watering flags.
        var paused = TryToPauseGrowing();
        if (!data.WasWatered && !WateringInProgress && paused) hint?.Show(HintType.ItemWateringCan, false, delay, true);
    }

    public void AskForSeeds() => hint?.Show(HintType.PlantSeeds, false, 0, true);

    public void TryAskingForShovel()
    {
        if (!IsEmpty) hint?.Show(HintType.ItemShovel, false, 0, true);
    }

    public void HideHint(bool _all) => hint?.Hide(_all);

    public void ShowHintForItem(InteractableOrangeryItemType _item)
    {
        var type = _item switch
        {
            InteractableOrangeryItemType.Shovel => HintType.ItemShovel,
            InteractableOrangeryItemType.SpeedGrowFertilizer => HintType.ItemFertilizerSpeed,
            InteractableOrangeryItemType.QualityFertilizer => HintType.ItemFertilizerQuality,
            InteractableOrangeryItemType.WateringCan => HintType.ItemWateringCan,
            _ => throw new ArgumentOutOfRangeException(nameof(_item), _item, null),
        };
        hint?.Show(type, true, 0, false);
        spotTimer?.Toggle(false);
    }

    /// <summary>Waters the growable; with progressToNextStage the stage runs once the water has soaked in.</summary>
    public void OnWatering(bool _progressToNextStage)
    {
        if (WateringInProgress || skipStageInProgress || IsEmpty) return;

        // Also sets WasWatered, so a new request for water shows no hint until the next stage
        // clears it.
        PlayWateringAnimation();
        WateringInProgress = true;
        HideHint(true);
        wateringRoutine = StartRoutine(WaitForWateringComplete(_progressToNextStage));
    }

    public void CancelWateringRoutine()
    {
        StopRoutine(wateringRoutine);
        wateringRoutine = null;
        // A stopped routine never reaches its own reset, and OnWatering would refuse from then on
        // if the flag stayed set.
        WateringInProgress = false;
    }

    /// <summary>The speed-grow fertiliser: the stage fills up and the next one grows without water.</summary>
    public void SkipState()
    {
        // A second use during the sequence stops the first one and starts again from the stage now
        // active.
        StopRoutine(skipStageRoutine);
        skipStageRoutine = StartRoutine(SkipStageSequence());
    }

    public void GrowToFull()
    {
        SoundController.Instance?.PlayOrangerySound(OrangerySounds.PlantSkipAll);
        ToggleSpeedGrowParticles(true, true);
        // Without this a running watering would later play a transition on the already ripe crop.
        CancelWateringRoutine();
        HideHint(true);
        spotTimer?.Toggle(false);
        Growable.GrowToFull();
        // Must follow GrowToFull, whose stage change runs TryAskingForWater and can pause growth
        // again if the harvest stage is not in NonWateringStates.
        Growable.UnPauseGrowing();
    }

    public void HarvestGrowable()
    {
        spotTimer?.Toggle(false);
        HideHint(true);
        // The switch to the withered stage also runs OnGrowableStateChanged, which hides the
        // harvest icons and may ask for water.
        Growable.Harvest();
        SaveData();
    }

    public virtual void RemoveGrowable()
    {
        CancelWateringRoutine();
        spotTimer?.Toggle(false);
        HideHint(true);
        UnsubscribeFromEvents();
        Growable.Remove();
        // Saved after Remove has cleared the record, so the plot is stored as empty.
        SaveData();
    }

    public virtual void SetHarvestQuantity(HarvestQuantity _quantity)
    {
        if (Growable.Data is not { } data)
        {
            Growable.VisualComponent?.SetHarvestQuantityDisplay(_quantity);
            return;
        }

        // This method does not store the quantity. The icons below read SavedQuantity, so the new
        // value must be in the saved data before the call.
        Growable.VisualComponent?.SetGrowableType(data.Type, _quantity);
        if (_quantity == HarvestQuantity.Quality) TryShowHarvestRewards();
    }

    public virtual void TryShowHarvestRewards()
    {
        if (Growable.Data is { } data) Growable.VisualComponent?.DisplayHarvestIcons(data.Type, SavedQuantity);
    }

    public void ToggleIndicator(bool _enabled)
    {
        if (Growable.Data is not { } data) return;

        if (_enabled) Growable.VisualComponent?.SetIndicatorIcon(data.Type);
        else Growable.VisualComponent?.HideIndicatorIcon();
    }

    public void ToggleSpeedGrowParticles(bool _enabled, bool _fullGrow)
    {
        speedGrowStarParticle?.Owner.SetActive(_fullGrow);
        speedGrowParticle?.Owner.SetActive(_enabled);
        if (_enabled) speedGrowParticle?.Play();
        if (_fullGrow) speedGrowStarParticle?.Play();
    }

    public void TryToShowTimer()
    {
        if (hint is { IsVisible: true }) return;

        spotTimer?.ShowForDuration();
    }

    public void UpdateTimerDuration() => spotTimer?.SetNewDuration(Growable.StateDuration);

    public void OnGrowableStateChanged()
    {
        UpdateTimerDuration();
        UpdateParticles();
        // Cleared before TryAskingForWater, which shows no hint for a watered plot; a new stage
        // starts dry.
        if (Growable.Data is { } data) data.WasWatered = false;
        SaveData();
        TryAskingForWater();
        if (Growable.ActiveState.Equals(Growable.WitheredState)) Growable.VisualComponent?.HideHarvestIcons();
        else if (Growable.ActiveState.Equals(Growable.HarvestState)) Growable.VisualComponent?.HideIndicatorIcon();
    }

    /// <summary>Stores the record, or the plot's emptiness, under the plot id.</summary>
    public abstract void SaveData();

    protected abstract void UpdateParticles();

    protected void PlayWateringAnimation()
    {
        Growable.VisualComponent?.PlayWateringAnimation();
        Growable.Data?.WasWatered = true;
    }

    protected void SubscribeToEvents()
    {
        // Removing first keeps a single subscription when a plot is planted again without being
        // cleared; otherwise a new stage would be answered twice.
        Growable.GrowableStateChange -= OnGrowableStateChanged;
        Growable.GrowableStateChange += OnGrowableStateChanged;
    }

    protected void UnsubscribeFromEvents() => Growable.GrowableStateChange -= OnGrowableStateChanged;

    protected override void OnEnable()
    {
        subscribedVisual = Growable.VisualComponent;
        subscribedVisual?.GrowablePlanted += TryAskingForWater;
        touchableEvent?.TouchEndOnObjectEvent += OnTouch;
        spotTimer?.TimerClicked += OnTouch;
        hint?.Init(spotId);
    }

    protected override void OnDisable()
    {
        subscribedVisual?.GrowablePlanted -= TryAskingForWater;
        subscribedVisual = null;
        touchableEvent?.TouchEndOnObjectEvent -= OnTouch;
        spotTimer?.TimerClicked -= OnTouch;
    }

    protected override void OnDestroy()
    {
        OnSpotTouch = null;
        // OnDisable leaves this subscription alone, so a disabled plot still answers new stages
        // until its growable is removed or the plot destroyed.
        UnsubscribeFromEvents();
    }

    private void OnTouch() => OnSpotTouch?.Invoke(spotId);

    private IEnumerator WaitForWateringComplete(bool _progressToNextStage)
    {
        yield return Wait.Seconds(WATERING_DURATION);
        WateringInProgress = false;
        // Without progressToNextStage the watering ends here: the flag is reset, but growth is not
        // resumed.
        if (_progressToNextStage && Growable.Data is { } data)
        {
            // The look moves one stage ahead while the active stage still has to grow: in stage 1
            // the plant shows stage 2, the same look that Init gives a loaded, watered record.
            Growable.PlayNextTransition();
            Growable.UnPauseGrowing();
            TryShowHarvestRewards();
            data.LastTimeWatered = Clock.UtcNow;
            SaveData();
            var delay = stateTimersData.TryGetValue(Growable.ActiveState, out var time) ? time.TimerDelay : 0;
            yield return Wait.Seconds(delay);
            TryToShowTimer();
        }

        wateringRoutine = null;
    }

    private IEnumerator SkipStageSequence()
    {
        skipStageInProgress = true;
        CancelWateringRoutine();
        SoundController.Instance?.PlayOrangerySound(OrangerySounds.PlantSkipStage, SKIP_STAGE_AUDIO_VOLUME);
        TryToPauseGrowing();
        // Set before SkipState, whose stage change saves the record.
        Growable.Data?.LastTimeWatered = Clock.UtcNow;
        // Must precede SkipState: the fill starts from the current progress, say 0.4, which
        // SkipState resets to 0.
        Growable.PlayFillProgressToFull(SKIP_STAGE_DURATION);
        Growable.SkipState();
        // Reads the stage after the switch: a crop moved from stage 1 to 2 now takes the look of
        // stage 3.
        Growable.PlayNextTransition();
        TryShowHarvestRewards();
        // Takes away the water hint that the stage change may just have asked for.
        HideHint(true);
        ToggleSpeedGrowParticles(true, false);
        yield return Wait.Seconds(SKIP_STAGE_DURATION);
        // The stage change may have paused the new stage; this releases it without water after 1.8
        // seconds.
        Growable.UnPauseGrowing();
        // A ripe crop has nothing left to time. In other stages the timer may show 2.3 seconds
        // after the start, 1.8 plus 0.5, and watering stays refused until then.
        if (!Growable.ActiveState.Equals(Growable.HarvestState))
        {
            ToggleIndicator(true);
            yield return Wait.Seconds(SKIP_STAGE_TIMER_DELAY);
            TryToShowTimer();
        }

        skipStageRoutine = null;
        skipStageInProgress = false;
    }
}
