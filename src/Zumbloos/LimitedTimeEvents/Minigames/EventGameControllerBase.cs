using Zumbloos.Minigames.Framework;

namespace Zumbloos.LTE.Minigames;

/// <summary>
/// An event in one of its minigames, with its collectable to win at the game's own level: the look comes from the event's preset,
/// and the level follows the game's rule over the range the event gives it. An event names its games by thin classes on this one.
/// </summary>
public abstract class EventGameControllerBase<TPresetController, TProgressManager, TDataHolder>(
    ILoadableAssetsManager _assetsManager, TProgressManager _progressManager, EventControllerSettings _settings, TDataHolder _dataHolder)
    : EventGameControllerBase<EventPresetData, TPresetController, TProgressManager, TDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder)
    where TPresetController : PresetControllerBase
    where TProgressManager : IEventProgressManager
    where TDataHolder : EventGamesDataHolderBase;

/// <summary>The same, for an event whose look in a game carries more than the collectable, such as characters to choose from.</summary>
public abstract class EventGameControllerBase<TPresetData, TPresetController, TProgressManager, TDataHolder>(
    ILoadableAssetsManager _assetsManager, TProgressManager _progressManager, EventControllerSettings _settings, TDataHolder _dataHolder)
    : LevelledEventControllerBase<TPresetData, TPresetController, TProgressManager, TDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder)
    where TPresetData : EventPresetData
    where TPresetController : PresetControllerBase
    where TProgressManager : IEventProgressManager
    where TDataHolder : EventGamesDataHolderBase
{
    public override string PresetAssetTag => DataHolder.MinigamePresetTag;

    protected override int GetNextLevel() => MinigameLevelRules.Next(GameType, StoredLevel, DataHolder.LevelsOf(GameType));
}
