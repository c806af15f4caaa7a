using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.Transitions;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE;

/// <summary>Where a collectable that is to be fetched next lies.</summary>
public enum CollectablePlacementType
{
    None = -1,
    MainRoom = 0,
    Activity = 1,
}

/// <summary>
/// An event's collectables bookkeeping: which ids are to be found in which scene, the daily top-up, room collectables dealt out to
/// minigames when they found no spot, and what was obtained. It works on ids only; the room and the minigames place the pickups.
/// </summary>
public class EventCollectablesDataHandler
{
    protected readonly Dictionary<Scenes, List<int>> collectablesInScenes = [];
    protected readonly Dictionary<Scenes, List<int>> redistributedRoomCollectables = [];

    private readonly EventCollectablesSpawnData? collectablesSpawnData;
    private readonly IEventSavedData saveDataManager;
    private readonly bool isInitialized;
    private EventRewardDataBase? currentCollectableReward;

    public EventCollectablesDataHandler(IEventSavedData _saveDataManager, EventCollectablesSpawnData? _collectablesSpawnData)
    {
        saveDataManager = _saveDataManager;
        collectablesSpawnData = _collectablesSpawnData;
        if (collectablesSpawnData is not null) DistributeCollectables();
        isInitialized = true;
    }

    /// <summary>Raised when a new day's collectables were handed out.</summary>
    public event Action? DailyCollectablesCooldownEnded;

    public int RoomCollectablesToSpawn { get; private set; }

    /// <summary>The world positions of the room's spots, in spot order; the room controller sets them.</summary>
    public IReadOnlyList<Vector3> CollectableSpawnPositions { get; set; } = [];

    public int ObtainedCollectablesCount => saveDataManager.ObtainedCollectablesCount;
    public int TotalObtainedCollectablesCount => saveDataManager.TotalObtainedCollectablesCount;
    public int RewardRequiredCollectablesCount => currentCollectableReward?.RequiredCollectablesCount ?? 0;
    public CollectableTypes CollectableType => currentCollectableReward?.CollectableType ?? CollectableTypes.None;
    public CollectableRewardTag CollectableRewardTag => currentCollectableReward?.CollectableRewardTag ?? CollectableRewardTag.None;
    public CollectablesMode Mode => collectablesSpawnData?.Mode ?? CollectablesMode.FixedOrder;
    public EventCollectablesSpawnData? SpawnData => collectablesSpawnData;

    public bool HasCollectablesToCollect => collectablesSpawnData is not null && currentCollectableReward is not null;
    public bool AllCollectablesObtained => ObtainedCollectablesCount >= RewardRequiredCollectablesCount;
    public bool HasInitiallySpawnedCollectables => saveDataManager.InitialDailyCollectablesSpawnTime != DateTime.MinValue;

    public bool IsAnyCollectableInScenes =>
        collectablesInScenes.Values.Any(static _ids => _ids.Count > 0)
        || redistributedRoomCollectables.Values.Any(static _ids => _ids.Count > 0);

    public DateTime DailyCollectablesSpawnCooldownEndTime => saveDataManager.LastDailyCollectablesSpawnTime.AddSaturating(TimeSpan.FromDays(1));

    private static DateTime Now => ServerTimeWrapper.GetCurrentLocalDateTime();

    private IReadOnlyList<ActivityCollectablesData> Activities => collectablesSpawnData?.CollectablesInActivities ?? [];

    public bool HasSpawnedCollectableInActivity(GamesList _activity) =>
        GetSpawnedCollectablesForScene(ScenesConverter.GetGameScene(_activity)).Count > 0;

    public IReadOnlyList<int> GetSpawnedCollectablesForScene(Scenes _scene)
    {
        if (collectablesInScenes.TryGetValue(_scene, out var ids) && ids.Count > 0) return ids;
        return redistributedRoomCollectables.GetValueOrDefault(_scene) ?? (IReadOnlyList<int>)[];
    }

    public List<int> GetObtainedCollectablesForScene(Scenes _scene) =>
        saveDataManager.ObtainedCollectablesInScenes.GetValueOrDefault(_scene) ?? [];

