using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.LTE;

/// <summary>Drops the waiting rewards of events that are over, and says when a player is ready for event content.</summary>
public static class LimitedTimeEventsDataHelper
{
    public static void ClearPendingData()
    {
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(null, LimitedTimeEventsType.None);
        LimitedTimeEventCache.PendingEventRewardPacksData.Clear();
        LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
    }

    public static void ClearPendingDataBasedOnActiveEvent()
    {
        var active = LimitedTimeEventsManager.Instance.ActiveEventType;
        if (active == LimitedTimeEventsType.None)
        {
            ClearPendingData();
            return;
        }

        if (active != LimitedTimeEventsType.Christmas) LimitedTimeEventCache.PendingChristmasEventGiftsData.Clear();
        LimitedTimeEventsCacheHelper.RemoveAllFromPendingEventRewardPacksData(_pack => _pack.EventType != active);
    }

    /// <summary>
    /// Whether an event's things fill the nursery today, and the running event is one of <paramref name="_events"/> (unset, any): the
    /// days on which the pieces given an event-day place stand there.
    /// </summary>
    public static bool IsEventDayFor(IReadOnlyList<LimitedTimeEventsType>? _events = null) =>
        LimitedTimeEventsManager.Exists && LimitedTimeEventsManager.Instance.IsEventActive && IsRequiredOnboardingStepCompleted()
        && (_events is null || _events.Contains(LimitedTimeEventsManager.Instance.ActiveEventType));

    public static bool IsRequiredOnboardingStepCompleted() =>
        LimitedTimeEventsManager.Exists && LimitedTimeEventsManager.Instance.IsActiveEventAreaShownInstantly
            ? PlayerSavedDataModule.IsInitialOnboardingCompleted()
            : PlayerSavedDataModule.IsMainOnboardingCompleted();
}
