using MiniGames.Basketball;
using MiniGames.Jumper;
using MiniGames.SwipeAndShoot;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.Progression;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.KawaiiEvent.Minigames;

/// <summary>The plush-toy event in one of its minigames: a heart to win at the event's level, each game at a level of its own.</summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : LevelledEventControllerBase<EventPresetData, TPresetController, EventProgressManager, EventDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder)
    where TPresetController : PresetControllerBase
{
    public override string PresetAssetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;
}

/// <summary>The jumping game: each heart won takes it one level up, from the first event level to the last.</summary>
public sealed class JumperEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<JumperPresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.StepUpClamped(CurrentLevel, DataHolder.jumperLevelData);
}

/// <summary>The basketball game, climbing its levels like the jumping game.</summary>
public sealed class BasketballEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<BasketballPresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.StepUpClamped(CurrentLevel, DataHolder.basketballLevelData);
}

/// <summary>The swipe game, at any event level but the top one, drawn afresh each time.</summary>
public sealed class SwipeEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<SwipePresetController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    protected override int GetNextLevel() => MinigameLevelRules.RandomInRange(DataHolder.swipeLevelData);
}
