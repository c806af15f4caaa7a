using MiniGames.Jumper;
using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.Progression;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.UglyEvent.Minigames;

/// <summary>The jumping game as the event dresses it, a level up with each collectable won.</summary>
public sealed class JumperEventController(ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : MinigameEventControllerBase<JumperPresetController>(_assets, _progress, _args, _data);
