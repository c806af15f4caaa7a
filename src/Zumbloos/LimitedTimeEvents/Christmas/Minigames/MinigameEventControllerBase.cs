using MiniGames.SwipeAndShoot;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.LTE.Minigames;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.ChristmasEvent.Minigames;

/// <summary>
/// The base of a Christmas controller for the swipe game, on the shared event base. The advent calendar has no collectables in the
/// games, so no controller is built on it and the games run without the event during the Christmas weeks.
/// </summary>
public abstract class MinigameEventControllerBase(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : LevelledEventControllerBase<EventPresetData, SwipePresetController, EventProgressManager, EventDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder);
