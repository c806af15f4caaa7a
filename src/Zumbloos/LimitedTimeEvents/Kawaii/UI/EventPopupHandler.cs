using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.KawaiiEvent.UI;

/// <summary>
/// Opens the plush-toy popup and sets it up for the next heart in line. While the popup counts down to the next day's hearts, it
/// closes itself when the countdown ends, so that the player sees the new hearts rather than a stale page.
/// </summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, EventDataHolder _dataHolder,
    SceneLoader? _sceneLoader, CameraMovement? _cameraMovement)
    : EventPopupCollectablesAwareHandler<EventPopup>(
        _popupsManager, _timeRangeHandler, _sceneLoader, _progressManager.CollectablesDataHandler, _cameraMovement)
{
    private readonly EventProgressManager progressManager = _progressManager;
    private readonly EventDataHolder dataHolder = _dataHolder;
    private EventPopup? linkedPopup;

    public override bool TryShowPopup()
    {
        if (!base.TryShowPopup()) return false;

        var activity = GamesList.None;
        eventCollectablesDataHandler?.GetNextAvailableCollectableInLine(out activity, out _);
        popup!.SetData(timeRangeHandler, progressManager, dataHolder.PlushiesData, activity);

        // A countdown that has already run out (the new day's hearts are laid out only when the room next opens) would close the
        // popup as soon as it shows.
        if (eventCollectablesDataHandler is { } handler && handler.DailyCollectablesSpawnCooldownEndTime > Clock.Now)
        {
            linkedPopup = popup;
            linkedPopup.CollectablesCooldownFinished += linkedPopup.Close;
        }

        return true;
    }

    protected override void OnPopupClosed()
    {
        base.OnPopupClosed();
        if (linkedPopup is null) return;
        linkedPopup.CollectablesCooldownFinished -= linkedPopup.Close;
        linkedPopup = null;
    }
}
