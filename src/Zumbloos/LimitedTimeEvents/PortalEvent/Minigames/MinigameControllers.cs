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
/// The portal in one of its games, on the shared event base: the game's level is the event's own (the saved one for the jumper, the
/// table's for basketball, none for the drawings), never one the run keeps.
/// </summary>
public abstract class MinigameEventControllerBase<TPresetData, TPresetController>(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : LevelledEventControllerBase<TPresetData, TPresetController, EventProgressManager, EventDataHolder>(_assetsManager, _progressManager, _settings, _eventData)
    where TPresetData : EventPresetData
    where TPresetController : Zumbloos.Minigames.Framework.PresetControllerBase;

/// <summary>
/// The portal jumper: the space look with the midnight egg on top, a star at the event's level while one waits there, and a rest
/// for the portal after every run that offered one. Once the egg is claimed its runs pay coins and start no rest.
/// </summary>
public sealed class JumperEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : MinigameEventControllerBase<JumperEventPresetData, JumperPresetController>(_assetsManager, _progressManager, _settings, _eventData),
        IJumperEventStatesHandler
{
    public override string PresetAssetTag => PortalAssetTags.JUMPER_PRESET;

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
        if (_adjustDifficulty && _hasLostGame) StoredLevel = GetLoweredLevel(StoredLevel, DataHolder.LevelsData.JumperDifficultyDecreasePerLose);

        if (RewardState == EventRewardState.NoReward) return;

        progressManager.SetPortalCooldown(Clock.Now.AddSecondsSaturating(GetCooldownSeconds(progressManager)));
    }

    /// <summary>The level is the saved one; the progress sets it afresh whenever a new star is offered.</summary>
    protected override int StoredLevel
    {
        get => progressManager.PortalMinigameLevel;
        set => progressManager.PortalMinigameLevel = value;
    }

    protected override void Initialize()
    {
        PresetController.Initialize();
        base.Initialize();
    }

    protected override int GetNextLevel() => StoredLevel;
}

/// <summary>Basketball in the portal's colours: a star at the event's level, and the long rest for the portal after a game that offered one.</summary>
public sealed class BasketballEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : MinigameEventControllerBase<BasketballPresetData, BasketballPresetController>(_assetsManager, _progressManager, _settings, _eventData),
        IBasketballEventStatesHandler
{
    public override string PresetAssetTag => PortalAssetTags.BASKETBALL_PRESET;

    public override bool IsCustomBackgroundEnabled => false;

    /// <summary>The table's level, always: a star won leaves it as it is.</summary>
    protected override int StoredLevel
    {
        get => DataHolder.LevelsData.BasketballCollectableLevel;
        set { }
    }

    public void UpdateEventData()
    {
        if (RewardState == EventRewardState.NoReward) return;
        progressManager.SetPortalCooldown(Clock.Now.AddSecondsSaturating(progressManager.TimerData.PortalCooldownTime));
    }

    protected override int GetNextLevel() => StoredLevel;
}

/// <summary>
/// The colouring game: each star waiting there hides in a drawing of its own, and painting it out counts it once. The game sees
/// drawing numbers, the event star ids.
/// </summary>
public sealed class ColoringEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _eventData)
    : MinigameEventControllerBase<ColoringPresetData, ColoringPresetController>(_assetsManager, _progressManager, _settings, _eventData),
        IColoringEventStatesHandler
{
    private readonly List<int> availablePortalStars = [];
    private int collectedPortalStar = -1;

    public override string PresetAssetTag => PortalAssetTags.COLORING_PRESET;

    public IReadOnlyList<int> AvailablePortalStars => availablePortalStars;

    /// <summary>The drawings have no levels: the star is in the picture, not at a level.</summary>
    protected override int StoredLevel
    {
        get => -1;
        set { }
    }

    /// <summary>The drawings of the stars waiting in the game; a star beyond the list of drawings is never offered.</summary>
    public IReadOnlyList<int> GetAvailableCollectables()
    {
        var spawned = progressManager.CollectablesDataHandler?.GetSpawnedCollectablesForScene(ScenesConverter.GetGameScene(GameType)) ?? [];
        var paintings = DataHolder.LevelsData.PaintingsWithCollectableItem;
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
            progressManager.ObtainCollectableInActivity(GameType, DataHolder.LevelsData.GetPaintingWithCollectableItemId(collectedPortalStar));
        return true;
    }

    protected override int GetNextLevel() => StoredLevel;
}
