using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.LTE;

namespace Zumbloos.LTE.Minigames;

/// <summary>An event's range of levels in one minigame.</summary>
public sealed record GameLevelData(int StartLevel, int MaxLevel);

/// <summary>
/// What a minigame asks the running event: whether an event collectable waits in it, at which level, and, when the player won it,
/// to book it. It also hands the game the event's preset: the collectable's pictures and object, and the event's look.
/// </summary>
public abstract class EventControllerBase<TPresetData, TPresetController, TEventProgressManager> : IEventStatesHandler
    where TPresetData : EventPresetData
    where TPresetController : PresetControllerBase
    where TEventProgressManager : IEventProgressManager
{
    protected readonly TEventProgressManager progressManager;
    protected readonly ILoadableAssetsManager loadableAssetsManager;

    protected EventControllerBase(ILoadableAssetsManager _assetsManager, TEventProgressManager _progressManager, EventControllerSettings _settings)
    {
        (loadableAssetsManager, progressManager) = (_assetsManager, _progressManager);
        PresetController = (TPresetController)_settings.PresetController;
        GameType = _settings.GameType;
        Initialize();
        TryTrackFirstReskinEnter();
    }

    public GamesList GameType { get; }
    public TPresetController PresetController { get; }

    public int CurrentLevelForEvent => RewardState == EventRewardState.NoReward ? -1 : MinigameLevelForEvent;

    public virtual EventRewardState RewardState =>
        CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.LTECollectableActivated
        && progressManager.CollectablesDataHandler?.HasSpawnedCollectableInActivity(GameType) == true
            ? EventRewardState.SpawnCollectable
            : EventRewardState.NoReward;

    /// <summary>The player came in by the event's own version of the game, not by the game itself.</summary>
    public bool HasSelectedReskinGameMode => NavigationCache.CurrentActivity != GameType;

    public abstract string PresetAssetTag { get; }

    public abstract int MinigameLevelForEvent { get; }

    public virtual bool IsCustomBackgroundEnabled => HasSelectedReskinGameMode;

    public virtual bool TryUpdateEventState()
    {
        if (RewardState != EventRewardState.SpawnCollectable || progressManager.CollectablesDataHandler is not { HasCollectablesToCollect: true })
            return false;

        progressManager.ObtainCollectableInActivity(GameType, -1);
        return true;
    }

    public abstract void SetPresetTypeForReskin();

    public bool TryLoadPresetData(out TPresetData? _data) => (_data = loadableAssetsManager.LoadAsset<TPresetData>(PresetAssetTag)) is not null;

    public void TryTrackFirstReskinEnter()
    {
        if (HasSelectedReskinGameMode) TrackingManager.GetTracker<LTEMilestoneTracker>()?.TrackMilestone(MilestoneAction.FirstMinigameEnter);
    }

    protected virtual void Initialize()
    {
        if (!TryLoadPresetData(out var data))
        {
            Log.Error("Failed to load preset data for minigame event!");
            return;
        }

        PresetController.SetEventPresetHandler(data, IsCustomBackgroundEnabled);
        if (HasSelectedReskinGameMode) SetPresetTypeForReskin();
        ActivitiesCache.IsActivityReskinModeEnabled = HasSelectedReskinGameMode;
    }
}

/// <summary>The rules by which an event's minigame moves on to its next level after each collectable won there.</summary>
public static class MinigameLevelRules
{
    /// <summary>The game's own rule: the swipe game draws its level afresh, every other climbs.</summary>
    public static int Next(GamesList _game, int _current, GameLevelData _range) =>
        _game == GamesList.Swipe ? RandomInRange(_range) : StepUpClamped(_current, _range);

    /// <summary>One level up, never below the range's start, and then staying at its top.</summary>
    public static int StepUpClamped(int _current, GameLevelData _range)
    {
        var candidate = _current + 1;
        return candidate < _range.StartLevel ? _range.StartLevel : Math.Min(candidate, _range.MaxLevel);
    }

    /// <summary>Any level of the range but its top, drawn afresh each time.</summary>
    public static int RandomInRange(GameLevelData _range) =>
        _range.MaxLevel <= _range.StartLevel ? _range.StartLevel : Rng.Range(_range.StartLevel, _range.MaxLevel);
}
