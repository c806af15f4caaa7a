using Zumbloos.Data.Collectables;
using Zumbloos.Hub.Collectables;

namespace Zumbloos.LTE;

/// <summary>How an event hands its collectables out.</summary>
public enum CollectablesMode
{
    FixedOrder = 0,
    AutoDistributed = 1,
    DailyUpdated = 2,
}

/// <summary>An event's collectable rules: how many lie in the room at first and each day, and how many each minigame offers.</summary>
public sealed record EventCollectablesSpawnData(
    CollectablesMode Mode,
    int InitialWorldCollectablesCount,
    int DailyWorldCollectablesCount,
    IReadOnlyList<ActivityCollectablesData> CollectablesInActivities);

/// <summary>The collectables that one minigame offers; an endless one offers a fresh one for each that is found.</summary>
public sealed record ActivityCollectablesData(string Name, GamesList Type, bool InfiniteSpawn, int CollectablesCount);

/// <summary>The event's pickup in the rooms: its pictures, and the object that lies on a spot.</summary>
public sealed record EventCollectablesRoomAssetsData(CollectableItemData CollectableItemData, Func<CollectableItem> CollectablePrefab);
