/*
 * Common contract of the event stores, so code can handle an event's dates, counts, rewards and
 * hiding spots without knowing which event it is.
 */
namespace Zumbloos.Services.SavedDataRepository.LTE;

/// <summary>The progress of one limited-time event, under keys that begin with the event's name.</summary>
public interface IEventSavedData
{
    DateTime LastEventStartTime { get; set; }
    DateTime LastDailyCollectablesSpawnTime { get; set; }
    DateTime InitialDailyCollectablesSpawnTime { get; set; }
    int ObtainedCollectablesCount { get; set; }
    int TotalObtainedCollectablesCount { get; set; }
    IReadOnlyDictionary<string, EventRewardClaimState> RewardStates { get; }
    IReadOnlyDictionary<Scenes, List<int>> ObtainedCollectablesInScenes { get; }

    void ResetProgress();
    void ResetProgressDebug();
    void SaveRewardState(string _rewardId, EventRewardClaimState _state);
    /// <summary>
    /// Expects the complete list of ids for the scene, as it takes the place of the previous one.
    /// </summary>
    void ObtainCollectablesForScene(Scenes _scene, List<int> _ids);
    void RefreshCollectibleSpotsData(bool _force = false);
    void ClearCollectibleSpot(RoomID _room, int _collectableId);
    /// <summary>
    /// True also when this collectable already holds that very spot, so repeating a call is
    /// harmless.
    /// </summary>
    bool TryReserveCollectibleSpot(RoomID _room, int _spotId, int _collectableId);
    bool TryGetCollectibleReservedSpotId(RoomID _room, int _collectableId, out int _spotId);
}
