using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.UglyEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.UglyEvent.UI;

/// <summary>Opens the spooky popup, and sets it up for the next slime in line.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : CollectablesEventPopupHandler<EventPopup>(_popupsManager, _timeRangeHandler, _progressManager, _sceneLoader, _cameraMovement);