    public void TrySetCurrentCollectableReward(EventRewardDataBase? _reward)
    {
        if (_reward is null || !_reward.IsLockedByCollectables || _reward.RequiredCollectablesCount < 1)
        {
            currentCollectableReward = null;
            collectablesInScenes.Clear();
            redistributedRoomCollectables.Clear();
            RoomCollectablesToSpawn = 0;
            return;
        }

        currentCollectableReward = _reward;
        if (_reward.CollectableType == CollectableTypes.None)
            Log.Warning($"Collectable Reward {_reward.CollectableRewardTag} collectable type cannot be NONE, please set correct value");
    }

    /// <summary>Every frame: a new day tops the lists up.</summary>
    public void CheckTimers()
    {
        if (!isInitialized || !HasInitiallySpawnedCollectables || !CanSpawnNewDailyCollectibles()) return;

        DistributeCollectablesOnDailyMode();
        DailyCollectablesCooldownEnded?.Invoke();
    }

    /// <summary>Builds the lists afresh from the rules, the obtained ids and the clock.</summary>
    public void DistributeCollectables()
    {
        if (collectablesSpawnData is null) return;

        // What was dealt before is dealt again from the start, never on top.
        collectablesInScenes.Clear();
        redistributedRoomCollectables.Clear();
        saveDataManager.RefreshCollectibleSpotsData();
        if (Mode == CollectablesMode.FixedOrder) return;

        DynamicallyDistributeCollectables();
        if (Mode == CollectablesMode.DailyUpdated) DistributeCollectablesOnDailyMode();
    }

    /// <summary>The room keeps the ids that found a spot; the rest go to the minigames.</summary>
    public void RedistributeCollectablesAfterSpawn(IReadOnlyList<int> _spawnedRoomCollectables, bool _hasSpawnedDailyCollectables)
    {
        collectablesInScenes[Scenes.MainRoom] = [.. _spawnedRoomCollectables];
        redistributedRoomCollectables.Clear();
        var remainder = RoomCollectablesToSpawn - _spawnedRoomCollectables.Count;
        var takers = collectablesInScenes.Keys.Where(static _scene => _scene is not (Scenes.MainRoom or Scenes.Drawing)).ToList();
        if (remainder > 0 && takers.Count == 0) Log.Error("Found no alternative spawn points for room collectibles.");
        for (var i = 0; remainder > 0 && takers.Count > 0; i++, remainder--)
        {
            var scene = takers[i % takers.Count];
            var dealt = redistributedRoomCollectables[scene] = redistributedRoomCollectables.GetValueOrDefault(scene) ?? [];
            dealt.Add(GetNextAvailableId(collectablesInScenes[scene]));
        }

        if (!_hasSpawnedDailyCollectables) return;

        saveDataManager.InitialDailyCollectablesSpawnTime = Now;
        saveDataManager.LastDailyCollectablesSpawnTime = Now;
    }

    public void ObtainCollectableInHub(int _collectableId)
    {
        var scene = SceneTransitionController.GetSelectedRoomScene();
        if (collectablesInScenes.GetValueOrDefault(scene)?.Remove(_collectableId) != true)
        {
            Log.Error($"Collectable {_collectableId} not found in scene {scene}");
            return;
        }

        RoomCollectablesToSpawn--;
        var obtained = GetObtainedCollectablesForScene(scene);
        obtained.Add(_collectableId);
        saveDataManager.ClearCollectibleSpot(SceneTransitionController.GetSelectedRoom(), _collectableId);
        saveDataManager.ObtainCollectablesForScene(scene, obtained);
        CountObtained();
    }

