using MiniGames.Basketball;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Progression;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.GlimzEvent.Minigames;

/// <summary>The basketball game as the event dresses it, climbing its levels like the jumping game.</summary>
public sealed class BasketballEventController(ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : MinigameEventControllerBase<BasketballPresetController>(_assets, _progress, _args, _data);
