using Zumbloos.Minigames.Framework;

namespace Zumbloos.LTE.Minigames;

/// <summary>
/// An event in one of its minigames with a collectable to win at the event's level: the event's preset is loaded by its tag, and
/// each game keeps its own level for the whole run, starting at -1 and not saved. The level is one static per closed type, so each
/// event (by its data holder and progress manager) and each game (by its preset controller) has its own. It is worked out by the
/// game's rule on first use and again after every collectable won.
/// </summary>
public abstract class LevelledEventControllerBase<TPresetData, TPresetController, TProgressManager, TDataHolder>(
    ILoadableAssetsManager _assetsManager, TProgressManager _progressManager, EventControllerSettings _settings, TDataHolder _dataHolder)
    : EventControllerBase<TPresetData, TPresetController, TProgressManager>(_assetsManager, _progressManager, _settings)
    where TPresetData : EventPresetData
    where TPresetController : PresetControllerBase
    where TProgressManager : IEventProgressManager
{
    private static int minigameLevelForEvent = -1;

    public TDataHolder DataHolder { get; } = _dataHolder;

    /// <summary>The level the game plays now; -1 before the run's first read.</summary>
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

    /// <summary>The game's next level by its rule (see <see cref="MinigameLevelRules"/>), from <see cref="CurrentLevel"/>.</summary>
    protected abstract int GetNextLevel();

    private void UpdateLevel() => minigameLevelForEvent = GetNextLevel();
}
