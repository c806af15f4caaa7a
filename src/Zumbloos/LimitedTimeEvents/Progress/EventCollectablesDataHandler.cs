namespace Zumbloos.LTE;

/// <summary>
/// An event's collectables bookkeeping, as far as the map asks it: whether anything is left to collect, that is whether the event
/// spreads collectables at all and its current reward is one that they unlock.
/// </summary>
public class EventCollectablesDataHandler(bool _hasSpawnData, Func<bool> _hasCurrentCollectableReward)
{
    public bool HasCollectablesToCollect => _hasSpawnData && _hasCurrentCollectableReward();
}
