/*
 * Checks that the animals locked behind reward eggs have matching sticker rewards. The first test
 * sends the shipped locks through CollectableTaskDataCollection.Missing and then reads each
 * reward. The second gives Missing a small hand-made collection to pin its messages.
 */
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Tasks;
using Zumbloos.UI.Collectables;

namespace Zumbloos.Tests.Minigames.Food;

public sealed class FoodEggStickerTests
{
    [Fact]
    public void EachRewardEggsStickersHaveTheirBlockAndItsEggIsDrawnAsTheReward() => FreshProcess.Run(static _folder =>
    {
        var collection = CollectableTaskDataCollection.Load();
        var eggs = EggRewardLocks.Load().LockedAnimals.Values.ToList();
        Assert.Equal(3, eggs.Count);
        Assert.Empty(collection.Missing(eggs.Select(_egg => (_egg.CollectableType, (CollectableRewardTag?)_egg.CollectableRewardTag))));
        foreach (var egg in eggs)
        {
            // The lookup relies on the Missing check above: without a block or a reward it would
            // throw here instead of naming the gap.
            var reward = collection.GetData(egg.CollectableType)!.RewardDataDictionary[egg.CollectableRewardTag];
            Assert.Equal((RewardType.Egg, egg.Type), (reward.RewardType, reward.RewardAnimal));
        }
    });

    [Fact]
    public void AMissingBlockOrRewardIsNamed()
    {
        // Only Lily has a block, and that block has only the Lily egg.
        var collection = new CollectableTaskDataCollection(
            new Dictionary<CollectableTypes, CollectableTaskSpritesData>
            {
                [CollectableTypes.FoodGame_Lily] = new() { RewardDataDictionary = { [CollectableRewardTag.FoodGame_Lily_Egg] = new() } },
            },
            new Dictionary<TaskRewardbackgroundType, string>());
        (CollectableTypes, CollectableRewardTag?)[] uses =
        [
            (CollectableTypes.FoodGame_Lily, CollectableRewardTag.FoodGame_Lily_Egg),
            (CollectableTypes.FoodGame_Lily, null),
            (CollectableTypes.FoodGame_Lily, CollectableRewardTag.FoodGame_Angel_Egg),
            (CollectableTypes.FoodGame_Butterfly, null),
        ];
        // A null tag asks for the block alone, so Lily with null passes while Butterfly with null
        // is named. The messages follow the order of the uses.
        Assert.Equal(["FoodGame_Lily has no reward FoodGame_Angel_Egg", "FoodGame_Butterfly has no block"], collection.Missing(uses));
    }
}
