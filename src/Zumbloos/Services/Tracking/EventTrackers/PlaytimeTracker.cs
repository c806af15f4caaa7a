/*
 * Sends the gained, spent and current coins as play time enters new milestone groups, until the
 * seven-hour limit. Initialize reports the zero group and the current one, then UpdateTracker
 * counts down and reports again when the timer runs out. Groups come from TimeTrackingHelper, and
 * the manager drops a group that this save has already sent.
 */
using Orvanta;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the player's coins at each play-time milestone of the first seven hours.</summary>
public sealed class PlaytimeTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    private bool initComplete;
    private float eventTrackTimer;

    public bool CanRunTracker { get; private set; } = true;

    protected override string EventName => "Playtime";

    private static bool IsOverLimit => SavedData.total_play_time >= TimeTrackingHelper.PLAYTIME_GROUP_MAX_BOUND;

    public void Initialize()
    {
        if (initComplete) return;

        CanRunTracker = !IsOverLimit;
        if (!CanRunTracker) return;

        Report(TimeTrackingHelper.FormatPlaytimeGroup(TimeSpan.Zero));
        ReportAndWait();
        initComplete = true;
    }

    public void UpdateTracker(float _deltaTime)
    {
        if (!CanRunTracker) return;

        eventTrackTimer -= _deltaTime;
        if (eventTrackTimer <= 0) ReportAndWait();
    }

    private void ReportAndWait()
    {
        Report(TimeTrackingHelper.GetMilestonePlaytimeGroup());
        eventTrackTimer = (float)TimeTrackingHelper.GetTimeTillNextMilestone().TotalSeconds;
        // Checked only after the report, so the group at 25200 seconds, 07:00:00, is still sent
        // before the tracker stops.
        CanRunTracker = !IsOverLimit;
    }

    private void Report(string _group)
    {
        var coins = EconomySavedDataModule.Coins;
        var gained = TrackingHelper.GetCoinsGroup(coins.CoinsGained);
        var spent = TrackingHelper.GetCoinsGroup(coins.CoinsSpent);
        TrackEvent(TrackingUniqueKeyType.Category, _group, $"Gained {gained} Coins", $"Spent {spent} Coins", coins.Coins);
    }
}
