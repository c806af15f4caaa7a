using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.SlimeEvent.UI;

/// <summary>Opens the slime popup, and sets it up for the next slime cube in line.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : CollectablesEventPopupHandler<EventPopup>(_popupsManager, _timeRangeHandler, _progressManager, _sceneLoader, _cameraMovement);
