using MiniGames.Basketball;
using MiniGames.Jumper;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Minigames.Coloring;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;
using PortalAssetTags = Zumbloos.LTE.PortalEvent.AssetManagement.LoadableAssetTags;

namespace Zumbloos.LTE.PortalEvent.Minigames;

/// <summary>The portal's star in the basketball game.</summary>
public sealed class BasketballPresetData : EventPresetData;

/// <summary>
/// The portal jumper: the space look with the midnight egg on top, a star at the event's level while one waits there, and a rest
/// for the portal after every run that offered one. Once the egg is claimed its runs pay coins and start no rest.
/// </summary>
public sealed class JumperEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : EventControllerBase<JumperEventPresetData, JumperPresetController, EventProgressManager>(_assetsManager, _progressManager, _settings),
        IJumperEventStatesHandler
{
    public EventDataHolder EventData { get; } = _eventData;

    public override string PresetAssetTag => PortalAssetTags.JUMPER_PRESET;

    public override int MinigameLevelForEvent => progressManager.PortalMinigameLevel;

    public override EventRewardState RewardState
    {
        get
        {
            if (progressManager.EventState == EventState.SpawnCoins) return EventRewardState.NoReward;
            if (!HasSelectedReskinGameMode && CollectablesCache.CollectablesSpawnMode != CollectableSpawnMode.LTECollectableActivated)
                return EventRewardState.NoReward;

            return progressManager.CollectablesDataHandler?.HasSpawnedCollectableInActivity(GameType) == true
                ? EventRewardState.SpawnCollectable
                : EventRewardState.NoReward;
        }
    }

    /// <summary>The rest after a run: the short one for the first few jumper runs, then the long one.</summary>
    public static int GetCooldownSeconds(EventProgressManager _progressManager)
    {
        var timer = _progressManager.TimerData;
        int closed = _progressManager.PortalClosedTimes;
        if (closed + 1 >= timer.TimesInitialPortalCooldown) return timer.PortalCooldownTime;

        _progressManager.PortalClosedTimes = closed + 1;
        return timer.InitialPortalCooldownTime;
    }

    /// <summary>The level after a lost run: lowered, but never under the first.</summary>
    public static int GetLoweredLevel(int _level, int _decrease) => _level - _decrease < 2 ? 1 : _level - _decrease;

    public override void SetPresetTypeForReskin() => PresetController.SetCurrentPreset(PresetTypes.Space);

    /// <summary>A lost run lowers the level when the game asks; a run that offered a star puts the portal to rest.</summary>
    public void UpdateEventData(bool _hasLostGame, bool _adjustDifficulty)
    {
        if (!HasSelectedReskinGameMode) return;
        if (_adjustDifficulty && _hasLostGame)
            progressManager.PortalMinigameLevel = GetLoweredLevel(progressManager.PortalMinigameLevel, EventData.LevelsData.JumperDifficultyDecreasePerLose);

        if (RewardState == EventRewardState.NoReward) return;

        progressManager.SetPortalCooldown(Clock.Now.AddSecondsSaturating(GetCooldownSeconds(progressManager)));
    }

    protected override void Initialize()
    {
        PresetController.Initialize();
        base.Initialize();
    }
}

/// <summary>Basketball in the portal's colours: a star at the event's level, and the long rest for the portal after a game that offered one.</summary>
public sealed class BasketballEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : EventControllerBase<BasketballPresetData, BasketballPresetController, EventProgressManager>(_assetsManager, _progressManager, _settings),
        IBasketballEventStatesHandler
{
    public EventDataHolder EventData { get; } = _eventData;

    public override string PresetAssetTag => PortalAssetTags.BASKETBALL_PRESET;

    public override int MinigameLevelForEvent => EventData.LevelsData.BasketballCollectableLevel;

    public override bool IsCustomBackgroundEnabled => false;

    public override void SetPresetTypeForReskin()
    {
    }

    public void UpdateEventData()
    {
        if (RewardState == EventRewardState.NoReward) return;
        progressManager.SetPortalCooldown(Clock.Now.AddSecondsSaturating(progressManager.TimerData.PortalCooldownTime));
    }
}

/// <summary>
/// The colouring game: each star waiting there hides in a drawing of its own, and painting it out counts it once. The game sees
/// drawing numbers, the event star ids.
/// </summary>
public sealed class ColoringEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : EventControllerBase<ColoringPresetData, ColoringPresetController, EventProgressManager>(_assetsManager, _progressManager, _settings),
        IColoringEventStatesHandler
{
    private readonly List<int> availablePortalStars = [];
    private int collectedPortalStar = -1;

    public EventDataHolder EventData { get; } = _eventData;

    public override string PresetAssetTag => PortalAssetTags.COLORING_PRESET;

    public override int MinigameLevelForEvent => -1;

    public IReadOnlyList<int> AvailablePortalStars => availablePortalStars;

    public override void SetPresetTypeForReskin()
    {
    }

    /// <summary>The drawings of the stars waiting in the game; a star beyond the list of drawings is never offered.</summary>
    public IReadOnlyList<int> GetAvailableCollectables()
    {
        var spawned = progressManager.CollectablesDataHandler?.GetSpawnedCollectablesForScene(ScenesConverter.GetGameScene(GameType)) ?? [];
        var paintings = EventData.LevelsData.PaintingsWithCollectableItem;
        availablePortalStars.Clear();
        for (int i = 0; i < paintings.Count; i++)
        {
            if (spawned.Contains(i)) availablePortalStars.Add(paintings[i]);
        }

        return availablePortalStars;
    }

    public void SetObtainedCollectableIndex(int _index) => collectedPortalStar = _index;

    /// <summary>Counts the star of the drawing reported last, once; the game may go on painting whatever the answer.</summary>
    public override bool TryUpdateEventState()
    {
        if (availablePortalStars.Remove(collectedPortalStar))
            progressManager.ObtainCollectableInActivity(GameType, EventData.LevelsData.GetPaintingWithCollectableItemId(collectedPortalStar));
        return true;
    }
}
