using MiniGames.Basketball;
using MiniGames.Jumper;
using MiniGames.SwipeAndShoot;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BubbleTeaEvent.Minigames;

/// <summary>
/// The bubble-tea event in one of its minigames: a tea capsule to win at the event's level. Each game keeps its own level for the whole
/// run, starting at -1 and not saved.
/// </summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : EventControllerBase<EventPresetData, TPresetController, EventProgressManager>(_assetsManager, _progressManager, _settings)
    where TPresetController : PresetControllerBase
{
    private static int minigameLevelForEvent = -1;

    public EventDataHolder DataHolder { get; } = _dataHolder;

    public override string PresetAssetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The level the game plays now; a run's first read computes it.</summary>
    public static int CurrentLevel => minigameLevelForEvent;

    public override int MinigameLevelForEvent
    {
        get
        {
            if (minigameLevelForEvent < 0) UpdateLevel();
            return minigameLevelForEvent;
        }
    }

    /// <summary>Starts the levels over, as a new run of the game does.</summary>
    public static void ResetLevel() => minigameLevelForEvent = -1;

    public override bool TryUpdateEventState()
    {
        var updated = base.TryUpdateEventState();
        if (updated) UpdateLevel();
        return updated;
    }

    public override void SetPresetTypeForReskin()
    {
    }

    protected abstract int GetNextLevel();

    private void UpdateLevel() => minigameLevelForEvent = GetNextLevel();
}

/// <summary>The jumping game: each capsule won takes it one level up, from the first event level to the last.</summary>
public sealed class JumperEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<JumperPresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.StepUpClamped(CurrentLevel, DataHolder.JumperLevelData);
}

/// <summary>The basketball game, climbing its levels like the jumping game.</summary>
public sealed class BasketballEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<BasketballPresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.StepUpClamped(CurrentLevel, DataHolder.BasketballLevelData);
}

/// <summary>The swipe game, at any event level but the top one, drawn afresh each time.</summary>
public sealed class SwipeEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<SwipePresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.RandomInRange(DataHolder.SwipeLevelData);
}
