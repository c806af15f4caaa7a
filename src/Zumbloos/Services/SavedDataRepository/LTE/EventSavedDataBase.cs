/*
 * Stores what all limited-time events have in common: dates, counters, reward states, collected
 * ids by scene and reserved hiding spots. A derived class passes its event type to the
 * constructor, which builds every key from it, and may add further values with GetKey. Single
 * values are assigned through their properties, while the dictionaries are changed in place and
 * therefore need an explicit Save afterwards. ResetProgress starts the event over;
 * ResetProgressDebug goes further and also empties the dictionaries of ids and spots and locks
 * every reward.
 */
namespace Zumbloos.Services.SavedDataRepository.LTE;

/// <summary>The progress of one limited-time event, under keys that begin with the event's name.</summary>
public abstract class EventSavedDataBase<T> : SavedStore<T>, IEventSavedData where T : EventSavedDataBase<T>, new()
{
    /// <summary>
    /// Assigned in the constructor rather than here, because the keys depend on the event type.
    /// </summary>
    private readonly SavedValue<DateTime> lastEventStart;
    private readonly SavedValue<DateTime> lastDailySpawn;
    private readonly SavedValue<DateTime> initialDailySpawn;
    private readonly SavedValue<int> obtainedCount;
    private readonly SavedValue<int> totalObtainedCount;
    private readonly SavedValue<Dictionary<Scenes, List<int>>> obtainedInScenes;
    private readonly SavedValue<Dictionary<string, EventRewardClaimState>> rewardStates;
    private readonly SavedValue<LteCollectiblesSpotsData> collectibleSpots;

    protected EventSavedDataBase(LimitedTimeEventsType _eventType)
    {
        // Must come first, since GetKey reads EventType through EventPrefix for each key below.
        EventType = _eventType;
        lastEventStart = SavedValue.Date(GetKey(SavedDataKeys.LastEventStartTime));
        lastDailySpawn = SavedValue.Date(GetKey(SavedDataKeys.LastDailyCollectablesSpawnTime));
        initialDailySpawn = SavedValue.Date(GetKey(SavedDataKeys.InitialDailyCollectablesSpawnTime));
        obtainedCount = SavedValue.Int(GetKey(SavedDataKeys.ObtainedCollectablesCount));
        totalObtainedCount = SavedValue.Int(GetKey(SavedDataKeys.TotalObtainedCollectablesCount));
        obtainedInScenes = SavedValue.Json<Dictionary<Scenes, List<int>>>(GetKey(SavedDataKeys.ObtainedCollectablesInScenes));
        rewardStates = SavedValue.Json<Dictionary<string, EventRewardClaimState>>(GetKey(SavedDataKeys.RewardStates));
        collectibleSpots = SavedValue.Json<LteCollectiblesSpotsData>(GetKey(SavedDataKeys.CollectibleSpots));
    }

    /// <summary>The values that every event keeps; the numbers are those of older builds.</summary>
    public enum SavedDataKeys
    {
        /// <summary>
        /// The names, not the numbers, go into the keys, so a rename would orphan saved values.
        /// </summary>
        LastEventStartTime = 0,
        LastDailyCollectablesSpawnTime = 1,
        ObtainedCollectablesCount = 2,
        ObtainedCollectablesInScenes = 3,
        RewardStates = 4,
        CollectibleSpots = 5,
        InitialDailyCollectablesSpawnTime = 6,
        TotalObtainedCollectablesCount = 7,
    }

    public DateTime LastEventStartTime { get => lastEventStart.Value; set => lastEventStart.Value = value; }
    public DateTime LastDailyCollectablesSpawnTime { get => lastDailySpawn.Value; set => lastDailySpawn.Value = value; }
    public DateTime InitialDailyCollectablesSpawnTime { get => initialDailySpawn.Value; set => initialDailySpawn.Value = value; }
    public int ObtainedCollectablesCount { get => obtainedCount.Value; set => obtainedCount.Value = value; }
    public int TotalObtainedCollectablesCount { get => totalObtainedCount.Value; set => totalObtainedCount.Value = value; }
    public IReadOnlyDictionary<string, EventRewardClaimState> RewardStates => rewardStates.Value;
    public IReadOnlyDictionary<Scenes, List<int>> ObtainedCollectablesInScenes => obtainedInScenes.Value;

    protected LimitedTimeEventsType EventType { get; }

    /// <summary>What every key of this event begins with.</summary>
    protected string EventPrefix => $"{EventType}_";

    /// <summary>The states from which a reward is locked again when the event starts over.</summary>
    protected virtual EventRewardClaimState[] RestorableRewardStates => [EventRewardClaimState.Available];

    private Dictionary<RoomID, Dictionary<int, int>> SpotsByRoom => collectibleSpots.Value.CollectilbeSpotIdsMap;

