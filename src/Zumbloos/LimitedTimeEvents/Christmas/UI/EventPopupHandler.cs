using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.ChristmasEvent.UI;

/// <summary>Opens the advent calendar with today's open days, and hands on its closing to the scene.</summary>
public sealed class EventPopupHandler(
    PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, SceneLoader? _sceneLoader, EventProgressManager _progressManager,
    AdventCalendarIconsHolder? _iconsHolder, Action? _onCalendarClosed)
    : EventPopupHandlerBase<EventPopup>(_popupsManager, _timeRangeHandler, _sceneLoader)
{
    private readonly EventProgressManager progressManager = _progressManager;
    private readonly AdventCalendarIconsHolder? iconsHolder = _iconsHolder;
    private readonly Action? onCalendarClosed = _onCalendarClosed;

    public override bool TryShowPopup()
    {
        if (iconsHolder is null || !base.TryShowPopup()) return false;

        popup!.SetData(iconsHolder, timeRangeHandler, progressManager);
        return true;
    }

    /// <summary>The calendar has no button of its own.</summary>
    protected override void OnCallToAction()
    {
    }

    protected override void OnPopupClosed()
    {
        base.OnPopupClosed();
        onCalendarClosed?.Invoke();
    }
}
