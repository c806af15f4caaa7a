using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.HugeEggEvent.UI;

/// <summary>Opens the huge-egg popup, and sets it up for the next candy in line.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : CollectablesEventPopupHandler<EventPopup>(_popupsManager, _timeRangeHandler, _progressManager, _sceneLoader, _cameraMovement);
