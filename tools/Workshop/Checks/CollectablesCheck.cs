using Zumbloos.Enums;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.LTE;
using Zumbloos.Tasks;
using Zumbloos.UI.Collectables;

namespace Workshop.Checks;

/// <summary>
/// Finds the collectables that the tasks, the reward eggs and the events' rewards use but the collectables' table cannot draw:
/// without a block there, the bar, its flying stickers and the reward popup have nothing to show.
/// </summary>
internal static class CollectablesCheck
{
    public static int Run()
    {
        var tasks = LockedObjectsCatalogue.Shared.Tasks.Values
            .Where(_task => _task.CollectibleType != CollectableTypes.None)
            .Select(_task => (_task.CollectibleType, (CollectableRewardTag?)null));
        var eggs = EggRewardLocks.Load().LockedAnimals.Values
            .Select(_egg => (_egg.CollectableType, (CollectableRewardTag?)_egg.CollectableRewardTag));
        var events = LimitedTimeEventsManager.Instance.GetEventsData().Values
            .SelectMany(static _data => _data.rewardsData?.Rewards ?? [])
            .Where(static _reward => _reward.IsLockedByCollectables && _reward.CollectableType != CollectableTypes.None)
            .Select(static _reward => (_reward.CollectableType, (CollectableRewardTag?)_reward.CollectableRewardTag));
        var uses = tasks.Concat(eggs).Concat(events).ToList();
        foreach (var missing in CollectableTaskDataCollection.Load().Missing(uses)) Log.Error($"collectables/rewards.json: {missing}.");
        return uses.Count;
    }
}
