/*
 * Sends a milestone's enum name together with the player's current coin group; the unique key
 * stops at the milestone, so reaching it again with other coins sends nothing.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the player's first steps through the game.</summary>
public sealed class MilestonesTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Milestones";

    public void TrackMilestone(GameplayMilestone _milestone) => TrackFirstTime(
        TrackingUniqueKeyType.Category, $"{_milestone}", $"Coins {TrackingHelper.GetCoinsGroup(EconomySavedDataModule.Coins.Coins)}");
}