    /// <summary>Books a collectable won in a minigame; -1 stands for the scene's smallest id. A dealt room collectable takes a room id.</summary>
    public void ObtainCollectableInActivity(GamesList _activity, ref int _collectableId)
    {
        var scene = ScenesConverter.GetGameScene(_activity);
        if (TryRemoveSceneCollectible(collectablesInScenes, scene, ref _collectableId))
        {
            var obtained = GetObtainedCollectablesForScene(scene);
            obtained.Add(_collectableId);
            saveDataManager.ObtainCollectablesForScene(scene, obtained);
        }
        else if (TryRemoveSceneCollectible(redistributedRoomCollectables, scene, ref _collectableId))
        {
            var roomObtained = GetObtainedCollectablesForScene(Scenes.MainRoom);
            var roomIds = collectablesInScenes.GetValueOrDefault(Scenes.MainRoom) ?? [];
            _collectableId = Math.Max(GetNextAvailableId(roomObtained), GetNextAvailableId(roomIds));
            roomObtained.Add(_collectableId);
            saveDataManager.ObtainCollectablesForScene(Scenes.MainRoom, roomObtained);
        }
        else
        {
            Log.Error($"Collectable {_collectableId} not found in scene {scene}");
            return;
        }

        CountObtained();
        TrySpawnCollectablesInActivities();
    }

    public bool TryReserveCollectibleSpot(RoomID _roomId, int _spotId, int _collectibleId) =>
        saveDataManager.TryReserveCollectibleSpot(_roomId, _spotId, _collectibleId);

    public bool TryGetCollectibleReservedSpotId(RoomID _roomId, int _collectibleId, out int _spotId) =>
        saveDataManager.TryGetCollectibleReservedSpotId(_roomId, _collectibleId, out _spotId);

    /// <summary>
    /// Where in the room to look for what is to be fetched next: the spot of the next in line or, when that one has none, of the first
    /// room pickup that has one. Before the room's first placement nothing lies there, and nothing answers: its own show glides there.
    /// </summary>
    public bool TryGetRoomSpotToShow(RoomID _room, out Vector3 _position)
    {
        _position = Vector3.Zero;
        if (GetNextAvailableCollectableInLine(out _, out var next) != CollectablePlacementType.MainRoom || next < 0) return false;

        foreach (var id in GetSpawnedCollectablesForScene(Scenes.MainRoom).Order().Prepend(next))
        {
            if (!TryGetCollectibleReservedSpotId(_room, id, out var spot) || spot < 0 || spot >= CollectableSpawnPositions.Count) continue;

            _position = CollectableSpawnPositions[spot];
            return true;
        }

        return false;
    }

    /// <summary>Where the collectable to fetch next lies; this one only knows the room.</summary>
    public virtual CollectablePlacementType GetNextAvailableCollectableInLine(out GamesList _activity, out int _collectableId)
    {
        _activity = GamesList.None;
        _collectableId = -1;
        return CollectablePlacementType.MainRoom;
    }

    protected static int GetNextAvailableId(IReadOnlyList<int> _ids) => _ids.Count == 0 ? 0 : _ids.Max() + 1;

    private static bool TryRemoveSceneCollectible(Dictionary<Scenes, List<int>> _map, Scenes _scene, ref int _id)
    {
        if (_map.GetValueOrDefault(_scene) is not { Count: > 0 } ids) return false;
        if (_id < 0) _id = ids.Min();
        return ids.Remove(_id);
    }

    private void CountObtained()
    {
        saveDataManager.ObtainedCollectablesCount++;
        saveDataManager.TotalObtainedCollectablesCount++;
    }

    private void DynamicallyDistributeCollectables()
    {
        SetupInitialCollectablesSpawnData(Scenes.MainRoom, collectablesSpawnData!.InitialWorldCollectablesCount);
        RoomCollectablesToSpawn = collectablesInScenes[Scenes.MainRoom].Count;
        foreach (var activity in Activities)
            SetupInitialCollectablesSpawnData(ScenesConverter.GetGameScene(activity.Type), activity.CollectablesCount);
    }

    private void SetupInitialCollectablesSpawnData(Scenes _scene, int _count)
    {
        var ids = collectablesInScenes[_scene] = collectablesInScenes.GetValueOrDefault(_scene) ?? [];
        var obtained = GetObtainedCollectablesForScene(_scene);
        var first = ids.Count;
        for (var id = first; id < first + _count; id++)
        {
            if (!obtained.Contains(id)) ids.Add(id);
        }
    }

