/*
 * Sends the toy's name with its area; the key stops at the name, so one name counts once across
 * all areas.
 */
namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports each toy when it is unlocked.</summary>
public sealed class ToysTracker(ITrackingManager _trackingManager) : EventTrackerBase(_trackingManager)
{
    protected override string EventName => "Toy Unlocks";

    public void TrackToyUnlock(RoomAreas _area, string _toyName) => TrackFirstTime(TrackingUniqueKeyType.Category, _toyName, $"{_area}");
}
