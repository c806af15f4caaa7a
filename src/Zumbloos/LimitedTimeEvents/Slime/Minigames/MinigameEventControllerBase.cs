using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.Minigames.Framework;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.SlimeEvent.Minigames;

/// <summary>The slime event in one of its minigames: a slime cube to win at the event's level, each game at a level of its own.</summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : LTE.Minigames.EventGameControllerBase<TPresetController, EventProgressManager, EventDataHolder>(_assets, _progress, _args, _data)
    where TPresetController : PresetControllerBase;