    private bool CanSpawnNewDailyCollectibles() =>
        Mode == CollectablesMode.DailyUpdated && Now - saveDataManager.LastDailyCollectablesSpawnTime >= TimeSpan.FromDays(1);

    private void DistributeCollectablesOnDailyMode()
    {
        if (!HasInitiallySpawnedCollectables) return;

        var isNewDay = CanSpawnNewDailyCollectibles();
        TrySpawnCollectablesInActivities();
        SpawnDailyCollectibles(Scenes.MainRoom, collectablesSpawnData!.DailyWorldCollectablesCount, false);
        RoomCollectablesToSpawn = collectablesInScenes.GetValueOrDefault(Scenes.MainRoom)?.Count ?? 0;
        if (!isNewDay) return;

        // Recorded also when no list took anything, so that a day with no rewards left is not asked about again every frame.
        saveDataManager.RefreshCollectibleSpotsData(true);
        saveDataManager.LastDailyCollectablesSpawnTime = Now;
    }

    private void TrySpawnCollectablesInActivities()
    {
        foreach (var activity in Activities)
            SpawnDailyCollectibles(ScenesConverter.GetGameScene(activity.Type), activity.CollectablesCount, activity.InfiniteSpawn);
    }

    private void SpawnDailyCollectibles(Scenes _scene, int _count, bool _isInfinite)
    {
        // A scene without a list has nothing to offer now: every reward that wants collectables is claimed.
        if (!collectablesInScenes.TryGetValue(_scene, out var ids)) return;

        var obtained = GetObtainedCollectablesForScene(_scene);
        var day = GetDaysSinceInitialSpawn();
        for (var index = 0; index < _count && ids.Count < _count; index++)
        {
            var candidate = _isInfinite ? Math.Max(GetNextAvailableId(ids), GetNextAvailableId(obtained)) : index + (day * _count);
            if (!obtained.Contains(candidate) && !ids.Contains(candidate)) ids.Add(candidate);
        }
    }

    private int GetDaysSinceInitialSpawn() =>
        HasInitiallySpawnedCollectables ? Math.Max(0, (int)(Now - saveDataManager.InitialDailyCollectablesSpawnTime).TotalDays) : 0;
}

/// <summary>Collectables in the room and in minigames: it also tells which to fetch next, and where it lies.</summary>
public class EventWithActivityCollectablesDataHandler(IEventSavedData _saveDataManager, EventCollectablesSpawnData? _collectablesSpawnData)
    : EventCollectablesDataHandler(_saveDataManager, _collectablesSpawnData)
{
    public override CollectablePlacementType GetNextAvailableCollectableInLine(out GamesList _activity, out int _collectableId)
    {
        _activity = GamesList.None;
        _collectableId = -1;

        // Equality, as the rule has always been: more than enough still names a next one.
        if (ObtainedCollectablesCount == RewardRequiredCollectablesCount) return CollectablePlacementType.MainRoom;

        if (!GetCollectibleId(collectablesInScenes, out var scene, out _collectableId)
            && !GetCollectibleId(redistributedRoomCollectables, out scene, out _collectableId))
            return CollectablePlacementType.None;

        if (scene == Scenes.MainRoom) return CollectablePlacementType.MainRoom;

        _activity = SpawnData?.CollectablesInActivities.FirstOrDefault(_entry => ScenesConverter.GetGameScene(_entry.Type) == scene)?.Type
            ?? GamesList.None;
        return CollectablePlacementType.Activity;
    }

    /// <summary>The smallest id among the scenes' lists, and its scene; of two scenes with the same smallest id the first.</summary>
    private static bool GetCollectibleId(Dictionary<Scenes, List<int>> _map, out Scenes _scene, out int _id)
    {
        (_scene, _id) = (Scenes.None, -1);
        foreach (var (scene, ids) in _map)
        {
            if (ids.Count == 0) continue;
            var smallest = ids.Min();
            if (_id >= 0 && smallest >= _id) continue;
            (_scene, _id) = (scene, smallest);
        }

        return _id >= 0;
    }
}
