/*
 * Uses the step, SpawnEgg or HatchEgg, as the category and the kind as the action; the key takes
 * in both, so each kind reports each step once.
 */
namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports the first egg of each kind, and its hatching.</summary>
public sealed class ZumbloosTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Zumbloos";

    public void TrackZumblooEggHatch(AnimalTypes _type) => TrackFirstTime(TrackingUniqueKeyType.Action, "HatchEgg", _type.ToString());

    public void TrackZumblooEggSpawn(AnimalTypes _type) => TrackFirstTime(TrackingUniqueKeyType.Action, "SpawnEgg", _type.ToString());
}
