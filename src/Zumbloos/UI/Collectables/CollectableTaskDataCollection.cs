/*
 * Loads a table of layouts for each collectable type and answers questions from it. GetData finds
 * the block of a type, and CreateRewardButtonData turns one reward of that block into a plate and
 * an icon. Gaps in the block or its rewards are logged and drawn with defaults, while Missing
 * lists them up front.
 */
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;

namespace Zumbloos.UI.Collectables;

/// <summary>The pictures and layouts of every kind of collectables and of their rewards.</summary>
public sealed record CollectableTaskDataCollection(
    IReadOnlyDictionary<CollectableTypes, CollectableTaskSpritesData> CollectablesSpriteData,
    IReadOnlyDictionary<TaskRewardbackgroundType, string> RewardBackgroundColors)
{
    public static CollectableTaskDataCollection Load() =>
        ContentBundle.BuiltIn.Table<CollectableTaskDataCollection>("collectables/rewards");

    public CollectableTaskSpritesData? GetData(CollectableTypes _type)
    {
        if (!CollectablesSpriteData.TryGetValue(_type, out var data))
            Log.Warning($"Collectable Type '{_type}' is not implemented in collectablesSpriteData!");
        return data;
    }

    /// <summary>
    /// Names what the tables use but this collection has no block for: a collectable type, or a reward that its stickers lead to.
    /// </summary>
    public IEnumerable<string> Missing(IEnumerable<(CollectableTypes Type, CollectableRewardTag? Reward)> _uses)
    {
        // Distinct compares type and reward together, so a type without a block is named once for
        // each different reward used with it.
        foreach (var (type, reward) in _uses.Distinct())
        {
            if (!CollectablesSpriteData.TryGetValue(type, out var data)) yield return $"{type} has no block";
            else if (reward is { } tag && !data.RewardDataDictionary.ContainsKey(tag)) yield return $"{type} has no reward {tag}";
        }
    }

    public RewardButtonData CreateRewardButtonData(CollectableTaskSpritesData _data, CollectableRewardTag _tag)
    {
        if (!_data.RewardDataDictionary.TryGetValue(_tag, out var reward))
            Log.Warning($"Collectable reward for '{_tag}' is not implemented.");
        // An unknown tag gets a blank reward, whose background type is the enum's first value,
        // Default_Blue.
        reward ??= new CollectableRewardSpriteTransformData();

        // An icon from the table wins; without one, an egg gets its animal's portrait and other
        // rewards get no picture.
        var icon = reward.Icon ?? (reward.RewardType == RewardType.Egg ? CreaturePortraits.Egg(reward.RewardAnimal) : null);
        // The indexer throws for a missing key, so RewardBackgroundColors needs an entry for each
        // background type that a reward uses, and for Default_Blue.
        var plate =
            ContentBundle.BuiltIn.Sprite("collectables/tasks#plate", new Variables(("plate", RewardBackgroundColors[reward.BgType])));
        return new RewardButtonData(
            reward.RewardType, new SpriteData(plate, reward.BGTransformData), new SpriteData(icon, reward.IconTransformData));
    }
}
