namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>The stickers of one creature's egg that lie on the food game's map, in their order.</summary>
public sealed class EggRewardsClickableSticker
{
    public required AnimalTypes animal;
    public required IReadOnlyList<CollectableEggRewardsSticker> stickers;
}
