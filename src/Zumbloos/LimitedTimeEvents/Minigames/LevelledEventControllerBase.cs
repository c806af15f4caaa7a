using Zumbloos.Minigames.Framework;

namespace Zumbloos.LTE.Minigames;

/// <summary>
/// An event in one of its minigames with a collectable to win at the event's level: the event's preset is loaded by its tag, and
/// each game keeps its own level. By default the level lasts the whole run, starting at -1 and not saved: one static per closed
/// type, so each event (by its data holder and progress manager) and each game (by its preset controller) has its own. An event
/// that keeps the level in its saved progress, or plays a fixed one, says so through <see cref="StoredLevel"/>. The level is worked
/// out by the game's rule on first use and again after every collectable won.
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
            if (StoredLevel < 0) UpdateLevel();
            return StoredLevel;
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

    /// <summary>Where the level is kept between reads: the run's own unless the event keeps it elsewhere.</summary>
    protected virtual int StoredLevel
    {
        get => minigameLevelForEvent;
        set => minigameLevelForEvent = value;
    }

    /// <summary>The game's next level by its rule (see <see cref="MinigameLevelRules"/>), from the level kept now.</summary>
    protected abstract int GetNextLevel();

    // A level that stays as it is is not written again, so a saved one is only touched when it moves.
    private void UpdateLevel()
    {
        var next = GetNextLevel();
        if (next != StoredLevel) StoredLevel = next;
    }
}
