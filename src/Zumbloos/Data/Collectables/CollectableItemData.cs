/*
 * Gathers the sprites of one collectable and its icon size on the bar. Only MainSprite is
 * required; the others may be null, so readers must check them.
 */
namespace Zumbloos.Data.Collectables;

/// <summary>The pictures of one collectable item.</summary>
public sealed class CollectableItemData
{
    public CollectableTypes Type { get; init; }
    public required Sprite MainSprite { get; init; }
    public Sprite? StickerSprite { get; init; }
    public Sprite? HintSprite { get; init; }
    public Sprite? PopupRewardSprite { get; init; }
    public Sprite? CollectingTaskObjectiveSprite { get; init; }
    public Vector2 CollectableBarIconSize { get; init; } = new(145, 145);
}
