/*
 * Joins a reward egg's picture with the pictures of the collectable that frees it. The computed
 * properties read through to EggSpriteData and CollectableItemData and store nothing, so the two
 * cannot drift apart.
 */
using Zumbloos.Data.Collectables;

namespace Zumbloos.Data.Rewards.FoodGame;

/// <summary>How a locked reward egg and the collectables that free it look.</summary>
public sealed class EggRewardLockData
{
    public AnimalTypes Type { get; init; }
    public required ResourceSpriteData EggSpriteData { get; init; }
    public FoodGameGiftBoxSkin GiftBoxSkin { get; init; }
    public CollectableRewardTag CollectableRewardTag { get; init; }
    public CollectableTypes CollectableType { get; init; }
    public required CollectableItemData CollectableItemData { get; init; }
    public int UIBarScale { get; init; } = 1;

    public Sprite AnimalEggIcon => EggSpriteData.Sprite;
    /// <summary>
    /// This is the collectable's task picture, not a version of the egg sprite, and it is null if
    /// the item has none.
    /// </summary>
    public Sprite? LockedAnimalEggIcon => CollectableItemData.CollectingTaskObjectiveSprite;
    public Sprite CollectableSprite => CollectableItemData.MainSprite;
    public Vector2 CollectableBarSize => CollectableItemData.CollectableBarIconSize;
    public Sprite? CollectableStickerSprite => CollectableItemData.StickerSprite;
    public Sprite? CollectableHintSprite => CollectableItemData.HintSprite;
}
