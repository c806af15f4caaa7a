using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.Minigames.Framework;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.GlimzEvent.Minigames;

/// <summary>The band event in one of its minigames: a disc to win at the event's level, each game at a level of its own.</summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : LTE.Minigames.EventGameControllerBase<TPresetController, EventProgressManager, EventDataHolder>(_assets, _progress, _args, _data)
    where TPresetController : PresetControllerBase;
