using Orvanta.Utils;

namespace Orvanta;

/// <summary>Reports a new player whose very first session lasts half an hour.</summary>
public static class FirstSessionTracker
{
    public const double THIRTY_MINUTES_IN_SECONDS = 1800;

    public static void Init()
    {
        if (SavedData.first_run) Orvanta.instance?.StartRoutine(TrackingRoutine());
    }

    private static IEnumerator TrackingRoutine()
    {
        while (TimeUtils.SessionPlaytime < THIRTY_MINUTES_IN_SECONDS) yield return null;

        AnalyticsHelper.TrackFirst30MinutesGameplay(AnalyticsHelper.ALL_TRACKERS);
    }
}
