using Zumbloos.Core.States;
using Zumbloos.Data;
using Zumbloos.Sound;

namespace Zumbloos.GrowingSystem;

/// <summary>
/// What grows on a plot. While planted it holds the plot's record, runs its stages on the frame time it is given, mirrors the
/// active stage and its progress into the record every frame and tells its plot of every new stage.
/// </summary>
public abstract class Growable<TGrowableSaveData, TStateHandler, TState, TGrowableVisualizer, TGrowableStateTime> : Component
    where TGrowableSaveData : SerializedGrowableDataBase<TState>
    where TStateHandler : StateHandler<TState>
    where TState : struct, Enum
    where TGrowableVisualizer : GrowableVisualizer<TState>
    where TGrowableStateTime : GrowableStateTime<TState>
{
    protected IReadOnlyDictionary<TState, TGrowableStateTime> stateTimesData = new Dictionary<TState, TGrowableStateTime>();

    private bool fillAnimationInProgress;

    /// <summary>Raised after every stage starts, once the record holds it.</summary>
    public event Action? GrowableStateChange;

    /// <summary>Built anew at every <see cref="Init"/>, so nothing of an earlier crop carries over.</summary>
    public TStateHandler? StateHandler { get; protected set; }

    /// <summary>The plot's record while something grows on it.</summary>
    public TGrowableSaveData? Data { get; private set; }

    /// <summary>Set while the crop grows to full at once; touches on the plot wait for it.</summary>
    public bool InputBlocked { get; private set; }

    /// <summary>The share of the active stage grown, or -1 in a stage that waits for the player.</summary>
    public float StateProgress => StateHandler?.ActiveStateProgress ?? -1;
    public float StateDuration => StateHandler?.ActiveStateDuration ?? 0;
    public TState ActiveState => StateHandler?.ActiveStateID ?? default;
    public int NextStateIndex => Convert.ToInt32(ActiveState) + 1;
    public bool GrowingPaused => StateHandler?.IsStatePaused ?? false;

    public abstract TGrowableVisualizer? VisualComponent { get; }

    public IReadOnlyDictionary<TState, TGrowableStateTime> StateTimesData => stateTimesData;

    public abstract TState HarvestState { get; }
    public abstract TState WitheredState { get; }

    public void SetData(IReadOnlyDictionary<TState, TGrowableStateTime> _stateTimes, IReadOnlyDictionary<HarvestType, HarvestData> _harvestDataMap)
    {
        stateTimesData = _stateTimes;
        VisualComponent?.SetHarvestData(_harvestDataMap);
    }

    /// <summary>Takes a record, or none for an empty plot, and starts its stage at the record's progress.</summary>
    public void Init(TGrowableSaveData? _saveData, HarvestQuantity _quantity, bool _loaded)
    {
        Data = _saveData;
        var visual = VisualComponent;
        if (_saveData is null)
        {
            visual?.AllowToPlayPlantingAnimation();
            return;
        }

        visual?.SetGrowableType(_saveData.Type, _quantity);

        // A watered stage already shows the look of the stage it grows into.
        var stage = _saveData.StateAsInt + (_loaded && _saveData.WasWatered ? 1 : 0);
        visual?.SetStateIdleAnimation(_saveData.Type, IdleStage(stage), _quantity);
        visual?.AllowToPlayPlantingAnimation();

        InitStates();

        // Read before the switch, whose start would write the stage's starting progress over it. A clock set back
        // before the last watering must not make the stage take longer than its time.
        var progress = Math.Max(0, _saveData.StateProgress);
        StateHandler!.TrySwitchState(_saveData.State);
        StateHandler.SetStateProgress(progress);
    }

    public void UpdateState(float _time)
    {
        if (Data is null || StateHandler is null) return;

        StateHandler.Update(_time);
        Data.State = ActiveState;
        Data.StateProgress = StateProgress;
        if (!fillAnimationInProgress) VisualComponent?.SetProgressFill(StateProgress);
    }

    public void OnStateChange()
    {
        if (Data is not null)
        {
            Data.State = ActiveState;
            Data.StateProgress = StateProgress;
        }

        GrowableStateChange?.Invoke();
    }

    public void OnStateComplete() => StateHandler?.TrySwitchState(GetNextState());

    public void PauseGrowing() => StateHandler?.SetStatePaused(true);

    public virtual void UnPauseGrowing() => StateHandler?.SetStatePaused(false);

    public virtual void PlayNextTransition() => VisualComponent?.PlayStateTransitionWithSpeed(NextStateIndex, 1);

    public void PlayFillProgressToFull(float _duration)
    {
        fillAnimationInProgress = true;
        Tween.Cancel(this);
        Tween.Value(this, Math.Max(0, StateProgress), 1, _duration, _value => VisualComponent?.SetProgressFill(_value))
            .OnComplete(() => fillAnimationInProgress = false);
    }

    /// <summary>The reward of the skip-growing popup: ripe at once, while the look catches up.</summary>
    public void GrowToFull()
    {
        if (StateHandler is null) return;

        InputBlocked = true;
        var from = Convert.ToInt32(ActiveState);
        StateHandler.TrySwitchState(HarvestState);
        StateHandler.SetStateProgress(1);
        if (VisualComponent is { } visual) visual.PlayGrowSequenceTillFull(from, () => InputBlocked = false);
        else InputBlocked = false;
    }

    /// <summary>
    /// Digs the crop out, leaving the component in place; the remove look is that of the stage shown, one ahead once the stage has grown.
    /// </summary>
    public new void Remove()
    {
        if (Data is { } data)
        {
            SoundController.Instance?.PlayOrangerySound(OrangerySounds.GrowableDig);
            VisualComponent?.PlayRemoveAnimation(data.StateAsInt + (data.StateProgress > 0 ? 1 : 0));
        }

        VisualComponent?.HideHarvestIcons();
        Data = null;
    }

    public abstract void InitStates();

    /// <summary>Moves on to the next stage with none of it grown yet.</summary>
    public void SkipState()
    {
        StateHandler?.TrySwitchState(GetNextState());
        StateHandler?.SetStateProgress(0);
    }

    /// <summary>Picks the crop: it withers, waiting for the next water or to be dug out.</summary>
    public void Harvest()
    {
        StateHandler?.TrySwitchState(WitheredState);
        SoundController.Instance?.PlayOrangerySound(OrangerySounds.GrowableHarvest);
    }

    public abstract TState GetNextState();

    /// <summary>The idle look asked for at load; a tree replaces a look past its last stage.</summary>
    protected virtual int IdleStage(int _stage) => _stage;

    protected override void OnDestroy() => GrowableStateChange = null;
}
