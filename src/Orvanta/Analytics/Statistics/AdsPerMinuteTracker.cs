namespace Orvanta;

/// <summary>Reports how many adverts a player has seen by the time they have played for 30, 60, 120 and 300 minutes.</summary>
public static class AdsPerMinuteTracker
{
    public const string ADS_OVER_TIME_SAVEDATA_KEY = "AdsPerMinute";

    private static readonly int[] minutesToTrack = [30, 60, 120, 300];

    private static AdsPerMinuteTrackerData? data;

    /// <summary>Never true for an install that is older than this tracker, since its counts are unknown.</summary>
    public static bool IsEnabled => data is { enabled: true };

    public static void Init()
    {
        if (!SavedData.first_run)
        {
            data = AdsPerMinuteTrackerData.Parse(SavedData.GetJSON(ADS_OVER_TIME_SAVEDATA_KEY));
            return;
        }

        // Saved at once, or a first run that crashed would pass for an old install.
        OrvaLogger.Log("User first run, AdsPerMinuteTracker will be enabled.");
        data = new AdsPerMinuteTrackerData(enabled: true);
        SaveData();
    }

    public static void Update()
    {
        if (data is not { enabled: true }) return;

        foreach (var minutes in minutesToTrack)
        {
            if (minutes <= data.lastMinuteTracked || SavedData.total_play_time / 60 < minutes) continue;

            TrySendAdsWatchedEventUnique(data, minutes);
            return;
        }
    }

    public static void OnApplicationQuit() => SaveData();

    private static void TrySendAdsWatchedEventUnique(AdsPerMinuteTrackerData _data, int _minutes)
    {
        AnalyticsKitWrapper.Kit.LogEvent(
            $"ads_in_{_minutes}_mins",
            ("rewardedWatched", _data.CurrentRewarded),
            ("interstitialWatched", _data.CurrentIntersitials),
            ("playableWatched", _data.CurrentPlayables));
        data = _data with { lastMinuteTracked = _minutes };
        SaveData();
    }

    private static void SaveData()
    {
        if (data is not null) SavedData.SetJSON(ADS_OVER_TIME_SAVEDATA_KEY, data.ToString());
    }
}
