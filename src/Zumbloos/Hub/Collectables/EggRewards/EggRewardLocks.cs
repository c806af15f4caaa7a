/*
 * Builds the egg data by joining a content table with the food game's reward data. Load makes one
 * entry for each table row, and the pictures come from a shared sheet under names derived from the
 * row.
 */
using Zumbloos.Data;
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.SkinManagement;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>The looks of the food game's reward eggs: each egg's box colour and the collectable whose stickers free it.</summary>
public static class EggRewardLocks
{
    public const string ART = "egg-rewards/collectables";

    private const string TABLE = "egg-rewards/locks";

    public static EggRewardLocksData Load()
    {
        // The reward tag is looked up by the row's creature with no fallback, so each creature in
        // the table needs an entry in the rewards.
        var rewards = EggRewardsAnimalsData.Load().LockedEggRewardAnimals;
        return new EggRewardLocksData(ContentBundle.BuiltIn.Table<Row[]>(TABLE).Select(_row => new EggRewardLockData
        {
            Type = _row.Type,
            EggSpriteData = new ResourceSpriteData(() => CreaturePortraits.Egg(_row.Type)),
            GiftBoxSkin = _row.GiftBoxSkin,
            CollectableRewardTag = rewards[_row.Type].RewardTag,
            CollectableType = _row.CollectableType,
            CollectableItemData = new CollectableItemData
            {
                Type = _row.CollectableType,
                MainSprite = Picture(_row.Picture),
                StickerSprite = Picture($"{_row.Picture}Sticker"),
                HintSprite = Picture($"{_row.Picture}Hint"),
                CollectingTaskObjectiveSprite = Picture($"{_row.Picture}Sticker"),
            },
        }));
    }

    /// <summary>
    /// A row whose Picture is "Leaf" asks for "egg-rewards/collectables#Leaf", "#LeafSticker" and
    /// "#LeafHint" on the same sheet, so all three must exist for a new row.
    /// </summary>
    private static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    private sealed record Row(AnimalTypes Type, FoodGameGiftBoxSkin GiftBoxSkin, CollectableTypes CollectableType, string Picture);
}
