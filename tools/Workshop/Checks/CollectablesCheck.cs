using Zumbloos.Enums;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Tasks;
using Zumbloos.UI.Collectables;

namespace Workshop.Checks;

/// <summary>
/// Finds the collectables that the tasks and the reward eggs use but the collectables' table cannot draw: without a block there,
/// the bar, its flying stickers and the reward popup have nothing to show.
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
        var uses = tasks.Concat(eggs).ToList();
        foreach (var missing in CollectableTaskDataCollection.Load().Missing(uses)) Log.Error($"collectables/rewards.json: {missing}.");
        return uses.Count;
    }
}