    public virtual void ResetProgress()
    {
        ResetRewardsProgress();
        ResetCollectablesData();
    }

    public void ResetProgressDebug()
    {
        // Locks rewards in whatever state they are, including claimed ones.
        ResetRewardsProgressDebug();
        InitialDailyCollectablesSpawnTime = DateTime.MinValue;
        // Only empties the lists and maps in memory; ResetCollectablesData at the end writes both
        // out.
        foreach (var ids in obtainedInScenes.Value.Values) ids.Clear();
        foreach (var spots in SpotsByRoom.Values) spots.Clear();
        ResetCollectablesData();
    }

    public void SaveRewardState(string _rewardId, EventRewardClaimState _state)
    {
        rewardStates.Value[_rewardId] = _state;
        SaveRewardStates();
    }

    public void ObtainCollectablesForScene(Scenes _scene, List<int> _ids)
    {
        // Replaces the scene's earlier ids instead of adding to them, and keeps the caller's list
        // itself, so pass the full list.
        obtainedInScenes.Value[_scene] = _ids;
        obtainedInScenes.Save();
    }

    public void RefreshCollectibleSpotsData(bool _force = false)
    {
        // Reservations are thrown away when they carry another event type or when forced;
        // otherwise they stay, so collectables keep their places.
        if (_force || collectibleSpots.Value.EventType != EventType) collectibleSpots.Value = new() { EventType = EventType };
    }

    public void SaveCollectibleSpotsData() => collectibleSpots.Save();

    public void SaveRewardStates() => rewardStates.Save();

    public void ClearCollectibleSpot(RoomID _room, int _collectableId)
    {
        // An unknown room gives null and an unknown id gives false; neither equals true, so a save
        // follows only a real removal.
        if (SpotsByRoom.GetValueOrDefault(_room)?.Remove(_collectableId) == true) SaveCollectibleSpotsData();
    }

    public bool TryReserveCollectibleSpot(RoomID _room, int _spotId, int _collectableId)
    {
        // Makes sure the room has a map and links it into the saved data, so that the reservation
        // below is stored with it.
        var spots = SpotsByRoom[_room] = SpotsByRoom.GetValueOrDefault(_room) ?? [];
        // A collectable keeps its first spot: if id 7 holds spot 2, asking for 2 again succeeds
        // and asking for 3 fails.
        if (spots.TryGetValue(_collectableId, out var reserved)) return reserved == _spotId;
        // One spot holds one collectable per room, so a spot taken by another id is refused.
        if (spots.ContainsValue(_spotId)) return false;

        spots[_collectableId] = _spotId;
        SaveCollectibleSpotsData();
        return true;
    }

    public bool TryGetCollectibleReservedSpotId(RoomID _room, int _collectableId, out int _spotId)
    {
        if (SpotsByRoom.GetValueOrDefault(_room) is { } spots && spots.TryGetValue(_collectableId, out _spotId)) return true;

        // On failure the spot id is -1, so test the result before using it.
        _spotId = -1;
        return false;
    }

    /// <summary>
    /// Joins event and key names, as in "Portal_PortalClosedTimes". Taking any Enum lets derived
    /// classes pass their own key enums.
    /// </summary>
    protected string GetKey(Enum _key) => EventPrefix + _key;

    /// <summary>
    /// With the default states only Available rewards are locked again, so a Claimed one stays
    /// claimed unless a derived class widens the list.
    /// </summary>
    protected void ResetRewardsProgress() => LockRewards(RestorableRewardStates);

    protected void ResetRewardsProgressDebug() => LockRewards(Enum.GetValues<EventRewardClaimState>());

    private void LockRewards(EventRewardClaimState[] _from)
    {
        // Iterates over a copy, so the dictionary can be written to during the loop.
        foreach (var (id, state) in rewardStates.Value.ToArray())
        {
            if (_from.Contains(state)) rewardStates.Value[id] = EventRewardClaimState.Locked;
        }

        SaveRewardStates();
    }

    /// <summary>
    /// Resets the spawn date and the current count, then writes the two maps as they stand;
    /// emptying them is left to the caller. The overall total is not touched.
    /// </summary>
    private void ResetCollectablesData()
    {
        LastDailyCollectablesSpawnTime = DateTime.MinValue;
        ObtainedCollectablesCount = 0;
        obtainedInScenes.Save();
        SaveCollectibleSpotsData();
    }

    /// <summary>The hiding spot of each collectable in each room.</summary>
    private sealed class LteCollectiblesSpotsData
    {
        /// <summary>
        /// Records which event the spots belong to, for the comparison in
        /// RefreshCollectibleSpotsData.
        /// </summary>
        public LimitedTimeEventsType EventType { get; set; }

        // Saves have it with this spelling.
        public Dictionary<RoomID, Dictionary<int, int>> CollectilbeSpotIdsMap { get; } = [];
    }
}
