/*
 * Leaves opening the popup to the base handler, then fills it with the event's time range,
 * progress and the next available collectable's activity.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.BubbleTeaEvent.UI;

/// <summary>Opens the bubble-tea popup, and sets it up for the next tea capsule in line.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, SceneLoader? _sceneLoader,
    CameraMovement? _cameraMovement)
    : EventPopupCollectablesAwareHandler<EventPopup>(
        _popupsManager, _timeRangeHandler, _sceneLoader, _progressManager.CollectablesDataHandler, _cameraMovement)
{
    private readonly EventProgressManager eventProgressManager = _progressManager;

    public override bool TryShowPopup()
    {
        // A refusal ends here with no data set; past it, the code relies on the base having
        // assigned popup.
        if (!base.TryShowPopup()) return false;

        // Stays None when the data handler is null, as the skipped call then assigns nothing.
        var activity = GamesList.None;
        eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out activity, out _);
        popup!.SetData(timeRangeHandler, eventProgressManager, activity);
        return true;
    }
}
