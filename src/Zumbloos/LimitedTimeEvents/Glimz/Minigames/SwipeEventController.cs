using MiniGames.SwipeAndShoot;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Progression;
using Args = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.GlimzEvent.Minigames;

/// <summary>The swipe game as the event dresses it, at a level drawn afresh each time.</summary>
public sealed class SwipeEventController(ILoadableAssetsManager _assets, EventProgressManager _progress, Args _args, EventDataHolder _data)
    : MinigameEventControllerBase<SwipePresetController>(_assets, _progress, _args, _data);
