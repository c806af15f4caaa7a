using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.Minigames.Framework;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BubbleTeaEvent.Minigames;

/// <summary>The bubble-tea event in one of its minigames: a tea capsule to win at the event's level, each game at a level of its own.</summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : LTE.Minigames.EventGameControllerBase<TPresetController, EventProgressManager, EventDataHolder>(_assets, _progress, _args, _data)
    where TPresetController : PresetControllerBase;
