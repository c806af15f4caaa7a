/*
 * Keeps the progress of the first open in SavedData, so a failed send stays marked and Init
 * repeats it in the next run. The tracker removes itself at once; the static OnAnswer records the
 * success later.
 */
namespace Orvanta.RadoRovezPackage;

/// <summary>Sends the first open in every run until the service has once accepted it.</summary>
internal sealed class FirstSessionTracker : IEventTracker
{
    private const string STATUS_KEY = "radorovez_first_open_event_sent";

    /// <summary>
    /// Saved as numbers, so reordering the members would change the meaning of saved values.
    /// </summary>
    private enum FirstOpenEventStatusEnum
    {
        Disabled,
        MarkedToSend,
        EventSent,
    }

    private static FirstOpenEventStatusEnum FirstOpenEventStatus
    {
        get => (FirstOpenEventStatusEnum)SavedData.GetInt(STATUS_KEY);
        set => SavedData.SetInt(STATUS_KEY, (int)value);
    }

    public void Init()
    {
        if (SavedData.first_run) FirstOpenEventStatus = FirstOpenEventStatusEnum.MarkedToSend;
        if (FirstOpenEventStatus == FirstOpenEventStatusEnum.MarkedToSend) DefaultEvents.TrackFirstOpen(OnAnswer);
        DefaultEventsTracker.RemoveTracker(this);
    }

    private static void OnAnswer(SendResult _result)
    {
        if (_result == SendResult.Success) FirstOpenEventStatus = FirstOpenEventStatusEnum.EventSent;
    }
}
