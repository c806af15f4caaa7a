/*
 * Listens to the areas store from construction until Dispose, which must be called, or the store's
 * event goes on holding and calling this tracker. The area's name is the category, which is also
 * the unique key.
 */
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Services.Tracking.EventTrackers;

/// <summary>Reports every area that the save records as unlocked.</summary>
public sealed class AreasTracker : EventTrackerBase, IDisposable
{
    public AreasTracker(ITrackingManager _trackingManager) : base(_trackingManager) =>
        WorldSavedDataModule.Areas.AreaUnlocked += TrackAreaUnlock;

    protected override string EventName => "Area Unlocks";

    public void TrackAreaUnlock(RoomAreas _area) => TrackFirstTime(TrackingUniqueKeyType.Category, _area.ToString(), null);

    public void Dispose() => WorldSavedDataModule.Areas.AreaUnlocked -= TrackAreaUnlock;
}
